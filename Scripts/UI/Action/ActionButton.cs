namespace Quorvane.Tallycart.UI;

/// <summary>A context action on a touch button. A tap clicks on release; after repeats, the release does not click again.</summary>
public sealed class ActionButton : ActionControl
{
    private bool isClicked;

    protected override void OnCreate()
    {
        Widget.PointerDown += HandlePointerDown;
        Widget.PointerUp += HandlePointerUp;
        Widget.PointerExit += ResetHoldState;
    }

    protected override void OnUpdate()
    {
        if (!IsRepeatDue()) return;
        isClicked = false;
        OnClick?.Invoke();
    }

    protected override void ResetHoldState()
    {
        base.ResetHoldState();
        isClicked = false;
    }

    private void HandlePointerDown()
    {
        ResetHoldState();
        isHolding = isClicked = true;
    }

    private void HandlePointerUp()
    {
        if (isClicked) OnClick?.Invoke();
        ResetHoldState();
    }
}
