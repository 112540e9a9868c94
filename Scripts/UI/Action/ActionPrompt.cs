namespace Quorvane.Tallycart.UI;

/// <summary>A context action on a key. While the cursor is free, its prompt can be clicked too.</summary>
public sealed class ActionPrompt : ActionControl
{
    public Key key { get; init; } = Key.K;

    protected override void OnCreate() => Widget.OnClick = Use;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(key) && !isGamePaused)
        {
            ResetHoldState();
            Use();
            isHolding = IsRunning;
        }

        if (!Input.State(key).IsHeld) ResetHoldState();
        else if (IsRepeatDue()) Use();
    }

    private void Use() => OnClick?.Invoke();
}
