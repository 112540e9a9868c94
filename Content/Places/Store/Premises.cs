/*
 * Assembles the parts of the shop building that do not depend on purchases, with positions taken
 * from FloorPlan. Shell gathers finished nodes from the other builders under one Building node,
 * and adds the backing and two inner walls made by the private methods here. Those methods share a
 * pattern: start a Piece, dress it, then call Build to get the node. The front wall is turned
 * round, so what goes on it must be given in mirrored X.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The building: the first shop, and what each expansion takes down and puts up.</summary>
internal static partial class Premises
{
    private static readonly Color Chilled = Palette.Sky.Darker(0.2f), Fresh = Palette.Leaf.Darker(0.15f);

    /// <summary>What stands whatever has been bought.</summary>
    public static Node Shell() => new("Building")
    {
        Rooms.SalesRoom(Shop),
        Rooms.Rug(new Plot(Entrance.Across.Inset(0.1f), new(0.2f, 1.3f)), Palette.DeepTeal, Palette.Mint),
        Rooms.Rug(new Plot(new(-4.85f, -3.1f), new(0.35f, 2.45f)), Palette.Brick, Palette.Cream),
        Rooms.Pillar(Shop.X.To, Shop.Z.To),
        Rooms.Pillar(BackRoom.X.To, BackRoom.Z.To),
        EntranceWall(),
        OfficeWall(),
        Doors.Entrance(),
        ShopFronts.Main(),
        Depot.Front(),
        Depot.Bay(),
        Backing(),
        Houses.Above(Shop.X, new HouseStyle(Color.Hex(0xF4DFB4), Roof.Gable) { Shutters = Palette.Teal, HasFlowers = true }),
        Houses.Above(NextDoor.X, new HouseStyle(Color.Hex(0xD98E73), Roof.Pitched) { IsBrick = true, OpenFlank = Flank.Right }),
    };

    /// <summary>
    /// The node sits at the middle of the area. The spawn size is inset by 0.7, the same as the
    /// check radius, so change both together to keep the checked circle inside the plot.
    /// </summary>
    public static Node DirtSpawner(Plot area, float interval, params Template<Cleanable>[] kinds) => new("Dirt", area.Middle)
    {
        new CleanableSpawner { spawnArea = area.Inset(0.7f).Size, spawnInterval = interval, checkRadius = 0.7f, cleanablePrefabs = kinds },
    };

    /// <summary>Fills what lies behind the outer walls, where carried furniture would otherwise find room.</summary>
    private static Node Backing()
    {
        // The three blocks share one far edge, 4 beyond the grand hall, so they end in line
        // although they start at different depths.
        var (backing, far) = (new Piece("Backing"), GrandHall.Z.To + 4);
        Plot[] behind =
        [
            new(Street.X with { To = Shop.X.From }, new(Warehouse.Z.To, far)),
            new(GrandHall.X, new(GrandHall.Z.To, far)),
            new(Street.X with { From = GrandHall.X.To }, new(NextDoor.Z.To, far)),
        ];
        foreach (var plot in behind) backing.Wall(plot.Between(0, CeilingHeight));
        return backing.Build();
    }

    private static Node EntranceWall()
    {
        // The wall faces the shop with a half turn, so world X 2 is its own X -2. Shop, door and
        // windows are mirrored to match the street side.
        var wall = Walls.Front(Shop.Z.From).Panelled(Shop.X.Mirrored, [Entrance.Mirrored, .. ShopWindows.Select(window => window.Mirrored)]);
        wall.Sign(Strings.World("Sign_Thanks"), Entrance.Across.Mirrored, new(2.48f, 2.78f), Palette.DeepTeal);
        foreach (var window in ShopWindows) wall.Bunting(window.Across.Mirrored);
        return wall.Build();
    }

    private static Node OfficeWall()
    {
        var wall = Walls.Left(Shop.X.From).Panelled(Shop.Z, StaffDoorway).OfficeWall(new(0.65f, 2.15f));
        // The casing is deeper than the full wall by 0.02, so the frame also shows on the far
        // side.
        wall.Mesh.Paint(Finishes.Iron).Casing(StaffDoorway, Doors.FrameWidth, 0.035f, 2 * HalfWall + 0.02f);
        wall.Sign(Strings.World("Sign_Warehouse"), StaffDoorway.Across, new(2.44f, 2.7f), Palette.Slate);
        return wall.Clock(2.75f, 2.3f).Department(4.5f, Strings.World("Sign_Chilled"), Chilled).Build();
    }
}
