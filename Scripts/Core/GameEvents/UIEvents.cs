/*
 * Passes requests for the HUD through static events, so game code needs no reference to the
 * screens. A Raise method calls the subscribers synchronously, and a request made while nobody
 * listens is lost, not queued. Static events hold on to their subscribers until they unsubscribe.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>The HUD and its panels.</summary>
public static class UIEvents
{
    public static event Action<bool>? OnCrosshairVisibilityChanged;
    public static event Action<float>? OnHoldProgressChanged;
    public static event Action<bool>? OnInteractionAvailable;
    public static event Action<string>? OnInteractMessageRequested;
    public static event Action<string, Color?, float>? OnMessageLogged;
    public static event Action<ActionType, bool, Action?>? OnActionUIToggled;
    /// <summary>
    /// Neither this nor the closing event says which panel is meant, so a listener that must handle
    /// several at once has to keep its own count.
    /// </summary>
    public static event Action? OnUIPanelOpened;
    public static event Action? OnUIPanelClosed;

    public static void RaiseCrosshairVisibilityChanged(bool visible) => OnCrosshairVisibilityChanged?.Invoke(visible);

    public static void RaiseHoldProgressChanged(float progress) => OnHoldProgressChanged?.Invoke(progress);

    public static void RaiseInteractionAvailable(bool available) => OnInteractionAvailable?.Invoke(available);

    /// <summary>Shows the interaction hint. An empty text clears it.</summary>
    public static void RaiseInteractMessage(string message) => OnInteractMessageRequested?.Invoke(message);

    /// <summary>
    /// A null colour is passed on as it is, leaving the choice to the listener.
    /// </summary>
    public static void RaiseMessage(string message, Color? color = null, float duration = 1) => OnMessageLogged?.Invoke(message, color, duration);

    /// <summary>
    /// ContextActions pairs true with a callback and false with null.
    /// </summary>
    public static void RaiseActionUI(ActionType actionType, bool active, Action? callback) => OnActionUIToggled?.Invoke(actionType, active, callback);

    public static void RaiseUIPanelOpened() => OnUIPanelOpened?.Invoke();

    public static void RaiseUIPanelClosed() => OnUIPanelClosed?.Invoke();
}
