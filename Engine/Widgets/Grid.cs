/*
 * Derives the column count and cell width from the available width alone; measuring and arranging
 * share these helpers, so they agree on the rows for the same width.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Children in as many equal columns as fit, each row as high as its highest.</summary>
public sealed class Grid(float narrowestColumn, float gap) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        var (height, columns) = (0f, ColumnsIn(width));
        for (int first = 0; first < ActiveChildren.Count; first += columns) height += RowHeight(first, width) + gap;
        // Each row added a gap; the last is taken off, and with no children the height is 0, not
        // negative.
        return new Vector2(width, Math.Max(0, height - gap));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var (top, width, columns) = (inner.Top, CellWidth(inner.Width), ColumnsIn(inner.Width));
        for (int first = 0; first < ActiveChildren.Count; first += columns)
        {
            float height = RowHeight(first, inner.Width);
            for (int i = first; i < Math.Min(first + columns, ActiveChildren.Count); i++)
                ActiveChildren[i].PlaceIn(SKRect.Create(inner.Left + (i - first) * (width + gap), top, width, height), stretchWidth: true, stretchHeight: true);
            top += height + gap;
        }
    }

    /// <summary>
    /// Columns need one gap fewer than their number, so a gap is added to both sides. Width 350,
    /// narrowest column 100 and gap 10 give 360 / 110, so 3 columns, each 110 wide.
    /// </summary>
    private int ColumnsIn(float width) => Math.Max(1, (int)((width + gap) / (narrowestColumn + gap)));

    private float CellWidth(float width) => (width + gap) / ColumnsIn(width) - gap;

    private float RowHeight(int first, float width) => ActiveChildren.Skip(first).Take(ColumnsIn(width)).Max(child => child.Measure(CellWidth(width)).Y);
}
