namespace Quorvane.Tallycart.Core;

public static class Notices
{
    /// <summary>Tells the player, in red, why not. Always false, so that a refusing operation can return it.</summary>
    public static bool Refuse(LocalizedString reason, params object?[] arguments)
    {
        UIEvents.RaiseMessage(reason.Format(arguments), Color.Red);
        return false;
    }
}
