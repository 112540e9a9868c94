using System.Globalization;
using Newtonsoft.Json;

namespace Quorvane.Tallycart.Content;

/// <summary>One folder for each language under Resources/Strings, and in it one file for each table.</summary>
public static class StringTables
{
    /// <summary>The language setting is an index into this list, so new languages go at the end.</summary>
    private static readonly string[] Cultures = ["en-US", "de-DE", "es-ES"];

    public static void Load(string resourceFolder)
    {
        foreach (string culture in Cultures)
        {
            var tables = Directory.GetFiles(Path.Combine(resourceFolder, "Strings", culture), "*.json")
                .ToDictionary(path => Path.GetFileNameWithoutExtension(path), ReadTable);
            Localizer.AddLanguage(new Language(CultureInfo.GetCultureInfo(culture), tables));
        }
    }

    private static Dictionary<string, string> ReadTable(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path))
                ?? throw new ContentException(path, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }
}
