/*
 * Keeps a timeline of steps, each with a start time, and plays them from its own Seek. Then, Pause
 * and Call append at the current Duration. Finished steps are marked done and skipped until Rewind
 * clears the marks for the next loop.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Tweens, pauses and calls, one after another. It takes over the tweens that it is given.</summary>
public sealed class Sequence(IDestroyable target) : Tween(target)
{
    private readonly List<Step> steps = [];

    /// <summary>Plays the tweens together, after everything added so far.</summary>
    public Sequence Then(params Tween[] tweens)
    {
        float start = Duration;
        foreach (var tween in tweens)
        {
            // The tween joined the running list when it was made; stopped there, it moves only
            // through Seek below, without its own delay or completion callback.
            tween.Stop();
            steps.Add(new Step(start, tween, null));
            Duration = Math.Max(Duration, start + tween.Duration);
        }

        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action? callback)
    {
        steps.Add(new Step(Duration, null, callback));
        return this;
    }

    internal override void Seek(float time)
    {
        foreach (var step in steps)
        {
            if (step.IsDone || time < step.Start) continue;
            float length = step.Tween?.Duration ?? 0;
            // A call has length 0 and is done when first reached; a tween whose end has passed is
            // sought to exactly its end.
            step.IsDone = time >= step.Start + length;
            step.Tween?.Seek(step.IsDone ? length : time - step.Start);
            step.Callback?.Invoke();
        }
    }

    internal override void Rewind()
    {
        foreach (var step in steps) step.IsDone = false;
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
