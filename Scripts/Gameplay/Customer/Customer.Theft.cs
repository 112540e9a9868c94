/*
 * Handles the theft and its punishment. StealProduct takes a unit and marks the customer, after
 * which Shopping starts the escape. CatchCustomer breaks off whatever is running and starts
 * CaughtSequence, in which the customer ducks, the player is paid and the customer leaves.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float LeastTemptation = 0.2f;
    private const float MostTemptation = 3;
    private const float LookAroundSeconds = 3.5f;
    private const float DuckSeconds = 5;

    private Thief? thief;

    public bool IsCaught { get; private set; }

    /// <summary>A bat landed.</summary>
    public void CatchCustomer()
    {
        if (IsCaught) return;
        // Set before the sequence starts, so a second hit earns nothing and patience or closing
        // time can't interfere.
        IsCaught = true;
        DataManager.Instance.AddExperience(Experience.ThiefCaught);
        Interrupt();
        StartRoutine(CaughtSequence());
    }

    /// <summary>
    /// With a stealChance of 0.1, a multiplier of 3 gives a 30% chance.
    /// </summary>
    private bool IsTemptedToSteal() => Rng.Value < Store.GetTheftPriceMultiplier(LeastTemptation, MostTemptation) * trait.stealChance;

    private Routine StealProduct()
    {
        if (ChooseShelf() is { } shelf)
        {
            animator.SetTrigger("Suspicious");
            yield return Wait.Seconds(LookAroundSeconds);
            // Checked again because the unit may have been moved or the shelf emptied during the
            // wait, and TakeFrom needs a unit to take.
            if (IsUnitStanding && shelf.Quantity > 0)
            {
                Store.RegisterThief(this);
                yield return TakeFrom(shelf);
                CreateThiefInstance();
                overheadUI.ShowThiefIcon();
            }
        }

        ReleaseUnit();
    }

    private void CreateThiefInstance()
    {
        if (GameConfig.Instance.ThiefPrefab is not { } template)
        {
            Log.Error("Missing ThiefPrefab.");
            return;
        }

        thief = template.SpawnNode(parent: Node).Get<Thief>();
        if (thief is null) Log.Error("The thief template lacks the Thief component.");
        thief?.Initialize(this);
    }

    private Routine CheckLeavingStoreAsThief()
    {
        while (Store.IsWithinStore(Node.Position)) yield return Wait.Seconds(PollSeconds);
        animator.SetFloat("Speed", 1);
        agent.Speed = trait.runSpeed;
    }

    private Routine CaughtSequence()
    {
        animator.SetFloat("Speed", 0);
        // A thief caught outside was already running, so the walking speed is restored for the way
        // out.
        agent.Speed = trait.walkSpeed;
        StopWalking();
        overheadUI.HideThiefIcon();
        Say(trait.caughtThiefDialogue);
        animator.SetBool("IsDucking", true);
        yield return Wait.Seconds(DuckSeconds);

        animator.SetBool("IsDucking", false);
        thief?.Node.Destroy();
        // Pays Price for each unit carried, then empties the inventory so the goods are gone when
        // Leave begins.
        DataManager.Instance.PlayerMoney += inventory.Sum(product => product.Price);
        inventory.Clear();
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        yield return Leave();
    }
}
