/*
 * Names the sounds, so that code can refer to one without its clip.
 */
namespace Quorvane.Tallycart.Core;

public enum AudioID
{
    Pick, Throw, Impact, Draw, Flip, Scanner, Beep, Coin, Kaching, DoorOpen, DoorClose,
    SlidingDoor, EntranceOpen, EntranceClose, Click, TrashCan, LevelUp, Construction, Bell, Swing, Hit,
}
