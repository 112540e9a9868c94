namespace Quorvane.Tallycart.Gameplay;

/// <summary>Replaces the authored furniture with the saved world. What names unknown content is reported and left out.</summary>
internal sealed class WorldRebuild(DataManager dataManager)
{
    private const float ZeroSquared = 1e-10f;

    private readonly GameData data = dataManager.Data;
    private readonly Template<FurnitureBox> furnitureBoxPrefab = Resources.Load<Template<FurnitureBox>>(FurnitureBox.ResourcePath);

    public void Run()
    {
        RemoveAuthoredFurniture();
        data.SavedFurnitures.ForEach(RestoreFurniture);
        RestoreBoxes();
        foreach (var box in data.SavedFurnitureBoxes) RestoreFurnitureBox(box.ID, box.Location, box.Orientation.ToQuaternion());

        dataManager.PlayerMoney += data.PendingOrdersValue;
        data.PendingOrdersValue = 0;
        dataManager.PlayerMoney += data.UnpaidProductsValue;
        data.UnpaidProductsValue = 0;

        RestoreDirt();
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

    private void RestoreFurniture(FurnitureData saved)
    {
        if (saved.LastMoved.ToVector3().LengthSquared() >= ZeroSquared)
        {
            RestoreFurnitureBox(saved.FurnitureID, saved.LastMoved, Quaternion.Identity);
            return;
        }

        var piece = FindFurniture(saved.FurnitureID)?.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
        (piece as ShelvingUnit)?.RestoreProductsOnShelves(saved.SavedShelves);
        (piece as StorageRack)?.RestoreBoxesOnRacks(saved.SavedRacks);
    }

    private void RestoreFurnitureBox(int furnitureId, Location location, Quaternion rotation)
    {
        if (FindFurniture(furnitureId) is not null) furnitureBoxPrefab.Spawn(location.ToVector3(), rotation).furnitureId = furnitureId;
    }

    private void RestoreBoxes()
    {
        var templates = Resources.LoadAll<Template<Box>>("Boxes").ToDictionary(template => template.Name);
        foreach (var saved in data.SavedBoxes)
        {
            if (!templates.TryGetValue(saved.Name ?? "", out var template))
            {
                dataManager.ReportDropped($"unknown box template '{saved.Name}'");
                continue;
            }

            var product = saved.IsEmpty ? null : dataManager.FindSavedProduct(saved.ProductID);
            if (product is null && !saved.IsEmpty) continue;

            var box = template.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            if (product is not null) box.RestoreProducts(product, saved.Quantity);
            if (saved.IsOpen) box.SetLidsOpen();
        }
    }

    private void RestoreDirt()
    {
        var templates = Resources.LoadAll<Template<Cleanable>>("Cleanables").ToDictionary(template => template.Prototype.EntityID);
        foreach (var saved in data.SavedCleanables)
        {
            if (templates.TryGetValue(saved.ID, out var template)) template.Spawn(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            else dataManager.ReportDropped($"unknown dirt id {saved.ID}");
        }
    }

    private Template<Furniture>? FindFurniture(int id)
    {
        var template = dataManager.GetFurnitureById(id);
        if (template is null) dataManager.ReportDropped($"unknown furniture id {id}");
        return template;
    }
}
