namespace Quorvane.Tallycart.Gameplay;

/// <summary>What product boxes and furniture boxes have in common: they lie about, are picked up, and are thrown.</summary>
internal sealed class BoxHandling
{
    private const float PhysicsOffDelay = 0.2f;
    private const float PickUpSeconds = 0.5f;
    private const float ThrowImpulse = 3.5f;
    private const float QuietestImpactSpeed = 2;

    private readonly Component box;
    private readonly Body body;
    private readonly BoxCollider boxCollider;
    private RoutineHandle? disablePhysicsRoutine;
    private double collisionCheckEnd;

    public BoxHandling(Component box)
    {
        this.box = box;
        body = Node.Require<Body>();
        boxCollider = Node.Require<BoxCollider>();
        boxCollider.BlocksWalking = false;
        body.Collided += HandleCollision;
        SetActivePhysics(false);
    }

    /// <summary>True for a while after a throw.</summary>
    public bool IsCheckingCollision => Time.Now < collisionCheckEnd;

    private Node Node => box.Node;

    public void SetActivePhysics(bool value)
    {
        disablePhysicsRoutine?.Stop();
        body.IsKinematic = !value;
        boxCollider.Enabled = value;
    }

    /// <summary>A new box hangs still until the world under it is there.</summary>
    public Routine DropOnceLoaded()
    {
        yield return Wait.Until(() => DataManager.Instance.IsLoaded);
        if (Node.Parent is null) SetActivePhysics(true);
    }

    public void PickUp(IInteractor interactor)
    {
        disablePhysicsRoutine?.Stop();
        disablePhysicsRoutine = box.StartRoutine(DisablePhysicsDelayed());
        SetPartsLayer(GameConfig.Instance.HeldObjectLayer.ToSingleLayer());
        StoreEvents.RaiseBoxSelected(null);

        Node.StopTweens();
        Node.SetParent(interactor.HoldPoint);
        Node.MoveLocalTo(Vector3.Zero, PickUpSeconds).Eased(Ease.OutQuint);
        Node.TurnLocalTo(Quaternion.Identity, PickUpSeconds).Eased(Ease.OutQuint);
        AudioManager.Instance.PlaySFX(AudioID.Pick);
    }

    public bool HasRoomToThrow()
    {
        // Just after a pick-up the box's own collider is still on, and would be in its way.
        SetActivePhysics(false);
        return !Physics.OverlapsBox(Node.Position, boxCollider.Size / 2, Node.Rotation, ~GameConfig.Instance.PlayerLayer) && !IsBehindWall();
    }

    public void Throw(float collisionCheckDuration)
    {
        LetGo();
        body.Push(Node.Forward * ThrowImpulse);
        collisionCheckEnd = Time.Now + collisionCheckDuration;
        AudioManager.Instance.PlaySFX(AudioID.Throw);
        SetPartsLayer(LayerMask.DefaultLayer);
    }

    public void LetGo()
    {
        Node.StopTweens();
        Node.SetParent(null);
        Node.LocalScale = Vector3.One;
        SetActivePhysics(true);
    }

    public void SetPartsLayer(int layer)
    {
        foreach (var part in Node.Children) part.SetLayerWithDescendants(layer);
    }

    // At arm's length a box can be right through a thin wall, and touch nothing.
    private bool IsBehindWall()
    {
        var eye = View.CenterRay.Origin;
        var toBox = Node.ToWorld(boxCollider.Center) - eye;
        return Physics.Raycast(new Ray(eye, toBox.Normalized()), toBox.Length(), GameConfig.Instance.InteractableLayer) is not null;
    }

    private Routine DisablePhysicsDelayed()
    {
        yield return Wait.Seconds(PhysicsOffDelay);
        SetActivePhysics(false);
    }

    private void HandleCollision(float relativeSpeed)
    {
        if (IsCheckingCollision && relativeSpeed > QuietestImpactSpeed) AudioManager.Instance.PlaySFX(AudioID.Impact);
    }
}
