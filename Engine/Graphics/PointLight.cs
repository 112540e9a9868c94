namespace Quorvane.Tallycart.Engine;

/// <summary>A lamp that stays where it is. It lights its surroundings while it is running.</summary>
public sealed class PointLight : Component
{
    public required Color Color { get; init; }
    public required float Range { get; init; }
    public float Intensity { get; init; } = 1;
}
