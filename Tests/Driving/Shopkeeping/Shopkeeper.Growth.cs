/*
 * Spends money on what makes the store grow: licences, expansions, furniture and staff. A
 * candidate purchase goes to Make, which decides whether it can be afforded, carries it out and
 * enters it in today's report. Furniture takes several turns: it is ordered, its box is fetched
 * once delivered, and FreeHands then leads to putting it up at a free spot. Goods for a restocking
 * mission, rewards and bills bypass Make.
 */
namespace Quorvane.Tallycart.Tests;

public sealed partial class Shopkeeper
{
    /// <summary>Kept back for goods, for each product on sale.</summary>
    private const int ReservePerProduct = 15;

    private const int RacksWanted = 4;

    /// <summary>Who is hired, in this order, and from which day on it seems worth the wage.</summary>
    private static readonly (EmployeeType Type, int Point, int Day)[] Vacancies =
    [
        (EmployeeType.Cashier, 0, 3), (EmployeeType.Cashier, 1, 3), (EmployeeType.Cashier, 2, 3), (EmployeeType.Janitor, 0, 5),
        (EmployeeType.Sorter, 0, 7), (EmployeeType.Stocker, 0, 7), (EmployeeType.Security, 0, 10), (EmployeeType.Stocker, 1, 11),
    ];

    private static IEnumerable<Furniture> FurnitureOnSale => DataManager.Instance.FurnitureDB.Select(template => template.Prototype);

    /// <summary>
    /// Null while a finished mission waits for its reward, so nothing more is bought for it.
    /// </summary>
    private Mission? OpenMission => game.Data.CurrentMission is { IsComplete: false } ? MissionManager.Instance.GetCurrentMission() : null;

    /// <summary>What the mission asks the player to buy.</summary>
    private Purchase? WantedPurchase => OpenMission switch
    {
        { goalType: MissionGoal.License, targetId: var id } when DataManager.Instance.GetLicenseById(id) is { } license =>
            new(license.Name, license.Price, license.Level, () => Player.Buy(license)),
        { goalType: MissionGoal.Expansion, targetId: var id } when StoreManager.Instance.Expansions[id] is var expansion =>
            new(expansion.Name, expansion.UnlockPrice, expansion.RequiredLevel, () => Expand(expansion)),
        { goalType: MissionGoal.Furnish, targetId: var id } => PurchaseOf(DataManager.Instance.GetFurnitureById(id)!.Prototype),
        _ => null,
    };

    private static bool IsNear<T>(Vector3 point, float distance) where T : Component =>
        Scene.Find<T>(thing => Vector3.Distance(thing.Node.Position, point) < distance) is not null;

    /// <summary>
    /// With 6 licensed products 90 is kept back, so a purchase at 200 needs 290 in hand.
    /// </summary>
    private bool CanSpare(decimal price) => game.Money - price >= ReservePerProduct * game.Data.LicensedProducts.Count;

    /// <summary>
    /// Type and point have to match together, and the lookup uses a fresh EmployeeData, so that
    /// type has to compare by value.
    /// </summary>
    private bool Employs(EmployeeType type, int point = 0) => game.Data.HiredEmployees.Contains(new EmployeeData { Type = type, PointIndex = point });

    private Purchase PurchaseOf(Furniture piece) => new(piece.Name, piece.Price, Level: 1, () => Order([piece]));

    /// <summary>
    /// The books are written after the purchase, so one that throws on the way is not entered.
    /// Invested is later added back to the profit, which keeps growth from looking like a loss.
    /// </summary>
    private bool Make(Purchase? purchase)
    {
        if (purchase is null || IsFrugal || game.Data.CurrentLevel < purchase.Level || !CanSpare(purchase.Price)) return false;

        purchase.Buy();
        today.Invested += purchase.Price;
        today.Bought.Add(purchase.Name);
        return true;
    }

    private bool CollectReward()
    {
        if (game.Data.CurrentMission is not { IsComplete: true }) return false;
        // Noted before collecting, while the finished mission is still the current one.
        today.Rewards += MissionManager.Instance.GetCurrentMission()!.reward;
        Player.CollectReward();
        return true;
    }

    /// <summary>
    /// Goods for a mission count as trade: they need only their price in hand, with no reserve, and
    /// are not booked as an investment. Other goals wait until the store has first been opened.
    /// </summary>
    private bool FollowMission() => OpenMission is { goalType: MissionGoal.Restock, targetId: var id }
        ? DataManager.Instance.GetProductById(id) is { } product && game.Money >= product.UnitPrice() && Order([product])
        : hasTurnedSign && Make(WantedPurchase);

    private void Expand(Expansion expansion)
    {
        Player.Buy(expansion);

        // Doors can't be opened with full hands, so both are opened now and left that way.
        if (expansion.UnlockWarehouse) Player.WalkTo(FloorPlan.Warehouse.Center.Flatten() + Vector3.UnitZ * 2).WalkTo(FurnitureSpots.Leftovers);
    }

    /// <summary>Buys a unit where the range has outgrown the shelves, and racks for the warehouse.</summary>
    private bool Equip()
    {
        // A piece still on its way or in its box is missing from the counts below, and would be
        // bought a second time.
        if (Time.Now < deliveredBy || Scene.Find<FurnitureBox>() is not null) return false;

        var shelves = game.Shelves;
        // A section with 5 licensed products and 4 shelves is crowded. While there is such a
        // section no rack is considered, even if the unit can't be afforded.
        var crowded = Range.GroupBy(product => product.Section)
            .FirstOrDefault(section => section.Count() > shelves.Count(shelf => shelf.DisplaySection == section.Key));
        var piece = crowded is not null ? FurnitureOnSale.First(unit => unit.Section == crowded.Key)
            : Employs(EmployeeType.Sorter) && Scene.FindAll<StorageRack>().Count < RacksWanted ? FurnitureOnSale.OfType<StorageRack>().First()
            : null;
        return piece is not null && FreeSpotFor(piece) is not null && Make(PurchaseOf(piece));
    }

    /// <summary>
    /// The first spot in list order that is unlocked and clear of furniture, dirt and boxes. The
    /// cast to a nullable makes FirstOrDefault give null when there is none; a plain tuple would
    /// give the origin as if it were a spot.
    /// </summary>
    private (Vector3 Position, float Yaw)? FreeSpotFor(Furniture piece) =>
        (piece switch { ShelvingUnit => FurnitureSpots.Units, StorageRack => FurnitureSpots.Racks, _ => FurnitureSpots.Decorations })
        .Where(spot => spot.Expansions <= game.Data.ExpansionLevel)
        .Where(spot => !IsNear<Furniture>(spot.Position, 0.8f) && !IsNear<Cleanable>(spot.Position, 1.5f) && !IsNear<Box>(spot.Position, 1.3f))
        .Select(spot => ((Vector3, float)?)(spot.Position, spot.Yaw)).FirstOrDefault();

    private (Vector3 Position, float Yaw)? FreeSpotFor(FurnitureBox box) => FreeSpotFor(DataManager.Instance.GetFurnitureById(box.furnitureId)!.Prototype);

    /// <summary>
    /// A box with no free spot stays where it lies, or it would be picked up and thrown aside again
    /// and again.
    /// </summary>
    private bool Furnish() => Fetch(Scene.Find<FurnitureBox>(box => FreeSpotFor(box) is not null && IsInReach(box)));

    /// <summary>
    /// Reached from FreeHands while furniture is being moved. Without a box in hand it only presses
    /// Pack, and a later call deals with the result.
    /// </summary>
    private void PutUpHeldFurniture()
    {
        if (Player.Controller.HoldPoint.GetInChildren<FurnitureBox>() is not { } box) Player.Press(ActionType.Pack).Wait(1);
        else if (FreeSpotFor(box) is var (position, yaw)) Player.Unpack(position, yaw);
        else SetAside();
    }

    private bool HireStaff()
    {
        // A vacancy that doesn't apply is passed over: on day 5 without a second counter, the
        // janitor can still be hired. One that applies but is too dear holds up those after it. No
        // cashier is hired during a checkout mission.
        var (type, point, day) = Vacancies.FirstOrDefault(vacancy => game.Data.TotalDays >= vacancy.Day && !Employs(vacancy.Type, vacancy.Point) && vacancy.Type switch
        {
            EmployeeType.Cashier => StoreManager.Instance.GetCounterAtIndex(vacancy.Point) is not null && OpenMission?.goalType != MissionGoal.Checkout,
            EmployeeType.Sorter or EmployeeType.Stocker => game.Data.IsWarehouseUnlocked,
            _ => true,
        });
        // The default tuple has day 0, and no vacancy starts before day 3, so 0 means that none
        // was found.
        if (day == 0) return false;

        var employee = EmployeeManager.Instance.EmployeeLookup[type][point].Prototype;
        return Make(new Purchase(type.ToString(), employee.Cost, Level: 1, () => Player.Hire(type, point)));
    }

    /// <summary>
    /// Pays everything or nothing, and may use up the reserve.
    /// </summary>
    private bool PayBills()
    {
        decimal owed = FinanceManager.Instance.GetTotalOutstandingAmount();
        if (owed == 0 || owed > game.Money) return false;
        Player.PayBills();
        return true;
    }

    /// <summary>
    /// Buy is only a delegate, so LookAround can ask for the wanted purchase every second without
    /// spending anything.
    /// </summary>
    private sealed record Purchase(string Name, decimal Price, int Level, Action Buy);
}
