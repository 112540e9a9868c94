/*
 * Builds the things that stand in the street, and the clouds, as nodes that the caller places.
 * Each mesh property builds its mesh on first use and keeps it, so all nodes of a kind share one
 * mesh and a change to it shows on all of them. Things to bump into go through Obstacle, which
 * adds a collider and a contact shadow; the railing and the cloud use Model alone.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static class StreetFurniture
{
    /// <summary>
    /// The height of the light. The glowing lantern reaches 0.2 below and above it, and the roof
    /// starts where the lantern ends, at 4.2.
    /// </summary>
    private const float LampHeight = 4;
    private static readonly Color Iron = Color.Hex(0x2B3A42), LampLight = new(0.62f, 0.5f, 0.28f);

    private static Mesh LampPost => field ??= new MeshBuilder()
        .Paint(Iron, 0.4f).Lathe(Vector3.Zero, [new(0.14f, 0), new(0.12f, 0.5f), new(0.06f, 0.7f), new(0.045f, LampHeight - 0.25f), new(0.14f, LampHeight - 0.2f)], sides: 8)
        .Cylinder(new(0, LampHeight + 0.2f, 0), 0.3f, 0.22f, sides: 6, topRadius: 0.03f)
        .Paint(Color.Hex(0xFFEDBD), glow: 1).Cylinder(new(0, LampHeight - 0.2f, 0), 0.13f, 0.4f, sides: 6, topRadius: 0.22f)
        .Build();

    /// <summary>
    /// The inner disc is 0.01 higher than the outer one, or their tops would share a plane.
    /// </summary>
    private static Mesh TreeMesh => field ??= new MeshBuilder()
        .Paint(Palette.Steel.Darker(0.15f)).Cylinder(Vector3.Zero, 0.48f, 0.06f, sides: 8).Paint(Palette.Walnut.Darker(0.3f)).Cylinder(Vector3.Zero, 0.4f, 0.07f, sides: 8)
        .Paint(Palette.Walnut).Cylinder(Vector3.Zero, 0.14f, 3, sides: 7, topRadius: 0.09f).Rod(new(0, 2.1f, 0), new(0.6f, 3.1f, 0.2f), 0.06f, sides: 5)
        .Foliage(new(0, 3.8f, 0), 1.5f, Palette.Leaf, clumps: 8)
        .Build();

    /// <summary>
    /// The sine of i * 2.4 scatters the 14 blossoms up to 0.14 to either side, and those further
    /// out sit up to 0.05 lower. Along Z they run evenly from -0.4 to 0.38.
    /// </summary>
    private static Mesh PlanterMesh => field ??= new MeshBuilder()
        .Paint(Palette.Oak).Span(new(-0.24f, 0, -0.5f), new(0.24f, 0.46f, 0.5f), 0.025f)
        .Each([-0.28f, 0, 0.28f], (mesh, z) => mesh.Foliage(new(0, 0.56f, z), 0.24f, Palette.Leaf.Darker(0.12f), clumps: 3))
        .Each(Enumerable.Range(0, 14), (mesh, i) => mesh.Paint(i % 3 == 0 ? Palette.Sunflower : i % 3 == 1 ? Palette.Coral : Palette.Paper)
            .Sphere(new(MathF.Sin(i * 2.4f) * 0.14f, 0.76f - MathF.Abs(MathF.Sin(i * 2.4f)) * 0.05f, -0.4f + i * 0.06f), 0.04f, sides: 5))
        .Build();

    /// <summary>
    /// Runs 3 along Z about its middle: 13 bars make 12 gaps of 0.25, so the first and last bars
    /// stand at the rails' ends.
    /// </summary>
    private static Mesh RailingMesh => field ??= new MeshBuilder().Paint(Iron, 0.4f)
        .Each([0.25f, 1], (mesh, y) => mesh.Box(new(0, y, 0), new(0.04f, 0.04f, 3)))
        .Each(Enumerable.Range(0, 13), (mesh, bar) => mesh.Box(new(0, 0.56f, -1.5f + bar * 0.25f), new(0.025f, 1.12f, 0.025f)))
        .Build();

    private static Mesh CloudMesh => field ??= new MeshBuilder().Paint(Color.White, glow: 0.25f)
        .Each([(0f, 6f), (7, 4.4f), (-6.5f, 4), (12, 2.6f), (3, 5)], (mesh, puff) => mesh.Ellipsoid(new(puff.Item1, puff.Item2 * 0.3f, puff.Item1 % 3), new Vector3(1, 0.55f, 0.9f) * puff.Item2, sides: 9))
        .Build();

    /// <summary>The light is a child, which the night switches on.</summary>
    public static Node Lamp() => Obstacle("Lamp", LampPost, new Vector3(0.26f, LampHeight, 0.26f), NightLit)
        .With(new Node("Light", Vector3.UnitY * LampHeight) { new PointLight { Color = LampLight, Range = 7.5f } }.Hidden());

    /// <summary>
    /// The box covers the trunk only, not the crown.
    /// </summary>
    public static Node Tree() => Obstacle("Tree", TreeMesh, new Vector3(0.5f, 3, 0.5f));

    public static Node Planter() => Obstacle("Planter", PlanterMesh, new Vector3(0.48f, 0.8f, 1));

    public static Node Bench() => Obstacle("Bench", Fittings.Bench, new Vector3(1.4f, 0.9f, 0.6f));

    public static Node Railing() => Model("Railing", RailingMesh);

    public static Node Cloud() => Model("Cloud", CloudMesh, castsShadow: false);

    /// <summary>
    /// X and Z of the size serve the collider and the contact shadow alike; Y matters to the
    /// collider only.
    /// </summary>
    private static Node Obstacle(string name, Mesh mesh, Vector3 size, Material? material = null) =>
        Model(name, mesh, material).With(BoxCollider.Standing(size)).With(new ContactShadow(new Vector2(size.X, size.Z)));
}
