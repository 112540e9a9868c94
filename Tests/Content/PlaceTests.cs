/*
 * Probes the shipped scene through physics, navigation and player input, at several stages of
 * expansion. One test floods the floor in steps of Stride to find where the player can stand;
 * another sends a walker round the spots that customers and staff use. The rest check that
 * counters keep their order across a reload and what the crosshair picks near the desk.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>What the rules need from the shipped street and building.</summary>
public sealed class PlaceTests : IDisposable
{
    private const float Stride = 0.25f;

    private readonly TestGame game = TestGame.NewStore();

    private static StoreManager Store => StoreManager.Instance;
    private Vector3 Start => game.Player.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_player_cannot_leave_the_ground_or_put_furniture_out_of_reach(int expansions)
    {
        const int ReachInStrides = 12;
        game.Expand(expansions);
        // Closed doors would stop the search; the second of running gives them time to swing.
        Scene.FindAll<HingedDoor>().ForEach(door => door.Open());
        game.Run(1);

        static Vector3 At((int X, int Z) cell) => new Vector3(cell.X, 0, cell.Z) * Stride;
        // The complement of the player's layer leaves out the player's own body, which would
        // otherwise block cells near the start.
        static bool IsFree(Vector3 feet, float radius) =>
            !Physics.OverlapsBox(feet + Vector3.UnitY * 0.6f, new(radius, 0.5f, radius), Quaternion.Identity,
                ~GameConfig.Instance.PlayerLayer);
        static IEnumerable<(int, int)> Around((int X, int Z) cell, int by) =>
            [(cell.X + by, cell.Z), (cell.X - by, cell.Z), (cell.X, cell.Z + by), (cell.X, cell.Z - by)];

        HashSet<(int, int)> reached = [((int)(Start.X / Stride), (int)(Start.Z / Stride))];
        for (var pending = new Queue<(int, int)>(reached); pending.TryDequeue(out var cell);)
        {
            // This also ends the search at a gap in the boundary, where nothing else would stop it
            // from spreading.
            Assert.True(Physics.OverlapsSphere(At(cell), 0.01f, GameConfig.Instance.GroundLayer), $"There is no ground at {At(cell)}.");
            // Add comes last in the filter, so a cell is marked only when it is free, and is
            // queued only once.
            foreach (var next in Around(cell, 1).Where(next => !reached.Contains(next) && IsFree(At(next), 0.2f) && reached.Add(next)))
                pending.Enqueue(next);
        }

        Assert.Contains(reached, cell => Vector3.Distance(At(cell), Store.DeliveryPoint.Position.Flatten()) < Stride);
        // Looks 12 strides, 3 units, from each reached cell along both axes. A cell there that is
        // free but unreached is a place where furniture could be set down and not fetched back.
        // The wider 0.3 box passes over narrow gaps.
        Assert.DoesNotContain(reached.SelectMany(cell => Around(cell, ReachInStrides)), cell =>
            !reached.Contains(cell) && IsFree(At(cell), 0.3f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Everywhere_that_people_are_sent_can_be_walked_to(int expansions)
    {
        game.Expand(expansions);
        var staff = EmployeeManager.Instance;
        IEnumerable<Node> warehouseSpots = expansions > 0 ? [.. staff.sorterPoints, .. staff.stockerPoints] : [];
        // Each counter adds six places, from 0 to 2.5 times its liningDirection in halves.
        Vector3[] places =
        [
            .. Store.spawnPoints.Concat(staff.janitorPoints).Concat(staff.securityPoints).Concat(warehouseSpots)
            .Select(spot => spot.Position),
            .. Scene.FindAll<Furniture>().Select(piece => piece.Front),
            .. Scene.FindAll<CleanableSpawner>().Select(area => area.Node.Position),
            .. from counter in Scene.FindAll<CheckoutCounter>()
               from place in Enumerable.Range(0, 6)
               select counter.Node.ToWorld(counter.checkoutPoint) + counter.liningDirection * place / 2,
            Store.DeliveryPoint.Position.Flatten(),
        ];

        // One walker makes the whole round, each leg starting where the last ended; its speed of
        // 12 allows about 120 units in the 10 seconds given.
        var walker = Scene.Add(new Node("Walker", Start)).Add(new NavAgent { Speed = 12, Acceleration = 1000, AngularSpeed = 3600 });
        foreach (var place in places)
        {
            walker.SetDestination(place);
            game.RunUntil(() => Vector3.Distance(walker.Node.Position, place) < 0.15f, within: 10, what: $"the walker is at {place}");
        }

        Assert.DoesNotContain(Store.spawnPoints, exit => Store.IsWithinStore(exit.Position));
        Assert.All(warehouseSpots, spot => Assert.True(WarehouseManager.Instance.IsWithinWarehouse(spot.Position)));
    }

    [Fact]
    public void Counters_keep_their_order_from_one_run_to_the_next()
    {
        static Vector3[] Counters() => [.. Enumerable.Range(0, 3).Select(index => Store.GetCounterAtIndex(index)!.Node.Position)];
        game.Expand(5);
        var asBought = Counters();

        game.SaveAndReload();

        Assert.Equal(asBought, Counters());
    }

    [Theory]
    [InlineData(-3.5f, 0.5f)]
    [InlineData(-3.5f, 1)]
    public void The_trash_can_beside_the_desk_takes_the_crosshair_and_the_computer_keeps_its_own(float x, float z)
    {
        var can = Scene.FindAll<Furniture>().Single(piece => piece.Name == "Trash Can");
        game.Player.WalkTo(new Vector3(x, 0, z), 0.1f);
        // A level unit vector at right angles to the line of sight, so the aims shift 0.2 to
        // either side of the can as the player sees it.
        var across = Vector3.Cross(Vector3.UnitY, (can.Node.Position - game.Player.Position).Flatten().Normalized());
        foreach (var aim in from side in new[] { -0.2f, 0, 0.2f } from height in new[] { 0.6f, 0.78f } select across * side + Vector3.UnitY * height)
        {
            game.Player.LookAt(can.Node.Position + aim);
            Assert.Contains("Hold to move", game.Screen.VisibleText);
        }

        game.Player.Use(hold: 1.2f);
        Assert.True(can.IsMoving);
        game.Player.LookAt(new Vector3(-2, 0.5f, 2.8f)).Wait(0.5f).Press(ActionType.Place);

        var desk = PC.Instance.Node;
        game.Player.WalkTo(desk.ToWorld(Vector3.UnitZ * 1.2f)).LookAt(desk.ToWorld(new Vector3(0, 1.2f, -0.12f)));
        Assert.Contains("Use the computer", game.Screen.VisibleText);
        Assert.Equal(PlayerState.Busy, game.Player.Use().State);
    }
}
