/*
 * Describes a recurring bill: when it is issued, when it falls due and what lateness costs. Values
 * are set once at initialisation and read through the properties, which turn the float amounts
 * into decimals.
 */
namespace Quorvane.Tallycart.Core;

public sealed class BillTemplate
{
    public BillType type { private get; init; }
    public int frequencyInDays { private get; init; } = 1;
    public int dueOffset { private get; init; } = 1;
    public int gracePeriodDays { private get; init; } = 1;
    public float amount { private get; init; } = 100;
    public float penaltyMultiplier { private get; init; } = 0.25f;

    public BillType Type => type;
    public int FrequencyInDays => frequencyInDays;
    public int DueOffset => dueOffset;
    public int GracePeriodDays => gracePeriodDays;
    public decimal Amount => (decimal)amount;
    public decimal LatePenalty => (decimal)(amount * penaltyMultiplier);

    /// <summary>
    /// With a frequency of 7, days 7, 14 and 21 match. A frequency of 0 throws
    /// DivideByZeroException.
    /// </summary>
    public bool IsIssuedOn(int day) => day % frequencyInDays == 0;
}
