/*
 * Follows the day from opening through closing, summary and night to the next morning. Most tests
 * jump the clock to just before or at closing time, wait for the summary, act while it is up and
 * leave it with Continue. The clock rests under the summary and then runs a game minute for each
 * second of Run, unless the toggle there has the night skipped. A night should raise the day and
 * pay its experience once, whichever way it passes, and the tests count day starts to prove it.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class DayCycleTests
{
    [Fact]
    public void A_whole_day_of_cash_and_card_sales_ends_in_a_summary_that_adds_up()
    {
        using var game = TestGame.NewStore().StockShelves();
        // Holds true once a cash sale has gone through and false once a card sale has, so a count
        // of 2 means that both were seen.
        HashSet<bool> paidCash = [];
        game.Player.Order("Tab_Products", "Oat Rings").TurnSign().WorkTheTill(game.Counter);
        game.RepeatUntil(game.Screen.IsShowing<SummaryScreen>, () =>
        {
            // Closing time may come while the till is waiting for a customer, so the summary ends
            // this wait as well and the next line then leaves the round.
            game.RunUntil(() => game.Counter.CurrentCustomer is not null || game.Screen.IsShowing<SummaryScreen>(), within: 1200);
            if (game.Counter.CurrentCustomer is not { } customer) return;

            decimal before = game.Money;
            game.Player.Serve(game.Counter);
            if (game.Money > before) paidCash.Add(customer.PrefersCash);
        }, within: 1200);

        // Takings are worked back from the balance: what is there now, less the 2000 at the start,
        // plus the one box that was bought.
        decimal spent = game.Product("Oat Rings").UnitPrice(), earned = game.Money - 2000 + spent;
        Assert.Equal(2, paidCash.Count);
        Assert.EndsWith($"\n$2,000.00\n+${earned:N2}\n-${spent:N2}\n${game.Money:N2}", Scene.Find<SummaryScreen>()!.valuesText.PlainText);

        game.Screen.Click("Summary_Continue");
        Assert.Equal((2, 8, game.Money), (game.Data.TotalDays, TimeManager.Instance.Hour, game.Data.CurrentSummary.PreviousBalance));
    }

    /// <summary>
    /// Loading refunds an order that is still on its way, yet the summary goes on showing its price
    /// as spent. The refund therefore has to appear among the revenues, next to the reward. Both
    /// cases end at 2000 plus the reward, and the text has to follow although the reward is
    /// collected with the summary already up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_summary_shows_the_day_as_it_stands_with_a_refund_from_loading_and_a_reward_collected_over_it(bool isOrderPending)
    {
        using var game = TestGame.NewStore();
        var mission = MissionManager.Instance.GetCurrentMission()!;
        MissionManager.Instance.UpdateMission(mission.goalType, mission.goalAmount, mission.targetId);
        TimeManager.Instance.SetTime(21, 50);
        if (isOrderPending) game.Player.Order("Tab_Products", "Oat Rings");
        game.SaveAndReload();

        game.RunUntil(game.Screen.IsShowing<SummaryScreen>, within: 600);
        game.Player.CollectReward();
        game.Step();

        var day = game.Data.CurrentSummary;
        string spending = isOrderPending ? $"-${game.Product("Oat Rings").UnitPrice():N2}" : "$0.00";
        Assert.Equal((day.PreviousBalance + day.TotalRevenues - day.TotalSpending, 2000 + mission.reward), (game.Money, game.Money));
        Assert.Equal($"0\n$2,000.00\n+${day.TotalRevenues:N2}\n{spending}\n${game.Money:N2}", Scene.Find<SummaryScreen>()!.valuesText.PlainText);
    }

    [Theory]
    [InlineData("computer", PlayerState.Free)]
    [InlineData("editor", PlayerState.Free)]
    [InlineData("box", PlayerState.Holding)]
    [InlineData("furniture", PlayerState.Moving)]
    [InlineData("unpacking", PlayerState.Moving)]
    [InlineData("cleaning", PlayerState.Free)]
    [InlineData("till", PlayerState.Working)]
    public void The_summary_is_clickable_whatever_the_player_was_doing(string doing, PlayerState afterwards)
    {
        using var game = TestGame.NewStore().StockShelves();
        var player = game.Player;
        // Only the side effects matter. The cast gives the arms a common type, as some return the
        // player and others a screen.
        _ = doing switch
        {
            "computer" => (object)player.UseComputer(),
            "editor" => player.FaceShelf(game.Shelves[2]).Press(ActionType.Price),
            "box" => player.PickUp(game.Deliver("Oat Rings")),
            "furniture" => player.Carry(Scene.Find<Fridge>()!),
            "unpacking" => player.Carry(Scene.Find<Fridge>()!).Press(ActionType.Pack).Press(ActionType.Open),
            "cleaning" => player.Approach(Resources.LoadAll<Template<Cleanable>>("Cleanables")[0].Spawn(new Vector3(0.6f, 0, 4))).Use(),
            _ => player.WorkTheTill(game.Counter),
        };

        TimeManager.Instance.SetTime(22, 0);
        game.Run(4);
        // The computer and the price editor are left with the Return action before the summary can
        // be used.
        if (doing is "computer" or "editor") player.Press(ActionType.Return);
        // These keys must not reach the player under the summary; one that did could change the
        // state that is compared below.
        game.Screen.Press(Key.G).Press(Key.F).Press(Key.X).Press(Key.Q);
        Assert.False(Input.IsCursorLocked);

        game.Screen.Click("Continue");
        game.Run(1);
        Assert.Equal((afterwards, 2), (player.State, game.Data.TotalDays));
        Assert.Equal(afterwards != PlayerState.Working, Input.IsCursorLocked);
        Assert.Contains("Day 2 8:0", game.Screen.VisibleText);
    }

    /// <summary>
    /// The toggle is switched off so that Continue starts the night without skipping it. From
    /// 22:00, 60 minutes stop before midnight, 240 after it, and 601 just past the opening at 8:00,
    /// when the day has begun by itself. The second Z must not start another day in any of these
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    [InlineData(601)]
    public void A_night_counts_once_whenever_it_is_skipped(int minutesStayedUp)
    {
        using var game = TestGame.NewStore();
        List<int> started = [];
        StoreManager.Instance.OnDayStarted += started.Add;
        TimeManager.Instance.SetTime(22, 0);
        game.Run(5);
        game.Screen.Click(game.Screen.Visible.OfType<Toggle>().Single()).Click("Continue");
        game.Run(minutesStayedUp);
        game.Screen.Press(Key.Z).Press(Key.Z);

        Assert.Equal([2], started);
        Assert.Equal((8, 10), (TimeManager.Instance.Hour, game.Data.CurrentExperience));
    }

    /// <summary>
    /// The day and the experience change at midnight, 120 minutes after 22:00. A game saved at
    /// 23:00 still has its night to count, while one saved at 00:12 has it counted already and must
    /// not add it again after loading.
    /// </summary>
    [Theory]
    [InlineData(60, true)] // saved at 23:00 of day 1
    [InlineData(132, true)] // saved at 00:12 of day 2
    [InlineData(132, false)]
    [InlineData(60, false)]
    public void A_night_saved_and_loaded_counts_once_whether_it_is_skipped_or_waited_out(int minutesStayedUp, bool skips)
    {
        using var game = TestGame.NewStore();
        TimeManager.Instance.SetTime(22, 0);
        game.Run(5);
        game.Screen.Click(game.Screen.Visible.OfType<Toggle>().Single()).Click("Continue");
        game.Run(minutesStayedUp);
        int experience = game.Data.CurrentExperience;
        Assert.Equal(minutesStayedUp > 120 ? (2, 10) : (1, 0), (game.Data.TotalDays, experience));

        game.Screen.Press(Key.Escape).Click("Save");
        game.SaveAndReload();
        List<int> started = [];
        // Subscribed only after loading, so the list holds just the starts that the loaded game
        // makes.
        StoreManager.Instance.OnDayStarted += started.Add;
        var skipToggle = game.Screen.Visible.OfType<Toggle>().Single();
        if (!skips) game.Screen.Click(skipToggle);
        game.Screen.Click("Continue");
        game.RunUntil(() => started.Count > 0, within: 700);
        game.Run(1);

        Assert.Equal([2], started);
        Assert.Equal((8, 2, 10), (TimeManager.Instance.Hour, game.Data.TotalDays, game.Data.CurrentExperience));
        Assert.Contains("Day 2 8:0", game.Screen.VisibleText);
    }

    /// <summary>
    /// Open from 20:00 to 4:00, the store crosses midnight during business and closes on the next
    /// date. Midnight and closing are each passed by running over them, and the next opening at
    /// 20:00 must still be on day 2, with the experience of one night.
    /// </summary>
    [Fact]
    public void Opening_hours_that_reach_past_midnight_count_their_night_once()
    {
        using var game = new TestGame();
        game.EditResource("GameConfig.json", config => (config["openTime"]!["StartHour"], config["openTime"]!["EndHour"]) = (20, 4));
        game.Restart().Enter("Slots_NewGame");
        TimeManager.Instance.SetTime(23, 58);
        game.Run(5);
        TimeManager.Instance.SetTime(3, 59);
        game.Run(5);
        game.Screen.Click("Continue");
        game.Run(1);

        Assert.Equal((20, 2, 10), (TimeManager.Instance.Hour, game.Data.TotalDays, game.Data.CurrentExperience));
    }

    /// <summary>
    /// There is no assertion. The test rests on the last two waits: the day has to end and the
    /// store has to empty, even though customers meet shelves that they cannot reach or that
    /// vanish.
    /// </summary>
    [Fact]
    public void The_day_ends_with_a_unit_facing_a_wall_another_walled_in_and_a_third_packed_in_mid_pick()
    {
        using var game = TestGame.NewStore().Hire(EmployeeType.Cashier);
        game.Furnish<ShelvingUnit>("Steel Shelves", 1.5f, 7.5f);
        foreach (var (x, z, yaw) in ((float, float, float)[])[(4.1f, 7.5f, 180), (4.1f, 5.6f, 0), (3, 6.6f, 90)])
            game.Furnish<ShelvingUnit>("Low Shelves", x, z, yaw);
        game.StockShelves().Player.TurnSign().Carry(Scene.Find<Fridge>()!).Press(ActionType.Place);
        // Waits for a picking animation, so that the shelves are destroyed under a customer's
        // hands and not between two visits.
        game.RunUntil(() => game.Customers.Exists(customer => customer.Node.Require<Animator>().CurrentState.StartsWith("Pick")), within: 120);
        Scene.FindAll<ShelvingUnit>().Take(4).Where(unit => !unit.IsMoving).ToList().ForEach(unit => unit.Node.Destroy());

        game.Run(200);
        TimeManager.Instance.SetTime(22, 0);
        game.RunUntil(() => game.Screen.VisibleText.Contains("The day is done"), within: 200);
        game.RunUntil(() => game.Customers.Count == 0, within: 60);
    }
}
