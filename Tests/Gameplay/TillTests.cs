/*
 * Plays sales at the checkout, by the player or a hired cashier, with cash or at the payment
 * terminal, and compares the store's money with what the sale should bring. Shop fixes how
 * customers pay and rules out theft; AtTheTill goes on to open the store, put the player at the
 * counter and wait for a customer. From there the tests scan and take payment, then interrupt with
 * walk-outs, dismissals, reloads or repeated presses. The recurring rule is that a sale is booked
 * once or not at all, starting from 2000 unless a test sets another sum.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class TillTests
{
    [Fact]
    public void Short_change_is_refused_extra_change_is_lost_and_a_sale_counts_once_even_in_debt()
    {
        using var game = AtTheTill(cash: true, style: "SmallestExcess");
        game.Data.CurrentMission = new MissionData(3);
        game.Money = -500;
        decimal total = game.Player.ScanAndTakePayment(game.Counter);
        // During payment the player is offered no action, not even leaving the till. Return is
        // back once the sale is done.
        Assert.Empty(game.Player.Offered);

        CheckoutEvents.RaiseCashRegisterDraw(3); // there is no such coin to show
        // Undo is pressed first with nothing to undo. Two coins, one Undo and a Clear then leave
        // no change on the counter, so Confirm must be refused.
        game.Screen.Click("Undo").Click("Money 1").Click("Money 1").Click("Undo").Click("Clear").Click("Confirm");
        Assert.Equal((-500, "That is not enough change"), (game.Money, game.Notices[^1]));

        game.Player.GiveChange(ScriptedPlayer.ChangeDue(game.Counter) + 0.05m);
        game.Screen.Click("Confirm").Click("Confirm");
        // The 0.05 handed out too much comes off the takings, and the second Confirm adds neither
        // money nor mission progress.
        Assert.Equal((-500 + total - 0.05m, 1), (game.Money, game.Data.CurrentMission.Progress));
        Assert.Equal([ActionType.Return], game.Player.Offered);
    }

    [Fact]
    public void The_terminal_takes_only_the_exact_total_in_any_language()
    {
        using var game = AtTheTill(cash: false);
        SettingsManager.Instance.SetLanguage(1);
        decimal total = game.Player.ScanAndTakePayment(game.Counter);
        // Confirming with nothing typed brings the first notice, and the total with an extra
        // figure brings the second. One press of back then restores the exact total, so just one
        // of "." and "1" was taken.
        game.Screen.Click("Device_Confirm");
        game.Player.Type(total);
        game.Screen.Click(".").Click("1").Click("Device_Confirm");
        Assert.Equal((2000, 2), (game.Money, game.Notices.Count));

        game.Screen.Click("back").Click("Device_Confirm");
        CheckoutEvents.RaisePaymentTerminalConfirm(total); // pressed again as it slides away
        Assert.Equal((2000 + total, 2), (game.Money, game.Notices.Count));
    }

    /// <summary>As on the name keyboard, a press takes one figure and a held back key takes them all.</summary>
    [Theory]
    [InlineData(0.3f, "12.3")]
    [InlineData(2, "")]
    public void A_held_back_key_on_the_terminal_erases_figure_after_figure(float seconds, string left)
    {
        using var game = AtTheTill(cash: false);
        game.Player.ScanAndTakePayment(game.Counter);
        game.Player.Type(12.34m);
        game.Screen.Hold("back", seconds);
        // Trimming both sides makes the empty case compare "$" with "$", whatever space is left
        // after the sign.
        Assert.Equal($"$ {left}".TrimEnd(), Scene.Find<PaymentTerminal>()!.displayText.Text.TrimEnd());
    }

    /// <summary>
    /// For a total of 13.45, RoundUp gives 20 and BigBills 15, while ChangeOptimizer may also give
    /// 23.45, for which the change is an even 10. A total of 20 shows the difference at a round
    /// sum: RoundUp stays at 20, SmallestExcess goes on to 50.
    /// </summary>
    [Theory]
    [InlineData("RoundUp", 13.45, 20.0)]
    [InlineData("RoundUp", 20, 20.0)]
    [InlineData("SmallestExcess", 20, 50.0)]
    [InlineData("BigBills", 13.45, 15.0)]
    [InlineData("BigBills", 75, 75.0)]
    [InlineData("ExactChange", 13.45, 13.45, 20.0)]
    [InlineData("ChangeOptimizer", 13.45, 20.0, 23.45)]
    public void Customers_hand_over_what_their_style_says(string style, double total, params double[] amounts)
    {
        using var game = Shop(cash: true, style);
        var customer = StoreManager.Instance.customerPrefabs[0].Prototype;
        // Styles with several outcomes vary between calls, so 50 draws are reduced to their
        // distinct, sorted values. The listed amounts must all turn up and no others. Doubles are
        // used because attributes cannot hold decimals.
        Assert.Equal(amounts, Enumerable.Range(0, 50).Select(_ => (double)customer.GetPaymentAmount((decimal)total)).Distinct().Order());
    }

    [Theory]
    [InlineData(CounterState.Placing)]
    [InlineData(CounterState.Scanning)]
    [InlineData(CounterState.CashPay)]
    public void A_walk_out_at_any_point_frees_the_player_and_the_counter_for_the_next_sale(CounterState state)
    {
        using var game = AtTheTill(cash: true);
        var customer = game.Counter.CurrentCustomer!;
        // Cash payment is reached only through the player's own scanning, while the wait below is
        // enough for the earlier states.
        if (state == CounterState.CashPay) game.Player.ScanAndTakePayment(game.Counter);
        game.RunUntil(() => game.Counter.CurrentState == state);
        // Goods may be split between the basket and the belt, so both are counted. The same number
        // must later lie in boxes, with no money taken.
        int unscanned = customer.Inventory.Count + Scene.FindAll<CheckoutItem>().Count;

        customer.AskToLeave(isWalkout: true);
        game.Run(0.6f);
        Assert.Equal((unscanned, 2000), (game.Boxes.Sum(box => box.Quantity), game.Money));
        Assert.Equal([ActionType.Return], game.Player.Offered);
        // The drawer's money must be out of reach after the walk-out, or the player could go on
        // handling a sale that no longer exists.
        Assert.False(game.Screen.IsReachable(game.Screen.Find("Money 100")));

        game.RunUntil(() => game.Counter.CurrentCustomer is not null, within: 120);
        game.Player.Serve(game.Counter);
        Assert.True(game.Money > 2000);
    }

    [Theory]
    [InlineData(CounterState.Scanning)]
    [InlineData(CounterState.CashPay)]
    public void A_walk_out_stops_the_cashier_and_puts_the_cash_away(CounterState state)
    {
        using var game = Shop(cash: true).Hire(EmployeeType.Cashier);
        game.Player.TurnSign();
        game.RunUntil(() => game.Counter.CurrentState == state, within: 120);
        var customer = game.Counter.CurrentCustomer!;

        // The whole shop leaves, so that no next customer takes the counter out of Standby during
        // the four seconds watched below.
        foreach (var leaver in game.Customers) leaver.AskToLeave(isWalkout: true);
        // Checked before another frame runs: the cash must leave the customer's hand in the call
        // to AskToLeave itself.
        Assert.False(customer.handAttachments.Cash.Active);
        var cashier = Scene.Find<Cashier>()!.Node.Require<Animator>();
        game.Watch = () => Assert.Equal((CounterState.Standby, 2000, false), (game.Counter.CurrentState, game.Money, cashier.CurrentState == "Take"));
        game.Run(4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_payment_taken_in_the_frame_that_patience_runs_out_is_kept_and_booked(bool cash)
    {
        using var game = AtTheTill(cash);
        using var ledger = new Ledger(game);
        game.Watch = ledger.Audit;
        var customer = game.Counter.CurrentCustomer!;
        decimal total = game.Player.ScanAndTakePayment(game.Counter);
        // For cash, the takings are what the monitor shows as its second figure less the change
        // due, for instance 20 - 6.55 = 13.45.
        decimal takings = cash ? ScriptedPlayer.ReadMonitor(game.Counter)[1] - ScriptedPlayer.ChangeDue(game.Counter) : total;
        if (cash) game.Player.GiveChange(ScriptedPlayer.ChangeDue(game.Counter));
        else game.Player.Type(total);

        // The patience lost in one frame. The wait below ends when no more than this is left, so
        // the next frame uses it up. Change or total is entered beforehand, leaving just the
        // confirmation for that frame.
        float lastDrain = customer.trait.queuePatienceLossRate * game.FrameTime;
        game.RunUntil(() => customer.Patience <= lastDrain, within: 200);
        game.Screen.Click("Device_Confirm");
        // Patience of 0 proves that it ran out in the same moment, and the money proves that the
        // payment still counted.
        Assert.Equal((0, 2000 + takings), (customer.Patience, game.Money));
    }

    [Fact]
    public void A_drawer_that_is_closed_while_it_opens_stays_shut()
    {
        using var game = TestGame.NewStore();
        int draws = 0;
        CheckoutEvents.OnCashRegisterDraw += Count;
        CheckoutEvents.RaiseCashRegisterToggleRequested(true);
        game.Run(0.2f);
        // The close request comes 0.2 seconds into the opening. The second that follows lets a
        // leftover opening motion finish, if there is one.
        CheckoutEvents.RaiseCashRegisterToggleRequested(false);
        game.Run(1);

        Scene.Find<CashRegister>()!.Draw(100);
        // The event is static and outlives this game, so the handler is removed before the
        // assertion, which could throw and leave it attached.
        CheckoutEvents.OnCashRegisterDraw -= Count;
        Assert.Equal(0, draws);

        void Count(int cents) => draws++;
    }

    [Fact]
    public void Goods_that_were_scanned_but_not_paid_are_refunded_after_loading()
    {
        using var game = AtTheTill(cash: true);
        decimal total = game.Player.ScanAndTakePayment(game.Counter);
        // Customers do not survive the reload either, so the value of goods still in their baskets
        // is expected back along with the scanned total.
        decimal inBaskets = game.Customers.SelectMany(customer => customer.Inventory).Sum(product => product.Price);
        Assert.Equal(2000 + total + inBaskets, game.SaveAndReload().Money);
    }

    [Fact]
    public void A_walk_out_at_another_counter_leaves_the_players_drawer_open()
    {
        // The expansion provides the second counter, which is fetched by index 1 below.
        using var game = AtTheTill(cash: true).Expand(3);
        var other = StoreManager.Instance.GetCounterAtIndex(1)!;
        game.Player.ScanAndTakePayment(game.Counter);
        game.RunUntil(() => other.CurrentCustomer is not null, within: 60);

        other.CurrentCustomer!.AskToLeave(isWalkout: true);
        game.Run(0.6f);
        Assert.True(game.Screen.IsReachable(game.Screen.Find("Money 100")));
    }

    [Theory]
    [InlineData(CounterState.Scanning, false)]
    [InlineData(CounterState.Scanning, true)]
    [InlineData(CounterState.CashPay, false)]
    [InlineData(CounterState.CashPay, true)]
    public void A_sale_is_paid_once_when_its_cashier_is_fired_in_the_middle(CounterState state, bool hiresAnother)
    {
        using var game = Shop(cash: true).Hire(EmployeeType.Cashier);
        // The player sits at the computer while the cashier works, so they have to press Return
        // before they can take over the till.
        game.Player.TurnSign().UseComputer("Tab_Staff");
        game.RunUntil(() => game.Counter.CurrentState == state, within: 120);
        StoreManager.Instance.ToggleOpenState(false);
        // Customer and unpaid value are noted before the dismissal, as the yardstick for what the
        // successor must collect.
        var (customer, owed) = (game.Counter.CurrentCustomer, game.Counter.UnpaidValue);

        EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);
        game.Run(10);
        // Ten seconds without anyone at the till must change nothing: no payment, and the same
        // customer still waiting.
        Assert.Equal((2000, customer), (game.Money, game.Counter.CurrentCustomer));
        if (hiresAnother) game.Hire(EmployeeType.Cashier);
        else game.Player.Press(ActionType.Return).WorkTheTill(game.Counter).Serve(game.Counter);

        game.RunUntil(() => game.Counter.CurrentCustomer != customer);
        Assert.Equal(2000 + owed, game.Money);
        Assert.Equal(PlayerState.Free, game.Player.Press(ActionType.Return).Wait(1).State);
    }

    [Fact]
    public void Replacing_a_cashier_in_mid_scan_does_not_scan_twice_as_fast()
    {
        using var game = Shop(cash: true).Hire(EmployeeType.Cashier);
        game.Player.TurnSign();
        // At least three items must lie on the belt, so that scanning two instead of one would
        // show in the count.
        game.RunUntil(() => game.Counter.CurrentState == CounterState.Scanning && Scene.FindAll<CheckoutItem>().Count >= 3, within: 300);
        EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);
        // Hired with no frame in between, so scanning begun by the first cashier would still be
        // running beside the second's if the dismissal did not stop it.
        game.Hire(EmployeeType.Cashier);

        int onBelt = Scene.FindAll<CheckoutItem>().Count;
        // One scan interval plus a margin: with 5 items on the belt, 4 must remain, where two
        // scans running side by side would leave 3.
        game.Run(game.Counter.autoScanTime + 0.4f);
        Assert.Equal(onBelt - 1, Scene.FindAll<CheckoutItem>().Count);
    }

    /// <summary>
    /// The cash preference of 1 or 0 settles the means of payment, and a stealChance of 0 keeps
    /// thefts from upsetting the sums.
    /// </summary>
    private static TestGame Shop(bool cash, string style = "RoundUp") =>
        TestGame.NewStoreFor(new { cashPreference = cash ? 1 : 0, preferredPaymentStyle = style, stealChance = 0 }).StockShelves();

    /// <summary>
    /// Returns as soon as a customer is at the counter, with the player at the till and no payment
    /// taken yet.
    /// </summary>
    private static TestGame AtTheTill(bool cash, string style = "RoundUp")
    {
        var game = Shop(cash, style);
        game.Player.TurnSign().WorkTheTill(game.Counter);
        game.RunUntil(() => game.Counter.CurrentCustomer is not null, within: 120);
        return game;
    }
}
