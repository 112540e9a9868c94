/*
 * Pauses the player while open and offers saving, settings, the main menu and quitting. Open and
 * Close push and pop the Paused state, so they have to stay paired. Both save paths go through
 * TrySave, and the three notices share Flash, which shows one at a time. A quit that DataManager
 * refuses brings the menu up by itself.
 */
namespace Quorvane.Tallycart.UI;

public sealed class PauseMenu : MenuWindow
{
    private const float NoticeSeconds = 0.5f;
    private const float FailureSeconds = 5;

    /// <summary>
    /// Null until OnStart, and also when the scene has no PlayerController; the state changes are
    /// then skipped.
    /// </summary>
    private PlayerStateManager? stateManager;
    private Tween? saveMessageSequence;
    private bool isLoadingMainMenu;

    public Vector2 defaultPosition { get; init; } = new(0, 30);
    public required Widget saveMessage { get; init; }
    public required Widget saveFailedMessage { get; init; }

    /// <summary>Says that quitting again, before play goes on, leaves without saving.</summary>
    public required Widget quitRefusedMessage { get; init; }
    public required SettingsWindow settingsWindow { get; init; }
    public required ScreenFader screenFader { get; init; }
    public required Button resumeButton { get; init; }
    public required Button saveButton { get; init; }
    public required Button settingsButton { get; init; }
    public required Button menuButton { get; init; }
    public required Button quitButton { get; init; }

    public void Open()
    {
        Node.Active = true;
        stateManager?.PushState(PlayerState.Paused);
        Play(AudioID.Click);
    }

    public void Close()
    {
        // Stays open under the settings window, and once the way to the main menu has begun, so
        // that play does not resume during the fade.
        if (settingsWindow.Node.Active || isLoadingMainMenu) return;
        Node.Active = false;
        stateManager?.PopState();
        Play(AudioID.Click);
    }

    protected override void OnPointerClick() => Close();

    protected override void OnStart()
    {
        mainPanel.AnchoredPosition = defaultPosition;
        saveMessage.Alpha = saveFailedMessage.Alpha = quitRefusedMessage.Alpha = 0;
        resumeButton.OnClick = Close;
        saveButton.OnClick = SaveGame;
        settingsButton.OnClick = settingsWindow.Toggle;
        menuButton.OnClick = LoadMainMenu;
        quitButton.OnClick = Game.RequestQuit;
        stateManager = Scene.Find<PlayerController>()?.StateManager;
        DataManager.Instance.OnQuitRefused += ShowQuitRefused;
        base.OnStart();
    }

    protected override void OnDestroy() => DataManager.Instance.OnQuitRefused -= ShowQuitRefused;

    /// <summary>Also when the window was closed during play: the failure and the way out are both here, so nothing may cover them.</summary>
    private void ShowQuitRefused()
    {
        // Opening an open menu would push Paused a second time, and the single pop in Close would
        // leave the player paused.
        if (!Node.Active) Open();
        if (settingsWindow.Node.Active) settingsWindow.Toggle();
        Flash(quitRefusedMessage, FailureSeconds);
    }

    private void SaveGame()
    {
        // The save itself runs on each click; only the notice is not restarted while it is still
        // animating.
        if (TrySave() && !saveMessage.IsTweening()) Flash(saveMessage, NoticeSeconds);
    }

    private void LoadMainMenu()
    {
        // After a failed save the player stays here, with the failure notice, instead of losing
        // progress.
        if (!TrySave()) return;
        isLoadingMainMenu = true;
        screenFader.FadeIn(ScreenFader.SceneChangeSeconds, () => StartRoutine(MainMenuReturn.LoadMainMenuAsync()));
    }

    private bool TrySave()
    {
        bool isSaved = DataManager.Instance.SaveGameData();
        Play(AudioID.Click);
        if (!isSaved) Flash(saveFailedMessage, FailureSeconds);
        return isSaved;
    }

    private void Flash(Widget notice, float seconds)
    {
        saveMessageSequence?.Stop();
        // A stopped sequence leaves its notice at whatever alpha it had reached, so all three are
        // cleared before the next one fades in.
        saveMessage.Alpha = saveFailedMessage.Alpha = quitRefusedMessage.Alpha = 0;
        // With the fades, a save notice takes 0.5 + 0.5 + 0.5 = 1.5 seconds and a failure 0.5 + 5
        // + 0.5 = 6. Unscaled time lets it run while the game is paused.
        saveMessageSequence = new Sequence(notice).Then(notice.FadeTo(1, NoticeSeconds)).Pause(seconds).Then(notice.FadeTo(0, NoticeSeconds)).Unscaled();
    }
}
