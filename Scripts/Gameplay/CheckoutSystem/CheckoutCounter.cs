namespace Quorvane.Tallycart.Gameplay;

/// <summary>Where customers queue and pay, served by the player or by a cashier. It runs one sale at a time.</summary>
public sealed partial class CheckoutCounter : Interactable
{
    private const float QueueSpacing = 0.5f;

    /// <summary>How long goods and change take to fly across the counter.</summary>
    private const float FlightSeconds = 0.3f;

    private IInteractor? interactor;
    private Cashier? cashier;
    private Customer? currentCustomer;

    public required LocalizedString hasCashierMessage { get; init; }

    /// <summary>Where the head of the queue stands, in local space.</summary>
    public required Vector3 checkoutPoint { get; init; }

    /// <summary>The way the queue extends, in world space. Its length scales the spacing.</summary>
    public Vector3 liningDirection { get; init; } = -Vector3.UnitX;

    public required CounterMonitor monitor { get; init; }
    public required Node cashierPoint { get; init; }

    /// <summary>An inactive camera that shows the counter while the player works it.</summary>
    public required Node cashierCamera { get; init; }

    public CounterState CurrentState { get; private set; }
    public bool HasCashier => cashier is not null;

    /// <summary>The queue. Customers add and remove themselves.</summary>
    public List<Customer> LiningCustomers { get; } = [];

    public Customer? CurrentCustomer => currentCustomer;

    /// <summary>The player stands behind this counter, with no screen over it.</summary>
    public bool IsWorkedByPlayer => interactor?.StateManager.CurrentState == PlayerState.Working;

    public int GetQueueNumber(Customer customer) => LiningCustomers.IndexOf(customer);

    public Vector3 GetQueuePosition(Customer customer, out Vector3 lookDirection)
    {
        int place = GetQueueNumber(customer);
        var head = Node.ToWorld(checkoutPoint);
        lookDirection = place >= 1 ? -liningDirection : (cashierPoint.Position - head).Normalized();
        return head + liningDirection * place * QueueSpacing;
    }

    public override void Interact(IInteractor interactor)
    {
        if (HasCashier)
        {
            Notices.Refuse(hasCashierMessage);
            return;
        }

        this.interactor = interactor;
        cashierCamera.Active = true;
        SubscribeToPaymentEvents();
        ActivateReturnButton();
        interactor.StateManager.PushState(PlayerState.Working);
        ClearHint();
    }

    /// <summary>Stations a cashier, or with null removes the one who is there. A sale under way passes to whoever serves now.</summary>
    public void AssignCashier(Cashier? newCashier)
    {
        cashier?.Node.Destroy();
        cashier = newCashier;
        cashier?.Node.SetParent(cashierPoint, keepWorldPose: false);

        if (CurrentState == CounterState.Scanning && HasCashier) StartAutoScan();
        if (CurrentState is CounterState.CashPay or CounterState.CardPay && !isPaymentComplete) StartPayment();
    }

    public void CancelTransaction(Customer customer)
    {
        if (customer != currentCustomer) return;

        scanRoutine?.Stop();
        AbortPayment();
        foreach (var item in checkoutItems)
        {
            customer.Inventory.Add(item.Product);
            item.Node.Destroy();
        }

        checkoutItems.Clear();
        EndSale();
        SetCurrentState(CounterState.Standby);
    }

    public void SetCurrentState(CounterState state)
    {
        CurrentState = state;
        UpdateMonitorText();
    }

    protected override void OnStart()
    {
        UpdateMonitorText();
        StoreManager.Instance.RegisterCounter(this);
    }

    protected override void OnDestroy() => UnsubscribeFromPaymentEvents();

    private void UpdateMonitorText() => monitor.UpdateDisplay(CurrentState, totalPrice, customerMoney, ChangeGiven);

    private void EndSale()
    {
        (currentCustomer, totalPrice, customerMoney) = (null, 0, 0);
        ActivateReturnButton();
    }

    // Return belongs to whatever the player is doing, so a counter touches it only while the player works there.
    private void ActivateReturnButton()
    {
        if (interactor is not null) ContextActions.Offer(ActionType.Return, StopWorking);
    }

    private void WithdrawReturnButton()
    {
        if (interactor is not null) ContextActions.Withdraw(ActionType.Return);
    }

    private void StopWorking()
    {
        cashierCamera.Active = false;
        WithdrawReturnButton();
        UnsubscribeFromPaymentEvents();
        interactor?.StateManager.PopState();
        interactor = null;
    }
}
