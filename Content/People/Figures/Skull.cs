namespace Quorvane.Tallycart.Content;

/// <summary>The head's surface, about its own middle. Places on it are in degrees: around from the nose, and up from the ears.</summary>
internal static class Skull
{
    public const float Radius = 0.14f, HalfHeight = 0.152f;

    /// <summary>From the head's joint.</summary>
    public static readonly Vector3 Center = new(0, 0.15f, 0.012f);

    public static (Vector3 Point, Vector3 Normal) At(float around, float up, float lift = 0)
    {
        var normal = Rotations.Euler(-up, around, 0).Rotate(Vector3.UnitZ);
        float cheeks = 1 + 0.07f * MathF.Exp(-MathF.Pow((up + 32) / 28, 2));
        return (normal * new Vector3(Radius * cheeks, HalfHeight, Radius * cheeks) + normal * lift, normal);
    }

    extension(MeshBuilder head)
    {
        /// <summary>An oval painted on the head.</summary>
        public MeshBuilder Spot(float around, float up, float halfWidth, float halfHeight, float lift, int sides = 12) =>
            head.Sheet(sides, 1, (turn, reach) =>
                At(around + MathF.Cos(MathF.Tau * turn) * halfWidth * reach, up + MathF.Sin(MathF.Tau * turn) * halfHeight * reach, lift));

        /// <summary>A painted line that thins towards its ends. Its middle bows upward, and its right end rises by the slant.</summary>
        public MeshBuilder Stroke(float around, float up, float halfWidth, float weight, float bow, float lift, float slant = 0) =>
            head.Sheet(6, 1, (along, across) =>
            {
                float x = along * 2 - 1, middleness = 1 - x * x;
                return At(around + x * halfWidth, up + bow * middleness + slant * x + (across - 0.5f) * weight * (0.35f + 0.65f * middleness), lift);
            });

        /// <summary>A layer over the crown, down to an edge whose height is given from the nose (0) to the nape (180).</summary>
        public MeshBuilder Cover(Vector2[] edge, float thickness) => head.Sheet(24, 6, (turn, rise) =>
        {
            float around = turn * 360 - 180;
            return At(around, float.Lerp(edge.At(MathF.Abs(around)), 90, rise * MathF.Sqrt(rise)), rise == 0 ? -0.004f : thickness);
        });
    }
}
