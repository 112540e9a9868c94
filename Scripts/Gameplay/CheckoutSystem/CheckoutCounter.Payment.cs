/*
 * Takes the payment once the belt is empty, in cash or by card, through a cashier or the player.
 * StartPayment runs ProcessPayment, which has the customer hand over the payment and then waits
 * for LetCashierCollect or LetPlayerCollect. In the player's case the device's confirm event
 * reaches a TryProcess method, and Accept sets isPaymentComplete, which the waiting routine
 * watches.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class CheckoutCounter
{
    private const float CashierPaymentSeconds = 1;
    private static readonly Vector3 CustomersHand = new(0, 1.2f, 0);

    private RoutineHandle? paymentRoutine;
    private decimal customerMoney;

    /// <summary>The drawer or the terminal is out for this counter's sale. Only then do its messages count.</summary>
    private bool isDeviceOpen;

    /// <summary>The present sale's payment was accepted. It stays so until the next sale starts, even if the customer then walks out.</summary>
    private bool isPaymentComplete;

    public required LocalizedString insufficientChangeMessage { get; init; }
    public required LocalizedString invalidAmountMessage { get; init; }

    private bool AwaitsCash => isDeviceOpen && CurrentState == CounterState.CashPay;
    private bool AwaitsCard => isDeviceOpen && CurrentState == CounterState.CardPay;

    private void StartPayment()
    {
        // AssignCashier also comes here in the middle of a payment, so a scan or payment still
        // running is stopped before a new one begins.
        scanRoutine?.Stop();
        AbortPayment();
        paymentRoutine = StartRoutine(ProcessPayment(currentCustomer!));
    }

    private void AbortPayment()
    {
        paymentRoutine?.Stop();
        currentCustomer?.PutPaymentAway();
        if (givenChange.Count > 0) ClearGivenChange();
        // CurrentState must still be CashPay or CardPay here, since it decides which device is
        // told to close. CancelTransaction therefore sets Standby last.
        ToggleDevice(open: false);
    }

    private Routine ProcessPayment(Customer customer)
    {
        // Set without a redraw, because the amount handed over is not known yet: a cash total of
        // 12 would show -12.00 as change due. The collecting routines redraw later.
        CurrentState = customer.PrefersCash ? CounterState.CashPay : CounterState.CardPay;
        yield return customer.HandsPayment(totalPrice, cashier, amount => customerMoney = amount);
        yield return HasCashier ? LetCashierCollect() : LetPlayerCollect();
        SetCurrentState(CounterState.Standby);
    }

    private Routine LetCashierCollect()
    {
        // The cashier takes the exact total, so no change is due.
        customerMoney = totalPrice;
        UpdateMonitorText();
        yield return Wait.Seconds(CashierPaymentSeconds);
        DataManager.Instance.PlayerMoney += totalPrice;
        // Turns UnpaidValue to 0 in the same step that pays the money in, and before EndSale
        // clears the total.
        isPaymentComplete = true;
        EndSale();
    }

    private Routine LetPlayerCollect()
    {
        WithdrawReturnButton(); // still on offer if a cashier did the scanning
        ToggleDevice(open: true);
        UpdateMonitorText();
        yield return Wait.Until(() => isPaymentComplete);

        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        EndSale();
        // EndSale leaves givenChange alone, so the pieces are still there to fly to the customer's
        // hand. Standby follows only after that.
        yield return ClearGivenChangeCoroutine(Node.ToWorld(checkoutPoint + CustomersHand));
    }

    private void ToggleDevice(bool open)
    {
        // A repeated call raises no event, so an AbortPayment after Accept does not close the
        // device twice.
        if (isDeviceOpen == open) return;
        isDeviceOpen = open;
        if (CurrentState == CounterState.CashPay) CheckoutEvents.RaiseCashRegisterToggleRequested(open);
        else CheckoutEvents.RaisePaymentTerminalToggleRequested(open);
    }

    /// <summary>Change drawn beyond what is due is the store's loss.</summary>
    private void TryProcessCashPayment()
    {
        if (!AwaitsCash) return;
        // For a total of 12.50 and 20 handed over, 7.50 is due. Drawing 7 is refused, 7.50 earns
        // 12.50, and 8 earns 12.
        if (ChangeGiven >= customerMoney - totalPrice) Accept(customerMoney - ChangeGiven);
        else Notices.Refuse(insufficientChangeMessage);
    }

    private void TryProcessCardPayment(decimal amount)
    {
        if (!AwaitsCard) return;
        // Decimals compare by value, so 12.5 matches 12.50.
        if (amount == totalPrice) Accept(amount);
        else Notices.Refuse(invalidAmountMessage);
    }

    private void Accept(decimal takings)
    {
        // The state stays CashPay or CardPay until the change has flown, and AssignCashier relies
        // on this flag not to restart a paid sale.
        isPaymentComplete = true;
        DataManager.Instance.PlayerMoney += takings;
        MissionManager.Instance.UpdateMission(MissionGoal.Checkout, 1, 0);
        ToggleDevice(open: false);
    }

    private void SubscribeToPaymentEvents()
    {
        CheckoutEvents.OnCashRegisterDraw += UpdateGivenChange;
        CheckoutEvents.OnCashRegisterUndo += UndoGivenChange;
        CheckoutEvents.OnCashRegisterClear += ClearGivenChange;
        CheckoutEvents.OnCashRegisterConfirm += TryProcessCashPayment;
        CheckoutEvents.OnPaymentTerminalConfirm += TryProcessCardPayment;
    }

    /// <summary>
    /// Runs when the player stops working and when the counter is destroyed. Removing a handler
    /// that is not subscribed does nothing.
    /// </summary>
    private void UnsubscribeFromPaymentEvents()
    {
        CheckoutEvents.OnCashRegisterDraw -= UpdateGivenChange;
        CheckoutEvents.OnCashRegisterUndo -= UndoGivenChange;
        CheckoutEvents.OnCashRegisterClear -= ClearGivenChange;
        CheckoutEvents.OnCashRegisterConfirm -= TryProcessCashPayment;
        CheckoutEvents.OnPaymentTerminalConfirm -= TryProcessCardPayment;
    }
}
