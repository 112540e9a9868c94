using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>What the renderer needs to know of a mesh, worked out once.</summary>
internal sealed class Shape(Mesh mesh)
{
    /// <summary>In square metres. The rail along a wall must count, or all behind the wall would show through its place.</summary>
    private const float SmallestOccluder = 0.04f;

    private static readonly ConditionalWeakTable<Mesh, Shape> known = [];

    /// <summary>The corners of the triangles that are large enough to hide something.</summary>
    public Vector3[] LargeFaces => field ??=
    [
        .. mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Where(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Length() > 2 * SmallestOccluder)
            .SelectMany(face => face),
    ];

    /// <summary>Models are built face by face. Sharing the corners that are alike saves shading a third of them.</summary>
    public Mesh Welded => field ??= Weld();

    private (int Joint, Bounds Bounds)[] Limbs => field ??=
        [.. mesh.Vertices.GroupBy(vertex => vertex.Joint).Select(limb => (limb.Key, new Mesh([.. limb], []).Bounds))];

    public static Shape Of(Mesh mesh) => known.GetValue(mesh, static mesh => new Shape(mesh));

    /// <summary>The world bounds of a jointed mesh in its present pose.</summary>
    public Bounds Posed(IReadOnlyList<Node> rig)
    {
        var bounds = new Bounds(rig[0].Position, default);
        foreach (var (joint, limb) in Limbs) bounds = bounds.Including(limb.Transformed(rig[joint].WorldMatrix));
        return bounds;
    }

    private Mesh Weld()
    {
        var shared = new OrderedDictionary<Vertex, int>(mesh.Vertices.Length);
        int[] indices = Array.ConvertAll(mesh.Indices, index => shared.TryAdd(mesh.Vertices[index], 0, out int place) ? shared.Count - 1 : place);
        return new Mesh([.. shared.Keys], indices);
    }
}
