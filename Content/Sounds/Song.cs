namespace Quorvane.Tallycart.Content;

/// <summary>A tune and how the band accompanies it, in <see cref="Notation"/>. A chord is its bass note, then the notes above it.</summary>
internal sealed class Song
{
    public required float BeatsPerMinute { get; init; }

    /// <summary>How late every second eighth note comes, as a share of its length.</summary>
    public float Swing { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Takes over the melody in the bridge.</summary>
    public required Instrument SecondLead { get; init; }

    public required Instrument Accompaniment { get; init; }

    /// <summary>One bar, in which "x" strikes the chord.</summary>
    public required string ChordRhythm { get; init; }

    /// <summary>One bar of the chord's root, "1", and the fifth below it, "5".</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar of kick drum, "k", rim, "r", and shaker, "s".</summary>
    public required string Drums { get; init; }

    /// <summary>Its first chord is the home chord, on which the song ends.</summary>
    public required (string Chord, string Melody)[] Verse { get; init; }

    public required (string Chord, string Melody)[] Bridge { get; init; }
    public required string LastNote { get; init; }
}
