namespace Quorvane.Tallycart.Gameplay;

/// <summary>A chest with two sliding panels, each closed at local X zero. One opens at a time.</summary>
public sealed class Freezer(FurnitureDesign design) : UnitWithDoors(design)
{
    private const float Reach = 3.5f;

    /// <summary>Covers the +X half.</summary>
    public required Node doorLeft { get; init; }

    public required Node doorRight { get; init; }
    public float openOffset { get; init; } = 0.85f;

    public override void Open(bool forced, bool playSFX)
    {
        // Only the player opens it aloud, and gets the side they are looking at.
        var slide = playSFX && IsLookingAtLeftHalf() ? Slide(doorLeft, -openOffset) : Slide(doorRight, openOffset);
        slide.OnComplete(() => FinishMoving(isOpen: true, forced));
        if (playSFX) AudioManager.Instance.PlaySFX(AudioID.SlidingDoor);
    }

    public override void Close(bool forced, bool playSFX)
    {
        Slide(doorRight, 0).OnComplete(() => FinishMoving(isOpen: false, forced));
        Slide(doorLeft, 0);
        if (playSFX) AudioManager.Instance.PlaySFX(AudioID.SlidingDoor);
    }

    private static Tween Slide(Node panel, float x) => panel.MoveLocalTo(panel.LocalPosition with { X = x }, DoorSeconds);

    private bool IsLookingAtLeftHalf() =>
        Physics.Raycast(View.CenterRay, Reach, LayerMask.Of(Node.Layer)) is { } hit && Node.ToLocal(hit.Point).X > 0;
}
