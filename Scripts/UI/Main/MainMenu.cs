namespace Quorvane.Tallycart.UI;

public sealed class MainMenu : ScreenComponent
{
    private const int StoreScene = 1;

    public static MainMenu Instance { get; private set; } = null!;

    public required ScreenFader screenFader { get; init; }

    /// <summary>Takes the slot whose store could not be loaded. Shown only when the player came back for that reason.</summary>
    public required LocalizedLabel loadFailedNotice { get; init; }

    public static void QuitGame() => Game.RequestQuit();

    public void StartGame()
    {
        screenFader.FadeIn(ScreenFader.SceneChangeSeconds, () => StartRoutine(StartGameAsync()));
        Play(AudioID.Click);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        AudioManager.Instance.PlayBGMQueue(fade: true);
        var failed = DataManager.TakeFailedLoad();
        loadFailedNotice.Label.Active = failed is not null;
        if (failed is { } slot) loadFailedNotice.Show(slot);
    }

    // The slot is read while the store is built, so that a big save does not stall the frames; not sooner, for the store to open on
    // what the file holds then.
    private static Routine StartGameAsync()
    {
        DataManager.ReadChosenSlot();
        var load = SceneLoader.LoadAsync(StoreScene, allowActivation: false);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}
