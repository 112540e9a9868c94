/*
 * Holds the set of enabled colliders and answers rays and overlaps by walking through it.
 * Colliders add and remove themselves as they are enabled and disabled, and their volumes are
 * rebuilt on reading if they have moved, so answers follow the nodes without waiting for a
 * simulation step. Simulation calls ReportTouches at the end of its Advance, once the nodes are in
 * place.
 */
namespace Quorvane.Tallycart.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions about the colliders as they stand now. Triggers count.</summary>
public static class Physics
{
    internal static OrderedSet<Collider> Colliders { get; } = new();

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>The people, whom nothing is put down on.</summary>
    internal static OrderedSet<CharacterMover> Movers { get; } = new();

    public static RayHit? Raycast(Ray ray, float distance, LayerMask mask)
    {
        var end = ray.PointAt(distance);
        var (min, max) = (Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        Collider? nearest = null;
        // Each hit shortens distance, so a later collider must be at least as near to replace it:
        // hits at 5, 7 and 3 leave 3. The bounds of the full ray only spare the exact test.
        foreach (var collider in Colliders)
        {
            if (mask.Has(collider.Node.Layer) && collider.Volume.IsNear(min, max) && collider.Volume.Intersect(ray) is { } hit && hit <= distance)
                (nearest, distance) = (collider, hit);
        }

        return nearest is null ? null : new RayHit(nearest, ray.PointAt(distance), distance);
    }

    public static bool OverlapsBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask mask, bool solidOnly = false) =>
        Overlaps(Volume.Box(center, halfExtents, rotation), mask, solidOnly);

    public static bool OverlapsSphere(Vector3 center, float radius, LayerMask mask) => Overlaps(Volume.Sphere(center, radius), mask, solidOnly: false);

    internal static void ReportTouches()
    {
        foreach (var collider in Colliders)
        {
            // Each report walks the whole set again, so triggers without a TriggerEntered listener
            // are passed over.
            if (collider.ReportsTouches) Log.Guard(collider, static trigger => trigger.ReportTouches());
        }
    }

    private static bool Overlaps(in Volume volume, LayerMask mask, bool solidOnly)
    {
        foreach (var collider in Colliders)
        {
            if (mask.Has(collider.Node.Layer) && (!solidOnly || collider.IsSolid) && volume.Overlaps(collider.Volume)) return true;
        }

        return false;
    }
}
