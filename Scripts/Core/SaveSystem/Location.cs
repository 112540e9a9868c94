/*
 * Carries a position as three settable floats and rebuilds the Vector3 from them.
 */
namespace Quorvane.Tallycart.Core;

public struct Location(Vector3 position)
{
    public float X { get; set; } = position.X;
    public float Y { get; set; } = position.Y;
    public float Z { get; set; } = position.Z;

    public readonly Vector3 ToVector3() => new(X, Y, Z);
}
