/*
 * Finds what the crosshair rests on and lets the player use it. While the player is free,
 * DetectInteractable casts a ray each frame, moves the focus when the target changes, and then
 * uses furniture after a hold and other things on a press. The focus is not cleared on leaving the
 * Free state, so Work and the restocking code read from it what the player is busy with.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class PlayerController
{
    private float interactHoldDuration;

    /// <summary>Set on coming back to Free: whatever the crosshair rests on offers itself again, though it was in focus before.</summary>
    private bool isFocusStale;

    /// <summary>What is focused while the player is free, and afterwards what was used: the held box, the worked counter.</summary>
    private Interactable? lastInteractable;

    public float interactDistance { get; init; } = 3.5f;
    public float interactHoldThreshold { get; init; } = 1;

    private ButtonState InteractInput => isMobileControl ? VirtualInput.Button("Interact") : Input.Mouse;

    /// <summary>Uses something that the player is not looking at, as when a rack hands over a box.</summary>
    public void SetInteractable(Interactable interactable)
    {
        if (lastInteractable.Exists()) lastInteractable.OnDefocused();
        lastInteractable = interactable;
        InteractWithCurrent();
    }

    public void InteractWithCurrent()
    {
        if (lastInteractable.Exists()) lastInteractable.Interact(this);
        UIEvents.RaiseInteractionAvailable(false);
    }

    private T? Detect<T>(LayerMask layer) where T : Component => Physics.Raycast(View.CenterRay, interactDistance, layer)?.Node.Get<T>();

    private void DetectInteractable()
    {
        var target = Detect<Interactable>(GameConfig.Instance.InteractableLayer);
        if (target != lastInteractable || isFocusStale) MoveFocusTo(target);

        if (lastInteractable is Furniture) HoldToUse();
        else if (lastInteractable is not null && InteractInput.WasPressed) InteractWithCurrent();
    }

    private void MoveFocusTo(Interactable? target)
    {
        isFocusStale = false;
        // A destroyed target is no longer null-equal here but cannot be told that it lost the
        // focus, so the message and the box selection it left behind are cleared for it.
        if (lastInteractable.Exists()) lastInteractable.OnDefocused();
        else if (lastInteractable is not null) ClearWhatVanishedFocusLeft();

        UIEvents.RaiseInteractionAvailable(target is not null);
        lastInteractable = target;
        target?.OnFocused();
        ResetHold();
    }

    private void RefocusWhenFree()
    {
        if (StateManager.CurrentState == PlayerState.Free) isFocusStale = true;
    }

    private static void ClearWhatVanishedFocusLeft()
    {
        UIEvents.RaiseInteractMessage("");
        StoreEvents.RaiseBoxSelected(null);
    }

    private void HoldToUse()
    {
        if (InteractInput.IsHeld)
        {
            interactHoldDuration += Time.Delta;
            UIEvents.RaiseHoldProgressChanged(interactHoldDuration / interactHoldThreshold);
            // Only an unfinished hold keeps its time. With a threshold of 1, holding for 0.4
            // reports 0.4; letting go, or reaching 1 and using the piece, falls through to the
            // reset, so a button still held starts again from 0.
            if (interactHoldDuration < interactHoldThreshold) return;
            InteractWithCurrent();
        }

        ResetHold();
    }

    private void ResetHold()
    {
        interactHoldDuration = 0;
        UIEvents.RaiseHoldProgressChanged(0);
    }

    private void Work()
    {
        // A counter in its Placing state ignores the press, and so does anything in focus that is
        // not a counter.
        if (Input.PointerPress is not { } pixel || lastInteractable is not CheckoutCounter { CurrentState: not CounterState.Placing }) return;
        Physics.Raycast(View.RayThrough(pixel), interactDistance, GameConfig.Instance.CheckoutItemLayer)?.Node.Get<CheckoutItem>()?.Scan();
    }
}
