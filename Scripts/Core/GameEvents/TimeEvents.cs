/*
 * Relays nightfall, daybreak and passing minutes to subscribers, which run before the raising call
 * returns.
 */
namespace Quorvane.Tallycart.Core;

public static class TimeEvents
{
    public static event Action<bool>? OnNightTimeChanged;
    public static event Action? OnMinutePassed;

    public static void RaiseNightTimeChanged(bool isNight) => OnNightTimeChanged?.Invoke(isNight);

    public static void RaiseMinutePassed() => OnMinutePassed?.Invoke();
}
