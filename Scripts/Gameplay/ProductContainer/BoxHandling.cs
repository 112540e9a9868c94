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

    /// <summary>Seconds between the points at which the way out of a box that was drawn back is followed, and how long at most.</summary>
    private const float PathStep = 1 / 30f, LongestPath = 2;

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
        if (StartOfThrow(Node.Forward * ThrowImpulse / body.Mass) is not { } start)
        {
            Notices.Refuse(blockedMessage);
            return;
        }

        Node.Position += start.Back;
        LetGo();
        body.Push(start.Velocity * body.Mass);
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
    /// How far the box is drawn back towards the eye to start its throw, along the line that the player sees it on, and how fast it
    /// goes; or null where it fits nowhere on that line. A box held into a fridge beside the player starts nearer, and is thrown a
    /// little harder, so that it comes down on the floor where it would have from the hands.
    /// </summary>
    private (Vector3 Back, Vector3 Velocity)? StartOfThrow(Vector3 velocity)
    {
        var (eye, held) = (View.CenterRay.Origin, Node.ToWorld(boxCollider.Center));
        if (HasRoomAt(held)) return (Vector3.Zero, velocity);

        float toFloor = SecondsToFloor(held, velocity);
        for (int step = 1; step < Starts; step++)
        {
            var back = (eye - held) * step / Starts;
            var drawn = velocity - back / toFloor;
            if (HasRoomAt(held + back) && IsWayOut(held + back, drawn, back.Length() + boxCollider.Size.Length() / 2)) return (back, drawn);
        }

        return null;
    }

    // The box's pivot is its bottom face, so the volume that it takes up is centred on its collider. Only solid things are in
    // the way, and a box held into a can's mouth simply drops in.
    private bool HasRoomAt(Vector3 middle) =>
        TrashCanLid.AnyMouthTouches(middle, boxCollider.Size / 2, Node.Rotation)
        || !Physics.OverlapsBox(middle, boxCollider.Size / 2, Node.Rotation, ~GameConfig.Instance.PlayerLayer, solidOnly: true) && !IsBehindWall(middle);

    /// <summary>
    /// A box held into a wall would only be thrown at it, so one that is drawn back needs a clear way out for its front along its
    /// path, as long as the way that it was drawn. A trash can on the way is where it is meant to go.
    /// </summary>
    private bool IsWayOut(Vector3 from, Vector3 velocity, float length)
    {
        for (float time = 0, gone = 0; gone < length && time < LongestPath; time += PathStep)
        {
            var (here, next) = (PointOfPath(from, velocity, time), PointOfPath(from, velocity, time + PathStep));
            if (TrashCanLid.AnyMouthTouches(here, boxCollider.Size / 2, Node.Rotation)) return true;
            float step = Vector3.Distance(here, next);
            if (Physics.Raycast(new Ray(here, (next - here) / step), Math.Min(step, length - gone), GameConfig.Instance.InteractableLayer) is { } hit)
                return hit.Node.GetInParents<Furniture>()?.Node.GetInChildren<TrashCanLid>() is not null;
            gone += step;
        }

        return true;
    }

    private static Vector3 PointOfPath(Vector3 from, Vector3 velocity, float time) => from + velocity * time + Physics.Gravity * time * time / 2;

    private float SecondsToFloor(Vector3 held, Vector3 velocity)
    {
        float fall = -Physics.Gravity.Y, height = Math.Max(held.Y - interactor!.Position.Y, 0);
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
