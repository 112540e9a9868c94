/*
 * Supplies a box volume of fixed size that turns with its node; the size is halved because
 * Volume.Box takes half-extents.
 */
namespace Quorvane.Tallycart.Engine;

public sealed class BoxCollider : Collider
{
    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size { get; }

    /// <summary>A box that stands on its node's origin.</summary>
    public static BoxCollider Standing(Vector3 size) => new(size, Vector3.UnitY * size.Y / 2);

    private protected override Volume CreateVolume(Vector3 center) => Volume.Box(center, Size / 2, Node.Rotation);
}
