/*
 * Judges a parsed GameData by a table of keys and verdicts, and words the first failing entry as a
 * message. FindDamage asks for the table, Checks fills it, and the IsSound overloads judge nested
 * records, mostly against the bounds in SaveLimits. The whole table is built before a failure is
 * looked for, so an entry must cope with nulls by itself and can't rely on an earlier one having
 * passed.
 */
using static Quorvane.Tallycart.Core.SaveLimits;

namespace Quorvane.Tallycart.Core;

/// <summary>Finds what would break the game in a save that parsed.</summary>
internal static class SaveInspector
{
    /// <summary>The first thing that is missing or impossible, or null for a sound save.</summary>
    public static string? FindDamage(GameData data) =>
        Checks(data).Where(check => !check.IsSound).Select(check => $"{check.Key} is missing or holds an impossible value.").FirstOrDefault();

    /// <summary>
    /// When several entries fail, the topmost one gives the message. A null CurrentMission passes,
    /// while a null list or summary fails.
    /// </summary>
    private static (string Key, bool IsSound)[] Checks(GameData data) =>
    [
        (nameof(data.StoreName), data.StoreName is not null),
        (nameof(data.PlayerMoney), IsBalance(data.PlayerMoney)),
        (nameof(data.CurrentLevel), IsCount(data.CurrentLevel, least: 1)),
        (nameof(data.CurrentExperience), data.CurrentExperience >= 0),
        (nameof(data.SavedFurnitures), All(data.SavedFurnitures, IsSound)),
        (nameof(data.SavedBoxes), All(data.SavedBoxes, box => IsPose(box.Location, box.Orientation) && box.Quantity >= 0)),
        (nameof(data.SavedFurnitureBoxes), All(data.SavedFurnitureBoxes, IsSound)),
        (nameof(data.CustomPrices), All(data.CustomPrices, price => IsCount(price.PriceInCents))),
        (nameof(data.PendingOrdersValue), IsAmount(data.PendingOrdersValue)),
        (nameof(data.UnpaidProductsValue), IsAmount(data.UnpaidProductsValue)),
        (nameof(data.LicensedProducts), data.LicensedProducts is not null),
        (nameof(data.OwnedLicenses), data.OwnedLicenses is not null),
        (nameof(data.ExpansionLevel), data.ExpansionLevel >= 0),
        (nameof(data.TotalDays), IsCount(data.TotalDays, least: 1)),
        (nameof(data.TotalMinutes), data.TotalMinutes is >= 0 and < TimeRange.MinutesPerDay),
        (nameof(data.CurrentSummary), data.CurrentSummary is { } summary && IsSound(summary)),
        (nameof(data.CurrentMission), data.CurrentMission is null or { Progress: >= 0 }),
        (nameof(data.HiredEmployees), All(data.HiredEmployees, employee => Enum.IsDefined(employee.Type))),
        (nameof(data.TotalPlaytime), IsPlaytime(data.TotalPlaytime)),
        (nameof(data.Bills), All(data.Bills, IsSound)),
        (nameof(data.Loans), All(data.Loans, IsSound)),
        (nameof(data.SavedCleanables), All(data.SavedCleanables, IsSound)),
    ];

    /// <summary>
    /// A rack with product id 0 may have a null list, because RackData.IsEmpty tests the id first
    /// and then leaves the list alone.
    /// </summary>
    private static bool IsSound(FurnitureData piece) =>
        IsPose(piece.Location, piece.Orientation) && IsPosition(piece.LastMoved)
        && All(piece.SavedShelves, shelf => shelf.Quantity >= 0)
        && All(piece.SavedRacks, rack => rack.ProductID == 0 || rack.Quantities is not null);

    private static bool IsSound(EntityData entity) => IsPose(entity.Location, entity.Orientation);

    private static bool IsSound(SummaryData summary) =>
        IsCount(summary.TotalCustomers) && IsBalance(summary.PreviousBalance) && IsAmount(summary.TotalRevenues) && IsAmount(summary.TotalSpending);

    /// <summary>
    /// A number in the JSON converts to an enum even when no member has that value, hence the
    /// IsDefined tests.
    /// </summary>
    private static bool IsSound(Bill bill) =>
        Enum.IsDefined(bill.Type) && Enum.IsDefined(bill.Status) && IsCount(bill.DueDay) && IsCount(bill.GracePeriodDays)
        && IsAmount(bill.Amount) && IsAmount(bill.LatePenalty);

    private static bool IsSound(Loan loan) =>
        IsCount(loan.TotalPayments, least: 1) && IsCount(loan.PaymentsMade) && IsCount(loan.StartDay) && IsCount(loan.PaymentInterval)
        && IsAmount(loan.Principal) && IsAmount(loan.LatePayment) && loan.InterestRate is >= 0 and <= MostCount
        && IsAmount(loan.PaymentAmount);

    /// <summary>
    /// An empty list passes and a null one fails. A JSON null inside an array gives a null record,
    /// which is caught before isSound runs, so the predicates may read members freely.
    /// </summary>
    private static bool All<T>(List<T>? records, Predicate<T> isSound) =>
        records is not null && records.TrueForAll(record => record is not null && isSound(record));

    /// <summary>
    /// Measures the distance from the origin, not each axis: (8000, 0, 8000) is about 11314 away
    /// and fails. NaN fails too, as its comparison is false.
    /// </summary>
    private static bool IsPosition(Location location) => location.ToVector3().Length() <= FarthestPosition;

    /// <summary>
    /// A rotation has length 1, and the margin allows for rounding. An Orientation left at its
    /// default has length 0 and fails.
    /// </summary>
    private static bool IsPose(Location location, Orientation orientation) =>
        IsPosition(location) && orientation.ToQuaternion().Length() is > 0.9f and < 1.1f;
}
