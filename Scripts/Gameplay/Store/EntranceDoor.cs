namespace Quorvane.Tallycart.Gameplay;

/// <summary>One leaf of the double entrance door.</summary>
public sealed class EntranceDoor : HingedDoor
{
    /// <summary>Set once both leaves exist.</summary>
    public EntranceDoor? pairDoor { get; set; }

    protected override HingedDoor? Pair => pairDoor;
}
