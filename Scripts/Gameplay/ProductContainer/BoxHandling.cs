namespace Quorvane.Tallycart.Gameplay;

/// <summary>What product boxes and furniture boxes have in common: they lie about, are picked up, and are thrown.</summary>
internal sealed class BoxHandling
{
    private const float PhysicsOffDelay = 0.2f;
    private const float PickUpSeconds = 0.5f;
    private const float ThrowImpulse = 3.5f;
    private const float QuietestImpactSpeed = 2;

    /// <summary>The places that a throw may start from, evenly along the way from the hands to the eye, the hands first.</summary>
    private const int Starts = 20;

    /// <summary>The shortest fall reckoned with, in seconds, so that a box drawn back from hands held low is not flung.</summary>
    private const float ShortestFall = 0.1f;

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
        // Just after a pick-up the box's own collider is still on, and would be in its way.
        SetActivePhysics(false);
        var push = Node.Forward * ThrowImpulse;
        if (DrawBack(push.Normalized()) is not { } back)
        {
            Notices.Refuse(blockedMessage);
            return;
        }

        // Drawn back, it is thrown a little harder, so that it comes down on the floor where it would have from the hands.
        if (back != Vector3.Zero) push -= back * body.Mass / SecondsToFloor(push / body.Mass);
        Node.Position += back;
        LetGo();
        body.Push(push);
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

    /// <summary>
    /// How far the box is drawn back towards the eye to start its throw, along the line that the player sees it on, or null where it
    /// fits nowhere on that line. A box held into a fridge beside the player starts nearer; one held into a wall would only be
    /// thrown at it, so a box that is drawn back needs a clear way out for its front, as long as the way that it was drawn.
    /// </summary>
    private Vector3? DrawBack(Vector3 way)
    {
        var (eye, held) = (View.CenterRay.Origin, Node.ToWorld(boxCollider.Center));
        for (int step = 0; step < Starts; step++)
        {
            var back = (eye - held) * step / Starts;
            if (HasRoomAt(held + back) && (step == 0 || IsWayOut(held + back, way, back.Length() + boxCollider.Size.Length() / 2))) return back;
        }

        return null;
    }

    // The box's pivot is its bottom face, so the volume that it takes up is centred on its collider. Only solid things are in
    // the way, and a box held into a can's mouth simply drops in.
    private bool HasRoomAt(Vector3 middle) =>
        TrashCanLid.AnyMouthTouches(middle, boxCollider.Size / 2, Node.Rotation)
        || !Physics.OverlapsBox(middle, boxCollider.Size / 2, Node.Rotation, ~GameConfig.Instance.PlayerLayer, solidOnly: true) && !IsBehindWall(middle);

    // A trash can in the way is where the box is meant to go.
    private static bool IsWayOut(Vector3 middle, Vector3 way, float length) =>
        Physics.Raycast(new Ray(middle, way), length, GameConfig.Instance.InteractableLayer) is not { } hit
        || hit.Node.GetInParents<Furniture>()?.Node.GetInChildren<TrashCanLid>() is not null;

    private float SecondsToFloor(Vector3 velocity)
    {
        float fall = -Physics.Gravity.Y, height = Math.Max(Node.ToWorld(boxCollider.Center).Y - interactor!.Position.Y, 0);
        return Math.Max((velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * fall * height)) / fall, ShortestFall);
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
