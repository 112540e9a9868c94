/*
 * A collider whose volume is a sphere of fixed radius around its centre.
 */
namespace Quorvane.Tallycart.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Volume CreateVolume(Vector3 center) => Volume.Sphere(center, radius);
}
