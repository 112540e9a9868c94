/*
 * Runs one endless round: clean a spot, fetch an empty box, drop it in a trash can, then rest.
 * Each step returns at once when its target field is null, so the first round goes straight to
 * Rest, which calls LocateTargets until IsTargetsLocated holds. The targets live in fields shared
 * by search and steps, and each step checks them again after every wait, since the player or
 * another cleaner may have changed things meanwhile.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Cleans the floor and takes empty boxes to the trash can.</summary>
public sealed class Janitor(EmployeeDesign design) : Employee(design)
{
    private Cleaner? cleaner;
    private Cleanable? cleanable;
    private TrashCanLid? trashCan;

    public override EmployeeType Type => EmployeeType.Janitor;

    /// <summary>
    /// Another name for targetBox, so that FetchBox, PickupBox and DropBox in the base class act on
    /// this very box.
    /// </summary>
    private Box? emptyBox { get => targetBox; set => targetBox = value; }
    private bool IsTrashCanStanding => trashCan is { IsDestroyed: false, Furniture.IsMoving: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        cleaner = Node.GetInChildren<Cleaner>();
        // Without a Cleaner no spot is ever targeted, but the janitor still clears away boxes.
        if (cleaner is null) Log.Warning("No Cleaner component found on Janitor.");
    }

    protected override void LocateTargets()
    {
        // A box already chosen is kept as long as it exists. FetchBox is what forgets it when it
        // is no longer wanted.
        if (!emptyBox.Exists()) emptyBox = Scene.Find<Box>(static box => IsRubbish(box) && !box.IsCheckingCollision);
        // While the player moves the can, another one will do.
        if (!IsTrashCanStanding) trashCan = Scene.Find<TrashCanLid>(static can => !can.Furniture.IsMoving) ?? trashCan;
        if (!cleanable.Exists() && cleaner is not null) cleanable = StoreManager.Instance.GetNearestCleanable(Node.Position);
    }

    // A trash can that the player is moving is no target: a box fetched for it would only be dropped again.
    protected override bool IsTargetsLocated() => emptyBox.Exists() && IsTrashCanStanding || cleanable.Exists();

    protected override Routine Work()
    {
        while (true)
        {
            yield return GoToAndCleanCleanable();
            yield return FindEmptyBox();
            yield return DisposeEmptyBox();
            yield return Rest();
        }
    }

    private static bool IsRubbish(Box box) => box is { IsLoose: true, Quantity: 0 };

    private Routine GoToAndCleanCleanable()
    {
        if (cleanable is not { } spot || cleaner is null) yield break;
        // Checked again after the walk and after the turn, because another cleaner can start on
        // the spot during either.
        bool IsTaken() => spot.IsDestroyed || spot.HasCleaner;

        var direction = (spot.Node.Position - Node.Position).Normalized().Flatten();
        // Stops short of the spot by the tool's reach: with a stopping distance of 1 and a spot 4
        // away on level floor, the walk covers 3.
        yield return WalkTo(spot.Node.Position - direction * cleaner.GetStoppingDistanceForTool(spot.ToolType), abandonIf: IsTaken);
        if (!IsTaken()) yield return LookAt(spot.Node);
        if (!IsTaken())
        {
            spot.StartCleaningStep(cleaner);
            yield return Wait.Until(() => spot.IsDestroyed);
        }

        // A spot that someone else took still exists, so if it were kept IsTargetsLocated would
        // stay true and Rest would end at once.
        cleanable = null;
    }

    private Routine FindEmptyBox() => FetchBox(box => IsRubbish(box) && IsTrashCanStanding);

    private Routine DisposeEmptyBox()
    {
        if (emptyBox is not { } box) yield break;

        if (IsTrashCanStanding) yield return WalkTo(trashCan!.Node.Position, abandonIf: () => !IsTrashCanStanding);
        if (IsTrashCanStanding) yield return LookAt(trashCan!.Node);
        // The can may have been picked up or destroyed during the walk or the turn, so the box is
        // let go here.
        if (!IsTrashCanStanding)
        {
            DropBox();
            yield break;
        }

        SetIKWeight(0, LiftSeconds);
        trashCan!.Open(playAudio: false);
        box.Node.MoveTo(trashCan.Node.Position + Vector3.UnitY, LiftSeconds);
        box.Node.ScaleTo(0, LiftSeconds);
        // The move and the shrinking both last LiftSeconds, so the box has vanished by the time it
        // is destroyed.
        yield return Wait.Seconds(LiftSeconds);
        box.Node.Destroy();
        emptyBox = null;
        yield return Wait.EndOfFrame;
    }
}
