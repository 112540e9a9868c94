/*
 * Builds the lane of passing cars: one spawner that holds a template for each body shape. Kind
 * turns a few measurements into a template whose body mesh is built on first use and then shared
 * by its cars, while the wheels of all kinds share one mesh. Each car made from a template gets
 * its own nodes, and the same four wheel nodes go both into the scene and to the Car component.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The passing traffic. A car's profile is drawn in X and Y with its nose at +X, and then turned to drive along +Z.</summary>
internal static class Cars
{
    private const float WheelRadius = 0.33f, Sill = 0.26f, Width = 1.7f;

    private static readonly Template<Car>[] Kinds =
    [
        Kind("Hatchback", Palette.Coral, length: 3.6f, waist: 0.88f, roof: 1.48f, cabin: (-1.7f, -1.35f, 0.3f, 0.95f)),
        Kind("Saloon", Palette.Sky, length: 4.4f, waist: 0.86f, roof: 1.42f, cabin: (-1.45f, -0.9f, 0.45f, 1.1f)),
        Kind("Van", Palette.Cream, length: 4.6f, waist: 1.2f, roof: 2, cabin: (-2.25f, -2.2f, 1.15f, 1.7f)),
        Kind("Pickup", Palette.Sunflower, length: 4.7f, waist: 1, roof: 1.66f, cabin: (-0.45f, -0.35f, 0.7f, 1.25f)),
    ];

    /// <summary>
    /// The axle lies along X because wheels hang on the finished car, which already faces +Z, and
    /// not inside the turned body mesh. The steel hub is 0.01 longer than the tyre at each end, so
    /// it shows.
    /// </summary>
    private static Mesh Wheel => field ??= new MeshBuilder()
        .Paint(Palette.Ink).Rod(new(-0.11f, 0, 0), new(0.11f, 0, 0), WheelRadius, sides: 12)
        .Paint(Palette.Steel, 0.8f).Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.18f, sides: 5)
        .Build();

    public static Node Lane() => new("Lane")
    {
        new CarSpawner { carPrefabs = Kinds, minSpawnTime = 6, maxSpawnTime = 18, travelDistance = 2 * FloorPlan.StreetEnd + 10 },
    };

    /// <summary>
    /// The cabin's numbers are X positions from the car's middle, so they must rise from Rear to
    /// Front and stay between -nose and nose: the Hatchback has -1.7 to 0.95 within ±1.8.
    /// </summary>
    private static Template<Car> Kind(string name, Color paint, float length, float waist, float roof, (float Rear, float RoofRear, float RoofFront, float Front) cabin)
    {
        float nose = length / 2;
        var body = new Lazy<Mesh>(() => new MeshBuilder().At(Vector3.Zero, Rotations.Yaw(-90), car => car
            .Paint(paint, 0.8f)
            .Prism(Vector3.Zero, [new(-nose, Sill), new(nose, Sill), new(nose, waist - 0.22f), new(nose - 0.3f, waist - 0.06f), new(cabin.Front, waist), new(0.08f - nose, waist), new(-nose, waist - 0.12f)], Width)
            .Span(new(cabin.RoofRear - 0.04f, roof - 0.02f, -0.77f), new(cabin.RoofFront + 0.04f, roof + 0.05f, 0.77f), 0.03f)
            .Box(new((cabin.RoofRear + cabin.RoofFront) / 2, (waist + roof) / 2, 0), new(0.12f, roof - waist, 1.53f))
            .Paint(Color.Hex(0x35485A), 1).Prism(Vector3.Zero, [new(cabin.Rear, waist), new(cabin.Front, waist), new(cabin.RoofFront, roof), new(cabin.RoofRear, roof)], 1.5f)
            .Paint(Palette.Slate).Box(new(0, Sill + 0.08f, 0), new(length + 0.14f, 0.18f, Width - 0.06f), 0.04f)
            .Each([-0.58f, 0.58f], (lamps, z) => lamps
                .Paint(Color.Hex(0xFFF6D0), glow: 1).Box(new(nose, waist - 0.32f, z), new(0.04f, 0.13f, 0.32f))
                .Paint(Color.Hex(0xE5352B), glow: 1).Box(new(-nose, waist - 0.24f, z), new(0.04f, 0.12f, 0.3f)))).Build());

        return new Template<Car>(name, () =>
        {
            Node[] wheels = [.. from x in (float[])[-0.77f, 0.77f] from z in (float[])[0.78f - nose, nose - 0.8f] select Model("Wheel", Wheel).Placed(x, z, y: WheelRadius)];
            return Model(name, body.Value, NightLit, castsShadow: false).With(wheels).With(new ContactShadow(new Vector2(Width + 0.1f, length)))
                .With(new Car { speed = 8, wheels = wheels, engineSound = Sounds.Engine });
        });
    }
}
