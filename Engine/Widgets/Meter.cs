using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A bar that fills from the left, or a ring that fills clockwise.</summary>
public sealed class Meter : Widget
{
    private const float RingWidth = 6;

    /// <summary>A meter that creeps, as patience does, is painted again only once it has moved by one of these.</summary>
    private const int Steps = 200;

    public bool IsRing { get; init; }

    public Color Color
    {
        get;
        set
        {
            if (value.Pack() != field.Pack()) Repaint();
            field = value;
        }
    } = Color.White;

    public float FillAmount
    {
        get;
        set
        {
            if (MathF.Ceiling(Maths.Clamp01(value) * Steps) != MathF.Ceiling(field * Steps)) Repaint();
            field = Maths.Clamp01(value);
        }
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        if (IsRing)
        {
            var ring = SKRect.Inflate(Rect, -RingWidth / 2, -RingWidth / 2);
            canvas.DrawOval(ring, Outline(Color.Black.WithAlpha(0.35f), RingWidth));
            canvas.DrawArc(ring, -90, 360 * FillAmount, useCenter: false, Outline(Color, RingWidth));
        }
        else if (FillAmount > 0)
        {
            float radius = Rect.Height / 2;
            canvas.DrawRoundRect(Rect.Left, Rect.Top, Math.Max(Rect.Height, Rect.Width * FillAmount), Rect.Height, radius, radius, Solid(Color));
        }
    }
}
