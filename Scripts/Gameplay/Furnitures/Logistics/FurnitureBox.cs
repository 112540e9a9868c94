/*
 * Lets the player carry, throw and unpack a boxed piece of furniture, known by its catalogue id.
 * Interact hands the box to BoxHandling and offers the throw and open actions. Open starts Unpack,
 * which waits for the lids and then for the carrier's Moving state before SpawnFurniture swaps the
 * box for the real piece. From OnStart to OnDisable the box listens to the save event and adds its
 * own record to the save data.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>A packed piece of furniture. Opening it puts the piece into the player's hands.</summary>
public sealed class FurnitureBox : Interactable, IBox, IPersistentEntity, IThrowable
{
    public const string ResourcePath = "Boxes/FurnitureBox";

    private BoxHandling handling = null!;
    private bool isOpening;

    public required LocalizedString throwBlockedMessage { get; init; }
    public required Node lidFront { get; init; }
    public required Node lidBack { get; init; }
    public required Node lidLeft { get; init; }
    public required Node lidRight { get; init; }
    public float collisionCheckDuration { get; init; } = 3;
    /// <summary>
    /// The catalogue is searched with this id on each use. An id without an entry gives no icon and
    /// no details, and opening the box then ends in a warning with the box kept.
    /// </summary>
    public int furnitureId { get; set; }

    public bool IsDisposable => handling.IsDisposable;
    public string Name => Node.Name;
    public Node Transform => Node;
    public Product? Product => null;
    public int Quantity => -1;
    public Vector3 Size => Vector3.Zero;
    public bool IsOpen => false;
    public int EntityID => furnitureId;
    public Node EntityTransform => Node;

    private Template<Furniture>? Contents => DataManager.Instance.GetFurnitureById(furnitureId);

    public Texture? GetIcon() => Contents?.Prototype.Icon;

    public IEnumerable<BoxDetail> GetDetails() => Contents?.Prototype is not { } furniture ? [] :
    [
        new("BoxInfo_Label_Name", furniture.Name),
        new("BoxInfo_Label_Section", furniture.Section.ToString()),
        new("BoxInfo_Label_Price", $"${furniture.Price:N2}"),
    ];

    public override void OnFocused()
    {
        base.OnFocused();
        StoreEvents.RaiseBoxSelected(this);
    }

    public override void OnDefocused()
    {
        base.OnDefocused();
        StoreEvents.RaiseBoxSelected(null);
    }

    public override void Interact(IInteractor interactor)
    {
        ContextActions.Offer(ActionType.Throw, Throw);
        ContextActions.Offer(ActionType.Open, Open);
        // Unpack waits for this same state before it spawns the piece, so the two must be changed
        // together.
        handling.PickUp(interactor, PlayerState.Moving);
        ClearHint();
    }

    public void SetActivePhysics(bool value) => handling.SetActivePhysics(value);

    protected override void OnCreate()
    {
        base.OnCreate();
        handling = new BoxHandling(this);
    }

    protected override void OnStart()
    {
        DataManager.Instance.OnSave += HandleOnSave;
        StartRoutine(handling.DropOnceLoaded());
    }

    /// <summary>
    /// Without this, a disabled box would go on adding a record to the save.
    /// </summary>
    protected override void OnDisable() => DataManager.Instance.OnSave -= HandleOnSave;

    private void Throw() => handling.Throw(throwBlockedMessage, collisionCheckDuration);

    private void Open()
    {
        // A second call while the lids are moving would run Unpack twice and spawn two pieces.
        if (isOpening) return;
        ContextActions.Withdraw(ActionType.Open, ActionType.Throw);
        StartRoutine(Unpack(handling.interactor!));
    }

    private Routine Unpack(IInteractor carrier)
    {
        isOpening = true;
        yield return new Lids(this, lidFront, lidBack, lidLeft, lidRight).Open(playSFX: true);

        // The day's summary may have come up meanwhile; its state is not ours to pop.
        yield return Wait.Until(() => carrier.StateManager.CurrentState == PlayerState.Moving);
        // Cleared before the spawn, because a box with an unknown id survives it and offers Open
        // again when it is next picked up.
        isOpening = false;
        SpawnFurniture(carrier);
    }

    private void SpawnFurniture(IInteractor carrier)
    {
        if (Contents is not { } template)
        {
            Log.Warning("The Furniture ID is invalid!");
            // Open withdrew this action, and the box is still in hand, so the player needs a way
            // to put it down.
            ContextActions.Offer(ActionType.Throw, Throw);
            return;
        }

        // The hands are freed first, as the new piece is given to the same carrier on the next
        // line.
        handling.FreeHands();
        template.Spawn(carrier.GetFrontPosition()).Interact(carrier);
        DataManager.Instance.AddExperience(Experience.FurnitureUnpacked);
        Node.Destroy();
    }

    private void HandleOnSave() => DataManager.Instance.Data.SavedFurnitureBoxes.Add(new EntityData(this));
}
