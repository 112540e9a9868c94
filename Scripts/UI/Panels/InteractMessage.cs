/*
 * Shows the text that UIEvents requests, as long as the stored preference allows hints. A change
 * of the setting arrives separately, through SettingsManager, so that a hint already on screen
 * goes at once.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The hint of the object in focus. The scene has one for each control mode, and the other one removes itself.</summary>
public sealed class InteractMessage : UIPanel
{
    public const string DisplayMessageKey = SettingsManager.INTERACT_KEY;

    public required ControlMode controlMode { get; init; }
    public required Label messageText { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (controlMode != GameConfig.Instance.ControlMode) Node.Destroy();
    }

    protected override void OnEnable()
    {
        UIEvents.OnInteractMessageRequested += HandleInteractMessageRequested;
        SettingsManager.Instance.OnInteractMessageChanged += HandleSettingChanged;
    }

    protected override void OnDisable()
    {
        UIEvents.OnInteractMessageRequested -= HandleInteractMessageRequested;
        SettingsManager.Instance.OnInteractMessageChanged -= HandleSettingChanged;
    }

    /// <summary>
    /// Falls back to 1, so hints show until a setting of 0 or less is stored.
    /// </summary>
    private static bool IsDisplayEnabled() => Preferences.GetInt(DisplayMessageKey, 1) > 0;

    private void HandleSettingChanged(bool showsHints)
    {
        // Turning hints on shows nothing by itself; the next request does.
        if (!showsHints) HideUI();
    }

    private void HandleInteractMessageRequested(string message)
    {
        if (!IsDisplayEnabled()) return;
        messageText.Text = message;
        // An empty message is how a requester takes the hint away.
        if (string.IsNullOrEmpty(message)) HideUI();
        else ShowUI();
    }
}
