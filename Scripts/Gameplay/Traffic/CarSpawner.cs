/*
 * Runs one endless routine from OnStart that waits a random time, spawns a random car as a child
 * and sends it off with Move.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Sends cars down the road along its forward axis.</summary>
public sealed class CarSpawner : Component
{
    public required IReadOnlyList<Template<Car>> carPrefabs { get; init; }
    public float minSpawnTime { get; init; } = 3;
    public float maxSpawnTime { get; init; } = 10;
    public float travelDistance { get; init; } = 25;

    protected override void OnStart() => StartRoutine(SpawnCars());

    private Routine SpawnCars()
    {
        // An empty list ends the routine at once, so Pick has something to choose from.
        while (carPrefabs.Count > 0)
        {
            yield return Wait.Seconds(Rng.Range(minSpawnTime, maxSpawnTime));
            Rng.Pick(carPrefabs).Spawn(parent: Node).Move(travelDistance);
        }
    }
}
