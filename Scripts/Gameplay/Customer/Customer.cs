namespace Quorvane.Tallycart.Gameplay;

/// <summary>A visitor who shops, queues, pays and leaves, unless they steal or run out of patience first.</summary>
public sealed partial class Customer : Walker
{
    private const int RoadArea = 3;
    private const float RoadCost = 50;
    private const float DialogSeconds = 5;
    private const float PollSeconds = 0.1f;

    private readonly List<Product> inventory = [];

    /// <summary>They set off for the exit for good.</summary>
    public event Action? OnLeave;

    public required CustomerTrait trait { get; init; }
    public required HandAttachments handAttachments { get; init; }
    public required OverheadUI overheadUI { get; init; }

    public bool PrefersCash { get; private set; }

    /// <summary>The products carried, one entry for each unit.</summary>
    public List<Product> Inventory => inventory;

    private static StoreManager Store => StoreManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (trait.animatorOverride is { } controller) animator.Controller = controller;
        animator.EventFired += OnPick;
        agent.Speed = trait.walkSpeed;
        agent.SetAreaCost(RoadArea, RoadCost);
        PrefersCash = Rng.Value < trait.cashPreference;
    }

    protected override void OnStart()
    {
        InitializePatience();
        if (hasWalkedOut) return; // sent away in the frame they arrived
        StartRoutine(CheckEnteringStore());
        StartRoutine(Shopping());
    }

    protected override void OnUpdate()
    {
        CheckStoreDoors();
        ForgetUnitIfMoved();
        EvaluatePatience(Time.Delta);
    }

    private void CheckStoreDoors() => (HingedDoor.AheadOf(Node) as EntranceDoor)?.OpenIfClosed();

    private Routine CheckEnteringStore()
    {
        while (!Store.IsWithinStore(Node.Position)) yield return Wait.Seconds(PollSeconds);
        AudioManager.Instance.PlaySFX(AudioID.Bell);
    }

    private Routine MoveTo(Vector3 position)
    {
        yield return WalkTo(position);
        yield return Wait.EndOfFrame;
    }

    private bool Say(Dialogue? dialogue, params object?[] arguments)
    {
        if (dialogue?.GetRandomLine() is not { } line) return false;
        overheadUI.ShowDialog(line.Format(arguments), DialogSeconds);
        return true;
    }

    /// <summary>Stops whatever the customer is doing and leaves nothing of it behind.</summary>
    private void Interrupt()
    {
        StopAllRoutines();
        Node.StopTweens();
        isPicking = false;
        pickedModel?.Destroy();
        pickedModel = null;
        ReleaseUnit();
        Store.UnregisterThief(this);
        animator.SetBool("IsMoving", false);
    }
}
