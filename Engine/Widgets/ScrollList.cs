/*
 * Moves one child behind a clipping rectangle by an offset from 0 to Overflow. Wheel and drag both
 * go through ScrollBy, which invalidates the layout, and the next arranging puts the child in its
 * new place. That step also measures the content height, on which Overflow and the bar depend.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A window onto one taller child, scrolled by wheel or by drag.</summary>
public sealed class ScrollList : Widget
{
    private const float BarWidth = 5;
    private const float Gutter = 14;
    private const float ShortestThumb = 30;

    private float offset;
    private float contentHeight;

    public ScrollList(Widget content)
    {
        (Width, Height, CatchesPointer) = (Fill, Fill, true);
        Add(content);
    }

    internal override bool FollowsDrag => true;
    protected override bool ClipsChildren => true;

    private float Overflow => Math.Max(0, contentHeight - Rect.Height);

    public void ScrollBy(float distance) => ChangeLayout(ref offset, Math.Clamp(offset + distance, 0, Overflow));

    /// <summary>
    /// In the gutter the drag moves the bar, so 10 units in a list 200 high with 1000 of content
    /// scroll by 50. Elsewhere the content follows the pointer, hence the opposite sign.
    /// </summary>
    internal override void Drag(Vector2 point, Vector2 delta) =>
        ScrollBy(point.X > Rect.Right - Gutter ? delta.Y * contentHeight / Rect.Height : -delta.Y);

    protected override Vector2 MeasureContent(float width) => Vector2.Zero;

    protected override void ArrangeContent(SKRect inner)
    {
        var content = (Widget)Children[0];
        ChangeLook(ref contentHeight, content.Measure(inner.Width - Gutter).Y);
        // Shorter content may leave the offset too large. It is set directly, since ChangeLayout
        // would invalidate the layout being arranged.
        offset = Math.Min(offset, Overflow);
        content.PlaceIn(SKRect.Create(inner.Left, inner.Top - offset, inner.Width - Gutter, contentHeight), stretchWidth: true);
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        if (Overflow == 0) return;
        float thumb = Math.Max(ShortestThumb, Rect.Height * Rect.Height / contentHeight);
        float top = Rect.Top + (Rect.Height - thumb) * offset / Overflow;
        canvas.DrawRoundRect(Rect.Right - BarWidth, top, BarWidth, thumb, BarWidth / 2, BarWidth / 2, Solid(Color.White.WithAlpha(0.3f)));
    }
}
