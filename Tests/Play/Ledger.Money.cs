namespace Quorvane.Tallycart.Tests;

public sealed partial class Ledger
{
    /// <summary>Instalments are not rounded to cents, so sums of them can differ in the last of their 28 digits.</summary>
    private const int DecimalsCompared = 10;

    /// <summary>The customer of each counter's sale under way, and what the sale would bring.</summary>
    private readonly Dictionary<CheckoutCounter, (Customer? Customer, decimal Takings)> sales = [];
    private readonly Dictionary<Customer, decimal> fines = [];
    private HashSet<object> booked = [];
    private decimal money;

    /// <summary>In this frame the player confirmed a payment, no refusal was shown, and the device closed: it was accepted.</summary>
    private bool hasConfirmed, wasRefused, hasDeviceClosed;

    private IReadOnlyList<Mission> Missions => field ??= Resources.LoadAll<Mission>("Missions");

    /// <summary>What the sale would bring if it were paid now. A player who draws too much change gives the rest away.</summary>
    private static decimal TakingsAt(CheckoutCounter counter) =>
        counter is { CurrentState: CounterState.CashPay, HasCashier: false } && ScriptedPlayer.ReadMonitor(counter) is [_, var handedOver, _, var drawn]
            ? handedOver - drawn
            : counter.UnpaidValue;

    /// <summary>Everything on record that cost or brought money. Each is booked in the frame in which it first shows up.</summary>
    private IEnumerable<(object Reason, decimal Amount)> Transactions()
    {
        var data = game.Data;
        foreach (int id in data.OwnedLicenses) yield return (store!.GetLicenseById(id)!, -store.GetLicenseById(id)!.Price);
        foreach (var expansion in StoreManager.Instance.Expansions.Take(data.ExpansionLevel)) yield return (expansion, -expansion.UnlockPrice);
        foreach (var hired in data.HiredEmployees) yield return (hired, -EmployeeManager.Instance.GetEmployeePrefab(hired)!.Prototype.Cost);
        foreach (var loan in data.Loans) yield return (loan, loan.Principal);
        foreach (var bill in data.Bills.Where(bill => bill.Status != BillStatus.Unpaid)) yield return (bill, -bill.Amount - (bill.IsPaid ? 0 : bill.LatePenalty));
        foreach (var mission in Missions.Where(mission => mission.missionId < (data.CurrentMission?.MissionID ?? int.MaxValue))) yield return (mission, mission.reward);
        foreach (var (thief, fine) in fines.Where(pair => pair.Key is { IsDestroyed: false, Inventory: [] })) yield return (thief, fine);
    }

    /// <summary>
    /// A sale that ends was paid if the player's payment was accepted at the counter, or else if its customer still had patience:
    /// one who runs out of it walks out, and that is the only way to leave a sale. A cashier's sale has nothing to confirm.
    /// </summary>
    private static bool IsPaid(CheckoutCounter counter, Customer? customer, bool isAccepted) =>
        (isAccepted && counter.IsWorkedByPlayer) || customer is { Patience: > 0 };

    private void NoteConfirm() => hasConfirmed = true;

    private void NoteConfirm(decimal typed) => hasConfirmed = true;

    private void NoteDevice(bool open) => hasDeviceClosed |= !open;

    private void ListenToDevices(bool listen)
    {
        CheckoutEvents.OnCashRegisterConfirm -= NoteConfirm;
        CheckoutEvents.OnPaymentTerminalConfirm -= NoteConfirm;
        CheckoutEvents.OnCashRegisterToggleRequested -= NoteDevice;
        CheckoutEvents.OnPaymentTerminalToggleRequested -= NoteDevice;
        if (!listen) return;
        CheckoutEvents.OnCashRegisterConfirm += NoteConfirm;
        CheckoutEvents.OnPaymentTerminalConfirm += NoteConfirm;
        CheckoutEvents.OnCashRegisterToggleRequested += NoteDevice;
        CheckoutEvents.OnPaymentTerminalToggleRequested += NoteDevice;
    }

    private void AuditMoney()
    {
        var transactions = Transactions().ToList();
        money += transactions.Where(transaction => !booked.Contains(transaction.Reason)).Sum(transaction => transaction.Amount);
        booked = [.. transactions.Select(transaction => transaction.Reason)];

        bool isAccepted = hasConfirmed && hasDeviceClosed && !wasRefused;
        (hasConfirmed, wasRefused, hasDeviceClosed) = (false, false, false);
        foreach (var counter in Scene.FindAll<CheckoutCounter>())
        {
            if (counter.UnpaidValue > 0) sales[counter] = (counter.CurrentCustomer, TakingsAt(counter));
            else if (sales.Remove(counter, out var sale) && IsPaid(counter, sale.Customer, isAccepted)) money += sale.Takings;
        }

        var day = game.Data.CurrentSummary;
        Assert.Equal(money, game.Money, DecimalsCompared);
        Assert.Equal(money, day.PreviousBalance + day.TotalRevenues - day.TotalSpending, DecimalsCompared);
    }
}
