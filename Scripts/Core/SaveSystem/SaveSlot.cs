using Newtonsoft.Json;

namespace Quorvane.Tallycart.Core;

/// <summary>What a slot holds: a save, nothing, or a file that could not be made a save and must be left as it is.</summary>
public readonly record struct SaveSlot(GameData? Data, SlotFault Fault)
{
    private const string SlotKey = "Slot";

    public bool IsDamaged => Fault == SlotFault.Damaged;

    public bool IsUnreadable => Fault == SlotFault.Unreadable;

    /// <summary>Only a slot without a file may take a new game: any other would be saved over.</summary>
    public bool IsEmpty => Data is null && Fault == SlotFault.None;

    /// <summary>The slot to play, counted from 1.</summary>
    public static int Chosen
    {
        get => Preferences.GetInt(SlotKey, 1);
        set => Preferences.SetInt(SlotKey, value);
    }

    public static string FileName(int slot) => $"GameData{slot}";

    /// <summary>Logs the file and the cause when the slot is damaged or could not be read.</summary>
    public static SaveSlot Read(int slot)
    {
        string path = DataFolder.PathOf(FileName(slot)) + ".json";
        GameData? data = null;
        try
        {
            data = SaveSystem.LoadData<GameData>(FileName(slot));
            string? damage = data is null ? null : SaveInspector.FindDamage(data);
            return damage is null ? new SaveSlot(data, SlotFault.None) : Damaged(path, damage);
        }
        catch (Exception exception) when (data is null && IsWrongContent(exception))
        {
            return Damaged(path, exception.Message);
        }
        catch (Exception exception)
        {
            // The disk said no, or the program failed, the check of a parsed save included: the file is not to blame. A bug keeps
            // its stack trace.
            Log.Error($"{path} could not be read: {(DataFolder.IsFileFailure(exception) ? exception.Message : exception)}");
            return new SaveSlot(null, SlotFault.Unreadable);
        }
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

    // What the parser says of the text it was given. The disk's failures are IOExceptions, and never land here.
    private static bool IsWrongContent(Exception exception) =>
        exception is JsonException or FormatException or OverflowException or ArgumentException;

    private static SaveSlot Damaged(string path, string damage)
    {
        Log.Error($"{path} is damaged: {damage}");
        return new SaveSlot(null, SlotFault.Damaged);
    }
}
