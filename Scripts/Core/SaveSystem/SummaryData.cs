/*
 * Starts from the balance it is given, kept as PreviousBalance, with customers, revenues and
 * spending at zero.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>The running figures of the current day.</summary>
public sealed class SummaryData(decimal currentBalance)
{
    public SummaryData() : this(0) { }

    public int TotalCustomers { get; set; }
    public decimal PreviousBalance { get; set; } = currentBalance;
    public decimal TotalRevenues { get; set; }
    public decimal TotalSpending { get; set; }
}
