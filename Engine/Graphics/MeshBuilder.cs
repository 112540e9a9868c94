namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Models from code. Set the paint, add shapes, and build:
/// <code>new MeshBuilder().Paint(oak).Box(top, size, bevel: 0.01f).Paint(steel, gloss: 0.6f).Cylinder(foot, 0.02f, 0.7f).Build()</code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Vertex brush = new() { Color = Color.White.Pack() };
    private Matrix4x4 space = Matrix4x4.Identity;
    private Matrix4x4 normalSpace = Matrix4x4.Identity;

    /// <summary>Sets the look of the shapes that follow. Gloss and glow run from 0 to 1.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        brush = brush with { Color = color.Pack(), Gloss = (byte)(gloss * 255), Glow = (byte)(glow * 255) };
        return this;
    }

    /// <summary>The shapes that follow belong to this joint.</summary>
    public MeshBuilder OnJoint(int joint)
    {
        brush.Joint = (byte)joint;
        return this;
    }

    /// <summary>Adds shapes in a moved, turned and scaled space. Spaces nest.</summary>
    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3 scale, Action<MeshBuilder> addShapes)
    {
        var outer = (space, normalSpace);
        space = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * space;
        Matrix4x4.Invert(space, out var inverse);
        normalSpace = Matrix4x4.Transpose(inverse);
        addShapes(this);
        (space, normalSpace) = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action<MeshBuilder> addShapes) => At(position, rotation, Vector3.One, addShapes);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> addShapes) => At(position, Quaternion.Identity, addShapes);

    /// <summary>Adds a finished mesh, in its own paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices) Place(vertex with { Joint = brush.Joint });
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds one vertex in the current paint and returns its index. With a texture coordinate it is textured.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2? uv = null) =>
        Place(brush with { Position = position, Normal = normal, Uv = uv ?? default, Textured = uv is null ? byte.MinValue : byte.MaxValue });

    /// <summary>Joins three corners in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-18f) return;
        bool agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Joins four corners, given in order around the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds into the arrays of a mesh that will not be shown again, and starts afresh. Spare room becomes triangles without area.</summary>
    internal Mesh Flush(Mesh? spent)
    {
        return new Mesh(MoveInto(spent?.Vertices, vertices), MoveInto(spent?.Indices, indices));

        static T[] MoveInto<T>(T[]? array, List<T> items) where T : struct
        {
            if (array is null || array.Length < items.Count) array = new T[items.Count];
            Array.Fill(array, items.FirstOrDefault());
            items.CopyTo(array);
            items.Clear();
            return array;
        }
    }

    private int Place(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, space);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalSpace).Normalized();
        vertices.Add(vertex);
        return vertices.Count - 1;
    }
}
