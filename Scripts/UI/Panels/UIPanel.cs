namespace Quorvane.Tallycart.UI;

/// <summary>A panel that hides by turning transparent, so that it stays subscribed. It starts hidden.</summary>
public abstract class UIPanel : ScreenComponent
{
    /// <summary>Whether showing it makes the player busy.</summary>
    public bool pausesPlayer { get; init; } = true;

    public bool IsVisible => Widget.Alpha > 0;

    public virtual void ShowUI()
    {
        (Widget.Alpha, Widget.Interactable, Widget.BlocksPointer) = (1, true, true);
        if (pausesPlayer) UIEvents.RaiseUIPanelOpened();
    }

    public virtual void HideUI()
    {
        (Widget.Alpha, Widget.Interactable, Widget.BlocksPointer) = (0, false, false);
        if (pausesPlayer) UIEvents.RaiseUIPanelClosed();
    }

    protected override void OnCreate() => HideUI();
}
