/*
 * Holds the game-wide settings, found among the resources and shared through Instance. Values are
 * set once at initialisation through members whose getters are private, and other code reads them
 * through the capitalised properties. Instance keeps the config it found together with the
 * resource generation, and searches again when that generation changes. GameData.Initialize takes
 * the starting values of a new game from here.
 */
namespace Quorvane.Tallycart.Core;

public sealed class GameConfig
{
    /// <summary>
    /// Config and generation are stored as one pair, so a config is always compared with the
    /// generation recorded for it.
    /// </summary>
    private static (GameConfig? Config, int Generation) cached;

    /// <summary>Looked up on first use. The game cannot run without one, so its absence is logged here and nobody else checks.</summary>
    public static GameConfig Instance
    {
        get
        {
            // A failed search leaves Config null, so the next access searches and logs again.
            if (cached.Config is null || cached.Generation != Resources.Generation) cached = (Find(), Resources.Generation);
            // The operator only quiets the compiler; when no config was found, callers receive
            // null.
            return cached.Config!;
        }
    }

    /// <summary>
    /// This default has 26 characters, more than the default limit of 15 for typed names, so
    /// StoreNameShownCharacters yields 26 with these values.
    /// </summary>
    public string defaultStoreName { private get; init; } = "99 Problems, All Customers";
    public int storeNameMaxCharacters { private get; init; } = 15;
    public int startingMoney { private get; init; } = 2000;
    /// <summary>
    /// Left unset, this runs from 0:00 to 0:00, for which IsWithinRange is false at every minute. A
    /// new game also starts its clock at the start time.
    /// </summary>
    public TimeRange openTime { private get; init; }
    public float minSpawnTime { private get; init; } = 3;
    public float maxSpawnTime { private get; init; } = 12;
    public int baseMaxCustomers { private get; init; } = 5;
    public Template? thiefPrefab { private get; init; }
    /// <summary>
    /// Has no usable default, so the config must supply a currency.
    /// </summary>
    public CurrencyData activeCurrency { private get; init; } = null!;
    public int baseExperience { private get; init; } = 150;
    public float growthFactor { private get; init; } = 1.2f;
    public LayerMask interactableLayer { private get; init; }
    public LayerMask checkoutItemLayer { private get; init; }
    public LayerMask paymentLayer { private get; init; }
    public LayerMask groundLayer { private get; init; }
    public LayerMask shelfLayer { private get; init; }
    public LayerMask rackLayer { private get; init; }
    public LayerMask heldObjectLayer { private get; init; }
    public LayerMask playerLayer { private get; init; }
    public int maxCleanables { private get; init; } = 10;
    public ControlMode controlMode { private get; init; } = ControlMode.Mobile;

    public string DefaultStoreName => defaultStoreName;
    public int StoreNameMaxCharacters => storeNameMaxCharacters;

    /// <summary>The longest store name shown whole: what the keyboard lets a player type, or the default name if that is longer.</summary>
    public int StoreNameShownCharacters => Math.Max(storeNameMaxCharacters, defaultStoreName.Length);
    public int StartingMoney => startingMoney;
    public TimeRange OpenTime => openTime;
    /// <summary>
    /// Draws a new number on every read, so store the result if the same delay is needed twice.
    /// </summary>
    public float GetRandomSpawnTime => Rng.Range(minSpawnTime, maxSpawnTime);
    public int BaseMaxCustomers => baseMaxCustomers;
    public Template? ThiefPrefab => thiefPrefab;
    public CurrencyData ActiveCurrency => activeCurrency;
    public int BaseExperience => baseExperience;
    public float GrowthFactor => growthFactor;
    public LayerMask InteractableLayer => interactableLayer;
    public LayerMask CheckoutItemLayer => checkoutItemLayer;
    public LayerMask PaymentLayer => paymentLayer;
    public LayerMask GroundLayer => groundLayer;
    public LayerMask ShelfLayer => shelfLayer;
    public LayerMask RackLayer => rackLayer;
    public LayerMask HeldObjectLayer => heldObjectLayer;
    public LayerMask PlayerLayer => playerLayer;
    public int MaxCleanables => maxCleanables;
    public ControlMode ControlMode => controlMode;

    private static GameConfig? Find()
    {
        var configs = Resources.LoadAll<GameConfig>("");
        if (configs.Count == 0) Log.Error("GameConfig not found in Resources!\nPlease create one using Tools > Tallycart > Game Config.");
        if (configs.Count > 1) Log.Warning("Multiple GameConfig assets found. Using the first one.");
        return configs.FirstOrDefault();
    }
}
