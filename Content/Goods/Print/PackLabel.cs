/*
 * Draw lays the ground colour and the pattern over the whole face, then keeps title and picture to
 * a centred column whose proportions choose one of four layouts. Each layout places its pieces
 * with Part, in shares of its area, so the same arrangement serves a face of any pixel size.
 * Strokes cover what was drawn before them, so every method works from the back to the front. The
 * canvas belongs to the caller, and DrawSpine leaves it rotated.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Prints one face of a pack: a pattern, the brand, a picture and the title, arranged to suit the face's proportions.</summary>
internal sealed class PackLabel(ProductLook look, SKCanvas canvas)
{
    private const float SpineBelow = 0.36f;
    private const float WideAbove = 1.3f;
    private const float StripAbove = 2.7f;

    /// <summary>
    /// The pattern's colour. With a title it stays close to the ground, so the letters stand out.
    /// Without one it is the body's colour, which falls back to the ground's own when left out.
    /// </summary>
    private Color Tone => look.title == "" ? look.body : Press.IsLight(look.color) ? Color.Lerp(look.color, look.accent, 0.16f) : look.color.Lighter(0.18f);

    // Lively grounds get lively letters.
    private bool IsItalic => look.pattern is LabelPattern.Rays or LabelPattern.Waves;
    private string Title => look.pattern is LabelPattern.Rays or LabelPattern.Stripes or LabelPattern.Plain ? look.title.ToUpperInvariant() : look.title;

    /// <param name="readable">The share of the width that may carry text.</param>
    public void Draw(SKSize size, float readable)
    {
        var face = SKRect.Create(size);
        canvas.DrawColor(look.color);
        DrawPattern(face);
        if (look.title == "") return;

        // A readable share of 0.5 on a face of 200 by 100 gives x from 50 to 150, so the aspect is
        // 1 and the upright layout is used, though the face itself is wide.
        var area = face.Part((1 - readable) / 2, 0, (1 + readable) / 2, 1);
        float aspect = area.Width / area.Height;
        if (aspect < SpineBelow) DrawSpine(area);
        else if (aspect > StripAbove) DrawStrip(area);
        else if (aspect > WideAbove) DrawWide(area);
        else DrawUpright(area);
    }

    private void DrawUpright(SKRect area)
    {
        // Three times as wide as the area, so the band crosses the entire face as long as at least
        // a third of it is readable. The headline below goes back to the area's own sides.
        var band = area.Part(-1, 0.17f, 2, look.title.Contains('\n') ? 0.5f : 0.43f);
        DrawBrand(area.Part(0.1f, 0.04f, 0.9f, 0.14f));
        // Slightly taller than the band and drawn first, so only a thin rim shows above and below
        // it.
        canvas.Plate(SKRect.Inflate(band, 0, area.Height * 0.012f), ReadableOnAccent.WithAlpha(0.85f));
        canvas.Plate(band, look.accent);
        canvas.Headline(Title, new SKRect(area.Left, band.Top, area.Right, band.Bottom).Part(0.02f, 0.1f, 0.98f, 0.9f), ReadableOnAccent, IsItalic);
        DrawPicture(new SKRect(area.Left, band.Bottom, area.Right, area.Bottom).Part(0, 0.07f, 1, 0.95f));
    }

    private void DrawWide(SKRect area)
    {
        DrawBrand(area.Part(0.04f, 0.08f, 0.52f, 0.25f));
        DrawTitlePlate(area.Part(0, 0.31f, 0.56f, 0.88f), Title);
        DrawPicture(area.Part(0.58f, 0.1f, 1, 0.9f));
    }

    private void DrawStrip(SKRect area)
    {
        DrawTitlePlate(area.Part(0, 0.16f, 0.72f, 0.84f), Title.Replace('\n', ' '));
        DrawPicture(area.Part(0.74f, 0.1f, 1, 0.9f));
    }

    private void DrawSpine(SKRect area)
    {
        DrawPicture(area.Part(0, 0.72f, 1, 0.98f));
        // Local x now runs up the face, hence the swapped and negated sides below. In an area 100
        // high the title spans y from 70 up to 4, clear of the picture, which starts at 72. The
        // picture has to be drawn before this turn.
        canvas.RotateDegrees(-90);
        DrawTitlePlate(new SKRect(-area.Bottom, area.Left, -area.Top, area.Right).Part(0.3f, 0.1f, 0.96f, 0.9f), Title.Replace('\n', ' '));
    }

    private Color ReadableOnAccent => Press.ReadableOn(look.accent);

    private void DrawBrand(SKRect area) => canvas.Headline(look.brand, area, Press.ReadableOn(look.color), italic: !IsItalic);

    private void DrawTitlePlate(SKRect area, string title)
    {
        canvas.Plate(area, look.accent, corner: area.ShorterSide * 0.2f);
        canvas.Headline(title, area.Part(0.06f, 0.12f, 0.94f, 0.88f), ReadableOnAccent, IsItalic);
    }

    private void DrawPicture(SKRect area)
    {
        // Slightly wider than the motif's square, whose half side is 0.5, and drawn even when
        // there is no motif.
        if (look.pattern == LabelPattern.Halo) canvas.Disc(area.MidX, area.MidY, area.ShorterSide * 0.54f, look.color.Lighter(0.6f));
        look.motif?.Draw(canvas, area);
    }

    private void DrawPattern(SKRect face)
    {
        const int cellsAcross = 7;
        float cell = face.Width / cellsAcross;
        // One column and up to two rows more than fit, so shifted shapes still reach the edges.
        int rows = (int)(face.Height / cell) + 2;
        var cells = from x in Enumerable.Range(0, cellsAcross + 1) from y in Enumerable.Range(0, rows) select new SKPoint(x * cell, y * cell);

        switch (look.pattern)
        {
            case LabelPattern.Rays:
                DrawRays(new SKPoint(face.MidX, face.Height * 0.72f), face.Width + face.Height);
                break;
            case LabelPattern.Stripes:
                for (int x = 0; x < cellsAcross; x++) canvas.Plate(SKRect.Create((x + 0.25f) * cell, -cell, cell / 2, face.Height + 2 * cell), Tone);
                break;
            case LabelPattern.Dots:
                // Odd rows move by half a cell: with cells of 20, row 1 gives 20 / 2 % 20 = 10 and
                // row 2 gives 40 / 2 % 20 = 0.
                foreach (var at in cells) canvas.Disc(at.X + at.Y / 2 % cell, at.Y, cell * 0.22f, Tone);
                break;
            case LabelPattern.Waves:
                // Three discs whose tops lie at 0.66, 0.79 and 0.92 of the height, with centres at
                // 0.64, 0.16 and 0.68 of the width.
                for (float y = 0.66f; y < 1; y += 0.13f) canvas.Disc(face.Width * (y * 4 % 1), face.Height * y + face.Width, face.Width, Tone.WithAlpha(0.7f));
                break;
            case LabelPattern.Checks:
                // Rounding matters: a quotient of 1.9999 would otherwise shift an even row by
                // almost a whole cell.
                foreach (var at in cells) canvas.Plate(SKRect.Create(at.X + MathF.Round(at.Y / cell) % 2 * cell / 2, at.Y, cell / 2, cell), Tone);
                break;
            case LabelPattern.Lattice:
                foreach (var at in cells)
                {
                    canvas.Trace([at, at + new SKPoint(cell, cell)], Tone, cell * 0.14f);
                    canvas.Trace([at + new SKPoint(cell, 0), at + new SKPoint(0, cell)], Tone, cell * 0.14f);
                }

                break;
        }
    }

    private void DrawRays(SKPoint center, float reach)
    {
        const int rays = 14;
        using var ink = Press.Ink(Tone);
        var circle = SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach);
        // Each wedge sweeps about 12.9 of its 25.7 degrees, so gaps and rays are equally wide.
        for (int i = 0; i < rays; i++) canvas.DrawArc(circle, 360f * i / rays, 180f / rays, useCenter: true, ink);
    }
}
