/*
 * Takes goods, boxes, furniture and licences through the routes a player uses: ordering, delivery,
 * shelves, racks, prices and purchases. Tests set up stock directly with Deliver or
 * RestoreProducts where the way there does not matter, and then act through the player or the
 * screen. They compare quantities, the balance, notices and the actions offered, so a refused step
 * has to leave all of its goods and money in place. Waits between steps let deliveries and
 * animations finish before the next check.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class GoodsTests
{
    /// <summary>
    /// One whole round for each control mode. The final balance ties it together: 2000, less one
    /// box, plus the mission's reward of 30, with mission 2 now current. The tag proves that the
    /// full contents of the box went onto the shelf.
    /// </summary>
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Goods_are_ordered_shelved_priced_and_their_box_binned(ControlMode mode)
    {
        using var game = TestGame.NewStore(mode: mode);
        var (product, shelf) = (game.Product("Oat Rings"), game.Shelves[2]);
        game.Player.UseComputer().Click("All Categories").Click("Household Items");
        // With only household goods selected no product is left to buy, which shows that the
        // filter works before it is set back.
        Assert.DoesNotContain("Add to cart", game.Screen.Visible.Select(widget => widget.Name));
        game.Screen.Click("Household Items").Click("All Categories").Click("Add to cart", beside: product.Name).Click("Tab_Cart").Click("Check out");
        game.Player.Press(ActionType.Return);
        Assert.Contains("Delivery in 00:02", game.Screen.VisibleText);

        game.Player.WalkTo(new Vector3(-2.6f, 0, -2)).Wait(2).PickUp(game.Boxes.Single()).Fill(shelf).Bin().SetPrice(shelf, 5.25m);
        game.Screen.Press(Key.LeftAlt).Click("Reward");

        Assert.Equal($"[{product.GetBoxQuantity()}/{shelf.Capacity}] $5.25", shelf.infoText!.Text);
        Assert.Empty(game.Boxes);
        Assert.Equal((2000 - product.UnitPrice() + 30, 2), (game.Money, game.Data.CurrentMission!.MissionID));
    }

    [Fact]
    public void Goods_in_a_held_box_face_the_player_as_they_came_as_they_are_taken_back_from_a_shelf_and_after_loading()
    {
        using var game = TestGame.NewStore();
        var (product, shelf) = (game.Product("Oat Rings"), game.Shelves[2]);
        var box = game.Deliver(product.Name);
        // A unit faces the point if the angle between its forward direction and the way there is
        // below 90 degrees. Both are flattened, so differences in height do not count.
        bool Face(Node container, Vector3 point) => container.Children.Where(unit => unit.Name == product.Model!.Name).All(unit =>
            Vector3.Dot(unit.Forward.Flatten(), (point - unit.Position).Flatten()) > 0);

        game.Player.PickUp(box).Press(ActionType.Open).Wait(0.7f);
        Assert.True(Face(box.Node, game.Player.Position), "The delivered goods turn their backs on the player.");

        game.Player.Fill(shelf).Wait(0.6f);
        Assert.True(Face(shelf.Node, shelf.ShelvingUnit.Front), "Goods on the shelf turn their backs on the aisle.");
        // Stops at three, so that the box holds units that have been to the shelf and back.
        game.Player.Hold(ActionType.Take, until: () => box.Quantity == 3).Wait(0.6f);
        Assert.True(Face(box.Node, game.Player.Position), "Goods taken back into the box turn their backs on the player.");

        // Loading builds the boxes anew, so the old reference is replaced by the loaded box with
        // the same product.
        box = game.SaveAndReload().Boxes.Single(loaded => loaded.Product?.Name == product.Name);
        game.Player.PickUp(box).Wait(0.6f);
        Assert.True(Face(box.Node, game.Player.Position), "Goods in a loaded box turn their backs on the player.");
    }

    /// <summary>
    /// Counts renderers by the name of the model, on shelves as well as in boxes. Of three units
    /// one goes to the shelf. Right after Close all three are still drawn, as the lid is only
    /// starting to shut, and a second later just the one on the shelf is.
    /// </summary>
    [Fact]
    public void Goods_are_drawn_unless_their_box_is_shut()
    {
        using var game = TestGame.NewStore();
        int Drawn() => Scene.FindAll<MeshRenderer>().Count(renderer => renderer.Node.Name == game.Product("Oat Rings").Model!.Name);

        game.Player.PickUp(game.Deliver("Oat Rings", quantity: 3));
        Assert.Equal(0, Drawn());
        game.Player.Press(ActionType.Open);
        Assert.Equal(3, Drawn());
        game.SaveAndReload();
        Assert.Equal(3, Drawn());
        game.Player.PickUp(game.Boxes.Single()).FaceShelf(game.Shelves[2]).Press(ActionType.Place).Press(ActionType.Close);
        Assert.Equal(3, Drawn());
        game.Run(1);
        Assert.Equal(1, Drawn());
    }

    /// <summary>
    /// Seven clicks on More must stop at five. The first checkout finds an empty cart, the second
    /// is one cent short and must keep the cart, and the third spends the balance to 0 and brings
    /// five boxes.
    /// </summary>
    [Fact]
    public void A_cart_line_holds_five_and_an_order_needs_every_cent()
    {
        using var game = TestGame.NewStore();
        game.Player.UseComputer("Tab_Cart").Click("Check out").Click("Tab_Products");
        for (int i = 0; i < 7; i++) game.Screen.Click("More", beside: "Oat Rings");
        game.Screen.Click("Add to cart", beside: "Oat Rings").Click("Tab_Cart");

        game.Money = game.Product("Oat Rings").UnitPrice() * 5 - 0.01m;
        game.Screen.Click("Check out");
        game.Money += 0.01m;
        game.Screen.Click("Check out");
        game.Run(30);
        Assert.Equal(["Your cart is empty", "Not enough money", "Order placed"], game.Notices);
        Assert.Equal((0, 5), (game.Money, game.Boxes.Count));
    }

    /// <summary>
    /// Each row breaks one rule. A null for the units delivers a full box, as the row for "The box
    /// is full" needs. The last row uses an empty box, so that the size of the box is the only
    /// reason left to refuse the apples.
    /// </summary>
    [Theory]
    [InlineData("Whole Milk", 2, null, null, 0, ActionType.Place, "This product needs another kind of shelf")]
    [InlineData("Oat Rings", 2, "Berry Jam", null, 0, ActionType.Place, "This shelf is labeled for another product")]
    [InlineData("Oat Rings", 2, null, "Berry Jam", 3, ActionType.Place, "This shelf holds another product")]
    [InlineData("Oat Rings", 2, null, "Oat Rings", 24, ActionType.Place, "The shelf is full")]
    [InlineData("Oat Rings", null, null, "Oat Rings", 3, ActionType.Take, "The box is full")]
    [InlineData("Oat Rings", 2, null, "Berry Jam", 3, ActionType.Take, "The box holds another product")]
    [InlineData("Oat Rings", 0, null, "Red Apples", 3, ActionType.Take, "This product needs another size of box")]
    public void A_refused_move_says_why_and_moves_nothing(string inBox, int? units, string? label, string? onShelf, int stock, ActionType action, string notice)
    {
        using var game = TestGame.NewStore();
        var shelf = game.Shelves[2];
        if (label is not null) shelf.SetLabel(game.Product(label));
        if (onShelf is not null) shelf.RestoreProducts(game.Product(onShelf), stock);
        var box = game.Deliver(inBox, units);
        // Read from the box and not from the parameter, which is null for a full one.
        int before = box.Quantity;

        game.Player.PickUp(box).Press(ActionType.Open).FaceShelf(shelf).Press(action).Wait(0.3f);
        Assert.Contains(notice, game.Screen.VisibleText);
        Assert.Equal((before, stock), (box.Quantity, shelf.Quantity));
    }

    [Fact]
    public void A_box_cannot_be_thrown_into_a_wall()
    {
        using var game = TestGame.NewStore();
        // The player stands close to the wall and looks straight at it, so the throw has no space
        // and the box must stay in the hands.
        game.Player.PickUp(game.Deliver("Oat Rings")).WalkTo(new Vector3(1, 0, 7.2f)).LookAt(new Vector3(1, 1.6f, 9)).Press(ActionType.Throw).Wait(0.3f);

        Assert.Equal(PlayerState.Holding, game.Player.State);
        Assert.Contains("No room to throw", game.Screen.VisibleText);
    }

    /// <summary>
    /// Each row makes 25 boxes: 25 lines of 1, 3 + 2 lines of 5, and 5 lines of 5. No line goes
    /// over the cart's limit of five.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 1)]
    [InlineData(3, 2, 5)]
    [InlineData(0, 5, 5)]
    public void An_order_of_twenty_five_boxes_comes_to_rest_in_the_bay_and_stays_there_after_loading(int products, int pieces, int ofEach)
    {
        using var game = TestGame.NewStore();
        var data = DataManager.Instance;
        List<IPurchasable> lines = [.. data.ProductDB.Take(products), .. data.FurnitureDB.Take(pieces).Select(piece => piece.Prototype)];
        lines.ForEach(line => PC.Instance.AddToCart(line, ofEach));
        // More than enough, so that the price does not decide the outcome.
        game.Money = 100_000;
        PC.Instance.Checkout();

        // The order times of all boxes are added up, with 10 seconds on top for the last one to
        // fall and settle.
        game.Run(lines.Sum(line => line.OrderTime * ofEach) + 10);
        var rested = Places();
        game.Run(2);
        // Exact equality of the positions is the test for rest: two seconds later no box may have
        // moved at all.
        Assert.Equal(rested, Places());
        Assert.Equal(25, rested.Count(FloorPlan.DeliveryBay.Contains));

        // Loading drops them all in one frame.
        game.SaveAndReload().Run(3);
        Assert.Equal(25, Places().Count(FloorPlan.DeliveryBay.Contains));

        static List<Vector3> Places() => [.. Scene.FindAll<Interactable>().OfType<IBox>().Select(box => box.Transform.Position)];
    }

    /// <summary>
    /// Follows one shelf from stocked to empty, then its unit into the hands and into a box, and
    /// asks at each stage for exactly the actions that apply. Order sorts by enum value, so the
    /// expected lists are written in that order. The unit takes its 4 shelves out of the 14.
    /// </summary>
    [Fact]
    public void Offers_follow_the_shelf_and_do_not_outlive_the_players_state()
    {
        using var game = TestGame.NewStore();
        var shelf = game.Shelves[2];
        shelf.RestoreProducts(game.Product("Oat Rings"), 1);
        Assert.Equal([ActionType.Price], game.Player.FaceShelf(shelf).Offered);

        // The unit is taken without the player doing anything or looking away, so the offer has to
        // change by itself.
        shelf.TakeProductModel();
        Assert.Equal([ActionType.Label], game.Player.Wait(0.1f).Offered);
        Assert.Equal([ActionType.Place, ActionType.Rotate, ActionType.Pack], game.Player.Use(hold: 1.2f).Offered.Order());
        Assert.Equal([ActionType.Throw, ActionType.Open], game.Player.Press(ActionType.Pack).Offered.Order());
        Assert.Equal(10, StoreManager.Instance.TotalShelves);
    }

    /// <summary>
    /// The player turns away while the door is still moving. That the fridge is open is checked
    /// first, since an empty offer would prove nothing if the door had not finished.
    /// </summary>
    [Fact]
    public void A_fridge_that_finishes_opening_after_the_player_looked_away_offers_nothing()
    {
        using var game = TestGame.NewStore();
        var fridge = Scene.Find<Fridge>()!;
        game.Player.Approach(fridge).Press(ActionType.Open).LookAt(new Vector3(5, 1.6f, 6)).Wait(0.5f);
        Assert.True(fridge.IsOpen);
        Assert.Empty(game.Player.Offered);
    }

    [Fact]
    public void Furniture_is_unpacked_refused_while_something_is_in_the_way_turned_and_placed()
    {
        using var game = TestGame.NewStore();
        game.Player.Order("Tab_Furniture", "Chest Freezer").WalkTo(new Vector3(-2.6f, 0, -2)).Wait(3).PickUp(Scene.Find<FurnitureBox>()!);
        // Lies in front of where the player will stand, on the spot where the freezer would be put
        // down.
        var obstacle = game.Deliver("Oat Rings", position: new Vector3(0.8f, 0.1f, 6));
        game.Player.WalkTo(new Vector3(0.8f, 0, 3)).LookAt(new Vector3(0.8f, 1.6f, 9))
            .Press(ActionType.Open).Wait(1).Press(ActionType.Rotate).Wait(0.6f).Press(ActionType.Place);
        // A refused piece stays in the hands, turned as it was, so the second try needs no new
        // rotation.
        Assert.Equal((PlayerState.Moving, "Something is in the way"), (game.Player.State, game.Notices[^1]));
        Assert.Equal(14, StoreManager.Instance.TotalShelves); // a piece in the hands is not yet for sale

        obstacle.Node.Destroy();
        game.Player.Wait(0.2f).Press(ActionType.Place);
        var freezer = Scene.Find<Freezer>()!;
        // One press of Rotate has turned the freezer to the east, and it stands exactly on the
        // floor.
        Assert.Equal((PlayerState.Free, Furniture.Direction.East, 0), (game.Player.State, freezer.GetFacingDirection(), freezer.Node.Position.Y));
        // The freezer adds its two shelves only now: 14 + 2.
        Assert.Equal(16, StoreManager.Instance.TotalShelves);
        // The floor under the freezer must no longer be walkable, or customers would path through
        // it.
        Assert.False(Navigation.Connects(game.Player.Position, freezer.Node.Position));
    }

    /// <summary>
    /// The rack takes the boxes of 10 and 1, refuses the jam as another product and then the box of
    /// 4 for want of room. Take returns the last box put in, the one with a single unit, so 10
    /// units stay behind and the label picker has to show x10.
    /// </summary>
    [Fact]
    public void Racks_stack_boxes_of_one_product_which_the_label_picker_then_offers()
    {
        using var game = TestGame.NewStore().Expand(2);
        var rack = game.Furnish<StorageRack>("Storage Rack", -11.4f, 6.6f, 90).Racks[4];
        game.Player.WalkTo(new Vector3(-8, 0, 6.6f));
        foreach (var (product, units) in ((string, int)[])[("Oat Rings", 10), ("Berry Jam", 1), ("Oat Rings", 1), ("Oat Rings", 4)])
        {
            game.Player.PickUp(game.Deliver(product, units, new Vector3(-8, 0.1f, 4.5f))).FaceRack(rack).Press(ActionType.Place);
            // A refused box is still in the hands and has to go before the next can be picked up.
            if (game.Player.HeldBox is not null) game.Player.LookAt(new Vector3(-6, 1.6f, 9)).Press(ActionType.Throw);
        }

        Assert.Equal(["This rack holds another product", "The rack is full"], game.Notices);
        Assert.Equal(1, game.Player.FaceRack(rack).Press(ActionType.Take).HeldBox!.Quantity);
        Assert.DoesNotContain(ActionType.Take, game.Player.Offered);

        game.Player.LookAt(new Vector3(-6, 1.6f, 3)).Wait(0.5f).Press(ActionType.Throw).FaceShelf(game.Shelves[2]).Press(ActionType.Label);
        game.Screen.Click("Oat Rings\nx10");
        Assert.Equal("Oat Rings", game.Shelves[2].AssignedProduct?.Name);
    }

    /// <summary>
    /// The change is made either in the running game or in the main menu before the save is entered
    /// again. Both have to end with a comma in the prices.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Price_tags_take_the_new_languages_decimal_separator_at_once(bool isChangedInTheMainMenu)
    {
        using var game = TestGame.NewStore().StockShelves();
        if (isChangedInTheMainMenu)
        {
            game.Game.Quit();
            game.Restart();
        }
        else game.Screen.Press(Key.Escape);

        game.Screen.Click("Menu_Settings").Click(Localizer.Languages[0].NativeName).Click("Deutsch").Click("Close");
        if (isChangedInTheMainMenu) game.Enter();

        var tagged = game.Shelves.Where(shelf => shelf.infoText is not null).ToList();
        // Makes sure that a stocked shelf is among the tags; without one the pattern with the
        // comma would go untested.
        Assert.Contains(tagged, shelf => shelf.Product is not null);
        // An empty shelf shows dashes with a dot in any language, so only the tags with a price
        // are held to the comma.
        Assert.All(tagged, shelf => Assert.Matches(shelf.Product is null ? @"^\[-/-\] \$--\.--$" : @"^\[\d+/\d+\] \$\d+,\d\d$", shelf.infoText!.Text));
    }

    /// <summary>
    /// A cost of 1.17 is odd on purpose. Half of it is 0.585, and the lower limit comes out as
    /// 0.58, so 0.57 is raised to that. Twice the cost is 2.34, which caps 2.35.
    /// </summary>
    [Fact]
    public void The_price_editor_keeps_every_cent_from_half_to_twice_the_cost()
    {
        using var game = new TestGame();
        // Changed before the restart, so that the new game loads its products with this cost.
        game.EditResource("Products.json", products => products[0]!["priceInCents"] = 117);
        var shelf = game.Restart().Enter("New Game").Shelves[2];
        shelf.RestoreProducts(game.Product("Oat Rings"), 1);

        foreach (var (wanted, got) in ((decimal, decimal)[])[(1.17m, 1.17m), (0.57m, 0.58m), (2.35m, 2.34m)])
        {
            game.Player.SetPrice(shelf, wanted);
            Assert.Equal(got, DataManager.Instance.GetCustomProductPrice(shelf.Product!));
        }
    }

    /// <summary>
    /// The first click comes below the required level and must cost nothing. After the experience
    /// is added, the licence and the warehouse take 350 and 500 together, while the click on Back
    /// Room changes neither the balance nor the expansion level.
    /// </summary>
    [Fact]
    public void Licences_and_expansions_wait_for_their_level_and_count_for_a_later_mission()
    {
        using var game = TestGame.NewStore();
        game.Player.UseComputer("Tab_Licenses").Click("Buy", beside: "Snacks and Drinks");
        Assert.Equal(2000, game.Money);

        DataManager.Instance.AddExperience(150);
        game.Screen.Click("Buy", beside: "Snacks and Drinks")
            .Click("Tab_Expansions").Click("Buy", beside: "Warehouse").Click("Buy", beside: "Back Room").Click("Tab_Products");
        Assert.Equal((2000 - 350 - 500, 1), (game.Money, game.Data.ExpansionLevel));
        Assert.Contains("Spark Cola", game.Screen.VisibleText);
        game.Player.Press(ActionType.Return).WalkTo(FloorPlan.BackRoom.Center.Flatten());

        // The mission is set by hand to the one before the goal. Advancing must find the next one
        // already complete, because the purchases were made before it began.
        game.Data.CurrentMission = new MissionData(6);
        MissionManager.Instance.AdvanceMission();
        Assert.True(game.Data.CurrentMission.IsComplete);
        game.Expand(5);
        Assert.False(StoreManager.Instance.PurchaseExpansion());
    }

    /// <summary>
    /// The balance is exactly the price of both licences. If the refused first click took any
    /// money, the two purchases after it could not both go through and end at 0.
    /// </summary>
    [Fact]
    public void A_licence_waits_for_its_prerequisite_and_is_sold_only_once()
    {
        using var game = TestGame.NewStore();
        var license = DataManager.Instance.LicenseDB.First(license => license.RequiredLicense is not null);
        var card = Scene.Find<PCMonitor>()!.Node.GetAllInChildren<LicenseListing>().Single(card => card.nameText.Text == license.Name);
        while (game.Data.CurrentLevel < license.Level) DataManager.Instance.AddExperience(50);
        game.Money = license.Price + license.RequiredLicense!.Price;

        game.Player.UseComputer("Tab_Licenses").Click(card.purchaseButton);
        Assert.DoesNotContain(license.LicenseID, game.Data.OwnedLicenses);

        game.Screen.Click("Buy", beside: license.RequiredLicense.Name).Click(card.purchaseButton);
        // Once owned, the card hides its button and shows its text instead, which leaves nothing
        // to click for a second purchase.
        Assert.Equal((0, false, true), (game.Money, card.purchaseButton.IsVisible, card.ownedText.IsVisible));
    }
}
