/*
 * Fills one row with a loan's name, left blank if it is null, and its payments made out of the
 * total. The figures are read once, in Initialize.
 */
namespace Quorvane.Tallycart.UI;

public sealed class ActiveLoanUI : Component
{
    public required Label loanNameText { get; init; }

    /// <summary>Takes the payments made and their total number.</summary>
    public required LocalizedLabel progressFormat { get; init; }

    public void Initialize(Loan loan)
    {
        loanNameText.Text = loan.DisplayName ?? "";
        progressFormat.Show(loan.PaymentsMade, loan.TotalPayments);
    }
}
