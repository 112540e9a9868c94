namespace Quorvane.Tallycart.Engine;

/// <summary>An area whose drags feed two named axes.</summary>
public sealed class Touchpad : Widget
{
    private const float AxisPerUnit = 0.05f;

    public Touchpad() => CatchesPointer = true;

    public required string XAxis { get; init; }
    public required string YAxis { get; init; }
    public float Sensitivity { get; set; } = 1;

    internal override bool FollowsDrag => true;

    internal override void Drag(Vector2 point, Vector2 delta)
    {
        VirtualInput.MoveAxis(XAxis, delta.X * AxisPerUnit * Sensitivity);
        VirtualInput.MoveAxis(YAxis, -delta.Y * AxisPerUnit * Sensitivity);
    }
}
