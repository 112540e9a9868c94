/*
 * Moves a customer's goods from the inventory onto the belt and, once scanned, to the packing
 * point, adding up the price on the way. PlaceProducts starts the sale; then HandleScanning for
 * the player, or AutoScan for a cashier, empties checkoutItems through ScanItem and calls
 * StartPayment. A product leaves the inventory as it joins the belt, and leaves the belt as its
 * price enters totalPrice, so UnpaidValue counts it once.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class CheckoutCounter
{
    private const float JumpHeight = 0.5f;
    private static readonly Vector3 CustomersBasket = new(0, 1, 0.5f);

    /// <summary>What lies on the belt, not yet scanned.</summary>
    private readonly List<CheckoutItem> checkoutItems = [];

    private RoutineHandle? scanRoutine;
    private decimal totalPrice;

    /// <summary>Where scanned items fly to, in local space.</summary>
    public required Vector3 packingPoint { get; init; }

    /// <summary>The belt, in local space. Goods are put on its bottom face.</summary>
    public required Bounds placementBounds { get; init; }

    public int maxPlacementAttempts { get; init; } = 100;
    public float autoScanTime { get; init; } = 1;

    /// <summary>The selling value of the goods that left the customer's hands and are not paid for yet.</summary>
    public decimal UnpaidValue =>
        isPaymentComplete ? 0 : totalPrice + checkoutItems.Sum(item => DataManager.Instance.GetCustomProductPrice(item.Product));

    /// <summary>Starts a sale. The customer runs this, so it ends when the customer walks out.</summary>
    public Routine PlaceProducts(Customer customer)
    {
        (currentCustomer, isPaymentComplete) = (customer, false);
        SetCurrentState(CounterState.Placing);

        // Walks a copy, because the loop removes products from the inventory.
        foreach (var product in customer.Inventory.ToArray())
        {
            var spot = RandomBeltSpot();
            // The first spot counts as attempt 1. With a limit of 100, up to 99 more are drawn,
            // one a frame, and the hundredth is used even if it is taken.
            for (int attempt = 1; IsTaken(spot, product); attempt++)
            {
                if (attempt == maxPlacementAttempts)
                {
                    Log.Warning($"Could not place product '{product.Model!.Name}' after {attempt} attempts. Placing at last attempted position.");
                    break;
                }

                yield return Wait.Frame;
                spot = RandomBeltSpot();
            }

            customer.Inventory.Remove(product);
            PutOnBelt(product, customer.Node.ToWorld(CustomersBasket), spot);
            // IsTaken looks for colliders, and this product only reaches its spot when the flight
            // ends, so the next one waits for it.
            yield return Wait.Seconds(FlightSeconds);
        }

        SetCurrentState(CounterState.Scanning);
        // Without a cashier nothing starts here: the player's taps drive the scan through
        // HandleScanning.
        if (HasCashier) StartAutoScan();
    }

    private static bool IsTaken(BeltSpot spot, Product product) =>
        Physics.OverlapsBox(spot.Position, product.Size / 2, spot.Rotation, GameConfig.Instance.CheckoutItemLayer);

    private BeltSpot RandomBeltSpot()
    {
        var (min, max) = (placementBounds.Min, placementBounds.Max);
        var point = new Vector3(Rng.Range(min.X, max.X), min.Y, Rng.Range(min.Z, max.Z));
        return new BeltSpot(Node.ToWorld(point), Rotations.Yaw(Rng.Range(0f, 360f)));
    }

    private void PutOnBelt(Product product, Vector3 from, BeltSpot spot)
    {
        var model = product.Model!.SpawnNode(from);
        var item = model.Add(new CheckoutItem());
        item.Initialize(product, () => HandleScanning(item));
        checkoutItems.Add(item);

        // Starts at scale zero, so the product grows to full size during its flight.
        model.LocalScale = Vector3.Zero;
        model.JumpTo(spot.Position, JumpHeight, FlightSeconds);
        model.TurnTo(spot.Rotation, FlightSeconds);
        model.ScaleTo(1, FlightSeconds);
    }

    private void HandleScanning(CheckoutItem item)
    {
        // A scanned item stays in the scene until its flight ends and could be tapped again. The
        // Contains test keeps it from being charged twice.
        if (currentCustomer is null || interactor is null || !checkoutItems.Contains(item)) return;

        // From the first scan on, the player can't leave until EndSale offers Return again.
        WithdrawReturnButton();
        ScanItem(item);
        currentCustomer.OnItemScanned();
        if (checkoutItems.Count == 0) StartPayment();
    }

    private void StartAutoScan()
    {
        // PlaceProducts and AssignCashier both come here, so a scan that is already running is
        // kept, not doubled.
        if (scanRoutine is not { IsRunning: true }) scanRoutine = StartRoutine(AutoScan());
    }

    private Routine AutoScan()
    {
        yield return Wait.Seconds(autoScanTime);
        while (checkoutItems.Count > 0)
        {
            // The cashier may be removed while this routine runs, hence the null test.
            cashier?.Scan();
            ScanItem(checkoutItems[0]);
            yield return Wait.Seconds(autoScanTime);
        }

        StartPayment();
    }

    private void ScanItem(CheckoutItem item)
    {
        checkoutItems.Remove(item);
        FlyAway(item.Node, Node.ToWorld(packingPoint));

        decimal price = DataManager.Instance.GetCustomProductPrice(item.Product);
        totalPrice += price;
        UpdateMonitorText();
        if (!HasCashier) AudioManager.Instance.PlaySFX(AudioID.Scanner);

        // The revenue goal counts in hundredths: a price of 2.50 adds 250.
        MissionManager.Instance.UpdateMission(MissionGoal.Revenue, (int)(price * 100), 0);
        MissionManager.Instance.UpdateMission(MissionGoal.Sell, 1, item.Product.ProductID);
        DataManager.Instance.AddExperience(Experience.ItemScanned);
    }

    private static void FlyAway(Node? thing, Vector3 to) => thing?.MoveTo(to, FlightSeconds).OnComplete(thing.Destroy);

    private readonly record struct BeltSpot(Vector3 Position, Quaternion Rotation);
}
