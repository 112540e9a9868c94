namespace Quorvane.Tallycart.Gameplay;

public abstract partial class Employee
{
    /// <summary>How long it takes to lift a box, or to put it away.</summary>
    protected const float LiftSeconds = 0.5f;

    private const float LiftHeight = 0.5f;
    private const float PhysicsOffDelay = 0.2f;
    private const float ReachForBox = 1;
    private const float StoopBelow = 0.8f;
    private static readonly Vector3 CarryPosition = new(0, 0, 0.43f);
    private static readonly Quaternion CarryRotation = Rotations.Euler(15, 0, 0);

    private float ikWeight;

    /// <summary>The box that the employee carries or is going for.</summary>
    protected Box? targetBox { get; set; }

    protected bool IsCarrying => targetBox.Exists() && targetBox.Node.Parent == design.hipsBone;

    /// <summary>Walks up to the target box and picks it up, or forgets it if it stops being wanted on the way.</summary>
    protected Routine FetchBox(Func<Box, bool> isWanted)
    {
        if (targetBox is not { } box) yield break;

        var position = box.Node.Position;
        if (isWanted(box)) yield return WalkTo(position - (position - Node.Position).Normalized() * ReachForBox, abandonIf: () => !isWanted(box));
        if (isWanted(box)) yield return LookAt(box.Node);
        if (isWanted(box)) yield return PickupBox();
        else targetBox = null;
    }

    protected Routine PickupBox()
    {
        if (targetBox is not { } box) yield break;

        if (box.Node.Position.Y < StoopBelow) animator.SetTrigger("Lift");
        box.AttachToEmployee(design.hipsBone);
        SetIKWeight(1, LiftSeconds);
        box.Node.TurnLocalTo(CarryRotation, LiftSeconds);
        box.Node.JumpLocalTo(CarryPosition, LiftHeight, LiftSeconds);
        yield return Wait.Seconds(PhysicsOffDelay);
        box.SetActivePhysics(false);
        yield return Wait.Seconds(LiftSeconds);
    }

    /// <summary>Lets a carried box fall. One that was only remembered is forgotten and left where it is.</summary>
    protected void DropBox()
    {
        if (IsCarrying)
        {
            targetBox!.DropFromEmployee();
            SetIKWeight(0, LiftSeconds);
        }

        targetBox = null;
    }

    protected void SetIKWeight(float targetWeight, float duration) => Tween.Float(this, () => ikWeight, GuideHands, targetWeight, duration);

    private void GuideHands(float weight)
    {
        ikWeight = weight;
        animator.SetHandTarget(Hand.Left, design.leftHandTarget, weight);
        animator.SetHandTarget(Hand.Right, design.rightHandTarget, weight);
    }
}
