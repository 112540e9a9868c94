namespace Quorvane.Tallycart.Gameplay;

/// <summary>Stops the focus ray, so that nothing can be used through a wall.</summary>
public sealed class InteractionBlocker : Interactable
{
    public override void Interact(IInteractor interactor) { }

    public override void OnFocused() => UIEvents.RaiseInteractionAvailable(false);
}
