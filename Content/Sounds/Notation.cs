namespace Quorvane.Tallycart.Content;

/// <summary>Music is written as one word for each eighth note: "." holds the note before it and "-" is a rest.</summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    /// <summary>The hertz of a note such as "C4", "F#5" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int key = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return 440 * MathF.Pow(2, (key - ConcertA) / 12f);
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Starts and lengths are counted in eighth notes.</summary>
    public static IEnumerable<(string Word, int Start, int Length)> Notes(string line)
    {
        var words = Words(line);
        return words.Index()
            .Where(word => word.Item is not ("." or "-"))
            .Select(word => (word.Item, word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == ".").Count()));
    }
}
