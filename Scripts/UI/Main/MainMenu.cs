namespace Quorvane.Tallycart.UI;

public sealed class MainMenu : ScreenComponent
{
    private const int StoreScene = 1;

    public static MainMenu Instance { get; private set; } = null!;

    public required ScreenFader screenFader { get; init; }

    public static void QuitGame() => Game.RequestQuit();

    /// <summary>The slot is read during the fade, so that a big save does not stall the frames.</summary>
    public void StartGame()
    {
        DataManager.ReadChosenSlot();
        screenFader.FadeIn(ScreenFader.SceneChangeSeconds, () => StartRoutine(StartGameAsync()));
        Play(AudioID.Click);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => AudioManager.Instance.PlayBGMQueue(fade: true);

    private static Routine StartGameAsync()
    {
        var load = SceneLoader.LoadAsync(StoreScene, allowActivation: false);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}
