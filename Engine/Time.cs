namespace Quorvane.Tallycart.Engine;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    /// <summary>A longer frame is cut to this, so that a stall does not teleport everything.</summary>
    public const float MaxFrameTime = 0.1f;

    private static TimeProvider wallClock = TimeProvider.System;

    public static float Scale { get; set; } = 1;

    /// <summary>Zero from the moment the game is paused, so that nothing more completes in the rest of that frame.</summary>
    public static float Delta { get => Scale == 0 ? 0 : field; private set; }

    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }

    /// <summary>With no frame cut short: sound plays on through a stall.</summary>
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The moment in the real world. Spans are measured by it, since a local time repeats an hour each autumn.</summary>
    public static DateTimeOffset WallInstant => wallClock.GetUtcNow();

    internal static void Reset(TimeProvider clock)
    {
        wallClock = clock;
        Scale = 1;
        Now = UnscaledNow = RealNow = Delta = UnscaledDelta = Frame = 0;
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, MaxFrameTime);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        RealNow += seconds;
        Now += Delta;
        Frame++;
    }
}
