/*
 * Turns animation events into cleaning strokes for one Cleanable at a time. StartCleaning brings
 * the player's body to the spot first and then calls Begin, while a janitor begins at once. Begin
 * stores the tool and the callback, and OnClean calls that callback until StopCleaning clears
 * both. A tool that is set means cleaning is under way.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The sweeping and mopping of the player's body or of a janitor. The animation sets the pace of the strokes.</summary>
public sealed class Cleaner : Component
{
    private const float StepUpSeconds = 0.3f;
    private const float ToolScaleSeconds = 0.1f;
    private const float LeastStrokeWeight = 0.9f;

    private List<CleaningTool> cleaningTools = [];
    private CleaningTool? cleaningTool;
    private Animator animator = null!;
    private Action? onCleanStep;
    private bool isPlayer;

    private bool isCleaning => cleaningTool is not null;

    public float GetStoppingDistanceForTool(CleaningToolType type) => ToolFor(type).StoppingDistance;

    public void StartCleaning(Cleanable target, Action onCleanStep)
    {
        var tool = ToolFor(target.ToolType);
        if (!isPlayer)
        {
            Begin(tool, onCleanStep);
            return;
        }

        // A janitor has walked here; the player's body slides up to the spot while the view stays behind.
        var direction = (target.Node.Position - Node.Position).Flatten().Normalized();
        // Ends a slide home left over from an earlier StopCleaning, which would pull against this
        // move.
        Node.StopTweens();
        // The direction is zero when the body is already at the spot's centre, so the present
        // rotation is kept.
        Node.TurnTo(direction == Vector3.Zero ? Node.Rotation : Rotations.Look(direction), StepUpSeconds);
        Node.MoveTo(target.Node.Position - direction * tool.StoppingDistance, StepUpSeconds)
            .Eased(Ease.InOutSine)
            .OnComplete(() => Begin(tool, onCleanStep));
    }

    public void StopCleaning()
    {
        if (cleaningTool is not { } tool) return;

        (cleaningTool, onCleanStep) = (null, null);
        animator.SetBool(tool.AnimationTrigger, false);
        tool.Node.ScaleTo(0, ToolScaleSeconds).OnComplete(() => tool.Node.Active = false);
        if (!isPlayer) return;

        // The player's body returns to the origin of its parent, undoing the slide in
        // StartCleaning.
        Node.MoveLocalTo(Vector3.Zero, StepUpSeconds);
        Node.TurnLocalTo(Quaternion.Identity, StepUpSeconds);
    }

    protected override void OnCreate()
    {
        animator = Node.Require<Animator>();
        animator.EventFired += OnClean;
        cleaningTools = Node.GetAllInChildren<CleaningTool>();
        foreach (var tool in cleaningTools) tool.Node.Active = false;
        isPlayer = Node.GetInParents<PlayerController>() is not null;
    }

    /// <summary>
    /// Throws if no tool of this type lies under the node, so each cleaner needs one for the dirt
    /// it is given.
    /// </summary>
    private CleaningTool ToolFor(CleaningToolType type) => cleaningTools.First(tool => tool.ToolType == type);

    private void Begin(CleaningTool tool, Action onStep)
    {
        if (isCleaning) return;

        (cleaningTool, onCleanStep) = (tool, onStep);
        animator.SetBool(tool.AnimationTrigger, true);
        tool.Node.Active = true;
        tool.Node.ScaleTo(1, ToolScaleSeconds);
    }

    private void OnClean(AnimationEvent animationEvent)
    {
        // A clip that is still blending in or out fires events at a lower weight, and those don't
        // count as strokes.
        if (animationEvent is { Name: nameof(OnClean), Weight: >= LeastStrokeWeight }) onCleanStep?.Invoke();
    }
}
