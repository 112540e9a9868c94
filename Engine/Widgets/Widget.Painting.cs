/*
 * Paints a widget with its children, and reports which areas need painting again. Setters go
 * through ChangeLook, which hands the rectangle to Screen.Damage; the screen later calls Paint on
 * its root, and Paint walks down the tree. Each widget draws its box, then its content, then its
 * children on top. Solid and Outline set up and return one shared Brush, so what they return holds
 * only until the next call of either.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

public partial class Widget
{
    private const float ShadowBlur = 7;
    private const float ShadowDrop = 4;

    /// <summary>How far shadows and overhanging children may reach past the rectangle.</summary>
    private const float Overhang = 26;

    public Color Background { get; set => ChangeLook(ref field, value); }
    public Color Border { get; set => ChangeLook(ref field, value); }
    public float Radius { get; set => ChangeLook(ref field, value); }
    public bool HasShadow { get; set => ChangeLook(ref field, value); }

    /// <summary>Fades the widget with all that is in it.</summary>
    public float Alpha { get; set => ChangeLook(ref field, value); } = 1;

    /// <summary>
    /// Asks up through the parents, since a widget with an alpha of 1 inside a faded-out one is not
    /// visible.
    /// </summary>
    public bool IsVisible => IsActiveInScene && Alpha > 0 && (Parent is not Widget parent || parent.IsVisible);

    protected static SKPaint Brush { get; } = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    protected virtual Color ShownBackground => Background;
    protected virtual float ShownAlpha => Alpha;
    protected virtual bool ClipsChildren => false;

    private static SKMaskFilter Shadow { get; } = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);

    public Tween FadeTo(float alpha, float duration) => Tween.Float(this, () => Alpha, value => Alpha = value, alpha, duration);

    public void Repaint() => Damage(Rect);

    internal void Paint(SKCanvas canvas)
    {
        // Rejecting a widget skips its children too, so a child that reaches further out than the
        // overhang can vanish with it.
        if (Alpha <= 0 || canvas.QuickReject(SKRect.Inflate(Rect, Overhang, Overhang))) return;

        // A faded widget is drawn with its children into one layer that is then faded as a whole,
        // so overlapping parts do not show through each other.
        int saved = ShownAlpha < 1 ? canvas.SaveLayer(SKRect.Inflate(Rect, Overhang, Overhang), Solid(Color.White.WithAlpha(ShownAlpha))) : canvas.Save();
        if (LocalRotation != Quaternion.Identity) canvas.RotateRadians(MathF.Atan2(Right.Y, Right.X), Rect.MidX, Rect.MidY);

        // A widget that fails to paint is left out, with its canvas state undone; the others still are painted.
        int own = canvas.Save();
        Log.Guard((Widget: this, Canvas: canvas), static painted =>
        {
            painted.Widget.PaintBox(painted.Canvas);
            painted.Widget.PaintContent(painted.Canvas);
        });
        // Drops what PaintContent did to the canvas, such as the scale an icon sets, before the
        // children are painted.
        canvas.RestoreToCount(own);
        if (ClipsChildren) canvas.ClipRect(Rect);
        foreach (var child in ActiveChildren) child.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Clears the stroke and the mask filter as well, as the previous use may have left them set.
    /// </summary>
    protected static SKPaint Solid(Color color)
    {
        (Brush.Color, Brush.IsStroke, Brush.MaskFilter) = (color, false, null);
        return Brush;
    }

    protected static SKPaint Outline(Color color, float width)
    {
        (Solid(color).IsStroke, Brush.StrokeWidth) = (true, width);
        return Brush;
    }

    protected virtual void PaintContent(SKCanvas canvas) { }

    protected override void OnTurned() => Repaint();

    protected void ChangeLook<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return;
        part = value;
        Repaint();
    }

    // Asks about the parent, since a widget that has just faded out must still be painted over.
    private void Damage(SKRect rect)
    {
        if (!rect.IsEmpty && IsInScene && (Parent is not Widget parent || parent.IsVisible)) Screen.Damage(SKRect.Inflate(rect, Overhang, Overhang));
    }

    private void PaintBox(SKCanvas canvas)
    {
        // At most half the shorter side: a radius of 50 on a box of 100 by 40 becomes 20.
        float radius = Math.Min(Radius, Math.Min(Rect.Width, Rect.Height) / 2);
        if (HasShadow)
        {
            Solid(Color.Black.WithAlpha(0.3f)).MaskFilter = Shadow;
            canvas.DrawRoundRect(Rect.Left, Rect.Top + ShadowDrop, Rect.Width, Rect.Height, radius, radius, Brush);
        }

        if (ShownBackground.A > 0) canvas.DrawRoundRect(Rect, radius, radius, Solid(ShownBackground));
        // Inset by half the stroke's width of 1.5, which keeps the line inside the rectangle.
        if (Border.A > 0) canvas.DrawRoundRect(SKRect.Inflate(Rect, -0.75f, -0.75f), radius, radius, Outline(Border, 1.5f));
    }
}
