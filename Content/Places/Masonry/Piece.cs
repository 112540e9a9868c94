namespace Quorvane.Tallycart.Content;

/// <summary>One piece of scenery, such as a wall or a house: a few merged meshes, with the colliders, signs and lamps that go with them.</summary>
internal sealed class Piece(string name, Vector3 position = default, float yaw = 0)
{
    private const string AfterDarkName = "After dark";
    private const float GroundThickness = 1;

    private readonly Node root = new(name, position, yaw);
    private readonly Node afterDark = new(AfterDarkName) { Active = false };

    public Material Material { get; init; } = Material.Standard;
    public bool CastsShadow { get; init; } = true;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Panes and soft shade.</summary>
    public MeshBuilder Glass { get; } = new();

    /// <summary>Light that is added to the picture at night: lit windows and halos.</summary>
    public MeshBuilder Shine { get; } = new();

    /// <summary>A piece whose glowing paint follows the clock.</summary>
    public static Piece Outdoors(string name, Vector3 position = default, float yaw = 0) =>
        new(name, position, yaw) { Material = Modelling.NightLit };

    /// <summary>The nodes that hold what shows only at night.</summary>
    public static List<Node> NightLightsIn(Node scenery) => [.. scenery.SelfAndDescendants().Where(node => node.Name == AfterDarkName)];

    public Node Add(Node child) => root.Add(child);

    public void Ground(Plot plot) => Add(Shape("Ground", plot.Between(-GroundThickness, 0))).Layer = Layers.Ground;

    /// <summary>Something to walk around.</summary>
    public void Obstacle(Bounds bounds) => Add(Shape("Obstacle", bounds));

    /// <summary>An obstacle through which nothing can be used.</summary>
    public void Wall(Bounds bounds)
    {
        Add(Shape("Wall", bounds)).Add(new InteractionBlocker());

        // Shelves and racks are found by rays of their own, which see no other layer.
        foreach (int layer in (int[])[Layers.Shelf, Layers.Rack])
            Add(new Node("Wall screen") { new BoxCollider(bounds.Size, bounds.Center) { IsTrigger = true } }).Layer = layer;
    }

    public void NightLamp(Vector3 at, float range, Color color) =>
        afterDark.Add(new Node("Lamp", at) { new PointLight { Range = range, Color = color } });

    /// <summary>Lettering on the wall, as large as its field allows.</summary>
    public WorldLabel Lettering(string text, Stretch across, Stretch up, float proud, Color color, float glow = 0) =>
        Add(new Node("Lettering", new(across.Middle, up.Middle, -proud)))
            .Add(new WorldLabel(new TextStyle(up.Length, Align: TextAlign.Center), new(across.Length, up.Length))
            {
                Text = text,
                Color = color,
                Glow = glow
            });

    public void Lettering(LocalizedString text, Stretch across, Stretch up, float proud, Color color, float glow = 0) =>
        Lettering("", across, up, proud, color, glow).Node.Add(new LocalizedSign(text));

    /// <summary>A board with a word or two on it.</summary>
    public void Sign(LocalizedString text, Stretch across, Stretch up, Color board, float proud = 0.04f)
    {
        Mesh.Paint(board).Slab(across, up, proud, bevel: 0.012f);
        Lettering(text, across.Inset(up.Length / 4), up.Inset(up.Length / 8), proud + 0.005f, Press.ReadableOn(board));
    }

    public Node Build()
    {
        Show(root, Mesh, Material);
        Show(root, Glass, Material.Glass);
        Show(afterDark, Shine, Finishes.Shine);
        return afterDark.Children.Count > 0 || afterDark.Get<MeshRenderer>() is not null ? root.With(afterDark) : root;
    }

    private static Node Shape(string name, Bounds bounds) => new(name) { new BoxCollider(bounds.Size, bounds.Center) };

    private void Show(Node node, MeshBuilder shapes, Material material)
    {
        if (shapes.Build() is { Indices.Length: > 0 } mesh) node.Add(new MeshRenderer(mesh, material) { CastsShadow = CastsShadow });
    }
}
