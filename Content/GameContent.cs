namespace Quorvane.Tallycart.Content;

/// <summary>Hands everything authored to a new <see cref="Game"/>.</summary>
public static class GameContent
{
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <exception cref="ContentException">A resource file is wrong.</exception>
    public static void Install(string resourceFolder)
    {
        StringTables.Load(resourceFolder);
    }
}
