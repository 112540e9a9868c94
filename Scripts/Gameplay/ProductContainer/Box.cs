/*
 * Joins the goods of a ProductContainer with a BoxHandling for carrying and throwing and a Lids
 * for the flaps, both made in OnCreate. The player takes the box through Interact, which offers
 * Throw and a lid action; an employee takes it through AttachToEmployee and gives it back through
 * DropFromEmployee. Open and Close animate the lids with sound and swap the player's actions,
 * while the other lid methods leave the actions alone. On saving, a box that is not on a rack adds
 * its own record.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The carton in which goods arrive and travel.</summary>
public sealed partial class Box : ProductContainer, IBox, IThrowable
{
    private BoxHandling handling = null!;
    private Lids lids = null!;
    /// <summary>
    /// The running lid movement, kept so that MoveLids can refuse to start another over it.
    /// </summary>
    private Tween? lidSequence;

    public required LocalizedString throwBlockedMessage { get; init; }
    public required Node lidFront { get; init; }
    public required Node lidBack { get; init; }
    public required Node lidLeft { get; init; }
    public required Node lidRight { get; init; }
    public float collisionCheckDuration { get; init; } = 3;

    public string Name => Node.Name;
    public Node Transform => Node;
    public override Vector3 Size => base.Size.FloorToTenth();
    public bool IsOpen { get; private set; }
    public bool IsStored { get; internal set; }
    public bool IsDisposable => handling.IsDisposable;
    public bool IsCheckingCollision => handling.IsCheckingCollision;

    /// <summary>It lies about: nobody carries it, and it is neither on a rack nor going into the trash can.</summary>
    public bool IsLoose => IsRunning && Node.Parent is null;

    public bool IsCarriedByEmployee { get; private set; }

    private bool AreLidsMoving => lidSequence is { IsRunning: true };

    // The units face whoever holds the box, so that their labels read the right way up from the hands.
    protected override Quaternion UnitRotation => Rotations.Yaw(180);

    /// <summary>A new box of the kind that the product ships in.</summary>
    public static Box SpawnWith(Product product, int quantity, Vector3 position, Quaternion? rotation = null)
    {
        // The product must name a box template. A quantity of zero leaves the new box without a
        // product, and its details then show a dash for the name.
        var box = product.Box!.SpawnNode(position, rotation).Require<Box>();
        if (quantity > 0) box.RestoreProducts(product, quantity);
        return box;
    }

    public Texture? GetIcon() => Product?.Icon;

    /// <summary>
    /// The sizes are multiplied by 100 and listed as X, Z, Y. Seven digits hide the float noise of
    /// the multiplication, so 0.3 shows as 30.
    /// </summary>
    public IEnumerable<BoxDetail> GetDetails() =>
    [
        new("BoxInfo_Label_Name", Product?.Name ?? "—"),
        new("BoxInfo_Label_Qty", $"{Quantity}/{Capacity}"),
        new("BoxInfo_Label_Size", $"{Size.X * 100:G7}x{Size.Z * 100:G7}x{Size.Y * 100:G7}"),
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
        if (IsCarriedByEmployee) return;

        // Throw and the lid action may be offered before the pick-up, since the player's
        // WithdrawOffers does not touch them when the state changes.
        ContextActions.Offer(ActionType.Throw, Throw);
        OfferLidAction();
        handling.PickUp(interactor, PlayerState.Holding);
        ClearHint();
    }

    public void Throw() => handling.Throw(throwBlockedMessage, collisionCheckDuration);

    public void Open() => MoveLids(open: true);

    public void Close() => MoveLids(open: false);

    /// <summary>
    /// Skips animation, sound and actions, as suits a box restored from a save.
    /// </summary>
    public void SetLidsOpen()
    {
        lids.SetOpen();
        IsOpen = true;
    }

    public Routine OpenLidsSmooth()
    {
        // Here the box counts as open only when the lids have finished, and the caller waits for
        // that; MoveLids counts it as open from the start.
        if (!IsOpen) yield return lidSequence = lids.Open(playSFX: false).OnComplete(() => IsOpen = true);
    }

    public void CloseIfOpened()
    {
        if (!IsOpen) return;
        lids.Close(playSFX: false);
        // Counts as closed at once, though the call does not wait for the lids.
        IsOpen = false;
    }

    public void SetActivePhysics(bool value) => handling.SetActivePhysics(value);

    /// <summary>An employee takes the box; from now on nobody else can.</summary>
    internal void AttachToEmployee(Node hips)
    {
        (IsCarriedByEmployee, handling.IsDisposable) = (true, false);
        // A jump still running would go on moving the box after it has been attached.
        Node.StopTweens();
        Node.SetParent(hips);
    }

    internal void DropFromEmployee()
    {
        IsCarriedByEmployee = false;
        handling.LetGo();
    }

    /// <summary>
    /// Null means that the product sets no box grid of its own.
    /// </summary>
    protected override Int3? AuthoredGrid(Product product) => product.OverrideBoxQuantity ? product.BoxQuantity : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        handling = new BoxHandling(this);
        // Opening through MoveLids sets IsOpen first, so the units show from the start. Closing
        // clears it first, so they stay visible only as long as the lids report being ajar.
        lids = new Lids(this, lidFront, lidBack, lidLeft, lidRight, showContents: isAjar => ShowUnits(isAjar || IsOpen));
        ShowUnits(false);
    }

    protected override void OnStart()
    {
        DataManager.Instance.OnSave += HandleOnSave;
        StartRoutine(handling.DropOnceLoaded());
    }

    /// <summary>
    /// Without this, a box that is gone would still write itself into the save. Removing a handler
    /// that was never added does nothing, so a box disabled before its start is no problem.
    /// </summary>
    protected override void OnDisable() => DataManager.Instance.OnSave -= HandleOnSave;

    private void MoveLids(bool open)
    {
        if (AreLidsMoving) return;

        // Must come before OfferLidAction, which reads it: opening sets true, offers Close and
        // then withdraws Open.
        IsOpen = open;
        OfferLidAction();
        ContextActions.Withdraw(open ? ActionType.Open : ActionType.Close);
        lidSequence = open ? lids.Open(playSFX: true) : lids.Close(playSFX: true);
    }

    private void OfferLidAction()
    {
        if (IsOpen) ContextActions.Offer(ActionType.Close, Close);
        else ContextActions.Offer(ActionType.Open, Open);
    }

    private void HandleOnSave()
    {
        // Boxes on racks are restored from the rack's own data, so listing them here would bring
        // them back twice.
        if (!IsStored) DataManager.Instance.Data.SavedBoxes.Add(new BoxData(this));
    }
}
