namespace Quorvane.Tallycart.Content;

/// <summary>Brooms, the mop and the bat. Each runs along +Z from the left hand.</summary>
internal static class Tools
{
    /// <summary>A cleaning tool's head lies flat on the floor when it is held this high and points down this steeply.</summary>
    public const float HandHeight = 1.04f, Slope = 50;

    public const float BatHandsApart = 0.085f;

    private const float SocketHeight = 0.1f;
    private const float StoppingDistance = 1.1f;

    private static Mesh Bat => field ??= new MeshBuilder().At(Vector3.Zero, Rotations.Euler(90, 0, 0), bat => bat
        .Paint(Palette.Ink)
        .Lathe(Vector3.Zero, [new(0, -0.075f), new(0.028f, -0.07f), new(0.028f, -0.055f), new(0.016f, -0.045f), new(0.018f, 0.18f)])
        .Paint(Palette.Oak, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.018f, 0.18f), new(0.024f, 0.3f), new(0.038f, 0.48f)])
        .Paint(Palette.Coral, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.038f, 0.48f), new(0.04f, 0.53f)])
        .Paint(Palette.Oak, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.04f, 0.53f), new(0.043f, 0.72f), new(0.032f, 0.752f), new(0, 0.76f)]))
        .BuildShaded();

    private static Mesh IndoorBroom => field ??= Handled(Palette.Teal, head => Brush(head, 0.36f, 0.05f, Palette.Teal, Palette.Sunflower));

    private static Mesh OutdoorBroom => field ??= Handled(Palette.Oak, head => Brush(head, 0.52f, 0.085f, Palette.Walnut, Palette.Coral));

    private static Mesh Mop => field ??= Handled(Palette.Sky, head =>
    {
        const int strands = 13;
        head.Paint(Palette.Sky.Darker(0.2f)).Cylinder(new(0, 0.06f, 0), 0.055f, 0.055f, sides: 10, topRadius: 0.025f);
        for (int i = 0; i < strands; i++)
        {
            head.Paint(Palette.Cream.Darker(i % 3 * 0.08f)).At(Vector3.Zero, Rotations.Yaw(360f * i / strands), strand => strand
                .Rod(new(0, 0.075f, 0.02f), new(0, 0.02f, 0.095f), 0.019f, sides: 5)
                .Blob(new(0.008f, 0.018f, 0.125f), new(0.022f, 0.016f, 0.055f + i % 3 * 0.014f), new(0, i % 4 * 9, 0), sides: 6));
        }
    });

    /// <summary>Puts one of every cleaning tool in the skeleton's hands.</summary>
    public static IReadOnlyList<Node> EquipCleaner(Skeleton skeleton)
    {
        skeleton.Root.Add(new Cleaner());
        return
        [
            Equip(CleaningToolType.BroomIndoor, IndoorBroom, Clips.Sweeping),
            Equip(CleaningToolType.BroomOutdoor, OutdoorBroom, Clips.Sweeping),
            Equip(CleaningToolType.Mop, Mop, Clips.Mopping),
        ];

        Node Equip(CleaningToolType type, Mesh mesh, string clip) => InHands(skeleton, type.ToString(), mesh)
            .With(new CleaningTool { toolType = type, stoppingDistance = StoppingDistance, animationTrigger = clip });
    }

    public static Node EquipGuard(Skeleton skeleton, float reach)
    {
        var bat = InHands(skeleton, "Bat", Bat);
        skeleton.Root.Add(new Guard { batObject = bat, hitDistance = reach });
        return bat;
    }

    private static Node InHands(Skeleton skeleton, string name, Mesh mesh) =>
        skeleton[Joint.Tool].Add(Modelling.Model(name, mesh, castsShadow: false).Hidden());

    /// <summary>The head is modelled standing on the floor, under the end of the handle.</summary>
    private static Mesh Handled(Color handle, Action<MeshBuilder> head)
    {
        var socket = Vector3.UnitZ * (HandHeight - SocketHeight) / MathF.Sin(Slope * Maths.DegreesToRadians);
        return new MeshBuilder()
            .Paint(handle, gloss: 0.4f).Rod(Vector3.Zero, socket, 0.014f)
            .Paint(Palette.Ink).Rod(Vector3.UnitZ * -0.09f, Vector3.UnitZ * 0.06f, 0.018f).Rod(socket - Vector3.UnitZ * 0.07f, socket, 0.019f)
            .At(socket, Rotations.Euler(-Slope, 0, 0), level => level.At(-Vector3.UnitY * SocketHeight, head))
            .BuildShaded();
    }

    private static void Brush(MeshBuilder head, float width, float depth, Color block, Color bristles)
    {
        const int tufts = 9;
        head.Paint(block).Box(new(0, 0.09f, 0), new(width, 0.036f, depth), bevel: 0.01f);
        for (int i = 0; i < tufts; i++)
        {
            float x = (i / (tufts - 1f) - 0.5f) * (width - 0.05f);
            head.Paint(bristles.Darker(i % 2 * 0.12f))
                .Rod(new(x, 0.08f, 0), new(x * 1.1f, depth * 0.18f, 0), depth * 0.4f, sides: 6, endRadius: depth * 0.6f);
        }
    }
}
