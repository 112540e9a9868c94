/*
 * Lets a player carry a piece about and put it down, turn it or pack it into a box. Interact
 * starts the Move routine, which switches the piece to its moving state and keeps it in front of
 * the carrier until IsMoving turns false. Meanwhile trigger events keep the list of touched
 * colliders, which decides the ghost's colour and whether Place is refused. Derived classes extend
 * SetMovingState, Place and SaveContents to bring their own parts along.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>A piece that can be bought, carried, turned, put down and packed.</summary>
public class Furniture : Interactable, IPurchasable
{
    private const float TurnSeconds = 0.5f;
    private const float GhostAlpha = 0.5f;

    /// <summary>What the carried piece touches, the ground aside.</summary>
    private readonly List<Collider> others = [];

    private readonly FurnitureDesign design;
    /// <summary>
    /// The facing the piece has or is turning towards, so a second Rotate during a turn counts on
    /// from the goal and not from the angle reached.
    /// </summary>
    private Direction currentDirection;
    /// <summary>
    /// Set from Interact until the piece is put down, and null while it stands.
    /// </summary>
    private IInteractor? interactor;
    private BoxCollider col = null!;
    private Material defaultMaterial = null!;

    public Furniture(FurnitureDesign design) => (this.design, interactionHint) = (design, design.interactionHint);

    public enum Direction { North, East, South, West }

    public int FurnitureID => design.furnitureId;
    public string Name => design.name;
    public Texture? Icon => design.icon;
    /// <summary>
    /// The decimal divisor keeps the cents exact: 1999 becomes 19.99.
    /// </summary>
    public decimal Price => design.priceInCents / 100m;
    public int OrderTime => design.orderTime;
    public DisplaySection Section => design.section;
    public bool IsMoving { get; private set; }

    /// <summary>Where customers and staff stand to use the piece.</summary>
    public Vector3 Front => Node.ToWorld(Vector3.UnitZ);

    public override void Interact(IInteractor interactor)
    {
        this.interactor = interactor;
        StartRoutine(Move(interactor));
        ClearHint();
    }

    /// <summary>
    /// Each facing takes the quarter around its own yaw, so 100 degrees counts as East. Rotate uses
    /// the same scheme, with East at 90.
    /// </summary>
    public Direction GetFacingDirection() => Rotations.YawOf(Node.Forward) switch
    {
        > 45 and < 135 => Direction.East,
        > 135 and < 225 => Direction.South,
        > 225 and < 315 => Direction.West,
        _ => Direction.North,
    };

    /// <summary>Lets the piece fall and be pushed about, until it is next put down.</summary>
    public Body ActivatePhysics() => Node.Get<Body>() ?? Node.Add(new Body());

    protected override void OnCreate()
    {
        base.OnCreate();
        col = Node.Require<BoxCollider>();
        col.TriggerEntered += HandleTriggerEntered;
        col.TriggerExited += HandleTriggerExited;
        // Kept because the moving state replaces the renderer's material, and putting the piece
        // down has to bring this one back.
        defaultMaterial = design.mainRenderer.Material;
        currentDirection = GetFacingDirection();
    }

    protected override void OnStart() => DataManager.Instance.OnSave += HandleOnSave;

    /// <summary>
    /// Without this a packed piece would still be called on saving and would write a record for
    /// furniture that is gone.
    /// </summary>
    protected override void OnDestroy() => DataManager.Instance.OnSave -= HandleOnSave;

    protected virtual void SetMovingState(bool isMoving)
    {
        IsMoving = isMoving;
        // Contacts from an earlier carry must not block this one.
        others.Clear();
        // As a trigger the piece passes through things and reports them, where a solid one would
        // push against them.
        col.IsTrigger = isMoving;
        design.mainRenderer.Material = isMoving ? design.movingMaterial : defaultMaterial;
        if (!isMoving)
        {
            // Takes away the body that ActivatePhysics added, so a placed piece stays put.
            Node.Get<Body>()?.Remove();
            WithdrawActions();
            return;
        }

        // Kinematic, so that gravity does not fight the position that Move sets every frame.
        ActivatePhysics().IsKinematic = true;
        // The moving material keeps its last colour, so it is painted afresh for the emptied list.
        ToggleColor();
        ContextActions.Offer(ActionType.Place, Place);
        ContextActions.Offer(ActionType.Rotate, Rotate);
        ContextActions.Offer(ActionType.Pack, Pack);
        ContextActions.Withdraw(ActionType.Open, ActionType.Close);
    }

    protected virtual void Place()
    {
        if (others.Count > 0)
        {
            Notices.Refuse(design.invalidPlacementMessage);
            return;
        }

        // Clears IsMoving, which ends the loop in Move.
        SetMovingState(false);
        interactor?.StateManager.PopState();
        interactor = null;
        // Comes after the piece is solid and at rest, so that walkers' paths take its new place
        // into account.
        StoreManager.Instance.UpdateNavMeshSurface();
    }

    /// <summary>Adds what the piece holds to its save record.</summary>
    protected virtual void SaveContents(FurnitureData record) { }

    private static void WithdrawActions() => ContextActions.Withdraw(ActionType.Place, ActionType.Rotate, ActionType.Pack);

    private Routine Move(IInteractor carrier)
    {
        // Must come before the loop, which runs only while IsMoving is true.
        SetMovingState(true);
        carrier.StateManager.PushState(PlayerState.Moving);
        if (currentDirection == Direction.North) Node.TurnTo(Quaternion.Identity, TurnSeconds);

        while (IsMoving)
        {
            Node.Position = carrier.GetFrontPosition();
            yield return Wait.Frame;
        }
    }

    private void Rotate()
    {
        // Wraps round after West: (3 + 1) % 4 is 0, which is North.
        currentDirection = (Direction)(((int)currentDirection + 1) % 4);
        Node.TurnTo(Rotations.Yaw(90 * (int)currentDirection), TurnSeconds).OnComplete(() =>
        {
            if (!IsMoving) StoreManager.Instance.UpdateNavMeshSurface(); // it was put down half turned
        });
    }

    /// <summary>The goods on the piece are lost with it.</summary>
    private void Pack()
    {
        // Never null here, because Pack is only offered while the piece is carried.
        var carrier = interactor!;
        carrier.StateManager.PopState();
        var box = StoreManager.Instance.FurnitureBoxPrefab.Spawn(carrier.HoldPoint.Position, carrier.HoldPoint.Rotation);
        // Set before the box is handed over, so it already knows which furniture it holds.
        box.furnitureId = FurnitureID;
        box.Interact(carrier);
        WithdrawActions();
        Node.Destroy();
    }

    /// <summary>
    /// A carried piece may touch the ground all the time, and counting that would refuse every
    /// placement.
    /// </summary>
    private bool ShouldIgnoreTrigger(Collider other) => !IsMoving || GameConfig.Instance.GroundLayer.Contains(other);

    private void HandleTriggerEntered(Collider other)
    {
        if (ShouldIgnoreTrigger(other)) return;
        others.Add(other);
        ToggleColor();
    }

    private void HandleTriggerExited(Collider other)
    {
        // Remove returns false for a collider that was ignored on entry, and then the colour needs
        // no change.
        if (others.Remove(other)) ToggleColor();
    }

    private void ToggleColor() => design.movingMaterial.Color = (others.Count > 0 ? Color.Red : Color.Green).WithAlpha(GhostAlpha);

    private void HandleOnSave()
    {
        // LastMoved takes the carrier's position while the piece is carried, and zero otherwise.
        // The two lists start empty for SaveContents to fill.
        var record = new FurnitureData
        {
            FurnitureID = FurnitureID,
            Name = Name,
            Location = new Location(Node.Position),
            Orientation = new Orientation(Node.Rotation),
            LastMoved = new Location(interactor?.Position ?? Vector3.Zero),
            SavedShelves = [],
            SavedRacks = [],
        };
        SaveContents(record);
        DataManager.Instance.Data.SavedFurnitures.Add(record);
    }
}
