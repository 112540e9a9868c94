using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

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
        ContractResolver = new EveryKeyRequired(),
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

    /// <summary>
    /// A key that the game writes and the file lacks would load as a default and be saved over for good, so it fails the read.
    /// Computed members are written only to be read over, and may be missing. Null stays allowed: a finished chain of missions is
    /// a null mission, and what a null would break is judged with the other values.
    /// </summary>
    private sealed class EveryKeyRequired : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.Writable) property.Required = Required.AllowNull;
            return property;
        }
    }
}
