namespace Quorvane.Tallycart.Workbench;

/// <summary>Keeps the <see cref="FullStore"/> as busy as it can be while it is measured.</summary>
internal static class RushHour
{
    private const float SecondsBetweenArrivals = 0.25f;
    private const float SecondsToSpreadOut = 30;
    private const float StealChance = 0.04f;

    /// <summary>The game, but with the next customer ready as soon as there is room, and with thieves enough to keep the guards running.</summary>
    public static TestGame Menu()
    {
        var game = new TestGame();
        game.EditResource("GameConfig.json", config => config["minSpawnTime"] = config["maxSpawnTime"] = SecondsBetweenArrivals);
        game.EditResource("CustomerTraits.json", traits => traits.ToList().ForEach(trait => trait["stealChance"] = StealChance));
        return game.Restart();
    }

    public static void AwaitCrowd(TestGame game)
    {
        StoreManager.Instance.ToggleOpenState(true);
        game.Watch = KeepJanitorsBusy;
        game.Run(SecondsToSpreadOut);
        Check(game);
    }

    /// <summary>A figure from a store that is less than full would flatter the game.</summary>
    public static void Check(TestGame game)
    {
        var store = StoreManager.Instance;
        int mostCustomers = GameConfig.Instance.BaseMaxCustomers + store.Expansions.Sum(expansion => expansion.AdditionalCustomers);
        game.RunUntil(() => game.Customers.Count >= mostCustomers, within: 5);
        Demand(store.Expansions.All(store.IsExpansionPurchased), "every expansion");
        Demand(game.Shelves.Sum(shelf => shelf.Quantity) >= FullStore.LeastUnits, "its goods");
        Demand(game.Boxes.Count >= FullStore.LeastBoxes, "its boxes");
        Demand(Scene.FindAll<Employee>().Count == EmployeeManager.Instance.EmployeeLookup.Sum(type => type.Value.Count), "all the staff");
    }

    private static void KeepJanitorsBusy()
    {
        if (StoreManager.Instance.Dirtiness > 0) return;
        var aisle = new Vector3(Rng.Range(-3f, 11), 0, Rng.Range(8.5f, 9));
        Rng.Pick(Scene.Find<CleanableSpawner>()!.cleanablePrefabs).Spawn(aisle);
    }

    private static void Demand(bool isThere, string what)
    {
        if (!isThere) throw new PlayException($"The full store lacks {what}.");
    }
}
