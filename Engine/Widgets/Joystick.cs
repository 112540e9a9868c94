using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>An on-screen stick that feeds two named axes.</summary>
public sealed class Joystick : Widget
{
    private const float KnobShare = 0.4f;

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
        VirtualInput.SetAxis(XAxis, tilt.X);
        VirtualInput.SetAxis(YAxis, -tilt.Y);
    }
}
