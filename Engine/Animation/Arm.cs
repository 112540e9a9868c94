namespace Quorvane.Tallycart.Engine;

public enum Hand { Left, Right }

/// <summary>Two bones that hang along their local -Y, and can reach for a target.</summary>
/// <param name="Grip">Where the hand goes while a pose holds on to something.</param>
public sealed record Arm(Node Shoulder, Node Elbow, Node Wrist, Node Grip)
{
    internal (Node? Node, float Weight) Target { get; set; }

    internal void Reach(Node target, float weight)
    {
        if (weight <= 0) return;

        var (upper, lower) = (Elbow.LocalPosition.Length(), Wrist.LocalPosition.Length());
        var toTarget = Shoulder.Parent!.ToLocal(target.Position) - Shoulder.LocalPosition;
        float distance = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 0.01f, upper + lower - 0.001f);
        var along = toTarget.Normalized();

        // The elbow hangs down, back and a little outward.
        var hint = new Vector3(MathF.Sign(Shoulder.LocalPosition.X) * 0.6f, -0.6f, -1);
        var bend = (hint - along * Vector3.Dot(hint, along)).Normalized();
        float toBend = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var elbow = along * toBend + bend * MathF.Sqrt(Math.Max(0, upper * upper - toBend * toBend));

        var upperTurn = HangAlong(elbow);
        var lowerTurn = HangAlong(Quaternion.Conjugate(upperTurn).Rotate(along * distance - elbow));
        Shoulder.LocalRotation = Quaternion.Slerp(Shoulder.LocalRotation, upperTurn, weight);
        Elbow.LocalRotation = Quaternion.Slerp(Elbow.LocalRotation, lowerTurn, weight);
        Wrist.Rotation = Quaternion.Slerp(Wrist.Rotation, target.Rotation, weight);
    }

    private static Quaternion HangAlong(Vector3 direction)
    {
        var unit = direction.Normalized();
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, unit), 1.0001f - unit.Y));
    }
}
