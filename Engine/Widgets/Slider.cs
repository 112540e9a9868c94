/*
 * Converts between a place along the track and a value from Min to Max. Press and Drag work out a
 * value from the pointer and assign it to Value, whose setter rounds, clamps, repaints and raises
 * Changed. PointOf goes the other way for painting, over the same stretch, which ends a knob's
 * radius short of either side.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

public sealed class Slider : Widget
{
    private const float KnobRadius = 11;
    private const float TrackHeight = 8;

    public Slider() => CatchesPointer = true;

    /// <summary>Raised for every change of the value, from code too.</summary>
    public event Action<float>? Changed;

    /// <summary>
    /// Must not exceed Max when Value is assigned, as Math.Clamp throws then. A new bound acts on
    /// Value only at its next assignment.
    /// </summary>
    public float Min { get; set => ChangeLook(ref field, value); }
    public float Max { get; set => ChangeLook(ref field, value); } = 1;
    public bool WholeNumbers { get; set; }
    public required Color FillColor { get; init; }
    public required Color TrackColor { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            // Compares the clamped value, so dragging on past an end raises nothing more.
            if (field == value) return;
            ChangeLook(ref field, value);
            Changed?.Invoke(value);
        }
    }

    internal override bool FollowsDrag => true;
    private protected override bool Highlights => true;

    /// <summary>Where the knob is for a value.</summary>
    public Vector2 PointOf(float value) =>
        new(float.Lerp(Rect.Left + KnobRadius, Rect.Right - KnobRadius, Max > Min ? (value - Min) / (Max - Min) : 0), Rect.MidY);

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        Drag(point, default);
    }

    /// <summary>
    /// Past the ends this gives values out of range, which the setter clamps. On a slider 122 wide
    /// from 0 to 1, a pointer 36 from the left gives 25 / 100, so 0.25.
    /// </summary>
    internal override void Drag(Vector2 point, Vector2 delta) =>
        Value = float.Lerp(Min, Max, (point.X - Rect.Left - KnobRadius) / (Rect.Width - 2 * KnobRadius));

    protected override void PaintContent(SKCanvas canvas)
    {
        canvas.DrawLine(PointOf(Min), PointOf(Max), Outline(TrackColor, TrackHeight));
        canvas.DrawLine(PointOf(Min), PointOf(Value), Outline(FillColor, TrackHeight));
        if (IsHovered || IsPressed) canvas.DrawCircle(PointOf(Value), KnobRadius + 5, Solid(FillColor.WithAlpha(0.35f)));
        canvas.DrawCircle(PointOf(Value), KnobRadius, Solid(Color.White));
    }
}
