namespace Quorvane.Tallycart.Engine;

/// <summary>
/// The running game. It needs no window: a host posts input, calls <see cref="Tick"/> and shows the result.
/// The engine's facilities are static, so one game exists at a time.
/// </summary>
public sealed class Game : IDisposable
{
    public Game(GameOptions options)
    {
        Log.RunOnThisThread();
        IsQuitRequested = false;
        ExitCode = 0;
        IsMobilePlatform = options.IsMobilePlatform;
        VSync = true;
        TargetFrameRate = null;
        Rng.Seed(options.Seed);
        Time.Reset(options.Clock);
        DataFolder.Open(options.DataFolder);
        Preferences.Load();
        Resources.Clear();
        Localizer.Reset();
        Input.Reset();
        View.Reset();
        AudioMixer.Reset();
    }

    public static event Action? SentToBackground;

    /// <summary>The player asked to quit. A handler that can't let the game go yet refuses, and the game goes on.</summary>
    public static event Action<QuitRequest>? QuitRequested;

    public static event Action? Quitting;

    // A signal sets it from a thread of its own.
    private static volatile bool isQuitRequested;

    public static bool IsQuitRequested { get => isQuitRequested; private set => isQuitRequested = value; }

    /// <summary>What the process ends with. Game code sets it when something failed on the way out.</summary>
    public static int ExitCode { get; set; }

    /// <summary>Whether the device is a phone or a tablet, whichever way the game is controlled.</summary>
    public static bool IsMobilePlatform { get; private set; }

    public static bool VSync { get; set; }
    public static int? TargetFrameRate { get; set; }

    /// <summary>The player's way out, which the game may refuse.</summary>
    public static void RequestQuit()
    {
        var request = new QuitRequest();
        Log.Guard(request, static request => QuitRequested?.Invoke(request));
        if (!request.IsRefused) IsQuitRequested = true;
    }

    /// <summary>A way out with nobody to ask, such as a signal. Safe from any thread.</summary>
    public static void QuitUnasked() => IsQuitRequested = true;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Tick(float seconds)
    {
        Time.Advance(seconds);
        Log.DeliverFromOtherThreads();
        Input.BeginFrame();
        SceneLoader.Advance();
        Pointers.Dispatch();
        Scene.StartPending();
        Simulation.Advance();
        Navigation.Advance();
        Scene.Update();
        RoutineRunner.Resume(FramePhase.Update);
        Tweens.Advance();
        Scene.StartPending();
        Scene.LateUpdate();
        View.Advance();
        RoutineRunner.Resume(FramePhase.EndOfFrame);
        Scene.FlushDestroyed();
        WorldLabel.RedrawStale();
        Screen.Layout();
    }

    /// <summary>The window was minimised.</summary>
    public void SendToBackground()
    {
        Log.Guard(SentToBackground);
        Preferences.Save();
    }

    /// <summary>The ordinary way out, which lets the game save. Disposing alone does not.</summary>
    public void Quit()
    {
        Log.Guard(Quitting);
        Preferences.Save();
    }

    /// <summary>
    /// For a process that is about to end: lets work on other threads finish and the log speak, and leaves the world standing.
    /// Taking a big store down object by object would hold the closed window for many seconds, to give back memory that the end gives back at once.
    /// </summary>
    public void Leave()
    {
        Background.Finish();
        Log.DeliverFromOtherThreads();
    }

    public void Dispose()
    {
        Leave();
        SceneLoader.Reset();
        Scene.Clear(keepPersistent: false);
        RoutineRunner.Clear();
        Tweens.Clear();
        Simulation.Reset();
    }
}
