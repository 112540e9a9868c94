/*
 * Stacks the active children: heights come from measuring each at the column's width, and what
 * remains is split evenly among those set to Fill.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Children from the top down, as wide as the column. Those that fill share the height that is left.</summary>
public class Column(float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(0, gap * Math.Max(0, ActiveChildren.Count - 1));
        foreach (var child in ActiveChildren) size = new Vector2(Math.Max(size.X, child.Measure(width).X), size.Y + child.Measure(width).Y);
        return size;
    }

    protected override void ArrangeContent(SKRect inner)
    {
        // The loop takes off a gap for each child, one too many, hence the gap added here. In a
        // height of 100 with gap 10, two children of 20 and one filler leave 110 - 30 - 40 = 40.
        var (left, fillers) = (inner.Height + gap, 0);
        foreach (var child in ActiveChildren)
        {
            left -= gap + (child.Height == Fill ? 0 : child.Measure(inner.Width).Y);
            if (child.Height == Fill) fillers++;
        }

        float top = inner.Top;
        foreach (var child in ActiveChildren)
        {
            float height = child.Height == Fill ? left / fillers : child.Measure(inner.Width).Y;
            child.PlaceIn(SKRect.Create(inner.Left, top, inner.Width, height), stretchWidth: true);
            top += height + gap;
        }
    }
}
