namespace Quorvane.Tallycart.Content;

/// <summary>An expansion's terms, as they stand in Expansions.json. Its rooms are built by <see cref="Premises"/>.</summary>
public sealed class ExpansionRecord
{
    public string name { get; init; } = "";
    public int unlockPrice { get; init; }
    public int requiredLevel { get; init; }
    public int additionalCustomers { get; init; }
    public bool unlockWarehouse { get; init; }

    public Expansion ToComponent() => new()
    {
        name = name,
        unlockPrice = unlockPrice,
        requiredLevel = requiredLevel,
        additionalCustomers = additionalCustomers,
        unlockWarehouse = unlockWarehouse,
    };
}
