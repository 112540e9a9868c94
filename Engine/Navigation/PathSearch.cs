namespace Quorvane.Tallycart.Engine;

/// <summary>One A* search at a time, which can be spread over frames.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>Overrating the distance left finds a nearly shortest path far sooner, and straightening hides the rest.</summary>
    private const float Greed = 1.4f;

    private const float Diagonal = 1.4142f;
    private const int StraighteningStride = 4;

    private readonly float[] costs = new float[grid.CellCount];
    private readonly int[] parents = new int[grid.CellCount];
    private readonly int[] visits = new int[grid.CellCount];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private float[] areaCosts = [];
    private int visit;
    private int start;
    private int goal;

    // A cell was reached in this search when its visit is the current one, and expanded when it is one more.
    private int Expanded => visit + 1;

    public void Begin(int startCell, int goalCell, float[] costOfAreas)
    {
        (start, goal, areaCosts) = (startCell, goalCell, costOfAreas);
        visit += 2;
        open.Clear();
        Reach(start, start, 0);
    }

    /// <summary>True once the goal is reached. The goal must lie in the start's region.</summary>
    public bool Continue(ref int budget)
    {
        for (; budget > 0 && open.TryDequeue(out int cell, out _); budget--)
        {
            if (cell == goal) return true;
            if (visits[cell] == Expanded) continue;
            visits[cell] = Expanded;
            for (int dz = -grid.Width; dz <= grid.Width; dz += grid.Width)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int next = cell + dx + dz;
                    if (visits[next] == Expanded || !grid.IsWalkable(next) || !grid.IsWalkable(cell + dx) || !grid.IsWalkable(cell + dz)) continue;
                    float cost = costs[cell] + (dx != 0 && dz != 0 ? Diagonal : 1) * CostOf(next);
                    if (visits[next] != visit || cost < costs[next]) Reach(next, cell, cost);
                }
            }
        }

        return false;
    }

    /// <summary>The corners of the path found, the goal first.</summary>
    public void CollectCorners(List<Vector3> corners)
    {
        trail.Clear();
        for (int cell = goal; cell != start; cell = parents[cell]) trail.Add(cell);
        trail.Add(start);

        corners.Clear();
        corners.Add(grid.CenterOf(goal));
        for (int anchor = 0; anchor < trail.Count - 1;)
        {
            int reached = anchor + 1;
            while (reached < trail.Count - 1 && Math.Min(reached + StraighteningStride, trail.Count - 1) is var next && IsShortcut(trail[anchor], trail[next]))
                reached = next;
            anchor = reached;
            if (anchor < trail.Count - 1) corners.Add(grid.CenterOf(trail[anchor]));
        }
    }

    private float CostOf(int cell) => areaCosts[grid.AreaOf(cell)];

    private void Reach(int cell, int parent, float cost)
    {
        (costs[cell], parents[cell], visits[cell]) = (cost, parent, visit);
        var (dx, dz) = (Math.Abs(cell % grid.Width - goal % grid.Width), Math.Abs(cell / grid.Width - goal / grid.Width));
        open.Enqueue(cell, cost + Greed * (Math.Max(dx, dz) + (Diagonal - 1) * Math.Min(dx, dz)));
    }

    private bool IsShortcut(int from, int to)
    {
        var (a, b) = (grid.CenterOf(from), grid.CenterOf(to));
        float dearest = Math.Max(CostOf(from), CostOf(to));
        int samples = (int)(Vector3.Distance(a, b) / NavGrid.CellSize * 1.5f);
        for (int i = 1; i < samples; i++)
        {
            int cell = grid.CellAt(Vector3.Lerp(a, b, i / (float)samples));
            if (!grid.IsWalkable(cell) || CostOf(cell) > dearest) return false;
        }

        return true;
    }
}
