/*
 * Plays one long game from the menu to a store with a back room and a cashier, in both control
 * modes. The stages share a single TestGame and build on each other: stocking and trading earn
 * money and levels, the loan and the levels open up growth, and the last stages check that the
 * grown store survives loading and runs without the player. After each frame the Inspector checks
 * the state and the Ledger the goods and money, so a fault surfaces where it happens rather than
 * at the end of a stage.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>From New Game to a grown store, with nothing set up behind the player's back.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// Turns slow progress into a failure instead of an endless loop in Grow.
    /// </summary>
    private const int MostDaysToGrow = 5;
    private const float LongestDay = 1200;

    /// <summary>
    /// Lies in the room that Grow buys, so furniture can be placed here only after that purchase.
    /// </summary>
    private static readonly Vector3 BackRoomSpot = new(0, 0, 12.5f);

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_new_player_opens_a_store_grows_it_and_finds_it_again_after_loading(ControlMode mode)
    {
        using var game = new TestGame(seed: 1, mode) { FrameTime = 1 / 20f };
        // Using declarations are undone in reverse order, so the ledger drops its listeners on the
        // static events before the game is disposed of.
        using var ledger = new Ledger(game);
        var inspector = new Inspector(game);
        // Set before the store is entered, so that the ledger opens its books on the first frame
        // there.
        game.Watch = () =>
        {
            inspector.Inspect();
            ledger.Audit();
        };
        // This takes over the delivery of input, so it has to post each event itself. On mobile a
        // key press fails the test, which proves that touch alone is enough.
        game.Send = input =>
        {
            if (mode == ControlMode.Mobile) Assert.IsType<PointerEvent>(input);
            Input.Post(input);
        };

        game.Enter("Slots_NewGame");
        TradeTheFirstDay(game);
        SeeToTheBank(game);
        Grow(game);
        SaveAndLoad(game);
        LetTheCashierTrade(game);
    }

    private static void TradeTheFirstDay(TestGame game)
    {
        Stock(game, DataManager.Instance.LicenseDB[0].Products);
        game.Player.CollectReward();
        Assert.Contains("Mission 002", game.Screen.VisibleText);

        // Taken after the goods are paid for and the reward is collected, so the difference is
        // what the day's trade brought.
        decimal stocked = game.Money;
        game.Player.TurnSign();
        ServeUntilClosing(game);
        Assert.True(game.Money > stocked + 50, $"The day brought only {game.Money - stocked}.");
        Assert.Contains($"${game.Money:N2}", ScreenUser.TextOf(Scene.Find<SummaryScreen>()!.Node));

        StartNextDay(game);
        // The cut-off time matches 8:00 to 8:09, as the clock may already have moved a little.
        Assert.Contains("Day 2 8:0", game.Screen.VisibleText);
        Assert.NotEmpty(Scene.FindAll<Cleanable>());
        CleanUp(game);
        Assert.Equal(0, Scene.Find<DirtinessUI>()!.dirtinessFill.FillAmount);
    }

    private static void SeeToTheBank(TestGame game)
    {
        var loan = DataManager.Instance.LoanTemplateDB[0];
        // Worked out before anything is paid: the single payment and Pay All together clear the
        // outstanding amount, and the loan adds its principal. The new loan is not yet part of
        // what is owed.
        decimal expected = game.Money + loan.Principal - FinanceManager.Instance.GetTotalOutstandingAmount();
        game.Player.UseComputer("Tab_Bills").Click("Bill_Pay");
        Assert.Contains("Paid", game.Screen.VisibleText);

        game.Screen.Click("Bills_PayAll").Click("Tab_Loans").Click("Loan_Take", beside: loan.DisplayName);
        game.Player.Press(ActionType.Return);
        Assert.Equal(expected, game.Money);
    }

    private static void Grow(TestGame game)
    {
        var (player, license, room) = (game.Player, DataManager.Instance.LicenseDB[1], StoreManager.Instance.Expansions[0]);
        // Both purchases below have a level requirement, so the higher one decides how many days
        // are played.
        while (game.Data.CurrentLevel < Math.Max(license.Level, room.RequiredLevel))
        {
            Assert.True(game.Data.TotalDays <= MostDaysToGrow, $"Still on level {game.Data.CurrentLevel}.");
            ServeUntilClosing(game);
            StartNextDay(game);
            CleanUp(game);
        }

        player.Buy(license).Buy(room).Hire(EmployeeType.Cashier);
        Assert.NotNull(Scene.Find<Cashier>());

        var novelty = license.Products[0];
        // Stock accepts only an empty shelf of the product's own section, so the furniture is
        // chosen by that section.
        player.Order("Tab_Furniture", DataManager.Instance.FurnitureDB.First(piece => piece.Prototype.Section == novelty.Section).Name);
        game.RunUntil(() => Scene.Find<FurnitureBox>() is not null);
        player.Wait(1).PickUp(Scene.Find<FurnitureBox>()!).Unpack(BackRoomSpot, yaw: 180);
        // Stock takes the last suitable empty shelf, which should be on the unit just unpacked.
        // The assertion below confirms that it stands in the back room.
        Stock(game, [novelty]);
        Assert.Contains(game.Shelves, shelf => shelf.Product == novelty && FloorPlan.BackRoom.Contains(shelf.Node.Position));
    }

    private static void SaveAndLoad(TestGame game)
    {
        // Touch players have no Escape key, and the input check would reject one.
        if (ScreenUser.IsTouch) game.Screen.Click("Pause");
        else game.Screen.Press(Key.Escape);
        game.Screen.Click("Pause_Save");
        // Surveyed while still paused, so nothing can change between the save and the survey.
        var before = Survey(game);
        game.Screen.Click("Pause_MainMenu");
        game.RunUntil(() => !game.IsInStore);

        game.Restart().Enter();
        // The lists are compared entry by entry, so the shelves must also come back in the same
        // order.
        Assert.Equal(before, Survey(game));
        // The survey does not cover staff, so the cashier is checked separately.
        Assert.NotNull(Scene.Find<Cashier>());
    }

    private static void LetTheCashierTrade(TestGame game)
    {
        decimal before = game.Money;
        // The player opens the store but serves nobody, so any gain has to come from the cashier.
        game.Player.TurnSign();
        game.RunUntil(() => game.Screen.IsShowing<SummaryScreen>(), LongestDay);
        Assert.True(game.Money > before, "The cashier sold nothing.");

        StartNextDay(game);
        game.Player.UseComputer("Tab_Bills");
        // The loan taken in SeeToTheBank must have led to a repayment bill by now.
        Assert.Contains(nameof(BillType.Repayment), game.Screen.VisibleText);
    }

    /// <summary>A box of each, onto the newest empty shelf that suits it, at the market price.</summary>
    private static void Stock(TestGame game, IReadOnlyList<Product> products)
    {
        var player = game.Player.Order("Tab_Products", products.Select(product => product.Name));
        // Delivered searches the current boxes at each call, so the condition sees new arrivals,
        // and boxes that were binned drop out in the loop below.
        game.RunUntil(() => Delivered().Count() == products.Count, within: 120);
        player.Wait(2);
        for (int boxes = 0; boxes < products.Count; boxes++)
        {
            // In a pile, the box that comes away is not always the one that was aimed at.
            var product = player.PickUp(Delivered().MaxBy(box => box.Node.Position.Y)!).HeldBox!.Product!;
            var shelf = game.Shelves.Last(shelf => shelf.Product is null && shelf.DisplaySection == product.Section);
            player.Fill(shelf).Bin().SetPrice(shelf, product.MarketPrice);
            // Checks the end of the label, such as /24] $3.50. The quantity in front of the slash
            // is not compared.
            Assert.EndsWith($"/{shelf.Capacity}] ${product.MarketPrice:F2}", shelf.infoText!.Text);
        }

        IEnumerable<Box> Delivered() => game.Boxes.Where(box => products.Contains(box.Product));
    }

    private static void ServeUntilClosing(TestGame game)
    {
        game.Player.WorkTheTill(game.Counter);
        game.RepeatUntil(game.Screen.IsShowing<SummaryScreen>, () =>
        {
            // The wait ends with a customer or with the closing of the day, so the next line has
            // to check which it was.
            game.RunUntil(() => game.Counter.CurrentCustomer is not null || game.Screen.IsShowing<SummaryScreen>(), LongestDay);
            if (game.Counter.CurrentCustomer is not null) game.Player.Serve(game.Counter);
        }, LongestDay);
    }

    private static void StartNextDay(TestGame game)
    {
        game.Screen.Click("Summary_Continue");
        // A player who was still at the till when the day ended has to step back from it. After a
        // day run by the cashier there is nothing to leave.
        if (game.Player.Wait(0.5f).State == PlayerState.Working) game.Player.Press(ActionType.Return);
    }

    private static void CleanUp(TestGame game)
    {
        // Spots that already have a cleaner are left to them. The limit of 30 tries ends the loop
        // even if a spot cannot be cleaned.
        for (int tries = 0; tries < 30 && Scene.Find<Cleanable>(spot => !spot.HasCleaner) is { } spot; tries++) game.Player.WalkUpTo(spot).Clean(spot);
    }

    /// <summary>What a player would miss.</summary>
    private static List<string> Survey(TestGame game) =>
    [
        .. game.Shelves.Select(shelf => $"{shelf.Node.Position:F1} {shelf.Product?.Name} {shelf.infoText!.Text}"),
        $"Day {game.Data.TotalDays}, level {game.Data.CurrentLevel}",
        $"{game.Data.Loans.Count} loans, {game.Data.Bills.Count} bills, {game.Data.LicensedProducts.Count} products",
        Scene.Find<MissionTracker>()!.missionText.Text,
    ];
}
