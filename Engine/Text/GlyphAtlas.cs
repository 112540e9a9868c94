using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>
/// The glyphs of all world text in one texture. Slightly blurred, their alpha serves as a distance field. It starts with what
/// the game's own texts use, and takes in any other character that the font has when a label first shows it.
/// </summary>
internal static class GlyphAtlas
{
    public const FontWeight Weight = FontWeight.Bold;

    /// <summary>A glyph's cell, and the left end of its baseline inside it, in font sizes.</summary>
    public const float CellSize = Cell / FontPixels;

    public static readonly Vector2 OriginInCell = new(0.12f, 1.06f);

    // Room for a few names in other scripts beside the game's own characters; a character beyond it shows as the placeholder.
    private const int Columns = 18;
    private const int Cell = 80;
    private const float FontPixels = 56;
    private const float Blur = 1.2f;

    private static readonly List<Rune> characters = [];

    // A glyph too big for its cell, such as a long arrow or a circled letter, is drawn into it smaller, about the cell's lower left
    // corner, so that it is neither cut nor reaches into the next one.
    private static readonly Dictionary<Rune, (int Index, float Lead, float Width, float Scale)> cells = [];

    private static readonly SKFont measuring = Fonts.Create(FontPixels, Weight);

    static GlyphAtlas()
    {
        string own = string.Concat(Enumerable.Range('!', 94).Concat(Enumerable.Range('¡', 95)).Select(code => (char)code)) + "•–—‘’“”„…€";
        foreach (var rune in (own + Fonts.Placeholder).EnumerateRunes()) Add(rune);
    }

    public static Material Material { get; } = new()
    {
        Texture = new Texture(Columns * Cell, Columns * Cell, Paint),
        Blend = Blend.Transparent,
        IsDistanceField = true,
    };

    /// <summary>
    /// What a character draws as in the world: what the font shows, as on the screen; whitespace and invisible format characters
    /// as nothing; anything else as the placeholder.
    /// </summary>
    public static Rune Shown(Rune rune)
    {
        var shown = Fonts.Shown(rune);
        if (Has(shown) || Rune.IsWhiteSpace(shown) || Rune.GetUnicodeCategory(shown) == UnicodeCategory.Format) return shown;
        if (characters.Count == Columns * Columns) return Fonts.Placeholder;

        Add(shown);
        Material.Texture!.Repaint();
        return shown;
    }

    public static bool Has(Rune rune) => cells.ContainsKey(rune);

    /// <summary>
    /// Where a character's cell is drawn from its pen, to its upper left corner, and how big, in font sizes. An accent that sits over
    /// the letter before it reaches back from its pen, and its cell with it.
    /// </summary>
    public static (Vector2 FromPen, Vector2 Size) Extent(Rune character)
    {
        var (_, lead, width, scale) = cells[character];
        float height = CellSize / scale;
        return (-new Vector2(OriginInCell.X + lead, OriginInCell.Y + height - CellSize), new Vector2(width, height));
    }

    /// <summary>The cell of a character that the atlas has, cut to its width.</summary>
    public static UvRect CellOf(Rune character)
    {
        var (index, _, width, scale) = cells[character];
        var (left, top) = (index % Columns / (float)Columns, index / Columns / (float)Columns);
        return new UvRect(left, top, left + width * scale / CellSize / Columns, top + 1f / Columns);
    }

    private static void Add(Rune character)
    {
        measuring.MeasureText(character.ToString(), out var ink);
        float lead = Math.Max(0, -ink.Left / FontPixels);
        float reach = Math.Max(TextLayout.Advance(character, Weight), ink.Right / FontPixels);
        float width = lead + reach + 2 * OriginInCell.X;
        float height = CellSize - OriginInCell.Y + Math.Max(OriginInCell.Y, -ink.Top / FontPixels + 2 * Blur / FontPixels);
        cells[character] = (characters.Count, lead, width, Math.Min(1, CellSize / Math.Max(width, height)));
        characters.Add(character);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var font = Fonts.Create(FontPixels, Weight);
        using var paint = new SKPaint { Color = Color.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) };
        for (int i = 0; i < characters.Count; i++)
        {
            var (_, lead, _, scale) = cells[characters[i]];
            canvas.Save();
            canvas.ClipRect(SKRect.Create(i % Columns * Cell, i / Columns * Cell, Cell, Cell));
            canvas.Translate(i % Columns * Cell, (i / Columns + 1) * Cell);
            canvas.Scale(scale);
            var origin = (OriginInCell + new Vector2(lead, -CellSize)) * FontPixels;
            canvas.DrawText(characters[i].ToString(), origin.X, origin.Y, SKTextAlign.Left, font, paint);
            canvas.Restore();
        }
    }
}
