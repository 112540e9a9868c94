/*
 * Initialize ties the row to a bill and writes the texts that stay fixed; UpdateUI works out the
 * rest from the bill and the current day. PCMonitor calls UpdateUI when the bills change, and Pay
 * calls it after a successful payment. Status, penalty and colour are each derived anew, so the
 * row keeps no state but the bill itself.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>One bill, with a status that counts the days to its due day and through its grace period.</summary>
public sealed class BillUI : ScreenComponent
{
    public required Label typeText { get; init; }
    public required Label amountText { get; init; }
    public required Button payButton { get; init; }
    public required LocalizedLabel localizedIssue { get; init; }
    public required LocalizedLabel localizedDue { get; init; }

    // These two switch their entries as the days pass.
    public required LocalizedLabel localizedStatus { get; init; }
    public required LocalizedLabel localizedPenalty { get; init; }

    public required Color paidColor { get; init; }
    public required Color overdueColor { get; init; }
    public required Color graceColor { get; init; }
    public required Color dueSoonColor { get; init; }
    public required Color dueNormalColor { get; init; }

    /// <summary>
    /// Null until Initialize, which must run before UpdateUI. PCMonitor also uses it to find rows
    /// whose bill is gone.
    /// </summary>
    public Bill Bill { get; private set; } = null!;

    private static int currentDay => Data.TotalDays;
    private Label statusText => localizedStatus.Label;
    private Label penaltyText => localizedPenalty.Label;

    public void Initialize(Bill bill)
    {
        Bill = bill;
        (typeText.Text, amountText.Text) = (bill.Type.ToString(), $"{currencySymbol}{bill.Amount:F0}");
        localizedIssue.Show(bill.IssueDay);
        localizedDue.Show(bill.DueDay);
        payButton.OnClick = Pay;
        UpdateUI();
    }

    public void UpdateUI()
    {
        UpdateStatusLocalization();
        UpdatePenaltyLocalization();
        statusText.Color = penaltyText.Color = GetStatusColor();
        // Tests the status itself rather than the days, so the button does not depend on the
        // current day.
        payButton.Interactable = Bill.Status == BillStatus.Unpaid;
    }

    private static void Switch(LocalizedLabel label, string entry, params object[] arguments)
    {
        // The entry goes first, so that the arguments are shown with the text they belong to. The
        // label must already have a String.
        label.String!.Entry = entry;
        label.Show(arguments);
    }

    private void Pay()
    {
        // A refused payment leaves the row as it was, and makes no sound.
        if (!FinanceManager.Instance.PayBill(Bill)) return;
        Play(AudioID.Kaching);
        UpdateUI();
    }

    private void UpdateStatusLocalization()
    {
        var (untilDue, graceLeft) = (Bill.DueDay - currentDay, Bill.DueDay + Bill.GracePeriodDays - currentDay);
        // The order matters: due-day cases come before grace cases. With due day 10 and 3 days of
        // grace, day 8 gives (2, 5), days left; day 10 gives (0, 3), due today; day 11 gives (-1,
        // 2), grace days left; day 13 gives (-3, 0), the last day of grace; day 14 gives (-4, -1),
        // overdue. Without grace, day 10 gives (0, 0) and still reads as due today.
        string entry = (untilDue, graceLeft) switch
        {
            _ when Bill.IsPaid => "Bill_Status_Paid",
            (1, _) => "Bill_Status_DueTomorrow",
            ( > 1, _) => "Bill_Status_DaysLeft",
            (0, _) => "Bill_Status_DueToday",
            (_, 0) => "Bill_Status_GraceToday",
            (_, 1) => "Bill_Status_GraceTomorrow",
            (_, > 1) => "Bill_Status_GraceDaysLeft",
            _ => "Bill_Status_Overdue",
        };
        // In that example day 8 passes 2, the days until due, and day 11 passes 2, the grace left.
        Switch(localizedStatus, entry, untilDue > 0 ? untilDue : graceLeft);
    }

    private void UpdatePenaltyLocalization()
    {
        penaltyText.Active = Bill.IsOverdue(currentDay) || Bill.IsInGracePeriod(currentDay);
        // The overdue text also takes the total now due. The other branch runs for a hidden label
        // too, which does no harm to what is seen.
        if (Bill.IsOverdue(currentDay)) Switch(localizedPenalty, "Bill_Penalty_Overdue", currencySymbol, Bill.LatePenalty, Bill.GetTotalAmountDue(currentDay));
        else Switch(localizedPenalty, "Bill_Penalty_Grace", currencySymbol, Bill.LatePenalty);
    }

    /// <summary>
    /// The first match wins, so a paid bill keeps its colour whatever the day. If neither overdue
    /// nor in grace, a bill due on day 10 is normal up to day 8 and due soon on days 9 and 10.
    /// </summary>
    private Color GetStatusColor() =>
        Bill.IsPaid ? paidColor
        : Bill.IsOverdue(currentDay) ? overdueColor
        : Bill.IsInGracePeriod(currentDay) ? graceColor
        : Bill.DueDay - currentDay >= 2 ? dueNormalColor
        : dueSoonColor;
}
