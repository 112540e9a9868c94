/*
 * Builds one template per kind of dirt and puts them into Resources under "Cleanables/". Kind
 * joins a decal mesh with a tool type, a stroke sound and a speck mesh for the particles; Scraps,
 * FallenLeaves and Puddles make the decals. The templates are made when the class initializes, so
 * Install only registers them.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The three kinds of dirt. A decal lies in its XY plane and rises towards -Z.</summary>
internal static class Dirt
{
    /// <summary>
    /// These must stay above the templates: static initializers run from top to bottom, and the
    /// ones below already read these colours, Coffee by way of Puddles.
    /// </summary>
    private static readonly Color Crumb = Color.Hex(0x8A6A45), Rust = Color.Hex(0xC9702A), Coffee = Color.Hex(0x7A4A26);

    public static Template<Cleanable> Litter { get; } = Kind(1, "Litter", CleaningToolType.BroomIndoor, "Hint_Sweep", Sounds.Sweep, Crumb, Scraps());
    public static Template<Cleanable> Leaves { get; } = Kind(2, "Leaves", CleaningToolType.BroomOutdoor, "Hint_Sweep", Sounds.Sweep, Rust, FallenLeaves());
    public static Template<Cleanable> Spill { get; } = Kind(3, "Spill", CleaningToolType.Mop, "Hint_Mop", Sounds.Mop, Palette.Sky.Lighter(0.5f), Puddles());

    public static void Install()
    {
        foreach (var kind in (Template<Cleanable>[])[Litter, Leaves, Spill]) Resources.Add($"Cleanables/{kind.Name}", kind);
    }

    /// <summary>
    /// Both meshes are made once per kind and captured by the factories, so the nodes that a
    /// template builds share them, while components such as Cleanable are new each time.
    /// </summary>
    private static Template<Cleanable> Kind(int id, string name, CleaningToolType tool, string hint, AudioClip stroke, Color dust, Mesh decalMesh)
    {
        var decal = new Template("Mess", () => Model("Mess", decalMesh));
        var speck = new MeshBuilder().Paint(dust).Sphere(Vector3.Zero, 0.018f, sides: 4).Build();
        return new Template<Cleanable>(name, () => new Node
        {
            new Node("Effects") { new ParticleEffect { Mesh = speck }, new AudioSource { Clip = stroke, SpatialBlend = 1, MaxDistance = 14 } },
            new Cleanable { cleanableId = id, toolType = tool, messVisualPrefab = decal, scatterRadius = 0.4f, interactionHint = Strings.World(hint) },
        });
    }

    /// <summary>
    /// Crumb i lies i * 0.02 from the middle and 137 degrees further round than the one before,
    /// which makes an open spiral. The edge lengths run 0.018, 0.024, 0.012 and then repeat.
    /// </summary>
    private static Mesh Scraps() => new MeshBuilder()
        .Paint(Crumb).Each(Enumerable.Range(1, 6), (mesh, i) =>
            mesh.Box(Rotations.Euler(0, 0, i * 137).Rotate(new(i * 0.02f, 0, 0)), new Vector3(0.012f + i % 3 * 0.006f)))
        .Paint(Palette.Coral).Prism(new(0.07f, 0.04f, 0), [new(-0.045f, -0.02f), new(0.04f, -0.028f), new(0.05f, 0.018f), new(-0.035f, 0.026f)], 0.008f)
        .Paint(Palette.Steel.Lighter(0.4f)).Sphere(new(-0.07f, -0.04f, -0.015f), 0.028f, sides: 5)
        .Build();

    private static Mesh FallenLeaves()
    {
        (float Roll, Color Color)[] leaves = [(0, Rust), (130, Palette.Sunflower.Darker(0.15f)), (235, Palette.Brick)];
        // The outline starts at the origin, so the offset of 0.04 in the prism below keeps the
        // leaves' ends off the middle, round which the three rolls spread them.
        Vector2[] outline = [new(0, 0), new(0.04f, 0.04f), new(0.035f, 0.09f), new(0, 0.15f), new(-0.035f, 0.09f), new(-0.04f, 0.04f)];
        return new MeshBuilder().Each(leaves, (mesh, leaf) => mesh.Paint(leaf.Color)
            .At(Vector3.Zero, Rotations.Euler(0, 0, leaf.Roll) * Rotations.Euler(-12, 8, 0), blade => blade.Prism(new(0, 0.04f, -0.004f), outline, 0.003f)))
            .Build();
    }

    /// <summary>
    /// A lathe's axis is Y, and the turn of -90 degrees brings it to -Z, the way a decal rises. The
    /// first two drops overlap into one puddle, with centres 0.148 apart and radii of 0.15 and
    /// 0.09; the other two lie clear of them.
    /// </summary>
    private static Mesh Puddles()
    {
        (float X, float Y, float Radius)[] drops = [(0, 0, 0.15f), (0.13f, 0.07f, 0.09f), (-0.06f, 0.21f, 0.03f), (0.2f, -0.12f, 0.02f)];
        return new MeshBuilder().Paint(Coffee, gloss: 1).Each(drops, (mesh, drop) => mesh
            .At(new(drop.X, drop.Y, 0), Rotations.Euler(-90, 0, 0), puddle => puddle.Lathe(Vector3.Zero, [new(drop.Radius, 0), new(0, 0)], sides: 14)))
            .Build();
    }
}
