/*
 * Holds a mission's id, progress and completion; the parameterless constructor gives id 0.
 */
namespace Quorvane.Tallycart.Core;

public sealed class MissionData(int missionId)
{
    public MissionData() : this(0) { }

    public int MissionID { get; set; } = missionId;
    public int Progress { get; set; }
    public bool IsComplete { get; set; }
}
