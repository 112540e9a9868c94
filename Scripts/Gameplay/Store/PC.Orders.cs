/*
 * Keeps the cart and the queue of paid orders. Checkout turns each cart line into single units,
 * queues them, empties the cart and takes the price from the player's money. One ProcessOrder
 * routine works through the queue from the front, counting down each unit's own order time before
 * it is spawned at the delivery point.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class PC
{
    private const int MaxUnitsPerLine = 5;

    private readonly Dictionary<IPurchasable, int> cart = [];

    /// <summary>One entry for each box or piece on its way, the next to arrive first.</summary>
    private readonly List<IPurchasable> purchaseOrders = [];

    private bool isProcessing;

    /// <summary>Hands over the cart itself, to be read during the call only.</summary>
    public event Action<IReadOnlyDictionary<IPurchasable, int>>? OnCartChanged;

    public required LocalizedString emptyCartCheckoutMessage { get; init; }
    public required LocalizedString checkoutCompletedMessage { get; init; }
    public required LocalizedString insufficientFundsMessage { get; init; }

    public static decimal CalculateOrderPrice(List<IPurchasable> orders) => orders.Sum(unit => unit.UnitPrice());

    public void AddToCart(IPurchasable purchasable, int amount)
    {
        int units = cart.GetValueOrDefault(purchasable);
        // A full line returns without an announcement, so there is no click and no event.
        if (units >= MaxUnitsPerLine) return;
        // The excess is cut: 3 in the cart plus 4 more gives 5.
        cart[purchasable] = Math.Min(units + amount, MaxUnitsPerLine);
        AnnounceCart();
    }

    public void RemoveFromCart(IPurchasable purchasable)
    {
        cart.Remove(purchasable);
        AnnounceCart();
    }

    public void ClearCart()
    {
        cart.Clear();
        AnnounceCart();
    }

    public void Checkout()
    {
        if (cart.Count == 0)
        {
            Notices.Refuse(emptyCartCheckoutMessage);
            return;
        }

        // One list entry per unit, so a line of 3 is priced, queued and delivered as three.
        var units = cart.SelectMany(line => Enumerable.Repeat(line.Key, line.Value)).ToList();
        decimal price = CalculateOrderPrice(units);
        // Returning here leaves cart, queue and missions untouched.
        if (!DataManager.Instance.CanAfford(price, insufficientFundsMessage)) return;

        foreach (var unit in units)
        {
            purchaseOrders.Add(unit);
            if (unit is Product product) MissionManager.Instance.UpdateMission(MissionGoal.Restock, 1, product.ProductID);
            if (unit is Furniture furniture) MissionManager.Instance.UpdateMission(MissionGoal.Furnish, 1, furniture.FurnitureID);
        }

        ClearCart();
        StartRoutine(ProcessOrder());
        DataManager.Instance.PlayerMoney -= price;
        UIEvents.RaiseMessage(checkoutCompletedMessage.Text);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
    }

    private void AnnounceCart()
    {
        OnCartChanged?.Invoke(cart);
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private Routine ProcessOrder()
    {
        // A routine that is already running also reaches units queued later, because it checks the
        // count again after each delivery. A second one would count down the same front entry.
        if (isProcessing) yield break;
        isProcessing = true;
        while (purchaseOrders.Count > 0)
        {
            // An order time of 3 announces 2, 1 and 0, each followed by a second's wait, so
            // delivery comes after 3 seconds.
            for (int secondsLeft = purchaseOrders[0].OrderTime - 1; secondsLeft >= 0; secondsLeft--)
            {
                StoreEvents.RaiseDeliveryTimeChanged(secondsLeft);
                yield return Wait.Seconds(1);
            }

            DeliverOrder(purchaseOrders[0]);
            // Removed only on delivery, so a save during the countdown still counts this unit in
            // the pending value.
            purchaseOrders.RemoveAt(0);
        }

        isProcessing = false;
    }

    private static void DeliverOrder(IPurchasable unit)
    {
        var point = StoreManager.Instance.DeliveryPoint;
        if (unit is Product product)
            Box.SpawnWith(product, product.GetBoxQuantity(), point.Position, point.Rotation);
        else if (unit is Furniture furniture)
            StoreManager.Instance.FurnitureBoxPrefab.Spawn(point.Position, point.Rotation).furnitureId = furniture.FurnitureID;
    }
}
