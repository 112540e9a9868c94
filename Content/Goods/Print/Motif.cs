namespace Quorvane.Tallycart.Content;

/// <summary>A little illustration from Motifs.json, drawn on a square of 100 by 100.</summary>
public sealed class Motif
{
    private const float Extent = 100;
    private const float OutlineWidth = 5;

    public string name { get; init; } = "";

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<MotifStroke> strokes { get; init; } = [];

    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.ShorterSide / Extent);
        canvas.Translate(-Extent / 2, -Extent / 2);

        // A dark edge around the whole lets it stand on any ground.
        foreach (var stroke in strokes) stroke.Draw(canvas, Palette.Ink, stroke.Line + OutlineWidth);
        foreach (var stroke in strokes) stroke.Draw(canvas, stroke.Color, stroke.Line);
    }
}
