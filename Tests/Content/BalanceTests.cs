/*
 * Plays whole simulated days in a fresh store and holds the results to broad limits, so that a
 * change to prices or customers shows up once it upsets the economy. A Shopkeeper works or
 * neglects each day and returns the profit and customer counts judged here.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>Guards the essentials. <c>Workbench balance</c> shows the whole curve.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void A_first_day_at_market_prices_makes_a_profit_and_a_neglected_day_loses_money()
    {
        using var game = TestGame.NewStore();
        var shopkeeper = new Shopkeeper(game) { Markup = 1, IsFrugal = true };

        var worked = shopkeeper.PlayDay();
        Assert.True(worked.Profit > 100, $"earned {worked.Profit}, counting the stock that is left");
        Assert.True(worked.Served > 30 && worked.Lost <= 3, $"served {worked.Served}, lost {worked.Lost}");
        Assert.True(shopkeeper.NeglectDay().Profit < 0);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(120)]
    public void A_store_with_nothing_but_jam_loses_some_customers_and_keeps_most(int shelves)
    {
        using var game = TestGame.NewStore().Expand(shelves > 14 ? 5 : 0);
        // TakeWhile ignores the spot and counts the shelves afresh before each unit, so furnishing
        // stops once the target is reached.
        foreach (var (position, yaw, _) in FurnitureSpots.Units.TakeWhile(_ => game.Shelves.Count < shelves))
            game.Furnish<ShelvingUnit>("Steel Shelves", position.X, position.Z, yaw);
        var jam = game.Product("Berry Jam");
        foreach (var shelf in game.Shelves.Where(shelf => shelf.DisplaySection == jam.Section)) shelf.RestoreProducts(jam, jam.ShelfQuantity.Volume);
        for (int counter = 0; StoreManager.Instance.GetCounterAtIndex(counter) is not null; counter++) game.Hire(EmployeeType.Cashier, counter);
        var day = new Shopkeeper(game.Hire(EmployeeType.Janitor)).NeglectDay();

        // With 40 served, between 4 and 40 others must have gone without.
        Assert.InRange((day.Lost + day.EmptyHanded) / (float)day.Served, 0.1f, 1);
    }
}
