namespace Quorvane.Tallycart.Engine;

/// <summary>Lets the collider on its node fall and tumble. While it is kinematic or has a parent, the node is moved by others.</summary>
public sealed class Body : Component
{
    /// <summary>Carries the relative speed of a new contact.</summary>
    public event Action<float>? Collided;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            PendingImpulse = default;
            RefreshCollider();
        }
    }

    /// <summary>Kilograms; an impulse moves a light body faster.</summary>
    public float Mass { get; init; } = 1;

    internal bool IsFree => IsRunning && !IsKinematic && Node.Parent is null;
    internal Vector3 PendingImpulse { get; set; }

    public void Push(Vector3 impulse) => PendingImpulse += impulse;

    internal void RaiseCollided(float relativeSpeed) => Collided?.Invoke(relativeSpeed);

    protected override void OnEnable() => RefreshCollider();

    protected override void OnDisable() => RefreshCollider();

    private void RefreshCollider()
    {
        if (Node?.Get<Collider>() is { IsRunning: true } collider) Simulation.Refresh(collider);
    }
}
