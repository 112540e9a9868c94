/*
 * Rebuilds one NavGrid from the current colliders and NavArea marks, then hands it to Navigation,
 * which replans the agents. Build has to run again after colliders change, as nothing here watches
 * them.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Builds the walkable grid: what is over a ground collider, and clear of the colliders that block walking.</summary>
public sealed class NavSurface : Component
{
    private const float AgentRadius = 0.28f;
    private const float AgentHeight = 1.8f;
    private const float LowestObstacle = 0.05f;

    public required Bounds Bounds { get; init; }
    public required LayerMask GroundLayers { get; init; }

    /// <summary>
    /// Created once and reused, so Navigation can keep its search buffers between builds.
    /// </summary>
    private NavGrid Grid => field ??= new NavGrid(Bounds);

    public void Build()
    {
        Grid.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.IsSolid && GroundLayers.Has(collider.Node.Layer)) Grid.Open(collider.Volume.Min, collider.Volume.Max);
        }

        // A second pass, because ground opened after an obstacle was blocked would erase that
        // obstacle.
        foreach (var collider in Physics.Colliders)
        {
            var volume = collider.Volume;
            // A top at 0.04 is stepped over, and a bottom at 1.9 is walked under.
            if (collider is { IsSolid: true, BlocksWalking: true } && volume.Max.Y > LowestObstacle && volume.Min.Y < AgentHeight)
                Grid.Block(volume, AgentRadius);
        }

        foreach (var area in Scene.FindAll<NavArea>()) Grid.Mark(area.Bounds, area.Area);
        Grid.LabelRegions();
        Navigation.Use(Grid);
    }

    protected override void OnDestroy() => Navigation.Use(null);
}
