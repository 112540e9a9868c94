/*
 * Runs one endless routine that waits, rolls a chance and tries a single random point in a
 * rectangle centred on the node.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Now and then drops dirt on a free piece of floor in the area around it.</summary>
public sealed class CleanableSpawner : Component
{
    /// <summary>Width and depth.</summary>
    public Vector2 spawnArea { get; init; } = Vector2.One;

    public float spawnInterval { get; init; } = 30;
    public float chanceToSpawn { get; init; } = 0.6f;
    public float checkRadius { get; init; } = 1;
    public required IReadOnlyList<Template<Cleanable>> cleanablePrefabs { get; init; }

    protected override void OnStart() => StartRoutine(SpawnDirt());

    private Routine SpawnDirt()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnInterval);
            // The wait comes before each try, so with 30 seconds and a chance of 0.6 a try passes
            // about every 50 seconds.
            if (!StoreManager.Instance.CanSpawnCleanable || Rng.Value >= chanceToSpawn) continue;

            var template = Rng.Pick(cleanablePrefabs);
            var point = Node.Position + new Vector3(Rng.Range(-0.5f, 0.5f) * spawnArea.X, 0, Rng.Range(-0.5f, 0.5f) * spawnArea.Y);
            // The inverted mask tests everything except the ground. An occupied point is given up
            // until the next interval.
            if (!Physics.OverlapsSphere(point, checkRadius, ~GameConfig.Instance.GroundLayer)) template.Spawn(point);
        }
    }
}
