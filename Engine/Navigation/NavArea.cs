namespace Quorvane.Tallycart.Engine;

/// <summary>Marks the ground inside these world-space bounds as an area that agents can give a cost.</summary>
public sealed class NavArea : Component
{
    public required Bounds Bounds { get; init; }
    public required int Area { get; init; }
}
