/*
 * Flips the store between open and closed, turning the sign half round to match.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The open sign. Its closed side shows at rotation zero.</summary>
public sealed class StoreSign : Interactable
{
    private const float TurnSeconds = 0.5f;

    private bool isOpen;

    public override void Interact(IInteractor interactor)
    {
        // Ignored in mid-turn, so the store's state can't change again until the sign has come to
        // rest.
        if (Node.IsTweening()) return;

        isOpen = !isOpen;
        StoreManager.Instance.ToggleOpenState(isOpen);
        Node.TurnLocalTo(Rotations.Yaw(isOpen ? 180 : 0), TurnSeconds);
        AudioManager.Instance.PlaySFX(AudioID.Flip);
        ClearHint();
    }
}
