/*
 * Collects a typed amount as text and sends it on as a decimal. Keys reach Append, which edits
 * enteredAmount and redraws the display; the confirm button parses that text and either raises the
 * event or shows a refusal.
 */
using System.Globalization;

namespace Quorvane.Tallycart.UI;

/// <summary>The card terminal. The counter decides whether the amount is right.</summary>
public sealed class PaymentTerminal : CheckoutDevice
{
    private string enteredAmount = "";

    public required LocalizedString invalidAmountMessage { get; init; }
    public required Label displayText { get; init; }
    public required Button confirmButton { get; init; }

    private bool allowInput => IsInView;

    /// <summary>One key: digits, "." or "back".</summary>
    public void Append(string input)
    {
        if (!allowInput) return;

        // "back" on an empty entry leaves it empty, and a second point is ignored. Typing 1, 2,
        // ".", 5 and "back" leaves "12.".
        if (input == "back") enteredAmount = enteredAmount[..Math.Max(0, enteredAmount.Length - 1)];
        else if (input == "." ? !enteredAmount.Contains('.') : int.TryParse(input, out _)) enteredAmount += input;
        displayText.Text = $"{currencySymbol} {enteredAmount}";
        Play(AudioID.Beep);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.OnClick = ConfirmAmount;
    }

    protected override void OnEnable() => CheckoutEvents.OnPaymentTerminalToggleRequested += HandleToggleRequest;

    protected override void OnDisable() => CheckoutEvents.OnPaymentTerminalToggleRequested -= HandleToggleRequest;

    protected override void Open()
    {
        (enteredAmount, displayText.Text) = ("", currencySymbol);
        base.Open();
    }

    private void ConfirmAmount()
    {
        // Append writes "." as the decimal point, so parsing must not follow the player's culture.
        // "12." counts as 12, while an empty entry, a lone point and zero are refused.
        if (decimal.TryParse(enteredAmount, NumberStyles.Number, CultureInfo.InvariantCulture, out decimal amount) && amount > 0)
            CheckoutEvents.RaisePaymentTerminalConfirm(amount);
        else
            Notices.Refuse(invalidAmountMessage);
        Play(AudioID.Beep);
    }
}
