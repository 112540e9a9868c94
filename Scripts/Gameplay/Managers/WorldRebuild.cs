namespace Quorvane.Tallycart.Gameplay;

/// <summary>
/// Replaces the authored furniture with the saved world. What names unknown content is reported and left out.
/// It goes piece by piece and tells how much each piece cost, so that a big store can be rebuilt over many frames.
/// </summary>
internal sealed class WorldRebuild(DataManager dataManager)
{
    private const float ZeroSquared = 1e-10f;

    /// <summary>What making an object costs, apart from the goods in it.</summary>
    private const int ObjectWork = 4;

    private readonly GameData data = dataManager.Data;
    private readonly Template<FurnitureBox> furnitureBoxPrefab = Resources.Load<Template<FurnitureBox>>(FurnitureBox.ResourcePath);

    /// <summary>Yields the work of each step: about one for every object made.</summary>
    public IEnumerable<int> Run()
    {
        RemoveAuthoredFurniture();
        foreach (var saved in data.SavedFurnitures) yield return RestoreFurniture(saved);
        foreach (int work in RestoreBoxes()) yield return work;
        foreach (var box in data.SavedFurnitureBoxes) yield return RestoreFurnitureBox(box.ID, box.Location, box.Orientation.ToQuaternion());

        dataManager.PlayerMoney += data.PendingOrdersValue;
        data.PendingOrdersValue = 0;
        dataManager.PlayerMoney += data.UnpaidProductsValue;
        data.UnpaidProductsValue = 0;

        foreach (int work in RestoreDirt()) yield return work;
    }

    // The pieces have not been created yet; switched off now, they never will be.
    private static void RemoveAuthoredFurniture()
    {
        foreach (var piece in Scene.AllNodes().Where(node => node.Active && node.Get<Furniture>() is not null).ToList())
        {
            piece.Active = false;
            piece.Destroy();
        }
    }

    private int RestoreFurniture(FurnitureData saved)
    {
        if (saved.LastMoved.ToVector3().LengthSquared() >= ZeroSquared) return RestoreFurnitureBox(saved.FurnitureID, saved.LastMoved, Quaternion.Identity);

        var piece = FindFurniture(saved.FurnitureID)?.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
        (piece as ShelvingUnit)?.RestoreProductsOnShelves(saved.SavedShelves);
        (piece as StorageRack)?.RestoreBoxesOnRacks(saved.SavedRacks);
        // What the shelves now hold, not what the file says: a file may name far more than fits.
        int goods = (piece as ShelvingUnit)?.Shelves.Sum(shelf => shelf.Quantity) ?? 0;
        return ObjectWork + goods + saved.SavedRacks.Sum(rack => (rack.Quantities?.Count ?? 0) * ObjectWork);
    }

    private int RestoreFurnitureBox(int furnitureId, Location location, Quaternion rotation)
    {
        if (FindFurniture(furnitureId) is not null) furnitureBoxPrefab.Spawn(location.ToVector3(), rotation).furnitureId = furnitureId;
        return ObjectWork;
    }

    private IEnumerable<int> RestoreBoxes()
    {
        var templates = Resources.LoadAll<Template<Box>>("Boxes").ToDictionary(template => template.Name);
        foreach (var saved in data.SavedBoxes)
        {
            if (!templates.TryGetValue(saved.Name ?? "", out var template))
            {
                dataManager.ReportDropped($"unknown box template '{Log.Excerpt(saved.Name)}'");
                continue;
            }

            var product = saved.IsEmpty ? null : dataManager.FindSavedProduct(saved.ProductID);
            if (product is null && !saved.IsEmpty) continue;

            var box = template.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            if (product is not null) box.RestoreProducts(product, saved.Quantity);
            if (saved.IsOpen) box.SetLidsOpen();
            yield return ObjectWork + (saved.IsOpen ? box.Quantity : 0);
        }
    }

    private IEnumerable<int> RestoreDirt()
    {
        var templates = Resources.LoadAll<Template<Cleanable>>("Cleanables").ToDictionary(template => template.Prototype.EntityID);
        foreach (var saved in data.SavedCleanables)
        {
            if (templates.TryGetValue(saved.ID, out var template)) template.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            else dataManager.ReportDropped($"unknown dirt id {saved.ID}");
            yield return ObjectWork;
        }
    }

    private Template<Furniture>? FindFurniture(int id)
    {
        var template = dataManager.GetFurnitureById(id);
        if (template is null) dataManager.ReportDropped($"unknown furniture id {id}");
        return template;
    }
}
