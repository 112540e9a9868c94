/*
 * Plays the main menu through simulated clicks, slides and taps, and checks what a player would
 * notice: visible text, sound level, look speed, frame rate and the files left behind. A test that
 * needs stored state first quits or writes into the data folder, then calls Restart, because that
 * state has to come back through the disk. The last test drives the AudioManager directly and lets
 * game time run.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        using var game = new TestGame();
        // A slider at 0.1 is a tenth of full amplitude, and 20 * log10(0.1) gives the -20 decibels
        // expected after the restart.
        game.Screen.Click("Settings").Slide(0, 0.1f).Slide(2, 100).Click("English").Click("Deutsch");
        Assert.Contains("Einstellungen", game.Screen.VisibleText);

        game.Game.Quit();
        game.Restart();
        Assert.Contains("Spielen", game.Screen.VisibleText);
        Assert.Equal(-20, AudioMixer.Music.Decibels, 0.1f);
        Assert.Equal(2, game.Enter("Slots_NewGame").Player.Controller.GetSensitivityScale());
    }

    [Theory]
    [InlineData("{ \"Language\": 7 }", false)]
    [InlineData("{ \"Language\": ", true)]
    [InlineData("\0\0\0", true)]
    public void Bad_settings_fall_back_to_the_defaults(string text, bool warns)
    {
        using var game = new TestGame();
        DataFolder.WriteText(Preferences.FileName, text);

        // Language 7 is valid JSON and must be replaced without a warning; only text that does not
        // parse may warn.
        Assert.Contains("Play", game.Restart().Screen.VisibleText);
        Assert.Equal(warns, game.Warnings.Any());
    }

    [Theory]
    [InlineData(ControlMode.PC, false, null, null)]
    [InlineData(ControlMode.PC, true, 244, null)]
    [InlineData(ControlMode.Mobile, false, 40, 2.8125f)]
    [InlineData(ControlMode.Mobile, true, 40, 5.625f)]
    public void The_frame_rate_and_the_look_pad_follow_the_control_mode_and_the_device(ControlMode mode, bool isPhone, int? frameRate, float? padSensitivity)
    {
        using var game = new TestGame(mode: mode);
        game.Options = game.Options with { IsMobilePlatform = isPhone };
        DataFolder.WriteText(Preferences.FileName, "{ \"LookSensitivity\": 250 }");
        game.Restart().Enter("New Game");

        // A row without a frame rate expects VSync on and no target; a row with one expects VSync
        // off.
        Assert.Equal((frameRate is null, frameRate), (Game.VSync, Game.TargetFrameRate));
        Assert.Equal(padSensitivity, game.Screen.Visible.OfType<Touchpad>().SingleOrDefault()?.Sensitivity);
    }

    [Fact]
    public void A_slot_is_deleted_with_its_backup_and_what_a_cut_short_save_left_only_after_confirming()
    {
        using var game = TestGame.NewStore();
        game.Game.Quit();
        File.Copy(game.SavePath, game.SavePath + ".bak");
        foreach (string leftover in (string[])[".tmp", ".bak.tmp"]) File.WriteAllText(game.SavePath + leftover, "{ \"Money\": 1");
        // Cancel can still be clicked after the tap in the corner, so that tap must not have
        // closed the question.
        game.Restart().Screen.Click("Play").Click("Delete").Tap(Vector2.One).Click("Cancel");
        Assert.Contains("99 Problems", game.Screen.VisibleText);

        game.Screen.Click("Delete").Click("Delete");
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "GameData*"));
        Assert.DoesNotContain("Load", game.Screen.VisibleText);
    }

    [Fact]
    public void The_playlist_advances_without_a_sound_device_and_a_start_overtakes_a_fading_stop()
    {
        using var game = new TestGame();
        var audio = AudioManager.Instance;
        game.RunUntil(() => audio.BGMPlayer.Clip == audio.BGMPlaylist[1], within: 100);

        audio.StopBGMQueue(fade: true);
        // The queue starts again 0.3 seconds into the fade, and the 3 seconds after that give a
        // stop still at work time to silence it.
        game.Run(0.3f);
        audio.PlayBGMQueue();
        game.Run(3);
        Assert.Equal((audio.BGMPlaylist[0], true, 1), (audio.BGMPlayer.Clip, audio.BGMPlayer.IsPlaying, audio.BGMPlayer.Volume));
    }
}
