/*
 * Watches customers who are spawned directly or drawn in by the open sign, and checks what they
 * leave behind: goods, shelf registrations, speech bubbles and patience. The stores are built with
 * overridden settings, above all a steal chance of 0, so that chance does not disturb the counts.
 * Most tests run the game until the customers reach a certain state and compare from there.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class CustomerTests
{
    /// <summary>
    /// Nobody works the till, so goods that are picked up have to come back in boxes. The check
    /// that boxes exist comes first, because the one after it would pass on an empty list. Equal
    /// units and 14 registered shelves show that nothing was lost and no shelf stayed claimed.
    /// </summary>
    [Fact]
    public void Customers_leave_dear_goods_and_give_up_on_an_unmanned_till()
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 0 }).StockShelves();
        foreach (var product in DataManager.Instance.ProductDB.Where(product => product.Section == DisplaySection.Shelf))
            DataManager.Instance.AddCustomProductPrice(new CustomPrice { ProductId = product.ProductID, PriceInCents = 99_00 });
        int units = game.CountUnits();
        game.Player.TurnSign().Wait(400).TurnSign();
        game.RunUntil(() => game.Customers.Count == 0, within: 300);

        Assert.NotEmpty(game.Boxes);
        Assert.DoesNotContain(game.Boxes, box => box.Product!.Section == DisplaySection.Shelf);
        Assert.Equal((units, 14), (game.CountUnits(), StoreManager.Instance.TotalShelves));
    }

    [Fact]
    public void Of_two_bubbles_level_with_each_other_one_steps_back_behind_the_other_and_both_look_as_they_did_alone()
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 0 });
        game.Player.WalkTo(new Vector3(0, 0, 1.5f)).LookAt(new Vector3(0, 1.9f, 4));
        Time.Scale = 0; // they stand still
        var ahead = Vector3.Normalize(View.Forward with { Y = 0 }) * 2.5f + View.Position with { Y = 0 };
        var pair = new[] { -0.25f, 0.25f }.Select(x => StoreManager.Instance.customerPrefabs[0].Spawn(ahead + View.Rotation.Rotate(Vector3.UnitX) * x).overheadUI).ToArray();
        game.Step();

        // ToArray runs the measurements now and one after the other. Each bubble is emptied before
        // the next is shown, so neither has a neighbour to avoid.
        var alone = pair.Select(ShownAlone).ToArray();
        foreach (var overhead in pair) overhead.ShowDialog("Is this line even moving?", 60);
        game.Step(2);

        var depths = pair.Select(overhead => Vector3.Dot(overhead.Node.Position - View.Position, View.Forward)).ToArray();
        // The one behind must also grow to look the same: 0.05 further back at a distance of 2.5
        // takes about 2% more size.
        Assert.InRange(Math.Abs(depths[0] - depths[1]), 0.02f, 0.1f);
        foreach (var (overhead, (at, side)) in pair.Zip(alone))
            Assert.True(Vector2.Distance(at, Look(overhead).At) + Vector2.Distance(side, Look(overhead).Side) < 0.05f, $"{(at, side)} became {Look(overhead)}");

        (Vector2 At, Vector2 Side) ShownAlone(OverheadUI overhead)
        {
            overhead.ShowDialog("Is this line even moving?", 60);
            game.Step(2);
            var look = Look(overhead);
            overhead.dialogText.Text = "";
            return look;
        }

        // Where the bubble is, and how large: the pixel of a point one unit to its side.
        static (Vector2 At, Vector2 Side) Look(OverheadUI overhead) =>
            (View.ToPixel(overhead.Node.Position)!.Value, View.ToPixel(overhead.Node.ToWorld(Vector3.UnitX))!.Value);
    }

    /// <summary>
    /// In the queue the customer is done with the shelves. Unregistering them all stands for other
    /// customers claiming them, so a unit offered after the walkout could only be one that the
    /// customer wrongly gave back.
    /// </summary>
    [Fact]
    public void A_customer_who_walks_out_of_the_queue_does_not_free_a_unit_that_is_somebody_elses_by_now()
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 0 }).StockShelves();
        var customer = StoreManager.Instance.customerPrefabs[0].Spawn(new Vector3(0, 0, 4));
        game.RunUntil(() => game.Counter.LiningCustomers.Contains(customer), within: 300);
        Scene.FindAll<ShelvingUnit>().ForEach(StoreManager.Instance.UnregisterShelvingUnit); // as other customers would

        customer.AskToLeave(isWalkout: true);
        Assert.Null(StoreManager.Instance.GetShelvingUnit());
    }

    /// <summary>
    /// With the loss from the store's condition set to 0, only the queue's rate of 2 and the factor
    /// for the place remain. The loss is averaged over 10 seconds, so the second in line should
    /// lose 25 and the third 26. The tolerance of 0.06 is below the 0.1 between those two rates.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2.5f)]
    [InlineData(2, 2.6f)]
    public void Patience_drains_faster_further_back_in_the_queue(int place, float lossPerSecond)
    {
        using var game = TestGame.NewStoreFor(new { stealChance = 0, continueShoppingChance = 0, queuePatienceLossRate = 2, storeConditionPatienceLossRate = 0 });
        game.StockShelves().FrameTime = 1 / 100f;
        for (int i = 0; i <= place; i++) StoreManager.Instance.customerPrefabs[0].Spawn(new Vector3(0, 0, 4));
        game.RunUntil(() => game.Counter.LiningCustomers.Count > place);
        // Gives the customers time to settle in their places before the measurement starts.
        game.Run(8);

        var customer = game.Counter.LiningCustomers[place];
        float before = customer.Patience;
        game.Run(10);
        Assert.Equal(lossPerSecond, (before - customer.Patience) / 10, tolerance: 0.06f);
    }
}
