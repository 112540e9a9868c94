/*
 * Turns one entry of the currency file into a Denomination whose picture is drawn in code.
 * ToDenomination chooses by value between PrintBill and StrikeCoin. Both paint from the back to
 * the front, so the order of their drawing calls matters, and both take most of their tones from
 * the entry's color and their rippled line from Rosette.
 */
using Newtonsoft.Json;

namespace Quorvane.Tallycart.Content;

/// <summary>A bill or coin, as it is described in Currencies.json. Whole units are bills.</summary>
public sealed class MoneyLook
{
    private const int CentsPerUnit = 100;
    private static readonly SKRect Bill = SKRect.Create(352, 160);
    private static readonly SKRect Coin = SKRect.Create(128, 128);

    /// <summary>In cents.</summary>
    [JsonRequired] public int value { get; init; }

    [JsonRequired] public Color color { get; init; }

    /// <summary>The picture in a bill's medallion.</summary>
    public Motif? motif { get; init; }

    /// <summary>How much of its picture a coin fills.</summary>
    public float diameter { get; init; } = 1;

    /// <summary>
    /// From 100 cents up the picture is a bill, so 100 is printed as 1, while 50 is struck as a
    /// coin of 50 cents.
    /// </summary>
    public Denomination ToDenomination() => new()
    {
        value = value,
        sprite = value >= CentsPerUnit
            ? new Texture((int)Bill.Width, (int)Bill.Height, PrintBill)
            : new Texture((int)Coin.Width, (int)Coin.Height, StrikeCoin),
    };

    /// <summary>
    /// Takes eight points to a petal and one more, which falls on the first and closes the line.
    /// The reach swings by ripple to either side of radius: the bill's 53 and 6 keep it between 47
    /// and 59, inside the disc of 60.
    /// </summary>
    private static IEnumerable<SKPoint> Rosette(SKPoint center, float radius, float ripple, int petals, float phase = 0) =>
        from step in Enumerable.Range(0, petals * 8 + 1)
        let angle = MathF.Tau * step / (petals * 8)
        let reach = radius + ripple * MathF.Sin(angle * petals + phase)
        select center + new SKPoint(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);

    private void PrintBill(SKCanvas canvas)
    {
        var (paper, dark) = (Color.Lerp(color, Palette.Cream, 0.84f), color.Darker(0.5f));
        var field = SKRect.Inflate(Bill, -10, -10);
        canvas.Plate(Bill, paper, corner: 6);
        canvas.Plate(field, Color.Lerp(color, paper, 0.5f), corner: 6);

        using (new SKAutoCanvasRestore(canvas))
        {
            // The waves run past the field and have to be cut to it. The frame is drawn after the
            // clip is lifted, or the outer half of its line would be lost.
            canvas.ClipRect(field);
            for (int y = 0; y < Bill.Height + 10; y += 7)
                canvas.Trace(Enumerable.Range(0, 60).Select(x => new SKPoint(x * 6, y + 6 * MathF.Sin(x * 0.3f + y * 0.05f))), paper.WithAlpha(0.5f), 1.4f);
            canvas.Plate(field.Part(0, 0.8f, 1, 1), color);
            canvas.Plate(field.Part(0.91f, 0, 0.945f, 1), Palette.Sunflower.Lighter(0.4f).WithAlpha(0.85f));
        }

        canvas.Plate(field, dark, corner: 6, line: 3);
        canvas.Headline($"{value / CentsPerUnit}", field.Part(0.04f, 0.04f, 0.46f, 0.78f), dark);
        canvas.Headline("MERCHANTS' RESERVE", field.Part(0.04f, 0.85f, 0.52f, 0.95f), Color.White);

        var medallion = new SKPoint(field.Left + field.Width * 0.7f, field.MidY);
        canvas.Disc(medallion.X, medallion.Y, 60, paper);
        for (int i = 0; i < 3; i++) canvas.Trace(Rosette(medallion, 53, 6, petals: 14, MathF.Tau * i / 3), color.Darker(0.2f), 1.4f);
        canvas.Disc(medallion.X, medallion.Y, 45, dark, line: 2);
        Engrave(canvas, SKRect.Create(medallion.X - 33, medallion.Y - 33, 66, 66));
    }

    /// <summary>The motif in shades of the bill's own colour.</summary>
    private void Engrave(SKCanvas canvas, SKRect area)
    {
        // Each channel becomes the motif's brightness plus an offset that grows with the bill's
        // own share of that channel. At a share of 0.5 black turns into 0.23 and white into 0.68 +
        // 0.23 = 0.91. The last row keeps the alpha.
        using var tint = SKColorFilter.CreateColorMatrix([.. Channel(color.R), .. Channel(color.G), .. Channel(color.B), 0, 0, 0, 1, 0]);
        using var layer = new SKPaint { ColorFilter = tint };
        // The filter works on the finished layer when it is restored. Without a motif the layer
        // stays empty.
        canvas.SaveLayer(layer);
        motif?.Draw(canvas, area);
        canvas.Restore();

        static float[] Channel(float share) => [0.2f, 0.4f, 0.08f, 0, share * 0.7f - 0.12f];
    }

    private void StrikeCoin(SKCanvas canvas)
    {
        const float radius = 62;
        // From here on the origin is the coin's centre and lengths shrink with diameter: at 0.8
        // the rim's 62 pixels become 49.6, and the lettering follows.
        canvas.Translate(Coin.MidX, Coin.MidY);
        canvas.Scale(diameter);

        canvas.Disc(0, 0, radius, color.Darker(0.4f));
        using var sheen = SKShader.CreateLinearGradient(
            new(-radius, -radius), new(radius, radius), [color.Lighter(0.7f), color, color.Darker(0.25f)], SKShaderTileMode.Clamp);
        using var metal = new SKPaint { Shader = sheen, IsAntialias = true };
        canvas.DrawCircle(0, 0, radius - 3, metal);
        canvas.Trace(Rosette(default, radius - 8, 1.8f, petals: 36), color.Darker(0.25f), 1.3f);
        canvas.Disc(1, 1.5f, radius - 14, color.Lighter(0.6f), line: 2);
        canvas.Disc(0, 0, radius - 14, color.Darker(0.35f), line: 2);

        // The light copy goes first, a little down and to the right, so that the dark one covers
        // all but its edge and the letters look raised from the metal.
        foreach (var (offset, ink) in ((float, Color)[])[(1.5f, color.Lighter(0.7f)), (0, color.Darker(0.65f))])
        {
            canvas.Headline($"{value}", SKRect.Create(offset - 36, offset - 36, 72, 58), ink);
            canvas.Headline(value == 1 ? "CENT" : "CENTS", SKRect.Create(offset / 2 - 24, offset / 2 + 20, 48, 15), ink);
        }
    }
}
