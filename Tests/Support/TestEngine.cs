/*
 * Runs a game inside the test and moves it on only when told to: Step ticks frames of FrameTime
 * seconds, and Run and RunUntil count their seconds in such frames. Log messages are recorded from
 * before the game is created until after it is disposed, and Warnings and Errors read from that
 * record. The log event is static, as are Input and View, so tests running side by side would
 * disturb each other, and parallel runs are off.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvane.Tallycart.Tests;

/// <summary>The engine with a seed and a temporary data folder. Disposing fails the test if an error was logged and not expected.</summary>
public class TestEngine : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];

    public TestEngine(int seed = 1)
    {
        Log.MessageLogged += Record;
        Options = new GameOptions { DataFolder = Directory.CreateTempSubdirectory("tallycart-").FullName, Seed = seed };
        Game = new Game(Options);
    }

    public GameOptions Options { get; }
    public Game Game { get; protected set; }
    public float FrameTime { get; set; } = 1 / 60f;
    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);
    public IEnumerable<string> Errors => Logged(LogLevel.Error);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Game.Tick(FrameTime);
    }

    /// <summary>
    /// Rounds up, so 0.25 seconds at 0.1 a frame are 3 frames. The count is fixed before the first
    /// of them.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float within = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // A condition that already holds costs no frame.
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within) Assert.Fail($"Still not true after {within} s: {what}\n{string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Asserts that an error with this in its text was logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Text.Contains(text)) > 0, $"No error mentions '{text}'.");

    public void Dispose()
    {
        Game.Dispose();
        Log.MessageLogged -= Record;
        Directory.Delete(Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that the folder and the subscription are gone even when it fails.
        if (Errors.Any()) Assert.Fail($"Errors were logged:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    private IEnumerable<string> Logged(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Text);

    private void Record(string message, string stackTrace, LogLevel level) => log.Add((level, $"{message}\n{stackTrace}".TrimEnd()));
}
