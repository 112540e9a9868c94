/*
 * Tracks how long a customer puts up with the store. EvaluatePatience runs every frame, charging
 * for a sale in progress and judging the store once per second, while the queue charges its own
 * loss from EndureQueue. All losses pass through DecreasePatience, and reaching zero forces a
 * walk-out. Once the customer is leaving on request or caught, nothing more is lost or complained
 * about.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float PatienceCap = 100;
    private const float JudgementSeconds = 1;

    // For each flaw of the store: how much of it goes unnoticed, and its share of the trait's loss rate.
    private const float DirtTolerated = 0.15f, DirtWeight = 0.1f;
    private const float EmptyShelvesTolerated = 0.2f, EmptyShelvesWeight = 0.15f;
    private const float VarietyExpected = 0.45f, PoorVarietyWeight = 0.4f;
    private const float DominanceTolerated = 0.65f, DominanceWeight = 0.3f;

    private float currentPatience;
    private float patienceEvaluationTimer;
    private float queueWaitTimer;
    private float complaintCooldownTimer;
    private bool hasWalkedOut;

    public float Patience => currentPatience;
    public float MaxPatience => trait.maxPatience;

    private bool HasStoppedCaring => hasWalkedOut || IsCaught;

    /// <summary>The player's scans refill patience; a cashier's don't.</summary>
    public void OnItemScanned() => InitializePatience();

    private void InitializePatience()
    {
        currentPatience = Math.Clamp(trait.maxPatience, 0, PatienceCap);
        patienceEvaluationTimer = queueWaitTimer = complaintCooldownTimer = 0;
    }

    private void EvaluatePatience(float deltaTime)
    {
        if (HasStoppedCaring) return;

        patienceEvaluationTimer += deltaTime;
        complaintCooldownTimer = Math.Max(0, complaintCooldownTimer - deltaTime);
        // Charged by time: at a rate of 2, a full 100 lasts 50 seconds if no scan refills it and
        // nothing else annoys.
        if (checkoutCounter is { CurrentState: not CounterState.Standby }) DecreasePatience(trait.queuePatienceLossRate * deltaTime);
        if (patienceEvaluationTimer < JudgementSeconds) return;

        // Subtracting keeps the remainder, so 1.02 seconds leaves 0.02 and the pace doesn't drift
        // with the frame rate.
        patienceEvaluationTimer -= JudgementSeconds;
        CheckStoreConditions();
    }

    private void CheckStoreConditions()
    {
        if (!Store.IsWithinStore(Node.Position)) return;

        var (dirtiness, emptiness) = (Store.Dirtiness, Store.EmptyShelfRatio);
        // Half dirty at a trait rate of 10 costs 0.5 * 0.1 * 10 = 0.5 per judgement. Several flaws
        // add up in one pass.
        if (dirtiness > DirtTolerated) Mind(dirtiness * DirtWeight, trait.dirtyStoreDialogue);
        if (emptiness > EmptyShelvesTolerated) Mind(emptiness * EmptyShelvesWeight, trait.emptyShelfDialogue);
        if (Store.HasPoorVariety(VarietyExpected)) Mind(PoorVarietyWeight, trait.poorVarietyDialogue);
        if (Store.HasDominantProduct(DominanceTolerated)) Mind(DominanceWeight, trait.poorVarietyDialogue);
    }

    private void Mind(float weight, Dialogue? complaint)
    {
        // The loss comes first. If it empties patience, the customer has already walked out and
        // the complaint below stays unsaid.
        DecreasePatience(trait.storeConditionPatienceLossRate * weight);
        TryShowComplaint(complaint);
    }

    private void DecreasePatience(float amount)
    {
        if (amount <= 0 || HasStoppedCaring) return;
        currentPatience = Math.Max(0, currentPatience - amount);
        if (currentPatience <= 0) HandlePatienceExhausted();
    }

    // Someone who just walked out keeps their last word.
    private void TryShowComplaint(Dialogue? dialogue)
    {
        // Say is tried last, and the cooldown starts only if a line was really shown.
        if (!HasStoppedCaring && complaintCooldownTimer <= 0 && Say(dialogue)) complaintCooldownTimer = trait.complaintCooldown;
    }

    private void HandlePatienceExhausted()
    {
        if (trait.lostPatienceDialogue is null)
            Log.Warning($"[Customer] No trait or lostPatienceDialogue available for {Node.Name} when patience exhausted. trait=present");
        // Must precede AskToLeave, which leaves the bubble up but sets the flag that silences
        // later complaints.
        Say(trait.lostPatienceDialogue);
        Log.Warning($"[Customer] Patience exhausted for {Node.Name}. currentPatience={currentPatience} "
                    + $"checkoutCounter={checkoutCounter?.Node.Name ?? "null"} hasWalkedOut={hasWalkedOut}");
        try
        {
            // A failure is logged here and does not spread into the frame update or routine that
            // drained the patience.
            AskToLeave(isWalkout: true);
        }
        catch (Exception exception)
        {
            Log.Error($"[Customer] Exception while forcing AskToLeave for {Node.Name}: {exception}");
        }
    }
}
