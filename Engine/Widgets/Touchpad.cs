namespace Quorvane.Tallycart.Engine;

/// <summary>An area whose drags feed two named axes.</summary>
public sealed class Touchpad : Widget
{
    // Drags count against the pad's width, so that a swipe across half a wide screen turns as far as one across half a narrow one.
    private const float AxisPerWidth = 64;

    public Touchpad() => CatchesPointer = true;

    public required string XAxis { get; init; }
    public required string YAxis { get; init; }
    public float Sensitivity { get; set; } = 1;

    internal override bool FollowsDrag => true;

    internal override void Drag(Vector2 point, Vector2 delta)
    {
        float perUnit = AxisPerWidth / Math.Max(Rect.Width, 1) * Sensitivity;
        VirtualInput.MoveAxis(XAxis, delta.X * perUnit);
        VirtualInput.MoveAxis(YAxis, -delta.Y * perUnit);
    }
}
