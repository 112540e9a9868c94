/*
 * Holds the timing and state of a hold that the controls built on it share. A subclass sets
 * isHolding when a press begins, calls IsRepeatDue once a frame and invokes OnClick when that
 * returns true. ResetHoldState ends the hold, also when the control is disabled or switched by
 * SetActive.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A context action's control. Held down, it can repeat faster and faster.</summary>
public abstract class ActionControl : ScreenComponent, IActionUI
{
    private float holdTimer;
    private float currentHoldInterval;

    public required ActionType actionType { private get; init; }
    public bool allowHold { get; init; }
    public float initialHoldInterval { get; init; } = 0.5f;
    public float minHoldInterval { get; init; } = 0.1f;
    public float intervalDecreaseRate { get; init; } = 0.05f;

    public ActionType ActionType => actionType;
    public Action? OnClick { get; set; }

    protected bool isHolding { get; set; }

    public void SetActive(bool active)
    {
        Node.Active = active;
        ResetHoldState();
    }

    protected virtual void ResetHoldState() => (isHolding, holdTimer, currentHoldInterval) = (false, 0, initialHoldInterval);

    protected override void OnDisable() => ResetHoldState();

    /// <summary>Counts this frame of holding, and says whether a repeat falls due.</summary>
    protected bool IsRepeatDue()
    {
        if (!isHolding || !allowHold || isGamePaused) return false;
        // With the defaults, repeats come after 0.5, 0.45, 0.4 seconds and so on, down to 0.1. A
        // pause holds the timer where it is.
        holdTimer += Time.Delta;
        if (holdTimer < currentHoldInterval) return false;
        (holdTimer, currentHoldInterval) = (0, Math.Max(minHoldInterval, currentHoldInterval - intervalDecreaseRate));
        return true;
    }
}
