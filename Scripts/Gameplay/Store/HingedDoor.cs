namespace Quorvane.Tallycart.Gameplay;

/// <summary>A door leaf that swings between rotation zero and its open angle. It can't be used in mid-swing.</summary>
public abstract class HingedDoor : Interactable
{
    private const float SwingSeconds = 0.5f;

    private BoxCollider boxCollider = null!;
    private bool isOpen;

    /// <summary>Local Euler angles.</summary>
    public required Vector3 openAngle { get; init; }

    /// <summary>The other leaf of the doorway, which swings along.</summary>
    protected virtual HingedDoor? Pair => null;

    public override void OnFocused() => UIEvents.RaiseInteractMessage(interactionHint?.Format(isOpen) ?? "");

    public override void Interact(IInteractor interactor)
    {
        SwingWithPair(open: !isOpen);
        AudioManager.Instance.PlaySFX(isOpen ? AudioID.EntranceClose : AudioID.EntranceOpen);
        ClearHint();
    }

    public void Open() => Swing(open: true);

    public void Close() => Swing(open: false);

    /// <summary>How customers and staff get through: silently.</summary>
    public void OpenIfClosed()
    {
        if (!isOpen) SwingWithPair(open: true);
    }

    /// <summary>The door that somebody standing there is about to walk into.</summary>
    public static HingedDoor? AheadOf(Node walker) =>
        Physics.Raycast(new Ray(walker.Position + Vector3.UnitY, walker.Forward), 1, GameConfig.Instance.InteractableLayer)
            ?.Node.Get<HingedDoor>();

    protected override void OnCreate()
    {
        base.OnCreate();
        boxCollider = Node.Require<BoxCollider>();
        boxCollider.BlocksWalking = false;
    }

    private void SwingWithPair(bool open)
    {
        Swing(open);
        Pair?.Swing(open);
    }

    private void Swing(bool open)
    {
        boxCollider.Enabled = false;
        Node.TurnLocalTo(open ? Rotations.Euler(openAngle) : Quaternion.Identity, SwingSeconds).OnComplete(() =>
        {
            isOpen = open;
            boxCollider.Enabled = true;
        });
    }
}
