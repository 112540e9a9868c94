/*
 * Sets the base experience for each event as compile-time constants that callers hand to
 * DataManager.AddExperience, as FinanceManager.PayBill does with the 5 of BillPaid.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>What each occasion is worth before the level factor.</summary>
public static class Experience
{
    public const int ItemScanned = 1;
    public const int UnitShelved = 1;
    public const int DirtCleaned = 5;
    public const int BillPaid = 5;
    public const int LicenseBought = 8;
    public const int AllBillsPaid = 10;
    public const int NewDay = 10;
    public const int EmployeeHired = 12;
    public const int ThiefCaught = 15;
    public const int FurnitureUnpacked = 15;
    public const int ExpansionBought = 35;
}
