/*
 * Feeds pointer and wheel events into a store and checks how the screen controls and the player
 * respond. Each finger has its own id, so several can be down at once, and one stays down until an
 * Up is sent for it. Events sent with Point need a Step or a Wait before their effect is checked,
 * while Drag and Click play their own frames, so the order of these calls decides which events
 * share a frame.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class PointerTests
{
    private const int LeftThumb = 11, RightThumb = 12, Forefinger = 13;

    [Theory]
    [InlineData(ControlMode.PC, PointerEvent.MouseId)]
    [InlineData(ControlMode.Mobile, RightThumb)]
    public void A_list_scrolls_by_drag_and_by_wheel_and_only_a_steady_press_is_a_click(ControlMode mode, int pointer)
    {
        using var game = TestGame.NewStore(mode: mode);
        var button = game.Player.UseComputer().Find("Add to cart", beside: "Berry Jam");
        var start = ScreenUser.PixelOf(button);

        // The list follows the pointer, so the button is still under it on release, and the cart
        // must stay empty all the same.
        game.Screen.Drag(start, start - Vector2.UnitY * 100, pointer);
        Assert.Equal(start.Y - 100, ScreenUser.PixelOf(button).Y, 1f);
        Assert.Contains("Cart (0)", game.Screen.VisibleText);

        // A wheel event carries no position, so the pointer is first moved over the list.
        game.Screen.Point(PointerPhase.Move, start);
        game.Send(new WheelEvent(50));
        game.Step();
        Assert.Equal(start, ScreenUser.PixelOf(button));

        // A drift of (4, 4), just under 6 pixels, must still count as a click.
        game.Screen.Drag(start, start + new Vector2(4, 4), pointer);
        Assert.Contains("Cart (1)", game.Screen.VisibleText);
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(27, 0.1f, 0.3f)]
    [InlineData(80, 0.98f, 1.02f)]
    public void A_short_push_of_the_stick_walks_slowly_and_a_full_one_at_the_walking_speed(float push, float least, float most)
    {
        using var game = TestGame.NewStore(mode: ControlMode.Mobile);
        var (player, stick) = (game.Player, game.Screen.Visible.OfType<Joystick>().Single());
        var start = player.Position;

        game.Screen.Point(PointerPhase.Down, ScreenUser.PixelOf(stick) - Vector2.UnitY * push * Screen.Scale, LeftThumb);
        player.Wait(0.5f);
        // Speed as a share of movingSpeed: 1 unit in 0.5 seconds at a movingSpeed of 2 gives 1 /
        // 0.5 / 2 = 1. The push of 5 must give exactly 0.
        Assert.InRange((player.Position - start).Flatten().Length() / 0.5f / player.Controller.movingSpeed, least, most);
    }

    [Fact]
    public void Three_fingers_walk_look_and_act_at_once_and_a_pause_lets_go_of_the_stick()
    {
        using var game = TestGame.NewStore(mode: ControlMode.Mobile);
        var (player, screen) = (game.Player, game.Screen);
        player.PickUp(game.Deliver("Oat Rings"));
        var (start, heading, pad) = (player.Position, player.Controller.Node.Forward, new Vector2(800, 300));
        var open = ScreenUser.PixelOf(screen.Find("Open"));

        screen.Point(PointerPhase.Down, ScreenUser.PixelOf(screen.Visible.OfType<Joystick>().Single()) - Vector2.UnitY * 60, LeftThumb);
        screen.Point(PointerPhase.Down, pad, RightThumb);
        for (int frame = 1; frame <= 10; frame++)
        {
            screen.Point(PointerPhase.Move, pad + Vector2.UnitX * 10 * frame, RightThumb);
            // The tap on Open plays its own frames, so it takes the place of this round's Step.
            if (frame == 5) screen.Drag(open, open, Forefinger);
            else game.Step();
        }

        Assert.True(player.HeldBox!.IsOpen);
        Assert.True(Vector3.Dot(player.Position - start, heading) > 1);
        // A drag across the full width is a full turn: on a screen 1280 wide, 100 pixels make
        // 28.125 degrees. Adding 360 before the remainder handles a turn that wraps, as from 350
        // to 18, where -332 becomes 28.
        Assert.Equal(100 * 360 / Screen.Size.X, (Rotations.YawOf(player.Controller.Node.Forward) - Rotations.YawOf(heading) + 360) % 360, 2.5f);

        // Neither thumb has been lifted, so the player would walk on if the pause did not let go
        // of the stick.
        screen.Click("Pause").Click("Resume");
        start = player.Position;
        Assert.True(Vector3.Distance(start, player.Wait(0.5f).Position) < 0.1f);
    }

    [Theory]
    [InlineData("Pack")]
    [InlineData("Price_Confirm")]
    public void A_button_let_go_in_the_frame_that_another_finger_pauses_does_nothing(string button)
    {
        using var game = TestGame.NewStore(mode: ControlMode.Mobile).StockShelves();
        if (button == "Pack") game.Player.Carry(game.Furnish<Furniture>("Steel Shelves", 0.5f, 3));
        else game.Player.FaceShelf(game.Shelves[2]).Press(ActionType.Price);
        var (state, offered) = (game.Player.State, game.Player.Offered.ToList());
        var (held, pause) = (ScreenUser.PixelOf(game.Screen.Find(button)), ScreenUser.PixelOf(game.Screen.Find("Pause")));
        game.Screen.Point(PointerPhase.Down, held, RightThumb);
        // This Step puts the press in an earlier frame; the tap on Pause and the release then
        // share the next one, in that order.
        game.Step();

        game.Screen.Point(PointerPhase.Down, pause, Forefinger);
        game.Screen.Point(PointerPhase.Up, pause, Forefinger);
        game.Screen.Point(PointerPhase.Up, held, RightThumb);
        game.Step();
        Assert.Equal((PlayerState.Paused, 0f), (game.Player.State, Time.Scale));

        game.Screen.Click("Resume");
        Assert.Equal(state, game.Player.State);
        Assert.Equal(offered, game.Player.Offered);
    }
}
