namespace Quorvane.Tallycart.Content;

/// <summary>The few strokes from which labels, boxes and money are printed.</summary>
internal static class Press
{
    private const float CapHeight = 0.73f;
    private const float LineHeight = 0.98f;
    private const float NarrowestLetters = 0.72f;

    extension(SKRect area)
    {
        /// <summary>A part of the area, in shares of it.</summary>
        public SKRect Part(float left, float top, float right, float bottom) => new(
            area.Left + area.Width * left, area.Top + area.Height * top, area.Left + area.Width * right, area.Top + area.Height * bottom);

        public float ShorterSide => Math.Min(area.Width, area.Height);
    }

    extension(SKCanvas canvas)
    {
        public void Plate(SKRect area, Color color, float corner = 0, float line = 0)
        {
            using var ink = Ink(color, line);
            canvas.DrawRoundRect(area, corner, corner, ink);
        }

        public void Disc(float x, float y, float radius, Color color, float line = 0)
        {
            using var ink = Ink(color, line);
            canvas.DrawCircle(x, y, radius, ink);
        }

        public void Trace(IEnumerable<SKPoint> points, Color color, float line)
        {
            using var ink = Ink(color, line);
            canvas.DrawPoints(SKPointMode.Polygon, [.. points], ink);
        }

        /// <summary>Bold lines of text, as large as the area lets them be.</summary>
        public void Headline(string text, SKRect area, Color color, bool italic = false)
        {
            string[] lines = text.Split('\n');
            using var font = Fonts.Create(area.Height / (lines.Length * LineHeight), FontWeight.Bold);
            using var ink = Ink(color);

            // Letters are narrowed before they are made smaller, as height is what reads from afar.
            float fit = Math.Min(1, area.Width / lines.Max(line => font.MeasureText(line)));
            font.ScaleX = Math.Max(fit, NarrowestLetters);
            font.Size *= fit / font.ScaleX;
            font.SkewX = italic ? -0.18f : 0;
            for (int i = 0; i < lines.Length; i++)
            {
                float baseline = area.MidY + font.Size * (CapHeight / 2 + (i - (lines.Length - 1) / 2f) * LineHeight);
                canvas.DrawText(lines[i], area.MidX, baseline, SKTextAlign.Center, font, ink);
            }
        }
    }

    /// <summary>Fills, or with a line width, outlines.</summary>
    public static SKPaint Ink(SKColor color, float line = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static bool IsLight(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.6f;

    public static Color ReadableOn(Color ground) => IsLight(ground) ? ground.Darker(0.8f) : Color.White;
}
