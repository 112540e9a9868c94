/*
 * Models the tools and puts them in a skeleton's hands. Every tool becomes a hidden child of the
 * Tool joint, so moving that joint carries them all. Staff get whole cleaning tools, while the
 * player gets only the heads there, with shaft and hands under the camera. Meshes are built on
 * first use and then shared by everyone who holds such a tool.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Brooms, the mop and the bat. Each runs along +Z from the left hand.</summary>
internal static class Tools
{
    /// <summary>A cleaning tool's head lies flat on the floor when it is held this high and points down this steeply.</summary>
    public const float HandHeight = 1.04f, Slope = 50;

    public const float BatHandsApart = 0.085f;

    private const float SocketHeight = 0.1f;
    private const float StoppingDistance = 1.1f;
    private const float HandleBehindHands = 0.6f;

    /// <summary>
    /// The handle's end, as seen from the left hand. It must drop from 1.04 to 0.1 at a slope of 50
    /// degrees, so its length is 0.94 / sin 50, about 1.23.
    /// </summary>
    private static readonly Vector3 Socket = Vector3.UnitZ * (HandHeight - SocketHeight) / MathF.Sin(Slope * Maths.DegreesToRadians);

    /// <summary>
    /// The profile pairs a radius with a height along Y, and the quarter turn lays it along +Z.
    /// Each colour starts at the point where the last one ended, so no gap shows; a change to one
    /// of these points needs the same change in its twin.
    /// </summary>
    private static Mesh Bat => field ??= new MeshBuilder().At(Vector3.Zero, Rotations.Euler(90, 0, 0), bat => bat
        .Paint(Palette.Ink)
        .Lathe(Vector3.Zero, [new(0, -0.075f), new(0.028f, -0.07f), new(0.028f, -0.055f), new(0.016f, -0.045f), new(0.018f, 0.18f)])
        .Paint(Palette.Oak, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.018f, 0.18f), new(0.024f, 0.3f), new(0.038f, 0.48f)])
        .Paint(Palette.Coral, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.038f, 0.48f), new(0.04f, 0.53f)])
        .Paint(Palette.Oak, gloss: 0.5f).Lathe(Vector3.Zero, [new(0.04f, 0.53f), new(0.043f, 0.72f), new(0.032f, 0.752f), new(0, 0.76f)]))
        .BuildShaded();

    private static Gear[] CleaningGear => field ??=
    [
        new(CleaningToolType.BroomIndoor, Clips.Sweeping, Palette.Teal, Head(head => Brush(head, 0.36f, 0.05f, Palette.Teal, Palette.Sunflower))),
        new(CleaningToolType.BroomOutdoor, Clips.Sweeping, Palette.Oak, Head(head => Brush(head, 0.52f, 0.085f, Palette.Walnut, Palette.Coral))),
        new(CleaningToolType.Mop, Clips.Mopping, Palette.Sky, Head(Strands)),
    ];

    /// <summary>Puts one of every cleaning tool in the skeleton's hands.</summary>
    public static void EquipCleaner(Skeleton skeleton)
    {
        skeleton.Root.Add(new Cleaner());
        foreach (var gear in CleaningGear) Equip(skeleton, gear, gear.Whole);
    }

    /// <summary>The skeleton moves only the tools' heads. Their handles come from a pair of hands in front of the camera.</summary>
    public static void EquipCleaner(Skeleton skeleton, Node camera, Mesh hands)
    {
        skeleton.Root.Add(new Cleaner());
        foreach (var gear in CleaningGear)
        {
            // The shaft is one unit long from its origin, so a scale along Z equals its length.
            var shaft = Modelling.Model("Shaft", gear.Shaft(Vector3.Zero, Vector3.UnitZ).BuildShaded(), castsShadow: false);
            var held = Modelling.Model("Hands", gear.Shaft(-Vector3.UnitZ * HandleBehindHands, Vector3.Zero).Add(hands).BuildShaded(), castsShadow: false);
            camera.Add(held.With(shaft).Hidden());
            held.Layer = shaft.Layer = Layers.HeldObject;
            Equip(skeleton, gear, gear.Head).Add(new FirstPersonHandle { Hands = held, Shaft = shaft, Socket = Socket });
        }
    }

    /// <summary>
    /// Returns the bat so that a caller can hang more on it, as the player does with the arms.
    /// </summary>
    public static Node EquipGuard(Skeleton skeleton, float reach)
    {
        var bat = InHands(skeleton, "Bat", Bat);
        skeleton.Root.Add(new Guard { batObject = bat, hitDistance = reach });
        return bat;
    }

    private static Node InHands(Skeleton skeleton, string name, Mesh mesh) =>
        skeleton[Joint.Tool].Add(Modelling.Model(name, mesh, castsShadow: false).Hidden());

    // From nothing, because a cleaner grows a tool to full size as they take it out.
    private static Node Equip(Skeleton skeleton, Gear gear, Mesh mesh)
    {
        var tool = InHands(skeleton, gear.Type.ToString(), mesh);
        tool.LocalScale = Vector3.Zero;
        return tool.With(new CleaningTool { toolType = gear.Type, stoppingDistance = StoppingDistance, animationTrigger = gear.Clip });
    }

    /// <summary>A head is modelled standing on the floor, under the end of the handle.</summary>
    private static Mesh Head(Action<MeshBuilder> addShapes) => new MeshBuilder()
        .At(Socket, Rotations.Euler(-Slope, 0, 0), level => level.At(-Vector3.UnitY * SocketHeight, addShapes)).BuildShaded();

    private static void Strands(MeshBuilder head)
    {
        const int strands = 13;
        head.Paint(Palette.Sky.Darker(0.2f)).Cylinder(new(0, 0.06f, 0), 0.055f, 0.055f, sides: 10, topRadius: 0.025f);
        for (int i = 0; i < strands; i++)
        {
            // Shade and length repeat every three strands and the twist every four, so the ring
            // looks uneven without any random numbers.
            head.Paint(Palette.Cream.Darker(i % 3 * 0.08f)).At(Vector3.Zero, Rotations.Yaw(360f * i / strands), strand => strand
                .Rod(new(0, 0.075f, 0.02f), new(0, 0.02f, 0.095f), 0.019f, sides: 5)
                .Blob(new(0.008f, 0.018f, 0.125f), new(0.022f, 0.016f, 0.055f + i % 3 * 0.014f), new(0, i % 4 * 9, 0), sides: 6));
        }
    }

    private static void Brush(MeshBuilder head, float width, float depth, Color block, Color bristles)
    {
        const int tufts = 9;
        head.Paint(block).Box(new(0, 0.09f, 0), new(width, 0.036f, depth), bevel: 0.01f);
        for (int i = 0; i < tufts; i++)
        {
            // The 1f keeps this from being a whole-number division, which would give 0 for all but
            // the last tuft. For a width of 0.36, x runs from -0.155 to 0.155, which leaves 0.025
            // of the block free at either end.
            float x = (i / (tufts - 1f) - 0.5f) * (width - 0.05f);
            // Tufts start at 0.08, inside the block that reaches down to 0.072, so no gap opens
            // between them. The factor 1.1 splays the outer ones most.
            head.Paint(bristles.Darker(i % 2 * 0.12f))
                .Rod(new(x, 0.08f, 0), new(x * 1.1f, depth * 0.18f, 0), depth * 0.4f, sides: 6, endRadius: depth * 0.6f);
        }
    }

    private sealed record Gear(CleaningToolType Type, string Clip, Color Handle, Mesh Head)
    {
        /// <summary>
        /// The grip and the collar are thicker than the 0.014 shaft they enclose, so their surfaces
        /// don't coincide with it and flicker.
        /// </summary>
        public Mesh Whole => field ??= Shaft(Vector3.Zero, Socket)
            .Paint(Palette.Ink).Rod(Vector3.UnitZ * -0.09f, Vector3.UnitZ * 0.06f, 0.018f).Rod(Socket - Vector3.UnitZ * 0.07f, Socket, 0.019f)
            .Add(Head).Build();

        public MeshBuilder Shaft(Vector3 from, Vector3 to) => new MeshBuilder().Paint(Handle, gloss: 0.4f).Rod(from, to, 0.014f);
    }
}
