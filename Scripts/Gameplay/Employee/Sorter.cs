/*
 * Pairs a filled box outside the warehouse with a rack that has room for its product, then carries
 * the one to the other. LocateTargets makes the pair and marks the rack as targeted, and Rest
 * calls it until both are found. The mark goes when the box is stored, when the rack no longer
 * suits, or when the sorter is dismissed.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Carries filled boxes from outside the warehouse onto its racks.</summary>
public sealed class Sorter(EmployeeDesign design) : Employee(design)
{
    private Rack? emptyRack;

    public override EmployeeType Type => EmployeeType.Sorter;

    private Box? filledBox { get => targetBox; set => targetBox = value; }
    private bool IsRackStanding => emptyRack is { IsDestroyed: false, StorageRack.IsMoving: false };

    protected override void LocateTargets()
    {
        // A remembered box is replaced once it is empty, no longer loose, or already inside the
        // warehouse.
        if (filledBox is null || !NeedsSorting(filledBox)) filledBox = Scene.Find<Box>(NeedsSorting);

        // The rack was reserved for some box's product, and is no use to another's.
        if (filledBox?.Product is not { } product || !IsRackStanding || !emptyRack!.HasRoomFor(product)) ReleaseReservations();
        // A rack that passed the check above is kept. Without a product there is nothing to choose
        // a new one by.
        if (emptyRack is not null || filledBox?.Product is null) return;

        emptyRack = WarehouseManager.Instance.GetAvailableRack(filledBox.Product);
        emptyRack?.IsTargeted = true;
    }

    protected override bool IsTargetsLocated() => filledBox.Exists() && emptyRack.Exists();

    protected override void ReleaseReservations()
    {
        // The mark must be cleared while the reference is still held, or nobody could clear it
        // later.
        emptyRack?.IsTargeted = false;
        emptyRack = null;
    }

    protected override Routine Work()
    {
        while (true)
        {
            yield return FindFilledBox();
            yield return StoreFilledBox();
            yield return Rest();
        }
    }

    private static bool HasGoods(Box box) => box is { IsLoose: true, Quantity: > 0 };

    private static bool NeedsSorting(Box box) => HasGoods(box) && !WarehouseManager.Instance.IsWithinWarehouse(box.Node.Position);

    private Routine FindFilledBox()
    {
        // Asks only for HasGoods, not NeedsSorting, so a box that ends up inside the warehouse
        // during the walk is still fetched.
        yield return FetchBox(HasGoods);
        filledBox?.CloseIfOpened();
    }

    private Routine StoreFilledBox()
    {
        // Null here means that FetchBox gave up. The rack stays reserved, and LocateTargets
        // decides whether it fits the next box.
        if (filledBox is not { } box) yield break;

        if (IsRackStanding) yield return WalkTo(emptyRack!.StorageRack.Front, abandonIf: () => !IsRackStanding);
        if (IsRackStanding) yield return LookAt(emptyRack!.StorageRack.Node);
        if (!IsRackStanding)
        {
            DropBox();
            yield break;
        }

        SetIKWeight(0, LiftSeconds);
        // A refused box is let fall, so it does not stay fixed to the sorter's hips.
        if (!box.Store(emptyRack!, isPlayer: false)) DropBox();
        yield return Wait.Seconds(LiftSeconds);
        filledBox = null;
        ReleaseReservations();
    }
}
