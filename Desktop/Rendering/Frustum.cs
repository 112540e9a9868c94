namespace Quorvane.Tallycart.Desktop;

/// <summary>What the view sees. The world is left-handed; this is where it meets OpenGL's clip space.</summary>
internal sealed class Frustum
{
    public const float Far = 220;
    private const float Near = 0.08f;

    /// <summary>System.Numerics projects depth from 0 to 1, and OpenGL wants it from -1 to 1.</summary>
    public static readonly Matrix4x4 ToOpenGLDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Vector4[] sides = new Vector4[4];

    public Vector3 Eye { get; private set; }

    /// <summary>The height of a pixel a metre away.</summary>
    public float PixelSize { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public void FollowView()
    {
        (Eye, PixelSize) = (View.Position, 2 * MathF.Tan(View.FieldOfView * Maths.DegreesToRadians / 2) / View.Size.Y);
        var m = ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, View.Forward, View.Rotation.Rotate(Vector3.UnitY))
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(View.FieldOfView * Maths.DegreesToRadians, View.Size.X / View.Size.Y, Near, Far)
            * ToOpenGLDepth;
        var (x, y, w) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42), new Vector4(m.M14, m.M24, m.M34, m.M44));
        (sides[0], sides[1], sides[2], sides[3]) = (w + x, w - x, w + y, w - y);
    }

    /// <summary>How far ahead the nearest corner is.</summary>
    public float DepthOf(Bounds bounds)
    {
        var ahead = new Vector3(ViewProjection.M14, ViewProjection.M24, ViewProjection.M34);
        return Vector3.Dot(bounds.Center - Eye, ahead) - Vector3.Dot(bounds.Extents, Vector3.Abs(ahead));
    }

    public bool Sees(Bounds bounds)
    {
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, new Vector4(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), bounds.Extents) < 0) return false;
        }

        return true;
    }
}
