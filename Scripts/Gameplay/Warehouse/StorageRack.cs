/*
 * Groups the racks among its child nodes and ties them to the warehouse and the save. OnCreate
 * collects the racks, which restoring and saving then match by position in the list. Starting and
 * placing submit the furniture to WarehouseManager, while moving and destroying withdraw it.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Furniture that stores whole boxes. The staff use it while it stands inside the warehouse.</summary>
public sealed class StorageRack(FurnitureDesign design) : Furniture(design)
{
    /// <summary>In hierarchy order, which is also their order in the save.</summary>
    public List<Rack> Racks { get; private set; } = [];

    public void RestoreBoxesOnRacks(List<RackData> savedRacks)
    {
        var data = DataManager.Instance;
        if (savedRacks.Count > Racks.Count) data.ReportDropped($"{savedRacks.Count} racks where a {Name} has {Racks.Count}");
        // Zip stops at the shorter list: with 4 racks and 6 saved records, the last two are
        // dropped, as reported above.
        foreach (var (rack, saved) in Racks.Zip(savedRacks))
        {
            if (!saved.IsEmpty && data.FindSavedProduct(saved.ProductID) is { } product) rack.RestoreBoxes(product, saved.Quantities);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Racks = Node.GetAllInChildren<Rack>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WarehouseManager.Instance.ValidateStorageRack(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WarehouseManager.Instance.UnregisterStorageRack(this);
    }

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        // Rack colliders are off during a move and come back on when it ends.
        foreach (var rack in Racks) rack.ToggleInteraction(!isMoving);
        if (isMoving) WarehouseManager.Instance.UnregisterStorageRack(this);
    }

    protected override void Place()
    {
        base.Place();
        WarehouseManager.Instance.ValidateStorageRack(this);
    }

    /// <summary>
    /// A rack without a product is written with ID 0 and an empty list, which keeps the later racks
    /// at their positions.
    /// </summary>
    protected override void SaveContents(FurnitureData record) =>
        record.SavedRacks = Racks.ConvertAll(rack => new RackData(rack.Product?.ProductID ?? 0, rack.GetProductQuantities()));
}
