namespace Quorvane.Tallycart.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, ControlMode.PC, 0, 2)]
    [InlineData(2, ControlMode.PC, 3, 2)]
    [InlineData(3, ControlMode.Mobile, 2, 2)]
    public void Nothing_breaks_leaks_or_goes_missing_whatever_the_player_does(int seed, ControlMode mode, int expansions, int days)
    {
        using var game = Store(seed, mode, expansions);

        new RandomPlayer(game, seed).Play(days);
    }

    /// <summary>Stocked, and from the warehouse on also staffed, so that there is something to get in the way of.</summary>
    public static TestGame Store(int seed, ControlMode mode, int expansions)
    {
        var game = TestGame.NewStore(seed, mode).Expand(expansions).StockShelves(share: 0.5f);
        if (!game.Data.IsWarehouseUnlocked) return game;

        game.Money += 8000;
        foreach (var shelf in game.Shelves) shelf.SetLabel(shelf.Product);
        foreach (float z in (float[])[3, 5.3f, 7.6f]) game.Furnish<StorageRack>("Storage Rack", -11.4f, z, 90);
        foreach (var type in Enum.GetValues<EmployeeType>()) game.Hire(type);
        return game;
    }
}
