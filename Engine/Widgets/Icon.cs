/*
 * Parses the path at each paint and strokes it, scaled from the grid to the width of the
 * rectangle.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A line drawing, given as SVG path data on a 24 by 24 grid.</summary>
public sealed class Icon : Widget
{
    private const float GridSize = 24;
    private const float LineWidth = 2;

    public Icon(string pathData, float size) => (PathData, Width, Height) = (pathData, size, size);

    public string PathData { get; set => ChangeLook(ref field, value); }
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;

    protected override void PaintContent(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(PathData);
        canvas.Translate(Rect.Left, Rect.Top);
        // The scale applies to the stroke too: at 48 units wide the factor is 2, and the line
        // comes out 4 units thick.
        canvas.Scale(Rect.Width / GridSize);
        canvas.DrawPath(path, Outline(Color, LineWidth));
    }
}
