namespace Quorvane.Tallycart.Content;

/// <summary>A build. Places on the trunk are in degrees around from the breastbone, and from 0 at the hem to 1 at the neck.</summary>
internal sealed record Torso(float HalfWidth, float HalfDepth, float Height, float Belly)
{
    public static readonly Torso Petite = new(0.155f, 0.108f, 0.43f, -0.1f);
    public static readonly Torso Slim = new(0.16f, 0.11f, 0.47f, -0.07f);
    public static readonly Torso Average = new(0.175f, 0.12f, 0.49f, 0);
    public static readonly Torso Lanky = new(0.165f, 0.112f, 0.56f, -0.03f);
    public static readonly Torso Plump = new(0.185f, 0.145f, 0.44f, 0.12f);
    public static readonly Torso Burly = new(0.205f, 0.15f, 0.53f, 0.07f);

    private const float Hem = -0.05f;
    private const int Rows = 8;
    private const float DegreesPerColumn = 22.5f;

    private readonly Vector2[] outline =
    [
        new(0, 1.03f), new(0.125f, 1.02f + Belly * 0.7f), new(0.25f, 1 + Belly), new(0.375f, 1 + Belly), new(0.5f, 1 + Belly * 0.5f),
        new(0.625f, 1.02f), new(0.75f, 1), new(0.875f, 0.93f), new(1, 0.3f),
    ];

    public Vector3 Neck => new(0, Height, 0);

    /// <summary>How much thicker than average the limbs are.</summary>
    public float Bulk => HalfWidth / Average.HalfWidth;

    public Vector3 Shoulder(Hand side) => new(side.Sign() * (HalfWidth + 0.002f), Height - 0.118f, 0);

    public (Vector3 Point, Vector3 Normal) At(float around, float up, float lift = 0)
    {
        var outward = Rotations.Yaw(around).Rotate(Vector3.UnitZ);
        var normal = (outward + Vector3.UnitY * (outline.At(up - 0.06f) - outline.At(up + 0.06f)) * 2.5f).Normalized();
        var point = outward * new Vector3(HalfWidth, 0, HalfDepth) * outline.At(up) + Vector3.UnitY * float.Lerp(Hem, Height, up);
        return (point + normal * lift, normal);
    }

    /// <summary>Cloth that lies on the trunk, so many layers out. It may widen or narrow towards its top.</summary>
    public void Cloth(MeshBuilder mesh, float around, float halfAngle, float bottom, float top, int layer = 1, float? topHalfAngle = null)
    {
        // The rows fall on the trunk's own, or the cloth would cut the corners and dip into it.
        float[] rows = [bottom, .. Enumerable.Range(1, Rows - 1).Select(row => row / (float)Rows).Where(up => up > bottom && up < top), top];
        int columns = (int)MathF.Ceiling(2 * Math.Max(halfAngle, topHalfAngle ?? 0) / DegreesPerColumn);
        mesh.Sheet(columns, rows.Length - 1, (across, along) =>
        {
            float up = rows[(int)MathF.Round(along * (rows.Length - 1))];
            float spread = float.Lerp(halfAngle, topHalfAngle ?? halfAngle, (up - bottom) / (top - bottom));
            return At(around + (across * 2 - 1) * spread, up, layer * 0.004f);
        });
    }
}
