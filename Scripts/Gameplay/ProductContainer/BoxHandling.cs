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

    /// <summary>The player, while the box is in their hands.</summary>
    public IInteractor? interactor { get; private set; }

    /// <summary>It was thrown, and nobody has taken it up since.</summary>
    public bool IsDisposable { get; set; }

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

    public void PickUp(IInteractor interactor, PlayerState state)
    {
        (this.interactor, IsDisposable) = (interactor, false);
        disablePhysicsRoutine?.Stop();
        disablePhysicsRoutine = box.StartRoutine(DisablePhysicsDelayed());
        SetPartsLayer(GameConfig.Instance.HeldObjectLayer.ToSingleLayer());
        StoreEvents.RaiseBoxSelected(null);

        Node.StopTweens();
        Node.SetParent(interactor.HoldPoint);
        Node.MoveLocalTo(Vector3.Zero, PickUpSeconds).Eased(Ease.OutQuint);
        Node.TurnLocalTo(Quaternion.Identity, PickUpSeconds).Eased(Ease.OutQuint);
        AudioManager.Instance.PlaySFX(AudioID.Pick);
        interactor.StateManager.PushState(state);
    }

    public void Throw(LocalizedString blockedMessage, float collisionCheckDuration)
    {
        if (!HasRoomToThrow())
        {
            Notices.Refuse(blockedMessage);
            return;
        }

        LetGo();
        body.Push(Node.Forward * ThrowImpulse);
        collisionCheckEnd = Time.Now + collisionCheckDuration;
        AudioManager.Instance.PlaySFX(AudioID.Throw);
        SetPartsLayer(LayerMask.DefaultLayer);
        ContextActions.Withdraw(ActionType.Throw, ActionType.Open, ActionType.Close, ActionType.Place, ActionType.Take);
        FreeHands();
        IsDisposable = true;
    }

    /// <summary>Ends the state that picking up began. A box that nobody holds leaves the player's state alone.</summary>
    public void FreeHands()
    {
        interactor?.StateManager.PopState();
        interactor = null;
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

    private bool HasRoomToThrow()
    {
        // Just after a pick-up the box's own collider is still on, and would be in its way. The box's pivot is its bottom face, so
        // the volume that it takes up is centred on its collider. Only solid things are in the way, and a box held into a can's
        // mouth simply drops in.
        SetActivePhysics(false);
        var middle = Node.ToWorld(boxCollider.Center);
        return TrashCanLid.AnyMouthTouches(middle, boxCollider.Size / 2, Node.Rotation)
            || !Physics.OverlapsBox(middle, boxCollider.Size / 2, Node.Rotation, ~GameConfig.Instance.PlayerLayer, solidOnly: true) && !IsBehindWall(middle);
    }

    // At arm's length a box can be right through a thin wall, and touch nothing.
    private static bool IsBehindWall(Vector3 middle)
    {
        var eye = View.CenterRay.Origin;
        var toBox = middle - eye;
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
