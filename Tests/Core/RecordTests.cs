/*
 * Checks the arithmetic and state rules of small types: cash amounts, bills, time ranges, products
 * and the player state stack. The cases sit on the boundaries where a rule changes its answer.
 * Only the product and state tests start a TestEngine.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class RecordTests
{
    private static readonly CurrencyData Currency = new()
    {
        denominations = [.. ((int[])[10000, 5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1]).Select(value => new Denomination { value = value })],
    };

    /// <summary>
    /// Amounts are in cents. The optimized total leaves change of a single denomination: 1230 - 730
    /// = 500, 1000 - 500 = 500, 25000 - 15000 = 10000.
    /// </summary>
    [Theory]
    [InlineData(730, 1000, 1000, 1230)]
    [InlineData(500, 500, 1000, 1000)]
    [InlineData(15000, 15000, 15000, 25000)]
    public void The_currency_finds_what_a_customer_might_hand_over(int cents, int roundedUp, int excess, int optimized) =>
        Assert.Equal((roundedUp, excess, optimized), (Currency.GetRoundedUpAmount(cents), Currency.GetSmallestExcessAmount(cents), Currency.GetOptimizedTotal(cents)));

    /// <summary>
    /// Due on day 5 with one day of grace: day 6 still costs 100, day 7 costs 100 + 25, and a paid
    /// bill nothing.
    /// </summary>
    [Theory]
    [InlineData(5, BillStatus.Unpaid, false, 100)]
    [InlineData(6, BillStatus.Unpaid, true, 100)]
    [InlineData(7, BillStatus.Charged, false, 125)]
    [InlineData(7, BillStatus.Paid, false, 0)]
    public void A_bill_costs_its_penalty_only_after_its_grace(int day, BillStatus status, bool isInGrace, int due)
    {
        var bill = new Bill { DueDay = 5, GracePeriodDays = 1, Amount = 100, LatePenalty = 25, Status = status };
        Assert.Equal((isInGrace, due), (bill.IsInGracePeriod(day), bill.GetTotalAmountDue(day)));
    }

    /// <summary>
    /// Minutes count from midnight, so 22:00 is 1320. A range of 20 to 6 wraps past midnight, and
    /// equal ends make an empty range, not a full day.
    /// </summary>
    [Theory]
    [InlineData(8, 22, 480, true)]
    [InlineData(8, 22, 1320, false)]
    [InlineData(20, 6, 0, true)]
    [InlineData(20, 6, 360, false)]
    [InlineData(9, 9, 540, false)]
    public void A_time_range_holds_its_start_but_not_its_end(int start, int end, int minute, bool isWithin) =>
        Assert.Equal(isWithin, new TimeRange(start, 0, end, 0).IsWithinRange(minute));

    [Fact]
    public void A_product_fits_whole_times_and_its_market_price_is_not_rounded()
    {
        using var engine = new TestEngine();
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.25f, 0.25f, 0.125f)).Build();
        var product = new Product { priceInCents = 199, model = new Template("Pack", () => [new MeshRenderer(mesh)]) };

        Assert.Equal(2.4875m, product.MarketPrice);
        // Each axis is rounded down: 0.7 / 0.25 = 2.8 gives 2.
        Assert.Equal(new Int3(2, 2, 2), product.FitOnContainer(new Vector3(0.7f, 0.5f, 0.25f)));
        Assert.Equal(-1, product.GetBoxQuantity());
        Assert.Equal(0, new Product { name = "Air" }.FitOnContainer(Vector3.One).Volume);
        Assert.Contains("Model is not assigned for product Air", engine.Warnings);
    }

    [Fact]
    public void The_state_stack_ignores_repeats_and_only_pausing_stops_time()
    {
        using var engine = new TestEngine();
        var states = new PlayerStateManager();
        List<(PlayerState, float)> seen = [];
        states.OnStateChanged += () => seen.Add((states.CurrentState, Time.Scale));

        foreach (var state in (PlayerState[])[PlayerState.Busy, PlayerState.Busy, PlayerState.Paused]) states.PushState(state);
        for (int i = 0; i < 3; i++) states.PopState();
        // Six calls, four events: the repeated Busy and the third pop raise none. Time.Scale is
        // read inside the handler, so it must be set before OnStateChanged fires.
        Assert.Equal([(PlayerState.Busy, 1), (PlayerState.Paused, 0), (PlayerState.Busy, 1), (PlayerState.Free, 1)], seen);
    }
}
