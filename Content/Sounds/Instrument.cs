/*
 * Describes timbres as data and turns them into the samples of single notes. Play lays each
 * overtone as a ring on one shared buffer, then fades its end. Band keeps the result and reuses it
 * for equal notes.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>A timbre, as overtones that each die away in their own time.</summary>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Release">Seconds that it sounds on after it is let go.</param>
internal sealed record Instrument(float Attack, float Release, params (float Ratio, float Gain, float Seconds)[] Overtones)
{
    public static Instrument ElectricPiano { get; } =
        new(0.005f, 0.2f, (1, 1, 5), (1.002f, 0.3f, 5), (2, 0.4f, 2.6f), (3, 0.14f, 1.4f), (4, 0.07f, 0.8f), (7, 0.03f, 0.25f));

    public static Instrument Guitar { get; } =
        new(0.003f, 0.15f, (1, 1, 3), (2, 0.65f, 2), (3, 0.4f, 1.2f), (4, 0.2f, 0.7f), (5, 0.12f, 0.45f), (7, 0.06f, 0.25f));

    public static Instrument Bass { get; } = new(0.008f, 0.08f, (1, 1, 4), (2, 0.6f, 2.2f), (3, 0.28f, 1.1f), (4, 0.12f, 0.5f));

    public static Instrument Vibraphone { get; } = new(0.002f, 0.5f, (1, 1, 3.5f), (1.006f, 0.2f, 3.5f), (4, 0.2f, 0.8f), (10, 0.03f, 0.15f));

    public static Instrument Flute { get; } = new(0.06f, 0.12f, (1, 0.55f, 16), (1.007f, 0.07f, 30), (2, 0.14f, 12), (3, 0.06f, 6));

    public static Instrument MusicBox { get; } = new(0.002f, 0.7f, (1, 1.2f, 2.6f), (2, 0.16f, 1.3f), (3, 0.08f, 0.7f), (6.3f, 0.07f, 0.16f));

    public float[] Play(float pitch, float heldFor)
    {
        float length = heldFor + Release;
        var samples = new float[(int)(length * AudioMixer.SampleRate)];
        foreach (var overtone in Overtones)
        {
            // The decay is passed apart from the length, so a short note is cut off instead of
            // dying away faster. An electric piano note held for 0.3 seconds lasts 0.5, in which
            // its 5-second fundamental falls only to about half.
            new Tape(samples).Ring(0, Math.Min(length, overtone.Seconds), pitch * overtone.Ratio, overtone.Gain, Attack, overtone.Seconds);
        }

        // The fade covers the release, so it begins when the note is let go.
        Mastering.FadeOut(samples, Release);
        return samples;
    }
}
