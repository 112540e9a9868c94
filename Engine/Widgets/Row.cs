/*
 * Gives fixed children their measured width and those set to Fill equal parts of the rest, with
 * Share working out that part for both measuring and arranging.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Children from left to right. Those that fill share the width that is left.</summary>
public sealed class Row(float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(gap * Math.Max(0, ActiveChildren.Count - 1), 0);
        float share = Share(width);
        foreach (var child in ActiveChildren)
        {
            var own = child.Measure(child.Width == Fill ? share : width);
            size = new Vector2(size.X + own.X, Math.Max(size.Y, own.Y));
        }

        return size;
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var (left, share) = (inner.Left, Share(inner.Width));
        foreach (var child in ActiveChildren)
        {
            float width = child.Width == Fill ? share : Math.Min(child.Measure(inner.Width).X, inner.Right - left);
            child.PlaceIn(SKRect.Create(left, inner.Top, width, inner.Height));
            left += width + gap;
        }
    }

    private float Share(float width)
    {
        // Starts one gap too wide, since the loop takes off a gap for each child. With a width of
        // 300, a gap of 10 and children of 80, Fill and Fill, 310 - 90 - 10 - 10 leaves 200, so
        // 100 each.
        var (left, fillers) = (width + gap, 0);
        foreach (var child in ActiveChildren)
        {
            left -= gap + (child.Width == Fill ? 0 : child.Measure(width).X);
            if (child.Width == Fill) fillers++;
        }

        return Math.Max(0, left) / Math.Max(1, fillers);
    }
}
