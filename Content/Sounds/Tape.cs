namespace Quorvane.Tallycart.Content;

/// <summary>
/// Samples that sounds are laid on, one over another. Times are in seconds and pitches in hertz.
/// What runs past the end comes in again at the start, so a loop has no seam.
/// </summary>
internal sealed class Tape(float[] samples)
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>A ring has died away when it has fallen by this many nepers, about 60 decibels.</summary>
    private const double Fall = 7;

    // Clips are made on background threads, where drawing on the game's randomness would change the game.
    private readonly Random random = new(samples.Length);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A struck sine that dies away over its length, or over <paramref name="decay"/> if it is to be cut short.</summary>
    public Tape Ring(float at, float length, float pitch, float gain, float attack = 0.001f, float? decay = null)
    {
        var step = Complex.FromPolarCoordinates(Math.Exp(-Fall / ((decay ?? length) * Rate)), Math.Tau * pitch / Rate);
        Complex wave = gain;
        return Lay(at, length, time => (float)(wave *= step).Imaginary * Math.Min(1, time / attack));
    }

    /// <summary>A sine that slides between two pitches.</summary>
    public Tape Tone(float at, float length, (float From, float To) pitch, float gain, Envelope envelope)
    {
        double phase = 0;
        return Lay(at, length, time =>
        {
            phase += Math.Tau * Slide(pitch, time / length) / Rate;
            return (float)Math.Sin(phase) * gain * envelope(time / length);
        });
    }

    /// <summary>Noise in a band that slides between two pitches. The higher the focus, the narrower the band.</summary>
    public Tape Noise(float at, float length, (float From, float To) pitch, float gain, Envelope envelope, float focus = 1)
    {
        float band = 0, low = 0, softened = 0;
        return Lay(at, length, time =>
        {
            // A state-variable filter, scaled so that a band is equally strong wherever it lies and however wide it is.
            float tuning = MathF.Tan(MathF.PI * Slide(pitch, time / length) / Rate);
            float passed = (band + tuning * (Between(-1, 1) - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * passed - band;
            low += 2 * tuning * passed;

            // The filter's upper skirt alone would leave a hiss on every low sound.
            softened += (passed - softened) * Math.Min(1, 4 * tuning);
            return softened / MathF.Sqrt(tuning * focus) * gain * envelope(time / length);
        });
    }

    public Tape Add(float at, float[] sound, float gain)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < sound.Length; i++) samples[(start + i) % samples.Length] += sound[i] * gain;
        return this;
    }

    private Tape Lay(float at, float length, Func<float, float> wave)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count; i++) samples[(start + i) % samples.Length] += wave((float)i / Rate);
        return this;
    }

    private static float Slide((float From, float To) pitch, float progress) => pitch.From * MathF.Pow(pitch.To / pitch.From, progress);
}
