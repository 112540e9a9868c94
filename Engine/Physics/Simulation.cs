using Jitter2;
using Jitter2.Collision;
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
    private const float Spacing = 0.05f;
    private const float SupportDepth = 3;
    private const float StackGap = 0.01f, HighestStack = 1.5f;
    private const int SearchRings = 14;
    private const int SearchLevels = 3;
    private const int NearProbes = SearchRings * SearchLevels;

    /// <summary>Rings out to thirty metres: past them, a newcomer stays where it is.</summary>
    private const int FarRings = 200 - SearchRings;

    /// <summary>Newcomers that have to be found room, at most, in one frame; the others of a crowd hang still a little longer.</summary>
    private const int SearchesPerFrame = 100;

    /// <summary>While this many bodies are still moving, a crowd waits for them to come to rest, all but a few a frame.</summary>
    private const int MostAwake = 1500, SearchesWhileBusy = 20;

    private static readonly OrderedSet<Collider> changed = new();
    private static readonly Dictionary<Collider, RigidBody> rigidBodies = [];
    private static readonly OrderedSet<FreeBody> freeBodies = new();
    private static readonly BodyGrid grid = new();
    private static readonly List<Collider> waiting = [];

    /// <summary>Where the last search from a spot found room: the places before it are taken, and a crowd from one spot need not try them all again.</summary>
    private static readonly Dictionary<Vector3, (int Probe, int Place)> searchedUpTo = [];
    private static World? world;
    private static float unsimulated;
    private static bool isMovingNodes;

    public static void Refresh(Collider collider)
    {
        if (!isMovingNodes) changed.Add(collider);
    }

    public static void Advance()
    {
        world ??= CreateWorld();
        foreach (var collider in changed) Remove(collider);
        AddChanged();

        for (unsimulated += Time.Delta; unsimulated >= StepSeconds; unsimulated -= StepSeconds)
        {
            bool isAnyAwake = false;
            foreach (var free in freeBodies) isAnyAwake |= free.PrepareStep();
            if (isAnyAwake) world.Step(StepSeconds, multiThread: false);
        }

        isMovingNodes = true;
        foreach (var free in freeBodies)
        {
            if (free.MoveNode(unsimulated / StepSeconds)) grid.File(free.Collider);
        }

        isMovingNodes = false;
        Physics.ReportTouches();
    }

    /// <summary>Shoves a free body along the ground.</summary>
    public static void Nudge(Collider collider, Vector3 velocity)
    {
        if (rigidBodies.GetValueOrDefault(collider)?.Tag is FreeBody free) free.Nudge(velocity);
    }

    /// <summary>True for a free body that goes across the ground faster than this, as one that was thrown.</summary>
    public static bool IsFlying(Collider collider, float speed) =>
        rigidBodies.GetValueOrDefault(collider) is { Tag: FreeBody } rigidBody && ((Vector3)rigidBody.Velocity with { Y = 0 }).Length() > speed;

    public static void Reset()
    {
        world?.Dispose();
        (world, unsimulated) = (null, 0);
        changed.Clear();
        rigidBodies.Clear();
        freeBodies.Clear();
        grid.Clear();
    }

    // Two pieces that never move never collide. A hand-made store of thousands of pieces standing in each other would otherwise
    // have every pair of them looked after, and take minutes to load.
    private static World CreateWorld()
    {
        var created = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2, Gravity = Physics.Gravity };
        created.DynamicTree.Filter = (a, b) => World.DefaultDynamicTreeFilter(a, b) && !(IsStatic(a) && IsStatic(b));
        return created;

        static bool IsStatic(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };
    }

    private static void Remove(Collider collider)
    {
        if (!rigidBodies.Remove(collider, out var rigidBody)) return;
        grid.Unfile(collider);
        if (rigidBody.Tag is FreeBody free) freeBodies.Remove(free);
        foreach (var contact in rigidBody.Contacts) ((contact.Body1 == rigidBody ? contact.Body2 : contact.Body1).Tag as FreeBody)?.Wake();
        world!.Remove(rigidBody);
    }

    // What stands comes first, so that no newcomer takes the room of a shelf that arrives in the same frame.
    private static void AddChanged()
    {
        foreach (var collider in changed)
        {
            if (!IsFalling(collider)) Add(collider);
            else waiting.Add(collider);
        }

        changed.Clear();
        int searches = 0;
        int allowed = waiting.Count == 0 || freeBodies.Count(free => free.IsAwake) < MostAwake ? SearchesPerFrame : SearchesWhileBusy;
        foreach (var collider in waiting)
        {
            if (IsCrowded(collider) && ++searches > allowed) changed.Add(collider);
            else Add(collider);
        }

        // The rest of a crowd goes on from where this frame's part of it found room.
        if (searches <= allowed) searchedUpTo.Clear();
        waiting.Clear();
    }

    private static bool IsFalling(Collider collider) => collider.IsSolid && collider.Node.Get<Body>() is { IsFree: true };

    private static bool IsCrowded(Collider collider) => grid.Overlaps(collider.Volume.Shrunk(RestingOverlap), collider);

    private static void Add(Collider collider)
    {
        if (!collider.IsSolid) return;
        var body = collider.Node.Get<Body>();
        if (body is { IsFree: false, IsKinematic: false }) return; // being carried off; it must not shove what it passes

        if (body is { IsFree: true }) MoveToFreeSpot(collider);
        var volume = collider.Volume;
        var rigidBody = rigidBodies[collider] = world!.CreateRigidBody();

        // Placed and made static before it has a shape, so that the broad phase meets it once, where it stands and as what it is.
        (rigidBody.Position, rigidBody.Orientation, rigidBody.Friction) = (volume.Center, Quaternion.Normalize(volume.Rotation), Friction);
        if (body is not { IsFree: true }) rigidBody.MotionType = MotionType.Static;
        rigidBody.AddShape(volume.IsSphere ? new SphereShape(volume.Extents.X) : new BoxShape(volume.Extents * 2));
        if (body is { IsFree: true }) freeBodies.Add(new FreeBody(collider, body, rigidBody));
        grid.File(collider);
    }

    // Bodies that start inside each other would be flung apart, so a newcomer takes the nearest free place instead:
    // first close by and up to three layers high; for a crowd, ever farther out over the ground, and only when the ground
    // is full on top of the others, each with a gap around it, for bodies that touch each other sleep only together.
    private static void MoveToFreeSpot(Collider collider)
    {
        if (!IsCrowded(collider)) return;
        var volume = collider.Volume.Shrunk(RestingOverlap);

        var spaced = collider.Volume.Grown(new Vector3(Spacing, -RestingOverlap, Spacing));
        var (firstProbe, firstPlace) = searchedUpTo.GetValueOrDefault(volume.Center);
        for (int probe = firstProbe; probe < NearProbes + FarRings * SearchLevels; probe++)
        {
            var (ring, level) = probe < NearProbes
                ? (probe % SearchRings, probe / SearchRings)
                : (SearchRings + (probe - NearProbes) % FarRings, (probe - NearProbes) / FarRings);
            int places = Math.Max(1, ring * 6);
            for (int place = probe == firstProbe ? firstPlace : 0; place < places; place++)
            {
                var offset = Rotations.Yaw(360f * place / places).Rotate(new Vector3(0, 0, ring * SearchStep));
                if (probe < NearProbes)
                {
                    offset.Y = level * volume.Extents.Y * 3;
                    if (grid.Overlaps(volume.Moved(offset), collider)) continue;
                }
                else if (level == 0 ? !IsRoomFor(spaced.Moved(offset), collider) : !CanStack(spaced, volume.Center + offset, collider, ref offset)) continue;

                searchedUpTo[volume.Center] = (probe, place);
                isMovingNodes = true;
                collider.Node.Position += offset;
                isMovingNodes = false;
                return;
            }
        }
    }

    // Only right on top of a box at least as wide, so that a stack leans on nothing but itself.
    private static bool CanStack(in Volume spaced, Vector3 place, Collider newcomer, ref Vector3 offset)
    {
        if (grid.Topmost(place) is not { } below || below.Node.Get<Body>() is not { IsFree: true }) return false;
        var (half, belowHalf) = ((spaced.Max - spaced.Min) / 2 - new Vector3(Spacing, -RestingOverlap, Spacing), (below.Volume.Max - below.Volume.Min) / 2);
        if (half.X > belowHalf.X || half.Z > belowHalf.Z || below.Volume.Max.Y - spaced.Center.Y > HighestStack) return false;

        offset = new Vector3(below.Volume.Center.X, below.Volume.Max.Y + half.Y + StackGap, below.Volume.Center.Z) - spaced.Center;
        return IsRoomFor(spaced.Moved(offset), newcomer);
    }

    // Room out past the edge of the world is no room: what lands there would fall for ever. Nor is a place where somebody stands.
    private static bool IsRoomFor(in Volume volume, Collider newcomer)
    {
        var below = Volume.Box(volume.Center - new Vector3(0, volume.Extents.Y + SupportDepth / 2, 0), volume.Extents with { Y = SupportDepth / 2 }, Quaternion.Identity);
        if (grid.Overlaps(volume, newcomer) || !grid.Overlaps(below, newcomer)) return false;
        foreach (var mover in Physics.Movers)
        {
            if (volume.Overlaps(mover.Volume)) return false;
        }

        return true;
    }
}
