namespace Quorvane.Tallycart.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, ControlMode.PC, 0, 2, 22)]
    [InlineData(2, ControlMode.PC, 3, 2, 22)]
    [InlineData(3, ControlMode.Mobile, 2, 2, 22)]
    [InlineData(4, ControlMode.PC, 5, 20, 9)] // days of an hour, for closing time at many bad moments
    public void Nothing_breaks_leaks_or_goes_missing_whatever_the_player_does(int seed, ControlMode mode, int expansions, int days, int closingHour)
    {
        using var game = Store(seed, mode, expansions, closingHour);

        using var player = new RandomPlayer(game, seed);
        player.Play(days);
    }

    /// <summary>Stocked, and from the warehouse on also staffed, so that there is something to get in the way of.</summary>
    public static TestGame Store(int seed, ControlMode mode, int expansions, int closingHour)
    {
        var game = new TestGame(seed, mode);
        game.EditResource("GameConfig.json", config => config["openTime"]!["EndHour"] = closingHour);
        game.Restart().Enter("Slots_NewGame").Expand(expansions).StockShelves(share: 0.5f);
        if (!game.Data.IsWarehouseUnlocked) return game;

        game.Money += 8000;
        foreach (var shelf in game.Shelves) shelf.SetLabel(shelf.Product);
        foreach (float z in (float[])[3, 5.3f, 7.6f]) game.Furnish<StorageRack>("Storage Rack", -11.4f, z, 90);
        foreach (var type in Enum.GetValues<EmployeeType>()) game.Hire(type);
        return game;
    }
}
