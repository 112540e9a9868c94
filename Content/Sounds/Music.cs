/*
 * Holds the three tunes of the game as text and has Band record each of them into a clip. A tune
 * pairs a chord with a melody for each bar, while its chord rhythm, bass line and drums are
 * one-bar patterns repeated throughout. The number of words in Drums sets the length of a bar, so
 * the other lines of a tune need the same number.
 */
namespace Quorvane.Tallycart.Content;

public static class Music
{
    // Voiced around middle C, so that one chord leads to the next by small steps.
    private const string Cmaj7 = "C3 G3 B3 E4", C7 = "C3 G3 Bb3 E4", Dm7 = "D3 A3 C4 F4", D7 = "D3 A3 C4 F#4", Em7 = "E2 G3 B3 D4";
    /// <summary>
    /// The order within a chord matters: Band gives the first note to the bass and strums only the
    /// rest.
    /// </summary>
    private const string Fmaj7 = "F2 A3 C4 E4", Fm6 = "F2 Ab3 C4 D4", G = "G2 G3 B3 D4", G7 = "G2 F3 B3 D4", Gm7 = "G2 Bb3 D4 F4";
    private const string Am7 = "A2 G3 C4 E4", A7 = "A2 G3 C#4 E4", Bbmaj7 = "Bb2 A3 D4 F4", Bm7 = "B2 A3 D4 F#4";

    /// <summary>
    /// The songs are computed properties, so this initialiser can read them although they are
    /// written below it.
    /// </summary>
    public static IReadOnlyList<AudioClip> Tracks { get; } = [Band.Record(OpeningTime), Band.Record(AisleBossa), Band.Record(ClosingWaltz)];

    /// <summary>
    /// The chord is struck on eighths 0 and 3. The second strike is an odd eighth, so the swing
    /// delays it.
    /// </summary>
    private static Song OpeningTime => new()
    {
        BeatsPerMinute = 92,
        Swing = 0.22f,
        Lead = Instrument.Vibraphone,
        SecondLead = Instrument.Flute,
        Accompaniment = Instrument.ElectricPiano,
        ChordRhythm = "x . . x . . . -",
        BassLine = "1 . . - 5 . . 1",
        Drums = "k s r s k s r s",
        Verse =
        [
            (Fmaj7, "A4 . C5 E5 . . C5 ."), (Dm7, "D5 . . A4 . . - -"), (Gm7, "Bb4 . D5 F5 . . D5 ."), (C7, "E5 . . C5 . . - -"),
            (Am7, "C5 . E5 G5 . . E5 ."), (Dm7, "F5 . E5 D5 . . A4 ."), (Gm7, "Bb4 . D5 . F5 . D5 ."), (C7, "E5 . D5 . C5 . - -"),
        ],
        Bridge =
        [
            (Bbmaj7, "F5 . . . D5 F5 A5 ."), (C7, "G5 . . . . . E5 ."), (Am7, "E5 . . . C5 E5 G5 ."), (Dm7, "F5 . . . . . - -"),
            (Gm7, "D5 . F5 . Bb5 . A5 G5"), (Am7, "E5 . . . C5 . . ."), (Bbmaj7, "D5 . F5 . A5 . F5 ."), (C7, "G5 . . . . . - -"),
        ],
        LastNote = "A4",
    };

    /// <summary>
    /// Swing is left at 0, so the eighths are even. Each bar is read by itself, so a note can't be
    /// held across a bar line: a "." at the start of a bar would be silent, just like the "-" in
    /// the bridge.
    /// </summary>
    private static Song AisleBossa => new()
    {
        BeatsPerMinute = 104,
        Lead = Instrument.Flute,
        SecondLead = Instrument.Vibraphone,
        Accompaniment = Instrument.Guitar,
        ChordRhythm = "x . x . - x . .",
        BassLine = "1 . . 1 5 . . 5",
        Drums = "k s s r k s r s",
        Verse =
        [
            (Cmaj7, "G5 . . E5 . . D5 E5"), (Em7, "B4 . . . . . - -"), (Fmaj7, "A5 . . G5 . . E5 C5"), (Fm6, "D5 . . . . . - -"),
            (Em7, "G5 . . E5 . . D5 B4"), (A7, "C#5 . . E5 . . G5 ."), (Dm7, "F5 . . E5 . . D5 A4"), (G7, "B4 . . D5 . . - -"),
        ],
        Bridge =
        [
            (Am7, "- C5 E5 A5 . . G5 ."), (Em7, "G5 . . E5 . . - -"), (Fmaj7, "- A4 C5 E5 . . A5 ."), (Cmaj7, "G5 . . . . . - -"),
            (Dm7, "- A4 D5 F5 . . E5 D5"), (Em7, "E5 . . G5 . . B5 ."), (Fmaj7, "A5 . . G5 . . E5 ."), (G7, "D5 . . . . . - -"),
        ],
        LastNote = "E5",
    };

    /// <summary>
    /// Six words to a bar make three beats. The bass takes the first, and the chord is struck on
    /// eighths 2 and 4, the other two. A seventh word in a melody would sound on top of the next
    /// bar.
    /// </summary>
    private static Song ClosingWaltz => new()
    {
        BeatsPerMinute = 82,
        Lead = Instrument.MusicBox,
        SecondLead = Instrument.Flute,
        Accompaniment = Instrument.ElectricPiano,
        ChordRhythm = "- - x . x .",
        BassLine = "1 . . . . -",
        Drums = "k - s - s s",
        Verse =
        [
            (G, "B4 . D5 . G5 ."), (Bm7, "F#5 . . . D5 ."), (Cmaj7, "E5 . G5 . E5 C5"), (G, "D5 . . . - -"),
            (Em7, "B4 . E5 . G5 ."), (Am7, "A5 . . G5 E5 ."), (Cmaj7, "G5 . E5 . B4 ."), (D7, "A4 . . . - -"),
        ],
        Bridge =
        [
            (Em7, "G5 . . A5 B5 ."), (Cmaj7, "G5 . . . E5 ."), (G, "D5 . . E5 G5 ."), (D7, "F#5 . . . - -"),
            (Em7, "E5 . . F#5 G5 ."), (Bm7, "F#5 . D5 . B4 ."), (Am7, "C5 . E5 . A5 ."), (D7, "F#5 . . . - -"),
        ],
        LastNote = "G5",
    };
}
