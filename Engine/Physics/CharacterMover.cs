namespace Quorvane.Tallycart.Engine;

/// <summary>An upright capsule that slides along what it meets. Its node is at its feet.</summary>
public sealed class CharacterMover : Collider
{
    /// <summary>The capsule keeps this far from everything, so its feet never dip below the floor.</summary>
    private const float Skin = 0.002f;

    private const float Radius = 0.3f;
    private const float Height = 1.75f;
    private const float LongestStep = 0.1f;
    private const float FlattestWallNormal = 0.85f;
    private const float NudgeSpeed = 0.9f;
    private const float FlyingSpeed = 2 * NudgeSpeed;
    private const int PushesPerStep = 4;

    private readonly List<Collider> nearby = [];

    public bool IsGrounded { get; private set; }

    internal override bool IsSolid => false;

    public void Move(Vector3 motion)
    {
        var feet = Node.Position;
        var reach = new Vector3(motion.Length() + Radius * 2);
        nearby.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.IsSolid && collider.Volume.IsNear(feet - reach, feet + reach + Vector3.UnitY * Height)) nearby.Add(collider);
        }

        IsGrounded = false;
        int steps = (int)MathF.Ceiling(motion.Length() / LongestStep);
        for (int step = 0; step < steps; step++) feet = Settle(feet + motion / steps);
        Node.Position = feet;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Physics.Movers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Physics.Movers.Remove(this);
    }

    private protected override Volume CreateVolume(Vector3 center) =>
        Volume.Box(center + Vector3.UnitY * Height / 2, new Vector3(Radius, Height / 2, Radius), Node.Rotation);

    // Loose things yield, and are dealt with first: a wall must have the last word. One in flight, such as a box that was just
    // thrown from the chest, passes: shoved, it would drop at the thrower's feet.
    private Vector3 Settle(Vector3 feet)
    {
        foreach (var collider in nearby)
        {
            if (collider.Node.Get<Body>() is not { } body || !body.IsFree || Simulation.IsFlying(collider, FlyingSpeed)) continue;
            var push = PushOutOf(collider.Volume, feet) with { Y = 0 };
            if (push == Vector3.Zero) continue;
            Simulation.Nudge(collider, -push.Normalized() * NudgeSpeed);
            feet += push.Normalized() * Math.Min(push.Length(), LongestStep);
        }

        for (int i = 0; i < PushesPerStep; i++)
        {
            var deepest = Vector3.Zero;
            foreach (var collider in nearby)
            {
                var push = collider.Node.Get<Body>() is null ? PushOutOf(collider.Volume, feet) : Vector3.Zero;

                // The floor never waits its turn: wedged between two things, the capsule would sink through it.
                if (push.Y > push.Length() * FlattestWallNormal) (feet, IsGrounded) = (feet + push, true);
                else if (push.LengthSquared() > deepest.LengthSquared()) deepest = push;
            }

            if (deepest == Vector3.Zero) break;
            feet += deepest with { Y = 0 };
        }

        return feet;
    }

    private Vector3 PushOutOf(in Volume volume, Vector3 feet)
    {
        Vector3 OnAxis(float height) => feet with { Y = Math.Clamp(height, feet.Y + Radius, feet.Y + Height - Radius) };

        var onAxis = OnAxis(volume.ClosestPoint(OnAxis(volume.Center.Y)).Y);
        var away = onAxis - volume.ClosestPoint(onAxis);
        float distance = away.Length();
        if (distance >= Radius + Skin) return Vector3.Zero;
        if (distance > 1e-4f) return away / distance * (Radius + Skin - distance);

        // The axis is inside something that appeared on us: leave by its nearest side.
        var local = volume.ToLocal(onAxis);
        var depth = volume.Extents - Vector3.Abs(local) + new Vector3(Radius);
        return volume.Rotation.Rotate(depth.X < depth.Z
            ? Vector3.UnitX * MathF.CopySign(depth.X, local.X)
            : Vector3.UnitZ * MathF.CopySign(depth.Z, local.Z));
    }
}
