namespace Quorvane.Tallycart.Core;

/// <summary>The currency, and the sums with which customers choose what to hand over. All amounts are in cents.</summary>
public sealed class CurrencyData
{
    public string currencySymbol = "$";

    /// <summary>From the highest value down.</summary>
    public List<Denomination> denominations = [];

    public bool CanPayExactly(int amountCents) => denominations.Count > 0 && denominations[0].value >= amountCents;

    public int GetRoundedUpAmount(int amountCents) => denominations.FindLast(d => d.value >= amountCents)?.value ?? amountCents;

    public int GetSmallestExcessAmount(int amountCents) => denominations.FindLast(d => d.value > amountCents)?.value ?? amountCents;

    /// <summary>An amount whose change comes back as a single bill or coin.</summary>
    public int GetOptimizedTotal(int totalCents)
    {
        int excess = GetSmallestExcessAmount(totalCents);
        return totalCents + (denominations.Find(d => d.value < excess)?.value ?? 0);
    }
}
