namespace Quorvane.Tallycart.Engine;

/// <summary>Mono sound that is synthesised in the background the first time a device asks for it. A game without a device never does.</summary>
public sealed class AudioClip(float length, Action<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(() =>
    {
        var samples = new float[(int)(length * AudioMixer.SampleRate)];
        synthesise(samples);
        return samples;
    }));

    /// <summary>In seconds.</summary>
    public float Length => length;

    public Task<float[]> Render() => rendering.Value;
}
