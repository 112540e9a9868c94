namespace Quorvane.Tallycart.Core;

public sealed class Mission
{
    public int missionId;
    public MissionGoal goalType;

    /// <summary>The product, furniture or licence id, or the expansion's position, where the goal has a target.</summary>
    public int targetId;

    /// <summary>In cents for a revenue goal.</summary>
    public int goalAmount;

    public int reward;
}
