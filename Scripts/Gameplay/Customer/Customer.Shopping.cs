/*
 * Drives the shopping trip, from one shelving unit to the next and on to checkout or flight. Each
 * round of Shopping claims a unit, walks to it, and steals or picks from it, then releases the
 * claim so others can use it. OnUpdate forgets a unit that is moved or destroyed, so shelvingUnit
 * can turn null at any yield and has to be checked again afterwards. TakeFrom serves both buying
 * and stealing.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float LowShelfBelow = 0.5f;
    private const float HighShelfAbove = 1.5f;
    private const float GripSeconds = 0.25f;
    private const float PauseAfterPick = 0.5f;

    private ShelvingUnit? shelvingUnit;
    /// <summary>
    /// True while the unit is out of the store's pool on this customer's account. ReleaseUnit hands
    /// it back once.
    /// </summary>
    private bool hasClaim;
    private Node? pickedModel;
    private bool isPicking;

    private bool IsUnitStanding => shelvingUnit is { IsDestroyed: false, IsMoving: false };

    private Routine Shopping()
    {
        do
        {
            yield return FindShelvingUnit();
            if (IsTemptedToSteal())
            {
                yield return StealProduct();
                if (inventory.Count > 0)
                {
                    StartRoutine(Leave());
                    // Runs beside Leave, to change the pace once the thief is outside.
                    StartRoutine(CheckLeavingStoreAsThief());
                    yield break;
                }
            }

            yield return PickProduct();
        }
        while (Rng.Value < trait.continueShoppingChance);

        CloseUnit();
        if (inventory.Count == 0) Say(trait.notFoundDialogue);
        else yield return Checkout();
        yield return Leave();
    }

    private Routine FindShelvingUnit()
    {
        var unit = Store.GetShelvingUnit();
        if (unit != shelvingUnit) CloseUnit();
        shelvingUnit = unit;
        if (unit is null) yield break;

        Store.UnregisterShelvingUnit(unit);
        hasClaim = true;
        yield return WalkTo(unit.Front, abandonIf: () => !IsUnitStanding);
        if (IsUnitStanding) yield return LookAt(unit.Node);
        ForgetUnitIfMoved();
    }

    // It comes back into the pool when the player puts it down, and may be somebody else's from then on.
    private void ForgetUnitIfMoved()
    {
        // The claim is dropped without ReleaseUnit, because handing the unit back would offer it
        // while it is being carried.
        if (!IsUnitStanding) (shelvingUnit, hasClaim) = (null, false);
    }

    private Routine PickProduct()
    {
        if (ChooseShelf() is { Product: { } product } shelf)
        {
            if (IsWillingToBuy(product)) yield return TakeFrom(shelf);
            else Say(trait.overpricedDialogue, new { productName = product.Name });
        }

        ReleaseUnit();
    }

    private Shelf? ChooseShelf() => IsUnitStanding ? shelvingUnit!.GetShelf() : null;

    private bool IsWillingToBuy(Product product)
    {
        // Rolled anew for each product: at a market price of 4, a roll of 1.5 accepts up to 6.
        float tolerance = Rng.Range(trait.priceToleranceRange.X, trait.priceToleranceRange.Y);
        return DataManager.Instance.GetCustomProductPrice(product) <= product.MarketPrice * (decimal)tolerance;
    }

    /// <summary>Takes one unit from a shelf that has one.</summary>
    private Routine TakeFrom(Shelf shelf)
    {
        // Counted before the animation, so a walk-out in the middle of it still drops this unit in
        // a box.
        inventory.Add(shelf.Product!);
        var model = pickedModel = shelf.TakeProductModel()!;
        if (!shelf.ShelvingUnit.IsOpen) shelf.ShelvingUnit.Open(forced: true, playSFX: false);
        // Cleared before the trigger, so that an earlier pick event can't end the wait below.
        isPicking = false;
        // Chosen by the shelf's world height: 0.3 is low, 0.5 to 1.5 is medium, anything above is
        // high.
        animator.SetTrigger(shelf.Node.Position.Y switch { < LowShelfBelow => "PickLow", > HighShelfAbove => "PickHigh", _ => "PickMedium" });

        yield return Wait.Until(() => isPicking);
        if (model.Exists()) // it goes with the unit, if that was packed meanwhile
        {
            model.StopTweens();
            model.SetParent(handAttachments.Grip);
            model.TurnLocalTo(Quaternion.Identity, GripSeconds);
            model.MoveLocalTo(Vector3.Zero, GripSeconds);
        }

        yield return Wait.Until(() => animator.CurrentState == "Idle");
        model.Destroy();
        pickedModel = null;
        yield return Wait.Seconds(PauseAfterPick);
    }

    /// <summary>
    /// Other animation events also arrive here, and the OR keeps them from clearing the flag.
    /// </summary>
    private void OnPick(AnimationEvent animationEvent) => isPicking |= animationEvent.Name == nameof(OnPick);

    private void CloseUnit()
    {
        if (shelvingUnit is { IsDestroyed: false, IsOpen: true }) shelvingUnit.Close(forced: true, playSFX: false);
    }

    private void ReleaseUnit()
    {
        if (hasClaim && shelvingUnit.Exists()) Store.ValidateShelvingUnit(shelvingUnit);
        hasClaim = false;
    }
}
