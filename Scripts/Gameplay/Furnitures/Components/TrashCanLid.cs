namespace Quorvane.Tallycart.Gameplay;

/// <summary>Swallows the boxes that are thrown at it. It rests at its parent's origin.</summary>
public sealed class TrashCanLid : Component
{
    private const float HopHeight = 0.5f;
    private const float SwallowHeight = 0.8f;
    private const float SwallowSeconds = 0.5f;

    public Furniture Furniture { get; private set; } = null!;

    public void Open(bool playAudio)
    {
        Node.JumpLocalTo(Vector3.Zero, HopHeight, SwallowSeconds);
        if (playAudio) AudioManager.Instance.PlaySFX(AudioID.TrashCan);
    }

    protected override void OnCreate()
    {
        Furniture = Node.GetInParents<Furniture>()!;
        var mouth = Node.Require<SphereCollider>();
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
