using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Text on the screen. What does not fit is shrunk, never clipped.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    private const float ItalicSkew = -0.2f;

    private static readonly Dictionary<(float, FontWeight, bool), SKFont> fonts = [];

    private (float Width, TextLayout Layout)? laidOut;

    public string Text { get; set => ChangeText(ref field, value); } = text;
    public TextStyle Style { get; set => ChangeText(ref field, value); } = style;
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(RichText.Parse(Text, Style).Select(character => character.Char));

    /// <summary>Below 1 when the text had to be shrunk.</summary>
    public float FitScale
    {
        get
        {
            var size = LayoutFor(Rect.Width).Size;
            return Math.Min(1, Math.Min(Rect.Width / size.X, Rect.Height / size.Y));
        }
    }

    protected override Vector2 MeasureContent(float width) => LayoutFor(width).Size;

    protected override void PaintContent(SKCanvas canvas)
    {
        if (Text == "" || Rect.IsEmpty) return;

        var (layout, scale) = (LayoutFor(Rect.Width), FitScale);
        canvas.Translate(Rect.Left, Rect.MidY - layout.Size.Y * scale / 2);
        canvas.Scale(scale);
        foreach (var run in layout.Place(Rect.Width / scale).GroupBy(placed => (placed.Style.Size, placed.Style.Color)))
        {
            using var blob = SKTextBlob.CreatePositioned(
                string.Concat(run.Select(placed => placed.Style.Char)), FontOf(run.Key.Size), [.. run.Select(placed => (SKPoint)placed.Origin)]);
            var ink = Solid(run.Key.Color ?? Color);
            if (blob is not null) canvas.DrawText(blob, 0, 0, ink);
            foreach (var (character, origin, advance) in run.Where(placed => placed.Style.IsUnderlined))
                canvas.DrawRect(origin.X, origin.Y + character.Size * 0.18f, advance + 0.5f, 1, ink);
        }
    }

    private void ChangeText<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value)) laidOut = null;
        ChangeLayout(ref part, value);
    }

    private TextLayout LayoutFor(float width)
    {
        if (laidOut is null || Style.Wraps && laidOut.Value.Width != width) laidOut = (width, new TextLayout(Text, Style, width));
        return laidOut.Value.Layout;
    }

    private SKFont FontOf(float size)
    {
        if (fonts.TryGetValue((size, Style.Weight, Style.IsItalic), out var font)) return font;
        font = fonts[(size, Style.Weight, Style.IsItalic)] = Fonts.Create(size, Style.Weight);
        font.SkewX = Style.IsItalic ? ItalicSkew : 0;
        return font;
    }
}
