namespace Quorvane.Tallycart.Core;

/// <summary>
/// Everything that a slot saves. The members are the file's keys, in this order.
/// Construction sets nothing: a file must hold every key, and a new game comes from <see cref="Initialize"/>.
/// </summary>
public sealed class GameData
{
    public string StoreName { get; set; } = null!;
    public string? NameColor { get; set; }
    public decimal PlayerMoney { get; set; }
    public int CurrentLevel { get; set; }
    public int CurrentExperience { get; set; }
    public List<FurnitureData> SavedFurnitures { get; set; } = null!;
    public List<BoxData> SavedBoxes { get; set; } = null!;
    public List<EntityData> SavedFurnitureBoxes { get; set; } = null!;
    public List<CustomPrice> CustomPrices { get; set; } = null!;

    /// <summary>Orders not yet delivered. Loading pays it back.</summary>
    public decimal PendingOrdersValue { get; set; }

    /// <summary>Goods that customers had taken and not paid for. Loading pays it back.</summary>
    public decimal UnpaidProductsValue { get; set; }

    public HashSet<int> LicensedProducts { get; set; } = null!;
    public HashSet<int> OwnedLicenses { get; set; } = null!;
    public int ExpansionLevel { get; set; }
    public bool IsWarehouseUnlocked { get; set; }
    public int TotalDays { get; set; }
    public int TotalMinutes { get; set; }
    public SummaryData CurrentSummary { get; set; } = null!;

    /// <summary>Null once the chain of missions is finished.</summary>
    public MissionData? CurrentMission { get; set; }

    public List<EmployeeData> HiredEmployees { get; set; } = null!;
    public DateTime LastSaved { get; set; }
    public TimeSpan TotalPlaytime { get; set; }
    public List<Bill> Bills { get; set; } = null!;
    public List<Loan> Loans { get; set; } = null!;
    public List<EntityData> SavedCleanables { get; set; } = null!;

    /// <summary>Sets up a new game.</summary>
    public void Initialize()
    {
        var config = GameConfig.Instance;
        StoreName = config.DefaultStoreName;
        NameColor = "#FFFFFF";
        PlayerMoney = config.StartingMoney;
        CurrentLevel = 1;
        SavedFurnitures = [];
        SavedBoxes = [];
        SavedFurnitureBoxes = [];
        CustomPrices = [];
        LicensedProducts = [];
        OwnedLicenses = [];
        TotalDays = 1;
        TotalMinutes = TimeRange.ToMinutes(config.OpenTime.StartHour, config.OpenTime.StartMinute);
        CurrentSummary = new SummaryData(PlayerMoney);
        CurrentMission = new MissionData(1);
        HiredEmployees = [];
        Bills = [];
        Loans = [];
        SavedCleanables = [];
    }
}
