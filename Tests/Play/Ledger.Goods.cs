/*
 * Checks that goods and furniture change in number only for a known reason. AuditGoods takes the
 * holders listed in the previous frame, strikes off those that have left, lists the scene anew,
 * books at most one delivery and compares the totals by name. The old list is needed because a
 * destroyed thing no longer turns up in a search. Orders arrive through the awaited queue, and
 * fines noted here are booked by AuditMoney, which therefore runs afterwards.
 */
namespace Quorvane.Tallycart.Tests;

public sealed partial class Ledger
{
    private List<Holder> holders = [];

    /// <summary>How many of each product and of each kind of furniture there should be.</summary>
    private Dictionary<string, int> goods = [];

    /// <summary>
    /// Runs on for the life of the ledger: opening the books after a load does not reset it.
    /// </summary>
    public int UnitsScanned { get; private set; }

    /// <summary>
    /// The running speed tells an escaped thief from a customer who walked out. Goods that vanish
    /// with a walking customer stay on the books and fail the audit.
    /// </summary>
    private static bool RanOff(Customer customer) => customer.IsDestroyed && customer.Node.Require<NavAgent>().Speed == customer.trait.runSpeed;

    /// <summary>
    /// A moving piece is itself still counted, since its own StandsOn is null; only the products
    /// standing on it are left out.
    /// </summary>
    private static bool IsSaved(Holder holder) => holder is { Thing: not (Customer or CheckoutItem), StandsOn: not { IsMoving: true } };

    /// <summary>
    /// Caught customers are left out because their goods are struck off on being caught. Listing
    /// them again would strike the goods off twice.
    /// </summary>
    private static List<Holder> FindHolders() =>
    [
        .. Scene.FindAll<ProductContainer>().Where(container => container.Enabled).Select(container => new Holder(container, container.Node.GetInParents<Furniture>())),
        .. Scene.FindAll<FurnitureBox>().Where(box => box.Enabled).Select(box => new Holder(box)),
        .. Scene.FindAll<Furniture>().Select(piece => new Holder(piece)),
        .. Scene.FindAll<Customer>().Where(customer => !customer.IsCaught).Select(customer => new Holder(customer)),
        .. Scene.FindAll<CheckoutItem>().Select(item => new Holder(item)),
    ];

    private static Dictionary<string, int> Count(IEnumerable<Holder> holders)
    {
        Dictionary<string, int> counts = [];
        foreach (var holder in holders) AddContents(counts, holder.Thing, 1);
        return counts;
    }

    private static void AddContents(Dictionary<string, int> counts, Component thing, int sign)
    {
        // A container without a product adds nothing. A furniture box counts as the piece inside
        // it, so unpacking leaves the total unchanged.
        if (thing is ProductContainer { Product: { } product } container) Add(counts, product, sign * container.Quantity);
        else if (thing is FurnitureBox box) Add(counts, DataManager.Instance.GetFurnitureById(box.furnitureId)!.Prototype, sign);
        else if (thing is Furniture piece) Add(counts, piece, sign);
        else if (thing is CheckoutItem item) Add(counts, item.Product, sign);
        else if (thing is Customer customer) customer.Inventory.ForEach(carried => Add(counts, carried, sign));
    }

    private static void Add(Dictionary<string, int> counts, IPurchasable kind, int amount)
    {
        // A count that reaches zero is removed, so a missing name and a count of none mean the
        // same.
        if ((counts[kind.Name] = counts.GetValueOrDefault(kind.Name) + amount) == 0) counts.Remove(kind.Name);
    }

    /// <summary>The ways out of the store: packed with its furniture, binned, stolen or scanned.</summary>
    private static bool HasLeft(Holder holder) => holder.Thing switch
    {
        ProductContainer { IsDestroyed: true } => holder.StandsOn is { IsMoving: true },
        Box { IsDisposable: true } or FurnitureBox { IsDisposable: true } => !holder.Thing.Enabled,
        Customer customer => customer.IsCaught || RanOff(customer),
        CheckoutItem { IsDestroyed: true } item =>
            Scene.Find<CheckoutCounter>(counter => Vector3.Distance(counter.Node.ToWorld(counter.packingPoint), item.Node.Position) < 0.001f) is not null,
        _ => false,
    };

    private void AuditGoods()
    {
        foreach (var holder in holders.Where(HasLeft))
        {
            AddContents(goods, holder.Thing, -1);
            if (holder.Thing is CheckoutItem) UnitsScanned++;
            // The sum is taken while the thief still has the goods; Transactions books it once the
            // inventory is empty.
            if (holder.Thing is Customer { IsCaught: true } thief) fines[thief] = thief.Inventory.Sum(product => product.Price);
        }

        holders = FindHolders();
        var counted = Count(holders);
        // A surplus over the books is taken as the arrival of the oldest order. If a box holds 12,
        // books of 24 rise to 36, and a count of 35 still fails below.
        if (awaited.TryPeek(out var order) && counted.GetValueOrDefault(order.Name) > goods.GetValueOrDefault(order.Name))
            Add(goods, awaited.Dequeue(), (order as Product)?.GetBoxQuantity() ?? 1);

        // Names from both sides are needed: one catches goods that vanished, the other goods that
        // appeared from nowhere.
        foreach (string name in goods.Keys.Concat(counted.Keys))
        {
            var (expected, found) = (goods.GetValueOrDefault(name), counted.GetValueOrDefault(name));
            if (found != expected) Assert.Fail($"There are {found} of {name} where the books say {expected}.");
        }
    }

    private readonly record struct Holder(Component Thing, Furniture? StandsOn = null);
}
