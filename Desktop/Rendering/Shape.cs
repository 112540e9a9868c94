using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>What the renderer needs to know of a mesh, worked out once.</summary>
internal sealed class Shape(Mesh mesh)
{
    /// <summary>In square metres. The rail along a wall must count, or all behind the wall would show through its place.</summary>
    private const float SmallestOccluder = 0.04f;

    /// <summary>In metres, for each level of detail.</summary>
    private static readonly float[] Tolerances = [0.002f, 0.0035f, 0.005f, 0.007f, 0.01f, 0.014f, 0.02f];

    private static readonly ConditionalWeakTable<Mesh, Shape> known = [];

    /// <summary>The corners of the triangles that are large enough to hide something.</summary>
    public Vector3[] LargeFaces => field ??=
    [
        .. mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Where(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Length() > 2 * SmallestOccluder)
            .SelectMany(face => face),
    ];

    private Mesh Whole => field ??= mesh.Welded();

    private Task<Mesh[]> Thinned => field ??= Task.Run(() => Array.ConvertAll(Tolerances, new Simplifier(Whole).Simplify));

    private Dictionary<int, Bounds> Limbs => field ??= MeasureLimbs();

    public static Shape Of(Mesh mesh) => known.GetValue(mesh, static mesh => new Shape(mesh));

    /// <summary>The simplest mesh that is true to within the tolerance. Those are made in the background, and the whole one serves meanwhile.</summary>
    public Mesh Within(float tolerance)
    {
        int level = Tolerances.Length - 1;
        while (level >= 0 && Tolerances[level] > tolerance) level--;
        return level >= 0 && Thinned.IsCompleted ? Thinned.Result[level] : Whole;
    }

    /// <summary>The world bounds of a jointed mesh in its present pose.</summary>
    public Bounds Posed(IReadOnlyList<Node> rig)
    {
        var bounds = new Bounds(rig[0].Position, default);
        foreach (var (joint, limb) in Limbs) bounds = bounds.Including(limb.Transformed(rig[joint].WorldMatrix));
        return bounds;
    }

    private Dictionary<int, Bounds> MeasureLimbs()
    {
        Dictionary<int, Bounds> limbs = [];
        foreach (var vertex in mesh.Vertices)
        {
            var point = new Bounds(vertex.Position, default);
            limbs[vertex.Joint] = limbs.GetValueOrDefault(vertex.Joint, point).Including(point);
        }

        return limbs;
    }
}
