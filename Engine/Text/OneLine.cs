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

        string kept = Start(text, limit);
        var line = new System.Text.StringBuilder(kept);
        foreach (char lineBreak in LineBreaks) line.Replace(lineBreak, ' ');
        return kept.Length < text.Length ? line.ToString().TrimEnd() + Ellipsis : line.ToString();
    }

    /// <summary>The part of the text that <see cref="Of"/> shows: as many whole code points as fit in <paramref name="limit"/> UTF-16 units.</summary>
    public static string Start(string text, int limit)
    {
        int end = 0;
        while (end < text.Length)
        {
            System.Text.Rune.DecodeFromUtf16(text.AsSpan(end), out _, out int length);
            if (end + length > limit) break;
            end += length;
        }

        return text[..end];
    }
}
