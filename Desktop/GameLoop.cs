using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Feeds the game its events and time, and shows each frame, until something asks it to quit.</summary>
public sealed class GameLoop(Game game, GameWindow window)
{
    public const string FirstFrameMessage = "The game is on the screen.";

    /// <summary>Not every driver honours vertical sync, and none does for a hidden window.</summary>
    private const int FastestFrameRate = 240;

    private const int MinimizedFrameRate = 20;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var terminalClosed = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        var events = new EventPump(window, game.SendToBackground);

        for (long lastFrame = Stopwatch.GetTimestamp(); !Game.IsQuitRequested;)
        {
            long now = Stopwatch.GetTimestamp();
            events.Pump();
            game.Tick((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (!window.IsMinimized && !window.IsGone) window.Show();
            if (Time.Frame == 1) Log.Info(FirstFrameMessage);

            int rate = window.IsMinimized ? MinimizedFrameRate : Game.TargetFrameRate ?? FastestFrameRate;
            var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }

        game.Quit();
    }

    /// <summary>Nobody is there to answer, so the game still saves on its way out, and says by its exit code if it could not.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Game.QuitUnasked();
    }
}
