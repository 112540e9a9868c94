namespace Quorvane.Tallycart.Content;

/// <summary>Shapes and nodes that many models share.</summary>
internal static class Modelling
{
    private static readonly Color GlassTint = Color.Hex(0xCFEAF5).WithAlpha(0.16f);

    /// <summary>What glows only at night: windows, lamps and signs. The clock switches it.</summary>
    public static Material NightLit { get; } = new();

    public static Node Model(string name, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        new(name) { new MeshRenderer(mesh, material) { CastsShadow = castsShadow } };

    /// <summary>Text that reads from the side that the yaw faces.</summary>
    public static WorldLabel Writing(Vector3 position, float yaw, float size, Vector2 box, Color color, float glow = 0) =>
        new Node("Writing", position, yaw + 180).Add(new WorldLabel(new TextStyle(size, Align: TextAlign.Center), box) { Color = color, Glow = glow });

    public static Node Spelling(this WorldLabel label, string name)
    {
        label.Text = name;
        return label.Node;
    }

    public static T Placed<T>(this T node, float x, float z, float yaw = 0, float y = 0) where T : Node
    {
        (node.LocalPosition, node.LocalRotation) = (new Vector3(x, y, z), Rotations.Yaw(yaw));
        return node;
    }

    public static Vector2[] RoundedOutline(Vector2 size, float radius) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, 4)
           let angle = (corner + step / 3f) * MathF.PI / 2
           select (size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
                  + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius,
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>Adds the shapes for both signs of X.</summary>
        public MeshBuilder BothSides(Action<MeshBuilder> addShapes) =>
            mesh.At(Vector3.Zero, addShapes).At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1), addShapes);

        public MeshBuilder Parts(params Action<MeshBuilder>[] parts) => mesh.Each(parts, (whole, addPart) => addPart(whole));

        public MeshBuilder Each<T>(IEnumerable<T> items, Action<MeshBuilder, T> addShapes)
        {
            foreach (var item in items) addShapes(mesh, item);
            return mesh;
        }

        /// <summary>An upright panel facing +Z that blends from one colour to another, which is how shade is painted into corners.</summary>
        public MeshBuilder Shaded(float left, float right, float bottom, float top, float z, Color below, Color above, float glow = 0)
        {
            int Corner(float x, float y) => mesh.Paint(y == bottom ? below : above, glow: glow).Corner(new Vector3(x, y, z), Vector3.UnitZ);
            mesh.Quad(Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));
            return mesh;
        }

        /// <summary>Four bars around a rectangle in the XY plane.</summary>
        public MeshBuilder Frame(Vector3 center, Vector2 size, float bar, float depth) => mesh.At(center, frame => frame
            .BothSides(side => side.Box(new((size.X - bar) / 2, 0, 0), new(bar, size.Y, depth)))
            .Box(new(0, (size.Y - bar) / 2, 0), new(size.X - 2 * bar, bar, depth))
            .Box(new(0, (bar - size.Y) / 2, 0), new(size.X - 2 * bar, bar, depth)));

        /// <summary>A sheet of glass in the XY plane, seen from both sides.</summary>
        public MeshBuilder Pane(Vector3 center, Vector2 size) =>
            mesh.Paint(GlassTint, gloss: 1).Panel(center, Vector3.UnitZ, size).Panel(center, -Vector3.UnitZ, size);
    }
}
