/*
 * Turns a finished layout into text blobs and underline rectangles once, so that painting only
 * replays them. The constructor walks the placed characters and collects them in letters and
 * origins, and EndRun makes one blob of each stretch that shares a size and a colour. The
 * collecting lists and the font cache are static, shared by all instances, so two layouts must not
 * be built at the same time.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A layout made ready to paint. A label is painted again whenever a neighbour changes, far more often than its text does.</summary>
internal sealed class InkedText : IDisposable
{
    private const float ItalicSkew = -0.2f;
    private const float UnderlineDrop = 0.18f;

    private static readonly Dictionary<(float, FontWeight, bool), SKFont> fonts = [];
    private static readonly List<Rune> letters = [];
    private static readonly List<ushort> glyphs = [];
    private static readonly List<SKPoint> origins = [];

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(SKRect Line, Color? Color)> underlines = [];

    public InkedText(TextLayout layout, TextStyle style, float width)
    {
        (Layout, Width) = (layout, width);
        StyledChar pen = default;
        foreach (var (character, origin, advance) in layout.Place(width))
        {
            // At the first character the pen is still the default and nothing is collected, so
            // EndRun returns at once.
            if ((character.Size, character.Color) != (pen.Size, pen.Color)) EndRun(pen, style);
            pen = character;
            letters.Add(character.Rune);
            origins.Add(origin);
            // At size 20 the line's top lies 3.6 below the baseline; the extra half unit reaches
            // into the next character's piece.
            if (character.IsUnderlined) underlines.Add((SKRect.Create(origin.X, origin.Y + character.Size * UnderlineDrop, advance + 0.5f, 1), character.Color));
        }

        EndRun(pen, style);
    }

    public TextLayout Layout { get; }
    public float Width { get; }

    /// <param name="ink">Its colour is that of the text which names none.</param>
    public void Paint(SKCanvas canvas, SKPaint ink)
    {
        // Dipped overwrites the ink's colour, so the plain one is read before the loops.
        var plain = ink.Color;
        foreach (var (blob, color) in runs) canvas.DrawText(blob, 0, 0, Dipped(color));
        foreach (var (line, color) in underlines) canvas.DrawRect(line, Dipped(color));

        SKPaint Dipped(Color? color)
        {
            ink.Color = color is { } own ? own : plain;
            return ink;
        }
    }

    /// <summary>
    /// Frees the blobs alone, since the fonts are shared through the cache.
    /// </summary>
    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    // By glyph, one for each code point, so that the positions always match what is drawn.
    private void EndRun(StyledChar pen, TextStyle style)
    {
        if (letters.Count == 0) return;
        var font = FontOf(pen.Size, style);
        // Glyph 0 is the font's mark for a missing letter, so the placeholder's glyph takes its
        // place.
        foreach (var letter in letters) glyphs.Add(font.GetGlyph(letter.Value) is not 0 and var glyph ? glyph : font.GetGlyph(Fonts.Placeholder.Value));
        var ids = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(glyphs));
        if (SKTextBlob.CreatePositioned(ids, SKTextEncoding.GlyphId, font, CollectionsMarshal.AsSpan(origins)) is { } blob) runs.Add((blob, pen.Color));
        letters.Clear();
        glyphs.Clear();
        origins.Clear();
    }

    private static SKFont FontOf(float size, TextStyle style)
    {
        if (fonts.TryGetValue((size, style.Weight, style.IsItalic), out var font)) return font;
        font = fonts[(size, style.Weight, style.IsItalic)] = Fonts.Create(size, style.Weight);
        font.SkewX = style.IsItalic ? ItalicSkew : 0;
        return font;
    }
}
