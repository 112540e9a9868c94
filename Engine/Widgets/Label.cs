/*
 * Keeps one layout of the text and scales it down when it exceeds the rectangle. Measuring,
 * FitScale and painting all get that layout from LayoutFor. Painting also keeps an inked form of
 * it, made anew when the layout or the width it was made for changes.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Text on the screen. What does not fit is shrunk, never clipped.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    private TextLayout? laidOut;
    private float? laidOutFor;
    private InkedText? inked;

    public string Text { get; set => ChangeText(ref field, value); } = text;
    public TextStyle Style { get; set => ChangeText(ref field, value); } = style;
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(RichText.Parse(Text, Style).Select(character => character.Rune.ToString()));

    /// <summary>Below 1 when the text had to be shrunk.</summary>
    public float FitScale
    {
        get
        {
            var size = LayoutFor(Rect.Width).Size;
            // A 200 by 20 layout in a 100 by 40 rectangle gives the least of 1, 0.5 and 2, so 0.5.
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
        if (inked?.Layout != layout || inked.Width != Rect.Width / scale)
        {
            inked?.Dispose();
            // The canvas is already scaled, so the width is given in layout units: 100 at a scale
            // of 0.5 is 200.
            inked = new InkedText(layout, Style, Rect.Width / scale);
        }

        inked.Paint(canvas, Solid(Color));
    }

    private void ChangeText<T>(ref T part, T value)
    {
        // Compared before ChangeLayout assigns the part, while the old value is still there.
        if (!EqualityComparer<T>.Default.Equals(part, value)) laidOutFor = null;
        ChangeLayout(ref part, value);
    }

    private TextLayout LayoutFor(float width)
    {
        // Text that does not wrap keeps its layout at any width.
        if (laidOutFor is null || Style.Wraps && laidOutFor != width) (laidOut, laidOutFor) = (new TextLayout(Text, Style, width, spent: laidOut), width);
        return laidOut!;
    }
}
