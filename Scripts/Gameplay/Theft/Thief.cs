namespace Quorvane.Tallycart.Gameplay;

/// <summary>The marker on a customer who stole. Using it swings the player's bat.</summary>
public sealed class Thief : Interactable
{
    private Customer customer = null!;

    public void Initialize(Customer customer) => this.customer = customer;

    public override void Interact(IInteractor interactor)
    {
        if (interactor.GetInteractorComponent<Guard>() is not { } guard) return;
        guard.TryHit(customer);
        ClearHint();
    }
}
