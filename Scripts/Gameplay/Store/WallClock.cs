namespace Quorvane.Tallycart.Gameplay;

/// <summary>Shows the time of day. Its hands turn about their Z axis and point at twelve at rotation zero.</summary>
public sealed class WallClock : Component
{
    public required Node hourHand { get; init; }
    public required Node minuteHand { get; init; }

    protected override void OnEnable() => TimeEvents.OnMinutePassed += SetHands;

    protected override void OnDisable() => TimeEvents.OnMinutePassed -= SetHands;

    protected override void OnStart()
    {
        // The shop behind the main menu has no time of day.
        if (TimeManager.Instance.Exists()) SetHands();
    }

    private void SetHands()
    {
        float hours = TimeManager.Instance.TotalMinutes / 60f;
        hourHand.LocalRotation = Rotations.Euler(0, 0, -30 * hours);
        minuteHand.LocalRotation = Rotations.Euler(0, 0, -360 * hours);
    }
}
