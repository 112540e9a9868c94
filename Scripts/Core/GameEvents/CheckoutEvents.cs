/*
 * Carries checkout messages through static events, so that sender and receiver need no reference
 * to each other. Each Raise method runs the subscribers before it returns and does nothing when
 * there are none. Static events keep their subscribers referenced, so a listener with a shorter
 * life must unsubscribe.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>Between the checkout counter and its two devices. Drawn amounts are in cents.</summary>
public static class CheckoutEvents
{
    public static event Action<bool>? OnCashRegisterToggleRequested;
    public static event Action<int>? OnCashRegisterDraw;
    public static event Action? OnCashRegisterUndo;
    public static event Action? OnCashRegisterClear;
    public static event Action? OnCashRegisterConfirm;
    public static event Action<bool>? OnPaymentTerminalToggleRequested;
    /// <summary>
    /// Takes a decimal, whereas a register draw is an int in cents, so the two amounts are not
    /// interchangeable.
    /// </summary>
    public static event Action<decimal>? OnPaymentTerminalConfirm;

    public static void RaiseCashRegisterToggleRequested(bool open) => OnCashRegisterToggleRequested?.Invoke(open);

    public static void RaiseCashRegisterDraw(int amount) => OnCashRegisterDraw?.Invoke(amount);

    public static void RaiseCashRegisterUndo() => OnCashRegisterUndo?.Invoke();

    public static void RaiseCashRegisterClear() => OnCashRegisterClear?.Invoke();

    public static void RaiseCashRegisterConfirm() => OnCashRegisterConfirm?.Invoke();

    public static void RaisePaymentTerminalToggleRequested(bool open) => OnPaymentTerminalToggleRequested?.Invoke(open);

    public static void RaisePaymentTerminalConfirm(decimal amount) => OnPaymentTerminalConfirm?.Invoke(amount);
}
