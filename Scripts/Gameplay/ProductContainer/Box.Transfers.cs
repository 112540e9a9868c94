/*
 * Moves units between the box and shelves, and the whole box onto racks. Place, Take and Store
 * check their rules one by one and give the player a notice for a broken one, while Stock does the
 * employee's work silently. Place and Stock both end in MoveUnitTo. Whatever travels goes through
 * JumpInto, which changes the parent at once and animates afterwards, so the quantities are read
 * while the jump still runs.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Box
{
    private const float JumpHeight = 0.5f;
    private const float JumpSeconds = 0.5f;
    /// <summary>
    /// Compared with a squared distance, so sizes less than 0.00001 apart count as equal and float
    /// rounding does not matter.
    /// </summary>
    private const float SameSizeSquared = 1e-10f;

    public required LocalizedString placeAssignedDifferentProductMessage { get; init; }
    public required LocalizedString placeWrongSectionMessage { get; init; }
    public required LocalizedString placeDifferentProductMessage { get; init; }
    public required LocalizedString placeShelfFullMessage { get; init; }
    public required LocalizedString takeBoxFullMessage { get; init; }
    public required LocalizedString takeDifferentProductMessage { get; init; }
    public required LocalizedString takeIncompatibleSizeMessage { get; init; }
    public required LocalizedString storeDifferentProductMessage { get; init; }
    public required LocalizedString storeRackFullMessage { get; init; }

    /// <summary>The player moves one unit onto a shelf.</summary>
    public bool Place(Shelf shelf)
    {
        if (Product is not { } product || !shelf.Exists()) return false;
        // An unlabelled shelf passes; a label binds the shelf even while it is empty.
        if (shelf.AssignedProduct is { } label && label != product) return Notices.Refuse(placeAssignedDifferentProductMessage);
        if (shelf.DisplaySection != product.Section) return Notices.Refuse(placeWrongSectionMessage);
        // An empty shelf takes on the product first, so the comparison below turns away only a
        // shelf that already holds something else.
        if (shelf.Product is null) shelf.Initialize(product);
        if (shelf.Product != product) return Notices.Refuse(placeDifferentProductMessage);
        if (shelf.IsFull) return Notices.Refuse(placeShelfFullMessage);

        AudioManager.Instance.PlaySFX(AudioID.Draw);
        MoveUnitTo(shelf);
        if (Quantity == 0) ContextActions.Withdraw(ActionType.Place);
        // Only the step from 0 to 1 makes Take possible; later units find it already on offer.
        if (shelf.Quantity == 1) ContextActions.Offer(ActionType.Take, () => Take(shelf));
        return true;
    }

    /// <summary>The player moves one unit from a shelf back into the box.</summary>
    public bool Take(Shelf shelf)
    {
        if (shelf is not { IsDestroyed: false, Quantity: > 0, Product: { } product }) return false;
        if (Product is not null && IsFull) return Notices.Refuse(takeBoxFullMessage);
        if (Quantity > 0 && product != Product) return Notices.Refuse(takeDifferentProductMessage);
        // An empty box may change to another product, but only to one that ships in a box of this
        // size.
        if (Quantity == 0 && Vector3.DistanceSquared(Size, product.BoxSize) >= SameSizeSquared) return Notices.Refuse(takeIncompatibleSizeMessage);

        if (Quantity == 0) Initialize(product);
        var model = shelf.TakeProductModel()!;
        model.Layer = GameConfig.Instance.HeldObjectLayer.ToSingleLayer();
        // AddModel runs before the jump, as its argument, and yields the slot. Quantity has
        // therefore already risen, and 1 below means that the box was empty.
        JumpInto(model, Node, AddModel(model), UnitRotation);
        AudioManager.Instance.PlaySFX(AudioID.Draw);
        if (Quantity == 1) ContextActions.Offer(ActionType.Place, () => Place(shelf));
        if (shelf.Quantity == 0) ContextActions.Withdraw(ActionType.Take);
        return true;
    }

    /// <summary>Puts the whole box on a rack. The player may also store a box that they only look at.</summary>
    public bool Store(Rack rack, bool isPlayer)
    {
        // The player must hold the box or find it loose, which keeps them from storing one that an
        // employee carries. An employee's call skips that test.
        if (Product is not { } product || !rack.Exists() || isPlayer && handling.interactor is null && !IsLoose) return false;
        if (rack.Product is null) rack.Initialize(product);
        // For an employee the left side is false, so the refusal stays without a notice.
        if (rack.Product != product) return isPlayer && Notices.Refuse(storeDifferentProductMessage);
        if (!rack.CanStoreBox(this, out var position)) return isPlayer && Notices.Refuse(storeRackFullMessage);

        (IsStored, handling.IsDisposable, IsCarriedByEmployee) = (true, false, false);
        // Goes off before the jump, so that physics does not pull against the tween.
        SetActivePhysics(false);
        JumpInto(Node, rack.Node, position, Quaternion.Identity);
        handling.SetPartsLayer(LayerMask.DefaultLayer);
        if (!isPlayer) return true;

        if (IsOpen) Close();
        // Must follow Close, which itself offers Open.
        ContextActions.Withdraw(ActionType.Throw, ActionType.Open, ActionType.Close, ActionType.Place);
        AudioManager.Instance.PlaySFX(AudioID.Throw);
        handling.FreeHands();
        return true;
    }

    /// <summary>The stocker moves one unit onto a shelf, if it belongs there.</summary>
    public void Stock(Shelf shelfToStock)
    {
        if (Product is not { } product || !shelfToStock.HasRoomFor(product)) return;
        if (shelfToStock.Product is null) shelfToStock.Initialize(product);
        // Fullness is asked again now that the shelf has its product.
        if (!shelfToStock.IsFull) MoveUnitTo(shelfToStock);
    }

    private static void JumpInto(Node moved, Node container, Vector3 slot, Quaternion turn)
    {
        // A unit may still be jumping from its last move, and two tweens would fight over it. The
        // parent then changes before the jump because the slot is local to the new container.
        moved.StopTweens();
        moved.SetParent(container);
        moved.JumpLocalTo(slot, JumpHeight, JumpSeconds);
        moved.TurnLocalTo(turn, JumpSeconds);
    }

    private void MoveUnitTo(Shelf shelf)
    {
        var model = RemoveModel();
        shelf.PlaceProductModel(model, out var slot);
        model.Layer = LayerMask.DefaultLayer;
        JumpInto(model, shelf.Node, slot, Quaternion.Identity);
        // Reached from both Place and Stock, so units shelved by employees earn experience as
        // well.
        DataManager.Instance.AddExperience(Experience.UnitShelved);
    }
}
