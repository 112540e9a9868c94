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
    private readonly uint texture, vertexArray, vertexBuffer;
    private readonly List<Vector2> corners = [];
    private readonly Action<SKRectI> upload;
    private SKBitmap bitmap = new();
    private SKCanvas? canvas;
    private bool[,] isTileUsed = new bool[0, 0];
    private bool haveTilesChanged;

    public ScreenOverlay(GL gl)
    {
        (this.gl, upload) = (gl, Upload);
        program = new ShaderProgram(gl, "overlay");
        (texture, vertexArray, vertexBuffer) = (GpuCache.NewTexture(gl, GLEnum.Nearest, GLEnum.Nearest), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
    }

    public void Draw()
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (new Vector2(bitmap.Width, bitmap.Height) != View.Size) Resize((int)View.Size.X, (int)View.Size.Y);
        Screen.Paint(canvas!, upload);
        if (haveTilesChanged) CollectTiles();

        program.Use();
        program.Set("toClipSpace", new Vector4(2 / View.Size.X, -2 / View.Size.Y, -1, 1));
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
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
        (isTileUsed, haveTilesChanged) = (new bool[(height + Tile - 1) / Tile, (width + Tile - 1) / Tile], true);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    private void Upload(SKRectI part)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetAddress(part.Left, part.Top));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (int row = part.Top / Tile; row * Tile < part.Bottom; row++)
        {
            for (int column = part.Left / Tile; column * Tile < part.Right; column++)
            {
                bool isUsed = false;
                for (int y = row * Tile; y < Math.Min(height, (row + 1) * Tile) && !isUsed; y++)
                    isUsed = pixels.Slice(y * width + column * Tile, Math.Min(Tile, width - column * Tile)).ContainsAnyExcept(0u);
                haveTilesChanged |= isUsed != isTileUsed[row, column];
                isTileUsed[row, column] = isUsed;
            }
        }
    }

    private void CollectTiles()
    {
        corners.Clear();
        for (int row = 0; row < isTileUsed.GetLength(0); row++)
        {
            for (int column = 0; column < isTileUsed.GetLength(1); column++)
            {
                int first = column;
                while (column < isTileUsed.GetLength(1) && isTileUsed[row, column]) column++;
                if (column == first) continue;
                var (left, top, right, bottom) = (first * Tile, row * Tile, column * Tile, (row + 1) * Tile);
                corners.AddRange(new(left, top), new(right, top), new(right, bottom), new(left, top), new(right, bottom), new(left, bottom));
            }
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.DynamicDraw);
        haveTilesChanged = false;
    }
}
