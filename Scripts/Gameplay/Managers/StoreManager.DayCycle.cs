namespace Quorvane.Tallycart.Gameplay;

public sealed partial class StoreManager
{
    private readonly List<Customer> customers = [];
    private RoutineHandle? spawnCustomerCoroutine;
    private TimeRange openTime;
    private bool isOpen;
    private bool isTodayEnded;
    private int lastTotalDays;

    /// <summary>A new day began. Loading a game does not count.</summary>
    public event Action<int>? OnDayStarted;

    private int maxCustomers =>
        GameConfig.Instance.BaseMaxCustomers + expansions.Take(Data.ExpansionLevel).Sum(expansion => expansion.AdditionalCustomers);

    public bool IsOpenTime() => openTime.IsWithinRange(TimeManager.Instance.TotalMinutes);

    public void ToggleOpenState(bool isOpen)
    {
        this.isOpen = isOpen;
        if (!isOpen) AskCustomersToLeave();
    }

    public void AskCustomersToLeave()
    {
        foreach (var customer in customers.ToArray()) customer.AskToLeave(isWalkout: false);
    }

    public void SkipToNextDay()
    {
        // After midnight the clock has counted the next day already.
        if (lastTotalDays == Data.TotalDays) DataManager.Instance.CountNewDay();

        TimeManager.Instance.SetTime(openTime.StartHour, openTime.StartMinute);
        RestartDay();
    }

    public void RestartDay()
    {
        isTodayEnded = false;
        Data.CurrentSummary = new SummaryData(Data.PlayerMoney);
        OnDayStarted?.Invoke(Data.TotalDays);
        StartTrading();
    }

    protected override void OnUpdate()
    {
        // A store saved at night ends its day only once all of it has started: the summary's screen would set a half-built world
        // going, or show over a store whose load then fails.
        if (!isTodayEnded && DataManager.Instance.IsStarted && !IsOpenTime()) StartRoutine(EndDay());
    }

    private void StartTrading()
    {
        spawnCustomerCoroutine = StartRoutine(SpawnCustomer());
        AudioManager.Instance.PlayBGMQueue(fade: true);
    }

    private Routine EndDay()
    {
        isTodayEnded = true;
        lastTotalDays = DayOfOpening();
        TimeManager.Instance.AllowTimeUpdate = false;
        spawnCustomerCoroutine?.Stop();
        spawnCustomerCoroutine = null;
        AskCustomersToLeave();

        // Over another screen, the summary's Busy would not be the state that its closing pops.
        var player = Scene.Find<PlayerController>()?.StateManager;
        yield return Wait.Until(() => customers.Count == 0 && player?.CurrentState is not (PlayerState.Busy or PlayerState.Paused));
        StoreEvents.RaiseSummaryRequested(Data.CurrentSummary, ContinueAfterSummary);
        AudioManager.Instance.StopBGMQueue(fade: true);
    }

    /// <summary>
    /// The day whose opening hours have just ended. When the clock stands before their start, it has passed midnight since they
    /// began and counted the next day: in a store loaded in the small hours, or in opening hours that reach past midnight.
    /// </summary>
    private int DayOfOpening() =>
        TimeManager.Instance.TotalMinutes < TimeRange.ToMinutes(openTime.StartHour, openTime.StartMinute) ? Data.TotalDays - 1 : Data.TotalDays;

    private void ContinueAfterSummary(bool skip)
    {
        if (skip) SkipToNextDay();
        else StartRoutine(ShowSkipDialog());
        TimeManager.Instance.AllowTimeUpdate = true;
    }

    private Routine ShowSkipDialog()
    {
        bool skipConfirmed = false;
        Action? closeUIFromLogic = null;
        StoreEvents.RaiseSkipDialogRequested(() => skipConfirmed = true, hideMethod => closeUIFromLogic = hideMethod);

        yield return Wait.Until(() => skipConfirmed || IsOpenTime());
        closeUIFromLogic?.Invoke();
        if (skipConfirmed) SkipToNextDay();
        else RestartDay();
    }

    private Routine SpawnCustomer()
    {
        while (true)
        {
            yield return Wait.Seconds(GameConfig.Instance.GetRandomSpawnTime);
            if (isOpen && customers.Count < maxCustomers && shelvingUnits.Count > 0 && Rng.Value > Dirtiness) AdmitCustomer();
        }
    }

    private void AdmitCustomer()
    {
        var template = Rng.Pick(customerPrefabs);
        var point = Rng.Pick(spawnPoints);
        var customer = template.Spawn(point.Position, point.Rotation);
        customers.Add(customer);
        customer.OnLeave += () => customers.Remove(customer);
        Data.CurrentSummary.TotalCustomers = SaveLimits.Count(Data.CurrentSummary.TotalCustomers, 1);
    }
}
