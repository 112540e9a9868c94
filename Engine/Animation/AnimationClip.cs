namespace Quorvane.Tallycart.Engine;

/// <summary>Key poses at ascending times, the first at 0. The last one marks the clip's end.</summary>
public sealed class AnimationClip(string name, params (float Time, Pose Pose)[] keys)
{
    public string Name => name;
    public float Length => keys[^1].Time;
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];

    /// <summary>The ground that one cycle covers. Such a clip follows the distance walked instead of the time, so feet don't slide.</summary>
    public float? Stride { get; init; }

    public Ease Easing { get; init; } = Ease.InOutSine;

    /// <summary>A triggered clip gives way when its owner starts doing something else, unless it must reach its last event.</summary>
    public bool AlwaysFinishes { get; init; }

    public void Sample(float time, Pose into)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        into.Blend(from.Pose, to.Pose, Easing.Apply(Maths.Clamp01((time - from.Time) / (to.Time - from.Time))));
    }
}
