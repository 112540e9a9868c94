namespace Quorvane.Tallycart.Engine;

/// <summary>One playing of a clip. The game sets its gains; the audio thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup group, bool loops)
{
    /// <summary>Gains glide by this share of the way each sample, so that no change clicks.</summary>
    private const float Glide = 0.002f;

    private const float Inaudible = 1e-4f;

    private Vector2? gain;
    private int cursor;

    public double EndsAt { get; } = loops ? double.MaxValue : Time.RealNow + clip.Length;
    public double StoppedAt { get; set; } = double.MaxValue;

    /// <summary>Left and right.</summary>
    public Vector2 Target { get; set; }

    /// <summary>False when there is nothing more to play.</summary>
    public bool MixInto(Span<float> stereo)
    {
        bool isStopping = StoppedAt != double.MaxValue;
        if (clip.Render() is not { IsCompletedSuccessfully: true, Result: var samples }) return !isStopping;

        var target = isStopping ? Vector2.Zero : Target * group.Gain;
        var now = gain ?? (loops ? Vector2.Zero : target);
        for (int i = 0; i < stereo.Length; i += 2, cursor++)
        {
            if (cursor == samples.Length && !loops) return false;
            cursor %= samples.Length;
            now += (target - now) * Glide;
            stereo[i] += samples[cursor] * now.X;
            stereo[i + 1] += samples[cursor] * now.Y;
        }

        gain = now;
        return !isStopping || now.Length() > Inaudible;
    }
}
