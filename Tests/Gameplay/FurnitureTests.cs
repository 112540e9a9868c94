/*
 * Handles furniture as the player does: carrying, placing, packing, opening and throwing away. The
 * tests compare the piece's own state with what the managers count, since goods on a piece in the
 * hands must not be on offer to customers or staff.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class FurnitureTests
{
    [Theory]
    [InlineData("Steel Shelves", 0.5f)]
    [InlineData("Storage Rack", -9)]
    public void A_carried_piece_counts_nowhere_after_a_refused_placement_nor_once_packed(string name, float x)
    {
        using var game = TestGame.NewStore().Expand(2);
        // Taken before the piece exists, so every later comparison asks that the piece and the
        // goods on it count for nothing.
        var without = Known();
        var piece = game.Furnish<Furniture>(name, x, 3);
        piece.Node.GetInChildren<Rack>()?.RestoreBoxes(game.Product("Oat Rings"), [6]);
        game.Player.Carry(piece);
        // The box lands where the piece stood and blocks the spot, which is why the Place below is
        // refused and the piece stays in the hands.
        game.Deliver("Berry Jam", position: piece.Node.Position);
        Assert.Equal(without, Known());

        game.Player.Press(ActionType.Place);
        Assert.True(piece.IsMoving);
        Assert.Equal(without, Known());

        game.Player.Press(ActionType.Pack);
        Assert.Equal(without, Known());

        // As a customer does who was on the way to it.
        if (piece is ShelvingUnit unit) StoreManager.Instance.RegisterShelvingUnit(unit);
        else WarehouseManager.Instance.RegisterStorageRack((StorageRack)piece);
        Assert.Equal(without, Known());

        static (int Shelves, int Stored) Known() => (StoreManager.Instance.TotalShelves, WarehouseManager.Instance.GetProducts(DisplaySection.Shelf).Count);
    }

    /// <summary>
    /// The point is given in the freezer's own space, so its yaw of 180 does not swap the sides. An
    /// open left panel sits below x = 0 and an open right one above it.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(-0.4f, false)]
    public void A_freezer_opens_on_the_side_that_the_player_looks_at(float lookX, bool opensLeft)
    {
        using var game = TestGame.NewStore();
        var freezer = game.Furnish<Freezer>("Chest Freezer", 0.5f, 5.5f, yaw: 180);

        game.Player.Approach(freezer).LookAt(freezer.Node.ToWorld(new Vector3(lookX, 0.5f, 0))).Press(ActionType.Open).Wait(0.5f);
        Assert.Equal((opensLeft, !opensLeft), OpenPanels());

        game.Player.Press(ActionType.Close).Wait(0.5f);
        Assert.Equal((false, false), OpenPanels());

        (bool, bool) OpenPanels() => (freezer.doorLeft.LocalPosition.X < 0, freezer.doorRight.LocalPosition.X > 0);
    }

    [Fact]
    public void A_box_of_unknown_furniture_can_still_be_thrown_away()
    {
        using var game = TestGame.NewStore();
        var box = StoreManager.Instance.FurnitureBoxPrefab.Spawn(new Vector3(0.5f, 0.1f, 4.4f));
        box.furnitureId = 99;

        // Opening only raises the warning. The box must survive it and stay in the hands, or there
        // would be nothing to bin.
        game.Player.Wait(0.5f).PickUp(box).Press(ActionType.Open).Wait(1).Bin();

        Assert.Contains("The Furniture ID is invalid!", game.Warnings);
        Assert.Equal((PlayerState.Free, true), (game.Player.State, box.IsDestroyed));
    }

    [Fact]
    public void A_piece_with_its_physics_on_falls_and_can_still_be_moved()
    {
        using var game = TestGame.NewStore();
        var piece = game.Furnish<ShelvingUnit>("Low Shelves", 0.5f, 3);
        piece.Node.Position += Vector3.UnitY;
        game.Run(0.5f);

        piece.ActivatePhysics();
        game.Run(2);
        Assert.Equal(0, piece.Node.Position.Y, tolerance: 0.02f);

        game.Player.Carry(piece).Press(ActionType.Place);
        // Placing the piece must also take its physics body away again.
        Assert.Equal((false, null), (piece.IsMoving, piece.Node.Get<Body>()));
    }
}
