/*
 * Builds solid shapes out of flat polygons and spun profiles, all of which end in Corner and
 * Triangle. Corner applies the current paint and space and normalizes the normal, so shapes may
 * pass normals of any length. Triangle picks the winding from the normals and drops triangles
 * without area, so shapes may list points either way round and let edges collapse. Round shapes go
 * through Lathe, and those that are turned or stretched wrap it in At.
 */
namespace Quorvane.Tallycart.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// The cosine of the bend between two segments: bends under about 53 degrees are smoothed.
    /// </summary>
    private const float SharpestSmoothBend = 0.6f;

    /// <summary>A flat convex polygon that faces along the normal.</summary>
    public MeshBuilder Polygon(Vector3 normal, params ReadOnlySpan<Vector3> points)
    {
        int first = vertices.Count;
        foreach (var point in points) Corner(point, normal);
        // A fan from the first point, which is why the outline must be convex. Five points give
        // three triangles.
        for (int i = 2; i < points.Length; i++) Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A rectangle that faces along the normal. Its texture reads upright and unmirrored from that side;
    /// on a level panel the top of the picture points along +Z.
    /// </summary>
    public MeshBuilder Panel(Vector3 center, Vector3 normal, Vector2 size, UvRect? uv = null)
    {
        // A level panel's normal is parallel to Y and their cross product would vanish, so Z
        // stands in. A panel facing +Z gets right = -X and down = -Y.
        var right = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY).Normalized();
        var down = Vector3.Cross(normal, right).Normalized();
        int At(float x, float y) => Corner(center + right * (x - 0.5f) * size.X + down * (y - 0.5f) * size.Y, normal, uv?.At(x, y));
        Quad(At(0, 0), At(1, 0), At(1, 1), At(0, 1));
        return this;
    }

    /// <summary>A box of 12 triangles, or of 44 with bevelled edges.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        // A bevel beyond half the shortest side would turn the inner box inside out.
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        // Takes a corner of the inner box and pushes it out by the bevel towards one face.
        Vector3 On(Vector3 face, Vector3 corner) => center + corner * inner + face * bevel;

        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int i = 0; i < 6; i++)
        {
            // Runs through -X, +X, -Y, +Y, -Z, +Z; u and v are the next two axes in turn. For i =
            // 3, n is +Y, u is Z and v is X.
            var (n, u, v) = (axes[i / 2] * (i % 2 * 2 - 1), axes[(i / 2 + 1) % 3], axes[(i / 2 + 2) % 3]);
            Polygon(n, On(n, n - u - v), On(n, n + u - v), On(n, n + u + v), On(n, n - u + v));
            if (bevel == 0) continue;
            // Bevels only the edges towards u. Each pair of axes comes up once that way, so the 12
            // edges aren't doubled by the faces along v.
            foreach (var side in (ReadOnlySpan<Vector3>)[u, -u])
            {
                Polygon(n + side, On(n, n + side - v), On(n, n + side + v), On(side, n + side + v), On(side, n + side - v));
                // The two X faces already reach all eight corners. In all that is 12 triangles for
                // faces, 24 for edges and 8 for corners.
                if (i >= 2) continue;
                foreach (var end in (ReadOnlySpan<Vector3>)[v, -v])
                    Polygon(n + side + end, On(n, n + side + end), On(side, n + side + end), On(end, n + side + end));
            }
        }

        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Span(Vector3 from, Vector3 to, float bevel = 0) => Box((from + to) / 2, Vector3.Abs(to - from), bevel);

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about the vertical through the origin.
    /// Gentle bends are shaded smooth.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var normal = ProfileNormal(profile, i);
            // Each segment has rings of its own, so a sharp bend can keep two normals at one
            // height. At the profile's ends the segment is its own neighbour, which leaves the
            // normal's direction as it was.
            int lower = Ring(profile[i], Smoothed(normal, ProfileNormal(profile, Math.Max(i - 1, 0))));
            int upper = Ring(profile[i + 1], Smoothed(normal, ProfileNormal(profile, Math.Min(i + 1, profile.Length - 2))));
            for (int side = 0; side < sides; side++) Quad(lower + side, lower + side + 1, upper + side + 1, upper + side);
        }

        return this;

        int Ring(Vector2 point, Vector2 normal)
        {
            int first = vertices.Count;
            // One corner more than there are sides: the last repeats the first, so the quads need
            // no wrapping round.
            for (int side = 0; side <= sides; side++)
            {
                float around = side / (float)sides;
                var (sin, cos) = MathF.SinCos(around * MathF.Tau);
                var outward = new Vector3(sin, 0, -cos);
                Corner(origin + outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y);
            }

            return first;
        }
    }

    /// <summary>A closed upright cylinder, or a cone when the top radius differs.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 12, float? topRadius = null) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)], sides);

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null) =>
        At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0),
            rod => rod.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), sides, endRadius));

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12)
    {
        // With four rings neighbouring bands bend by 45 degrees, which still counts as smooth;
        // three would bend by 60 and show facets.
        int rings = Math.Max(4, sides * 2 / 3);
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings)))];
        // The profile is a unit half circle, and the space's scale stretches it to the radii. At
        // also corrects the normals for unequal radii.
        return At(center, Quaternion.Identity, radii, ball => ball.Lathe(Vector3.Zero, profile, sides));
    }

    /// <summary>A convex outline in X and Y, given a depth along Z around the centre.</summary>
    public MeshBuilder Prism(Vector3 center, IReadOnlyList<Vector2> outline, float depth)
    {
        var half = Vector3.UnitZ * depth / 2;
        Vector3[] points = [.. outline.Select(point => center + new Vector3(point, 0))];
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        Polygon(half, [.. points.Select(point => point + half)]);
        Polygon(-half, [.. points.Select(point => point - half)]);
        for (int i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            var normal = Vector3.Cross(b - a, Vector3.UnitZ);
            // The outline may run either way round, so the side's normal is flipped if it points
            // towards the middle.
            Polygon(Vector3.Dot(normal, a - middle) < 0 ? -normal : normal, a - half, a + half, b + half, b - half);
        }

        return this;
    }

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        var along = profile[segment + 1] - profile[segment];
        // For a profile listed upwards this points away from the axis: along (0, 1) gives (1, 0).
        // A segment without length, as at the tip of a cone, can't be normalized and gets a plain
        // outward normal.
        return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    /// <summary>
    /// The sum is the same from both sides of a bend, so the two rings there shade alike.
    /// </summary>
    private static Vector2 Smoothed(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SharpestSmoothBend ? normal + neighbour : normal;
}
