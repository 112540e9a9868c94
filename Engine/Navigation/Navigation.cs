/*
 * Holds a queue of agents and a single PathSearch that they share. Request queues an agent, and
 * Advance works on the first in line until the frame's budget is spent, resuming an unfinished
 * search on the next call. A finished path goes to the agent through Follow. Use swaps the grid
 * and makes agents replan.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Finds the agents' paths, first come first served, within a budget for each frame.</summary>
public static class Navigation
{
    private const int CellsPerFrame = 6000;

    private static readonly List<NavAgent> waiting = [];
    private static PathSearch? search;
    private static (NavAgent Agent, Vector3 End)? current;

    private static NavGrid? Grid { get; set; }

    public static Vector3? NearestPoint(Vector3 point, float maxDistance) => Grid?.Nearest(point, maxDistance) is { } cell ? Grid.CenterOf(cell) : null;

    /// <summary>Whether there is a way from one point to the other.</summary>
    public static bool Connects(Vector3 from, Vector3 to) =>
        Grid is { } grid && grid.IsWalkable(grid.CellAt(from)) && grid.RegionOf(grid.CellAt(from)) == grid.RegionOf(grid.CellAt(to));

    internal static void Use(NavGrid? grid)
    {
        // The search's arrays are sized for its grid, so only a different grid needs a new one.
        if (grid != Grid) search = grid is null ? null : new PathSearch(grid);
        (Grid, current) = (grid, null);
        if (grid is null) waiting.Clear();
        else foreach (var agent in Scene.FindAll<NavAgent>()) agent.Replan();
    }

    internal static void Request(NavAgent agent)
    {
        if (!waiting.Contains(agent)) waiting.Add(agent);
        // Drops a half-done search for the old destination; the agent keeps its place in the
        // queue.
        if (current?.Agent == agent) current = null;
    }

    internal static void Cancel(NavAgent agent)
    {
        waiting.Remove(agent);
        if (current?.Agent == agent) current = null;
    }

    internal static void Advance()
    {
        for (int budget = CellsPerFrame; Grid is not null && waiting.Count > 0;)
        {
            var (agent, end) = current ??= BeginSearch(waiting[0], Grid);
            if (!search!.Continue(ref budget)) return;
            // Leaves the queue before the loop comes round, so the next agent gets what is left of
            // the budget.
            Cancel(agent);
            agent.Follow(search, end);
        }
    }

    private static (NavAgent, Vector3) BeginSearch(NavAgent agent, NavGrid grid)
    {
        int start = grid.Nearest(agent.Node.Position, float.MaxValue)!.Value;
        // Restricted to the start's region, since the search can only finish at a goal it can
        // reach.
        int goal = grid.Nearest(agent.Destination, float.MaxValue, grid.RegionOf(start))!.Value;
        search!.Begin(start, goal, agent.AreaCosts);

        // A point off the grid counts as in the nearest cell of its edge, however far away it is.
        var wanted = agent.Destination with { Y = 0 };
        // Ends at the exact point if its own cell is the goal, otherwise at the goal's centre.
        bool isInGoal = goal == grid.CellAt(wanted) && Vector3.Distance(wanted, grid.CenterOf(goal)) < NavGrid.CellSize;
        return (agent, isInGoal ? wanted : grid.CenterOf(goal));
    }
}
