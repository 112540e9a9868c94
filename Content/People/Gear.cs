/*
 * Models the bat, the brooms, the mop and a pair of gloves, and equips a rig for cleaning. Each
 * mesh is built on first use and then shared. AddCleaningTools hangs the cleaning tools, hidden,
 * from the rig's tool joint, gives each a CleaningTool that carries its type and the animation
 * parameter to set, and then adds a single Cleaner to the root.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>What people hold. Tools stand on their heads; the bat's handle is at its origin.</summary>
internal static class Gear
{
    private const float HandleLength = 1.38f;
    private const float ReachToDirt = 0.8f;

    /// <summary>
    /// The pieces meet end to end along Y: the knob from -0.08 to -0.06, the grip from there to
    /// 0.14, and the barrel on to 0.69. Moving one end means moving its neighbour's.
    /// </summary>
    public static Mesh Bat => field ??= new MeshBuilder()
        .Paint(Palette.Ink).Cylinder(new(0, -0.08f, 0), 0.028f, 0.02f, sides: 8).Cylinder(new(0, -0.06f, 0), 0.018f, 0.2f, sides: 8)
        .Paint(Palette.Oak, 0.5f).Lathe(Vector3.Zero, [new(0.017f, 0.14f), new(0.036f, 0.42f), new(0.04f, 0.64f), new(0.028f, 0.68f), new(0, 0.69f)], sides: 10)
        .Build();

    private static Mesh IndoorBroom => field ??= Handle(Palette.Sky)
        .Box(new(0, 0.115f, 0), new(0.36f, 0.05f, 0.07f), 0.015f)
        .Each(Enumerable.Range(-4, 9), (mesh, tuft) => mesh.Paint(Palette.Sunflower.Darker(tuft % 2 == 0 ? 0 : 0.14f))
            .Rod(new(tuft * 0.036f, 0.1f, 0), new(tuft * 0.043f, 0, 0), 0.02f, sides: 5, endRadius: 0.028f))
        .Build();

    /// <summary>
    /// In C#, -3 % 2 is -1, so the odd twigs left of the middle end 0.02 behind the handle's plane
    /// and those on the right 0.02 in front, which gives the bundle some depth.
    /// </summary>
    private static Mesh YardBroom => field ??= Handle(Palette.Walnut)
        .Each(Enumerable.Range(-4, 9), (mesh, twig) => mesh.Paint(Palette.Oak.Darker(twig % 2 == 0 ? 0 : 0.16f))
            .Rod(new(twig * 0.008f, 0.42f, 0), new(twig * 0.04f, 0, twig % 2 * 0.02f), 0.016f, sides: 5, endRadius: 0.028f))
        .Paint(Palette.Coral).Ellipsoid(new(0, 0.36f, 0), new(0.07f, 0.025f, 0.035f), sides: 8)
        .Build();

    /// <summary>
    /// Fourteen strands 26 degrees apart end at 338, so the ring closes with a slightly narrower
    /// gap of 22. The remainder by 3 varies both the shade and the length, from 0.15 to 0.19.
    /// </summary>
    private static Mesh Mop => field ??= Handle(Palette.Coral)
        .Cylinder(new(0, 0.11f, 0), 0.055f, 0.07f, sides: 8, topRadius: 0.02f)
        .Each(Enumerable.Range(0, 14), (mesh, strand) => mesh.Paint(Palette.Paper.Darker(strand % 3 * 0.08f)).At(Vector3.Zero, Rotations.Yaw(strand * 26), yarn => yarn
            .Rod(new(0, 0.13f, 0.025f), new(0, 0.025f, 0.08f), 0.018f, sides: 4).Rod(new(0, 0.03f, 0.075f), new(0, 0.02f, 0.15f + strand % 3 * 0.02f), 0.017f, sides: 4)))
        .Build();

    /// <summary>
    /// Item1 is the height of a hand on the handle, and Item2 the side its cuff leaves towards: +X
    /// for the low hand, -X for the high one.
    /// </summary>
    private static Mesh Gloves => field ??= new MeshBuilder().Paint(Palette.Sunflower).Each([(Rig.LowGrip, 1), (Rig.HighGrip, -1)], (mesh, hand) => mesh
        .Ellipsoid(new(0, hand.Item1, 0), new(0.05f, 0.055f, 0.045f), sides: 8)
        .Rod(new(0, hand.Item1, 0), new(hand.Item2 * 0.09f, hand.Item1 + 0.05f, -0.08f), 0.034f, endRadius: 0.045f)).Build();

    /// <param name="withGloves">The player's tools bring their own hands.</param>
    public static void AddCleaningTools(Rig rig, bool withGloves)
    {
        (Mesh, CleaningToolType, string)[] tools =
            [(IndoorBroom, CleaningToolType.BroomIndoor, Clips.Sweeping), (YardBroom, CleaningToolType.BroomOutdoor, Clips.Sweeping), (Mop, CleaningToolType.Mop, Clips.Mopping)];
        foreach (var (mesh, type, clip) in tools)
        {
            var tool = rig[Joint.Tool].Add(Model(type.ToString(), mesh, castsShadow: false).Hidden())
                .With(new CleaningTool { toolType = type, stoppingDistance = ReachToDirt, animationTrigger = clip });
            if (withGloves) tool.Add(new MeshRenderer(Gloves));
        }

        rig.Root.Add(new Cleaner());
    }

    /// <summary>
    /// Starts 0.12 up, inside the head, and is shortened by as much, so that the top stays at
    /// HandleLength.
    /// </summary>
    private static MeshBuilder Handle(Color color) => new MeshBuilder().Paint(color, 0.4f).Cylinder(new(0, 0.12f, 0), 0.015f, HandleLength - 0.12f, sides: 6);
}
