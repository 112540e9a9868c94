/*
 * Holds the store's scene references and brings the store up from the save. OnCreate publishes
 * Instance, takes over the opening hours and caps the saved expansion level. StartUp then waits
 * for DataManager to finish loading before it shows the bought expansions, builds the navigation
 * mesh and, within opening hours, starts trading. On each save HandleOnSave works out the value of
 * goods that customers hold or have not yet paid for.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Runs the store's day, sells its licences and expansions, and knows what stands and who walks in it.</summary>
public sealed partial class StoreManager : Component
{
    private NavSurface navMeshSurface = null!;

    public static StoreManager Instance { get; private set; } = null!;

    public required LocalizedString insufficientFundsMessage { get; init; }
    public required Bounds storeBounds { get; init; }
    public required Node deliveryPoint { private get; init; }

    /// <summary>Where customers appear, and where they leave to.</summary>
    public required IReadOnlyList<Node> spawnPoints { get; init; }

    public required IReadOnlyList<Template<Customer>> customerPrefabs { get; init; }

    /// <summary>In purchase order.</summary>
    public required List<Expansion> expansions { private get; init; }

    public Node DeliveryPoint => deliveryPoint;
    public IReadOnlyList<Expansion> Expansions => expansions;
    /// <summary>
    /// Loaded on first use and kept from then on.
    /// </summary>
    public Template<FurnitureBox> FurnitureBoxPrefab => field ??= Resources.Load<Template<FurnitureBox>>(FurnitureBox.ResourcePath);

    private static GameData Data => DataManager.Instance.Data;

    public bool IsWithinStore(Vector3 position) => storeBounds.Contains(position);

    /// <summary>
    /// Without spawn points the world origin serves, because there is nothing to pick from.
    /// </summary>
    public Vector3 GetExitPoint() => spawnPoints.Count == 0 ? Vector3.Zero : Rng.Pick(spawnPoints).Position;

    public void UpdateNavMeshSurface() => navMeshSurface.Build();

    protected override void OnCreate()
    {
        Instance = this;
        navMeshSurface = Node.Require<NavSurface>();
        openTime = GameConfig.Instance.OpenTime;
        // A saved level above the number of expansions is reported and lowered: 7 with only 5
        // expansions becomes 5. Otherwise bills, which multiply by the level, would charge for
        // expansions that do not exist.
        if (Data.ExpansionLevel <= expansions.Count) return;

        DataManager.Instance.ReportDropped($"{Data.ExpansionLevel} expansions where the store has {expansions.Count}");
        Data.ExpansionLevel = expansions.Count;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private Routine StartUp()
    {
        yield return Wait.Until(() => DataManager.Instance.IsLoaded);
        // Subscribed only after loading, so that an earlier save cannot replace
        // UnpaidProductsValue with a sum over a store that is still empty.
        DataManager.Instance.OnSave += HandleOnSave;
        foreach (var expansion in expansions) expansion.SetPurchasedState(IsExpansionPurchased(expansion));

        // The mesh is built once the expansions are set and the frame has ended.
        yield return Wait.EndOfFrame;
        UpdateNavMeshSurface();
        // Calls StartTrading and not RestartDay, so loading keeps the saved summary and raises no
        // OnDayStarted. Outside opening hours OnUpdate ends the day instead.
        if (IsOpenTime()) StartTrading();
    }

    // Customers are not saved, so what they have taken is paid back on loading.
    private void HandleOnSave() => Data.UnpaidProductsValue = SaveLimits.Amount(
        customers.SelectMany(customer => customer.Inventory).Sum(DataManager.Instance.GetCustomProductPrice)
        + checkoutCounters.Sum(counter => counter.UnpaidValue));
}
