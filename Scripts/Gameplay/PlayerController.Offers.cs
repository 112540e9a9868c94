/*
 * Watches the shelves and racks in the player's view and turns them into Price, Label, Place and
 * Take actions. The free player gets shelf customizing and taking from racks, the one with a box
 * gets restocking and storing. Shelves and racks share Place and Take, so a detector that
 * withdraws them also clears the other's memory, which makes the other offer again. A change of
 * player state drops everything through WithdrawOffers.
 */
namespace Quorvane.Tallycart.Gameplay;

// The context actions of shelves and racks. Each detector remembers what its offers were based on, and makes them anew when that changes.
public sealed partial class PlayerController
{
    private Shelf? lastShelf;
    private bool lastShelfHadGoods;
    private Rack? lastRack;
    private (Box? Box, bool HadBoxes) lastRackOffer;

    /// <summary>Both want a held box's Place action, so the nearer one hides the other.</summary>
    private static LayerMask ShelvesAndRacks => GameConfig.Instance.ShelfLayer | GameConfig.Instance.RackLayer;

    // Offers must not outlive the state that made them.
    private void WithdrawOffers()
    {
        // Comes before the early return because a half-finished hold must end even where nothing
        // was on offer.
        ResetHold();
        if (lastShelf is null && lastRack is null) return;

        (lastShelf, lastRack) = (null, null);
        ContextActions.Withdraw(ActionType.Price, ActionType.Label, ActionType.Take);
        // While furniture is being moved, Place may belong to that piece rather than to a shelf or
        // rack.
        if (lastInteractable is not Furniture { IsMoving: true }) ContextActions.Withdraw(ActionType.Place);
    }

    private bool RememberShelf(Shelf? shelf)
    {
        var seen = (shelf, shelf?.Product is not null);
        // The second test is needed because WithdrawOffers clears the shelf but not the goods
        // flag: (null, false) against (null, true) would otherwise pass for a change and make the
        // caller withdraw actions for nothing.
        if (seen == (lastShelf, lastShelfHadGoods) || shelf is null && lastShelf is null) return false;
        (lastShelf, lastShelfHadGoods) = seen;
        return true;
    }

    private void DetectShelfToCustomize()
    {
        if (!RememberShelf(Detect<Shelf>(GameConfig.Instance.ShelfLayer))) return;
        // A shelf that gains or loses its goods swaps Label for Price or back, so both go before
        // one is offered.
        ContextActions.Withdraw(ActionType.Price, ActionType.Label);
        if (lastShelf is not null) OfferToCustomize(lastShelf);
    }

    private static void OfferToCustomize(Shelf shelf)
    {
        if (shelf.Product is null) ContextActions.Offer(ActionType.Label, () => EditLabel(shelf));
        else ContextActions.Offer(ActionType.Price, () => EditPrice(shelf));
    }

    private static void EditPrice(Shelf shelf)
    {
        // The action runs some time after it was offered, and by then the shelf may be gone or
        // empty.
        if (shelf is not { IsDestroyed: false, Product: { } product }) return;
        ContextActions.Withdraw(ActionType.Price);
        StoreEvents.RaisePriceCustomizer(product);
        OpenUnitOf(shelf);
        shelf.ShelvingUnit.OnDefocused();
    }

    private static void EditLabel(Shelf shelf)
    {
        if (!shelf.Exists()) return;
        ContextActions.Withdraw(ActionType.Label);
        StoreEvents.RaiseLabelCustomizerRequested(shelf);
        shelf.ShelvingUnit.OnDefocused();
    }

    private void DetectShelfToRestock()
    {
        if (lastInteractable is not Box box) return;
        var earlier = lastShelf;
        // A closed box counts as seeing no shelf. Closing the lids therefore withdraws the offers,
        // and opening them before the same shelf brings the offers back.
        if (!RememberShelf(box.IsOpen ? Detect<Shelf>(ShelvesAndRacks) : null)) return;
        if (lastShelf is not null)
        {
            OfferToRestock(box, lastShelf, isNewShelf: lastShelf != earlier);
            return;
        }

        ContextActions.Withdraw(ActionType.Place, ActionType.Take);
        lastRack = null; // racks share these two actions, and must offer theirs again
    }

    private static void OfferToRestock(Box box, Shelf shelf, bool isNewShelf)
    {
        // Offering Place again when its first unit lands would end the repeats of the held key.
        if (box.Quantity > 0 && isNewShelf) ContextActions.Offer(ActionType.Place, () => Move(box.Place));
        if (shelf.Quantity > 0) ContextActions.Offer(ActionType.Take, () => Move(box.Take));
        else ContextActions.Withdraw(ActionType.Take);

        // A refused move returns false and leaves the shelving unit as it is.
        void Move(Func<Shelf, bool> move)
        {
            if (move(shelf)) OpenUnitOf(shelf);
        }
    }

    private static void OpenUnitOf(Shelf shelf)
    {
        if (!shelf.ShelvingUnit.IsOpen) shelf.ShelvingUnit.Open(forced: true, playSFX: true);
    }

    private void DetectRack()
    {
        bool isHolding = StateManager.CurrentState == PlayerState.Holding;
        var rack = Detect<Rack>(isHolding ? ShelvesAndRacks : GameConfig.Instance.RackLayer);
        // The offer depends on the box and on whether the rack holds any, so a rack that has just
        // been emptied or filled gets new offers while the player keeps looking at it.
        var offer = rack is null ? default : (lastInteractable as Box, rack.BoxQuantity > 0);
        if (rack == lastRack && (rack is null || offer == lastRackOffer)) return;

        bool hadOffers = lastRack is not null;
        (lastRack, lastRackOffer) = (rack, offer);
        if (hadOffers)
        {
            ContextActions.Withdraw(ActionType.Place, ActionType.Take);
            // The withdrawal also took what DetectShelfToRestock may have offered earlier in this
            // frame. Forgetting the shelf makes it count as new in the next frame, so Place comes
            // back too.
            if (isHolding) lastShelf = null;
        }

        if (rack is not null) OfferToUseRack(rack, lastInteractable as Box);
    }

    private void OfferToUseRack(Rack rack, Box? box)
    {
        // With an empty box neither branch applies: there is nothing to store, and the box stands
        // in the way of taking another.
        if (box is { Quantity: > 0 }) ContextActions.Offer(ActionType.Place, () => box.Store(rack, isPlayer: true));
        else if (box is null && rack.BoxQuantity > 0) ContextActions.Offer(ActionType.Take, () => TakeBoxFrom(rack));
    }

    private void TakeBoxFrom(Rack rack)
    {
        rack.RetrieveBox(this);
        ContextActions.Withdraw(ActionType.Take);
    }
}
