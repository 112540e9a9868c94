namespace Quorvane.Tallycart.Engine;

/// <summary>
/// The running game. It needs no window: a host posts input, calls <see cref="Tick"/> and shows the result.
/// The engine's facilities are static, so one game exists at a time.
/// </summary>
public sealed class Game : IDisposable
{
    public Game(GameOptions options)
    {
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
    public static event Action? Quitting;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>What the process ends with. Game code sets it when something failed on the way out.</summary>
    public static int ExitCode { get; set; }

    /// <summary>Whether the device is a phone or a tablet, whichever way the game is controlled.</summary>
    public static bool IsMobilePlatform { get; private set; }

    public static bool VSync { get; set; }
    public static int? TargetFrameRate { get; set; }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Tick(float seconds)
    {
        Time.Advance(seconds);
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

    public void Dispose()
    {
        SceneLoader.Reset();
        Scene.Clear(keepPersistent: false);
        RoutineRunner.Clear();
        Tweens.Clear();
        Simulation.Reset();
    }
}
