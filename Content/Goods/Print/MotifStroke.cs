using System.Globalization;

namespace Quorvane.Tallycart.Content;

/// <summary>
/// One shape of a motif, written as a colour, then "line WIDTH" if it is not to be filled, then one of
/// "oval X Y RX RY", "rect X Y WIDTH HEIGHT CORNER", "dots RADIUS X Y X Y ..." and SVG path data.
/// </summary>
public sealed class MotifStroke(SKColor color, float line, Action<SKCanvas, SKPaint> shape)
{
    public SKColor Color => color;
    public float Line => line;

    public static MotifStroke Parse(string text)
    {
        string[] words = text.Split(' ');
        bool isLine = words is [_, "line", _, ..];
        return SKColor.TryParse(words[0], out var color) && ParseShape(words[(isLine ? 3 : 1)..]) is { } shape
            ? new MotifStroke(color, isLine ? Number(words[2]) : 0, shape)
            : throw new FormatException($"'{text}' is not a colour and a shape");
    }

    public void Draw(SKCanvas canvas, SKColor inkColor, float lineWidth)
    {
        using var ink = Press.Ink(inkColor, lineWidth);
        shape(canvas, ink);
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Action<SKCanvas, SKPaint>? ParseShape(string[] words)
    {
        if (words is not ["oval" or "rect" or "dots", ..])
            return SKPath.ParseSvgPathData(string.Join(' ', words)) is { IsEmpty: false } path ? (canvas, ink) => canvas.DrawPath(path, ink) : null;

        float[] n = Array.ConvertAll(words[1..], Number);
        return (words[0], n.Length) switch
        {
            ("oval", 4) => (canvas, ink) => canvas.DrawOval(n[0], n[1], n[2], n[3], ink),
            ("rect", 5) => (canvas, ink) => canvas.DrawRoundRect(n[0], n[1], n[2], n[3], n[4], n[4], ink),
            ("dots", _) when n.Length % 2 == 1 => DrawDots,
            _ => null,
        };

        void DrawDots(SKCanvas canvas, SKPaint ink)
        {
            for (int i = 1; i < n.Length; i += 2) canvas.DrawCircle(n[i], n[i + 1], n[0], ink);
        }
    }
}
