/*
 * Puts awkward store names into a save and follows them through the slot list, the sign, the
 * keyboard and back to disk. Named edits the JSON of a real save and SavedName reads the raw file
 * after Quit, so neither end relies on the game's own reading or writing of the name. The sign
 * keeps the whole name in its Text, while its label holds a shortened form on one line.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvane.Tallycart.Tests;

public sealed class StoreNameTests
{
    /// <param name="name">Repeated <paramref name="times"/> in the file.</param>
    [Theory]
    [InlineData("Fresh 😀 Mart", 1, "Fresh 😀 Mart")]
    [InlineData("Corner\nShop", 1, "Corner Shop")]
    [InlineData("99 Problems, All Customers", 1, "99 Problems, All Customers")]
    [InlineData("W", 200_000, "WWWWWWWWWWWWWWWWWWWWWWWWWW…")]
    [InlineData("Mart😀 ", 5, "Mart😀 Mart😀 Mart😀 Mart…")]
    public void A_name_from_a_file_lists_loads_and_shows_on_one_line_and_is_saved_back_whole(string name, int times, string shown)
    {
        name = string.Concat(Enumerable.Repeat(name, times));
        using var game = Named(name);
        game.Screen.Click("Menu_Play");
        // The slot's second line is the name, so a line break let through would leave just
        // "Corner" here.
        Assert.Equal(shown, ScreenUser.TextOf(Scene.Find<SavedGameUI>()!.Node).Split('\n')[1]);
        PaintScreen();

        game.Screen.Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        var sign = Scene.Find<StoreTitle>()!;
        // The cases fit a limit of 26 UTF-16 units before the ellipsis. Three times "Mart😀 " is 21
        // and "Mart" makes 25; the next emoji needs two more, so it is dropped whole.
        Assert.Equal((name, shown), (sign.Text, sign.Node.Require<WorldLabel>().Text));
        PaintScreen();

        game.Game.Quit();
        Assert.Equal(name, SavedName(game));
    }

    [Fact]
    public void Backspace_takes_a_whole_emoji_away()
    {
        using var game = Named("Fresh 😀").Enter();
        game.Player.OpenNameKeyboard().Wait(1);
        // An emoji takes two chars in a string, and removing only one would leave a broken half
        // before the W.
        game.Screen.Press(Key.Backspace).Press(Key.W).Press(Key.Enter);

        game.Game.Quit();
        Assert.Equal("Fresh W", SavedName(game));
    }

    /// <summary>The sign shows such a name shortened: the first backspace takes the hidden end, the next ones a letter each, and letters come once it is short.</summary>
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Backspace_on_a_name_longer_than_the_sign_shows_takes_its_hidden_end_first(ControlMode mode)
    {
        using var game = Named(string.Concat(Enumerable.Repeat("Mart 😀 ", 30_000)), mode).Enter();
        var (sign, shown) = (Scene.Find<StoreTitle>()!, GameConfig.Instance.StoreNameShownCharacters);
        game.Player.OpenNameKeyboard().Wait(1);
        var signText = () => sign.Node.Require<WorldLabel>().Text;
        Assert.EndsWith("…", signText());

        Erase();
        Assert.Equal("Mart 😀 Mart 😀 Mart 😀 Ma", signText());
        // These take "Ma", space, emoji, space, "Mart", space, emoji and space: 2 + 1 + 1 + 1 + 4
        // + 1 + 1 + 1 = 12, with one press for each emoji.
        for (int i = 0; i < 12; i++) Erase();
        Assert.Equal("Mart 😀 Mart", sign.Text);
        Type(Key.S);

        game.Game.Quit();
        Assert.Equal("Mart 😀 MartS", SavedName(game));
        Assert.True(sign.Text.Length <= shown);

        void Erase()
        {
            if (mode == ControlMode.PC) game.Screen.Press(Key.Backspace);
            else game.Screen.Click("Back");
        }

        void Type(Key key)
        {
            if (mode == ControlMode.PC) game.Screen.Press(key);
            else game.Screen.Click(key.ToString());
        }
    }

    /// <summary>The main menu, with a store of this name in the first slot.</summary>
    private static TestGame Named(string name, ControlMode mode = ControlMode.PC)
    {
        // Quit comes first so that there is a save to edit, and Restart makes the menu read the
        // edited one. The caller disposes the game.
        var game = TestGame.NewStore(mode: mode);
        game.Game.Quit();
        var save = JObject.Parse(File.ReadAllText(game.SavePath));
        save["StoreName"] = name;
        File.WriteAllText(game.SavePath, save.ToString());
        return game.Restart();
    }

    private static string? SavedName(TestGame game) => (string?)JObject.Parse(File.ReadAllText(game.SavePath))["StoreName"];

    /// <summary>
    /// Checks no pixels: a name that cannot be drawn fails the test by throwing.
    /// </summary>
    private static void PaintScreen()
    {
        using var bitmap = new SKBitmap((int)View.Size.X, (int)View.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        Screen.Paint(canvas, _ => { });
    }
}
