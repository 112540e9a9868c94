namespace Quorvane.Tallycart.Content;

/// <summary>The printed faces of one thing, side by side on one small texture.</summary>
/// <param name="sharpness">Pixels along the side of a square as large as the largest face.</param>
internal sealed class PrintSheet(int sharpness = 176)
{
    /// <summary>Keeps a face's edge from picking up its neighbour's colour.</summary>
    private const int Bleed = 6;

    public Material Material { get; private set; } = Material.Standard;

    /// <summary>Says where on the texture each panel will be. One without a width takes no room.</summary>
    public UvRect[] Lay(params Panel[] panels)
    {
        float pixelsPerMetre = sharpness / MathF.Sqrt(panels.Max(panel => panel.Size.X * panel.Size.Y));
        var (width, height) = (0, 0);
        var places = new SKRectI[panels.Length];
        for (int i = 0; i < panels.Length; i++)
        {
            var pixels = panels[i].Size * pixelsPerMetre;
            if (pixels.X == 0) continue;
            places[i] = SKRectI.Create(width + Bleed, Bleed, (int)pixels.X, (int)pixels.Y);
            (width, height) = (places[i].Right + Bleed, Math.Max(height, places[i].Bottom + Bleed));
        }

        Material = new Material { Texture = new Texture(width, height, canvas => Paint(canvas, panels.Zip(places))) };
        return Array.ConvertAll(places, p => new UvRect(p.Left / (float)width, p.Top / (float)height, p.Right / (float)width, p.Bottom / (float)height));
    }

    private static void Paint(SKCanvas canvas, IEnumerable<(Panel, SKRectI Place)> panels)
    {
        foreach (var (panel, place) in panels.Where(panel => !panel.Place.IsEmpty))
        {
            using var restore = new SKAutoCanvasRestore(canvas);

            // Down to the sheet's foot, so that no clear pixels are left to fade the print from afar.
            canvas.ClipRect(new SKRect(place.Left - Bleed, 0, place.Right + Bleed, float.MaxValue));
            canvas.Translate(place.Left, place.Top);
            panel.Draw(canvas, place.Size);
        }
    }

    /// <param name="Size">In metres.</param>
    /// <param name="Draw">Is told the size in pixels, and should let its ground run over the edges.</param>
    public readonly record struct Panel(Vector2 Size, Action<SKCanvas, SKSize> Draw);
}
