/*
 * Slides a panel between two resting positions when its tab is clicked. isPanelVisible decides
 * both the position and the icon, so TogglePanel flips it before it starts the tween and updates
 * the icon.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A tab that slides a panel aside and back.</summary>
public sealed class PanelToggle : ScreenComponent
{
    private Vector2 shownPosition;
    private bool isPanelVisible;
    private Tween? currentTween;

    public required Widget panel { get; init; }

    /// <summary>From the hidden position to the authored, shown one.</summary>
    public required Vector2 slideOffset { get; init; }

    public bool startVisible { get; init; } = true;
    public required Icon toggleImage { get; init; }
    public required string visibleIcon { get; init; }
    public required string hiddenIcon { get; init; }
    public float animationDuration { get; init; } = 0.5f;

    /// <summary>
    /// Shown at (0, 0) with an offset of (300, 0), the panel hides at (-300, 0).
    /// </summary>
    private Vector2 RestingPosition => isPanelVisible ? shownPosition : shownPosition - slideOffset;

    protected override void OnCreate()
    {
        (shownPosition, isPanelVisible) = (panel.AnchoredPosition, startVisible);
        // The authored position has to be read before this line moves the panel.
        panel.AnchoredPosition = RestingPosition;
        Widget.OnClick = TogglePanel;
        UpdateIcon();
    }

    private void TogglePanel()
    {
        // A click during a slide stops it, and the new one starts from where the panel is.
        currentTween?.Stop();
        isPanelVisible = !isPanelVisible;
        currentTween = panel.SlideTo(RestingPosition, animationDuration).Eased(Ease.InOutQuad);
        UpdateIcon();
        Play(AudioID.Click);
    }

    private void UpdateIcon() => toggleImage.PathData = isPanelVisible ? visibleIcon : hiddenIcon;
}
