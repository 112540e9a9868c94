namespace Quorvane.Tallycart.Gameplay;

/// <summary>A section of the store that can be bought. Its children are what the purchase takes away and what it adds.</summary>
public sealed class Expansion : Component
{
    public required string name { private get; init; }
    public required int unlockPrice { private get; init; }
    public required int requiredLevel { private get; init; }
    public int additionalCustomers { private get; init; }
    public bool unlockWarehouse { private get; init; }

    public string Name => name;
    public int UnlockPrice => unlockPrice;
    public int RequiredLevel => requiredLevel;
    public int AdditionalCustomers => additionalCustomers;
    public bool UnlockWarehouse => unlockWarehouse;

    public void SetPurchasedState(bool isPurchased)
    {
        if (!isPurchased) return;
        foreach (var child in Node.Children) child.Active = !child.Active;
    }
}
