/*
 * Puts together the main menu scene: the menu itself, the window of saved games, the settings and
 * the fader. Build creates the windows before the menu, since the menu's entries call their Toggle
 * methods, and then stacks all of them under one root. The components that run the scene sit on
 * the root or on their window and receive their widgets through properties. Slots builds the saved
 * games window with its question before deleting, and Slot one row of it.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

internal static class MainMenuLayout
{
    /// <summary>
    /// The number of rows built in the window. The rows are made without an index, so their order
    /// in the column is the only thing here that distinguishes them.
    /// </summary>
    private const int SlotCount = 3;

    public static Widget Build()
    {
        var root = new Widget("Screens") { new ScreenRoot() };
        // Settings needs the root already, because it adds a component to it.
        var (slots, settings, fader) = (Slots(), MenuLayouts.Settings(root), MenuLayouts.Fader());
        var loadFailed = Localized("Menu_LoadFailed", Theme.Body.Centered(), Theme.Danger);
        root.Add(new MainMenu { screenFader = fader, loadFailedNotice = loadFailed });

        var menu = Dialog(380).At(Anchors.Left, 56).With(
            new Row(14) { Anchor = Anchors.Center }.With(new Image(GameContent.Icon) { Width = 68, Height = 68 }, Text(Theme.Display, text: "Tallycart")),
            Caption("Menu_Tagline", Theme.Body.Centered(), Theme.Muted),
            new Widget { Height = Theme.TightGap },
            Entry("Menu_Play", Theme.Accent, Icons.Play, slots.Toggle),
            Entry("Menu_Settings", Theme.Control, Icons.Sliders, settings.Toggle),
            Entry("Menu_Quit", Theme.Control, Icons.Power, MainMenu.QuitGame),
            loadFailed.Node);
        // Later children lie over earlier ones, so both windows cover the menu and the fader,
        // being last, can cover everything.
        return root.With(menu, slots.Node, settings.Node, fader.Node);
    }

    private static Button Entry(string key, Color color, string icon, Action onClick)
    {
        // Only the height is changed, from the usual control height to 56.
        var button = TextButton(key, color, icon).Sized(null, 56);
        button.OnClick = onClick;
        return button;
    }

    private static SavedGamesWindow Slots()
    {
        var close = IconButton("Close", Icons.Cross, Theme.Control);
        var panel = Dialog(820).With(Heading("Slots_Title", close), new Column(Theme.Gap).With(Enumerable.Range(0, SlotCount).Select(_ => Slot())));

        var question = Localized("Slots_DeleteQuestion", Theme.Body.Centered() with { Size = 20 });
        var (confirm, cancel) = (TextButton("Slots_Delete", Theme.Danger, Icons.Bin).Sized(Fill), TextButton("Slots_Cancel", Theme.Control).Sized(Fill));
        // Starts hidden and covers the whole window, not just the dialog, so that while it shows
        // the slots beneath get no pointer input.
        var confirmation = Cover("Confirmation").Hidden()
            .With(Dialog(480).With(Glyph(Icons.Bin, Palette.Coral, 40), question.Node, new Row(Theme.Gap).With(cancel, confirm)));
        confirmation.Background = Color.Black.WithAlpha(0.7f);

        // The window component is handed the question as a LocalizedLabel, not a plain label, so
        // it can alter the string or its arguments, for instance for another slot.
        var window = Cover("Slots").With(panel, confirmation).Add(new SavedGamesWindow
        {
            mainPanel = panel,
            confirmationScreen = confirmation,
            localizedConfirmationMessage = question,
            confirmButton = confirm,
            cancelButton = cancel,
        });
        // Can be wired only now: the button had to exist for the heading before there was a window
        // to toggle.
        close.OnClick = window.Toggle;
        return window;
    }

    // Slots are light, like till receipts.
    private static Row Slot()
    {
        var title = Localized("Slots_Slot", Theme.Figure, Palette.DeepTeal);
        var description = Localized("Slots_Empty", Theme.Body, Palette.Ink);
        // The row contains all three buttons at once, whatever the state of the slot; SavedGameUI
        // holds a reference to each, along with the texts and colours for an empty, damaged or
        // unreadable slot.
        var newGame = TextButton("Slots_NewGame", Theme.Accent, Icons.Plus);
        var (load, delete) = (TextButton("Slots_Load", Theme.Accent, Icons.Play), TextButton("Slots_Delete", Theme.Danger, Icons.Bin));
        return new Row(Theme.Gap) { Height = 132 }.AsCard(Palette.Cream)
            .With(Glyph(Icons.Shop, Palette.DeepTeal, 44), new Column(2) { Width = Fill }.With(title.Node, description.Node), newGame, load, delete)
            .With(new SavedGameUI
            {
                slotLabel = title,
                description = description,
                emptySlotDescription = Strings.UI("Slots_Empty"),
                damagedSlotDescription = Strings.UI("Slots_Damaged"),
                damagedSlotColor = Theme.Danger.Darker(0.2f),
                unreadableSlotDescription = Strings.UI("Slots_Unreadable"),
                unreadableSlotColor = Palette.Walnut,
                saveDescription = Strings.UI("Slots_Save"),
                newGameButton = newGame,
                loadGameButton = load,
                deleteGameButton = delete,
            });
    }
}
