using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Quorvane.Tallycart.Content;

/// <summary>
/// Reads the designers' JSON files into <see cref="Resources"/>. Whatever is wrong with one ends in a
/// <see cref="ContentException"/> that names the file and the entry.
/// </summary>
public sealed class RecordReader(string resourceFolder)
{
    private static readonly SettableMembers Members = new();
    private static readonly JsonLoadSettings Strict = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    private readonly JsonSerializer serializer = new()
    {
        ContractResolver = Members,
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter { AllowIntegerValues = false } },
    };

    /// <summary>Fields of type <typeparamref name="T"/> are written as a <typeparamref name="TWritten"/>.</summary>
    public RecordReader Convert<TWritten, T>(Func<TWritten, T> convert)
    {
        serializer.Converters.Add(new Conversion<TWritten, T>(convert));
        return this;
    }

    /// <summary>Fields of the type hold the id of something that is in that resource folder by now.</summary>
    public RecordReader Refer<T>(string folder) => Convert((string id) => Resources.Load<T>($"{folder}/{id}"));

    /// <summary>Reads the list in "folder.json" into the resource folder of that name. Entries can refer to those above them.</summary>
    /// <param name="check">Throws a <see cref="FormatException"/> or a <see cref="ContentException"/> at a bad record.</param>
    public void LoadList<T>(string folder, Func<T, object> idOf, Action<T>? check = null) where T : class
    {
        string file = FileOf(folder);
        HashSet<object> ids = [];
        foreach (var entry in Blame(file, "", () => JArray.Parse(File.ReadAllText(file), Strict)))
        {
            Blame(file, $"{Describe(entry)}: ", () =>
            {
                var record = Read<T>(entry);
                if (!ids.Add(idOf(record))) throw new FormatException($"the id {idOf(record)} is taken");
                check?.Invoke(record);
                Resources.Add($"{folder}/{idOf(record)}", record);
                return record;
            });
        }
    }

    /// <summary>Reads the one record in "name.json".</summary>
    public void LoadOne<T>(string name) where T : class =>
        Resources.Add(name, Blame(FileOf(name), "", () => Read<T>(JObject.Parse(File.ReadAllText(FileOf(name)), Strict))));

    /// <summary>Reads a value that stands inside an entry.</summary>
    public T Parse<T>(JToken value) => value.ToObject<T>(serializer)!;

    private static T Blame<T>(string file, string entry, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ContentException or IOException)
        {
            throw new ContentException(file, entry + exception.Message);
        }
    }

    // By habit an entry's first field is its id.
    private static string Describe(JToken entry) =>
        (entry is JObject { First: JProperty first } ? $"{first.Name} {first.Value.ToString(Formatting.None)}" : "the entry")
        + $" in line {((IJsonLineInfo)entry).LineNumber}";

    private string FileOf(string name) => Path.Combine(resourceFolder, $"{name}.json");

    // Populating, unlike deserializing, passes over the conversion that turns an id into a record of this very type.
    private T Read<T>(JToken entry) where T : class
    {
        var record = Activator.CreateInstance<T>();
        serializer.Populate(entry.CreateReader(), record);
        return record;
    }

    private sealed class Conversion<TWritten, T>(Func<TWritten, T> convert) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(T);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            convert(serializer.Deserialize<TWritten>(reader) ?? throw new FormatException($"{reader.Path} is null"));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }

    /// <summary>Makes "Price" an unknown field, where it would otherwise be skipped in silence for being computed.</summary>
    private sealed class SettableMembers : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization) =>
            [.. base.CreateProperties(type, serialization).Where(property => property.Writable)];
    }
}
