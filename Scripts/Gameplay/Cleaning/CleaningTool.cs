namespace Quorvane.Tallycart.Gameplay;

/// <summary>A broom or mop, under the <see cref="Cleaner"/> who uses it.</summary>
public sealed class CleaningTool : Component
{
    public required CleaningToolType toolType { private get; init; }
    public required float stoppingDistance { private get; init; }
    public required string animationTrigger { private get; init; }

    public CleaningToolType ToolType => toolType;

    /// <summary>How far from a spot's centre the cleaner stands.</summary>
    public float StoppingDistance => stoppingDistance;

    /// <summary>The animation bool that runs this tool's clip.</summary>
    public string AnimationTrigger => animationTrigger;
}
