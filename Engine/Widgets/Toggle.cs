/*
 * Flips IsOn on a click and then raises Changed, and shows the state by the colour of the track
 * and the side of the knob.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>An on and off switch.</summary>
public sealed class Toggle : Button
{
    private const float TrackHeight = 30;
    private const float KnobInset = 4;

    /// <summary>
    /// The flip itself sits in OnClick, so assigning another action there removes it. Listeners
    /// belong on Changed, which setting IsOn from code does not raise.
    /// </summary>
    public Toggle() => OnClick = () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };

    /// <summary>Raised when the player flips it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set => ChangeLook(ref field, value); }
    public required Color OnColor { get; init; }
    public required Color OffColor { get; init; }

    protected override Color ShownBackground => Color.Clear;

    protected override void PaintContent(SKCanvas canvas)
    {
        const float Half = TrackHeight / 2;
        var color = (IsOn ? OnColor : OffColor).Lighter(IsHovered ? 0.14f : 0);
        canvas.DrawRoundRect(Rect.Left, Rect.MidY - Half, Rect.Width, TrackHeight, Half, Half, Solid(color));
        canvas.DrawCircle(IsOn ? Rect.Right - Half : Rect.Left + Half, Rect.MidY, Half - KnobInset, Solid(Color.White));
    }
}
