namespace Quorvane.Tallycart.Engine;

/// <summary>A name from the player or a file, fitted to a single line of limited length for showing. The name itself is left as it is.</summary>
public static class OneLine
{
    public const char Ellipsis = '…';

    private const string LineBreaks = "\n\r\u0085\u2028\u2029";

    /// <summary>
    /// Line breaks become spaces, and a text longer than <paramref name="limit"/> UTF-16 units is cut between code points and ends
    /// in an ellipsis. It reads no further than it keeps, so a name of any length costs the same.
    /// </summary>
    public static string Of(string text, int limit)
    {
        if (text.Length <= limit && text.AsSpan().IndexOfAny(LineBreaks) < 0) return text;

        var kept = new System.Text.StringBuilder(limit + 1);
        int i = 0;
        while (i < text.Length)
        {
            System.Text.Rune.DecodeFromUtf16(text.AsSpan(i), out _, out int length);
            if (kept.Length + length > limit) break;
            if (LineBreaks.Contains(text[i])) kept.Append(' ');
            else kept.Append(text, i, length);
            i += length;
        }

        return i < text.Length ? kept.ToString().TrimEnd() + Ellipsis : kept.ToString();
    }
}
