/*
 * Set marks tiles in a grid that Reset must size first. Draw rebuilds the triangles only if a mark
 * has changed since the last upload. Otherwise it draws the corners already in the vertex buffer
 * again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>A grid over the window of which only some tiles are drawn. The shader gets their corners as column and row.</summary>
internal sealed unsafe class Tiles
{
    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer;
    private readonly List<Vector2> corners = [];
    private bool[,] isUsed = new bool[0, 0];
    private bool haveChanged;

    public Tiles(GL gl)
    {
        (this.gl, vertexArray, vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.EnableVertexAttribArray(0);
        // The vertex array remembers the buffer bound at this call, so both are bound before it.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
    }

    /// <summary>
    /// Counts as a change although no tile is used now, or the old corners would still be drawn.
    /// </summary>
    public void Reset(int columns, int rows) => (isUsed, haveChanged) = (new bool[rows, columns], true);

    /// <summary>Rows count from the top.</summary>
    public void Set(int column, int row, bool used)
    {
        haveChanged |= used != isUsed[row, column];
        isUsed[row, column] = used;
    }

    public void Draw()
    {
        if (haveChanged) Upload();
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    private void Upload()
    {
        corners.Clear();
        for (int row = 0; row < isUsed.GetLength(0); row++)
        {
            for (int column = 0; column < isUsed.GetLength(1); column++)
            {
                // A run of used tiles becomes one rectangle: with columns 2, 3 and 4 used, it goes
                // from 2 to 5. The for loop then steps over column 5, which is known to be unused
                // or past the end.
                int first = column;
                while (column < isUsed.GetLength(1) && isUsed[row, column]) column++;
                if (column > first)
                    corners.AddRange(new(first, row), new(column, row), new(column, row + 1), new(first, row), new(column, row + 1), new(first, row + 1));
            }
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.DynamicDraw);
        haveChanged = false;
    }
}
