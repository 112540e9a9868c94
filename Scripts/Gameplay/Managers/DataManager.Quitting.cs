namespace Quorvane.Tallycart.Gameplay;

public sealed partial class DataManager
{
    private PlayerStateManager? pausedPlayer;
    private bool isQuitRefused;
    private bool isQuitSettled;

    /// <summary>
    /// The player's quit was refused because its save failed. Quitting again before play goes on leaves, saved if the save then works.
    /// </summary>
    public event Action? OnQuitRefused;

    /// <summary>The player is there to be told, so a failed save keeps the game, once for each pause, rather than losing play.</summary>
    private void GuardQuit(QuitRequest request)
    {
        if (!IsStarted) return;

        // The player may have made room since the first try.
        if (SaveGameData() || isQuitRefused)
        {
            isQuitSettled = true;
            return;
        }

        request.Refuse();
        RememberRefusedQuit();
        OnQuitRefused?.Invoke();
    }

    /// <summary>The refusal lasts while the game stays paused: play that follows it would otherwise be lost by the next quit.</summary>
    private void RememberRefusedQuit()
    {
        isQuitRefused = true;
        pausedPlayer = Scene.Find<PlayerController>()?.StateManager;
        if (pausedPlayer is not null) pausedPlayer.OnStateChanged += ForgetRefusalOnceResumed;
    }

    private void ForgetRefusalOnceResumed()
    {
        if (pausedPlayer?.CurrentState != PlayerState.Paused) ForgetRefusedQuit();
    }

    private void ForgetRefusedQuit()
    {
        if (pausedPlayer is not null) pausedPlayer.OnStateChanged -= ForgetRefusalOnceResumed;
        (pausedPlayer, isQuitRefused) = (null, false);
    }

    private void HandleQuit()
    {
        Tweens.StopAll();
        if (IsStarted && !isQuitSettled && !SaveGameData()) Game.ExitCode = 1;
    }
}
