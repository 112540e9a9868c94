/*
 * Stores a node's local pose and derives its world pose only when that is read. A local change
 * runs down the tree through MarkMoved, which marks cached poses stale; reading WorldMatrix or
 * Rotation runs up it through RefreshPose, which refreshes the ancestors. The world setters
 * convert to local values and store those.
 */
namespace Quorvane.Tallycart.Engine;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// Starts true so that the first read computes the pose; until then MarkMoved returns early and
    /// tells no component.
    /// </summary>
    private bool isPoseStale = true;

    public Vector3 LocalPosition { get; set => ChangePose(ref field, value); }
    public Vector3 LocalScale { get; set => ChangePose(ref field, value); } = Vector3.One;

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (ChangePose(ref field, value)) OnTurned();
        }
    } = Quaternion.Identity;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // Undoes the product in RefreshPose: under a parent turned 90° about Y, a world turn of
        // 120° about Y is stored as 30°.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    protected virtual void OnTurned() { }

    private bool ChangePose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return false;
        part = value;
        MarkMoved();
        return true;
    }

    // A stale node has only stale descendants, whose components have been told already.
    private void MarkMoved()
    {
        if (isPoseStale) return;
        isPoseStale = true;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!isPoseStale) return;
        isPoseStale = false;
        worldRotation = LocalRotation;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        if (Parent is null) return;

        // The local matrix comes first: without rotation, a child at x = 1 under a root at x = 10
        // with scale 2 lands at 12.
        worldMatrix *= Parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because Parent.WorldMatrix was
        // read just before.
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
