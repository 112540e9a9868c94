namespace Quorvane.Tallycart.Core;

/// <summary>From the start up to, not including, the end. A start after the end wraps past midnight.</summary>
public readonly record struct TimeRange(int StartHour, int StartMinute, int EndHour, int EndMinute)
{
    public const int MinutesPerDay = 1440;

    public static int ToMinutes(int hour, int minute) => hour * 60 + minute;

    public bool IsWithinRange(int currentTimeMinutes)
    {
        var (start, end) = (ToMinutes(StartHour, StartMinute), ToMinutes(EndHour, EndMinute));
        return start <= end
            ? currentTimeMinutes >= start && currentTimeMinutes < end
            : currentTimeMinutes >= start || currentTimeMinutes < end;
    }
}
