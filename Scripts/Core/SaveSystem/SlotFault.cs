namespace Quorvane.Tallycart.Core;

/// <summary>Why a slot that has a file gives no save.</summary>
public enum SlotFault
{
    None,

    /// <summary>The file holds what no save can: it stays so, and may only be deleted.</summary>
    Damaged,

    /// <summary>The disk or the program failed while reading: the file may well be sound, and is offered again.</summary>
    Unreadable,
}
