using System.Text;

namespace Quorvane.Tallycart.Engine;

/// <summary>A character at its place: the left end of its baseline, from the text's top left.</summary>
public readonly record struct PlacedChar(StyledChar Style, Vector2 Origin, float Advance);

/// <summary>Text broken into lines and aligned within a width, by code point. Screen labels and world labels both draw from this.</summary>
public sealed class TextLayout
{
    private const float MeasuringSize = 100;
    private const float HalfCapHeight = 0.364f;
    private const char Refused = '\uFFFE';

    private static readonly Dictionary<(FontWeight, Rune), float> advances = [];

    private readonly TextStyle style;
    private readonly List<(int Start, int End)> lines = [];
    private readonly List<StyledChar> characters;

    /// <param name="shown">What each character draws as; by default what the font has (<see cref="Fonts.Shown"/>).</param>
    /// <param name="spent">A layout that will not be used again, whose memory this one takes over.</param>
    public TextLayout(string text, TextStyle style, float maxWidth, Func<Rune, Rune>? shown = null, TextLayout? spent = null)
    {
        this.style = style;
        characters = RichText.Parse(Composed(text), style, spent?.characters);
        shown ??= Fonts.Shown;
        for (int i = 0; i < characters.Count; i++) characters[i] = characters[i] with { Rune = shown(characters[i].Rune) };

        for (int start = 0; start < characters.Count;)
        {
            int end = LineEnd(start, style.Wraps ? maxWidth : float.PositiveInfinity);
            lines.Add((start, end));
            start = end < characters.Count && characters[end].Rune.Value is ' ' or '\n' ? end + 1 : end;
        }

        foreach (var line in lines) Size = new Vector2(Math.Max(Size.X, WidthOf(line)), Size.Y + FontSizeOf(line) * style.LineSpacing);
    }

    public Vector2 Size { get; }

    /// <summary>A character's advance at font size 1.</summary>
    public static float Advance(Rune character, FontWeight weight)
    {
        if (advances.TryGetValue((weight, character), out float advance)) return advance;
        using var font = Fonts.Create(MeasuringSize, weight);
        return advances[(weight, character)] = font.MeasureText(character.ToString()) / MeasuringSize;
    }

    public IEnumerable<PlacedChar> Place(float width)
    {
        float top = 0;
        foreach (var line in lines)
        {
            float size = FontSizeOf(line);
            float baseline = top + size * (style.LineSpacing / 2 + HalfCapHeight);
            float x = (width - WidthOf(line)) * (int)characters[line.Start].Align / 2;
            for (int i = line.Start; i < line.End; i++)
            {
                var character = characters[i];
                float centring = (AdvanceOf(character) - Advance(character.Rune, style.Weight) * character.Size) / 2;
                yield return new PlacedChar(character, new Vector2(x + centring, baseline), AdvanceOf(character));
                x += AdvanceOf(character);
            }

            top += size * style.LineSpacing;
        }
    }

    // A letter and its accent become the one code point that the fonts and the atlas have, where there is one. Normalising
    // refuses a surrogate without its partner and the noncharacter U+FFFE, so such text first gets the replacement character
    // in their place, which they would draw as anyway.
    private static string Composed(string text)
    {
        if (Ascii.IsValid(text)) return text;
        if (text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') || text.Contains(Refused)) text = Repaired(text);
        return text.IsNormalized() ? text : text.Normalize();

        static string Repaired(string text)
        {
            var repaired = new StringBuilder(text.Length);
            Span<char> units = stackalloc char[2];
            foreach (var rune in text.EnumerateRunes()) repaired.Append(units[..(rune.Value == Refused ? Rune.ReplacementChar : rune).EncodeToUtf16(units)]);
            return repaired.ToString();
        }
    }

    // A word that is too long for a line of its own stays whole; the label then shrinks to fit it.
    private int LineEnd(int start, float maxWidth)
    {
        var (width, lastBlank) = (0f, -1);
        for (int i = start; i < characters.Count; i++)
        {
            if (characters[i].Rune.Value == '\n') return i;
            if (characters[i].Rune.Value == ' ') lastBlank = i;
            width += AdvanceOf(characters[i]);
            if (width > maxWidth * 1.0001f && lastBlank > start) return lastBlank;
        }

        return characters.Count;
    }

    private float AdvanceOf(StyledChar character) => (character.Pitch ?? Advance(character.Rune, style.Weight)) * character.Size;

    private float WidthOf((int Start, int End) line)
    {
        float width = 0;
        for (int i = line.Start; i < line.End; i++) width += AdvanceOf(characters[i]);
        return width;
    }

    private float FontSizeOf((int Start, int End) line) => characters[line.Start].Size;
}
