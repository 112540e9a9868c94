using System.Globalization;
using System.Text;

namespace Quorvane.Tallycart.Engine;

/// <summary>One character, a whole code point, with the markup that applies to it.</summary>
/// <param name="Color">Null for the label's own colour.</param>
/// <param name="Pitch">The fixed advance of monospaced text, in font sizes.</param>
public readonly record struct StyledChar(Rune Rune, float Size, Color? Color, bool IsUnderlined, TextAlign Align, float? Pitch);

/// <summary>Reads the tags color, size, u, align and mspace. A tag that is not closed holds to the end; an unknown one is text.</summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> namedColors = new()
    {
        ["white"] = Color.White,
        ["green"] = Color.Hex(0x4ADE80),
        ["red"] = Color.Hex(0xFF6B61),
        ["yellow"] = Color.Yellow,
    };

    /// <summary>A surrogate without its partner becomes the replacement character.</summary>
    /// <param name="spent">A list to fill in place of a new one.</param>
    public static List<StyledChar> Parse(string text, TextStyle style, List<StyledChar>? spent = null)
    {
        var plain = new StyledChar(new Rune(' '), style.Size, null, false, style.Align, null);
        var pen = plain;
        var characters = spent ?? new List<StyledChar>(text.Length);
        characters.Clear();
        for (int i = 0; i < text.Length;)
        {
            int end = style.IsRich && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && Apply(text[(i + 1)..end], pen, plain) is { } changed)
            {
                (pen, i) = (changed, end + 1);
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            characters.Add(pen with { Rune = rune });
            i += length;
        }

        return characters;
    }

    private static StyledChar? Apply(string tag, StyledChar pen, StyledChar plain) => tag.Split('=') switch
    {
        ["color", var name] when namedColors.TryGetValue(name, out var color) || Color.TryParseHtml(name, out color) => pen with { Color = color },
        ["size", var size] when IsNumber(size, out float number) => pen with { Size = number },
        ["align", var side] when Enum.TryParse(side, ignoreCase: true, out TextAlign align) => pen with { Align = align },
        ["mspace", [.. var pitch, 'e', 'm']] when IsNumber(pitch, out float number) => pen with { Pitch = number },
        ["u"] => pen with { IsUnderlined = true },
        ["/u"] => pen with { IsUnderlined = false },
        ["/color"] => pen with { Color = null },
        ["/size"] => pen with { Size = plain.Size },
        ["/align"] => pen with { Align = plain.Align },
        ["/mspace"] => pen with { Pitch = null },
        _ => null,
    };

    private static bool IsNumber(string text, out float number) => float.TryParse(text, CultureInfo.InvariantCulture, out number);
}
