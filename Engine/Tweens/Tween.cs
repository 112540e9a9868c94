/*
 * Drives a value over time from the frame clock. The constructor registers the tween with Tweens,
 * whose Advance calls the one here while the tween runs; that adds the frame time to elapsed and
 * hands the position to Seek, where the subclass applies it. The chained setters change how later
 * frames run and return the same tween.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A running animation of a value. It starts by itself and ends with its target.</summary>
public abstract class Tween
{
    private Action? onComplete;
    private float elapsed;
    private bool isUnscaled;
    private bool loops;

    private protected Tween(IDestroyable target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public bool IsRunning { get => field && !Target.IsDestroyed; private set; } = true;

    internal IDestroyable Target { get; }
    internal float Duration { get; private protected set; }
    private protected Ease Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Animates from the value that <paramref name="from"/> gives when the tween begins.</summary>
    public static Tween Value<T>(IDestroyable target, Func<T> from, float duration, Action<T, float> apply) =>
        new ValueTween<T>(target, from, duration, apply);

    public static Tween Float(IDestroyable target, Func<float> get, Action<float> set, float to, float duration) =>
        Value(target, get, duration, (from, t) => set(float.Lerp(from, to, t)));

    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // A delay is negative elapsed time: 0.5 starts the clock at -0.5, and Advance seeks
        // nothing until it reaches 0.
        elapsed -= seconds;
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Restarts from the beginning for ever.</summary>
    public Tween Looped()
    {
        loops = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Leaves the value where it is, without completing.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        float delta = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0) return;
        if (loops && elapsed >= Duration)
        {
            // The end is applied before the restart, so the final value is not skipped. With
            // Duration 1, an elapsed 1.05 seeks 1 and then 0.05.
            Seek(Duration);
            Rewind();
            elapsed %= Duration;
        }

        Seek(Math.Min(elapsed, Duration));
        // Seek may have stopped the tween or destroyed its target; the completion callback must
        // not run then.
        if (elapsed < Duration || !IsRunning) return;
        Stop();
        onComplete?.Invoke();
    }

    internal abstract void Seek(float time);

    internal virtual void Rewind() { }

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> from;
        private readonly Action<T, float> apply;
        private (bool IsKnown, T Value) start;

        public ValueTween(IDestroyable target, Func<T> from, float duration, Action<T, float> apply) : base(target) =>
            (this.from, this.apply, Duration) = (from, apply, duration);

        internal override void Seek(float time)
        {
            // Read once and kept through loops, so each round begins from the same value.
            if (!start.IsKnown) start = (true, from());
            // Exactly 1 at the end, which also spares a zero duration the division.
            apply(start.Value, time >= Duration ? 1 : Easing.Apply(time / Duration));
        }
    }
}
