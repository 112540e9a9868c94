/*
 * Moves the player's bills and loans along with the calendar, working directly on the lists in
 * DataManager's save data. Each OnDayStarted reaches HandleDayStarted, which clears and charges
 * old bills, issues the recurring ones and then turns loan instalments that are due into repayment
 * bills. Both kinds of bill pass through Issue, which stores them and tells listeners. PayBill and
 * PayAllBills take the player's money and mark bills Paid, but the records stay in the list until
 * the next day's UpdateBills removes them.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Issues, charges and pays bills, and grants loans. The records themselves live in the save.</summary>
public sealed class FinanceManager : Component
{
    private const int RentPerExpansion = 10;
    private const int ElectricityPerExpansion = 5;
    private const int RepaymentDueOffset = 1;
    private const int RepaymentGraceDays = 2;

    public static FinanceManager Instance { get; private set; } = null!;

    public event Action<Bill>? OnBillCreated;
    public event Action? OnBillPaid;
    public event Action? OnBillsUpdated;
    public event Action? OnLoanTaken;
    public event Action? OnLoansUpdated;

    public required LocalizedString insufficientFundsMessage { get; init; }
    public required LocalizedString activeLoanMessage { get; init; }
    public required IReadOnlyList<BillTemplate> recurringBills { get; init; }

    /// <summary>
    /// Looked up through DataManager on each use and not cached, so changes made here go straight
    /// into the current save data.
    /// </summary>
    private static List<Bill> bills => DataManager.Instance.Data.Bills;
    private static List<Loan> loans => DataManager.Instance.Data.Loans;
    private static int currentDay => DataManager.Instance.Data.TotalDays;

    /// <summary>
    /// The list is new on each call, but the Bill objects in it are the saved ones, so setting a
    /// Status through it changes the save.
    /// </summary>
    public List<Bill> GetActiveBills() => bills.FindAll(bill => bill.Status == BillStatus.Unpaid);

    public decimal GetTotalOutstandingAmount() => GetActiveBills().Sum(bill => bill.GetTotalAmountDue(currentDay));

    /// <summary>
    /// The surcharge grows with the expansions bought: at level 3 a Rent template of 100 gives 100
    /// + 3 * 10 = 130, an Electricity one 100 + 3 * 5 = 115, and other types stay at 100.
    /// </summary>
    public void CreateBillFromTemplate(BillTemplate template, int currentDay) => Issue(new Bill
    {
        Type = template.Type,
        IssueDay = currentDay,
        DueDay = SaveLimits.Count(currentDay, template.DueOffset),
        GracePeriodDays = template.GracePeriodDays,
        Amount = SaveLimits.Amount(template.Amount + (decimal)DataManager.Instance.Data.ExpansionLevel * SurchargePerExpansion(template.Type)),
        LatePenalty = template.LatePenalty,
    });

    /// <summary>
    /// Copies the instalment and late fee out of the loan, so the bill stays valid after
    /// UpdateLoans has removed a completed loan.
    /// </summary>
    public void CreateRepaymentBill(Loan loan, int currentDay) => Issue(new Bill
    {
        Type = BillType.Repayment,
        IssueDay = currentDay,
        DueDay = SaveLimits.Count(currentDay, RepaymentDueOffset),
        GracePeriodDays = RepaymentGraceDays,
        Amount = loan.PaymentAmount,
        LatePenalty = loan.LatePayment,
    });

    public bool PayBill(Bill bill)
    {
        // The check comes before any change, so a refusal leaves money, status and experience as
        // they were.
        if (!DataManager.Instance.CanAfford(bill.Amount, insufficientFundsMessage)) return false;

        DataManager.Instance.PlayerMoney -= bill.Amount;
        bill.Status = BillStatus.Paid;
        DataManager.Instance.AddExperience(Experience.BillPaid);
        OnBillPaid?.Invoke();
        return true;
    }

    /// <summary>Pays all or nothing.</summary>
    public bool PayAllBills()
    {
        // Summed before any status changes, because only Unpaid bills count: after the loop below
        // the total would be 0.
        decimal total = GetTotalOutstandingAmount();
        if (!DataManager.Instance.CanAfford(total, insufficientFundsMessage)) return false;

        DataManager.Instance.PlayerMoney -= total;
        foreach (var bill in GetActiveBills()) bill.Status = BillStatus.Paid;
        // One flat award for the whole batch: four bills paid here earn a base of 10, where four
        // PayBill calls earn 4 * 5 = 20. Listeners likewise get a single OnBillsUpdated and no
        // OnBillPaid.
        DataManager.Instance.AddExperience(Experience.AllBillsPaid);
        OnBillsUpdated?.Invoke();
        return true;
    }

    public void AddLoanFromTemplate(LoanTemplate template)
    {
        // The display name identifies a loan, so templates need distinct names. The same offer
        // opens again once UpdateLoans has removed the completed loan.
        if (loans.Exists(loan => loan.DisplayName == template.DisplayName))
        {
            Notices.Refuse(activeLoanMessage);
            return;
        }

        loans.Add(new Loan
        {
            DisplayName = template.DisplayName,
            Principal = template.Principal,
            InterestRate = template.InterestRate,
            TotalPayments = template.TotalPayments,
            StartDay = SaveLimits.Count(currentDay, 1),
            PaymentInterval = template.PaymentInterval,
            LatePayment = template.LateFeePerInstallment,
        });
        DataManager.Instance.PlayerMoney += template.Principal;
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        OnLoanTaken?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StoreManager.Instance.OnDayStarted += HandleDayStarted;

    protected override void OnDestroy()
    {
        // The store may already be gone when this component is destroyed, and then there is
        // nothing to unsubscribe from.
        if (StoreManager.Instance.Exists()) StoreManager.Instance.OnDayStarted -= HandleDayStarted;
    }

    private static int SurchargePerExpansion(BillType type) => type switch
    {
        BillType.Rent => RentPerExpansion,
        BillType.Electricity => ElectricityPerExpansion,
        _ => 0,
    };

    private void HandleDayStarted(int currentDay)
    {
        // Old bills are dealt with before new ones are added, so a bill issued today first meets
        // the overdue check when the next day starts.
        UpdateBills(currentDay);
        CreateRecurringBills(currentDay);
        UpdateLoans(currentDay);
    }

    private void UpdateBills(int day)
    {
        // Drops what was settled earlier. Bills charged in the loop below keep the Charged status
        // and stay listed until the next call.
        bills.RemoveAll(bill => bill.Status != BillStatus.Unpaid);
        // Reverse buffers the matches before the first charge and yields the latest added first.
        // The amount is taken without a CanAfford check, unlike in the two pay methods.
        foreach (var bill in bills.Where(bill => bill.IsOverdue(day)).Reverse())
        {
            DataManager.Instance.PlayerMoney -= bill.GetTotalAmountDue(day);
            bill.Status = BillStatus.Charged;
        }

        OnBillsUpdated?.Invoke();
    }

    private void CreateRecurringBills(int day)
    {
        foreach (var template in recurringBills.Where(template => template.IsIssuedOn(day))) CreateBillFromTemplate(template, day);
    }

    private void UpdateLoans(int day)
    {
        // A day can be jumped, so an instalment that is behind still comes, one a day.
        var due = loans.FindAll(loan => !loan.IsCompleted && loan.NextPaymentDay <= day);
        foreach (var loan in due)
        {
            // Counts the instalment when it is billed, not when it is paid. From here on the debt
            // lives in the repayment bill.
            loan.PaymentsMade++;
            CreateRepaymentBill(loan, day);
        }

        // Runs after the billing loop, so a loan that its last instalment completes still gets
        // that bill before it is removed.
        int finished = loans.RemoveAll(loan => loan.IsCompleted);
        if (due.Count > 0 || finished > 0) OnLoansUpdated?.Invoke();
    }

    private void Issue(Bill bill)
    {
        // Added before the event, so a listener that asks for the active bills finds the new one
        // among them.
        bills.Add(bill);
        OnBillCreated?.Invoke(bill);
    }
}
