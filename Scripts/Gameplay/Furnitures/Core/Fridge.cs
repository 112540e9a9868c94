/*
 * Swings the doors to openAngle or back to zero, and calls FinishMoving from each door's own
 * tween.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed class Fridge(FurnitureDesign design) : UnitWithDoors(design)
{
    /// <summary>Opens by positive yaw.</summary>
    public required Node? doorLeft { get; init; }

    /// <summary>Opens by negative yaw.</summary>
    public required Node? doorRight { get; init; }

    public float openAngle { get; init; } = 90;

    public override void Open(bool forced, bool playSFX) => SwingDoors(open: true, forced, playSFX);

    public override void Close(bool forced, bool playSFX) => SwingDoors(open: false, forced, playSFX);

    private void SwingDoors(bool open, bool forced, bool playSFX)
    {
        // The doors mirror each other: at 90 the left turns to 90 and the right to -90. A missing
        // door is skipped, and with both fitted FinishMoving runs twice.
        float angle = open ? openAngle : 0;
        doorLeft?.TurnLocalTo(Rotations.Yaw(angle), DoorSeconds).OnComplete(() => FinishMoving(open, forced));
        doorRight?.TurnLocalTo(Rotations.Yaw(-angle), DoorSeconds).OnComplete(() => FinishMoving(open, forced));
        if (playSFX) AudioManager.Instance.PlaySFX(open ? AudioID.DoorOpen : AudioID.DoorClose);
    }
}
