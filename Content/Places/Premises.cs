/*
 * Builds the first shop and one node for each later purchase. Shell makes what stays for good, and
 * Expansions pairs what a purchase removes with what it adds, under Before and After nodes of
 * which After starts hidden. A wall between two rooms belongs to the Before of the one bought
 * later, so a new room stays closed towards neighbours that are still for sale. The opening arrays
 * also serve ShopFront, which cuts the same holes in the outside.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The inside of the building: the first shop, and what each expansion takes down and puts up.</summary>
internal static class Premises
{
    private const float PosterHeight = 1.95f, BannerHeight = 2.6f;
    /// <summary>
    /// Z of the door between shop and warehouse, shared by its hole, its leaf and the banner over
    /// it. The wall runs from 0 to 8 and openings count from its middle, hence StockDoorZ - 4, or
    /// 2.6, in Shell.
    /// </summary>
    private const float StockDoorZ = 6.6f;

    /// <summary>
    /// An opening is a middle, counted from the middle of its wall, and a width: the first window
    /// spans -4.6 to -2.
    /// </summary>
    public static readonly Opening[] ShopOpenings = [Opening.Window(-3.3f, 2.6f), Opening.Door(0, Doors.DoubleWidth), Opening.Window(3.4f, 2.4f)];
    public static readonly Opening[] NextDoorOpenings = [Opening.Window(-1.9f, 3), Opening.Window(1.9f, 3)];
    /// <summary>
    /// The wall runs from -12 to -5 with its middle at -8.5, so this door stands at X -8.9.
    /// StockDoors does the same sum to hang the leaf.
    /// </summary>
    public static readonly Opening[] WarehouseOpenings = [Opening.Door(-0.4f)];

    /// <summary>What of the first shop never changes.</summary>
    public static Node Shell(bool isUsable) => new Node("Shop").With(
        Rooms.SalesRoom(Shop),
        Wall.AlongX(-5, 5, 0, ShopOpenings),
        Wall.AlongZ(-5, 0, 8, Opening.Door(StockDoorZ - 4)),
        Wall.Pillar(5, 8),
        Doors.Entrance(isUsable),
        Rooms.Doormat().Placed(0, 0.75f),
        Rooms.Poster("Cup", Palette.Coral).Placed(-5, 1.4f, 90, PosterHeight + 0.15f),
        Rooms.Banner("Sign_Warehouse", 1.6f, Palette.Slate).Placed(-5, StockDoorZ, 90, BannerHeight + 0.05f),
        Rooms.Banner("Sign_Thanks", 2.6f, Palette.Teal).Placed(0, 0, 0, BannerHeight + 0.25f));

    /// <summary>One node for each expansion, in purchase order. Buying flips which of its children are active.</summary>
    public static Node[] Expansions() =>
    [
        Expansion(
            removed: [Wall.AlongX(-5, 5, 8), Rooms.Banner("Sign_Fresh", 3, Palette.Coral).Placed(-1.6f, 8, 180, BannerHeight), Poster("Tomato", Palette.Leaf, 1.6f, 8, 180), Poster("Cheese", Palette.Sky, 3, 8, 180)],
            added: [Sales(BackRoom), Wall.AlongZ(-5, 8, 10), Wall.AlongZ(-5, 10, 14), Wall.Pillar(5, 14), Poster("Berry", Palette.Sunflower, -5, 11, 90)]),
        Expansion(
            removed: [StockDoors(isLocked: true)],
            added: [StockDoors(isLocked: false), Rooms.StockRoom(Warehouse), Wall.AlongZ(-12, 0, 10), Wall.AlongX(-12, -5, 10)],
            standing: Wall.AlongX(-12, -5, 0, WarehouseOpenings)),
        Expansion(
            removed: [Wall.AlongZ(5, 0, 8), Poster("Orange", Palette.Teal, 5, 2, -90), Poster("Cone", Palette.Plum, 5, 5.6f, -90), ShopFront.Shutters()],
            added: [Sales(NextDoor), Wall.AlongZ(13, 0, 8), Counter.Build(11, 2.6f, -90), Poster("Fish", Palette.Sunflower, 13, 2.6f, -90)],
            standing: Wall.AlongX(5, 13, 0, NextDoorOpenings)),
        Expansion(
            removed: [Wall.AlongZ(5, 8, 14), Wall.AlongX(5, 13, 8), Rooms.Banner("Sign_ComingSoon", 3, Palette.Plum).Placed(9, 8, 180, BannerHeight)],
            added: [Sales(GardenRoom), Wall.AlongZ(13, 8, 14), Poster("Flower", Palette.Leaf, 13, 10, -90), Poster("Peas", Palette.Coral, 13, 12, -90)]),
        Expansion(
            removed: [Wall.AlongX(-5, 13, 14), Rooms.Banner("Sign_Fresh", 3, Palette.Coral).Placed(0, 14, 180, BannerHeight)],
            added:
            [
                Sales(GrandHall), Wall.AlongZ(-5, 14, 20), Wall.AlongZ(13, 14, 20), Wall.AlongX(-5, 13, 20), Counter.Build(10.4f, 18.2f, 180),
                Rooms.Banner("Sign_Fresh", 3, Palette.Coral).Placed(1, 20, 180, BannerHeight), Poster("Pizza", Palette.Teal, 10.4f, 20, 180),
            ]),
    ];

    /// <summary>
    /// The spawn area is 1.4 smaller than the floor each way, which leaves 0.7 at each side, as
    /// much as checkRadius. The floor must therefore be more than 1.4 long and wide.
    /// </summary>
    public static Node DirtSpawner(Bounds area, float interval, params Template<Cleanable>[] kinds) => new("Dirt", area.Middle())
    {
        new CleanableSpawner { spawnArea = new Vector2(area.Size.X - 1.4f, area.Size.Z - 1.4f), spawnInterval = interval, checkRadius = 0.7f, cleanablePrefabs = kinds },
    };

    /// <summary>
    /// The spawner is a child of the room, so it stays inactive under the After node until the room
    /// is bought.
    /// </summary>
    private static Node Sales(Bounds area) => Rooms.SalesRoom(area).With(DirtSpawner(area, interval: 170, Dirt.Litter, Dirt.Spill));

    /// <summary>
    /// A poster faces its own +Z with the wall behind it, so a wall on the left takes yaw 90, one
    /// on the right -90 and one at the back 180.
    /// </summary>
    private static Node Poster(string motif, Color ground, float x, float z, float yaw) => Rooms.Poster(motif, ground).Placed(x, z, yaw, PosterHeight);

    private static Node StockDoors(bool isLocked) => new Node("Stock doors").With(
        Doors.Steel(isLocked).Placed(-5, StockDoorZ, -90),
        Doors.Steel(isLocked).Placed(Warehouse.Center.X + WarehouseOpenings[0].Middle, 0));

    // A street wall stands before and after the purchase, so it can't be a child of the expansion itself.
    private static Node Expansion(Node[] removed, Node[] added, Node? standing = null) => new Node("Lot")
        .With(new Node("Expansion").With(new Node("Before").With(removed), new Node("After").With(added).Hidden()))
        .With(standing is null ? [] : [standing]);
}
