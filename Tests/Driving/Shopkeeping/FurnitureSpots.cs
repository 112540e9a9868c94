namespace Quorvane.Tallycart.Tests;

/// <summary>Where the shopkeeper puts new furniture, with the aisles kept clear. Rooms come in the order in which they are bought.</summary>
public static class FurnitureSpots
{
    public static readonly (Vector3 Position, float Yaw, int Expansions)[] Units =
    [
        .. Row(0, 7.4f, 0.6f, 2.4f),
        .. Row(1, 10.4f, -3.7f, -1.9f, 1.4f, 3.2f), .. Row(1, 13.3f, -3.7f, -1.9f, 1.4f, 3.2f),
        .. Row(3, 7.3f, 6.4f, 8.2f, 10), .. Row(3, 4.2f, 6.4f, 8.2f),
        .. Row(4, 10.4f, 6.6f, 8.4f, 10.2f), .. Row(4, 13.3f, 6.6f, 8.4f, 10.2f),
        .. Row(5, 16.4f, -3.7f, -1.9f, 1.4f, 3.2f), .. Row(5, 19.3f, -3.7f, -1.9f, 1.4f, 3.2f),
    ];

    public static readonly (Vector3 Position, float Yaw, int Expansions)[] Racks =
    [
        .. Row(2, 9.3f, -6.6f, -9.4f),
        .. from z in (float[])[6.6f, 4.2f, 1.8f] select (new Vector3(-11.3f, 0, z), 90, 2),
    ];

    public static readonly (Vector3 Position, float Yaw, int Expansions)[] Decorations =
        [(new(-2.2f, 0, 0.7f), 0, 0), (new(4.3f, 0, 5.4f), -90, 0), (new(12.3f, 0, 5.4f), -90, 3)];

    /// <summary>On the pavement, for a box that no shelf has room for yet.</summary>
    public static readonly Vector3 Leftovers = new(-9.5f, 0, -2.6f);

    private static IEnumerable<(Vector3, float, int)> Row(int expansions, float z, params float[] xs) =>
        xs.Select(x => (new Vector3(x, 0, z), 180f, expansions));
}
