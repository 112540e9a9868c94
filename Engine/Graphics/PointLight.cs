namespace Quorvane.Tallycart.Engine;

/// <summary>A lamp that stays where it is. It lights its surroundings while it is running.</summary>
public sealed class PointLight : Light
{
    public required float Range { get; init; }
}
