namespace Quorvane.Tallycart.Content;

/// <summary>Turns what was laid on a tape into a clip at a known loudness, in decibels below full scale.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.7f;
    private const float FadeSeconds = 0.03f;

    /// <summary>About as long as the ear gathers a sound before it judges its loudness.</summary>
    private const int LoudnessWindow = AudioMixer.SampleRate / 10;

    private const float EchoFeedback = 0.8f;
    private const float EchoBrightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Delays in samples. They are primes, so that their echoes never pile up into a pitch.
    private static readonly int[] echoDelays = [1163, 1319, 1471, 1613, 1787, 1949];
    private static readonly int[] diffuserDelays = [241, 379, 587];

    public static AudioClip OneShot(float length, float loudness, Action<Tape> record, float reverb = 0.1f) => new(length, samples =>
    {
        record(new Tape(samples));
        AddReverb(samples, reverb);
        FadeOut(samples);
        Level(samples, loudness);
    });

    public static AudioClip Loop(float length, float loudness, Action<Tape> record) => new(length, samples =>
    {
        record(new Tape(samples));
        Level(samples, loudness);
    });

    public static void FadeOut(Span<float> samples, float seconds = FadeSeconds)
    {
        int count = (int)(seconds * AudioMixer.SampleRate);
        for (int i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    private static void AddReverb(float[] samples, float amount)
    {
        var echoes = Array.ConvertAll(echoDelays, delay => new float[delay]);
        var diffusers = Array.ConvertAll(diffuserDelays, delay => new float[delay]);
        var dulled = new float[echoes.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float wet = 0;
            for (int e = 0; e < echoes.Length; e++)
            {
                ref float echo = ref echoes[e][i % echoes[e].Length];
                dulled[e] += (echo - dulled[e]) * EchoBrightness;
                wet += dulled[e] / echoes.Length;
                echo = samples[i] + dulled[e] * EchoFeedback;
            }

            foreach (var diffuser in diffusers)
            {
                ref float slot = ref diffuser[i % diffuser.Length];
                float fed = wet + slot * Diffusion;
                (wet, slot) = (slot - fed * Diffusion, fed);
            }

            samples[i] += wet * amount;
        }
    }

    /// <summary>Brings the loudest moment to the given level, or as near as the peaks allow.</summary>
    private static void Level(float[] samples, float loudness)
    {
        double energy = 0, mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float gain = Math.Min(MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(mostEnergy / LoudnessWindow), HighestPeak / peak);
        foreach (ref float sample in samples.AsSpan()) sample *= gain;
    }
}
