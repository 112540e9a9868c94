using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quorvane.Tallycart.Engine;

/// <summary>The rigid bodies. Every solid collider has one, which is simply made anew whenever the collider changes from outside.</summary>
internal static class Simulation
{
    private const float StepSeconds = 1 / 60f;
    private const float Friction = 0.6f;
    private const float RestingOverlap = 0.03f;
    private const float SearchStep = 0.15f;
    private const int SearchRings = 14;
    private const int SearchLevels = 3;

    private static readonly List<Collider> changed = [];
    private static readonly Dictionary<Collider, RigidBody> rigidBodies = [];
    private static readonly List<FreeBody> freeBodies = [];
    private static World? world;
    private static float unsimulated;
    private static bool isMovingNodes;

    public static void Refresh(Collider collider)
    {
        if (!isMovingNodes && !changed.Contains(collider)) changed.Add(collider);
    }

    public static void Advance()
    {
        world ??= new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
        foreach (var collider in changed) Remove(collider);
        foreach (var collider in changed) Add(collider);
        changed.Clear();

        for (unsimulated += Time.Delta; unsimulated >= StepSeconds; unsimulated -= StepSeconds)
        {
            bool isAnyAwake = false;
            foreach (var free in freeBodies) isAnyAwake |= free.PrepareStep();
            if (isAnyAwake) world.Step(StepSeconds, multiThread: false);
        }

        isMovingNodes = true;
        foreach (var free in freeBodies) free.MoveNode(unsimulated / StepSeconds);
        isMovingNodes = false;
        Physics.ReportTouches();
    }

    /// <summary>Shoves a free body along the ground.</summary>
    public static void Nudge(Collider collider, Vector3 velocity)
    {
        if (rigidBodies.GetValueOrDefault(collider)?.Tag is FreeBody free) free.Nudge(velocity);
    }

    public static void Reset()
    {
        world?.Dispose();
        (world, unsimulated) = (null, 0);
        changed.Clear();
        rigidBodies.Clear();
        freeBodies.Clear();
    }

    private static void Remove(Collider collider)
    {
        if (!rigidBodies.Remove(collider, out var rigidBody)) return;
        if (rigidBody.Tag is FreeBody free) freeBodies.Remove(free);
        foreach (var contact in rigidBody.Contacts) ((contact.Body1 == rigidBody ? contact.Body2 : contact.Body1).Tag as FreeBody)?.Wake();
        world!.Remove(rigidBody);
    }

    private static void Add(Collider collider)
    {
        if (!collider.IsSolid) return;
        var body = collider.Node.Get<Body>();
        if (body is { IsFree: false, IsKinematic: false }) return; // being carried off; it must not shove what it passes

        if (body is { IsFree: true }) MoveToFreeSpot(collider);
        var volume = collider.Volume;
        var rigidBody = rigidBodies[collider] = world!.CreateRigidBody();
        rigidBody.AddShape(volume.IsSphere ? new SphereShape(volume.Extents.X) : new BoxShape(volume.Extents * 2));
        (rigidBody.Position, rigidBody.Orientation, rigidBody.Friction) = (volume.Center, Quaternion.Normalize(volume.Rotation), Friction);
        if (body is { IsFree: true }) freeBodies.Add(new FreeBody(collider, body, rigidBody));
        else rigidBody.MotionType = MotionType.Static;
    }

    // Bodies that start inside each other would be flung apart, so a newcomer takes the nearest free place instead.
    private static void MoveToFreeSpot(Collider collider)
    {
        var volume = collider.Volume.Shrunk(RestingOverlap);
        for (int ring = 0; ring < SearchRings * SearchLevels; ring++)
        {
            var (radius, lift) = (ring % SearchRings * SearchStep, ring / SearchRings * volume.Extents.Y * 3);
            for (int i = 0, places = Math.Max(1, ring % SearchRings * 6); i < places; i++)
            {
                var offset = Rotations.Yaw(360f * i / places).Rotate(new Vector3(0, lift, radius));
                if (!IsFree(volume.Moved(offset), collider)) continue;
                isMovingNodes = true;
                collider.Node.Position += offset;
                isMovingNodes = false;
                return;
            }
        }
    }

    private static bool IsFree(in Volume volume, Collider newcomer)
    {
        foreach (var other in Physics.Colliders)
        {
            bool isWaitingItsTurn = !rigidBodies.ContainsKey(other) && other.Node.Get<Body>() is not null;
            if (other != newcomer && other.IsSolid && !isWaitingItsTurn && volume.Overlaps(other.Volume)) return false;
        }

        return true;
    }
}
