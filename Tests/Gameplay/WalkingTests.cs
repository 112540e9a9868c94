/*
 * Plays short games through TestGame the way a player would, with keys, clicks, looks and steps,
 * then reads the result from the scene, the screen text or the saved data. Each test creates its
 * own game and disposes of it at the end, since the engine underneath is static. Where keys and
 * on-screen buttons take different routes to the same result, the test runs once for each control
 * mode.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_renamed_store_comes_back_with_its_name_colour_and_time(ControlMode mode)
    {
        using var game = TestGame.NewStore(mode: mode);
        var sign = Scene.Find<StoreTitle>()!;
        game.Data.CurrentMission!.IsComplete = true;
        game.Player.OpenNameKeyboard();
        // The sign follows the typing, so an empty sign shows that the old name is gone. Erasing
        // until then avoids relying on the length of the default name.
        game.RepeatUntil(() => sign.Text == "", () => Type(Key.Backspace, "Back"), within: 30);
        // Two more letters than the name can hold: of 17 typed, the assertion after loading
        // expects 15.
        foreach (var key in Enumerable.Repeat(Key.M, 17)) Type(key, "M");
        game.Screen.Slide(0, 0);
        Type(Key.Enter, "Enter");
        game.Player.WalkTo(new Vector3(0, 0, 2));
        int minutes = TimeManager.Instance.TotalMinutes;

        game.Screen.Press(Key.Escape).Click("Main Menu");
        game.RunUntil(() => !game.IsInStore);
        game.Run(1.2f);
        game.Enter();
        // The store has been left and entered again, so the sign must be looked up anew.
        sign = Scene.Find<StoreTitle>()!;
        Assert.Equal((new string('M', 15), "00FFFF", 2000), (sign.Text, sign.Color.ToHtmlRgb(), game.Money));
        // The clock moves on a little while leaving and entering, hence the margin of two game
        // minutes.
        Assert.InRange(TimeManager.Instance.TotalMinutes, minutes, minutes + 2);

        void Type(Key key, string button) => _ = mode == ControlMode.PC ? game.Screen.Press(key) : game.Screen.Click(button);
    }

    [Theory]
    [InlineData(ControlMode.PC, 1)]
    [InlineData(ControlMode.Mobile, 1)]
    [InlineData(ControlMode.Mobile, 100)]
    public void The_view_turns_as_far_as_the_player_looks_at_any_look_sensitivity(ControlMode mode, float sensitivity)
    {
        using var game = new TestGame(mode: mode);
        game.Screen.Click("Settings").Slide(2, sensitivity).Tap(Vector2.One);
        var player = game.Enter("Slots_NewGame").Player;
        var view = player.Controller.playerCamera;

        // Round behind, up to one side and down to the other.
        foreach (var (back, up, right) in ((float, float, float)[])[(-3, 0, 0.2f), (0, 1.8f, 3), (-2, -1.6f, -1.5f)])
        {
            // Offsets are measured along the level directions of the current view, so the tilt
            // left by the previous look does not distort the next one. The first point, 3 behind
            // and 0.2 to the right, asks for a turn of about 176 degrees; the second, 3 to the
            // right and 1.8 up, for a tilt of about 31.
            var point = view.Position + view.Forward.Flatten().Normalized() * back + Vector3.UnitY * up + view.Right.Flatten().Normalized() * right;
            player.LookAt(point);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN and the check would fail on a perfect aim. The clamp prevents that.
            float off = MathF.Acos(Math.Clamp(Vector3.Dot(view.Forward, (point - view.Position).Normalized()), -1, 1)) / Maths.DegreesToRadians;
            Assert.True(off < 1, $"{off}° off {point} at a look sensitivity of {sensitivity}");
        }

        player.WalkTo(new Vector3(0, 0, -2.6f)).WalkTo(new Vector3(0, 0, 4));
    }

    [Fact]
    public void The_name_keyboard_is_deaf_while_paused()
    {
        using var game = TestGame.NewStore();
        game.Player.OpenNameKeyboard();
        // Enter would close the keyboard if it were listening. The state must stay Paused instead,
        // with time stopped.
        game.Screen.Press(Key.Escape).Press(Key.Enter);
        Assert.Equal((PlayerState.Paused, 0), (game.Player.State, Time.Scale));

        // The same Enter now ends in Free, which shows that the keyboard was only waiting
        // underneath the pause.
        game.Screen.Press(Key.Escape).Press(Key.Enter);
        Assert.Equal(PlayerState.Free, game.Player.State);
    }

    [Fact]
    public void Running_at_everything_on_slow_frames_never_leaves_the_shop_or_the_street()
    {
        using var game = TestGame.NewStore();
        // The fixed seed repeats the same headings in each run, so a failure can be reproduced.
        var random = new Random(1);
        game.Watch = () => Assert.True(
            game.Player.Position.Y >= 0 && FloorPlan.Alleys.Append(FloorPlan.Shop).Append(FloorPlan.Street).Any(area => area.Contains(game.Player.Position)),
            $"at {game.Player.Position}");
        foreach (var start in (Vector3[])[new(0, 0, 2), new(0, 0, -3)])
        {
            game.Player.WalkTo(start).Walk(true);
            // The longest frame gives the longest step between two collision checks, which is
            // where a runner would slip through a wall.
            game.FrameTime = Time.MaxFrameTime;
            for (int i = 0; i < 30; i++) game.Player.LookAt(game.Player.Position + Rotations.Yaw(random.Next(360)).Rotate(new Vector3(0, 1.6f, 9))).Wait(8);
            game.FrameTime = 1 / 30f;
        }

        // Getting back here shows that the player did not end up wedged somewhere.
        game.Player.WalkTo(new Vector3(0, 0, 2));
    }

    [Fact]
    public void Switching_hints_off_hides_the_one_on_screen()
    {
        using var game = TestGame.NewStore();
        game.Player.Approach(PC.Instance);
        Assert.Contains("Use the computer", game.Screen.VisibleText);

        // Single throws unless exactly one toggle is visible. The last Escape leaves the settings
        // but not the pause, as the next assertion checks.
        game.Screen.Press(Key.Escape).Click("Settings").Click(game.Screen.Visible.OfType<Toggle>().Single()).Press(Key.Escape);
        Assert.Equal(PlayerState.Paused, game.Player.State);
        game.Screen.Tap(Vector2.One).Click("Resume");
        Assert.DoesNotContain("Use the computer", game.Screen.VisibleText);
    }

    [Fact]
    public void Levels_cost_more_each_time_and_one_grant_can_give_several()
    {
        using var game = TestGame.NewStore();
        // The 546 points pay for two levels, at 150 and 180, and leave 216. That is one short of
        // the 217 the next level costs, so the player stops at level 3.
        DataManager.Instance.AddExperience(150 + 180 + 216);

        Assert.Equal((3, 216, 217), (game.Data.CurrentLevel, game.Data.CurrentExperience, DataManager.Instance.CalculateExperienceForNextLevel()));
        Assert.Contains("Level 3", game.Screen.VisibleText);
    }
}
