/*
 * Scatters decals over a circle of floor and hides a share of them with each stroke until none is
 * left. Interact starts the work for the player, while StartCleaningStep can be called directly
 * with another Cleaner and then leaves the interactor unset. The Cleaner keeps HandleCleaningStep
 * as its callback and calls it for each stroke. The last stroke starts FinishCleaning, which frees
 * the cleaner, takes the spot out of the store and the saves, gives the player's state back and
 * destroys the node.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>A dirt spot: a cluster of decals that a few strokes of the right tool clear away.</summary>
public sealed class Cleanable : Interactable, IPersistentEntity
{
    private const float DecalLift = 0.01f;
    private const float CleaningFOV = 40;
    private const float NormalFOV = 60;
    private const float LingerSeconds = 1;

    private readonly List<Node> messInstances = [];
    private int currentInteractionCount;
    private ParticleEffect? messParticle;
    private AudioSource? audioSource;
    private Cleaner? activeCleaner;
    private IInteractor? interactor;

    public required int cleanableId { private get; init; }

    /// <summary>One decal. It is turned from facing -Z to facing up.</summary>
    public required Template messVisualPrefab { get; init; }

    public int totalMessUnits { get; init; } = 10;
    public float scatterRadius { get; init; } = 0.5f;
    public int interactionsToClean { get; init; } = 3;
    public required CleaningToolType toolType { private get; init; }

    public CleaningToolType ToolType => toolType;
    public int EntityID => cleanableId;
    public Node EntityTransform => Node;

    /// <summary>A dismissed janitor no longer counts, so somebody else can finish the job.</summary>
    public bool HasCleaner => activeCleaner.Exists() || IsClean;

    private bool IsClean => currentInteractionCount >= interactionsToClean;

    /// <summary>
    /// The hint goes even when the call is refused. The Working state pushed here stays until
    /// FinishCleaning pops it, so the two must remain paired.
    /// </summary>
    public override void Interact(IInteractor interactor)
    {
        ClearHint();
        if (HasCleaner || interactor.GetInteractorComponent<Cleaner>() is not { } cleaner) return;

        this.interactor = interactor;
        interactor.StateManager.PushState(PlayerState.Working);
        interactor.SetFOVSmooth(CleaningFOV);
        StartCleaningStep(cleaner);
    }

    public void StartCleaningStep(Cleaner cleaner)
    {
        activeCleaner = cleaner;
        cleaner.StartCleaning(this, HandleCleaningStep);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        messParticle = Node.GetInChildren<ParticleEffect>();
        audioSource = Node.GetInChildren<AudioSource>();
        Node.Add(new SphereCollider(scatterRadius) { IsTrigger = true });

        for (int i = 0; i < totalMessUnits; i++)
        {
            // The flat circle maps X to X and Y to Z, so the decals stay within the radius of the
            // trigger above.
            var offset = Rng.InsideUnitCircle() * scatterRadius;
            messInstances.Add(messVisualPrefab.SpawnNode(new Vector3(offset.X, DecalLift, offset.Y), Rotations.Euler(90, Rng.Range(0f, 360f), 0), Node));
        }
    }

    protected override void OnStart()
    {
        StoreManager.Instance.RegisterCleanable(this);
        DataManager.Instance.OnSave += HandleSave;
    }

    private void HandleSave() => DataManager.Instance.Data.SavedCleanables.Add(new EntityData(this));

    private void HandleCleaningStep()
    {
        // Ignores a stroke that arrives after the last one, so FinishCleaning starts once.
        if (IsClean) return;

        currentInteractionCount++;
        messParticle?.Restart();
        audioSource?.Play();
        // The fraction is cut off: with 10 decals and 3 strokes, 3, 6 and then 10 are hidden. The
        // last stroke gives a ratio of exactly 1, so no decal remains.
        int hidden = (int)(currentInteractionCount / (float)interactionsToClean * totalMessUnits);
        foreach (var decal in messInstances.Take(hidden)) decal.Active = false;
        if (IsClean) StartRoutine(FinishCleaning());
    }

    private Routine FinishCleaning()
    {
        DataManager.Instance.AddExperience(Experience.DirtCleaned);
        activeCleaner?.StopCleaning();
        StoreManager.Instance.UnregisterCleanable(this);
        // From here a save no longer includes the spot, although its node lingers for a moment.
        DataManager.Instance.OnSave -= HandleSave;

        if (interactor is { } player)
        {
            // The day's summary may have come up meanwhile; its state is not ours to pop.
            yield return Wait.Until(() => player.StateManager.CurrentState == PlayerState.Working);
            player.StateManager.PopState();
            player.SetFOVSmooth(NormalFOV);
            interactor = null;
        }

        yield return Wait.Seconds(LingerSeconds); // the last particles and the sound play out
        Node.Destroy();
    }
}
