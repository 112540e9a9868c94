/*
 * Ties a set of shelves to a piece of furniture and keeps the store informed of it. The unit is
 * put forward for validation when it starts and after Place, and is unregistered when it is picked
 * up or destroyed. Its shelves are found once on creation, and saving and restoring both rely on
 * their order.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Furniture with shelves. While it stands inside the store, customers shop from it.</summary>
public class ShelvingUnit(FurnitureDesign design) : Furniture(design)
{
    /// <summary>In hierarchy order, which is also their order in the save.</summary>
    public List<Shelf> Shelves { get; private set; } = [];

    /// <summary>
    /// True from the start, so a unit without doors counts as open.
    /// </summary>
    public bool IsOpen { get; protected set; } = true;

    /// <param name="forced">Not the player's own Open action, so nothing is offered afterwards.</param>
    public virtual void Open(bool forced, bool playSFX) { }

    /// <inheritdoc cref="Open"/>
    public virtual void Close(bool forced, bool playSFX) { }

    /// <summary>A random shelf with something on it.</summary>
    public Shelf? GetShelf() => Shelves.FindAll(shelf => shelf.Quantity > 0) is { Count: > 0 } stocked ? Rng.Pick(stocked) : null;

    /// <summary>
    /// Call it only after OnCreate has filled Shelves, or every saved shelf would be reported as
    /// dropped.
    /// </summary>
    public void RestoreProductsOnShelves(List<ShelfData> savedShelves)
    {
        var data = DataManager.Instance;
        if (savedShelves.Count > Shelves.Count) data.ReportDropped($"{savedShelves.Count} shelves where a {Name} has {Shelves.Count}");
        // Zip pairs by position and stops at the shorter list: of five saved shelves, a unit with
        // three restores the first three.
        foreach (var (shelf, saved) in Shelves.Zip(savedShelves))
        {
            // The label is restored even for an empty shelf, since it tells what the shelf is to
            // be stocked with.
            shelf.SetLabel(data.FindSavedProduct(saved.AssignedProductID));
            if (!saved.IsEmpty && data.FindSavedProduct(saved.ProductID) is { } product) shelf.RestoreProducts(product, saved.Quantity);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Shelves = Node.GetAllInChildren<Shelf>();
        // Staff reach the unit through this link, to walk to its Front and to notice when it is
        // moved.
        foreach (var shelf in Shelves) shelf.ShelvingUnit = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StoreManager.Instance.ValidateShelvingUnit(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StoreManager.Instance.UnregisterShelvingUnit(this);
    }

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        // Shelves cannot be used while the unit is carried, and work again once it is put down.
        foreach (var shelf in Shelves) shelf.ToggleInteraction(!isMoving);
        if (isMoving) StoreManager.Instance.UnregisterShelvingUnit(this);
    }

    protected override void Place()
    {
        base.Place();
        StoreManager.Instance.ValidateShelvingUnit(this);
    }

    /// <summary>
    /// Zero is written where there is no product: an empty shelf without a Product but labelled
    /// with product 7 gives 0, 7 and quantity 0.
    /// </summary>
    protected override void SaveContents(FurnitureData record) => record.SavedShelves =
        Shelves.ConvertAll(shelf => new ShelfData(shelf.Product?.ProductID ?? 0, shelf.AssignedProduct?.ProductID ?? 0, shelf.Quantity));
}
