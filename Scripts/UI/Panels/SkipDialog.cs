/*
 * Shows on a request from StoreEvents and keeps the requester's callback until the player skips,
 * by the button or, outside mobile mode, by the key. The requester can also be handed a way to
 * close the dialog without skipping.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Offers the morning to a player who chose to stay through the night.</summary>
public sealed class SkipDialog : UIPanel
{
    private Action? onSkip;

    public required Button skipButton { get; init; }
    public Key skipKey { get; init; } = Key.Z;
    public required Widget keyIcon { get; init; }
    public required PanelToggle panelToggle { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        (keyIcon.Active, panelToggle.Node.Active) = (!IsMobileMode, IsMobileMode);
        skipButton.OnClick = SkipTheDay;
    }

    protected override void OnEnable() => StoreEvents.OnSkipDialogRequested += HandleSkipDialogRequested;

    protected override void OnDisable() => StoreEvents.OnSkipDialogRequested -= HandleSkipDialogRequested;

    protected override void OnUpdate()
    {
        // Updates do not depend on the panel being shown, so without the IsVisible test the key
        // would skip the day from a hidden dialog.
        if (!IsMobileMode && IsVisible && Input.WasPressed(skipKey)) SkipTheDay();
    }

    private void HandleSkipDialogRequested(Action? onSkip, Action<Action>? onRegisterClose)
    {
        this.onSkip = onSkip;
        onRegisterClose?.Invoke(HideUI);
        ShowUI();
    }

    private void SkipTheDay()
    {
        onSkip?.Invoke();
        // Dropped after use, so that one request is answered at most once.
        onSkip = null;
        Play(AudioID.Click);
        HideUI();
    }
}
