/*
 * Shows an object's hint on focus, clears it on defocus, and puts the object on the interactable
 * layer when it is created. Subclasses supply the use itself in Interact, and an override keeps
 * these steps only by calling its base.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>A world object that the player can look at and use.</summary>
public abstract class Interactable : Component
{
    public LocalizedString? interactionHint { get; init; }

    public abstract void Interact(IInteractor interactor);

    public virtual void OnFocused()
    {
        if (interactionHint?.Text is { Length: > 0 } hint) UIEvents.RaiseInteractMessage(hint);
    }

    public virtual void OnDefocused() => ClearHint();

    protected static void ClearHint() => UIEvents.RaiseInteractMessage("");

    protected override void OnCreate() => Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
}
