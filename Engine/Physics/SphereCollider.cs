namespace Quorvane.Tallycart.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    private protected override Volume CreateVolume(Vector3 center) => Volume.Sphere(center, radius);
}
