namespace Quorvane.Tallycart.Engine;

/// <summary>Walks its node to a destination, or to the nearest point that it can reach, and faces the way it goes.</summary>
public sealed class NavAgent : Component
{
    private const int AreaCount = 8;
    private const float FastestNaturalTurn = 900;
    private const float AlreadyThere = 0.01f;

    /// <summary>In reverse: the destination comes first, and the next corner last.</summary>
    private readonly List<Vector3> corners = [];

    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float Acceleration { get; set; } = 8;
    public float StoppingDistance { get; set; }

    /// <summary>Halts the agent, which keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool IsPathPending { get; private set; }
    public bool HasPath => corners.Count > 0;

    /// <summary>Paths graze the edge of the walkable area, so a cell or two off still counts.</summary>
    public bool IsOnSurface => HasPath || IsPathPending || Navigation.NearestPoint(Node.Position, 2 * NavGrid.CellSize) is not null;

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Node.Position);
            for (int i = corners.Count - 1; i >= 0; i--) (distance, from) = (distance + Vector3.Distance(from, corners[i]), corners[i]);
            return distance;
        }
    }

    internal Vector3 Destination { get; private set; }
    internal float[] AreaCosts { get; } = [.. Enumerable.Repeat(1f, AreaCount)];

    public void SetAreaCost(int area, float cost) => AreaCosts[area] = cost;

    /// <summary>The agent keeps to its old path until the new one is found.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning) return;
        if (Vector3.Distance(destination, Node.Position) < AlreadyThere) corners.Clear();
        (Destination, IsPathPending) = (destination, true);
        Navigation.Request(this);
    }

    public void ResetPath()
    {
        Navigation.Cancel(this);
        corners.Clear();
        (IsPathPending, Velocity) = (false, Vector3.Zero);
    }

    public void Warp(Vector3 position)
    {
        ResetPath();
        Node.Position = position;
    }

    protected override void OnDisable() => ResetPath();

    protected override void OnUpdate()
    {
        if (Time.Delta == 0) return;
        if (IsStopped || !HasPath)
        {
            Velocity = Vector3.Zero;
            return;
        }

        float speed = Maths.MoveTowards(Velocity.Length(), Speed, Acceleration * Time.Delta);
        var (position, heading) = (Node.Position, Vector3.Zero);
        for (float step = speed * Time.Delta; step > 0 && HasPath;)
        {
            var toCorner = corners[^1] - position;
            if (toCorner.Length() > AlreadyThere) heading = toCorner.Normalized();
            position = toCorner.Length() <= step ? corners[^1] : position + toCorner.Normalized() * step;
            if (toCorner.Length() <= step) corners.RemoveAt(corners.Count - 1);
            step -= toCorner.Length();
        }

        Node.Position = position;
        Velocity = HasPath ? heading * speed : Vector3.Zero;
        if (heading != Vector3.Zero) TurnTowards(heading);
    }

    /// <summary>The ground changed: find a new way, or step out from under what landed here.</summary>
    internal void Replan()
    {
        if (HasPath || IsPathPending) SetDestination(Destination);
        else if (!IsOnSurface) SetDestination(Node.Position);
    }

    internal void Follow(PathSearch search, Vector3 end)
    {
        search.CollectCorners(corners);
        corners[0] = end;
        IsPathPending = false;
    }

    private void TurnTowards(Vector3 heading)
    {
        var wanted = Rotations.Yaw(Rotations.YawOf(heading));
        float angle = Rotations.Angle(Node.Rotation, wanted);
        if (angle > 0) Node.Rotation = Quaternion.Slerp(Node.Rotation, wanted, Math.Min(1, Math.Min(AngularSpeed, FastestNaturalTurn) * Time.Delta / angle));
    }
}
