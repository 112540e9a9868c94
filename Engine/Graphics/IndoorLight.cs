namespace Quorvane.Tallycart.Engine;

/// <summary>A room: inside these world-space bounds, ceiling light takes the place of the sky's, by day and by night.</summary>
public sealed class IndoorLight : Light
{
    public required Bounds Bounds { get; init; }
}
