namespace Quorvane.Tallycart.UI;

/// <summary>The beat of a held key or button: after a short wait it repeats, quickly, as a keyboard does. Game time, so a pause stops it.</summary>
public sealed class KeyRepeat
{
    public const float Delay = 0.4f;
    public const float Interval = 0.05f;

    private float untilNext;

    public bool IsHeld { get; private set; }

    /// <summary>Seconds since the press.</summary>
    public float HeldFor { get; private set; }

    public void Press() => (IsHeld, HeldFor, untilNext) = (true, 0, Delay);

    public void Release() => IsHeld = false;

    /// <summary>Counts a frame of holding, and says how many repeats fall due in it.</summary>
    public int Count(float seconds)
    {
        if (!IsHeld) return 0;
        HeldFor += seconds;
        int due = 0;
        for (untilNext -= seconds; untilNext <= 0; untilNext += Interval) due++;
        return due;
    }
}
