namespace Quorvane.Tallycart.Engine;

/// <summary>Adds up everything that sounds. <see cref="Mix"/> runs on the host's audio thread, so a slow frame drops nothing.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const float SilentDecibels = -80;

    private const float LimiterKnee = 0.7f;
    private const double ForgetAfterSeconds = 3;

    private static readonly List<Voice> voices = [];

    public static MixerGroup Music { get; } = new("BGM Volume");
    public static MixerGroup Effects { get; } = new("SFX Volume");

    public static void SetParameter(string name, float decibels) =>
        Array.Find([Music, Effects], group => group.Parameter == name)!.Decibels = decibels;

    /// <summary>Fills the buffer with interleaved left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo)) voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0) sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
        }
    }

    internal static void Start(Voice voice)
    {
        lock (voices)
        {
            // Without a device nobody plays voices to their end.
            voices.RemoveAll(static old => Math.Min(old.EndsAt, old.StoppedAt) < Time.RealNow - ForgetAfterSeconds);
            voices.Add(voice);
        }
    }

    internal static void Reset()
    {
        lock (voices) voices.Clear();
        Music.Decibels = Effects.Decibels = 0;
    }
}
