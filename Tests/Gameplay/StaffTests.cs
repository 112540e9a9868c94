/*
 * Plays staff scenarios in a simulated store: a janitor, stocker or sorter is hired, the game runs
 * until a job has reached a chosen stage, and then something upsets that job, such as a dismissal,
 * a changed label or the player taking the object. The assertions then look for leftovers, such as
 * a reserved shelf or rack, a box stuck in someone's hands, or a box handled after it stopped
 * qualifying. Where a state must hold for a whole stretch, the test puts an assertion in
 * game.Watch before running on, and clears it before a phase in which that state may change.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class StaffTests
{
    [Fact]
    public void The_player_finishes_a_spot_that_a_dismissed_janitor_began()
    {
        using var game = TestGame.NewStore().Hire(EmployeeType.Janitor);
        var spot = Resources.LoadAll<Template<Cleanable>>("Cleanables")[2].Spawn(new Vector3(0.6f, 0, 4));
        game.RunUntil(() => spot.HasCleaner);
        game.Run(0.5f);
        EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);

        // The janitor is fired with the spot still claimed, so a claim that outlived the dismissal
        // would keep the player from finishing here.
        game.Player.Clean(spot).Wait(1.2f);
        // Besides the spot being gone, the store's dirtiness must be back at 0 and the view at its
        // field of 60.
        Assert.Equal((true, 0, 60), (spot.IsDestroyed, StoreManager.Instance.Dirtiness, View.FieldOfView));
    }

    [Theory]
    [InlineData("dismissed")]
    [InlineData("relabelled")]
    [InlineData("unlabelled")]
    [InlineData("filled")]
    [InlineData("packed")]
    public void A_stocker_whose_task_falls_through_drops_the_box_and_frees_the_shelf(string how)
    {
        using var game = TestGame.NewStore().Expand(2).Hire(EmployeeType.Stocker);
        var shelf = game.Shelves[2];
        AddRacks(game)[0].RestoreBoxes(game.Product("Oat Rings"), [5]);
        shelf.SetLabel(game.Product("Oat Rings"));
        var box = game.Boxes.Single();
        game.RunUntil(() => box.IsCarriedByEmployee);

        // The box is already in the stocker's hands here, so each case breaks the second half of
        // the job. The last branch serves both "relabelled" and "unlabelled", the latter by
        // setting a null label.
        if (how == "dismissed") EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);
        else if (how == "packed") shelf.ShelvingUnit.Node.Destroy();
        else if (how == "filled") shelf.RestoreProducts(game.Product("Berry Jam"), 1);
        else shelf.SetLabel(how == "relabelled" ? game.Product("Berry Jam") : null);
        game.Run(20);
        // The 5 units must still be in the box. The shelf holds 1 unit just in the "filled" case,
        // and that is the jam put there by the test.
        Assert.Equal((true, 5, how == "filled" ? 1 : 0, false), (box.IsLoose, box.Quantity, shelf.Quantity, shelf.IsTargeted));
        // Being loose is not enough: the height check makes sure that the box came down to the
        // floor instead of hanging where it was carried.
        Assert.InRange(box.Node.Position.Y, -0.02f, 0.5f);
    }

    [Theory]
    [InlineData("the rack runs empty")]
    [InlineData("the shelf holds something else")]
    public void A_stocker_with_nothing_to_fetch_keeps_no_shelf_reserved(string why)
    {
        using var game = TestGame.NewStore().Expand(2).Hire(EmployeeType.Stocker);
        var (shelf, rack) = (game.Shelves[2], AddRacks(game)[0]);
        rack.RestoreBoxes(game.Product("Oat Rings"), [5]);
        shelf.SetLabel(game.Product("Oat Rings"));
        if (why == "the rack runs empty")
        {
            game.RunUntil(() => shelf.IsTargeted);
            // The rack is emptied after the shelf was reserved but before the stocker gets a box,
            // so the reservation has to be given up without anything having been carried.
            rack.RetrieveBox()!.Node.Destroy();
        }
        else shelf.RestoreProducts(game.Product("Berry Jam"), 1);

        game.Run(20);
        Assert.False(shelf.IsTargeted);
        // This matters for the second case, where the box must stay in its rack because the
        // labelled shelf holds jam. Assert.All also accepts an empty list.
        Assert.All(game.Boxes, box => Assert.True(box.IsStored));
    }

    [Fact]
    public void A_dismissed_sorter_frees_the_rack()
    {
        using var game = TestGame.NewStore().Expand(2).Hire(EmployeeType.Sorter);
        var racks = AddRacks(game);
        game.Deliver("Oat Rings");
        game.RunUntil(() => racks.Exists(rack => rack.IsTargeted));

        EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);
        // No frame runs between the dismissal and this check, so FireEmployee itself has to
        // release the rack.
        Assert.DoesNotContain(racks, rack => rack.IsTargeted);
    }

    [Fact]
    public void A_dismissed_sorter_leaves_the_box_that_they_only_had_in_mind_in_the_players_hands()
    {
        using var game = TestGame.NewStore().Expand(2);
        var box = game.Deliver("Oat Rings");
        game.Player.Approach(box);
        // The player is already beside the box, so that the press below takes it straight after
        // the sorter has had 0.2 seconds to notice it.
        game.Hire(EmployeeType.Sorter).Run(0.2f); // with no rack to take it to
        game.Player.Use();

        EmployeeManager.Instance.FireEmployee(game.Data.HiredEmployees[0]);
        // A further second lets a late drop show itself, in case the dismissal makes the sorter
        // let go of a box they never held.
        game.Run(1);
        Assert.Same(box, game.Player.HeldBox);
    }

    /// <summary>
    /// The unit counts turn the box from suitable to unsuitable: the sorter's goes from 1 unit to
    /// 0, the janitor's from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(EmployeeType.Sorter, 1, 0)]
    [InlineData(EmployeeType.Janitor, 0, 1)]
    public void A_box_that_changed_since_it_was_chosen_is_left_lying(EmployeeType type, int unitsBefore, int unitsAfter)
    {
        using var game = TestGame.NewStore().Expand(2);
        AddRacks(game);
        var (box, shelf) = (game.Deliver("Oat Rings", unitsBefore), game.Shelves[2]);
        // One second lets the employee pick the box as a target before its contents change below.
        game.Hire(type).Run(1);

        shelf.SetLabel(game.Product("Oat Rings"));
        if (unitsAfter == 0) box.Stock(shelf);
        else box.RestoreProducts(game.Product("Oat Rings"), unitsAfter);
        game.Watch = () => Assert.True(box.IsLoose);
        game.Run(30);
    }

    [Fact]
    public void The_player_cannot_take_a_box_that_an_employee_is_lifting()
    {
        using var game = TestGame.NewStore();
        var box = game.Deliver("Oat Rings", quantity: 0);
        game.Player.Approach(box);
        game.Hire(EmployeeType.Janitor).RunUntil(() => box.IsCarriedByEmployee);

        game.Player.Use();
        // A player who had taken the box would not be Free. The janitor must then still be able to
        // finish the job.
        Assert.Equal(PlayerState.Free, game.Player.State);
        game.RunUntil(() => box.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_janitor_lifts_no_box_for_the_trash_can_while_the_player_carries_it(bool isLiftedFirst)
    {
        using var game = TestGame.NewStore();
        var (box, can) = (game.Deliver("Oat Rings", quantity: 0), Scene.Find<TrashCanLid>()!.Furniture);
        game.Player.WalkTo(can.Node.ToWorld(Vector3.UnitZ * 1.8f));
        game.Hire(EmployeeType.Janitor);
        if (isLiftedFirst) game.RunUntil(() => box.IsCarriedByEmployee);

        game.Player.Carry(can);
        // A janitor who had already lifted the box gets up to one second to put it down. After
        // that, the watch allows no lifting while the can is in the player's hands.
        game.RunUntil(() => !box.IsCarriedByEmployee, within: 1);
        game.Watch = () => Assert.False(box.IsCarriedByEmployee);
        game.Run(8);

        // Once the can stands again the janitor is expected to lift the box, which the watch would
        // report as a failure.
        game.Watch = null;
        game.Player.Press(ActionType.Place);
        Assert.False(can.IsMoving);
        game.RunUntil(() => box.IsDestroyed);
    }

    [Fact]
    public void A_janitor_takes_boxes_to_another_trash_can_while_the_player_carries_one()
    {
        using var game = TestGame.NewStore();
        var carried = Scene.Find<TrashCanLid>()!.Furniture;
        var other = game.Furnish<Furniture>("Trash Can", 1.5f, 6);
        game.Player.Carry(carried);
        var box = game.Deliver("Oat Rings", quantity: 0);
        game.Hire(EmployeeType.Janitor);

        game.RunUntil(() => box.IsCarriedByEmployee);
        game.RunUntil(() => box.IsDestroyed);
        Assert.True(carried.IsMoving);
        // Heights are flattened out, so this measures floor distance: the janitor must be within
        // 1.5 of the standing can when the box disappears.
        Assert.InRange(Vector3.Distance(Scene.Find<Janitor>()!.Node.Position.Flatten(), other.Node.Position.Flatten()), 0, 1.5f);
    }

    [Fact]
    public void A_sorter_reserves_no_rack_of_a_storage_rack_that_is_still_carried_out_of_its_box()
    {
        using var game = TestGame.NewStore().Expand(2).Hire(EmployeeType.Sorter);
        var goods = game.Deliver("Oat Rings");
        var furnitureBox = StoreManager.Instance.FurnitureBoxPrefab.Spawn(new Vector3(-8, 0.1f, 4.5f));
        furnitureBox.furnitureId = DataManager.Instance.FurnitureDB.First(piece => piece.Name == "Storage Rack").Prototype.FurnitureID;

        game.Player.Wait(0.5f).PickUp(furnitureBox).WalkTo(new Vector3(-8.5f, 0, 3.5f)).LookAt(new Vector3(-8.5f, 1.6f, 8)).Press(ActionType.Open).Wait(1);
        var storageRack = Scene.Find<StorageRack>()!;
        // The rack exists as soon as it is unpacked, but while it is still moving none of its
        // levels may be reserved, even with goods waiting on the floor.
        game.Watch = () => Assert.DoesNotContain(storageRack.Racks, rack => rack.IsTargeted);
        game.Player.Wait(5);
        Assert.Equal((true, true), (storageRack.IsMoving, goods.IsLoose));

        game.Watch = null;
        game.Player.Press(ActionType.Place);
        game.RunUntil(() => goods.IsStored, within: 60);
        Assert.Same(storageRack, goods.Node.GetInParents<StorageRack>());
    }

    /// <summary>
    /// Callers expand the store by 2 before they place the rack here.
    /// </summary>
    private static List<Rack> AddRacks(TestGame game) => game.Furnish<StorageRack>("Storage Rack", -11.4f, 6.6f, 90).Racks;
}
