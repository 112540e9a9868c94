namespace Quorvane.Tallycart.Content;

/// <summary>
/// The handle of a tool whose head has gone off to the dirt while the player stays behind.
/// It stretches from the hands at the edge of the view to wherever the head is; seen from its end, nobody notices.
/// </summary>
internal sealed class FirstPersonHandle : Component
{
    private const float Sway = 0.55f;
    private const float ShortestReach = 0.5f;

    private static readonly Vector3 Raised = new(0.25f, -0.15f, 0.85f), Lowered = new(0.3f, -0.55f, 0.7f);

    /// <summary>A child of the camera. Its +Z runs down the handle.</summary>
    public required Node Hands { get; init; }

    /// <summary>A child of the hands, one metre long.</summary>
    public required Node Shaft { get; init; }

    /// <summary>Where the handle meets the head, in this node's space.</summary>
    public required Vector3 Socket { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable() => Hands.Active = false;

    // The tool grows as it comes out and shrinks as it is put away, and the hands rise and sink with it.
    private void Follow()
    {
        var socket = Hands.Parent!.ToLocal(Node.ToWorld(Socket));
        var swing = (socket with { Z = 0 }) / Math.Max(socket.Length(), ShortestReach) * Sway;
        float shown = Node.LocalScale.X;
        Hands.Active = shown > 0;
        Hands.LocalPosition = Vector3.Lerp(Lowered, Raised + swing, shown);
        Hands.LocalRotation = Rotations.Look(socket - Hands.LocalPosition);
        Shaft.LocalScale = new Vector3(1, 1, Vector3.Distance(socket, Hands.LocalPosition));
    }
}
