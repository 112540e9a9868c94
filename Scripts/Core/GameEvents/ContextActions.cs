/*
 * Switches context actions on with a callback and off without one.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>Shorthand for <see cref="UIEvents.RaiseActionUI"/>.</summary>
public static class ContextActions
{
    public static void Offer(ActionType action, Action callback) => UIEvents.RaiseActionUI(action, true, callback);

    public static void Withdraw(params ReadOnlySpan<ActionType> actions)
    {
        // Works by action alone, so it also withdraws an action that other code offered.
        foreach (var action in actions) UIEvents.RaiseActionUI(action, false, null);
    }
}
