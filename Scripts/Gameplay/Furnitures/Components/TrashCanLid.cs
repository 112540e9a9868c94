namespace Quorvane.Tallycart.Gameplay;

/// <summary>Swallows the boxes that are thrown at it. It rests at its parent's origin.</summary>
public sealed class TrashCanLid : Component
{
    private const float HopHeight = 0.5f;
    private const float SwallowHeight = 0.8f;
    private const float SwallowSeconds = 0.5f;

    private SphereCollider mouth = null!;

    public Furniture Furniture { get; private set; } = null!;

    /// <summary>A box held into the mouth of a can drops in when it is thrown, although it touches the can.</summary>
    public static bool AnyMouthTouches(Vector3 middle, Vector3 halfExtents, Quaternion rotation)
    {
        foreach (var can in Scene.FindAll<TrashCanLid>())
        {
            var mouth = Quaternion.Conjugate(rotation).Rotate(can.Node.ToWorld(can.mouth.Center) - middle);
            if (Vector3.Distance(mouth, Vector3.Clamp(mouth, -halfExtents, halfExtents)) < can.mouth.Radius) return true;
        }

        return false;
    }

    public void Open(bool playAudio)
    {
        Node.JumpLocalTo(Vector3.Zero, HopHeight, SwallowSeconds);
        if (playAudio) AudioManager.Instance.PlaySFX(AudioID.TrashCan);
    }

    protected override void OnCreate()
    {
        Furniture = Node.GetInParents<Furniture>()!;
        mouth = Node.Require<SphereCollider>();
        mouth.IsTrigger = true;
        mouth.TriggerEntered += HandleTriggerEntered;
    }

    private void HandleTriggerEntered(Collider other)
    {
        if (other.Node.Get<IThrowable>() is not { IsDisposable: true } box) return;

        box.SetActivePhysics(false);
        box.Enabled = false;
        Open(playAudio: true);
        box.Node.MoveTo(Node.Position + Vector3.UnitY * SwallowHeight, SwallowSeconds);
        box.Node.ScaleTo(0, SwallowSeconds / 2).Delayed(SwallowSeconds / 2).OnComplete(box.Node.Destroy);
    }
}
