/*
 * Keeps the workers standing in the store in step with the hired list in the save data, and
 * handles their cost. HireEmployee places a worker first and only then lists and charges for it,
 * while FireEmployee removes both the record and the worker. When a store opens, OnCreate groups
 * the templates and trims the list, and OnStart places the listed staff after a short delay. Each
 * new day then bills the salaries that are due or dismisses whoever can't be paid. Cashiers belong
 * to a counter, the other types to a point in their type's list.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Hires, dismisses and pays the staff, and puts them back at their spots when a game is loaded.</summary>
public sealed class EmployeeManager : Component
{
    /// <summary>Long enough for every counter to have registered.</summary>
    private const float RespawnDelay = 0.1f;

    public static EmployeeManager Instance { get; private set; } = null!;

    public event Action? OnUnpaidEmployeeFired;

    /// <summary>Takes the type's name.</summary>
    public required LocalizedString hiredMessage { get; init; }

    /// <summary>Takes the type's name.</summary>
    public required LocalizedString firedMessage { get; init; }

    public required LocalizedString warehouseLockedMessage { get; init; }
    public required LocalizedString insufficientFundsMessage { get; init; }
    public required LocalizedString noCounterMessage { get; init; }

    /// <summary>Takes the named argument EmployeeType.</summary>
    public required LocalizedString noPointMessage { get; init; }

    public required IReadOnlyList<Node> janitorPoints { get; init; }
    public required IReadOnlyList<Node> sorterPoints { get; init; }
    public required IReadOnlyList<Node> stockerPoints { get; init; }
    public required IReadOnlyList<Node> securityPoints { get; init; }
    public required IReadOnlyList<Template<Employee>> employeePrefabs { get; init; }

    public IReadOnlyDictionary<EmployeeType, List<Template<Employee>>> EmployeeLookup { get; private set; } = null!;

    /// <summary>
    /// This is the list inside the save data, so a change here reaches the next save. It is fetched
    /// on each use because loading can replace the Data object.
    /// </summary>
    private static List<EmployeeData> HiredEmployees => DataManager.Instance.Data.HiredEmployees;

    /// <summary>A type may have a template for each spot, or fewer: the last one then serves the rest.</summary>
    public Template<Employee>? GetEmployeePrefab(EmployeeData data)
    {
        // With two templates, spots 0 and 1 get their own and spot 5 is clamped to 1, the last. A
        // group made by GroupBy holds at least one template, so the upper bound can't fall below
        // 0.
        if (EmployeeLookup.TryGetValue(data.Type, out var templates)) return templates[Math.Clamp(data.PointIndex, 0, templates.Count - 1)];
        Log.Error($"Employee type {data.Type} has no templates.");
        return null;
    }

    public void HireEmployee(EmployeeData data)
    {
        // The pattern covers both types before && applies, so the warehouse is checked for sorters
        // and stockers alike and for no other type.
        if (data.Type is EmployeeType.Sorter or EmployeeType.Stocker && !IsWarehouseUnlocked()) return;
        if (GetEmployeePrefab(data) is not { } template) return;
        // Spawning comes after the other checks because it changes the store. If it fails, nothing
        // has been listed or charged yet.
        if (!IsFundSufficient(template.Prototype.Cost) || !SpawnEmployee(data, template)) return;

        HiredEmployees.Add(data);
        DataManager.Instance.PlayerMoney -= template.Prototype.Cost;
        UIEvents.RaiseMessage(hiredMessage.Format(data.Type.ToString()));
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        DataManager.Instance.AddExperience(Experience.EmployeeHired);
    }

    public void FireEmployee(EmployeeData data)
    {
        HiredEmployees.Remove(data);
        UIEvents.RaiseMessage(firedMessage.Format(data.Type.ToString()), Color.Red);
        // A cashier is released through the counter, and the others are looked up beneath their
        // point. A missing counter, point or worker is skipped, so the record goes even when
        // nobody stands there.
        if (data.Type == EmployeeType.Cashier) StoreManager.Instance.GetCounterAtIndex(data.PointIndex)?.AssignCashier(null);
        else PointsFor(data.Type)?.ElementAtOrDefault(data.PointIndex)?.GetInChildren<Employee>()?.Dismiss();
    }

    protected override void OnCreate()
    {
        Instance = this;
        EmployeeLookup = employeePrefabs.GroupBy(template => template.Prototype.Type).ToDictionary(group => group.Key, group => group.ToList());
        KeepOneForEachSpot();
    }

    protected override void OnStart()
    {
        StoreManager.Instance.OnDayStarted += HandleDayStarted;
        StartRoutine(RespawnHiredStaff());
    }

    protected override void OnDisable()
    {
        // The store manager may already be gone when the scene is taken down, and then there is
        // nothing to unsubscribe from.
        if (StoreManager.Instance.Exists()) StoreManager.Instance.OnDayStarted -= HandleDayStarted;
    }

    // Only an edited file puts two on one spot. Left in, the second would fail to be placed on every load and be saved again.
    private static void KeepOneForEachSpot()
    {
        // Distinct keeps the first of equal records, so the earlier one stays: five records with
        // one repeat leave four, and one is reported. ToList makes a copy that outlives the Clear
        // below.
        var distinct = HiredEmployees.Distinct().ToList();
        if (distinct.Count == HiredEmployees.Count) return;

        DataManager.Instance.ReportDropped($"{HiredEmployees.Count - distinct.Count} of the staff on a spot that another one holds");
        HiredEmployees.Clear();
        HiredEmployees.AddRange(distinct);
    }

    private Routine RespawnHiredStaff()
    {
        // Copied before the wait, so that anyone hired during the delay, whom HireEmployee has
        // already placed, is not placed twice. The Contains check below leaves out anyone fired
        // during it.
        var saved = HiredEmployees.ToArray();
        yield return Wait.Seconds(RespawnDelay);
        foreach (var data in saved.Where(HiredEmployees.Contains))
        {
            // Only the placing is repeated here; the cost, message and experience belong to the
            // hiring.
            if (GetEmployeePrefab(data) is { } template) SpawnEmployee(data, template);
        }
    }

    private bool IsWarehouseUnlocked() => DataManager.Instance.Data.IsWarehouseUnlocked || Notices.Refuse(warehouseLockedMessage);

    private bool IsFundSufficient(int cost) => DataManager.Instance.CanAfford(cost, insufficientFundsMessage);

    /// <summary>
    /// Gives null for cashiers, whose spot is a counter, and for unknown types. SpawnEmployee tells
    /// the two apart.
    /// </summary>
    private IReadOnlyList<Node>? PointsFor(EmployeeType type) => type switch
    {
        EmployeeType.Janitor => janitorPoints,
        EmployeeType.Sorter => sorterPoints,
        EmployeeType.Stocker => stockerPoints,
        EmployeeType.Security => securityPoints,
        _ => null,
    };

    /// <summary>
    /// Returns true only once the worker is placed, which HireEmployee relies on before it charges.
    /// </summary>
    private bool SpawnEmployee(EmployeeData data, Template<Employee> template)
    {
        if (PointsFor(data.Type) is { } points) return TrySpawnAtPoint(points, data, template);
        if (data.Type != EmployeeType.Cashier)
        {
            Log.Error($"Unknown employee type: {data.Type}");
            return false;
        }

        if (StoreManager.Instance.GetCounterAtIndex(data.PointIndex) is not { } counter) return Notices.Refuse(noCounterMessage);
        // The cast needs every template of type Cashier to hold a Cashier; another class would
        // throw here.
        counter.AssignCashier((Cashier)template.Spawn());
        return true;
    }

    private bool TrySpawnAtPoint(IReadOnlyList<Node> points, EmployeeData data, Template<Employee> template)
    {
        // An index outside the list, negative or too high, gives null, and the player is told that
        // there is no spot.
        if (points.ElementAtOrDefault(data.PointIndex) is not { } point) return Notices.Refuse(noPointMessage, new { EmployeeType = data.Type.ToString() });
        if (point.IsDestroyed)
        {
            Log.Error($"Spawn point for {data.Type} is null!");
            return false;
        }

        // Any child of the point counts as an occupant, so nothing else may be parented to these
        // nodes.
        if (point.Children.Count > 0)
        {
            Log.Error($"{data.Type} spot at index {data.PointIndex} is already occupied.");
            return false;
        }

        // Parenting the worker to the point marks the spot as taken and lets FireEmployee find the
        // worker again.
        template.Spawn(parent: point);
        return true;
    }

    private void HandleDayStarted(int currentDay)
    {
        // The latest hires are handled first. The copy is needed because FireEmployee removes
        // records from the list during the loop.
        foreach (var data in Enumerable.Reverse(HiredEmployees).ToArray())
        {
            // Staff without a template or a salary bill, or whose bill is not due today, are left
            // as they are.
            if (GetEmployeePrefab(data)?.Prototype.SalaryBill is not { } salary || !salary.IsIssuedOn(currentDay)) continue;
            // The balance is read anew for each worker, and an exact match is enough: with 100 in
            // hand, a salary of 100 is billed and one of 101 ends in dismissal.
            if (DataManager.Instance.PlayerMoney >= salary.Amount)
            {
                FinanceManager.Instance.CreateBillFromTemplate(salary, currentDay);
                continue;
            }

            FireEmployee(data);
            OnUnpaidEmployeeFired?.Invoke();
        }
    }
}
