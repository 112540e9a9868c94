/*
 * Picks a shelf that needs goods and a rack that holds its product, takes a box from the rack and
 * empties it into the shelf unit by unit. LocateTargets reserves the shelf through IsTargeted, and
 * StopStocking undoes the whole task, whatever stage it reached. CanFetch guards the way to the
 * rack and CanStock the way to the shelf, both checked after each wait.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Fills labelled shelves from the boxes on the warehouse's racks.</summary>
public sealed class Stocker(EmployeeDesign design) : Employee(design)
{
    private Shelf? shelfToStock;
    private Rack? sourceRack;

    public override EmployeeType Type => EmployeeType.Stocker;

    private Box? heldBox { get => targetBox; set => targetBox = value; }

    private bool CanFetch => sourceRack is { IsDestroyed: false, StorageRack.IsMoving: false } && ShelfTakes(sourceRack.Product);
    private bool CanStock => ShelfTakes(heldBox?.Product);

    /// <summary>Gives the task up. The box falls where the stocker stands, whatever is left in it.</summary>
    public void StopStocking()
    {
        DropBox();
        shelfToStock?.IsTargeted = false;
        (shelfToStock, sourceRack) = (null, null);
    }

    protected override void LocateTargets()
    {
        if (IsTargetsLocated()) return;

        // This also frees a shelf for which the last search found no rack, so its mark does not
        // outlive the attempt.
        StopStocking();
        shelfToStock = StoreManager.Instance.GetShelfToStock();
        if (shelfToStock is null) return;
        shelfToStock.IsTargeted = true;
        sourceRack = WarehouseManager.Instance.GetRackWithProduct(shelfToStock.AssignedProduct!);
    }

    protected override bool IsTargetsLocated() => shelfToStock.Exists() && sourceRack.Exists();

    /// <summary>
    /// Dismiss has already dropped the box by now, so the DropBox in StopStocking finds nothing and
    /// only the shelf is freed.
    /// </summary>
    protected override void ReleaseReservations() => StopStocking();

    protected override Routine Work()
    {
        while (true)
        {
            yield return RetrieveBox();
            yield return StockShelf();
            // Reached after a failed fetch too: heldBox is then null, CanStock is false and
            // StockShelf falls through.
            StopStocking();
            yield return Rest();
        }
    }

    private bool ShelfTakes(Product? product) =>
        product is not null && shelfToStock is { IsDestroyed: false, ShelvingUnit.IsMoving: false } && shelfToStock.HasRoomFor(product);

    private Routine RetrieveBox()
    {
        if (CanFetch) yield return WalkTo(sourceRack!.StorageRack.Front, abandonIf: () => !CanFetch);
        if (CanFetch) yield return LookAt(sourceRack!.StorageRack.Node);
        if (!CanFetch) yield break;

        // Setting heldBox sets targetBox, which is the box that PickupBox lifts. If it is null,
        // PickupBox ends at once.
        heldBox = sourceRack!.RetrieveBox();
        yield return PickupBox();
    }

    private Routine StockShelf()
    {
        if (CanStock) yield return WalkTo(shelfToStock!.ShelvingUnit.Front, abandonIf: () => !CanStock);
        if (CanStock) yield return LookAt(shelfToStock!.ShelvingUnit.Node);
        if (CanStock) yield return heldBox!.OpenLidsSmooth();
        // Ends when the shelf is full, moved or destroyed, or the box has no product. At an
        // interval of 0.5 seconds, ten units take about five seconds.
        while (CanStock)
        {
            heldBox!.Stock(shelfToStock!);
            yield return Wait.Seconds(taskInterval);
        }
    }
}
