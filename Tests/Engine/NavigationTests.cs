/*
 * Builds a walled floor, bakes a navigation surface over it and sends an agent to places it cannot
 * reach, checking where it stops.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class NavigationTests
{
    private const int Ground = 1;

    [Theory]
    [InlineData(4, 0, 1.6f, 0)] // behind the wall
    [InlineData(-900, 2, -4.85f, 2)] // far off the grid
    public void An_agent_comes_to_rest_as_near_as_it_can_to_a_place_out_of_reach(float x, float z, float endX, float endZ)
    {
        using var engine = new TestEngine();
        var size = new Vector3(10, 1, 10);
        Scene.Add(new Node("Floor") { Layer = Ground }.With(new BoxCollider(size, -Vector3.UnitY / 2)));
        // The wall spans the floor's full depth, so there is no way round. Its near face is at x =
        // 1.9, and the agent should stop about 0.3 short.
        Scene.Add(new Node("Wall", Vector3.UnitX * 2) { BoxCollider.Standing(size with { X = 0.2f }) });
        Scene.Add(new Node()).Add(new NavSurface { Bounds = new Bounds(default, size), GroundLayers = LayerMask.Of(Ground) }).Build();
        var agent = Scene.Add(new Node()).Add(new NavAgent());

        agent.SetDestination(new Vector3(x, 0, z));
        // Both conditions matter: while the path is still pending, having none does not yet mean
        // arrival.
        engine.RunUntil(() => !agent.IsPathPending && !agent.HasPath);

        Assert.InRange(Vector3.Distance(agent.Node.Position, new Vector3(endX, 0, endZ)), 0, 0.4f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }
}
