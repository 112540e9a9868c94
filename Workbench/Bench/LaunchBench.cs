using System.Diagnostics;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Starts the real program, and waits for the line that it logs once its first frame is on the screen.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static double Milliseconds() => new Timings().Measure(Launch, Launches).Median;

    private static void Launch()
    {
        using var game = Process.Start(new ProcessStartInfo(Benchmark.ProgramOf(typeof(GameLoop))) { RedirectStandardError = true })!;
        string log = "";
        while (!log.Contains(GameLoop.FirstFrameMessage)) log += game.StandardError.ReadLine() ?? throw new PlayException($"The game did not start. {log}");
        game.Kill();
    }
}
