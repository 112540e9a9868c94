using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>What culling needs to know of a mesh, worked out once.</summary>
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
}
