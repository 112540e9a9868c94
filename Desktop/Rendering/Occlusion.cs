namespace Quorvane.Tallycart.Desktop;

/// <summary>
/// A small depth picture of walls, floors and the backs of shelves, drawn on the processor. It tells what is hidden behind them,
/// which in a full store is most of the goods, and where no sky shows.
/// </summary>
internal sealed class Occlusion(Frustum frustum)
{
    public const int Width = 640, Height = 360;

    /// <summary>A face that passes closer to the eye than this, in metres, may be cut open by the near plane.</summary>
    private const float NearestFace = 0.15f;

    /// <summary>As area over distance squared. A smaller face costs more to draw than it hides.</summary>
    private const float SmallestFaceSeen = 0.0006f;

    /// <summary>How far behind a face a thing must be, so that rounding never lets it hide itself.</summary>
    private const float Clearance = 0.01f;

    private static readonly Vector2 HalfSize = new(Width / 2f, Height / 2f);

    /// <summary>One over the distance, which runs evenly across a face. Zero where nothing was drawn. Rows go upwards.</summary>
    private readonly float[] nearness = new float[Width * Height + Vector<float>.Count];

    public void Clear() => Array.Clear(nearness);

    /// <param name="corners">Three for each triangle.</param>
    public void Draw(ReadOnlySpan<Vector3> corners, in Matrix4x4 world)
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (Vector3.Transform(corners[i], world), Vector3.Transform(corners[i + 1], world), Vector3.Transform(corners[i + 2], world));
            var (normal, toEye) = (Vector3.Cross(b - a, c - a), frustum.Eye - a);
            float twiceArea = normal.Length();
            if (Vector3.Dot(normal, toEye) > NearestFace * twiceArea && twiceArea > 2 * SmallestFaceSeen * toEye.LengthSquared())
                Fill(Project(a), Project(b), Project(c));
        }
    }

    public bool Hides(Bounds bounds)
    {
        float distance = frustum.DepthOf(bounds) - Clearance;
        if (distance < NearestFace) return false;

        var (m, extents) = (frustum.ViewProjection, bounds.Extents);
        var (x, y, z) = (new Vector3(m.M11, m.M12, m.M14) * extents.X, new Vector3(m.M21, m.M22, m.M24) * extents.Y, new Vector3(m.M31, m.M32, m.M34) * extents.Z);
        var center = Project(bounds.Center);
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var corner in (ReadOnlySpan<Vector3>)[x + y + z, x + y - z, x - y + z, x - y - z])
        {
            var (one, opposite) = (OnScreen(center + corner), OnScreen(center - corner));
            (min, max) = (Vector2.MinNative(min, Vector2.MinNative(one, opposite)), Vector2.MaxNative(max, Vector2.MaxNative(one, opposite)));
        }

        return Covers(min, max, distance);
    }

    /// <summary>Whether all of a part of the view, which runs from -1 to 1 each way, is covered by something nearer than the distance.</summary>
    public bool Covers(Vector2 min, Vector2 max, float distance)
    {
        // Only the cells' middles are known, so those all around the part must be covered too.
        var last = 2 * HalfSize - Vector2.One;
        var from = Vector2.ClampNative(min * HalfSize + HalfSize - new Vector2(0.5f), Vector2.Zero, last);
        var to = Vector2.ClampNative(max * HalfSize + HalfSize + new Vector2(0.5f), Vector2.Zero, last);
        var limit = new Vector<float>(1 / distance);
        for (int y = (int)to.Y; y >= (int)from.Y; y--)
        {
            for (int x = (int)from.X; x <= (int)to.X; x += Vector<float>.Count)
            {
                if ((Vector.LessThanOrEqual(new Vector<float>(nearness, y * Width + x), limit) & UpTo((int)to.X - x)) != Vector<int>.Zero) return false;
            }
        }

        return true;
    }

    private static Vector<int> UpTo(int lastLane) => Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(lastLane));

    private static Vector2 OnScreen(Vector3 projected) => projected.AsVector2() / projected.Z;

    /// <summary>Clip space X and Y, and the distance along the view.</summary>
    private Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, frustum.ViewProjection);
        return new Vector3(clip.X, clip.Y, clip.W);
    }

    // Works on the corners before the division by distance, so a triangle that reaches behind the eye needs no clipping.
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        if (IsOutside(a, b, c)) return;
        float volume = Vector3.Dot(a, Vector3.Cross(b, c));
        ReadOnlySpan<Vector3> edges = [InCells(Vector3.Cross(b, c) / volume), InCells(Vector3.Cross(c, a) / volume), InCells(Vector3.Cross(a, b) / volume)];
        var plane = edges[0] + edges[1] + edges[2];

        var (bottom, top) = (-1f, 1f);
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
            (bottom, top) = (Math.Max(-1, Math.Min(a.Y / a.Z, Math.Min(b.Y / b.Z, c.Y / c.Z))), Math.Min(1, Math.Max(a.Y / a.Z, Math.Max(b.Y / b.Z, c.Y / c.Z))));

        for (int y = (int)((bottom + 1) * HalfSize.Y); y < (top + 1) * HalfSize.Y; y++)
        {
            var (left, right) = (0f, Width - 1f);
            foreach (var edge in edges)
            {
                float atLeft = edge.Y * y + edge.Z;
                if (edge.X > 0) left = float.MaxNative(left, -atLeft / edge.X);
                else if (edge.X < 0) right = float.MinNative(right, -atLeft / edge.X);
                else if (atLeft < 0) right = -1;
            }

            if (left <= right) FillRow(y, (int)MathF.Ceiling(left), (int)right, plane);
        }
    }

    private void FillRow(int y, int left, int right, Vector3 plane)
    {
        for (int x = left; x <= right; x += Vector<float>.Count)
        {
            var face = Vector.CreateSequence(plane.X * x + plane.Y * y + plane.Z, plane.X) & Vector.AsVectorSingle(UpTo(right - x));
            Vector.MaxNative(new Vector<float>(nearness, y * Width + x), face).CopyTo(nearness, y * Width + x);
        }
    }

    private static bool IsOutside(Vector3 a, Vector3 b, Vector3 c) =>
        Vector4.GreaterThanAny(Vector4.MinNative(Beyond(a), Vector4.MinNative(Beyond(b), Beyond(c))), Vector4.Zero);

    /// <summary>How far past each of the view's four sides a point is.</summary>
    private static Vector4 Beyond(Vector3 point) => new Vector4(point.X, -point.X, point.Y, -point.Y) - new Vector4(point.Z);

    /// <summary>Restates X * x + Y * y + Z, for a view from -1 to 1, in the cells' column and row.</summary>
    private static Vector3 InCells(Vector3 slope)
    {
        var perCell = slope.AsVector2() / HalfSize;
        return new Vector3(perCell, slope.Z + Vector2.Dot(perCell, new Vector2(0.5f) - HalfSize));
    }
}
