/*
 * Keeps the bank page in step with FinanceManager. BuildBank subscribes to its events, then makes
 * rows for the bills, loan offers and loans that already exist. Bill rows are kept in billUIs and
 * updated in place, whereas loan rows are thrown away and made again at each change.
 */
namespace Quorvane.Tallycart.UI;

public sealed partial class PCMonitor
{
    /// <summary>
    /// The rows on display, each tied to its bill; UpdateBillUIs drops those whose bill has left
    /// the data.
    /// </summary>
    private readonly List<BillUI> billUIs = [];

    public required Widget billUIParent { get; init; }
    public required Template<BillUI> billUIPrefab { get; init; }

    /// <summary>Takes the number of open bills, the symbol and their sum.</summary>
    public required LocalizedLabel billSummaryFormat { get; init; }

    public required Button payAllBillsButton { get; init; }
    public required Widget loanListingParent { get; init; }
    public required Template<LoanListing> loanListingPrefab { get; init; }
    public required Widget activeLoansParent { get; init; }
    public required Template<ActiveLoanUI> activeLoanPrefab { get; init; }
    public required Widget noLoansOverlay { get; init; }

    private static FinanceManager Finance => FinanceManager.Instance;

    private void BuildBank()
    {
        Finance.OnBillCreated += CreateBillUI;
        Finance.OnBillsUpdated += UpdateBillUIs;
        // A bill paid from its own row is redrawn by that row, which leaves only the summary to do
        // here.
        Finance.OnBillPaid += UpdateBillSummaryUI;
        Finance.OnLoanTaken += RefreshLoanInfoUI;
        Finance.OnLoansUpdated += RefreshLoanInfoUI;

        Data.Bills.ForEach(CreateBillUI);
        payAllBillsButton.OnClick = () =>
        {
            // The click only plays the sound, and only on success; it redraws nothing itself.
            if (Finance.PayAllBills()) Play(AudioID.Kaching);
        };
        UpdateBillSummaryUI();
        foreach (var template in DataManager.Instance.LoanTemplateDB) loanListingPrefab.Spawn(parent: loanListingParent).Initialize(template);
        RefreshLoanInfoUI();
    }

    private void CreateBillUI(Bill bill)
    {
        billUIs.Add(billUIPrefab.Spawn(parent: billUIParent));
        billUIs[^1].Initialize(bill);
        UpdateBillSummaryUI();
        // A repayment bill concerns a loan, and the loan rows read their figures only when made.
        if (bill.Type == BillType.Repayment) RefreshLoanInfoUI();
    }

    private void UpdateBillUIs()
    {
        // FindAll returns a separate list, so rows can be removed from billUIs inside the loop.
        foreach (var row in billUIs.FindAll(row => !Data.Bills.Contains(row.Bill)))
        {
            billUIs.Remove(row);
            row.Node.Destroy();
        }

        // Runs after the removals, so only rows with a current bill are updated.
        billUIs.ForEach(row => row.UpdateUI());
        UpdateBillSummaryUI();
    }

    private void UpdateBillSummaryUI()
    {
        int count = Finance.GetActiveBills().Count;
        billSummaryFormat.Show(count, currencySymbol, Finance.GetTotalOutstandingAmount());
        billSummaryFormat.Label.Color = count > 0 ? Color.White : Color.Grey;
        // Without open bills there is nothing to pay, so the button goes dead as the summary turns
        // grey.
        payAllBillsButton.Interactable = count > 0;
    }

    private void RefreshLoanInfoUI()
    {
        // The old rows go first, or each refresh would add the loans a second time.
        activeLoansParent.DestroyChildren();
        noLoansOverlay.Active = Data.Loans.Count == 0;
        foreach (var loan in Data.Loans) activeLoanPrefab.Spawn(parent: activeLoansParent).Initialize(loan);
    }
}
