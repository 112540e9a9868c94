/*
 * Decides how much a customer hands over and plays the handover. HandsPayment fixes the amount
 * first, shows cash or card, waits for the player's tap or for the cashier, then reports the
 * amount through the callback. GetPaymentAmount matters only for cash, since a card pays the exact
 * total.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float CashierReachSeconds = 0.3f;
    private const float CashierTakeSeconds = 0.7f;
    private const float PaymentReach = 10;
    private const float FussyPaymentChance = 0.3f;
    private const int BigBillCents = 500;

    private static CurrencyData activeCurrency => GameConfig.Instance.ActiveCurrency;

    /// <summary>Holds out cash or card until it is taken. The counter runs this.</summary>
    public Routine HandsPayment(decimal totalPrice, Cashier? cashier, Action<decimal> onMoneyHanded)
    {
        decimal amountToGive = PrefersCash ? GetPaymentAmount(totalPrice) : totalPrice;
        animator.SetBool("IsPaying", true);
        handAttachments.ActivatePaymentObject(PrefersCash);

        if (cashier is null)
        {
            yield return Wait.Frame; // the tap that scanned the last item does not also take the payment
            yield return Wait.Until(IsPaymentTapped);
        }
        else
        {
            yield return Wait.Seconds(CashierReachSeconds);
            cashier.TakePayment();
            yield return Wait.Seconds(CashierTakeSeconds);
        }

        onMoneyHanded(amountToGive);
        PutPaymentAway();
    }

    /// <summary>
    /// AskToLeave calls this too, so a customer who is interrupted while paying doesn't walk off
    /// with the cash or card held out.
    /// </summary>
    public void PutPaymentAway()
    {
        animator.SetBool("IsPaying", false);
        handAttachments.DeactivatePaymentObjects();
    }

    /// <summary>The cash that this customer hands over for a total.</summary>
    public decimal GetPaymentAmount(decimal totalPrice)
    {
        var style = trait.preferredPaymentStyle;
        if (style == PaymentStyle.Random) style = (PaymentStyle)Rng.Range(1, Enum.GetValues<PaymentStyle>().Length);

        // Rounding absorbs the float error before the cast would cut it off: 12.34 becomes 1234.
        int cents = (int)Math.Round((float)totalPrice * 100f);
        int excess = activeCurrency.GetSmallestExcessAmount(cents);
        int optimized = activeCurrency.GetOptimizedTotal(cents);
        // The first two styles apply only if the sum can be paid exactly and a 30% roll succeeds;
        // otherwise they fall through to the smallest excess. BigBills rounds up to a multiple of
        // 500 cents: 1234 gives 3 * 500, so 15.00, while 1000 stays 10.00. Max keeps the result
        // from falling below the total.
        return style switch
        {
            PaymentStyle.ExactChange when activeCurrency.CanPayExactly(cents) && Rng.Value < FussyPaymentChance => totalPrice,
            PaymentStyle.ChangeOptimizer when optimized > excess && activeCurrency.CanPayExactly(optimized - excess)
                                              && Rng.Value < FussyPaymentChance => optimized / 100m,
            PaymentStyle.ExactChange or PaymentStyle.SmallestExcess or PaymentStyle.ChangeOptimizer => excess / 100m,
            PaymentStyle.RoundUp => activeCurrency.GetRoundedUpAmount(cents) / 100m,
            PaymentStyle.BigBills => Math.Max(cents, (int)MathF.Ceiling(cents / (float)BigBillCents) * BigBillCents) / 100m,
            _ => totalPrice,
        };
    }

    /// <summary>
    /// HandAttachments puts cash and card on the payment layer, which is what the ray looks for.
    /// </summary>
    private bool IsPaymentTapped() =>
        checkoutCounter is { IsWorkedByPlayer: true }
        && Input.PointerPress is { } pixel
        && Physics.Raycast(View.RayThrough(pixel), PaymentReach, GameConfig.Instance.PaymentLayer) is not null;
}
