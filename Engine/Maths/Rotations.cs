namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Rotations in degrees. +X is right, +Y up and +Z forward; positive yaw turns clockwise seen from above
/// and positive pitch looks down.
/// </summary>
public static class Rotations
{
    /// <summary>Applies roll, then pitch, then yaw.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    /// <summary>The rotation without roll that points +Z along the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    /// <summary>The heading of a direction, from 0 up to 360.</summary>
    public static float YawOf(Vector3 direction) =>
        (MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees + 360f) % 360f;

    /// <summary>How far a direction points below level, from -90 to 90.</summary>
    public static float PitchOf(Vector3 direction) =>
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()) * Maths.RadiansToDegrees;

    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.RadiansToDegrees;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
