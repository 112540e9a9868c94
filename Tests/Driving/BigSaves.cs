using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Tests;

/// <summary>Writes saves of a fully grown store that holds a great many boxes or pieces of furniture.</summary>
public static class BigSaves
{
    private const float BoxSpacing = 0.6f, BoxGap = 0.02f, WallClearance = 0.5f, HighestStack = 2.2f;

    /// <summary>A box's size is given rounded down to a tenth.</summary>
    private const float TenthRounding = 0.1f;
    private const float PieceSpacingX = 1.6f, PieceSpacingZ = 1.2f;

    /// <summary>Boxes on the floors of every room and on the pavement, in stacks as high as it takes.</summary>
    public static void SpreadBoxes(GameData data, int count) => data.SavedBoxes = [.. Boxes(count, SpreadSpots(count))];

    /// <summary>Every box in one place, as if all were delivered at once.</summary>
    public static void BoxesAtOneSpot(GameData data, int count) =>
        data.SavedBoxes = [.. Boxes(count, Enumerable.Repeat(StoreManager.Instance.DeliveryPoint.Position, count))];

    /// <summary>
    /// One piece after another of each kind, its shelves and racks filled, on a grid over the whole premises.
    /// Past about 850 pieces the grid begins again, each piece standing in another, as only a file made by hand can have them.
    /// </summary>
    public static void Furniture(GameData data, IReadOnlyList<FurnitureData> kinds, int count)
    {
        var spots = (from z in Steps(Walkable.Min.Z + 1, Walkable.Max.Z - 1, PieceSpacingZ)
                     from x in Steps(Walkable.Min.X + 1, Walkable.Max.X - 1, PieceSpacingX)
                     select new Vector3(x, 0, z)).ToList();
        data.SavedFurnitures = [.. Enumerable.Range(0, count).Select(index => With(kinds[index % kinds.Count], spots[index % spots.Count]))];
        data.SavedBoxes.Clear();
    }

    /// <summary>Of the furnished kinds, those with shelves, which hold the most goods.</summary>
    public static List<FurnitureData> ShelvingKinds(IEnumerable<FurnitureData> kinds) => [.. kinds.Where(kind => kind.SavedShelves.Count > 0)];

    /// <summary>A record of each piece of the catalogue, as the game wrote it with its shelves and racks full.</summary>
    public static List<FurnitureData> FurnishedKinds(TestGame game)
    {
        var pieces = DataManager.Instance.FurnitureDB.Select((template, index) => game.Furnish<Furniture>(template.Name, -3 + index, 11)).ToList();
        game.StockShelves();
        var products = DataManager.Instance.ProductDB;
        foreach (var (index, rack) in pieces.OfType<StorageRack>().SelectMany(piece => piece.Racks).Index())
        {
            var product = products[index % products.Count];
            rack.RestoreBoxes(product, [product.GetBoxQuantity(), product.GetBoxQuantity()]);
        }

        DataManager.Instance.SaveGameData();
        return [.. game.Data.SavedFurnitures.Where(record => pieces.Any(piece => piece.Node.Position == record.Location.ToVector3()))];
    }

    private static IEnumerable<BoxData> Boxes(int count, IEnumerable<Vector3> spots)
    {
        var products = DataManager.Instance.ProductDB;
        return spots.Take(count).Select((spot, index) =>
        {
            var product = products[index % products.Count];
            return new BoxData
            {
                Name = product.Box!.Name,
                Location = new Location(spot),
                Orientation = new Orientation(Quaternion.Identity),
                ProductID = product.ProductID,
                Quantity = product.GetBoxQuantity(),
            };
        });
    }

    private static IEnumerable<Vector3> SpreadSpots(int count)
    {
        Bounds[] floors = [Shop, BackRoom, Warehouse, NextDoor, GardenRoom, GrandHall, Street];
        var ground = floors.SelectMany(floor =>
            from z in Steps(floor.Min.Z + WallClearance, floor.Max.Z - WallClearance, BoxSpacing)
            from x in Steps(floor.Min.X + WallClearance, floor.Max.X - WallClearance, BoxSpacing)
            select new Vector3(x, 0, z)).ToList();

        // Each layer is as high as the tallest box, so that no box starts inside another; the stacks stay below the ceiling.
        float layerHeight = DataManager.Instance.ProductDB.Max(product => product.BoxSize.Y) + TenthRounding + BoxGap;
        for (int layer = 0; layer * layerHeight < HighestStack; layer++)
        {
            foreach (var spot in ground) yield return spot with { Y = BoxGap + layer * layerHeight };
        }

        throw new InvalidOperationException($"The premises hold fewer than {count} boxes.");
    }

    private static FurnitureData With(FurnitureData kind, Vector3 spot) => new()
    {
        FurnitureID = kind.FurnitureID,
        Name = kind.Name,
        Location = new Location(spot),
        Orientation = kind.Orientation,
        SavedShelves = kind.SavedShelves,
        SavedRacks = kind.SavedRacks,
    };

    private static IEnumerable<float> Steps(float from, float to, float step)
    {
        for (float value = from; value <= to; value += step) yield return value;
    }
}
