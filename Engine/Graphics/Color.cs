/*
 * Keeps colours as floats and turns them into bytes only at the edges: Skia colours, packed
 * vertices and hex text. Those outputs all go through ToByte, which clamps, so channels may stray
 * outside 0 to 1 until then. Parsing runs the other way, through Hex.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves every channel zero, alpha included, which equals Clear rather than
        // Black.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return false;
        // The long form holds alpha in its lowest byte: "#FF800080" gives Hex(0xFF8000) with alpha
        // 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Nothing limits t, so values outside 0 to 1 overshoot the two colours.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Four bytes in memory order: red, green, blue, alpha.</summary>
    public uint Pack() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The black takes this colour's alpha, so only the colour moves: Grey darkened by 0.2 has
    /// channels of 0.4.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public string ToHtmlRgb() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public string ToHtmlRgba() => $"{ToHtmlRgb()}{ToByte(A):X2}";

    /// <summary>
    /// Clamping comes first because a byte can't hold results outside 0 to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
