using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The cash drawer and the card terminal, both authored just below the screen.</summary>
internal static class DeviceLayouts
{
    private const int SmallestBillCents = 100;
    private static readonly Color Metal = Color.Hex(0x59636E), Tray = Color.Hex(0x14191F);
    private static readonly string[] terminalKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "0", "back"];

    public static Widget CashDrawer()
    {
        var (undo, clear) = (TextButton("Drawer_Undo", Theme.Card, Icons.Undo), TextButton("Drawer_Clear", Theme.Card, Icons.Cross));
        var confirm = TextButton("Device_Confirm", Theme.Accent, Icons.Check).Sized(null, Fill);
        var drawer = Casing(new Row(Theme.Gap), Metal).At(Anchors.Bottom, y: 260);
        var register = drawer.Add(new CashRegister { undoButton = undo, clearButton = clear, confirmButton = confirm });

        var pieces = GameConfig.Instance.ActiveCurrency.denominations.ToLookup(piece => piece.value >= SmallestBillCents);
        return drawer.With(
            new Column(8).With(Compartments(pieces[true], 88), Compartments(pieces[false], 80)),
            new Column(8) { Width = 168, Height = 176 }.With(undo, clear, confirm));

        Row Compartments(IEnumerable<Denomination> money, float height) => new Row(8).With(money.Select(piece =>
            new Button($"Money {piece.value}") { Width = 148, Height = height, Background = Tray, Radius = 8, OnClick = () => register.Draw(piece.value) }
                .With(new Image(piece.sprite) { Width = Fill, Height = Fill, Padding = new Vector2(7) })));
    }

    public static Widget CardTerminal()
    {
        var display = Text(Theme.Title.RightAligned(), Palette.Ink).Sized(Fill, 36);
        var confirm = TextButton("Device_Confirm", Theme.Accent, Icons.Check);
        var casing = Casing(new Column(8) { Width = 264 }, Theme.Window).At(Anchors.BottomRight, -40, 440);
        var terminal = casing.Add(new PaymentTerminal { displayText = display, confirmButton = confirm, invalidAmountMessage = Strings.World("Notice_InvalidAmount") });

        return casing.With(new Widget().AsCard(Palette.Mint).With(display), new Grid(3, 8).With(terminalKeys.Select(Keycap)), confirm);

        Button Keycap(string key)
        {
            var button = Pressable(key, Theme.Control, key == "back" ? Glyph(Icons.Erase, Theme.Highlight) : Text(Theme.Figure, text: key));
            button.OnClick = () => terminal.Append(key);
            return button;
        }
    }

    private static T Casing<T>(T widget, Color color) where T : Widget
    {
        (widget.AsCard(color).Border, widget.HasShadow, widget.CatchesPointer) = (Color.White.WithAlpha(0.25f), true, true);
        return widget;
    }
}
