/*
 * Tests notices, repeating actions and the freed cursor. Each test opens a new store, sends its
 * input through the player, the screen or Input itself, and lets time pass by stepping the game.
 * The seconds that are run decide which moment the asserts look at.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class HudTests
{
    [Fact]
    public void Notices_show_in_turn_wait_for_a_pause_and_only_a_repeat_of_the_shown_one_is_dropped()
    {
        using var game = TestGame.NewStore();
        var line = Scene.Find<Message>()!;
        // The second A repeats the notice on show and is dropped, and so is the last one, since
        // the first A is still up. Both B's are kept, because neither is on show when it is
        // raised.
        foreach (string text in (string[])["A", "A", "B", "B", "A"]) UIEvents.RaiseMessage(text, text == "B" ? Color.Red : null);
        game.Screen.Press(Key.Escape);
        game.Run(5);
        game.Screen.Press(Key.Escape);

        List<string> shown = [];
        game.Run(0.75f);
        game.RepeatUntil(() => !line.IsVisible, () =>
        {
            shown.Add(line.messageText.Text);
            // The samples fall at about 0.75, 2.35 and 3.95 seconds, one for each notice expected.
            game.Run(1.6f);
        }, within: 20);
        Assert.Equal(["<color=#FFFFFFFF>A</color>", "<color=#FF0000FF>B</color>", "<color=#FF0000FF>B</color>"], shown);
    }

    [Fact]
    public void A_notice_shown_while_paused_stands_whole_above_the_pause_menu_and_clear_of_its_own_notice()
    {
        using var game = TestGame.NewStore();
        UIEvents.RaiseMessage("Level up!");
        game.Run(0.1f);
        game.Screen.Press(Key.Escape).Click("Pause_Save");
        game.Run(0.4f);

        var painted = game.Screen.Visible.ToList();
        var (notice, saved) = (painted.Single(widget => widget.Name == "Notice"), painted.Single(widget => widget.Name == "Saved"));
        Assert.Equal(1, notice.Alpha);
        Assert.True(painted.IndexOf(notice) > painted.FindIndex(widget => widget.Name == "Pause"), "the notice is painted under the pause menu");
        Assert.False(notice.Rect.IntersectsWith(saved.Rect), $"{notice.Rect} overlaps {saved.Rect}");
    }

    [Theory]
    [InlineData(ControlMode.PC, 0, 1)]
    [InlineData(ControlMode.PC, 1.2f, 3)]
    [InlineData(ControlMode.Mobile, 0, 1)]
    [InlineData(ControlMode.Mobile, 1.2f, 2)]
    public void A_held_action_repeats_and_a_button_that_repeated_does_not_click_on_release(ControlMode mode, float seconds, int expected)
    {
        using var game = TestGame.NewStore(mode: mode);
        int clicks = 0;
        ContextActions.Offer(ActionType.Place, () => clicks = -100);
        // Replaces the offer above. Were the first one run, the count would fall to -100.
        ContextActions.Offer(ActionType.Place, () => clicks++);
        game.Step();

        double end = Time.Now + seconds;
        // With 0 seconds the condition holds at once, which makes the hold a tap. The wait leaves
        // time for a late click: one on release would turn the 2 of the longer mobile case into 3.
        game.Player.Hold(ActionType.Place, until: () => Time.Now >= end).Wait(1);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_freed_cursor_stops_the_view_and_stays_free_through_a_pause_but_Alt_Tab_frees_nothing()
    {
        using var game = TestGame.NewStore();
        Assert.Equal((true, true), CursorAndLook());
        game.Screen.Press(Key.LeftAlt).Press(Key.Escape).Press(Key.Escape);
        Assert.Equal((false, false), CursorAndLook());
        game.Screen.Press(Key.LeftAlt);
        Assert.Equal((true, true), CursorAndLook());

        // The key goes down and its release never arrives, as when Alt+Tab leaves the window.
        Input.Post(new KeyEvent(Key.LeftAlt, IsDown: true));
        game.Step();
        Input.Post(new FocusLostEvent());
        game.Step();
        Assert.Equal((true, true), CursorAndLook());

        (bool IsLocked, bool Turns) CursorAndLook()
        {
            // Each call really moves the mouse and takes a frame, so it turns the view whenever
            // looking is possible.
            var before = game.Player.Controller.Node.Rotation;
            Input.Post(new MouseMotionEvent(new Vector2(100, 0)));
            game.Step();
            return (Input.IsCursorLocked, game.Player.Controller.Node.Rotation != before);
        }
    }
}
