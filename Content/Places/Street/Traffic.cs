/*
 * Models four kinds of car and sets up a CarSpawner at the start of each lane to send them along
 * the road. Model builds a body mesh once, from Chassis, Cabin and then any extras, all drawn with
 * X along the car, Y up and Z across. A turn of 270 degrees brings the nose to +Z, the direction
 * in which the lanes point. The template it returns makes new nodes each time it runs, over the
 * same meshes.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The cars, and the two lanes on which they run from one gatehouse to the other.</summary>
internal static class Traffic
{
    public const float TunnelLength = 8;

    private const float WheelRadius = 0.33f;
    private const float Width = 1.7f;
    private const float Sill = 0.26f;

    /// <summary>Cars start and end this far behind the dark end of a tunnel.</summary>
    private const float Offstage = TunnelLength + 2.6f;

    private static readonly Mesh Wheel = BuildWheel();

    /// <summary>
    /// Lengths are measured from the middle of the car. Extras that wrap round a body are a little
    /// wider than it, as with the van's steps of 0.02, 0.04 and 0.06, so that each layer shows over
    /// the last instead of sharing its plane.
    /// </summary>
    private static readonly Template<Car>[] Cars =
    [
        Model("Hatchback", Palette.Coral, length: 3.6f, waist: 0.88f, roof: 1.48f, cabin: new(-1.7f, 0.95f), rake: new(0.35f, 0.6f)),
        Model("Taxi", Palette.Sunflower, length: 4.3f, waist: 0.86f, roof: 1.42f, cabin: new(-1.4f, 1), rake: new(0.55f, 0.6f), body => body
            .Paint(Palette.Paper, glow: 1).Box(new(-0.2f, 1.53f, 0), new(0.18f, 0.14f, 0.5f), bevel: 0.03f)
            .Paint(Palette.Ink).Box(new(-0.1f, 0.72f, 0), new(1.8f, 0.08f, Width + 0.01f))),
        Model("Van", Palette.Paper, length: 4.6f, waist: 1.1f, roof: 1.85f, cabin: new(0.3f, 1.75f), rake: new(0, 0.5f), body => body
            .Paint(Palette.Sky, gloss: 0.5f).Span(new(-2.28f, 1.05f, -Width / 2 - 0.01f), new(0.35f, 2.15f, Width / 2 + 0.01f), bevel: 0.08f)
            .Paint(Palette.Paper).Box(new(-1, 1.6f, 0), new(0.95f, 0.6f, Width + 0.04f))
            .Paint(Palette.Steel).Prism(new(-1, 1.6f, 0), [new(-0.47f, 0.3f), new(0.47f, 0.3f), new(0, -0.08f)], Width + 0.06f)),
        Model("Pickup", Palette.Teal, length: 4.5f, waist: 0.98f, roof: 1.62f, cabin: new(-0.45f, 1.2f), rake: new(0.1f, 0.5f), body => body
            .Paint(Palette.Ink).Box(new(-1.35f, 0.98f, 0), new(1.5f, 0.02f, Width - 0.3f))
            .Paint(Palette.Cardboard).Box(new(-1, 1.2f, 0.25f), new(0.6f, 0.45f, 0.6f), bevel: 0.02f)
            .Box(new(-1.65f, 1.14f, -0.2f), new(0.55f, 0.32f, 0.7f), bevel: 0.02f)),
    ];

    public static Node Build()
    {
        // The run is the road with 10.6 added at both ends. Its length is also the travel
        // distance, so a car ends level with the start of the other lane.
        var (run, lanes) = (Road.X.Inset(-Offstage), Road.Z.Divide(2));
        Node Lane(float x, Stretch lane, float yaw) => new("Lane", new(x, 0, lane.Middle), yaw)
        {
            new CarSpawner { carPrefabs = Cars, minSpawnTime = 4, maxSpawnTime = 18, travelDistance = run.Length },
        };
        // Yaw 90 turns +Z towards +X and yaw 270 towards -X, so each lane has to start at the
        // opposite end of the run from the other.
        return new Node("Traffic") { Lane(run.From, lanes[0], 90), Lane(run.To, lanes[1], 270) };
    }

    /// <summary>A car is drawn from the side, with its nose towards +X. The rake is how far the rear window and the windscreen lean in.</summary>
    private static Template<Car> Model(
        string name, Color paint, float length, float waist, float roof, Stretch cabin, Vector2 rake, Action<MeshBuilder>? extras = null)
    {
        // The hatchback, 3.6 long, has its nose at 1.8 and its axles at 1.02 on either side of the
        // middle.
        float nose = length / 2, axle = nose - 0.78f;
        var mesh = new MeshBuilder().At(Vector3.Zero, Rotations.Yaw(270), body =>
        {
            Chassis(body, paint, nose, waist, axle);
            // The rake shortens the roof at both ends: the hatchback's foot of -1.7 to 0.95, with
            // 0.35 and 0.6, gives a top of -1.35 to 0.35.
            Cabin(body, paint, new Stretch(waist, roof), cabin, top: new Stretch(cabin.From + rake.X, cabin.To - rake.Y));
            extras?.Invoke(body);
        }).Build();

        // The body mesh is captured and shared, but the nodes are made inside the lambda, because
        // a node can't serve two cars.
        return new Template<Car>(name, () =>
        {
            // Each node carries the two wheels of one axle. The same array goes to Car and to
            // With, so the wheels that Car holds are the ones that are seen.
            Node[] wheels =
                [.. new[] { axle, -axle }.Select(z =>
                    new Node("Wheels", new(0, WheelRadius, z)) { new MeshRenderer(Wheel) { CastsShadow = false } })];
            return new Node
            {
                new MeshRenderer(mesh, Modelling.NightLit) { CastsShadow = false },
                new ContactShadow(new(Width, length)),
                new Car { speed = 7, wheels = wheels, engineSound = Sounds.Engine },
            }.With(wheels);
        });
    }

    private static void Chassis(MeshBuilder body, Color paint, float nose, float waist, float axle)
    {
        float lamps = waist - 0.22f;
        body.Paint(paint, gloss: 0.8f).Span(new(-nose, Sill, -Width / 2), new(nose, waist, Width / 2), bevel: 0.11f)
            .Paint(Palette.Ink).Box(new(nose, lamps, 0), new(0.02f, 0.13f, 0.7f));
        // One loop serves two directions: side picks front or rear for the bumpers and wheel
        // arches, and left or right for the head and tail lamps. The arches are 0.02 wider than
        // the body, so they show on both flanks.
        foreach (float side in (float[])[-1, 1])
        {
            body.Paint(Palette.Slate).Box(new(side * nose, Sill + 0.12f, 0), new(0.18f, 0.17f, Width - 0.06f), bevel: 0.04f)
                .Paint(Palette.Ink).Prism(new(side * axle, Sill, 0),
                    [new(-0.43f, 0), new(-0.4f, 0.28f), new(-0.18f, 0.47f), new(0.18f, 0.47f), new(0.4f, 0.28f), new(0.43f, 0)],
                        Width + 0.02f)
                .Paint(Color.Hex(0xFFF6D8), glow: 1).Box(new(nose, lamps, side * 0.56f), new(0.04f, 0.15f, 0.3f))
                .Paint(Color.Hex(0xE8352B), glow: 1).Box(new(-nose, lamps, side * 0.58f), new(0.04f, 0.13f, 0.26f));
        }
    }

    private static void Cabin(MeshBuilder body, Color paint, Stretch up, Stretch foot, Stretch top)
    {
        const float Inside = Width - 0.26f, Post = 0.05f;
        // The cabin is a solid block of dark glass that narrows towards the top, with the roof and
        // posts laid over its edges.
        body.Paint(Finishes.DarkPane, gloss: 1)
            .Prism(Vector3.Zero, [new(foot.From, up.From), new(top.From, up.To), new(top.To, up.To), new(foot.To, up.From)], Inside)
            .Paint(paint, gloss: 0.8f).Box(new(top.Middle, up.To, 0), new(top.Length + 2 * Post, 0.09f, Inside + 2 * Post), bevel: 0.035f);
        foreach (float z in (float[])[-Inside / 2, Inside / 2])
        {
            // The posts start 0.05 below the waist, which sinks their feet into the body. The
            // mirrors are centred at 0.72 * 1.24 = 0.89 across, just past the body's side at 0.85.
            body.Rod(new(foot.From, up.From - Post, z), new(top.From, up.To, z), Post, sides: 4)
                .Rod(new(foot.To, up.From - Post, z), new(top.To, up.To, z), Post, sides: 4)
                .Box(new(foot.To - 0.15f, up.From + 0.08f, z * 1.24f), new(0.07f, 0.11f, 0.18f));
            // Only a long cabin gets a middle post: the hatchback (2.65) and the taxi (2.4) do,
            // the van (1.45) and the pickup (1.65) don't.
            if (foot.Length > 2) body.Rod(new(top.Middle, up.From, z), new(top.Middle, up.To, z), Post, sides: 4);
        }
    }

    /// <summary>Both wheels of an axle.</summary>
    private static Mesh BuildWheel()
    {
        var axle = new MeshBuilder();
        foreach (float side in (float[])[-1, 1])
        {
            // The outer face lies 0.04 beyond the body, at 0.89. Scaling it by 0.75 gives the
            // inner face, at about 0.67, and by 1.01 lifts the hub just clear of the tyre. The
            // crossed bars differ by 0.002 in thickness, so their faces don't share a plane where
            // they meet.
            var face = Vector3.UnitX * side * (Width / 2 + 0.04f);
            axle.Paint(Color.Hex(0x30343A)).Rod(face * 0.75f, face, WheelRadius, sides: 12)
                .Paint(Palette.Steel, gloss: 0.8f).Rod(face, face * 1.01f, 0.19f, sides: 10)
                .Paint(Palette.Slate).Box(face * 1.01f, new(0.01f, 0.3f, 0.05f)).Box(face * 1.01f, new(0.012f, 0.05f, 0.3f));
        }

        return axle.Build();
    }
}
