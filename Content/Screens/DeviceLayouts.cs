/*
 * Builds the two devices for taking payment. Both methods make a slide that rests outside the
 * screen, add the device's component to it, and then fill a casing with keys that call this
 * component. The component has to come before the keys, since their handlers capture it. The money
 * buttons come from the active currency and the terminal's keys from a fixed list.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The cash drawer and the card terminal, both authored just below the screen.</summary>
internal static class DeviceLayouts
{
    private const int SmallestBillCents = 100;
    private static readonly Color Metal = Color.Hex(0x59636E), Tray = Color.Hex(0x14191F);
    /// <summary>
    /// The order here is the order in the grid. Four columns of 64 with gaps of 8 would need 280,
    /// more than the casing's 264, so the keys stand in rows of three.
    /// </summary>
    private static readonly string[] terminalKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "0", "back"];

    public static Widget CashDrawer()
    {
        var (undo, clear) = (TextButton("Drawer_Undo", Theme.Card, Icons.Undo), TextButton("Drawer_Clear", Theme.Card, Icons.Cross));
        var confirm = TextButton("Device_Confirm", Theme.Accent, Icons.Check);
        var drawer = Slide().At(Anchors.Bottom, y: 260);
        var register = drawer.Add(new CashRegister { undoButton = undo, clearButton = clear, confirmButton = confirm });

        // Splits the money at 100 cents: a piece of 100 goes to the upper row and one of 50 to the
        // lower. A lookup gives an empty sequence for a missing key, so a currency without coins
        // leaves that row empty and does not fail. The currency is read once, when the drawer is
        // built.
        var pieces = GameConfig.Instance.ActiveCurrency.denominations.ToLookup(piece => piece.value >= SmallestBillCents);
        return drawer.With(Casing(new Row(Theme.Gap), Metal).With(
            new Column(8).With(Compartments(pieces[true], 80), Compartments(pieces[false], 72)),
            new Column(8) { Width = 168 }.With(undo, clear, confirm)));

        // Each button keeps its own piece and passes its value, in cents, to the register. Within
        // a row the pieces stay in the currency's order.
        Row Compartments(IEnumerable<Denomination> money, float height) => new Row(8).With(money.Select(piece =>
            new Button($"Money {piece.value}") { Width = 148, Height = height, Background = Tray, Radius = 8, OnClick = () => register.Draw(piece.value) }
                .With(new Image(piece.sprite) { Width = Fill, Height = Fill, Padding = new Vector2(7) })));
    }

    public static Widget CardTerminal()
    {
        // The fixed height keeps the display's place while there is no text in it.
        var display = Text(Theme.Title.RightAligned(), Palette.Ink).Sized(Fill, 36);
        var confirm = TextButton("Device_Confirm", Theme.Accent, Icons.Check);
        var slide = Slide().At(Anchors.BottomRight, -8, 440);
        var terminal = slide.Add(new PaymentTerminal
        {
            displayText = display,
            confirmButton = confirm,
            invalidAmountMessage = Strings.World("Notice_InvalidAmount"),
        });

        return slide.With(Casing(new Column(8) { Width = 264 }, Theme.Window).With(
            new Row(8).AsCard(Palette.Mint).With(Glyph(Icons.BankCard, Palette.DeepTeal, 26), display),
            new Grid(narrowestColumn: 64, 8).With(terminalKeys.Select(Keycap)),
            confirm));

        Button Keycap(string key)
        {
            // Held, back erases as the name keyboard's does.
            if (key == "back") return Pressable(key, Theme.Control, Glyph(Icons.Erase, Theme.Highlight)).With(new HeldButton { OnPress = _ => terminal.Append(key) });

            var button = Pressable(key, Theme.Control, Text(Theme.Figure, text: key));
            button.OnClick = () => terminal.Append(key);
            return button;
        }
    }

    /// <summary>A device slides up to the window's very edge; this keeps its casing clear of it.</summary>
    private static Widget Slide() => new() { Padding = new Vector2(8) };

    /// <summary>
    /// Returns the type it was given, so the caller can go on adding content to its row or column.
    /// The casing catches the pointer, so a click between the keys does not fall through to the
    /// scene.
    /// </summary>
    private static T Casing<T>(T widget, Color color) where T : Widget
    {
        (widget.AsCard(color).Border, widget.HasShadow, widget.CatchesPointer) = (Color.White.WithAlpha(0.25f), true, true);
        return widget;
    }
}
