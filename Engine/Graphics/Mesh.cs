using System.Runtime.InteropServices;

namespace Quorvane.Tallycart.Engine;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>From the texture's top left.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Color.Pack"/>.</summary>
    public uint Color;

    /// <summary>The index into <see cref="MeshRenderer.Joints"/>, for a jointed mesh.</summary>
    public byte Joint;

    /// <summary>255 where the material's texture multiplies the colour, 0 where it does not.</summary>
    public byte Textured;

    public byte Gloss;

    /// <summary>How much the surface shines in its own colour while the material's emission is on.</summary>
    public byte Glow;
}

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
        var shared = new OrderedDictionary<Vertex, int>();
        int[] indices = Array.ConvertAll(Indices, index => shared.TryAdd(Vertices[index], 0, out int place) ? shared.Count - 1 : place);
        return new Mesh([.. shared.Keys], indices);
    }
}
