using Newtonsoft.Json;

namespace Quorvane.Tallycart.Core;

/// <summary>What a slot holds: a save, nothing, or a damaged file that must be left as it is.</summary>
public readonly record struct SaveSlot(GameData? Data, bool IsDamaged)
{
    private const string SlotKey = "Slot";

    /// <summary>The slot to play, counted from 1.</summary>
    public static int Chosen
    {
        get => Preferences.GetInt(SlotKey, 1);
        set => Preferences.SetInt(SlotKey, value);
    }

    public static string FileName(int slot) => $"GameData{slot}";

    /// <summary>Logs the file and the cause when the slot is damaged.</summary>
    public static SaveSlot Read(int slot)
    {
        string? damage;
        try
        {
            var data = SaveSystem.LoadData<GameData>(FileName(slot));
            damage = data is null ? null : SaveInspector.FindDamage(data);
            if (damage is null) return new SaveSlot(data, IsDamaged: false);
        }
        catch (Exception exception)
        {
            // What the file holds or the disk does is told in a line; anything else is a bug, and keeps its stack trace.
            damage = exception is JsonException or FormatException or OverflowException or ArgumentException || DataFolder.IsFileFailure(exception)
                ? exception.Message
                : exception.ToString();
        }

        Log.Error($"{DataFolder.PathOf(FileName(slot))}.json is damaged: {damage}");
        return new SaveSlot(null, IsDamaged: true);
    }

    public static void Backup(int slot) => DataFolder.Copy(FileName(slot) + ".json", FileName(slot) + ".json.bak");

    /// <summary>Takes the temporary files along too, which a save that was cut short leaves behind.</summary>
    public static void Delete(int slot)
    {
        foreach (string extension in (string[])[".json", ".dat", ".json.bak"])
        {
            DataFolder.Delete(FileName(slot) + extension);
            DataFolder.Delete(FileName(slot) + extension + DataFolder.TemporaryExtension);
        }
    }
}
