/*
 * Tracks the counters, dirt and thieves present in the store, which register and unregister
 * through these methods. The lists live only in memory, and the searches over them give null when
 * nothing fits. Dirt also feeds back into trade: SpawnCustomer admits a customer only when a
 * random value exceeds Dirtiness.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class StoreManager
{
    private readonly List<CheckoutCounter> checkoutCounters = [];
    private readonly List<Cleanable> cleanables = [];
    private readonly List<Customer> thieves = [];

    /// <summary>Carries the new <see cref="Dirtiness"/>.</summary>
    public event Action<float>? OnCleanablesChanged;

    /// <summary>
    /// The cast avoids integer division: 5 cleanables with a maximum of 20 give 0.25, not 0.
    /// </summary>
    public float Dirtiness => cleanables.Count / (float)GameConfig.Instance.MaxCleanables;
    public bool CanSpawnCleanable => cleanables.Count < GameConfig.Instance.MaxCleanables;

    public void RegisterCounter(CheckoutCounter counter) => checkoutCounters.Add(counter);

    /// <summary>
    /// The index follows the order of registration, and one out of range gives null.
    /// </summary>
    public CheckoutCounter? GetCounterAtIndex(int index) => checkoutCounters.ElementAtOrDefault(index);

    /// <summary>The shortest queue, and among those the nearest.</summary>
    public CheckoutCounter? FindOptimalCounter(Vector3 customerPosition) =>
        checkoutCounters.MinBy(counter => (counter.LiningCustomers.Count, Vector3.DistanceSquared(counter.Node.Position, customerPosition)));

    public Customer? GetActiveCheckoutCustomer() => checkoutCounters.Find(counter => counter.CurrentCustomer.Exists())?.CurrentCustomer;

    public void RegisterCleanable(Cleanable cleanable)
    {
        cleanables.Add(cleanable);
        OnCleanablesChanged?.Invoke(Dirtiness);
    }

    public void UnregisterCleanable(Cleanable cleanable)
    {
        cleanables.Remove(cleanable);
        OnCleanablesChanged?.Invoke(Dirtiness);
    }

    /// <summary>
    /// Dirt that has a cleaner already is passed over, so a second cleaner is not sent to it.
    /// </summary>
    public Cleanable? GetNearestCleanable(Vector3 position) => Nearest(cleanables.Where(cleanable => !cleanable.HasCleaner), position);

    public void RegisterThief(Customer customer) => thieves.Add(customer);

    public void UnregisterThief(Customer customer) => thieves.Remove(customer);

    public Customer? GetNearestThief(Vector3 position) => Nearest(thieves, position);

    /// <summary>
    /// Squared distances rank the same as real ones and save the square root.
    /// </summary>
    private static T? Nearest<T>(IEnumerable<T> candidates, Vector3 position) where T : Component =>
        candidates.MinBy(candidate => Vector3.DistanceSquared(candidate.Node.Position, position));
}
