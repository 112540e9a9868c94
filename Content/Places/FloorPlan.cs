namespace Quorvane.Tallycart.Content;

/// <summary>Where everything is. The shop front runs along X at Z = 0, with the street at negative Z.</summary>
public static class FloorPlan
{
    public const float CeilingHeight = 3.2f;
    public const float Kerb = -4, FarKerb = -11, FarFronts = -14;
    public const float HalfWall = 0.1f;
    public const int CostlyArea = 3;

    public static readonly Bounds Shop = Area(-5, 0, 5, 8);
    public static readonly Bounds BackRoom = Area(-5, 8, 5, 14);
    public static readonly Bounds Warehouse = Area(-12, 0, -5, 10);
    public static readonly Bounds NextDoor = Area(5, 0, 13, 8);
    public static readonly Bounds GardenRoom = Area(5, 8, 13, 14);
    public static readonly Bounds GrandHall = Area(-5, 14, 13, 20);
    public static readonly Bounds SalesFloor = Shop.Including(GrandHall);

    public static readonly Bounds DeliveryBay = Area(-7.2f, -2.5f, -3.8f, -0.3f);
    public static readonly Bounds Crossing = Area(5.5f, FarKerb, 8.5f, Kerb);

    /// <summary>The part of the street that the player can walk.</summary>
    public static readonly Bounds Street = Area(-20, FarFronts, 21, 0);

    /// <summary>Customers come out of the two beside the store, unseen from most of the street.</summary>
    public static readonly Bounds[] Alleys = [Area(-14.6f, 0, -12.2f, 5), Area(13.2f, 0, 15.6f, 5), Area(9, FarFronts - 5, 11.4f, FarFronts)];

    public static readonly Bounds Walkable = Area(-21, -20, 22, 21);

    internal static readonly Plot NearPavement = new(Street.X, new(Kerb, 0));
    internal static readonly Plot Road = new(Street.X, new(FarKerb, Kerb));
    internal static readonly Plot FarPavement = new(Street.X, new(FarFronts, FarKerb));
    internal static readonly Plot Park = new(new(-13, 3), new(FarFronts - 13, FarFronts));

    private static readonly Stretch DoorHeight = new(0, 2.3f), WindowHeight = new(0.7f, 2.55f);

    // In the street wall, by their X.
    internal static readonly Opening Entrance = new(Stretch.Around(0, 2.1f), DoorHeight);
    internal static readonly Opening[] ShopWindows = [new(new(-4.6f, -2.2f), WindowHeight), new(new(2.2f, 4.6f), WindowHeight)];
    internal static readonly Opening NextDoorWindow = new(NextDoor.X.Inset(0.8f), WindowHeight);
    internal static readonly Opening YardDoorway = new(Stretch.Around(-8.9f, 1.4f), DoorHeight);

    /// <summary>In the wall between the shop and the warehouse, by its Z.</summary>
    internal static readonly Opening StaffDoorway = new(Stretch.Around(6.6f, 1.4f), DoorHeight);

    /// <summary>From a little below the floor up to the ceiling.</summary>
    public static Bounds Area(float left, float front, float right, float back) =>
        Bounds.FromCorners(new Vector3(left, -0.5f, front), new Vector3(right, CeilingHeight + 0.05f, back));
}
