using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Measures the shipped game, and prints each figure on a line as its name and its value.</summary>
internal static class Benchmark
{
    /// <summary>Runs <see cref="WindowBench"/> on a save.</summary>
    public const string WindowCommand = "bench-window";

    /// <summary>The game time that each measured frame advances, however long it really took, so that every run plays the same game.</summary>
    public const float FrameTime = 1 / 60f;

    public static int Run()
    {
        Report("start_ms", LaunchBench.Milliseconds());

        using var game = RushHour.Menu().Enter("Slots_NewGame");
        FullStore.Stage(game);
        FullStore.Restock(game, FullStore.Units);
        RushHour.AwaitCrowd(game);
        Report("save_ms", new Timings().Measure(() => DataManager.Instance.SaveGameData(), times: 9).Median);
        SimulationBench.Run(game);

        // A process of its own, so that loading is as cold and memory as clean as a player finds them.
        using var window = Process.Start(ProgramOf(typeof(Benchmark)), [WindowCommand, game.SavePath]);
        window.WaitForExit();
        return window.ExitCode;
    }

    public static void Report(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    public static string ProgramOf(Type type) => Path.ChangeExtension(type.Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
}
