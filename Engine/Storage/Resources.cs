namespace Quorvane.Tallycart.Engine;

/// <summary>The authored records and templates, by path such as "Boxes/FurnitureBox". Filled once at start-up.</summary>
public static class Resources
{
    private static readonly List<(string Path, object Resource)> entries = [];

    /// <summary>Changes whenever the resources are replaced, so that a cached one can be looked up again.</summary>
    public static int Generation { get; private set; }

    public static void Add(string path, object resource) => entries.Add((path, resource));

    public static T Load<T>(string path) =>
        entries.Where(entry => entry.Path == path).Select(entry => entry.Resource).OfType<T>().FirstOrDefault()
        ?? throw new ContentException(path, $"there is no such {typeof(T).Name}");

    /// <summary>Everything of the type in the folder, in the order added. The empty folder is the whole tree.</summary>
    public static List<T> LoadAll<T>(string folder) =>
        [.. entries.Where(entry => folder == "" || entry.Path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(entry => entry.Resource).OfType<T>()];

    internal static void Clear()
    {
        entries.Clear();
        Generation++;
    }
}
