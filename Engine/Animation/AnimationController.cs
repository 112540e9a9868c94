namespace Quorvane.Tallycart.Engine;

/// <summary>Chooses clips from an animator's named parameters.</summary>
public sealed class AnimationController
{
    /// <summary>Loops while nothing else applies.</summary>
    public required AnimationClip Idle { get; init; }

    /// <summary>The first whose condition holds is looped.</summary>
    public IReadOnlyList<(Func<Animator, bool> When, AnimationClip Clip)> Loops { get; init; } = [];

    /// <summary>Played once, by the trigger of the same name.</summary>
    public IReadOnlyList<AnimationClip> Triggered { get; init; } = [];

    internal AnimationClip LoopFor(Animator animator)
    {
        for (int i = 0; i < Loops.Count; i++)
        {
            if (Loops[i].When(animator)) return Loops[i].Clip;
        }

        return Idle;
    }
}
