namespace Quorvane.Tallycart.Engine;

/// <summary>A key or button in this frame. A press shorter than a frame is both pressed and released.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased)
{
    internal ButtonState NextFrame() => new(IsHeld, false, false);

    internal ButtonState With(bool isDown) => new(isDown, WasPressed || isDown && !IsHeld, WasReleased || !isDown && IsHeld);
}
