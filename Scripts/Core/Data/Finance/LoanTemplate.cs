/*
 * Describes a loan on offer and derives its repayment figures from the principal, the rate and the
 * number of payments.
 */
namespace Quorvane.Tallycart.Core;

public sealed class LoanTemplate
{
    public string displayName { private get; init; } = "Loan";
    public float principal { private get; init; }
    public float interestRate { private get; init; } = 0.5f;
    public int totalPayments { private get; init; }
    public int paymentInterval { private get; init; } = 1;
    public float penaltyMultiplier { private get; init; } = 0.25f;
    public int levelRequirement { private get; init; }

    public string DisplayName => displayName;
    public decimal Principal => (decimal)principal;
    public decimal InterestRate => (decimal)interestRate;
    public int TotalPayments => totalPayments;
    public int PaymentInterval => paymentInterval;
    public int LevelRequirement => levelRequirement;
    /// <summary>
    /// The rate applies once to the whole principal, however long the loan runs: 1000 at 0.5 repays
    /// 1500.
    /// </summary>
    public decimal TotalRepayment => Principal + Principal * InterestRate;
    /// <summary>
    /// Decimal division throws on zero, so a template must set totalPayments before this or the
    /// late fee is read. 1500 over 10 payments gives 150.
    /// </summary>
    public decimal Installment => TotalRepayment / totalPayments;
    public decimal LateFeePerInstallment => Installment * (decimal)penaltyMultiplier;
}
