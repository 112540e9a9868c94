namespace Quorvane.Tallycart.Content;

/// <summary>A length along one axis.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;
    public float Middle => (From + To) / 2;

    /// <summary>The same length, seen from the other side.</summary>
    public Stretch Mirrored => new(-To, -From);

    public static Stretch Around(float middle, float length) => new(middle - length / 2, middle + length / 2);

    public Stretch Inset(float margin) => new(From + margin, To - margin);

    public Stretch First(float length) => this with { To = From + length };

    public Stretch Last(float length) => this with { From = To - length };

    public bool Overlaps(Stretch other) => From < other.To && other.From < To;

    public Stretch[] Divide(int count)
    {
        var (from, step) = (From, Length / count);
        return [.. Enumerable.Range(0, count).Select(i => new Stretch(from + i * step, from + (i + 1) * step))];
    }

    /// <summary>Equal parts, as near to the given length as they can be.</summary>
    public Stretch[] Every(float length) => Divide(Math.Max(1, (int)MathF.Round(Length / length)));

    /// <summary>What is left between the gaps, which must lie inside.</summary>
    public IEnumerable<Stretch> Without(params IEnumerable<Stretch> gaps)
    {
        float from = From;
        foreach (var gap in gaps.OrderBy(gap => gap.From).Append(new Stretch(To, To)))
        {
            if (gap.From > from) yield return new Stretch(from, gap.From);
            from = gap.To;
        }
    }
}
