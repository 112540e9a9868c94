using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>An on-screen stick that feeds two named axes. A short push gives a little, only a full one gives all.</summary>
public sealed class Joystick : Widget
{
    private const float KnobShare = 0.4f;

    // A resting thumb does not creep, and the square of the push beyond that leaves room for slow steps.
    private const float DeadZone = 0.12f;
    private const float ResponsePower = 2;

    private Vector2 tilt;

    public Joystick() => CatchesPointer = true;

    public required string XAxis { get; init; }
    public required string YAxis { get; init; }

    internal override bool FollowsDrag => true;

    private Vector2 Middle => new(Rect.MidX, Rect.MidY);
    private float Travel => Rect.Width / 2 * (1 - KnobShare);

    internal override void Press(Vector2 point) => Drag(point, default);

    internal override void Drag(Vector2 point, Vector2 delta) => Tilt((point - Middle) / Math.Max(Travel, Vector2.Distance(point, Middle)));

    internal override void Release(bool isClick) => Tilt(Vector2.Zero);

    protected override void PaintContent(SKCanvas canvas) =>
        canvas.DrawCircle(Middle + tilt * Travel, Rect.Width / 2 * KnobShare, Solid(Color.White.WithAlpha(0.85f)));

    private void Tilt(Vector2 value)
    {
        ChangeLook(ref tilt, value);
        var axes = Response(tilt);
        VirtualInput.SetAxis(XAxis, axes.X);
        VirtualInput.SetAxis(YAxis, -axes.Y);
    }

    /// <summary>What a tilt of the knob, at most 1 from the middle, gives on the axes, in the same direction.</summary>
    private static Vector2 Response(Vector2 tilt)
    {
        float push = tilt.Length();
        if (push <= DeadZone) return Vector2.Zero;
        return tilt / push * MathF.Pow(Math.Min((push - DeadZone) / (1 - DeadZone), 1), ResponsePower);
    }
}
