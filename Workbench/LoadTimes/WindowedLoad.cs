using System.Diagnostics;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Loads one save in a real window, with frames timed as they really pass, then quits the way the player does.</summary>
internal static class WindowedLoad
{
    private const float SecondsToSettle = 20;
    private const float LongestLoadSeconds = 600;

    public static void Run(string save)
    {
        using var window = new GameWindow();
        using var speaker = new Speaker();
        var game = new TestGame();
        var events = new EventPump(window, () => { });
        game.Watch = window.Show;
        Directory.CreateDirectory(game.Options.DataFolder);
        File.Copy(save, game.SavePath);
        game.Restart().Screen.Click("Menu_Play");

        var frames = new FrameClock(game, events, window);
        long start = Stopwatch.GetTimestamp();
        game.Screen.Click("Slots_Load");
        frames.RunUntil(() => game.IsInStore && DataManager.Instance.IsLoaded, LongestLoadSeconds);
        LoadTimes.Report("load_s", Stopwatch.GetElapsedTime(start).TotalSeconds);
        LoadTimes.Report("loading_frame_ms", frames.TakeLongest());

        frames.RunUntil(() => false, SecondsToSettle);
        LoadTimes.Report("settling_frame_ms", frames.TakeLongest());

        start = Stopwatch.GetTimestamp();
        game.Game.Quit();
        game.Dispose();
        LoadTimes.Report("quit_s", Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Passes the real time of each frame to the game, as the program does.</summary>
    private sealed class FrameClock(TestGame game, EventPump events, GameWindow window)
    {
        private long lastFrame = Stopwatch.GetTimestamp();
        private double longest;

        public void RunUntil(Func<bool> condition, float seconds)
        {
            for (long start = Stopwatch.GetTimestamp(); !condition() && Stopwatch.GetElapsedTime(start).TotalSeconds < seconds;)
            {
                long now = Stopwatch.GetTimestamp();
                events.Pump();
                game.Game.Tick((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
                window.Show();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(now).TotalMilliseconds);
                lastFrame = now;
            }
        }

        public double TakeLongest()
        {
            double value = longest;
            longest = 0;
            return value;
        }
    }
}
