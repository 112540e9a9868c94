using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Reads the window's pixels back as the screen will show them.</summary>
internal static unsafe class Snapshot
{
    // Reading the window directly gives only one sample of each pixel on some drivers, and so jagged edges. A copy blends them all.
    public static SKBitmap Take(GL gl, int width, int height)
    {
        var (framebuffer, pixels) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, pixels);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgb8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, pixels);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++) gl.ReadPixels(0, height - 1 - y, (uint)width, 1, PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, y));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(pixels);
        return bitmap;
    }
}
