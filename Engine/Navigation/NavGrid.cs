/*
 * Keeps the ground as flat arrays with one entry per cell, numbered row by row along Z. A rebuild
 * must clear, open, block and then label: Open overwrites earlier blocks, and LabelRegions spreads
 * only over cells that are open but unlabelled. Afterwards, comparing two region numbers answers
 * whether a walk between the cells exists, without a search. Points become cells through Column
 * and Row, whose clamping keeps the outermost ring closed.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>The level ground in square cells. The outermost ring is never walkable, so every walkable cell has all its neighbours.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.1f;

    /// <summary>
    /// Zero, so a new or cleared array is blocked everywhere.
    /// </summary>
    private const ushort Blocked = 0;
    private const ushort Unlabelled = ushort.MaxValue;

    private readonly Vector3 origin;
    private readonly int depth;
    private readonly ushort[] regions;
    private readonly byte[] areas;

    public NavGrid(Bounds bounds)
    {
        origin = bounds.Min with { Y = 0 };
        (Width, depth) = ((int)(bounds.Size.X / CellSize), (int)(bounds.Size.Z / CellSize));
        regions = new ushort[CellCount];
        areas = new byte[CellCount];
    }

    public int Width { get; }
    public int CellCount => Width * depth;

    public bool IsWalkable(int cell) => regions[cell] != Blocked;

    /// <summary>Cells of one region can reach each other.</summary>
    public int RegionOf(int cell) => regions[cell];

    public int AreaOf(int cell) => areas[cell];

    public int CellAt(Vector3 point) => Row(point.Z) * Width + Column(point.X);

    public Vector3 CenterOf(int cell) => origin + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f) * CellSize;

    public void Clear() => Array.Clear(regions);

    public void Open(Vector3 min, Vector3 max)
    {
        foreach (var (start, count) in RowsOf(min, max)) Array.Fill(regions, Unlabelled, start, count);
    }

    public void Mark(Bounds bounds, int area)
    {
        foreach (var (start, count) in RowsOf(bounds.Min, bounds.Max)) Array.Fill(areas, (byte)area, start, count);
    }

    public void Block(Volume volume, float margin)
    {
        foreach (var (start, count) in RowsOf(volume.Min - new Vector3(margin), volume.Max + new Vector3(margin)))
        {
            for (int cell = start; cell < start + count; cell++)
            {
                if (!IsWalkable(cell)) continue;
                var point = CenterOf(cell) with { Y = volume.Center.Y };
                // Measured from the cell's centre at the volume's mid-height: with a margin of
                // 0.28, a centre 0.25 from the side is blocked and one 0.35 away stays open.
                if (Vector3.DistanceSquared(volume.ClosestPoint(point), point) < margin * margin) regions[cell] = Blocked;
            }
        }
    }

    public void LabelRegions()
    {
        var pending = new Stack<int>();
        for (ushort region = 1; regions.AsSpan().IndexOf(Unlabelled) is >= 0 and var seed; region++)
        {
            regions[seed] = region;
            for (pending.Push(seed); pending.TryPop(out int cell);)
            {
                // Needs no range check, because the outer ring is never unlabelled. Diagonals
                // don't join regions, just as PathSearch refuses to cut between blocked cells.
                foreach (int neighbour in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Width, cell + Width])
                {
                    if (regions[neighbour] != Unlabelled) continue;
                    // Labelled before it is pushed, so no cell enters the stack twice.
                    regions[neighbour] = region;
                    pending.Push(neighbour);
                }
            }
        }
    }

    /// <summary>The walkable cell nearest to a point, in any region or in the given one.</summary>
    public int? Nearest(Vector3 point, float maxDistance, int? region = null)
    {
        var (column, row) = (Column(point.X), Row(point.Z));
        int? best = null;
        float bestDistance = maxDistance;
        // Square rings grow around the start cell. Nothing in a ring is closer than (ring - 1)
        // cells, so with a best of 0.25, ring 3 is still searched and ring 4 ends it.
        for (int ring = 0; ring < Math.Max(Width, depth) && (ring - 1) * CellSize <= bestDistance; ring++)
        {
            for (int z = Math.Max(0, row - ring); z <= Math.Min(depth - 1, row + ring); z++)
            {
                // The ring's first and last rows are walked whole, the rows between only at their
                // two ends. Ring 0 takes the step of 1, which avoids an endless loop.
                for (int x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    int cell = z * Width + x;
                    // The column is tested first, since an x outside the row would index a cell of
                    // another row.
                    if (x < 0 || x >= Width || !IsWalkable(cell) || regions[cell] != (region ?? regions[cell])) continue;
                    float distance = Vector3.Distance(CenterOf(cell), point with { Y = 0 });
                    if (distance < bestDistance) (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    private int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 1, Width - 2);

    private int Row(float z) => Math.Clamp((int)((z - origin.Z) / CellSize), 1, depth - 2);

    private IEnumerable<(int Start, int Count)> RowsOf(Vector3 min, Vector3 max)
    {
        for (int row = Row(min.Z); row <= Row(max.Z); row++) yield return (row * Width + Column(min.X), Column(max.X) - Column(min.X) + 1);
    }
}
