namespace Quorvane.Tallycart.Tests;

public sealed class TheftTests
{
    [Fact]
    public void A_guard_with_a_long_way_to_find_does_not_freeze_everyone_on_a_slow_machine()
    {
        using var game = StoreOfThieves().Expand(5);
        foreach (var unit in Scene.FindAll<ShelvingUnit>()) unit.Node.Destroy();
        game.Furnish<ShelvingUnit>(DataManager.Instance.FurnitureDB[0].Name, 12, 1);
        game.StockShelves().Hire(EmployeeType.Security, point: 1);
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
        game.Player.WalkTo(unit.Node.ToWorld(Vector3.UnitZ * 1.8f)).LookAt(unit.Node.Position + Vector3.UnitY * 0.4f);
        game.RunUntil(() => game.Customers.Exists(customer => customer.Node.Require<Animator>().CurrentState == "Suspicious"), within: 90);
        var thief = game.Customers.Single();

        game.Player.Use(hold: 1.2f).Press(ActionType.Place);
        Assert.Same(unit, StoreManager.Instance.GetShelvingUnit());
        StoreManager.Instance.UnregisterShelvingUnit(unit); // as the next customer would
        game.Run(6);

        Assert.Empty(thief.Inventory);
        Assert.Null(StoreManager.Instance.GetShelvingUnit());
    }

    private static TestGame StoreOfThieves()
    {
        var game = new TestGame();
        game.EditResource("CustomerTraits.json", traits => traits.ToList().ForEach(trait => trait["stealChance"] = 1));
        game.Restart().Enter("Slots_NewGame");
        StoreManager.Instance.ToggleOpenState(true);
        return game;
    }
}
