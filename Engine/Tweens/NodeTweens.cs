/*
 * Builds each tween from a getter that reads the node's pose and a step that writes the pose for
 * an eased fraction t. The getter runs when the tween is first sought, not when it is made, so a
 * delayed or sequenced tween starts from where the node is by then. Steps compute from that start
 * and not from the current pose, so two tweens of the same property overwrite each other.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Tweens of a node's pose. Their target is the node. Turns take the shorter way unless they are relative.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, () => node.Position, duration, (from, t) => node.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, () => node.LocalPosition, duration, (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

    /// <summary>
    /// The arc has its own rise and fall, so progress is linear unless the caller sets another ease
    /// afterwards.
    /// </summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float duration) =>
        Tween.Value(node, () => node.Position, duration, (from, t) => node.Position = Arc(from, position, height, t)).Eased(Ease.Linear);

    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, float duration) =>
        Tween.Value(node, () => node.LocalPosition, duration, (from, t) => node.LocalPosition = Arc(from, position, height, t)).Eased(Ease.Linear);

    public static Tween TurnTo(this Node node, Quaternion rotation, float duration) =>
        Tween.Value(node, () => node.Rotation, duration, (from, t) => node.Rotation = Slerp(from, rotation, t));

    public static Tween TurnLocalTo(this Node node, Quaternion rotation, float duration) =>
        Tween.Value(node, () => node.LocalRotation, duration, (from, t) => node.LocalRotation = Slerp(from, rotation, t));

    /// <summary>Turns about one of the node's own axes, by any angle.</summary>
    public static Tween TurnBy(this Node node, Vector3 axis, float degrees, float duration) =>
        Tween.Value(node, () => node.LocalRotation, duration, (from, t) => node.LocalRotation = from * Rotations.Around(axis, degrees * t));

    /// <summary>
    /// One factor serves all three axes, so a node scaled unevenly at the start ends even.
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        Tween.Value(node, () => node.LocalScale, duration, (from, t) => node.LocalScale = Vector3.Lerp(from, new Vector3(scale), t));

    /// <summary>Swings to and fro by the Euler angles, dying away, and ends where it began.</summary>
    public static Tween PunchRotation(this Node node, Vector3 degrees, float duration, int vibrations) =>
        Tween.Value(node, () => node.LocalRotation, duration, (from, t) =>
            node.LocalRotation = from * Rotations.Euler(degrees * (MathF.Sin(t * vibrations * MathF.PI) * (1 - t)))).Eased(Ease.Linear);

    /// <summary>
    /// The added height is 0 at both ends and peaks when t is 0.5; with height 2, t = 0.25 adds
    /// 1.5.
    /// </summary>
    internal static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    /// <summary>
    /// The end returns the given quaternion itself, so no rounding is left in the final pose.
    /// </summary>
    private static Quaternion Slerp(Quaternion from, Quaternion to, float t) => t >= 1 ? to : Quaternion.Slerp(from, to, t);
}
