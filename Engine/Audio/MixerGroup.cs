namespace Quorvane.Tallycart.Engine;

/// <summary>Sounds that share a volume, which is exposed under the parameter's name.</summary>
public sealed class MixerGroup(string parameter)
{
    public string Parameter => parameter;
    public float Decibels { get; internal set; }

    internal float Gain => Decibels <= AudioMixer.SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
