/*
 * Renders a Song into a finished clip. Record works out the length and hands Mastering a callback,
 * in which a new Band performs the song on the tape. Perform goes through the bars in order, and
 * PlayBar lays the lead, chords, bass and drums of one bar. Every start is counted from barStart,
 * which PlayBar moves on as its last step, so bars have to be played in sequence.
 */
using static Quorvane.Tallycart.Content.Envelopes;

namespace Quorvane.Tallycart.Content;

/// <summary>Plays a song onto a tape: an introduction, the verse, the bridge, the verse again and a last chord.</summary>
internal sealed class Band(Song song, Tape tape)
{
    private const float Loudness = -24, Reverb = 0.4f;
    private const float MelodyGain = 1, ChordGain = 0.3f, BassGain = 0.62f;
    private const float StrumSeconds = 0.011f, RingOutSeconds = 2.5f;
    /// <summary>
    /// The chord's fifth, an octave down: 3/2 halved is 3/4, so a root of 110 hertz gives 82.5.
    /// </summary>
    private const float FifthBelow = 0.75f;
    private const int IntroBars = 4;

    // A song repeats few notes many times, and has to be ready by the time the menu has faded in.
    private readonly Dictionary<(Instrument, float Pitch, int Eighths), float[]> notes = [];
    private int barStart;

    public static AudioClip Record(Song song)
    {
        // Has to match the bars that Perform plays, since the tape wraps what runs over back to
        // the start. Eight bars each of verse and bridge make 4 + 16 + 8 + 1 = 29.
        int bars = IntroBars + 2 * song.Verse.Length + song.Bridge.Length + 1;
        float length = bars * EighthsPerBar(song) * EighthSeconds(song) + RingOutSeconds;
        return Mastering.OneShot(length, Loudness, tape => new Band(song, tape).Perform(), Reverb);
    }

    private static int EighthsPerBar(Song song) => Notation.Words(song.Drums).Length;

    private static float EighthSeconds(Song song) => 30 / song.BeatsPerMinute;

    private void Perform()
    {
        // The verse needs at least IntroBars bars, or the range throws. An empty melody yields no
        // notes, which leaves the lead out.
        foreach (var (chord, _) in song.Verse[^IntroBars..]) PlayBar(chord, "", song.Lead, drumGain: 0);
        foreach (var (chord, melody) in song.Verse) PlayBar(chord, melody, song.Lead, drumGain: 0.7f);
        foreach (var (chord, melody) in song.Bridge) PlayBar(chord, melody, song.SecondLead, drumGain: 1);
        foreach (var (chord, melody) in song.Verse) PlayBar(chord, melody, song.Lead, drumGain: 1);

        // The last verse has already moved barStart on, so position 0 is the start of the closing
        // bar.
        int wholeBar = EighthsPerBar(song);
        var home = Pitches(song.Verse[0].Chord);
        Play(song.Lead, Notation.Pitch(song.LastNote), 0, wholeBar, MelodyGain);
        Play(Instrument.Bass, home[0], 0, wholeBar, BassGain);
        Strum(home, 0, wholeBar);
    }

    private void PlayBar(string chord, string melody, Instrument lead, float drumGain)
    {
        var pitches = Pitches(chord);
        foreach (var (note, start, length) in Notation.Notes(melody)) Play(lead, Notation.Pitch(note), start, length, MelodyGain);
        foreach (var (_, start, length) in Notation.Notes(song.ChordRhythm)) Strum(pitches, start, length);
        foreach (var (degree, start, length) in Notation.Notes(song.BassLine))
        {
            Play(Instrument.Bass, degree == "5" ? pitches[0] * FifthBelow : pitches[0], start, length, BassGain);
        }

        foreach (var (drum, start, _) in Notation.Notes(song.Drums)) Beat(drum, TimeOf(start), drumGain * Touch());
        barStart += EighthsPerBar(song);
    }

    private void Strum(float[] chord, int start, int length)
    {
        // Skips note 0, which the bass plays. In a four-note chord the others enter 11, 22 and 33
        // milliseconds late.
        for (int i = 1; i < chord.Length; i++) Play(song.Accompaniment, chord[i], start, length, ChordGain, delay: i * StrumSeconds);
    }

    private void Play(Instrument instrument, float pitch, int start, int length, float gain, float delay = 0)
    {
        // Gain and start stay out of the key because they are applied only as the note is laid on
        // the tape.
        var key = (instrument, pitch, length);
        if (!notes.TryGetValue(key, out var note)) notes[key] = note = instrument.Play(pitch, length * EighthSeconds(song));
        tape.Add(TimeOf(start) + delay, note, gain * Touch());
    }

    private void Beat(string drum, float at, float gain) => _ = drum switch
    {
        "k" => tape.Tone(at, 0.2f, (105, 42), gain * 0.7f, Struck),
        "r" => tape.Knock(at, 820, gain * 0.2f),
        _ => tape.Noise(at, 0.11f, (6000, 7500), gain * 0.12f, Struck, focus: 2),
    };

    /// <summary>
    /// Odd eighths of the bar come late. At 92 beats a minute and a swing of 0.22, eighth 3 of the
    /// first bar falls at 3.22 * 0.326 = 1.05 seconds.
    /// </summary>
    private float TimeOf(int eighth) => (barStart + eighth + eighth % 2 * song.Swing) * EighthSeconds(song);

    /// <summary>Nobody plays two notes equally hard.</summary>
    private float Touch() => tape.Between(0.82f, 1);

    private static float[] Pitches(string chord) => Array.ConvertAll(Notation.Words(chord), Notation.Pitch);
}
