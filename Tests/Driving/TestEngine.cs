using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Tests;

/// <summary>The engine with a seed and a temporary data folder. Disposing fails if an error was logged and not expected.</summary>
public class TestEngine : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];
    private float played;

    public TestEngine(int seed = 1)
    {
        Log.MessageLogged += Record;
        Folder = Directory.CreateTempSubdirectory("tallycart-").FullName;
        Options = new GameOptions { DataFolder = Path.Combine(Folder, "Data"), Seed = seed };
        Game = new Game(Options);
    }

    public GameOptions Options { get; set; }
    public Game Game { get; protected set; }
    public float FrameTime { get; set; } = 1 / 30f;

    /// <summary>How a script's keys and pointers reach the game: directly, unless they are to go through a real window.</summary>
    public Action<InputEvent> Send { get; set; } = Input.Post;

    /// <summary>The seconds that pass after each click and each look. Zero plays as fast as the game allows.</summary>
    public float Hesitation { get; set; }

    /// <summary>Runs after every frame.</summary>
    public Action? Watch { get; set; }

    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);
    public IEnumerable<string> Errors => Logged(LogLevel.Error);

    protected string Folder { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Tick(FrameTime);
            played += FrameTime;
            AfterFrame();
            Watch?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, within)) throw StillNotTrue(within, what);
    }

    /// <summary>Takes the step again and again until the condition holds. At least a frame passes with each step, so the limit comes.</summary>
    public void RepeatUntil(Func<bool> condition, Action step, float within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float deadline = played + within; !condition();)
        {
            if (played > deadline) throw StillNotTrue(within, what);
            float before = played;
            step();
            if (played == before) Step();
        }
    }

    public bool TryRunUntil(Func<bool> condition, float within)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within) return false;
            Step();
        }

        return true;
    }

    /// <summary>Demands that an error with this in its text was logged, and forgives it.</summary>
    public void ExpectError(string text)
    {
        if (!Forgive(text)) throw new PlayException($"No error mentions '{text}'.");
    }

    public bool Forgive(string text) => log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Text.Contains(text)) > 0;

    public virtual void Dispose()
    {
        Game.Dispose();
        Log.MessageLogged -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        if (Errors.Any()) throw new PlayException($"Errors were logged:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    protected virtual void AfterFrame() { }

    private PlayException StillNotTrue(float within, string what) => new($"Still not true after {within} s: {what}\n{string.Join('\n', Errors)}");

    private IEnumerable<string> Logged(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Text);

    private void Record(string message, string stackTrace, LogLevel level) => log.Add((level, $"{message}\n{stackTrace}".TrimEnd()));
}
