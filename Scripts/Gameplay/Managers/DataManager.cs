namespace Quorvane.Tallycart.Gameplay;

/// <summary>Owns the slot's data and the catalogues. Money, experience and selling prices change only here.</summary>
public sealed partial class DataManager : Component
{
    private const float ExperienceGrowthPerLevel = 1.08f;
    private const int MaxLevelUpsPerGrant = 100;

    public static DataManager Instance { get; private set; } = null!;

    public event Action<decimal>? OnMoneyChanged;
    public event Action<int>? OnPriceChanged;
    public event Action<float>? OnExperienceGain;
    public event Action<int>? OnLevelUp;

    public required LocalizedString levelUpMessage { get; init; }

    /// <summary>Told once the store has started, when loading it had to leave something out.</summary>
    public required LocalizedString partlyRestoredMessage { get; init; }

    public IReadOnlyList<Product> ProductDB { get; private set; } = [];
    public IReadOnlyList<Template<Furniture>> FurnitureDB { get; private set; } = [];
    public IReadOnlyList<License> LicenseDB { get; private set; } = [];
    public IReadOnlyList<LoanTemplate> LoanTemplateDB { get; private set; } = [];
    public GameData Data { get; private set; } = null!;

    /// <summary>The saved world is rebuilt. The services finish starting on it after this; showing and playing wait for <see cref="IsStarted"/>.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The whole store has started and its load can no longer fail: from here on it is shown, played and saved.
    /// A load that fails before takes the player back to the menu without the store ever showing.
    /// </summary>
    public bool IsStarted { get; private set; }

    /// <summary>
    /// Every change is booked into the day's summary. Refusing a payment is the caller's task. The balance and the day's figures stop
    /// at what a save may hold, so that a store played past them still loads.
    /// </summary>
    public decimal PlayerMoney
    {
        get => Data.PlayerMoney;
        set
        {
            var summary = Data.CurrentSummary;
            decimal balance = SaveLimits.Balance(value), change = balance - Data.PlayerMoney;
            Data.PlayerMoney = balance;
            if (change > 0) summary.TotalRevenues = SaveLimits.Amount(summary.TotalRevenues + change);
            if (change < 0) summary.TotalSpending = SaveLimits.Amount(summary.TotalSpending - change);

            // Booked first, so that whoever hears of the change finds the day's figures agreeing with the balance.
            OnMoneyChanged?.Invoke(balance);
        }
    }

    /// <summary>Whether the balance covers the price. If not, the player is told.</summary>
    public bool CanAfford(decimal price, LocalizedString refusal) => PlayerMoney >= price || Notices.Refuse(refusal);

    public Product? GetProductById(int id) => ProductDB.FirstOrDefault(product => product.ProductID == id);

    public Template<Furniture>? GetFurnitureById(int id) => FurnitureDB.FirstOrDefault(template => template.Prototype.FurnitureID == id);

    public License? GetLicenseById(int id) => LicenseDB.FirstOrDefault(license => license.LicenseID == id);

    // Here and below, converting a float beyond the range of int gives int.MaxValue.
    public int CalculateExperienceForNextLevel() =>
        (int)MathF.Ceiling(MathF.Pow(GameConfig.Instance.GrowthFactor, Data.CurrentLevel - 1) * GameConfig.Instance.BaseExperience);

    public void AddExperience(int baseAmount)
    {
        int gain = Math.Max(1, (int)MathF.Round(MathF.Pow(ExperienceGrowthPerLevel, Data.CurrentLevel - 1) * baseAmount));
        Data.CurrentExperience = int.CreateSaturating((long)Data.CurrentExperience + gain);

        // At the highest level a save may hold, experience gathers and levels no more.
        for (int i = 0; i < MaxLevelUpsPerGrant && Data.CurrentLevel < SaveLimits.MostCount && Data.CurrentExperience >= Needed(); i++)
        {
            Data.CurrentExperience -= Needed();
            Data.CurrentLevel++;
            OnLevelUp?.Invoke(Data.CurrentLevel);
            UIEvents.RaiseMessage(levelUpMessage.Text, Color.Yellow);
            AudioManager.Instance.PlaySFX(AudioID.LevelUp);
        }

        OnExperienceGain?.Invoke(Data.CurrentExperience / (float)Needed());

        int Needed() => Math.Max(1, CalculateExperienceForNextLevel());
    }

    /// <summary>A night has passed: at midnight, or skipped before it. The last day a save may hold stays the last.</summary>
    public void CountNewDay()
    {
        Data.TotalDays = SaveLimits.Count(Data.TotalDays, 1);
        AddExperience(Experience.NewDay);
    }

    public void AddCustomProductPrice(CustomPrice customPrice)
    {
        if (FindCustomPrice(customPrice.ProductId) is { } existing) existing.PriceInCents = customPrice.PriceInCents;
        else Data.CustomPrices.Add(customPrice);
        OnPriceChanged?.Invoke(customPrice.ProductId);
    }

    /// <summary>What the product sells for: the player's price, or else its cost.</summary>
    public decimal GetCustomProductPrice(Product product) => FindCustomPrice(product.ProductID)?.PriceInCents / 100m ?? product.Price;

    protected override void OnCreate()
    {
        Instance = this;
        ProductDB = [.. Resources.LoadAll<Product>("Products").OrderBy(product => product.ProductID)];
        FurnitureDB = [.. Resources.LoadAll<Template<Furniture>>("Furnitures").OrderBy(template => template.Prototype.FurnitureID)];
        LicenseDB = Resources.LoadAll<License>("Licenses");
        LoanTemplateDB = [.. Resources.LoadAll<LoanTemplate>("LoanTemplates").OrderBy(template => template.Principal)];
        LoadGameData();
    }

    private CustomPrice? FindCustomPrice(int productId)
    {
        foreach (var price in Data.CustomPrices)
        {
            if (price.ProductId == productId) return price;
        }

        return null;
    }
}
