namespace Quorvane.Tallycart.Engine;

/// <summary>What the window shows: the live <see cref="Camera"/>, blended in from the one before it.</summary>
public static class View
{
    private const float BlendSeconds = 0.6f;
    private const float NarrowestFullAspect = 1.6f;

    private static readonly List<Camera> cameras = [];
    private static Camera? live;
    private static (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    private static float blend;

    /// <summary>The window's size in pixels. The host keeps it current.</summary>
    public static Vector2 Size { get; set; }

    public static Vector3 Position { get; private set; }
    public static Quaternion Rotation { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public static float FieldOfView { get; private set; }

    public static bool IsBlending => blend < 1;
    public static Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public static Ray CenterRay => new(Position, Forward);

    private static float PixelsPerUnit => Size.Y / 2 / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    public static Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - Size / 2) / PixelsPerUnit;
        return new Ray(Position, Rotation.Rotate(Vector3.Normalize(new Vector3(offset.X, -offset.Y, 1))));
    }

    /// <summary>The pixel that shows a world point, or null when the point is behind the view.</summary>
    public static Vector2? ToPixel(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return local.Z <= 0 ? null : Size / 2 + new Vector2(local.X, -local.Y) / local.Z * PixelsPerUnit;
    }

    internal static void Add(Camera camera) => cameras.Add(camera);

    internal static void Remove(Camera camera) => cameras.Remove(camera);

    internal static void Reset() =>
        (live, blend, Size, Position, Rotation, FieldOfView) = (null, 1, new Vector2(1280, 720), default, Quaternion.Identity, 60);

    internal static void Advance()
    {
        if (cameras.Count == 0) return;
        if (cameras[^1] != live)
        {
            blend = live.Exists() ? 0 : 1;
            blendStart = (Position, Rotation, FieldOfView);
            live = cameras[^1];
        }

        blend = Math.Min(1, blend + Time.UnscaledDelta / BlendSeconds);
        (Position, Rotation, FieldOfView) = (live.Node.Position, live.Node.Rotation, FitToWindow(live.FieldOfView));
        if (!IsBlending) return;

        float t = Ease.InOutSine.Apply(blend);
        Position = Vector3.Lerp(blendStart.Position, Position, t);
        Rotation = Quaternion.Slerp(blendStart.Rotation, Rotation, t);
        FieldOfView = float.Lerp(blendStart.FieldOfView, FieldOfView, t);
    }

    // A narrow window sees more above and below, instead of losing what was framed at the sides.
    private static float FitToWindow(float fieldOfView)
    {
        float widening = Math.Max(1, NarrowestFullAspect * Size.Y / Size.X);
        return 2 * MathF.Atan(MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2) * widening) * Maths.RadiansToDegrees;
    }
}
