namespace Quorvane.Tallycart.Gameplay;

/// <summary>What a designer sets on every kind of furniture.</summary>
public sealed class FurnitureDesign
{
    public required int furnitureId { get; init; }
    public required string name { get; init; }
    public required Texture? icon { get; init; }
    public required int priceInCents { get; init; }
    public int orderTime { get; init; } = 5;
    public DisplaySection section { get; init; }
    public required MeshRenderer mainRenderer { get; init; }

    /// <summary>Painted green or red while the piece is carried.</summary>
    public required Material movingMaterial { get; init; }

    public required LocalizedString interactionHint { get; init; }
    public required LocalizedString invalidPlacementMessage { get; init; }
}
