/*
 * Keeps the shelves supplied, from the order to the empty box. The plan ties each shelf to a
 * product, and ordering, labelling and restocking all go by it. An order only sets the time by
 * which it should have arrived; later turns find the boxes in the scene, fetch them and shelve
 * them through FreeHands. Each chore returns true when it has done something, which ends the turn,
 * and false to let the next chore try.
 */
namespace Quorvane.Tallycart.Tests;

public sealed partial class Shopkeeper
{
    /// <summary>A shelf with fewer units than this is due for another box.</summary>
    private const int LowStock = 7;

    private const int SmallestOrder = 3, LargestOrder = 8;
    private const int LastFrugalOrderHour = 16;

    private readonly Dictionary<Shelf, Product> plan = [];
    private double deliveredBy;

    /// <summary>What belongs on each shelf: every licensed product once, then the dearest again.</summary>
    private Dictionary<Shelf, Product> Plan
    {
        // Brings the plan up to date at each read. With products A at 5 and B at 3 and three new
        // empty shelves, the shelves get A, B and A again: fewest shelves first, then the higher
        // price. If C is licensed later, an empty A shelf goes to C, since A has two. A new shelf
        // that already holds something keeps that product.
        get
        {
            foreach (var shelf in game.Shelves.Where(shelf => !plan.ContainsKey(shelf) || IsSpare(shelf)))
            {
                var choice = Range.Where(product => product.Section == shelf.DisplaySection).MinBy(product => (ShelvesFor(product), -product.Price));
                if (choice is not null && (!plan.ContainsKey(shelf) || ShelvesFor(choice) == 0)) plan[shelf] = shelf.Product ?? choice;
            }

            return plan;
        }
    }

    private IEnumerable<Product> Range => DataManager.Instance.ProductDB.Where(product => game.Data.LicensedProducts.Contains(product.ProductID));

    private int ShelvesFor(Product product) => plan.Values.Count(planned => planned == product);

    /// <summary>
    /// Looks the shelf up in the plan, so it may only be asked about shelves already planned.
    /// </summary>
    private bool IsSpare(Shelf shelf) => shelf is { Quantity: 0, AssignedProduct: null } && ShelvesFor(plan[shelf]) > 1;

    /// <summary>
    /// With room for 12 and boxes of 8, a shelf with 4 units takes a box and one with 5 doesn't. An
    /// empty shelf takes one whatever the box holds.
    /// </summary>
    private static bool TakesBox(Shelf shelf, Product product) =>
        shelf.Quantity < LowStock && shelf.Quantity + product.GetBoxQuantity() <= product.ShelfQuantity.Volume || shelf.Quantity == 0;

    private bool OrderGoods()
    {
        if (Time.Now < deliveredBy || IsFrugal && TimeManager.Instance.Hour >= LastFrugalOrderHour) return false;

        var boxes = game.Boxes.Where(box => box.Quantity > 0).Select(box => box.Product).ToList();
        // Each box already in the store covers one shelf, and Remove strikes it off as it is used.
        // The sorting has to come first, so that the emptiest shelves claim the boxes and the
        // others are ordered for.
        var low = Plan.Where(pair => TakesBox(pair.Key, pair.Value)).OrderBy(pair => pair.Key.Quantity).Where(pair => !boxes.Remove(pair.Value)).ToList();
        if (low.Count < SmallestOrder && !low.Exists(pair => pair.Key.Quantity == 0)) return false;

        decimal budget = game.Money;
        // The budget shrinks even for a product that is turned down. With 10 to spend and prices
        // of 6, 5 and 3, only the first is ordered, so the emptiest shelves have first call on the
        // money.
        return Order([.. low.Select(pair => pair.Value).Distinct().Take(LargestOrder).Where(product => (budget -= product.UnitPrice()) >= 0)]);
    }

    /// <summary>
    /// The first item decides the tab, so products and furniture can't share an order.
    /// </summary>
    private bool Order(List<IPurchasable> items)
    {
        if (items.Count == 0) return false;

        Player.Order(items[0] is Product ? "Tab_Products" : "Tab_Furniture", items.Select(item => item.Name));
        // Deliveries queue up: at 100 s, with one due by 110 s, two items of 5 s each are expected
        // by 121 s.
        deliveredBy = Math.Max(deliveredBy, Time.Now) + items.Sum(item => item.OrderTime) + 1;
        return true;
    }

    /// <summary>
    /// Null when no planned shelf can take the box; otherwise the emptiest one that nobody is
    /// heading for.
    /// </summary>
    private Shelf? ShelfFor(Box box) => Plan
        .Where(pair => pair.Value == box.Product && !pair.Key.IsTargeted && (pair.Key.Quantity == 0 || pair.Key.Product == pair.Value && !pair.Key.IsFull))
        .Select(pair => pair.Key).MinBy(shelf => shelf.Quantity);

    private bool Restock()
    {
        // A labelled shelf is refilled by hand only once it is empty, an unlabelled one as soon as
        // it is low. Among boxes for equally empty shelves the highest comes first, so a heap is
        // taken from the top.
        var wanted = game.Boxes
            .Where(box => ShelfFor(box) is { Quantity: 0 } or { Quantity: < LowStock, AssignedProduct: null } && (box.IsStored || box.IsLoose && IsInReach(box)))
            .MinBy(box => (ShelfFor(box)!.Quantity, -box.Node.Position.Y));
        if (wanted is not { IsStored: true }) return Fetch(wanted);

        // If the rack gave nothing, the hands are still free, FreeHands returns false and the turn
        // passes to the next chore.
        Player.FaceRack(wanted.Node.Parent!.Require<Rack>()).Press(ActionType.Take).Wait(0.5f);
        return FreeHands();
    }

    /// <summary>In a heap the crosshair may find another box, which then has its turn first.</summary>
    private bool Fetch(Interactable? box)
    {
        if (box is null) return false;
        Player.WalkUpTo(box);
        // A box that stopped being loose during the walk is left alone.
        if (box is not Box { IsLoose: false }) Player.PickUp(box);
        FreeHands();
        return true;
    }

    /// <summary>
    /// A box that still has units and another shelf to go to stays in hand, and the next FreeHands
    /// call comes back here with it.
    /// </summary>
    private void ShelveHeldBox()
    {
        var box = Player.HeldBox!;
        if (ShelfFor(box) is { } shelf) Player.Fill(shelf);
        if (box.Quantity == 0) Player.Bin();
        else if (ShelfFor(box) is null) SetAside();
        // Covers an empty box that is still in hand after the attempt to bin it.
        if (box.Quantity == 0 && Player.HeldBox is not null) SetAside();
    }

    private void SetAside() => Player.WalkTo(FurnitureSpots.Leftovers).LookAt(FurnitureSpots.Leftovers + new Vector3(4, 1, 0)).Press(ActionType.Throw);

    private bool BinEmptyBox() => !Employs(EmployeeType.Janitor) && Fetch(Scene.Find<Box>(box => box is { IsLoose: true, Quantity: 0 } && IsInReach(box)));

    /// <summary>
    /// Prices one product a turn. A product with a custom price is not priced again.
    /// </summary>
    private bool SetPrice()
    {
        bool IsPriced(Product product) => game.Data.CustomPrices.Exists(price => price.ProductId == product.ProductID);
        if (game.Shelves.Find(shelf => shelf.Product is { } product && !IsPriced(product)) is not { } unpriced) return false;
        Player.SetPrice(unpriced, unpriced.Product!.MarketPrice * Markup);
        return true;
    }

    private bool LabelShelf()
    {
        // When no pair fits, the default pair has a null key, which the next line checks.
        var (shelf, product) = Plan.FirstOrDefault(pair =>
            pair.Key is { Quantity: 0, AssignedProduct: null } && WarehouseManager.Instance.GetRackWithProduct(pair.Value) is not null);
        if (shelf is null || !Employs(EmployeeType.Stocker)) return false;
        Player.Label(shelf, product);
        return true;
    }
}
