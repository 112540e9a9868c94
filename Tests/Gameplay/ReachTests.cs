/*
 * Checks what walls, carried boxes and nearby furniture do to the player's reach, view and path.
 * The scenes set pieces at fixed coordinates of the store, so they depend on where its walls
 * stand. The player is walked and turned there, presses an action, and the test reads the
 * resulting state, offers or position. One test casts its own rays against the carried box to
 * measure how much of the screen it covers.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>What the player carries stays on the player's side of a wall, and in nobody's way.</summary>
public sealed class ReachTests
{
    [Fact]
    public void A_box_that_pokes_through_a_thin_wall_cannot_be_thrown()
    {
        using var game = TestGame.NewStore();
        var box = game.Deliver(DataManager.Instance.ProductDB.MinBy(product => product.BoxSize.Z)!.Name);
        // Walking on towards the far point keeps the player pressed against the wall, with the
        // shallowest box of the product list in hand.
        game.Player.PickUp(box).WalkTo(new Vector3(-3, 0, 1.5f)).LookAt(new Vector3(-3, 1.6f, -20)).Walk(true);

        game.Player.Wait(1).Press(ActionType.Throw);

        Assert.Equal(PlayerState.Holding, game.Player.State);
        Assert.Contains(box.throwBlockedMessage.Text, game.Notices);
    }

    [Theory]
    [InlineData("LargeBox", ControlMode.PC)]
    [InlineData("FurnitureBox", ControlMode.Mobile)]
    public void The_largest_boxes_in_the_hands_leave_the_crosshair_and_most_of_the_view_free(string kind, ControlMode mode)
    {
        using var game = TestGame.NewStore(mode: mode);
        Interactable box = kind == "FurnitureBox"
            ? StoreManager.Instance.FurnitureBoxPrefab.Spawn(new Vector3(1.5f, 0.1f, 4))
            : game.Deliver(DataManager.Instance.ProductDB.First(product => product.Box!.Name == kind).Name, quantity: 0, new Vector3(1.5f, 0.1f, 4));
        game.Player.WalkTo(new Vector3(0, 0, 4)).PickUp(box).LookAt(new Vector3(0, 1.6f, 8)).Wait(1);

        var (carton, centre) = (box.Node.Require<BoxCollider>(), View.Size / 2);
        bool Covers(Vector2 pixel)
        {
            // A ray through the pixel, in the box's own space, against its faces.
            var ray = View.RayThrough(pixel);
            var (from, along) = (box.Node.ToLocal(ray.Origin) - carton.Center, Quaternion.Conjugate(box.Node.Rotation).Rotate(ray.Direction));
            // For each axis, the distances along the ray at which it meets the two opposite faces.
            // The ray hits the box if its last entry comes no later than its first exit: entries
            // 1, 2, 0.5 and exits 4, 3, 5 give 2 <= 3, a hit, while entries 1, 4, 0.5 with exits
            // 3, 6, 5 give 4 > 3, a miss.
            var (near, far) = ((-carton.Size / 2 - from) / along, (carton.Size / 2 - from) / along);
            var (enter, leave) = (Vector3.Min(near, far), Vector3.Max(near, far));
            return Math.Max(enter.X, Math.Max(enter.Y, enter.Z)) <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z));
        }

        // Points 15 degrees apart on a circle of 16 pixels around the centre, so a box edge that
        // nearly touches the crosshair fails too.
        var aroundCrosshair = Enumerable.Range(0, 24).Select(step => centre + 16 * new Vector2(MathF.Cos(step * MathF.Tau / 24), MathF.Sin(step * MathF.Tau / 24)));
        Assert.DoesNotContain(aroundCrosshair.Prepend(centre), Covers);
        // Samples the middle of each cell in a grid of 64 by 36, which is 2304 points. The range
        // allows 116 to 460 of them to be covered; the lower bound fails a box that is hardly in
        // view.
        var view = (from x in Enumerable.Range(0, 64) from y in Enumerable.Range(0, 36) select (new Vector2(x, y) + new Vector2(0.5f)) * View.Size / new Vector2(64, 36)).ToList();
        Assert.InRange(view.Count(Covers) / (float)view.Count, 0.05f, 0.2f);
    }

    [Fact]
    public void A_rack_behind_the_wall_does_not_take_the_box_that_is_meant_for_the_fridge()
    {
        using var game = TestGame.NewStore().Expand(2);
        var fridge = Scene.Find<Fridge>()!;
        game.Furnish<StorageRack>("Storage Rack", -5.5f, fridge.Node.Position.Z, yaw: -90);
        var box = game.Deliver(DataManager.Instance.ProductDB.First(product => product.Section == DisplaySection.Fridge).Name);

        game.Player.PickUp(box).Press(ActionType.Open).FaceShelf(fridge.Shelves[2]).Press(ActionType.Place);

        // Had the rack taken the box, it would be stored and the fridge shelf would still be
        // empty.
        Assert.False(box.IsStored);
        Assert.Equal(1, fridge.Shelves[2].Quantity);
    }

    [Fact]
    public void Shelves_and_racks_offer_nothing_through_a_wall()
    {
        using var game = TestGame.NewStore().Expand(2);
        var (player, shelf) = (game.Player, Scene.Find<Fridge>()!.Shelves[2]);
        var rack = game.Furnish<StorageRack>("Storage Rack", -5.5f, 2.5f, yaw: -90).Racks[0];
        // Without a box in the rack, Take would be missing for want of stock and the wall would
        // not be tested.
        rack.RestoreBoxes(game.Product("Oat Rings"), [5]);

        Assert.DoesNotContain(ActionType.Take, player.WalkTo(new Vector3(-3.3f, 0, 2.2f)).LookAt(rack.Node.Position + Vector3.UnitY * 0.2f).Offered);
        Assert.DoesNotContain(ActionType.Label, player.WalkTo(new Vector3(-6.5f, 0, 4.7f)).LookAt(shelf.Node.Position + Vector3.UnitY * 0.15f).Offered);
    }

    [Fact]
    public void A_player_who_starts_wedged_between_two_pieces_stays_on_the_floor_and_walks_out()
    {
        using var game = TestGame.NewStore();
        var start = game.Player.Position;
        // The player steps aside so that the two pieces can be set around the starting point, and
        // the reload then starts play between them.
        game.Player.WalkTo(new Vector3(0.5f, 0, 5));
        game.Furnish<Furniture>("Trash Can", start.X + 0.5f, start.Z + 0.1f);
        game.Furnish<Furniture>("Potted Fig", start.X - 0.4f, start.Z + 0.2f);
        // Runs on each frame, also while the store is being left and loaded, hence the check for
        // being in the store.
        game.Watch = () => Assert.True(!game.IsInStore || game.Player.Position.Y >= 0, "The player sinks.");

        game.SaveAndReload().Player.Wait(2).LookAt(start + new Vector3(0, 1.6f, -5)).Walk(true);

        Assert.InRange(game.Player.Wait(1).Position.Z, 0, start.Z - 1);
    }

    [Fact]
    public void People_walk_around_a_piece_that_was_put_down_while_it_turned()
    {
        using var game = TestGame.NewStore().Expand(2);
        var rack = game.Furnish<StorageRack>("Storage Rack", -9, 4);

        // Place follows Rotate with no wait, so the rack is put down before its turn has ended.
        game.Player.Carry(rack).Wait(0.6f).Press(ActionType.Rotate).Press(ActionType.Place).Wait(1);

        Assert.False(rack.IsMoving);
        // The point lies on the rack's own X axis in its final pose. If people's paths had been
        // cut around the pose in mid-turn, walkable floor could still be found here.
        Assert.Null(Navigation.NearestPoint(rack.Node.ToWorld(Vector3.UnitX), maxDistance: 0.1f));
    }
}
