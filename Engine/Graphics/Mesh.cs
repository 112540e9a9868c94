namespace Quorvane.Tallycart.Engine;

/// <summary>Triangles that never change, shared by everything that shows them. Cross(b - a, c - a) points out of a triangle's front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0) return;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.FromCorners(min, max);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>The same triangles, sharing the vertices that are alike. Models are built face by face, so this saves about a third.</summary>
    public Mesh Welded()
    {
        var shared = new OrderedDictionary<Vertex, int>(Math.Min(Vertices.Length, Indices.Length));
        int[] indices = Array.ConvertAll(Indices, index => shared.TryAdd(Vertices[index], 0, out int place) ? shared.Count - 1 : place);
        return new Mesh([.. shared.Keys], indices);
    }
}
