/*
 * Runs thefts in a simulated store whose stealChance is set by the test, and checks what becomes
 * of the thief, the goods, the shelving and the money. Several tests wait with FirstToPlay until a
 * customer's animation shows a given stage of the theft, then disturb it by moving the unit,
 * emptying the shelves, or catching or dismissing the thief. StoreOfThieves opens the store but
 * leaves it unstocked, so a test can change the shelving before it calls StockShelves.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class TheftTests
{
    [Fact]
    public void A_thief_whom_the_player_hits_pays_the_cost_price_and_leaves()
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 9 }).StockShelves();
        game.Player.TurnSign().WalkTo(new Vector3(0.4f, 0, 2.4f));
        game.RunUntil(() => Scene.Find<Thief>() is not null, within: 120);
        // The final check compares exact money and experience, which further paying customers
        // would upset, so the store closes once the thief is there.
        StoreManager.Instance.ToggleOpenState(false);
        var marker = Scene.Find<Thief>()!;
        var thief = marker.Node.GetInParents<Customer>()!;
        // The sum is taken before the hit, while the goods are still in the thief's inventory.
        decimal cost = thief.Inventory.Sum(product => product.Price);

        game.RunUntil(() => Vector3.Distance(thief.Node.Position, game.Player.Position) < 3);
        game.Player.Approach(marker, distance: 3).Use().Wait(0.5f);
        Assert.True(thief.IsCaught);
        game.RunUntil(() => thief.IsDestroyed, within: 60);
        Assert.Equal((2000 + cost, 15), (game.Money, game.Data.CurrentExperience));
    }

    [Fact]
    public void A_guard_catches_most_thieves()
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 0.25f }).StockShelves().Hire(EmployeeType.Security).Hire(EmployeeType.Cashier);
        HashSet<Customer> thieves = [];
        // Thieves are gathered while the game runs, since they leave the store before the count.
        // The set keeps a customer once, however many frames they are seen in.
        game.Watch = () => thieves.UnionWith(game.Customers.Where(customer => customer.IsCaught || customer.Node.GetInChildren<Thief>() is not null));
        game.Player.TurnSign().Wait(600);
        // With 3 of 4 thieves caught the share is 0.75, which passes. Without any thief it is 0 /
        // 0f, NaN, which lies outside the range and fails the test.
        Assert.InRange(thieves.Count(thief => thief.IsCaught) / (float)thieves.Count, 0.5f, 1);
    }

    [Fact]
    public void A_guard_with_a_long_way_to_find_does_not_freeze_everyone_on_a_slow_machine()
    {
        using var game = StoreOfThieves().Expand(5);
        // With the other units gone, the one placed below is where thief and goods must be, which
        // gives the guard a long route to find.
        foreach (var unit in Scene.FindAll<ShelvingUnit>()) unit.Node.Destroy();
        game.Furnish<ShelvingUnit>(DataManager.Instance.FurnitureDB[0].Name, 12, 1);
        game.StockShelves().Hire(EmployeeType.Security, point: 1);
        // Ten frames a second stand for the slow machine, so work that is spread over frames gets
        // few of them.
        game.FrameTime = 1 / 10f;

        game.RunUntil(() => game.Customers.Exists(customer => customer.overheadUI.thiefIcon.Active), within: 90);
        var thief = game.Customers.First(customer => customer.overheadUI.thiefIcon.Active);

        game.RunUntil(() => !thief.Exists(), within: 60);
    }

    [Fact]
    public void A_unit_that_is_moved_while_a_thief_looks_around_is_no_longer_theirs()
    {
        using var game = StoreOfThieves().StockShelves();
        var unit = Scene.Find<ShelvingUnit>()!;
        foreach (var other in Scene.FindAll<ShelvingUnit>().Where(other => other != unit)) other.Node.Destroy();
        // The player takes up position beforehand, because the unit must be lifted while the clip
        // is still playing.
        game.Player.WalkTo(unit.Node.ToWorld(Vector3.UnitZ * 1.8f)).LookAt(unit.Node.Position + Vector3.UnitY * 0.4f);
        var thief = FirstToPlay(game, "Suspicious");

        game.Player.Use(hold: 1.2f).Press(ActionType.Place);
        // Getting the unit here shows that placing it made it available again. It is then
        // unregistered, so a thief who still handed it back on finishing would make the null check
        // below fail.
        Assert.Same(unit, StoreManager.Instance.GetShelvingUnit());
        StoreManager.Instance.UnregisterShelvingUnit(unit); // as the next customer would
        game.Run(6);

        Assert.Empty(thief.Inventory);
        Assert.Null(StoreManager.Instance.GetShelvingUnit());
    }

    [Fact]
    public void A_shelf_that_is_emptied_while_a_thief_looks_around_gives_nothing()
    {
        using var game = StoreOfThieves().StockShelves();
        var thief = FirstToPlay(game, "Suspicious");
        foreach (var shelf in game.Shelves)
        {
            while (shelf.TakeProductModel() is { } model) model.Destroy();
        }

        game.Run(8);
        // No units may appear from the emptied shelves, and a customer who got nothing must not be
        // listed as a thief.
        Assert.Equal((0, null), (game.CountUnits(), StoreManager.Instance.GetNearestThief(thief.Node.Position)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thief_who_is_stopped_in_mid_pick_leaves_no_claim_no_model_and_no_warrant_behind(bool isCaught)
    {
        using var game = StoreOfThieves().StockShelves();
        var (store, shelves) = (StoreManager.Instance, game.Shelves);
        var thief = FirstToPlay(game, "Pick");
        // In mid-pick one model is out of step with the shelf's quantity: 10 children and 9 units
        // give 1, and 0 once it is cleaned up. Comparing with this starting value allows for other
        // children of the shelf nodes.
        int surplus = ModelsWithoutUnit();
        store.ToggleOpenState(false);

        if (isCaught) thief.CatchCustomer();
        else thief.AskToLeave(isWalkout: true);
        // A single step is all the clean-up gets, so the claim, the model and the listing must go
        // at once and not when the thief reaches the door.
        game.Step();
        Assert.Equal((shelves.Count, surplus - 1, null), (store.TotalShelves, ModelsWithoutUnit(), store.GetNearestThief(thief.Node.Position)));
        game.RunUntil(() => thief.IsDestroyed, within: 60);

        int ModelsWithoutUnit() => shelves.Sum(shelf => shelf.Node.Children.Count - shelf.Quantity);
    }

    [Fact]
    public void A_caught_thief_pays_up_however_little_patience_was_left()
    {
        // A patience of 1 against a loss rate of 100 means that it runs out almost at once, which
        // must not let the thief leave without paying.
        using var game = TestGame.NewStoreFor(new { maxPatience = 1, storeConditionPatienceLossRate = 100 });
        var thief = StoreManager.Instance.customerPrefabs[0].Spawn(new Vector3(0, 0, 4));
        game.Step();
        thief.Inventory.Add(game.Product("Oat Rings"));

        thief.CatchCustomer();
        game.RunUntil(() => thief.IsDestroyed, within: 60);
        Assert.Equal(2000 + game.Product("Oat Rings").Price, game.Money);
    }

    /// <summary>
    /// Matches the start of the state's name. The customer is looked up right after RunUntil, with
    /// no frame in between, so the one that ended the wait is still found.
    /// </summary>
    private static Customer FirstToPlay(TestGame game, string clip)
    {
        game.RunUntil(() => game.Customers.Exists(IsPlaying), within: 90);
        return game.Customers.First(IsPlaying);

        bool IsPlaying(Customer customer) => customer.Node.Require<Animator>().CurrentState.StartsWith(clip);
    }

    private static TestGame StoreOfThieves()
    {
        var game = TestGame.NewStoreFor(new { stealChance = 1 });
        StoreManager.Instance.ToggleOpenState(true);
        return game;
    }
}
