namespace Quorvane.Tallycart.Gameplay;

/// <summary>A door that the player and the staff open, and customers don't.</summary>
public sealed class Door : HingedDoor;
