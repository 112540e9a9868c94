namespace Quorvane.Tallycart.Engine;

/// <summary>How each joint of a rig is turned (Euler degrees) and shifted from its rest.</summary>
public sealed class Pose(int jointCount)
{
    public Vector3[] Turns { get; } = new Vector3[jointCount];
    public Vector3[] Shifts { get; } = new Vector3[jointCount];

    /// <summary>How firmly the hands hold their arms' grips, from 0 to 1.</summary>
    public float Hold { get; set; }

    public void CopyFrom(Pose other) => Blend(other, other, 0);

    public void Blend(Pose from, Pose to, float t)
    {
        for (int i = 0; i < jointCount; i++)
        {
            Turns[i] = Vector3.Lerp(from.Turns[i], to.Turns[i], t);
            Shifts[i] = Vector3.Lerp(from.Shifts[i], to.Shifts[i], t);
        }

        Hold = float.Lerp(from.Hold, to.Hold, t);
    }
}
