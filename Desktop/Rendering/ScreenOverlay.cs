/*
 * Keeps a bitmap as large as the view, and a texture that mirrors it. Draw hands Screen.Paint the
 * canvas and the Upload callback, which copies a changed part to the texture and notes which of
 * its tiles hold anything; then the tiles are drawn. Upload writes to the bound texture, so Draw
 * binds it before painting.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Tallycart.Desktop;

/// <summary>The widgets over the 3D view: painted by Skia where they changed, and blended only on the tiles that show something.</summary>
internal sealed unsafe class ScreenOverlay : IDisposable
{
    private const int Tile = 16;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint texture;
    private readonly Tiles tiles;
    private readonly Action<SKRectI> upload;
    /// <summary>
    /// Has no size, so the first Draw finds a mismatch and makes the canvas through Resize.
    /// </summary>
    private SKBitmap bitmap = new();
    private SKCanvas? canvas;

    public ScreenOverlay(GL gl)
    {
        (this.gl, upload) = (gl, Upload);
        program = new ShaderProgram(gl, "overlay");
        (texture, tiles) = (GpuCache.NewTexture(gl, GLEnum.Nearest, GLEnum.Nearest), new Tiles(gl));
    }

    public void Draw()
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (new Vector2(bitmap.Width, bitmap.Height) != View.Size) Resize((int)View.Size.X, (int)View.Size.Y);
        Screen.Paint(canvas!, upload);

        program.Use();
        // Scale, then offset: in a view 800 wide, X runs from -1 at 0 to 1 at 800. Y is flipped,
        // since the bitmap's rows run downwards.
        program.Set("toClipSpace", new Vector4(2 / View.Size.X, -2 / View.Size.Y, -1, 1));
        program.Set("tileSize", (float)Tile);
        tiles.Draw();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap.Dispose();
    }

    private void Resize(int width, int height)
    {
        Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        canvas = new SKCanvas(bitmap);
        // Rounded up, so that a width of 1000 gets 63 columns, the last one partly outside.
        tiles.Reset((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    private void Upload(SKRectI part)
    {
        // The part's rows lie a whole bitmap row apart. The setting is global, so it goes back to
        // 0 for other uploads.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetAddress(part.Left, part.Top));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        // Touched tiles are searched whole, as pixels outside the part may keep them in use. A
        // part from 20 to 40 touches columns 1 and 2.
        for (int row = part.Top / Tile; row * Tile < part.Bottom; row++)
        {
            for (int column = part.Left / Tile; column * Tile < part.Right; column++)
            {
                bool isUsed = false;
                for (int y = row * Tile; y < Math.Min(height, (row + 1) * Tile) && !isUsed; y++)
                    isUsed = pixels.Slice(y * width + column * Tile, Math.Min(Tile, width - column * Tile)).ContainsAnyExcept(0u);
                tiles.Set(column, row, isUsed);
            }
        }
    }
}
