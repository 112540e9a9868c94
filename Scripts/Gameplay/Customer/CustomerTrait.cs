namespace Quorvane.Tallycart.Gameplay;

/// <summary>How one kind of customer behaves.</summary>
public sealed class CustomerTrait
{
    public string name { get; init; } = "";
    public float walkSpeed { get; init; } = 1.5f;
    public float runSpeed { get; init; } = 2.5f;
    public float continueShoppingChance { get; init; } = 0.5f;
    public float stealChance { get; init; } = 0.1f;

    /// <summary>The most they will pay is the market price times a factor from X to Y.</summary>
    public Vector2 priceToleranceRange { get; init; } = new(1, 2);

    public PaymentStyle preferredPaymentStyle { get; init; }
    public float cashPreference { get; init; } = 0.5f;
    public AnimationController? animatorOverride { get; init; }
    public float maxPatience { get; init; } = 100;
    public float queuePatienceLossRate { get; init; } = 2;
    public float storeConditionPatienceLossRate { get; init; } = 10;
    public float complaintCooldown { get; init; } = 4;

    public Dialogue? notFoundDialogue { get; init; }

    /// <summary>Its lines take the argument productName.</summary>
    public Dialogue? overpricedDialogue { get; init; }

    public Dialogue? caughtThiefDialogue { get; init; }
    public Dialogue? dirtyStoreDialogue { get; init; }
    public Dialogue? emptyShelfDialogue { get; init; }
    public Dialogue? poorVarietyDialogue { get; init; }
    public Dialogue? queueTooLongDialogue { get; init; }
    public Dialogue? lostPatienceDialogue { get; init; }
}
