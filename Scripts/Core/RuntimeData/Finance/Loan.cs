namespace Quorvane.Tallycart.Core;

public sealed class Loan
{
    public string? DisplayName { get; set; }
    public decimal Principal { get; set; }
    public decimal InterestRate { get; set; }
    public int TotalPayments { get; set; }
    public int PaymentInterval { get; set; } = 1;

    /// <summary>The instalment bills issued so far, paid or not.</summary>
    public int PaymentsMade { get; set; }

    public int StartDay { get; set; }
    public decimal LatePayment { get; set; }
    public bool IsCompleted => PaymentsMade >= TotalPayments;
    public decimal PaymentAmount => (Principal + Principal * InterestRate) / TotalPayments;
    // Long instalment intervals of a loan far into its payments would wrap past the range of a day.
    public int NextPaymentDay => int.CreateSaturating(StartDay + (long)PaymentInterval * PaymentsMade);
}
