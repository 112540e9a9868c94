namespace Quorvane.Tallycart.Gameplay;

/// <summary>Hired staff. Each kind loops over its tasks, and rests at its spot while there is nothing to do.</summary>
public abstract partial class Employee(EmployeeDesign design) : Walker
{
    protected const float WALK_SPEED = 1.5f;

    private Vector3 originalPosition;
    private Quaternion originalRotation;

    public abstract EmployeeType Type { get; }
    public Texture? Avatar => design.avatar;
    public LocalizedString Description => design.description;
    public int Cost => design.cost;
    public BillTemplate SalaryBill => design.salaryBill;

    protected float taskInterval => design.taskInterval;

    public void Dismiss()
    {
        StopAllRoutines();
        Node.StopTweens();
        DropBox();
        ReleaseReservations();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (originalPosition, originalRotation) = (Node.Position, Node.Rotation);
        InitializeNavMeshAgent();
        design.leftHandTarget?.SetParent(design.hipsBone);
        design.rightHandTarget?.SetParent(design.hipsBone);
    }

    protected override void OnStart() => StartRoutine(Work());

    protected override void OnUpdate() => CheckDoors();

    protected virtual void InitializeNavMeshAgent() => agent.Speed = WALK_SPEED;

    protected virtual void CheckDoors() => HingedDoor.AheadOf(Node)?.OpenIfClosed();

    protected virtual Routine Work()
    {
        yield return Wait.Frame;
    }

    protected virtual void LocateTargets() { }

    protected virtual bool IsTargetsLocated() => true;

    protected virtual void ReleaseReservations() { }

    protected override bool HasArrived() => !agent.IsRunning || !agent.IsOnSurface || base.HasArrived();

    /// <summary>Goes home and waits there. Ends as soon as there is work, even on the way.</summary>
    protected Routine Rest()
    {
        agent.SetDestination(originalPosition);
        while (!HasArrived())
        {
            LocateTargets();
            if (IsTargetsLocated()) yield break;
            yield return WaitWhileWalking(taskInterval);
        }

        if (Rotations.Angle(Node.Rotation, originalRotation) > 1) yield return Node.TurnTo(originalRotation, TurnSeconds);
        while (!IsTargetsLocated())
        {
            LocateTargets();
            yield return Wait.Seconds(taskInterval);
        }
    }

    // Cut short on arrival, or the legs would go on walking on the spot.
    private Wait WaitWhileWalking(float seconds)
    {
        double end = Time.Now + seconds;
        return Wait.Until(() => Time.Now >= end || HasArrived());
    }
}
