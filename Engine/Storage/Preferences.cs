/*
 * Holds settings as floats in memory and keeps them in a JSON file through DataFolder. Load
 * replaces the values, setters change only memory, and Save writes if something has changed.
 * DataFolder.Open must come before Load, as it sets where the file is.
 */
using Newtonsoft.Json;

namespace Quorvane.Tallycart.Engine;

/// <summary>The persistent settings store. A file that is damaged or can't be written never stops play.</summary>
public static class Preferences
{
    public const string FileName = "Settings.json";

    private static Dictionary<string, float> values = [];
    private static bool hasChanges;

    public static float GetFloat(string key, float fallback) => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback) => (int)GetFloat(key, fallback);

    public static void SetFloat(string key, float value)
    {
        // Once set, the flag stays: going from 0.5 to 0.7 and back still leads to a write.
        hasChanges |= !values.TryGetValue(key, out float old) || old != value;
        values[key] = value;
    }

    /// <summary>
    /// Held as a float, so whole numbers are all exact only up to 16,777,216.
    /// </summary>
    public static void SetInt(string key, int value) => SetFloat(key, value);

    public static void Save()
    {
        if (!hasChanges) return;
        try
        {
            DataFolder.WriteText(FileName, JsonConvert.SerializeObject(values, Formatting.Indented));
            // Reached only after a successful write, so a failed one is tried again at the next
            // Save.
            hasChanges = false;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"The settings could not be written to {DataFolder.PathOf(FileName)}: {exception.Message}");
        }
    }

    internal static void Load()
    {
        (values, hasChanges) = ([], false);
        try
        {
            if (DataFolder.ReadText(FileName) is not { } text) return;
            var stored = JsonConvert.DeserializeObject<Dictionary<string, float>>(text);
            // Thrown for the catch below: one non-finite number rejects the whole file, and the
            // store stays empty.
            if (stored is null || !stored.Values.All(float.IsFinite)) throw new JsonException("It does not hold settings.");
            values = stored;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{DataFolder.PathOf(FileName)} could not be read, so the default settings apply: {exception.Message}");
        }
    }
}
