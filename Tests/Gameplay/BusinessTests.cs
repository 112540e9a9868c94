/*
 * Plays the money side of the shop through a simulated store: bills, loans, staff and a long
 * unattended run. Each test builds its own game, acts mostly through the computer's screens, and
 * moves time on with NextDay or by running the clock. Results are read back from the balance, the
 * notices, the visible text and the saved data. Since bills, penalties and salaries settle as the
 * day changes, the balance set before a NextDay decides what happens in it.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class BusinessTests
{
    /// <summary>
    /// The same row is read on five mornings, so it has to update in place. The balance stays at
    /// 2000 through the four grace statuses and falls to 2000 - 65 - 11.25 = 1923.75 only on the
    /// change to "Overdue", when the pay button goes dead too.
    /// </summary>
    [Fact]
    public void A_bill_counts_down_through_its_grace_and_is_then_charged_with_its_penalty()
    {
        using var game = TestGame.NewStore().Expand(2);
        game.Player.UseComputer("Tab_Bills");
        game.NextDay();
        var row = Scene.Find<BillUI>()!;
        foreach (string status in (string[])["Due in 2 days", "Due tomorrow", "Due today", "Late: last day to pay"])
        {
            Assert.Equal((2000, status), (game.Money, row.localizedStatus.Label.Text));
            game.NextDay();
        }

        Assert.Equal((2000 - 65 - 11.25m, "Overdue", false), (game.Money, row.localizedStatus.Label.Text, row.payButton.Interactable));
        Assert.Contains(game.Screen.Visible, widget => widget.Name == "Bill warning");

        // One cent short, the first click has to be refused. With the cent back the balance equals
        // the debt and the second click brings it to exactly 0. The refusal is still the newest
        // notice, as a payment that succeeds adds none.
        game.Money = FinanceManager.Instance.GetTotalOutstandingAmount() - 0.01m;
        game.Screen.Click("Pay all");
        game.Money += 0.01m;
        game.Screen.Click("Pay all");
        Assert.Equal((0, "Not enough money"), (game.Money, game.Notices[^1]));
        Assert.DoesNotContain(game.Screen.Visible, widget => widget.Name == "Bill warning");
    }

    /// <summary>
    /// Taking the loan twice pays out once, 2000 + 500. Raising TotalDays by hand skips day 2
    /// without its night, so the first repayment is issued on day 3. Seven nights then reach day 9,
    /// two past the last repayment on day 7, which would expose a sixth.
    /// </summary>
    [Fact]
    public void A_loan_runs_once_at_a_time_is_locked_by_level_and_is_billed_even_past_a_jumped_day()
    {
        using var game = TestGame.NewStore();
        game.Player.UseComputer("Tab_Loans").Click("Take loan", beside: "Pocket Loan").Click("Take loan", beside: "Pocket Loan");
        Assert.Equal((2500, "That loan is still running"), (game.Money, game.Notices[^1]));
        Assert.False(game.Screen.IsReachable(game.Screen.Find("Take loan", beside: "Starter Loan")));

        List<Bill> repayments = [];
        FinanceManager.Instance.OnBillCreated += bill => repayments.AddRange(bill.Type == BillType.Repayment ? [bill] : []);
        game.Data.TotalDays++;
        for (int day = 0; day < 7; day++) game.NextDay();
        Assert.Equal([3, 4, 5, 6, 7], repayments.Select(bill => bill.IssueDay));
        Assert.Equal(550, repayments.Sum(bill => bill.Amount));
        Assert.Contains("You owe the bank nothing.", game.Screen.VisibleText);
    }

    /// <summary>
    /// The notices are compared as one ordered list, so every refusal must come from its own click.
    /// Hiring the janitor uses up the 150 exactly, which leaves nothing for the salary that night,
    /// and so the janitor is dismissed.
    /// </summary>
    [Fact]
    public void Hiring_needs_a_place_and_money_and_the_unpaid_leave()
    {
        using var game = TestGame.NewStore();
        var screen = game.Player.UseComputer("Tab_Staff").Click("Hire", beside: "Sorter").Click(Scene.FindAll<EmployeeListing>()[1].hireButton);
        game.Money = 150;
        screen.Click("Hire", beside: "Security").Click("Hire", beside: "Janitor");
        Assert.Equal(0, game.Money);
        game.NextDay();

        Assert.Equal(["Buy the warehouse first", "There is no counter for this cashier yet", "Not enough money", "Janitor hired", "Janitor dismissed"], game.Notices);
        Assert.Null(Scene.Find<Janitor>());
        Assert.DoesNotContain("Fire", screen.VisibleText);
    }

    /// <summary>
    /// The bill sets no days, which makes it overdue at the next change of day, and its amount is
    /// the whole balance left after hiring. Charged first, it leaves nothing for the janitor's
    /// salary. Were salaries tested first, the janitor could stay.
    /// </summary>
    [Fact]
    public void Overdue_bills_are_charged_before_the_money_is_tested_for_salaries()
    {
        using var game = TestGame.NewStore().Hire(EmployeeType.Janitor);
        game.Data.Bills.Add(new Bill { Amount = game.Money });
        game.NextDay();
        Assert.Empty(game.Data.HiredEmployees);
    }

    [Fact]
    public void A_staffed_store_runs_three_days_by_itself_and_every_unit_and_cent_is_accounted_for()
    {
        // The warehouse has to exist before the hiring loop, as a sorter is refused without it.
        using var game = TestGame.NewStore().Expand(2);
        foreach (var type in Enum.GetValues<EmployeeType>()) game.Hire(type);
        foreach (float z in (float[])[3, 5.3f, 7.6f]) game.Furnish<StorageRack>("Storage Rack", -11.4f, z, 90);
        var products = DataManager.Instance.LicenseDB[0].Products;
        foreach (var shelves in game.Shelves.GroupBy(shelf => shelf.DisplaySection))
        {
            // Zip stops at the shorter of the two lists, so spare shelves in a section stay
            // without a label, and so do spare products.
            foreach (var (shelf, product) in shelves.Zip(products.Where(product => product.Section == shelves.Key))) shelf.SetLabel(product);
        }

        // Declared after the game and therefore disposed before it. It is also hooked up before
        // the sign is turned, so that the audit covers the first sale.
        using var ledger = new Ledger(game);
        game.Watch = ledger.Audit;
        game.Player.TurnSign();
        for (int day = 1; day <= 3; day++)
        {
            game.Player.Order("Tab_Products", products.Select(product => product.Name));
            game.RunUntil(() => game.Screen.IsShowing<SummaryScreen>(), within: 1200);
            // Customers may still be inside when the summary appears. They get time to leave
            // before the dirt is measured and the next day begins.
            game.RunUntil(() => game.Customers.Count == 0, within: 60);
            Assert.True(StoreManager.Instance.Dirtiness <= 0.2f);
            game.Screen.Click("Continue");
        }

        Assert.True(ledger.UnitsScanned > 200, $"only {ledger.UnitsScanned} sold");
        Assert.True(game.Boxes.Count(box => box.Quantity == 0) <= 2);
        Assert.Equal(3, game.Data.Bills.DistinctBy(bill => bill.Type).Count());
    }
}
