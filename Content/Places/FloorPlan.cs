namespace Quorvane.Tallycart.Content;

/// <summary>Where everything is. The shop front runs along X at Z = 0, with the street at negative Z.</summary>
public static class FloorPlan
{
    public const float CeilingHeight = 3.2f;
    public const float Kerb = -4, FarKerb = -11, FarFronts = -14;
    public const float StreetEnd = 46;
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

    /// <summary>Customers come out of these, unseen from most of the street.</summary>
    public static readonly Bounds[] Alleys = [Area(-14.6f, 0, -12.2f, 5), Area(13.2f, 0, 15.6f, 5), Area(9, FarFronts - 5, 11.4f, FarFronts)];

    public static readonly Bounds Walkable = Area(-21, -20, 22, 21);

    /// <summary>From a little below the floor up to the ceiling.</summary>
    public static Bounds Area(float left, float front, float right, float back) =>
        Bounds.FromCorners(new Vector3(left, -0.5f, front), new Vector3(right, CeilingHeight + 0.05f, back));

    public static Vector3 Middle(this Bounds area) => area.Center.Flatten();
}
