/*
 * Turns presses on the drawer into checkout events. Draw passes on an amount in cents, and the
 * three buttons raise undo, clear and confirm. The inherited slide opens and closes the drawer on
 * request, but only while this component is enabled.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The cash drawer. It only reports what is pressed; the counter keeps the count.</summary>
public sealed class CashRegister : CheckoutDevice
{
    private const int SmallestBillCents = 100;

    public required Button undoButton { get; init; }
    public required Button clearButton { get; init; }
    public required Button confirmButton { get; init; }

    private bool allowDrawing => IsInView;

    public void Draw(int amount)
    {
        // Presses during the slide are ignored.
        if (!allowDrawing) return;
        CheckoutEvents.RaiseCashRegisterDraw(amount);
        // 25 cents sounds like a coin, 100 or more like a bill.
        Play(amount < SmallestBillCents ? AudioID.Coin : AudioID.Draw);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        undoButton.OnClick = CheckoutEvents.RaiseCashRegisterUndo;
        clearButton.OnClick = CheckoutEvents.RaiseCashRegisterClear;
        confirmButton.OnClick = CheckoutEvents.RaiseCashRegisterConfirm;
    }

    protected override void OnEnable() => CheckoutEvents.OnCashRegisterToggleRequested += HandleToggleRequest;

    protected override void OnDisable() => CheckoutEvents.OnCashRegisterToggleRequested -= HandleToggleRequest;
}
