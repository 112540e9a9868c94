/*
 * Makes the lamps, trees, benches and post boxes that stand outdoors. The meshes are static and
 * built once, and Standing wraps one in a node with a renderer, a collider and a contact shadow.
 * Tree, Bench and PostBox return that node for the caller to add, while Lamp adds it to the given
 * piece along with a light and halos. Lamp therefore has to be called before that piece is built.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>What stands on the pavements and in the park. The meshes are shared, so each kind is drawn in one go.</summary>
internal static class StreetFurniture
{
    private const float LanternHeight = 3.75f;

    /// <summary>
    /// Points of an outline are radius and height. The post ends 0.22 below LanternHeight, where
    /// the glass begins, and the glass ends 0.2 above it, where the cap begins, so a change to one
    /// has to follow in the others.
    /// </summary>
    private static readonly Mesh LampPost = new MeshBuilder()
        .Paint(Finishes.Iron, gloss: 0.4f)
        .Lathe(Vector3.Zero, [new(0.14f, 0), new(0.12f, 0.55f), new(0.06f, 0.75f), new(0.04f, LanternHeight - 0.35f),
            new(0.13f, LanternHeight - 0.22f)], sides: 8)
        .Lathe(Vector3.UnitY * LanternHeight, [new(0, 0.2f), new(0.3f, 0.2f), new(0.06f, 0.4f), new(0, 0.52f)], sides: 6)
        .Paint(Finishes.Lamplight.Lighter(0.65f), glow: 1)
        .Lathe(Vector3.UnitY * LanternHeight, [new(0.12f, -0.22f), new(0.22f, 0.2f)], sides: 6)
        .Build();

    private static readonly Mesh[] Crowns = [Crown(Finishes.Foliage), Crown(Color.Hex(0x79AE4A)), Crown(Color.Hex(0x3F8A5A))];

    private static readonly Mesh Seat = BuildSeat();

    private static readonly Mesh PillarBox = new MeshBuilder()
        .Paint(Finishes.Iron).Cylinder(Vector3.Zero, 0.26f, 0.18f).Box(new(0, 1.02f, 0.21f), new(0.26f, 0.05f, 0.08f))
        .Paint(Palette.Paper).Box(new(0, 0.76f, 0.22f), new(0.16f, 0.2f, 0.04f))
        .Paint(Palette.Coral.Darker(0.1f), gloss: 0.6f)
        .Lathe(Vector3.Zero, [new(0.23f, 0.18f), new(0.23f, 1.14f), new(0.28f, 1.15f), new(0.28f, 1.21f), new(0.17f, 1.33f), new(0, 1.37f)])
        .Build();

    /// <summary>Lamps share a piece, so that their halos are one mesh.</summary>
    public static void Lamp(this Piece street, float x, float z)
    {
        var lantern = new Vector3(x, LanternHeight, z);
        street.Add(Standing("Lamp post", LampPost, x, z, 0, new(0.24f, 3, 0.24f)));
        street.NightLamp(lantern, 6, new Color(0.62f, 0.5f, 0.3f));
        // A halo faces one way, so four at quarter turns make the lamp glow from every side.
        for (int side = 0; side < 4; side++)
            street.Shine.Halo(lantern, Rotations.Yaw(90 * side).Rotate(Vector3.UnitZ), 1.1f, Finishes.Lamplight.WithAlpha(0.4f));
    }

    public static Node Tree(float x, float z, float size = 1)
    {
        float luck = Masonry.Luck(x, z);
        // One luck picks both the crown and the turn: 0.585 gives 58 % 3 = 1 and two quarter
        // turns, 180 degrees. The size is that of the trunk, so the collider leaves the space
        // under the leaves open.
        var tree = Standing("Tree", Crowns[(int)(luck * 100) % Crowns.Length], x, z, 90 * (int)(luck * 4), new(0.36f, 3, 0.36f));
        tree.LocalScale = new Vector3(size);
        return tree;
    }

    public static Node Bench(float x, float z, float yaw) => Standing("Bench", Seat, x, z, yaw, new(1.7f, 0.85f, 0.55f));

    public static Node PostBox(float x, float z, float yaw) => Standing("Post box", PillarBox, x, z, yaw, new(0.5f, 1.3f, 0.5f));

    /// <summary>
    /// The X and Z of the size serve twice, for the collider and for the patch of contact shadow,
    /// and don't affect the mesh.
    /// </summary>
    private static Node Standing(string name, Mesh mesh, float x, float z, float yaw, Vector3 size) => new(name, new(x, 0, z), yaw)
    {
        new MeshRenderer(mesh, Modelling.NightLit), BoxCollider.Standing(size), new ContactShadow(new(size.X, size.Z)),
    };

    /// <summary>
    /// The trunk and both branches end inside bushes, which hides their cut ends.
    /// </summary>
    private static Mesh Crown(Color leaves) => new MeshBuilder()
        .Paint(Palette.Walnut.Darker(0.35f)).Cylinder(Vector3.Zero, 0.5f, 0.005f, sides: 10)
        .Paint(Palette.Walnut).Lathe(Vector3.Zero, [new(0.22f, 0), new(0.14f, 0.35f), new(0.1f, 3)], sides: 7)
        .Rod(new(0, 1.9f, 0), new(0.7f, 3, 0.2f), 0.06f, sides: 5).Rod(new(0, 2.2f, 0), new(-0.6f, 3.1f, -0.3f), 0.05f, sides: 5)
        .Bush(new(0, 4, 0), 1.25f, leaves, sides: 8, rings: 5)
        .Bush(new(0.85f, 3.3f, 0.3f), 0.85f, leaves.Darker(0.05f))
        .Bush(new(-0.75f, 3.35f, -0.45f), 0.9f, leaves.Lighter(0.05f))
        .Bush(new(-0.2f, 3.2f, 0.8f), 0.7f, leaves)
        .Build();

    private static Mesh BuildSeat()
    {
        var bench = new MeshBuilder().Paint(Palette.Oak);
        // Seat slats are 0.13 deep and 0.15 apart, which leaves gaps of 0.02. The back is on the
        // -Z side, so at yaw 0 the bench looks towards +Z.
        for (int slat = 0; slat < 3; slat++) bench.Box(new(0, 0.44f, 0.19f - slat * 0.15f), new(1.7f, 0.04f, 0.13f));
        for (int slat = 0; slat < 2; slat++) bench.Box(new(0, 0.62f + slat * 0.16f, -0.2f), new(1.7f, 0.13f, 0.035f));
        bench.Paint(Finishes.Iron);
        foreach (float x in (float[])[-0.7f, 0.7f])
        {
            // The rear leg runs up to 0.86 to carry the back. The bar between the legs ends at
            // 0.42, the underside of the seat.
            bench.Box(new(x, 0.43f, -0.24f), new(0.05f, 0.86f, 0.05f)).Box(new(x, 0.2f, 0.2f), new(0.05f, 0.4f, 0.05f))
                .Box(new(x, 0.4f, 0), new(0.06f, 0.04f, 0.48f));
        }

        return bench.Build();
    }
}
