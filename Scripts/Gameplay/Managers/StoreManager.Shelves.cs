namespace Quorvane.Tallycart.Gameplay;

public sealed partial class StoreManager
{
    /// <summary>The pool: units inside the store that no customer has claimed. All shelf statistics look only at these.</summary>
    private readonly HashSet<ShelvingUnit> shelvingUnits = [];

    // Every customer judges the store once a second, so the count reuses its table.
    private readonly Dictionary<Product, int> shelvesByProduct = [];

    public int TotalShelves => CountShelves().Total;
    public int EmptyShelves => CountShelves().Empty;
    public int UniqueProductsOnShelves => CountShelves().UniqueProducts;
    public float EmptyShelfRatio => CountShelves() is { Total: > 0 } count ? count.Empty / (float)count.Total : 0;
    public float ShelfVarietyScore => CountShelves() is { Total: > 0 } count ? count.UniqueProducts / (float)count.Total : 1;

    private IEnumerable<Shelf> PooledShelves => shelvingUnits.SelectMany(unit => unit.Shelves);

    /// <summary>A unit that is being carried, even one just unpacked, joins only once it is put down.</summary>
    public void RegisterShelvingUnit(ShelvingUnit unit)
    {
        if (unit is { IsDestroyed: false, IsMoving: false }) shelvingUnits.Add(unit);
    }

    public void UnregisterShelvingUnit(ShelvingUnit unit) => shelvingUnits.Remove(unit);

    public void ValidateShelvingUnit(ShelvingUnit unit)
    {
        if (IsWithinStore(unit.Node.Position)) RegisterShelvingUnit(unit);
        else UnregisterShelvingUnit(unit);
    }

    public ShelvingUnit? GetShelvingUnit() => shelvingUnits.Count == 0 ? null : shelvingUnits.ElementAt(Rng.Range(0, shelvingUnits.Count));

    /// <summary>The emptiest unreserved shelf whose label names something that the warehouse has.</summary>
    public Shelf? GetShelfToStock() => PooledShelves
        .Where(shelf => shelf is { IsTargeted: false, AssignedProduct: { } label }
                        && shelf.HasRoomFor(label) && WarehouseManager.Instance.GetRackWithProduct(label) is not null)
        .MinBy(shelf => shelf.Quantity);

    public bool HasPoorVariety(float threshold) => TotalShelves > 0 && ShelfVarietyScore < threshold;

    public bool HasDominantProduct(float threshold) =>
        CountShelves() is { Stocked: > 0 } count && count.MostOfOneProduct / (float)count.Stocked > threshold;

    /// <summary>How dear the store is against its costs. The dearer, the more customers steal.</summary>
    public float GetTheftPriceMultiplier(float min, float max)
    {
        var products = PooledShelves.Select(shelf => shelf.Product).OfType<Product>().ToList();
        decimal cost = products.Sum(product => product.Price);
        if (cost <= 0) return 1;

        float ratio = (float)(products.Sum(DataManager.Instance.GetCustomProductPrice) / cost);
        return Math.Max(min, Math.Min(ratio, max));
    }

    private ShelfCount CountShelves()
    {
        var (total, stocked, most) = (0, 0, 0);
        shelvesByProduct.Clear();
        foreach (var unit in shelvingUnits)
        {
            total += unit.Shelves.Count;
            foreach (var shelf in unit.Shelves)
            {
                if (shelf.Product is not { } product) continue;
                stocked++;
                most = Math.Max(most, shelvesByProduct[product] = shelvesByProduct.GetValueOrDefault(product) + 1);
            }
        }

        return new ShelfCount(total, stocked, shelvesByProduct.Count, most);
    }

    private readonly record struct ShelfCount(int Total, int Stocked, int UniqueProducts, int MostOfOneProduct)
    {
        public int Empty => Total - Stocked;
    }
}
