/*
 * Shows game events on the HUD and polls the cursor and pause keys on every update. OnEnable and
 * OnDisable pair the subscriptions, and OnStart brings the widgets to their resting state through
 * the same handlers that the events use. ApplyCursorMode combines two shared flags, the last
 * announced crosshair state and the player's override, into the cursor lock. Context actions come
 * in by type, and are matched with the controls that OnStart gathered for the mode in use.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The HUD's controller: crosshair and cursor, the pause key, and which control answers each context action.</summary>
public sealed class UIManager : ScreenComponent
{
    /// <summary>A short press never flashes the ring.</summary>
    private const float LeastHoldShown = 0.2f;

    /// <summary>
    /// Empty until OnStart fills it, so an action toggled before then finds no control and is
    /// dropped.
    /// </summary>
    private List<IActionUI> actionUIs = [];
    private PlayerController? playerController;
    /// <summary>
    /// What was last announced, kept apart from crosshair.Active, which the override may turn off;
    /// it is what the override gives back when it ends.
    /// </summary>
    private bool lastCrosshairVisible = true;
    private bool forceCursorOverride;

    public required Widget crosshair { get; init; }
    public required Widget joystick { get; init; }
    public required Button interactButton { get; init; }
    public required Meter holdProgressImage { get; init; }

    /// <summary>Shown only while a delivery counts down.</summary>
    public required Widget deliveryTimer { get; init; }

    /// <summary>Takes the time left.</summary>
    public required LocalizedLabel nextDeliveryFormat { get; init; }

    public required Widget actionButtonsParent { get; init; }
    public required Widget actionPromptsParent { get; init; }
    public required PauseMenu pauseMenu { get; init; }
    public required SummaryScreen summaryScreen { get; init; }
    public Key pauseKey { get; init; } = Key.Escape;
    public Key forceCursorKey { get; init; } = Key.LeftAlt;

    private Widget ActionsParent => IsMobileMode ? actionButtonsParent : actionPromptsParent;

    /// <summary>A store that may yet fail to load is not the player's to pause.</summary>
    public void TogglePause()
    {
        // Closing is tried first, so the same key shuts an open menu. If the game is paused while
        // this menu is hidden, the press does nothing.
        if (pauseMenu.Node.Active) pauseMenu.Close();
        else if (!isGamePaused && DataManager.Instance.IsStarted) pauseMenu.Open();
    }

    protected override void OnEnable()
    {
        UIEvents.OnCrosshairVisibilityChanged += HandleCrosshairVisibilityChanged;
        UIEvents.OnHoldProgressChanged += HandleHoldProgressChanged;
        UIEvents.OnInteractionAvailable += HandleInteractionAvailable;
        UIEvents.OnActionUIToggled += HandleActionUIToggled;
        StoreEvents.OnDeliveryTimeChanged += HandleDeliveryTimeChanged;
    }

    protected override void OnDisable()
    {
        UIEvents.OnCrosshairVisibilityChanged -= HandleCrosshairVisibilityChanged;
        UIEvents.OnHoldProgressChanged -= HandleHoldProgressChanged;
        UIEvents.OnInteractionAvailable -= HandleInteractionAvailable;
        UIEvents.OnActionUIToggled -= HandleActionUIToggled;
        StoreEvents.OnDeliveryTimeChanged -= HandleDeliveryTimeChanged;
        // Undoes what ApplyCursorMode may have set, so neither the look lock nor the cursor lock
        // outlasts this component.
        playerController?.SetLookLock(false);
        Input.IsCursorLocked = false;
    }

    protected override void OnStart()
    {
        playerController = Scene.Find<PlayerController>();
        (IsMobileMode ? actionPromptsParent : actionButtonsParent).Active = false;
        // Gathered from the parent in use alone, so the other mode's controls are never matched to
        // an action.
        actionUIs = ActionsParent.GetAllInChildren<IActionUI>();

        HandleCrosshairVisibilityChanged(true);
        HandleHoldProgressChanged(0);
        HandleInteractionAvailable(false);
        HandleDeliveryTimeChanged(0);
        foreach (var control in actionUIs) control.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // An action used under the summary would pop the summary's state instead of its own.
        ActionsParent.Active = !summaryScreen.IsVisible;

        if (Input.WasPressed(forceCursorKey)) ToggleCursorOverride();

        // That press was the start of Alt+Tab, and the player expects to come back to the game as it was.
        if (Input.WasFocusLost && Input.State(forceCursorKey).WasReleased) ToggleCursorOverride();

        if (Input.WasPressed(pauseKey)) TogglePause();
    }

    private void ToggleCursorOverride()
    {
        // One toggle for both key paths: the press turns the override on, and a release together
        // with lost focus turns it off again.
        forceCursorOverride = !forceCursorOverride;
        ApplyCursorMode();
    }

    private void HandleCrosshairVisibilityChanged(bool visible)
    {
        lastCrosshairVisible = crosshair.Active = joystick.Active = visible;
        ApplyCursorMode();
    }

    private void ApplyCursorMode()
    {
        if (IsMobileMode) return;
        // With the crosshair announced as visible, the override frees the cursor and hides the
        // crosshair; without it both come back. If the crosshair was announced as hidden, the
        // cursor stays free either way.
        Input.IsCursorLocked = crosshair.Active = lastCrosshairVisible && !forceCursorOverride;
        playerController?.SetLookLock(forceCursorOverride);
    }

    /// <summary>
    /// The fill is set even while the ring is hidden. At 0.2 exactly it is still hidden, and at
    /// 0.25 it appears a quarter full.
    /// </summary>
    private void HandleHoldProgressChanged(float progress) =>
        (holdProgressImage.Active, holdProgressImage.FillAmount) = (progress > LeastHoldShown, progress);

    private void HandleInteractionAvailable(bool available) => interactButton.Active = available && IsMobileMode;

    private void HandleDeliveryTimeChanged(int seconds)
    {
        // 75 seconds read as "01:15". At zero the old text stays, as the timer is hidden anyway.
        if (seconds > 0) nextDeliveryFormat.Show(TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss"));
        deliveryTimer.Active = seconds > 0;
    }

    private void HandleActionUIToggled(ActionType actionType, bool active, Action? callback)
    {
        if (actionUIs.Find(control => control.ActionType == actionType) is not { } control) return;
        control.SetActive(active);
        // Replaces the former callback, also with null, so a control holds no more than the latest
        // one.
        control.OnClick = callback;
    }
}
