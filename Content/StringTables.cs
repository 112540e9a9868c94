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
            string folder = Path.Combine(resourceFolder, "Strings", culture);
            if (!Directory.Exists(folder)) throw new ContentException(folder, "the folder is missing");
            var tables = Directory.GetFiles(folder, "*.json").ToDictionary(path => Path.GetFileNameWithoutExtension(path), ReadTable);
            Localizer.AddLanguage(new Language(CultureInfo.GetCultureInfo(culture), tables));
        }
    }

    private static Dictionary<string, string> ReadTable(string path)
    {
        try
        {
            var table = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path))
                ?? throw new ContentException(path, "the file is empty");
            foreach (var (entry, pattern) in table)
            {
                string? mistake = pattern is null ? "the text is missing" : Localizer.FindMistake(pattern);
                if (mistake is not null) throw new ContentException(path, $"{entry}: {mistake}");
            }

            return table;
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }
}
