namespace Quorvane.Tallycart.Engine;

/// <summary>
/// What a routine can yield. It may also yield a <see cref="Tween"/>, to wait until that completes or is stopped,
/// or another routine, to run it to its end.
/// </summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait Frame { get; } = new();
    public static Wait EndOfFrame { get; } = new();

    internal double DueAt { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Waits in game time, so not while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { DueAt = Time.Now + seconds };

    /// <summary>Asks at once and then every frame, paused or not.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
