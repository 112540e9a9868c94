namespace Quorvane.Tallycart.Content;

/// <summary>References into the three string tables.</summary>
internal static class Strings
{
    public static LocalizedString UI(string key) => new("UI", key);

    /// <summary>Hints, notices and whatever is written on things in the world.</summary>
    public static LocalizedString World(string key) => new("World", key);

    public static LocalizedString Dialogue(string key) => new("Dialogue", key);
}
