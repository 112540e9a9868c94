/*
 * Records an issued bill and derives its standing and cost from the day passed in.
 */
namespace Quorvane.Tallycart.Core;

public sealed class Bill
{
    public BillType Type { get; set; }
    public int IssueDay { get; set; }
    public int DueDay { get; set; }
    public int GracePeriodDays { get; set; }
    public decimal Amount { get; set; }
    public decimal LatePenalty { get; set; }
    public BillStatus Status { get; set; }
    public bool IsPaid => Status == BillStatus.Paid;

    /// <summary>
    /// Due on day 10 with 2 days of grace, a bill is in grace on days 11 and 12 and overdue from
    /// day 13, when the penalty is added.
    /// </summary>
    public bool IsOverdue(int currentDay) => !IsPaid && currentDay > DueDay + GracePeriodDays;

    public bool IsInGracePeriod(int currentDay) => !IsPaid && currentDay > DueDay && !IsOverdue(currentDay);

    public decimal GetTotalAmountDue(int currentDay) => IsPaid ? 0 : IsOverdue(currentDay) ? Amount + LatePenalty : Amount;
}
