namespace Quorvane.Tallycart.UI;

/// <summary>Shows its widget for a while each time it is switched on, then fades it out.</summary>
public sealed class AutoHide : ScreenComponent
{
    public float waitDuration { get; init; } = 5;
    public float fadeDuration { get; init; } = 1;

    protected override void OnEnable()
    {
        Widget.StopTweens();
        Widget.Alpha = 1;
        StartRoutine(WaitAndFade());
    }

    private Routine WaitAndFade()
    {
        yield return Wait.Seconds(waitDuration);
        yield return Widget.FadeTo(0, fadeDuration).Eased(Ease.Linear);
        Node.Active = false;
    }
}
