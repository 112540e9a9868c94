/*
 * Builds the on-screen keyboard with which the player names the store and mixes the sign's colour.
 * Build lays out the help, the three colour sliders and the rows of keys in one card at the bottom
 * of the screen, and hands the card and the sliders to VirtualKeyboard. The keys are not handed
 * over one by one; what tells them apart is their names: the character itself, Space, Back or
 * Enter.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The keyboard for the store's name. It keeps low, so that the sign shows above it.</summary>
internal static class KeyboardLayout
{
    private const float KeyWidth = 70;
    private static readonly string[] letterRows = ["1234567890", "QWERTYUIOP", "ASDFGHJKL'", "ZXCVBNM&!."];
    /// <summary>
    /// These keys get a fixed width, unlike the other letters, because Space fills what is left of
    /// their row.
    /// </summary>
    private const string AccentedLetters = "ÄÖÜÑ";

    public static Widget Build()
    {
        var (red, green, blue) = (Track(Palette.Coral), Track(Palette.Leaf), Track(Palette.Sky));
        var done = TextButton("Name_Done", Theme.Accent, Icons.Check);
        // TextButton names a button after its string key, so the name must be replaced afterwards.
        done.Name = "Enter";
        var help = Localized("Name_Help", Theme.Small, Theme.Muted);
        help.String!.Arguments = [GameConfig.Instance.StoreNameMaxCharacters];

        // The help, the colour and Done stay on a physical keyboard too; the sliders share the whole width, each with its name.
        var mixer = new Row(Theme.Gap).With(Channel("Name_Red", red), Channel("Name_Green", green), Channel("Name_Blue", blue));
        // Ten keys, nine gaps and the padding on both sides, so that the Fill keys of a letter row
        // come out KeyWidth wide. In the last row the four accented keys and Back, two keys and a
        // gap wide, leave Space four keys and three gaps: 280 plus the gaps.
        var panel = new Column(Theme.TightGap) { Width = 10 * KeyWidth + 9 * Theme.TightGap + 2 * Theme.CardPadding.X, CatchesPointer = true, HasShadow = true }
            .AsCard(Theme.Window).At(Anchors.Bottom, y: -10)
            .With(new Column(Theme.TightGap).With(new Row(Theme.Gap).With(help.Label.Sized(Fill), done), mixer))
            .With(letterRows.Select(letters => new Row(Theme.TightGap).With(letters.Select(letter => Letter(letter)))))
            .With(new Row(Theme.TightGap).With(AccentedLetters.Select(letter => Letter(letter).Sized(KeyWidth))).With(
                Pressable("Space", Theme.Control, Caption("Name_Space", Theme.Strong)).Sized(Fill),
                IconButton("Back", Icons.Erase, Theme.Control).Sized(2 * KeyWidth + Theme.TightGap).With(new HeldButton())));

        return Cover("Name keyboard").With(panel)
            .With(new VirtualKeyboard { disableVirtualKeyboardOnPC = true, mainPanel = panel, redSlider = red, greenSlider = green, blueSlider = blue });
    }

    private static Row Channel(string key, Slider slider) => new Row(8) { Width = Fill }.With(Caption(key, Theme.Strong, Theme.Muted), slider);

    private static Button Letter(char letter) => Pressable($"{letter}", Theme.Control, Text(Theme.Figure, text: $"{letter}")).Sized(Fill);
}
