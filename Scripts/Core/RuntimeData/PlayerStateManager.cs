/*
 * Pushing saves the current state and popping restores it. Both go through SwitchTo, which sets
 * the time scale and the crosshair before it tells listeners, so they see the new state fully
 * applied.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>The player's state over a stack of earlier ones. Whoever pushes a state pops it again.</summary>
public sealed class PlayerStateManager
{
    private readonly Stack<PlayerState> stateStack = [];

    public event Action? OnStateChanged;

    public PlayerState CurrentState { get; private set; }

    public void PushState(PlayerState newState)
    {
        // Pushing the state already current stacks nothing and raises no event.
        if (newState == CurrentState) return;
        stateStack.Push(CurrentState);
        SwitchTo(newState);
    }

    public void PopState()
    {
        // With an empty stack, the current state stays and nobody is notified.
        if (stateStack.TryPop(out var earlier)) SwitchTo(earlier);
    }

    /// <summary>
    /// Forgets only the earlier states; the current one, the time scale and the crosshair stay as
    /// they are.
    /// </summary>
    public void ClearAll() => stateStack.Clear();

    private void SwitchTo(PlayerState state)
    {
        CurrentState = state;
        HandleTimeScale();
        UpdateCrosshair();
        OnStateChanged?.Invoke();
    }

    private void HandleTimeScale() => Time.Scale = CurrentState == PlayerState.Paused ? 0 : 1;

    private void UpdateCrosshair() => UIEvents.RaiseCrosshairVisibilityChanged(CurrentState < PlayerState.Working);
}
