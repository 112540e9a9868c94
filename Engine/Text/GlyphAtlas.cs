using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>The glyphs of all world text in one texture. Slightly blurred, their alpha serves as a distance field.</summary>
internal static class GlyphAtlas
{
    public const FontWeight Weight = FontWeight.Bold;

    /// <summary>A glyph's cell, and the left end of its baseline inside it, in font sizes.</summary>
    public const float CellSize = Cell / FontPixels;

    public static readonly Vector2 OriginInCell = new(0.12f, 1.06f);

    private const int Columns = 15;
    private const int Cell = 80;
    private const float FontPixels = 56;
    private const float Blur = 1.2f;

    private static readonly string characters =
        string.Concat(Enumerable.Range('!', 94).Concat(Enumerable.Range('¡', 95)).Select(code => (char)code)) + "•–—‘’“”„…€" + Fonts.Placeholder;

    private static readonly Dictionary<Rune, int> cells = characters.Select((character, index) => (new Rune(character), index)).ToDictionary();

    public static Material Material { get; } = new()
    {
        Texture = new Texture(Columns * Cell, Columns * Cell, Paint),
        Blend = Blend.Transparent,
        IsDistanceField = true,
    };

    /// <summary>
    /// What a character draws as in the world: what the font shows, if the atlas has it; whitespace and invisible format
    /// characters as nothing; anything else as the placeholder, just as on the screen.
    /// </summary>
    public static Rune Shown(Rune rune)
    {
        var shown = Fonts.Shown(rune);
        return Has(shown) || Rune.IsWhiteSpace(shown) || Rune.GetUnicodeCategory(shown) == UnicodeCategory.Format ? shown : Fonts.Placeholder;
    }

    public static bool Has(Rune rune) => cells.ContainsKey(rune);

    /// <summary>The cell of a character that the atlas has, cut to a width in font sizes.</summary>
    public static UvRect CellOf(Rune character, float width)
    {
        int index = cells[character];
        var (left, top) = (index % Columns / (float)Columns, index / Columns / (float)Columns);
        return new UvRect(left, top, left + width / CellSize / Columns, top + 1f / Columns);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var font = Fonts.Create(FontPixels, Weight);
        using var paint = new SKPaint { Color = Color.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) };
        for (int i = 0; i < characters.Length; i++)
        {
            var origin = new Vector2(i % Columns, i / Columns) * Cell + OriginInCell * FontPixels;
            canvas.DrawText(characters[i].ToString(), origin.X, origin.Y, SKTextAlign.Left, font, paint);
        }
    }
}
