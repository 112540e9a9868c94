namespace Quorvane.Tallycart.Gameplay;

/// <summary>A shelving unit that starts closed, and offers to open or close while the player looks at it.</summary>
public abstract class UnitWithDoors(FurnitureDesign design) : ShelvingUnit(design)
{
    protected const float DoorSeconds = 0.3f;

    private bool isFocused;

    public override void OnFocused()
    {
        base.OnFocused();
        isFocused = true;
        ShowDoorButton();
    }

    public override void OnDefocused()
    {
        base.OnDefocused();
        isFocused = false;
        ContextActions.Withdraw(ActionType.Close, ActionType.Open);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsOpen = false;
    }

    protected void FinishMoving(bool isOpen, bool forced)
    {
        IsOpen = isOpen;

        // By now the player may have looked away or picked up a box, whose lids use the same actions.
        if (!forced && isFocused && Scene.Find<PlayerController>()?.StateManager.CurrentState == PlayerState.Free) ShowDoorButton();
    }

    private void ShowDoorButton()
    {
        if (IsOpen) ShowCloseButton();
        else ShowOpenButton();
    }

    private void ShowOpenButton() => ContextActions.Offer(ActionType.Open, () =>
    {
        ContextActions.Withdraw(ActionType.Open);
        Open(forced: false, playSFX: true);
    });

    private void ShowCloseButton() => ContextActions.Offer(ActionType.Close, () =>
    {
        ContextActions.Withdraw(ActionType.Close);
        Close(forced: false, playSFX: true);
    });
}
