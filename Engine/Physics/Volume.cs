/*
 * Answers the geometry questions of the colliders for one immutable shape. The constructor derives
 * a world-aligned bounding box, Min to Max, which IsNear uses to reject distant pairs before the
 * exact tests. Shrunk, Grown and Moved go through the constructor too, so the bounds always match
 * the shape. Boxes are handled in their own axes through ToLocal, or against each other by
 * separating axes.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A turned box, or a sphere, in world space. Rays, overlaps and the mover are all answered with these.</summary>
internal readonly struct Volume
{
    private const float Parallel = 1e-6f;

    private Volume(Vector3 center, Vector3 extents, Quaternion rotation, bool isSphere)
    {
        (Center, Extents, Rotation, IsSphere) = (center, extents, rotation, isSphere);
        // Extents are half sizes, hence the doubling. A box of half size 1 turned 45 degrees about
        // Y reaches about 1.41 along X and Z.
        var reach = new Bounds(default, extents * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Extents;
        (Min, Max) = (center - reach, center + reach);
    }

    public Vector3 Center { get; }
    public Vector3 Extents { get; }
    public Quaternion Rotation { get; }
    public bool IsSphere { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static Volume Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) => new(center, halfExtents, rotation, false);

    public static Volume Sphere(Vector3 center, float radius) => new(center, new Vector3(radius), Quaternion.Identity, true);

    public Volume Shrunk(float margin) => new(Center, Extents - new Vector3(margin), Rotation, IsSphere);

    /// <summary>Bigger by the margin on each side, along its own axes. A sphere takes the first.</summary>
    public Volume Grown(Vector3 margin) => new(Center, IsSphere ? Extents + new Vector3(margin.X) : Extents + margin, Rotation, IsSphere);

    public Volume Moved(Vector3 offset) => new(Center + offset, Extents, Rotation, IsSphere);

    public bool IsNear(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    /// <summary>
    /// For a unit rotation the conjugate is the inverse.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => IsSphere
        ? Center + (point - Center).Normalized() * Math.Min(Extents.X, Vector3.Distance(point, Center))
        : Center + Rotation.Rotate(Vector3.Clamp(ToLocal(point), -Extents, Extents));

    public bool Overlaps(in Volume other)
    {
        if (!IsNear(other.Min, other.Max)) return false;
        // The strict comparison means that a sphere just touching something does not overlap it.
        if (IsSphere) return Vector3.Distance(other.ClosestPoint(Center), Center) < Extents.X;
        return other.IsSphere ? other.Overlaps(this) : !HasSeparatingAxis(other);
    }

    /// <summary>How far along the ray it enters. A ray that starts inside does not hit.</summary>
    public float? Intersect(Ray ray)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Rotate(ray.Direction);
        if (IsSphere)
        {
            // The distance to the point on the ray nearest the centre, for a unit direction. With
            // radius 1 and a centre 5 straight ahead, along is 5 and entry 5 - 1 = 4. On a miss
            // the root is NaN, which fails the comparison and gives null.
            float along = -Vector3.Dot(origin, direction);
            float entry = along - MathF.Sqrt(along * along - origin.LengthSquared() + Extents.X * Extents.X);
            return entry > 0 ? entry : null;
        }

        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            // Where the ray enters and leaves the slab between two opposite faces: from -5 towards
            // +1 with half size 1, at 4 and 6. The box is hit only if the last entry comes no
            // later than the first exit.
            var (a, b) = ((-Extents[axis] - origin[axis]) / direction[axis], (Extents[axis] - origin[axis]) / direction[axis]);
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
        }

        return near > 0 && near <= far ? near : null;
    }

    private bool HasSeparatingAxis(in Volume other)
    {
        ReadOnlySpan<Vector3> mine = [Rotation.Rotate(Vector3.UnitX), Rotation.Rotate(Vector3.UnitY), Rotation.Rotate(Vector3.UnitZ)];
        ReadOnlySpan<Vector3> theirs = [other.Rotation.Rotate(Vector3.UnitX), other.Rotation.Rotate(Vector3.UnitY), other.Rotation.Rotate(Vector3.UnitZ)];
        for (int i = 0; i < 15; i++)
        {
            // Three face normals of each box, then the nine cross products of their edges: 6 pairs
            // mine[0] with theirs[0], 14 pairs mine[2] with theirs[2].
            var axis = i < 3 ? mine[i] : i < 6 ? theirs[i - 3] : Vector3.Cross(mine[i / 3 - 2], theirs[i % 3]);
            // Parallel edges give an axis of almost no length, on which 0 >= 0 would pass for a
            // gap.
            if (axis.LengthSquared() < Parallel) continue;
            // The axis need not be normalized, as its length scales both sides alike. Equality
            // counts as apart, so flush boxes do not overlap.
            if (MathF.Abs(Vector3.Dot(other.Center - Center, axis)) >= Reach(mine, Extents, axis) + Reach(theirs, other.Extents, axis)) return true;
        }

        return false;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis.
    /// </summary>
    private static float Reach(ReadOnlySpan<Vector3> axes, Vector3 extents, Vector3 along) =>
        Vector3.Dot(extents, Vector3.Abs(new Vector3(Vector3.Dot(axes[0], along), Vector3.Dot(axes[1], along), Vector3.Dot(axes[2], along))));
}
