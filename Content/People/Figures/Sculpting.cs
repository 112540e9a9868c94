namespace Quorvane.Tallycart.Content;

/// <summary>The soft shapes that people are made of.</summary>
internal static class Sculpting
{
    public const int LimbSides = 8;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder OnJoint(Joint joint) => mesh.OnJoint((int)joint);

        /// <summary>A curved sheet. The surface is asked for points across and along it, both from 0 to 1.</summary>
        public MeshBuilder Sheet(int columns, int rows, Func<float, float, (Vector3 Point, Vector3 Normal)> surface)
        {
            for (int row = 0; row <= rows; row++)
            {
                for (int column = 0; column <= columns; column++)
                {
                    var (point, normal) = surface(column / (float)columns, row / (float)rows);
                    int corner = mesh.Corner(point, normal);
                    if (row > 0 && column > 0) mesh.Quad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
                }
            }

            return mesh;
        }

        /// <summary>Hangs from the origin and tapers. Both ends are rounded, so that a bent joint shows no gap.</summary>
        public MeshBuilder Limb(float length, float top, float bottom) => mesh.Lathe(Vector3.Zero,
            [new(0, -length - bottom * 0.8f), new(bottom * 0.92f, -length - bottom * 0.35f), new(bottom, -length), .. Dome(top)], LimbSides);

        /// <summary>A short sleeve or trouser leg, with a flat hem. One that continues a limb has its sides, or the seam would zigzag.</summary>
        public MeshBuilder Sleeve(float length, float top, float hem, int sides = 10) =>
            mesh.Lathe(Vector3.Zero, [new(0, -length), new(hem, -length), .. Dome(top)], sides);

        public MeshBuilder Blob(Vector3 center, Vector3 radii, Vector3 degrees = default, int sides = 8) =>
            mesh.At(center, Rotations.Euler(degrees), blob => blob.Ellipsoid(Vector3.Zero, radii, sides));

        /// <summary>A level ring of round section.</summary>
        public MeshBuilder Ring(Vector3 center, float radius, float thickness, int sides = 12) => mesh.Sheet(sides, 4, (around, over) =>
        {
            var outward = Rotations.Yaw(360 * around).Rotate(Vector3.UnitZ);
            var normal = outward * MathF.Cos(MathF.Tau * over) + Vector3.UnitY * MathF.Sin(MathF.Tau * over);
            return (center + outward * radius + normal * thickness, normal);
        });

        /// <summary>Builds with flanks and undersides painted darker: the store's light is too even to model a round shape.</summary>
        public Mesh BuildShaded()
        {
            var built = mesh.Build();
            foreach (ref var vertex in built.Vertices.AsSpan())
            {
                float shade = 0.11f * vertex.Normal.X * vertex.Normal.X + 0.13f * Math.Max(0, -vertex.Normal.Y);
                uint paint = vertex.Color;
                var lit = Color.Hex((paint & 255) << 16 | paint & 0xFF00 | paint >> 16 & 255);

                // Red fades least: grey shade makes skin look ill.
                vertex.Color = (lit.Darker(shade) with { R = lit.R * (1 - shade / 2), B = lit.B * (1 - shade * 1.3f) }).Pack();
            }

            return built;
        }
    }

    /// <summary>Reads a curve that runs straight between points of ascending X.</summary>
    public static float At(this Vector2[] curve, float x)
    {
        int next = 1;
        while (next < curve.Length - 1 && curve[next].X < x) next++;
        var (from, to) = (curve[next - 1], curve[next]);
        return float.Lerp(from.Y, to.Y, Maths.Clamp01((x - from.X) / (to.X - from.X)));
    }

    private static Vector2[] Dome(float radius) =>
        [new(radius, 0), new(radius * 0.85f, radius * 0.5f), new(radius * 0.45f, radius * 0.85f), new(0, radius * 0.92f)];
}
