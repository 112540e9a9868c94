/*
 * Advances the clock each frame and derives the sun's angle, day or night, and the minute events
 * from it. OnStart takes the time from the save, and OnUpdate adds to it, counts a new day at
 * midnight, turns the sun and announces what changed. SetTime moves the clock and the sun only, so
 * night and minute changes are announced by the next OnUpdate that runs while AllowTimeUpdate is
 * on.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The time of day, with the sun, the fog and the lit windows that follow it.</summary>
public sealed class TimeManager : Component
{
    public const int MinutesPerDay = TimeRange.MinutesPerDay;

    private const float FogFadeSeconds = 3;

    private readonly Node sun = new("Sun");
    /// <summary>
    /// Keeps fractions, because one frame usually adds less than a minute. TotalMinutes cuts them
    /// off: 754.6 reads as 754, which is 12:34.
    /// </summary>
    private float totalMinutes;
    private bool wasNightTime;
    private int previousMinute;

    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>Game minutes per second.</summary>
    public float timeScale { get; set; } = 1;

    public float sunMidnightOffset { get; init; } = -90;
    public float sunDirectionOffset { get; init; } = -90;
    public required TimeRange nightTime { get; init; }
    public required IReadOnlyList<Material> emissiveMaterials { get; init; }
    public Color nightFogColor { get; init; } = Color.Grey;
    public Color dayFogColor { get; init; } = Color.Blue;

    public bool AllowTimeUpdate { get; set; } = true;
    public int TotalMinutes => (int)totalMinutes;
    public int Hour => TotalMinutes / 60;
    public int Minute => TotalMinutes % 60;

    public bool IsNightTime() => nightTime.IsWithinRange(TotalMinutes);

    public void SetTime(int newHour, int newMinute)
    {
        // Values out of range are pulled to the nearest valid one, so 24:75 becomes 23:59. No new
        // day is counted here: SkipToNextDay does that itself.
        totalMinutes = TimeRange.ToMinutes(Math.Clamp(newHour, 0, 23), Math.Clamp(newMinute, 0, 59));
        TurnSun();
    }

    /// <summary>
    /// A negative scale becomes 0, which stops the clock instead of running it backwards.
    /// </summary>
    public void SetTimeScale(float newTimeScale) => timeScale = Math.Max(0, newTimeScale);

    /// <summary>
    /// The date is only filler, since the format prints just the time in the style of the chosen
    /// language.
    /// </summary>
    public string GetFormattedTime() => new DateTime(1, 1, 1, Hour, Minute, 0).ToString("t", Localizer.Culture);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Atmosphere.Sun = Scene.Add(sun);
        totalMinutes = DataManager.Instance.Data.TotalMinutes;
        wasNightTime = !IsNightTime(); // so that the first frame announces day or night
        TurnSun();
    }

    protected override void OnUpdate()
    {
        if (!AllowTimeUpdate) return;

        totalMinutes += Time.Delta * timeScale;
        if (totalMinutes >= MinutesPerDay)
        {
            // Whatever ran past midnight is dropped, so one frame counts one day at most.
            totalMinutes = 0;
            DataManager.Instance.CountNewDay();
        }

        TurnSun();
        if (IsNightTime() != wasNightTime) AnnounceNightOrDay();
        // Raises at most one event a frame, even when a high time scale skips several minutes.
        if (Minute == previousMinute) return;
        previousMinute = Minute;
        TimeEvents.RaiseMinutePassed();
    }

    /// <summary>
    /// A day is one full turn: with the default offset midnight gives -90 degrees and noon -90 +
    /// 0.5 * 360 = 90.
    /// </summary>
    private void TurnSun() => sun.Rotation = Rotations.Euler(sunMidnightOffset + totalMinutes / MinutesPerDay * 360, sunDirectionOffset, 0);

    private void AnnounceNightOrDay()
    {
        // Stored first, so that the following frames see no difference and do not announce it
        // again.
        wasNightTime = IsNightTime();
        TimeEvents.RaiseNightTimeChanged(wasNightTime);
        foreach (var material in emissiveMaterials) material.IsEmissionOn = wasNightTime;

        var fog = wasNightTime ? nightFogColor : dayFogColor;
        Tween.Value(this, () => Atmosphere.FogColor, FogFadeSeconds, (from, t) => Atmosphere.FogColor = Color.Lerp(from, fog, t))
            .Eased(Ease.Linear);
    }
}
