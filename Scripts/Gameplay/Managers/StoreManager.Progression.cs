/*
 * Sells licences and expansions against the player's money and records them in the save. Both
 * purchases follow one path: check the price, change the save, take the money, grant experience,
 * credit the mission, then raise the event and play the sound. Data.ExpansionLevel is the number
 * of expansions bought and also the index of the next one for sale.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class StoreManager
{
    public event Action<License>? OnLicensePurchased;

    /// <summary>Carries the new number of bought expansions.</summary>
    public event Action<int>? OnExpansionPurchased;

    /// <summary>
    /// At level 2 the expansions at index 0 and 1 are bought, and the one at index 2 is current.
    /// </summary>
    public bool IsExpansionPurchased(Expansion expansion) => expansions.IndexOf(expansion) < Data.ExpansionLevel;

    public bool IsCurrentExpansion(Expansion expansion) => expansions.IndexOf(expansion) == Data.ExpansionLevel;

    /// <summary>Checks only the money: the licence's card sees to its level and prerequisite.</summary>
    public bool PurchaseLicense(License license)
    {
        if (!DataManager.Instance.CanAfford(license.Price, insufficientFundsMessage)) return false;

        Data.LicensedProducts.UnionWith(license.Products.Select(product => product.ProductID));
        // Must come before CreditMission, because UpdateMission counts a License goal only when
        // OwnedLicenses holds the mission's target.
        Data.OwnedLicenses.Add(license.LicenseID);
        DataManager.Instance.PlayerMoney -= license.Price;
        DataManager.Instance.AddExperience(Experience.LicenseBought);
        CreditMission(MissionGoal.License, license.LicenseID);
        OnLicensePurchased?.Invoke(license);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        return true;
    }

    /// <summary>Buys the next expansion, if one is left.</summary>
    public bool PurchaseExpansion()
    {
        // Kept from before the increment, since it is both the index to buy and the mission's item
        // id: buying at level 2 takes expansions[2], raises the level to 3 and credits item 2.
        int level = Data.ExpansionLevel;
        if (level >= expansions.Count) return false;
        var expansion = expansions[level];
        if (!DataManager.Instance.CanAfford(expansion.UnlockPrice, insufficientFundsMessage)) return false;

        expansion.SetPurchasedState(true);
        Data.ExpansionLevel++;
        // Or-ing keeps the warehouse unlocked when a later expansion does not unlock it.
        Data.IsWarehouseUnlocked |= expansion.UnlockWarehouse;
        DataManager.Instance.PlayerMoney -= expansion.UnlockPrice;
        DataManager.Instance.AddExperience(Experience.ExpansionBought);
        CreditMission(MissionGoal.Expansion, level);
        // Rebuilt after SetPurchasedState, so that the mesh is made from the store as it now
        // stands.
        UpdateNavMeshSurface();
        OnExpansionPurchased?.Invoke(Data.ExpansionLevel);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        AudioManager.Instance.PlaySFX(AudioID.Construction);
        return true;
    }

    // The money is spent by now, so the purchase must complete whatever happens to the mission.
    private static void CreditMission(MissionGoal goal, int itemId)
    {
        try
        {
            // UpdateMission runs its listeners within this call, so their exceptions are caught
            // here too.
            MissionManager.Instance.UpdateMission(goal, 1, itemId);
        }
        catch (Exception exception)
        {
            Log.Error($"Error updating mission for {goal} {itemId}: {exception.Message}");
        }
    }
}
