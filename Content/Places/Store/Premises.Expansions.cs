/*
 * Holds, for each room on sale, the walls seen while it is closed and the contents that replace
 * them. Expansions lists the rooms in purchase order, and Expansion wraps each pair in a Before
 * node with a solid block and a hidden After node. An opened room leaves out the walls that a
 * later purchase will take down, because they belong to that purchase's closed side. Front and
 * right walls take mirrored stretches, since seen from inside they run against the axis.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

internal static partial class Premises
{
    /// <summary>One node for each expansion, in purchase order. Buying flips which of its children are active.</summary>
    public static Node[] Expansions() =>
    [
        Expansion(BackRoom, ClosedBackRoom(), OpenBackRoom()),
        Expansion(Warehouse, [Doors.Warehouse(isUnlocked: false)], OpenWarehouse()),
        Expansion(NextDoor, ClosedNextDoor(), OpenNextDoor()),
        Expansion(GardenRoom, ClosedGardenRoom(), OpenGardenRoom()),
        Expansion(GrandHall, ClosedGrandHall(), OpenGrandHall()),
    ];

    // A room is solid until it is bought: carried furniture reaches through a wall, and must find no room behind it.
    private static Node Expansion(Plot room, Node[] removed, Node[] added)
    {
        // The block is part of Before, so it goes away together with the closed walls when the
        // room is bought.
        var before = new Piece("Before");
        // A negative inset makes the block larger: it reaches half a wall beyond the room on each
        // side, out to the surface that the neighbours see.
        before.Wall(room.Inset(-HalfWall).Between(0, CeilingHeight));
        return new Node("Expansion") { before.Build().With(removed), new Node("After").With(added).Hidden() };
    }

    /// <summary>
    /// The spawner comes with the room, so an unbought room has no active one.
    /// </summary>
    private static Node Sales(Plot room) => Rooms.SalesRoom(room).With(DirtSpawner(room, interval: 170, Dirt.Litter, Dirt.Spill));

    /// <summary>
    /// This is the first shop's back wall, which stands where the back room begins. It has to go as
    /// a whole when the room opens.
    /// </summary>
    private static Node[] ClosedBackRoom() =>
    [
        Walls.Back(BackRoom.Z.From).Panelled(BackRoom.X).Department(-1.85f, Strings.World("Sign_Groceries"), Palette.Coral)
            .Poster(1.8f, "Tomato", Palette.Leaf).Poster(2.8f, "Cheese", Palette.Sky).Bunting(new(-0.2f, 4.7f)).Build(),
    ];

    /// <summary>
    /// Only the left wall is built here. The right one comes from ClosedGardenRoom and the back one
    /// from ClosedGrandHall, and each stays until its own room is bought.
    /// </summary>
    private static Node[] OpenBackRoom() =>
    [
        Sales(BackRoom),
        Walls.Left(BackRoom.X.From).Panelled(BackRoom.Z).Bunting(BackRoom.Z)
            .Poster(10.5f, "Berry", Palette.Sunflower).Poster(11.5f, "Cow", Palette.Sky).Build(),
    ];

    /// <summary>
    /// Yard door, shutter and staff door are mirrored together with their walls: a stretch from 4
    /// to 6 becomes -6 to -4, still in rising order. A hole left unmirrored would miss its door.
    /// </summary>
    private static Node[] OpenWarehouse() =>
    [
        Rooms.StockRoom(Warehouse),
        Doors.Warehouse(isUnlocked: true),
        Walls.Front(Warehouse.Z.From).Rough(Warehouse.X.Mirrored, YardDoorway.Mirrored).RollerShutter(Depot.Shutter.Mirrored, proud: 0.02f).Build(),
        Walls.Left(Warehouse.X.From).Rough(Warehouse.Z).Clock(5, 2.65f).Extinguisher(0.8f).Build(),
        Walls.Right(Warehouse.X.To).Rough(Warehouse.Z.Mirrored, StaffDoorway.Mirrored).OfficeWall(new(-3.6f, -2.1f)).Extinguisher(-7.8f).Build(),
        Walls.Back(Warehouse.Z.To).Rough(Warehouse.X)
            .Department(Warehouse.X.Middle, Strings.World("Sign_Warehouse"), Palette.Sunflower).Build(),

        // Or customers would take it for a short cut, through doors that they can't open.
        new Node("Staff only") { new NavArea { Bounds = Warehouse, Area = CostlyArea } },
    ];

    /// <summary>
    /// The front is dressed as a vacant shop until the purchase, when Annex takes its place.
    /// </summary>
    private static Node[] ClosedNextDoor() =>
    [
        ShopFronts.Vacant(),
        CheckoutWall(NextDoor.X.From).Poster(-5.6f, "Cup", Palette.Coral).Poster(-6.6f, "Cookie", Palette.Teal).Build(),
    ];

    /// <summary>
    /// The back wall is missing on purpose: it is the closed side of the garden room.
    /// </summary>
    private static Node[] OpenNextDoor() =>
    [
        Sales(NextDoor),
        ShopFronts.Annex(),
        Walls.Front(NextDoor.Z.From).Panelled(NextDoor.X.Mirrored, NextDoorWindow.Mirrored).Bunting(NextDoorWindow.Across.Mirrored).Build(),
        CheckoutWall(NextDoor.X.To).Poster(-5.6f, "Fish", Palette.Sunflower).Poster(-6.6f, "Cone", Palette.Plum).Build(),
        Counter.Build(11, 2.6f, -90),
    ];

    /// <summary>
    /// Used for both states: at the near edge while the room is closed, at the far edge once it is
    /// open. The sign's -2.6 is mirrored and means Z 2.6, level with the counter that OpenNextDoor
    /// builds.
    /// </summary>
    private static Piece CheckoutWall(float x) => Walls.Right(x).Panelled(NextDoor.Z.Mirrored)
        .Department(-2.6f, Strings.World("Sign_Checkout"), Palette.DeepTeal).Bunting(new(-7.7f, -4.2f));

    /// <summary>
    /// The garden room adjoins two others, so it closes with two walls: the right one of the back
    /// room and the back one of the shop next door.
    /// </summary>
    private static Node[] ClosedGardenRoom() =>
    [
        Walls.Right(GardenRoom.X.From).Panelled(GardenRoom.Z.Mirrored)
            .Department(-11, Strings.World("Sign_ComingSoon"), Palette.Sunflower).Build(),
        Walls.Back(GardenRoom.Z.From).Panelled(GardenRoom.X).Department(9, Strings.World("Sign_Drinks"), Palette.Plum)
            .Poster(6.8f, "Lemon", Palette.Teal).Poster(11.2f, "Orange", Palette.Sunflower).Build(),
    ];

    /// <summary>
    /// Only the outer wall is new. The sign's -11 means Z 11, with a poster 1.8 to either side of
    /// it.
    /// </summary>
    private static Node[] OpenGardenRoom() =>
    [
        Sales(GardenRoom),
        Walls.Right(GardenRoom.X.To).Panelled(GardenRoom.Z.Mirrored).Department(-11, Strings.World("Sign_Fresh"), Fresh)
            .Poster(-9.2f, "Flower", Palette.Leaf).Poster(-12.8f, "Peas", Palette.Coral).Build(),
    ];

    /// <summary>
    /// One wall closes off both the back room and the garden room, so it has a sign for each, at X
    /// 0 and X 9.
    /// </summary>
    private static Node[] ClosedGrandHall() =>
    [
        Walls.Back(GrandHall.Z.From).Panelled(GrandHall.X).Department(0, Strings.World("Sign_Fresh"), Fresh)
            .Poster(-2.6f, "Wheat", Palette.Teal).Poster(2.6f, "Egg", Palette.Coral)
            .Department(9, Strings.World("Sign_ComingSoon"), Palette.Sunflower).Build(),
    ];

    /// <summary>
    /// The last room has no later neighbour, so all three remaining walls are built here. The sign
    /// at 17 and the poster at -17 face each other, as the right wall is mirrored. The checkout
    /// sign's 10.4 must match the counter's X.
    /// </summary>
    private static Node[] OpenGrandHall() =>
    [
        Sales(GrandHall),
        Walls.Left(GrandHall.X.From).Panelled(GrandHall.Z).Department(17, Strings.World("Sign_Drinks"), Palette.Plum).Build(),
        Walls.Right(GrandHall.X.To).Panelled(GrandHall.Z.Mirrored).Poster(-17, "Pizza", Palette.Teal).Bunting(GrandHall.Z.Mirrored).Build(),
        Walls.Back(GrandHall.Z.To).Panelled(GrandHall.X).Department(-1, Strings.World("Sign_Household"), Palette.Teal)
            .Poster(4, "Bubbles", Palette.Sky).Poster(5, "Bulb", Palette.Plum).Bunting(new(1, 8.4f))
            .Department(10.4f, Strings.World("Sign_Checkout"), Palette.DeepTeal).Build(),
        Counter.Build(10.4f, 18.2f, 180),
    ];
}
