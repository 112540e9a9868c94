/*
 * Paints the sprite centred in the padded rectangle at its own proportions, and nothing while it
 * has none.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A picture, as large as fits.</summary>
public sealed class Image(Texture? sprite = null) : Widget
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public Texture? Sprite { get; set => ChangeLook(ref field, value); } = sprite;

    protected override void PaintContent(SKCanvas canvas)
    {
        if (Sprite is null || canvas.QuickReject(Rect)) return;
        var room = SKRect.Inflate(Rect, -Padding.X, -Padding.Y);
        // A 200 by 100 sprite in a room of 100 by 100 is drawn 100 by 50, 25 units down.
        canvas.DrawImage(Sprite.Image, room.AspectFit(new SKSize(Sprite.Width, Sprite.Height)), Smooth);
    }
}
