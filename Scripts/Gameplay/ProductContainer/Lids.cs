/*
 * Swings four box flaps in two pairs, with one tweened angle for each pair. Open and Close both go
 * through Swing, which turns one pair after the other, while SetOpen puts the flaps in the open
 * pose at once. The callback hears true before a flap moves, and false only after the closing
 * sequence has run.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>A box's four flaps. Front and back lie on top, so they open first and close last.</summary>
/// <param name="showContents">Is told when the flaps start to open, and once they are shut.</param>
internal sealed class Lids(Component box, Node front, Node back, Node left, Node right, Action<bool>? showContents = null)
{
    private const float ClosedAngle = -90;
    private const float OpenAngle = 160;
    private const float SwingSeconds = 0.3f;

    /// <summary>
    /// Opposite hinge axes let one shared angle turn facing flaps in opposite directions.
    /// </summary>
    private readonly Flap[] outer = [new(front, Vector3.UnitX), new(back, -Vector3.UnitX)];
    private readonly Flap[] inner = [new(left, -Vector3.UnitZ), new(right, Vector3.UnitZ)];

    public Tween Open(bool playSFX)
    {
        showContents?.Invoke(true);
        return Swing(outer, inner, ClosedAngle, OpenAngle, playSFX);
    }

    public Tween Close(bool playSFX) => Swing(inner, outer, OpenAngle, ClosedAngle, playSFX).Call(() => showContents?.Invoke(false));

    public void SetOpen()
    {
        showContents?.Invoke(true);
        SetAngle(outer, OpenAngle);
        SetAngle(inner, OpenAngle);
    }

    private static void SetAngle(Flap[] pair, float degrees)
    {
        foreach (var flap in pair) flap.Node.LocalRotation = Rotations.Around(flap.Hinge, degrees);
    }

    private Sequence Swing(Flap[] first, Flap[] second, float from, float to, bool playSFX)
    {
        Action? flip = playSFX ? () => AudioManager.Instance.PlaySFX(AudioID.Flip) : null;
        return new Sequence(box).Call(flip).Then(Turn(first)).Call(flip).Then(Turn(second));

        // Starts from the given angle, not from where the flaps stand. Each pair takes 0.3
        // seconds, so both take 0.6.
        Tween Turn(Flap[] pair) => Tween.Float(box, () => from, degrees => SetAngle(pair, degrees), to, SwingSeconds);
    }

    private readonly record struct Flap(Node Node, Vector3 Hinge);
}
