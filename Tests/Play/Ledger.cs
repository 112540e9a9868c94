namespace Quorvane.Tallycart.Tests;

/// <summary>
/// Keeps its own books of the store, frame by frame, and fails as soon as a unit, a piece of furniture or a cent
/// comes or goes without a reason. After a load it expects what was there at the last save.
/// </summary>
public sealed partial class Ledger(TestGame game) : IDisposable
{
    /// <summary>Paid for and not delivered yet.</summary>
    private readonly Queue<IPurchasable> awaited = [];

    /// <summary>Whether each customer is on the way out.</summary>
    private readonly Dictionary<Customer, bool> hasSetOff = [];

    private DataManager? store;
    private (Dictionary<string, int> Goods, decimal Money)? saved;
    private List<IPurchasable> lastFilledCart = [];
    private int noticesRead;

    /// <summary>To be called after every frame.</summary>
    public void Audit()
    {
        if (!game.IsInStore) return;
        if (store != DataManager.Instance) OpenBooks();

        foreach (var customer in game.Customers.Where(customer => hasSetOff.TryAdd(customer, false))) customer.OnLeave += () => hasSetOff[customer] = true;
        BookOrders();
        AuditGoods();
        AuditMoney();
    }

    public void Dispose() => ListenToDevices(false);

    private void OpenBooks()
    {
        (store, noticesRead) = (DataManager.Instance, game.Notices.Count);
        awaited.Clear();
        sales.Clear();
        fines.Clear();
        hasSetOff.Clear();
        (holders, booked) = (FindHolders(), [.. Transactions().Select(transaction => transaction.Reason)]);
        (goods, money) = (new(saved?.Goods ?? Count(holders)), saved?.Money ?? game.Money);

        ListenToDevices(true);
        store.OnSave += NoteSave;
        PC.Instance.OnCartChanged += cart =>
        {
            if (cart.Count > 0) lastFilledCart = [.. cart.SelectMany(line => Enumerable.Repeat(line.Key, line.Value))];
        };
    }

    private void BookOrders()
    {
        for (; noticesRead < game.Notices.Count; noticesRead++)
        {
            string notice = game.Notices[noticesRead];
            wasRefused |= Scene.Find<CheckoutCounter>(counter => notice == counter.insufficientChangeMessage.Text || notice == counter.invalidAmountMessage.Text) is not null;
            if (notice != PC.Instance.checkoutCompletedMessage.Text) continue;
            lastFilledCart.ForEach(awaited.Enqueue);
            money -= lastFilledCart.Sum(order => order.UnitPrice());
        }
    }

    // Customers and orders are not saved, so their worth is paid back. Only a thief who is leaving takes theirs along.
    private void NoteSave()
    {
        decimal unpaid = Scene.FindAll<CheckoutCounter>().Sum(counter => counter.UnpaidValue)
            + game.Customers.Where(customer => !hasSetOff.GetValueOrDefault(customer)).SelectMany(customer => customer.Inventory).Sum(store!.GetCustomProductPrice);
        saved = (Count(FindHolders().Where(IsSaved)), game.Money + unpaid + awaited.Sum(order => order.UnitPrice()));
    }
}
