using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A picture for meshes, sprites and screens. It is painted the first time its pixels are needed.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private SKImage? image;

    public int Width => width;
    public int Height => height;

    /// <summary>Premultiplied BGRA.</summary>
    public SKImage Image => image ??= Paint();

    /// <summary>Counts the repaints, so that a copy made of the pixels elsewhere can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>For a picture whose painting has changed: it is painted anew when it is next needed.</summary>
    public void Repaint()
    {
        Release();
        Version++;
    }

    /// <summary>Frees the pixels. They are painted anew if they are needed again.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear();

        // A picture that fails keeps what was painted of it, and the frame goes on.
        Log.Guard(surface.Canvas, paint);
        surface.Canvas.RestoreToCount(1);
        return surface.Snapshot();
    }
}
