/*
 * Plays whole days and reports how they went. SpendDay repeats one piece of work until the summary
 * shows: pressing customers first, then the first chore that finds something to do, then any
 * queue. Work returns true if it did something; otherwise the player idles for a moment. Meanwhile
 * LookAround runs from the engine's frame hook, so visits and shortages are noted even in the
 * middle of a chore. Money and stock carry over from day to day, so the days have to be played in
 * order.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>A competent player, at a human pace. The game is balanced against what this one achieves.</summary>
public sealed partial class Shopkeeper
{
    public const decimal UsualMarkup = 1.05m;

    private const float HumanHesitation = 0.35f;
    private const float IdleSeconds = 2;

    /// <summary>Nothing is begun that the day's summary would interrupt.</summary>
    private const int LastChoreMinute = 21 * 60 + 35;

    /// <summary>Below this, the least patient customer in a queue comes before any chore.</summary>
    private const float WorryingPatience = 75;

    /// <summary>
    /// Once this many are noted, the next failure is no longer caught and ends the run.
    /// </summary>
    private const int MostFumblesADay = 40;

    private readonly TestGame game;
    private readonly DoorCounter doorCounter;
    private DayReport today = new();
    /// <summary>
    /// The base for the day's profit. From 500 to 620, with a reward of 50 and 100 invested, trade
    /// earned 620 - 500 - 50 + 100 = 170.
    /// </summary>
    private decimal worthLastNight;
    /// <summary>
    /// Set at the first opening and never cleared, so the sign is turned once, not daily.
    /// </summary>
    private bool hasTurnedSign;
    private double nextLook;

    /// <summary>
    /// The door counter gets a lambda instead of the report itself, because SpendDay replaces the
    /// report each day and departures have to go to the current one.
    /// </summary>
    public Shopkeeper(TestGame game)
    {
        (this.game, doorCounter, worthLastNight) = (game, new DoorCounter(() => today), game.Money);
        game.Hesitation = HumanHesitation;
        game.Watch += LookAround;
    }

    /// <summary>Selling prices, as a multiple of the market price.</summary>
    public decimal Markup { get; init; } = UsualMarkup;

    /// <summary>Invests in nothing, and lets the shelves run down in the evening.</summary>
    public bool IsFrugal { get; init; }

    private static float OpenMinutes => (GameConfig.Instance.OpenTime.EndHour - GameConfig.Instance.OpenTime.StartHour) * 60;
    private static float MinutesPerSecond => TimeManager.Instance.timeScale;

    private ScriptedPlayer Player => game.Player;
    private bool IsDayOver => game.Screen.IsShowing<SummaryScreen>();

    /// <summary>
    /// The product binds tighter than ??, so a container without a product counts as 0.
    /// </summary>
    private decimal Worth => game.Money - FinanceManager.Instance.GetTotalOutstandingAmount()
        + Scene.FindAll<ProductContainer>().Sum(container => container.Quantity * container.Product?.Price ?? 0);

    /// <summary>Works until the summary comes up, and leaves it showing.</summary>
    public DayReport PlayDay() => SpendDay(() => ServeIf(IsPressing) || HasTimeForChores() && DoChore() || ServeIf(counter => counter.LiningCustomers.Count > 0));

    /// <summary>Opens the store and walks away from it.</summary>
    public DayReport NeglectDay() => SpendDay(() => !hasTurnedSign && TurnSign());

    /// <summary>
    /// After this minute only the tills are worked, until the summary comes up.
    /// </summary>
    private static bool HasTimeForChores() => TimeManager.Instance.TotalMinutes < LastChoreMinute;

    private static bool IsPressing(CheckoutCounter counter) =>
        counter.CurrentCustomer is not null && (counter.LiningCustomers.Count > 1 || counter.CurrentCustomer.Patience < WorryingPatience);

    /// <summary>
    /// Leaves the last summary first, since the loop would otherwise end at once. The closing
    /// figures are taken while the new summary shows; both new values are worked out before either
    /// is assigned, so the profit still uses last night's worth.
    /// </summary>
    private DayReport SpendDay(Func<bool> work)
    {
        if (IsDayOver) game.Screen.Click("Summary_Continue");
        game.RunUntil(() => !IsDayOver);
        today = new DayReport { Day = game.Data.TotalDays };
        game.RepeatUntil(() => IsDayOver, () =>
        {
            try
            {
                // Work that did something is followed at once by a fresh choice, so a customer who
                // has become pressing comes before the next chore.
                if (work()) return;
                game.Run(IdleSeconds);
                // With 840 open minutes and a clock of one minute a second, each idle spell adds 2
                // / 840. Waiting while the store is closed doesn't count.
                if (StoreManager.Instance.IsOpenTime()) today.Idle += IdleSeconds * MinutesPerSecond / OpenMinutes;
            }
            catch (PlayException fumble) when (today.Fumbles.Count < MostFumblesADay)
            {
                today.Fumbles.Add(fumble.Message);
                // The failed chore may have left the walk key down.
                Player.Walk(false);
                game.Run(IdleSeconds);
            }
        }, within: 2 * TimeRange.MinutesPerDay / MinutesPerSecond); // a day and a night of the clock, with room for the closing

        (today.Money, today.Level, today.Mission) = (game.Money, game.Data.CurrentLevel, game.Data.CurrentMission?.MissionID);
        (today.Profit, worthLastNight) = (Worth - worthLastNight - today.Rewards + today.Invested, Worth);
        return today;
    }

    /// <summary>The most pressing one, if there is any.</summary>
    private bool DoChore() =>
        FreeHands() || CollectReward() || SetPrice() || OpenWhenStocked() || Clean(above: 0.15f) || Furnish() || FollowMission() || Equip()
        || HireStaff() || OrderGoods() || LabelShelf() || Restock() || PayBills() || Clean(above: 0) || BinEmptyBox();

    private bool TurnSign()
    {
        Player.TurnSign();
        return hasTurnedSign = true;
    }

    /// <summary>
    /// One filled shelf in each unit is enough.
    /// </summary>
    private bool OpenWhenStocked() => !hasTurnedSign && Scene.FindAll<ShelvingUnit>().All(unit => unit.Shelves.Exists(shelf => shelf.Quantity > 0)) && TurnSign();

    private bool ServeIf(Func<CheckoutCounter, bool> isDue)
    {
        if (Scene.Find<CheckoutCounter>(counter => !counter.HasCashier && isDue(counter)) is not { } till) return false;
        // Freeing the hands uses up the turn, and the next one looks again at which till is due.
        if (FreeHands()) return true;

        Player.WorkTheTill(till);
        // The next in line gets 8 seconds to step up; if nobody does, the till is left.
        while (till.IsWorkedByPlayer && till.LiningCustomers.Count > 0 && game.TryRunUntil(() => till.CurrentCustomer is not null, within: 8))
        {
            Player.Serve(till);
            CollectReward();
            // Leaves a queue only if everyone in it is still patient and the store needs work
            // more.
            if (HasTimeForChores() && till.LiningCustomers.TrueForAll(customer => customer.Patience > WorryingPatience) && IsFallingBehind) break;
        }

        FreeHands();
        return true;
    }

    /// <summary>
    /// The division is between integers: with 10 planned shelves the limit is 2, so the third empty
    /// one counts as falling behind.
    /// </summary>
    private bool IsFallingBehind => StoreManager.Instance.Dirtiness > 0.25f || Plan.Count(pair => pair.Key.Quantity == 0) > Plan.Count / 4;

    private bool Clean(float above)
    {
        // Leaves lighter dirt to the janitor: the limits of 0.15 and 0 become 0.35 and 0.2.
        if (Employs(EmployeeType.Janitor)) above += 0.2f;
        if (StoreManager.Instance.Dirtiness <= above) return false;
        var spots = Scene.FindAll<Cleanable>().Where(spot => !spot.HasCleaner).OrderBy(spot => Vector3.Distance(spot.Node.Position, Player.Position));
        if (spots.FirstOrDefault(IsInReach) is not { } nearest) return false;

        Player.WalkUpTo(nearest).Clean(nearest);
        return true;
    }

    /// <summary>Leaves whatever screen is up and gets rid of whatever is held.</summary>
    private bool FreeHands()
    {
        // Takes one step per call and returns true if there was one to take, so it may need
        // several turns. It stops at the summary, which has to stay up for the report.
        if (Player.State == PlayerState.Free || IsDayOver) return false;

        if (Player.Offered.Contains(ActionType.Return)) Player.Press(ActionType.Return);
        else if (Scene.Find<CheckoutCounter>(counter => counter.IsWorkedByPlayer) is { } till) Player.Serve(till);
        else if (Player.HeldBox is not null) ShelveHeldBox();
        else if (Player.State == PlayerState.Moving) PutUpHeldFurniture();
        else Player.Wait(1);
        return true;
    }

    private bool IsInReach(Interactable thing) => Player.ViewsOf(thing).Any();

    private void LookAround()
    {
        // Runs after every frame but acts once a second, so each pass below stands for one second
        // of the day.
        if (Time.Now < nextLook) return;
        nextLook = Time.Now + 1;
        doorCounter.Look();
        if (!StoreManager.Instance.IsOpenTime() || WantedPurchase is not { } purchase) return;

        // A level that is too low hides a lack of money, so no second is counted under both.
        if (game.Data.CurrentLevel < purchase.Level) today.ShortOfLevel += MinutesPerSecond / OpenMinutes;
        else if (!CanSpare(purchase.Price)) today.ShortOfMoney += MinutesPerSecond / OpenMinutes;
    }
}
