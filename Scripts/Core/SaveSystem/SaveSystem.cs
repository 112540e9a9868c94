using System.Globalization;
using Newtonsoft.Json;

namespace Quorvane.Tallycart.Core;

/// <summary>Records as indented JSON files in the data folder. Failures go to the caller.</summary>
public static class SaveSystem
{
    private static readonly JsonSerializer serializer = new()
    {
        Formatting = Formatting.Indented,
        DateTimeZoneHandling = DateTimeZoneHandling.Local,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        CheckAdditionalContent = true,
    };

    public static void SaveData<T>(T data, string fileName)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        serializer.Serialize(text, data);
        DataFolder.WriteText(fileName + ".json", text.ToString());
    }

    /// <summary>Null for a file that is missing or blank.</summary>
    public static T? LoadData<T>(string fileName) where T : class
    {
        string? text = DataFolder.ReadText(fileName + ".json");
        if (string.IsNullOrWhiteSpace(text)) return null;

        // A file of NUL bytes reads as null, and must not pass for an empty slot.
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize<T>(reader) ?? throw new JsonSerializationException("The file holds no record.");
    }
}
