/*
 * Copies a quaternion's four components into settable properties and rebuilds it from them,
 * without normalizing.
 */
namespace Quorvane.Tallycart.Core;

public struct Orientation(Quaternion rotation)
{
    public float X { get; set; } = rotation.X;
    public float Y { get; set; } = rotation.Y;
    public float Z { get; set; } = rotation.Z;
    public float W { get; set; } = rotation.W;

    public readonly Quaternion ToQuaternion() => new(X, Y, Z, W);
}
