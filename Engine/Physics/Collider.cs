namespace Quorvane.Tallycart.Engine;

/// <summary>A shape that rays and overlaps find on its node's layer. It ignores the node's scale.</summary>
public abstract class Collider : Component
{
    /// <summary>Things that stand flush against each other do not count as touching.</summary>
    private const float TouchMargin = 0.004f;

    private readonly List<Collider> touching = [];
    private readonly List<Collider> found = [];
    private Volume volume;
    private bool isVolumeStale = true;

    /// <summary>Raised on a trigger for every other collider, from its first frame on, except those on its own object.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Also raised when the other collider is disabled or destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    public Vector3 Center { get; init; }
    public bool BlocksWalking { get; set; } = true;

    /// <summary>A trigger is not solid.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            touching.Clear();
            if (IsRunning) Simulation.Refresh(this);
        }
    }

    internal virtual bool IsSolid => IsRunning && !IsTrigger;
    internal bool ReportsTouches => IsTrigger && TriggerEntered is not null;

    internal ref readonly Volume Volume
    {
        get
        {
            if (isVolumeStale) (volume, isVolumeStale) = (CreateVolume(Node.ToWorld(Center)), false);
            return ref volume;
        }
    }

    private protected abstract Volume CreateVolume(Vector3 center);

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        OnMoved();
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        touching.Clear();
        Simulation.Refresh(this);
    }

    internal override void OnMoved()
    {
        isVolumeStale = true;
        if (IsSolid) Simulation.Refresh(this);
    }

    internal void ReportTouches()
    {
        var shape = Volume.Shrunk(TouchMargin);
        found.Clear();
        foreach (var other in Physics.Colliders)
        {
            if (shape.Overlaps(other.Volume) && !IsOnOwnObject(other)) found.Add(other);
        }

        for (int i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            if (found.Contains(other)) continue;
            touching.RemoveAt(i);
            TriggerExited?.Invoke(other);
        }

        foreach (var other in found)
        {
            if (touching.Contains(other)) continue;
            touching.Add(other);
            TriggerEntered?.Invoke(other);
        }
    }

    private bool IsOnOwnObject(Collider other)
    {
        for (var node = other.Node; node is not null; node = node.Parent)
        {
            if (node == Node) return true;
        }

        return false;
    }
}
