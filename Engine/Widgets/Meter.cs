using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A bar that fills from the left, or a ring that fills clockwise.</summary>
public sealed class Meter : Widget
{
    private const float RingWidth = 6;

    public bool IsRing { get; init; }
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;
    public float FillAmount { get; set => ChangeLook(ref field, Maths.Clamp01(value)); }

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
