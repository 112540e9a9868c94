/*
 * For each frame, Draw asks the occlusion about the tiles of a 40 by 30 grid, which the
 * constructor has sized, passes the answers to Tiles, then gives the shader the view and the
 * daylight and draws the uncovered tiles.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>The sky, drawn only where it may show: a software renderer shades even the pixels that fail the depth test.</summary>
internal sealed class Sky
{
    private const int Columns = 40, Rows = 30;
    private static readonly Vector2 TileSize = new(2f / Columns, -2f / Rows), TopLeft = new(-1, 1);

    private readonly ShaderProgram program;
    private readonly Tiles tiles;

    public Sky(GL gl)
    {
        (program, tiles) = (new ShaderProgram(gl, "sky"), new Tiles(gl));
        tiles.Reset(Columns, Rows);
    }

    public void Draw(Daylight daylight, Occlusion occlusion)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // The tile height is negative, so row 0 is the top and a tile's lower edge comes
                // from row + 1. Tile (0, 0) spans x from -1 to -0.95 and y from about 0.933 to 1.
                var (min, max) = (TopLeft + new Vector2(column, row + 1) * TileSize, TopLeft + new Vector2(column + 1, row) * TileSize);
                tiles.Set(column, row, !occlusion.Covers(min, max, Frustum.Far));
            }
        }

        // Half the view's height at a distance of one. The width follows from the window's
        // proportions.
        float halfHeight = MathF.Tan(View.FieldOfView * Maths.DegreesToRadians / 2);
        program.Use();
        program.Set("toClipSpace", new Vector4(TileSize, TopLeft.X, TopLeft.Y));
        program.Set("forward", View.Forward);
        program.Set("right", View.Rotation.Rotate(Vector3.UnitX) * halfHeight * View.Size.X / View.Size.Y);
        program.Set("up", View.Rotation.Rotate(Vector3.UnitY) * halfHeight);
        program.Set("zenith", daylight.Zenith);
        program.Set("horizon", daylight.Horizon);
        program.Set("sunLight", daylight.SunLight);
        program.Set("toSun", daylight.ToSun);
        program.Set("night", daylight.Night);
        tiles.Draw();
    }
}
