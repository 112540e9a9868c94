namespace Quorvane.Tallycart.Gameplay;

/// <summary>Knows the storage racks that stand inside the warehouse, and what is on them.</summary>
public sealed class WarehouseManager : Component
{
    private readonly HashSet<StorageRack> storageRacks = [];

    public static WarehouseManager Instance { get; private set; } = null!;

    public required Bounds warehouseBounds { get; init; }

    public bool IsWithinWarehouse(Vector3 position) => warehouseBounds.Contains(position);

    /// <summary>A storage rack that is being carried, even one just unpacked, counts only once it is put down.</summary>
    public void RegisterStorageRack(StorageRack storageRack)
    {
        if (storageRack is { IsDestroyed: false, IsMoving: false }) storageRacks.Add(storageRack);
    }

    public void UnregisterStorageRack(StorageRack storageRack) => storageRacks.Remove(storageRack);

    public void ValidateStorageRack(StorageRack storageRack)
    {
        if (IsWithinWarehouse(storageRack.Node.Position)) RegisterStorageRack(storageRack);
        else UnregisterStorageRack(storageRack);
    }

    /// <summary>The stored units of each product of a section.</summary>
    public Dictionary<Product, int> GetProducts(DisplaySection section) => storageRacks
        .SelectMany(storageRack => storageRack.Racks)
        .Where(rack => rack.Product?.Section == section)
        .GroupBy(rack => rack.Product!)
        .ToDictionary(racks => racks.Key, racks => racks.Sum(rack => rack.ProductQuantity));

    public Rack? GetAvailableRack(Product product) => FindRack(product, static (rack, product) => !rack.IsTargeted && rack.HasRoomFor(product));

    public Rack? GetRackWithProduct(Product product) => FindRack(product, static (rack, product) => rack.Product == product);

    protected override void OnCreate() => Instance = this;

    // A resting stocker asks this for every shelf twice a second, so it allocates nothing.
    private Rack? FindRack(Product product, Func<Rack, Product, bool> suits)
    {
        foreach (var storageRack in storageRacks)
        {
            foreach (var rack in storageRack.Racks)
            {
                if (suits(rack, product)) return rack;
            }
        }

        return null;
    }
}
