namespace Quorvane.Tallycart.Workbench;

/// <summary>The biggest store there is: every expansion, forty full units, a hundred boxes, all the staff and a crowd.</summary>
internal static class FullStore
{
    public const int LeastUnits = 5000, LeastBoxes = 100;

    /// <summary>With some to spare, since customers buy and janitors tidy up.</summary>
    public const int Units = 5400, Boxes = 106;

    /// <summary>Of all places and headings on the sales floor, this one has the most goods in sight.</summary>
    public static readonly Vector3 Viewpoint = new(10.5f, 1.62f, 0.6f), Subject = new(2.8f, 0.6f, 9.8f);

    private static readonly string[] Kinds = ["Steel Shelves", "Oak Shelves", "Steel Shelves", "Fridge", "Oak Shelves", "Steel Shelves", "Oak Shelves"];

    /// <param name="share">How full the shelves are.</param>
    public static void Stage(TestGame game, float share = 1)
    {
        game.Expand(StoreManager.Instance.Expansions.Count).Money += 100_000;
        foreach (var license in DataManager.Instance.LicenseDB.Skip(1)) StoreManager.Instance.PurchaseLicense(license);

        float[] columns = [-3.9f, -2.45f, -1, 1.8f, 3.25f, 6.8f, 8.25f, 9.7f, 11.15f];
        var aisles = from z in (float[])[10.4f, 13.4f, 16.2f] from x in columns select (x, z);
        var backWall = Enumerable.Range(0, 8).Select(place => (x: -3.9f + place * 1.45f, z: 19.5f));
        foreach (var (index, (x, z)) in aisles.Concat(backWall).Index())
            game.Furnish<ShelvingUnit>(Kinds[index % Kinds.Length], x, z, 180);
        game.Furnish<ShelvingUnit>("Chest Freezer", 7.2f, 7.4f, 180);
        game.StockShelves(share);
        foreach (var shelf in game.Shelves) shelf.SetLabel(shelf.Product);

        var products = DataManager.Instance.ProductDB;
        var racks = ((float[])[3, 5.3f, 7.6f]).SelectMany(z => game.Furnish<StorageRack>("Storage Rack", -11.5f, z, 90).Racks).ToList();
        foreach (var (index, rack) in racks.Skip(4).Index()) rack.RestoreBoxes(products[index], [products[index].GetBoxQuantity(), products[index].GetBoxQuantity()]);
        DeliverBoxes(game);

        foreach (var (type, templates) in EmployeeManager.Instance.EmployeeLookup)
        {
            for (int i = 0; i < templates.Count; i++) game.Hire(type, i);
        }

        StoreManager.Instance.ToggleOpenState(true);
    }

    /// <summary>Spreads about this many units evenly over the shelves, and replaces the boxes that were used up.</summary>
    public static void Restock(TestGame game, int units)
    {
        var shelves = game.Shelves;
        float share = units / (float)shelves.Sum(shelf => shelf.Capacity);
        foreach (var shelf in shelves)
        {
            while (shelf.TakeProductModel() is { } model) model.Destroy();
            shelf.RestoreProducts(shelf.AssignedProduct!, Math.Min(shelf.Capacity, (int)MathF.Round(shelf.Capacity * share)));
        }

        DeliverBoxes(game);
    }

    private static void DeliverBoxes(TestGame game)
    {
        var products = DataManager.Instance.ProductDB;
        for (int i = 0; game.Boxes.Count < Boxes; i++)
        {
            var spot = i < 25 ? StoreManager.Instance.DeliveryPoint.Position : new Vector3(-10 + i % 6 * 0.7f, 1.6f, 9.3f - i % 2 * 0.5f);
            Box.SpawnWith(products[i % products.Count], products[i % products.Count].GetBoxQuantity(), spot);
            game.Run(0.4f);
        }
    }
}
