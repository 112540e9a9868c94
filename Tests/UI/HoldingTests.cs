namespace Quorvane.Tallycart.Tests;

public sealed class HoldingTests
{
    /// <summary>From the product's cost: a tap steps a cent; held, the steps grow and land on round prices, down to half the cost at most.</summary>
    [Theory]
    [InlineData(ControlMode.PC, "More", 0, 1, 1)]
    [InlineData(ControlMode.Mobile, "Less", 0, -1, -1)]
    [InlineData(ControlMode.PC, "More", 1.8f, 100, 200)]
    [InlineData(ControlMode.Mobile, "More", 1.8f, 100, 200)]
    [InlineData(ControlMode.PC, "Less", 30, null, null)]
    public void A_held_price_step_repeats_faster_and_faster(ControlMode mode, string button, float seconds, int? fewestCents, int? mostCents)
    {
        using var game = TestGame.NewStore(mode: mode).StockShelves();
        var shelf = game.Shelves[2];
        long cost = (long)(shelf.Product!.Price * 100);
        game.Player.FaceShelf(shelf).Press(ActionType.Price);
        game.Screen.Hold(button, seconds).Click("Price_Confirm");

        long cents = (long)(DataManager.Instance.GetCustomProductPrice(shelf.Product) * 100);
        if (fewestCents is null) Assert.Equal(cost / 2, cents);
        else Assert.InRange(cents - cost, fewestCents.Value, mostCents!.Value);
        if (seconds > 1.5f && fewestCents > 0) Assert.Equal(0, cents % 10);
    }

    /// <summary>A held step goes on no further once the finger slides off the button, the editor closes or the game pauses.</summary>
    [Theory]
    [InlineData(ControlMode.PC, "slide off")]
    [InlineData(ControlMode.Mobile, "slide off")]
    [InlineData(ControlMode.PC, "close")]
    [InlineData(ControlMode.Mobile, "close")]
    [InlineData(ControlMode.PC, "pause")]
    [InlineData(ControlMode.Mobile, "pause")]
    public void A_held_price_step_stops_when_it_is_cut_short(ControlMode mode, string cut)
    {
        using var game = TestGame.NewStore(mode: mode).StockShelves();
        var slider = Scene.Find<PriceCustomizer>()!.priceSlider;
        game.Player.FaceShelf(game.Shelves[2]).Press(ActionType.Price);
        var (pixel, pointer) = (ScreenUser.PixelOf(game.Screen.Find("More")), mode == ControlMode.Mobile ? 4 : PointerEvent.MouseId);
        float start = slider.Value;
        game.Screen.Point(PointerPhase.Down, pixel, pointer);
        game.Run(0.6f);
        Assert.True(slider.Value > start + 1, "the held button does not repeat");

        if (cut == "slide off") game.Screen.Point(PointerPhase.Move, pixel + new Vector2(0, 300), pointer);
        else if (cut == "close") game.Player.Press(ActionType.Return);
        else game.Screen.Press(Key.Escape);
        game.Step(2);
        float cutAt = slider.Value;
        game.Run(2);
        Assert.Equal(cutAt, slider.Value);

        game.Screen.Point(PointerPhase.Up, pixel, pointer);
        if (cut == "pause") game.Screen.Press(Key.Escape);
        game.Run(2);
        Assert.Equal(cutAt, slider.Value);
    }

    /// <summary>The default name has 26 letters: a press takes one, and a held key takes them all in two seconds.</summary>
    [Theory]
    [InlineData(ControlMode.PC, 0.3f, 25)]
    [InlineData(ControlMode.PC, 2, 0)]
    [InlineData(ControlMode.Mobile, 0.3f, 25)]
    [InlineData(ControlMode.Mobile, 2, 0)]
    public void A_held_backspace_erases_the_name_letter_after_letter(ControlMode mode, float seconds, int lettersLeft)
    {
        using var game = TestGame.NewStore(mode: mode);
        var sign = Scene.Find<StoreTitle>()!;
        Assert.Equal(26, sign.Text.Length);
        game.Player.OpenNameKeyboard();

        if (mode == ControlMode.Mobile) game.Screen.Hold("Back", seconds);
        else
        {
            game.Send(new KeyEvent(Key.Backspace, IsDown: true));
            game.Run(seconds);
            game.Send(new KeyEvent(Key.Backspace, IsDown: false));
            game.Step(2);
        }

        Assert.Equal(lettersLeft, sign.Text.Length);
        Assert.True(game.Screen.IsShowing<VirtualKeyboard>());
    }

    /// <summary>The window loses its key-up when the player switches away with the key down: the erasing must stop all the same.</summary>
    [Fact]
    public void A_held_backspace_stops_when_the_window_loses_focus()
    {
        using var game = TestGame.NewStore();
        var sign = Scene.Find<StoreTitle>()!;
        game.Player.OpenNameKeyboard();
        game.Send(new KeyEvent(Key.Backspace, IsDown: true));
        game.Run(0.6f);
        game.Send(new FocusLostEvent());
        game.Step();
        int left = sign.Text.Length;
        game.Run(2);

        Assert.InRange(left, 1, 24);
        Assert.Equal(left, sign.Text.Length);
    }
}
