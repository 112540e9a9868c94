/*
 * Plays short scenes in a new store and compares what the player is offered before and after the
 * world changes: a screen opens and closes, a customer takes a unit, stock moves between shelf and
 * box. A test builds its own TestGame, drives the player through chained calls, then reads
 * Offered, the player's state or the visible text. Stock is mostly written straight in with
 * RestoreProducts or Deliver, so that a scene starts from an exact count.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>An action that was offered stays safe to use, or goes, when the world changes under it.</summary>
public sealed class OfferTests
{
    [Fact]
    public void A_shelfs_offer_does_not_follow_the_player_into_the_computer()
    {
        using var game = TestGame.NewStore();
        var unit = game.Furnish<ShelvingUnit>("Steel Shelves", 0.5f, 5.5f, yaw: 180);
        Assert.Equal([ActionType.Label], game.Player.FaceShelf(unit.Shelves[2]).Offered);

        game.Player.Controller.SetInteractable(PC.Instance);
        Assert.Equal([ActionType.Return], game.Player.Wait(2).Offered);
        Assert.Equal([ActionType.Label], game.Player.Press(ActionType.Return).Wait(2).Offered);
    }

    [Theory]
    [InlineData("computer", ControlMode.Mobile)]
    [InlineData("price editor", ControlMode.PC)]
    [InlineData("label picker", ControlMode.Mobile)]
    public void What_the_crosshair_rests_on_offers_itself_again_once_a_screen_closes(string screen, ControlMode mode)
    {
        using var game = TestGame.NewStore(mode: mode);
        var shelf = game.Shelves[2];
        // An empty shelf offers no Price, so this case needs a unit on it before the editor can
        // open.
        if (screen == "price editor") shelf.RestoreProducts(game.Product("Oat Rings"), 1);
        string hint = screen == "computer" ? "Use the computer" : "Hold to move";

        if (screen == "computer") game.Player.UseComputer();
        else game.Player.FaceShelf(shelf).Press(screen == "price editor" ? ActionType.Price : ActionType.Label);
        Assert.DoesNotContain(hint, game.Screen.VisibleText);

        game.Player.Press(ActionType.Return).Wait(1.5f);
        Assert.Contains(hint, game.Screen.VisibleText);
        Assert.Equal(mode == ControlMode.Mobile, game.Screen.Visible.Any(widget => widget.Name == "Interact"));

        // The computer answers a tap, but a shelf has to be held before it moves, so the shelf
        // cases hold for 1.2 seconds.
        game.Player.Use(hold: screen == "computer" ? 0 : 1.2f);
        Assert.Equal(screen == "computer" ? PlayerState.Busy : PlayerState.Moving, game.Player.State);
    }

    [Theory]
    [InlineData(ActionType.Price, PlayerState.Free)]
    [InlineData(ActionType.Take, PlayerState.Holding)]
    public void An_action_used_just_as_a_customer_takes_the_last_unit_does_nothing(ActionType action, PlayerState state)
    {
        using var game = TestGame.NewStore();
        var (shelf, box) = (game.Shelves[2], game.Deliver("Oat Rings", 0));
        shelf.RestoreProducts(game.Product("Oat Rings"), 1);
        if (state == PlayerState.Holding) game.Player.PickUp(box).Press(ActionType.Open);
        game.Player.FaceShelf(shelf);

        // No frame may run between these two steps: the control was put up while the shelf still
        // held a unit, and it is clicked after that unit has gone.
        shelf.TakeProductModel();
        Scene.Find<ActionControl>(control => control.ActionType == action)!.OnClick!();

        Assert.DoesNotContain(action, game.Player.Wait(0.1f).Offered);
        Assert.Equal((state, 0), (game.Player.State, box.Quantity));
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void Take_and_Place_follow_the_units_between_a_shelf_and_an_empty_box()
    {
        using var game = TestGame.NewStore();
        var (shelf, box) = (game.Shelves[2], game.Deliver("Oat Rings", 0));
        shelf.RestoreProducts(game.Product("Oat Rings"), 3);

        // Hold repeats Take until the shelf is empty. The box takes on the product with its first
        // units and loses it again when Fill empties it, and only the way back to the shelf earns
        // experience: 3 units, 3 points.
        game.Player.PickUp(box).Press(ActionType.Open).FaceShelf(shelf).Hold(ActionType.Take, until: () => shelf.Quantity == 0);
        Assert.Equal((3, "Oat Rings", "[-/-] $--.--", 0), (box.Quantity, box.Product?.Name, shelf.infoText!.Text, game.Data.CurrentExperience));
        Assert.Equal([ActionType.Place], Moves());

        game.Player.Fill(shelf);
        Assert.Equal((3, null, 3), (shelf.Quantity, box.Product, game.Data.CurrentExperience));
        Assert.Equal([ActionType.Take], Moves());

        // Intersect leaves out whatever else is offered, such as Label, so that the lists compare
        // only the two moves.
        IEnumerable<ActionType> Moves() => game.Player.Offered.Intersect([ActionType.Place, ActionType.Take]);
    }

    [Fact]
    public void A_box_that_lies_in_front_of_a_rack_is_stored_without_being_picked_up()
    {
        using var game = TestGame.NewStore().Expand(2);
        var rack = game.Furnish<StorageRack>("Storage Rack", -11.4f, 6.6f, 90).Racks.MinBy(rack => rack.Node.Position.Y)!;
        // The box lies 0.6 in front of the rack on the rack's own Z axis and the player stands at
        // 2.5, so the box is between them.
        var box = game.Deliver("Oat Rings", position: rack.Node.ToWorld(Vector3.UnitZ * 0.6f));

        game.Player.WalkTo(rack.Node.ToWorld(Vector3.UnitZ * 2.5f)).LookAt(box.Node.Position + Vector3.UnitY * box.Size.Y).Press(ActionType.Place).Wait(1);

        Assert.Equal((1, PlayerState.Free, false), (rack.BoxQuantity, game.Player.State, box.Node.Require<BoxCollider>().Enabled));
        Assert.Equal(new Vector3(0, rack.stackOffset, 0), box.Node.LocalPosition);
    }
}
