namespace Quorvane.Tallycart.UI;

/// <summary>A device that slides up into view when the counter asks for it. It is authored at its hidden position.</summary>
public abstract class CheckoutDevice : ScreenComponent
{
    private const float SlideSeconds = 0.5f;

    private float originalPosY;

    /// <summary>False while it slides, either way.</summary>
    protected bool IsInView { get; private set; }

    protected override void OnCreate() => originalPosY = Widget.AnchoredPosition.Y;

    protected void HandleToggleRequest(bool open)
    {
        if (open) Open();
        else Close();
    }

    protected virtual void Open() => SlideTo(0).OnComplete(() => IsInView = true);

    private void Close()
    {
        IsInView = false;
        SlideTo(originalPosY);
    }

    private Tween SlideTo(float y)
    {
        Widget.StopTweens();
        return Widget.SlideTo(Widget.AnchoredPosition with { Y = y }, SlideSeconds);
    }
}
