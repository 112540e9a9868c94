using System.Diagnostics;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Loads one save in a real window, with frames timed as they really pass, then quits the way the player does: once loaded, or while loading.</summary>
internal static class WindowedLoad
{
    private const float SecondsToSettle = 20;
    private const float LongestLoadSeconds = 600;

    /// <summary>How long a store has been loading when the window is closed, if it is still loading then.</summary>
    private const float SecondsBeforeQuitting = 3;

    public static void Run(string save, bool quitsWhileLoading)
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
        if (quitsWhileLoading)
        {
            frames.RunUntil(() => game.IsInStore, LongestLoadSeconds);
            frames.RunUntil(() => DataManager.Instance.IsLoaded, SecondsBeforeQuitting);
            LoadTimes.Report("still_loading", DataManager.Instance.IsLoaded ? 0 : 1);
        }
        else
        {
            frames.RunUntil(() => game.IsInStore && DataManager.Instance.IsLoaded, LongestLoadSeconds);
            LoadTimes.Report("load_s", Stopwatch.GetElapsedTime(start).TotalSeconds);
            LoadTimes.Report("loading_frame_ms", frames.TakeLongest());

            frames.RunUntil(() => false, SecondsToSettle);
            LoadTimes.Report("settling_frame_ms", frames.TakeLongest());
        }

        // As the program does when the window is closed.
        start = Stopwatch.GetTimestamp();
        Game.RequestQuit();
        game.Game.Quit();
        game.Game.Leave();
        LoadTimes.Report(quitsWhileLoading ? "quit_loading_s" : "quit_s", Stopwatch.GetElapsedTime(start).TotalSeconds);
        if (quitsWhileLoading) LoadTimes.Report("file_kept", File.ReadAllBytes(game.SavePath).AsSpan().SequenceEqual(File.ReadAllBytes(save)) ? 1 : 0);
        game.Dispose();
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
