namespace Quorvane.Tallycart.Gameplay;

public sealed partial class DataManager
{
    /// <summary>Long enough to read both sentences.</summary>
    private const float PartlyRestoredSeconds = 5;

    private DateTimeOffset sessionStartTime;
    private bool owesBackup;

    /// <summary>Raised during a save, for world objects to write their records.</summary>
    public event Action? OnSave;

    /// <summary>False when nothing was written; the slot then keeps its old file.</summary>
    public bool SaveGameData()
    {
        // Objects that have not started are not listening yet, and would be missing from the file.
        if (!IsStarted) return false;

        Data.SavedFurnitures.Clear();
        Data.SavedBoxes.Clear();
        Data.SavedFurnitureBoxes.Clear();
        Data.SavedCleanables.Clear();
        Data.TotalMinutes = TimeManager.Instance.TotalMinutes;
        var now = Time.WallInstant;
        Data.LastSaved = now.LocalDateTime;

        // A clock that was set back adds nothing, where a negative stretch could make the file's play time impossible.
        if (now > sessionStartTime) Data.TotalPlaytime = SaveLimits.Playtime(Data.TotalPlaytime + (now - sessionStartTime));
        sessionStartTime = now;

        bool isSaved = TryWrite(() =>
        {
            OnSave?.Invoke();
            if (owesBackup) WriteBackup();
            SaveSystem.SaveData(Data, SaveSlot.FileName(SaveSlot.Chosen));
        });
        if (isSaved) ForgetRefusedQuit();
        return isSaved;
    }

    /// <summary>Part of the save does not fit today's content and is left out. The file as it was is kept as a backup.</summary>
    public void ReportDropped(string what)
    {
        Log.Error($"{SaveSlot.FileName(SaveSlot.Chosen)}.json: {what}.");
        owesBackup = true;
    }

    /// <summary>The product that a save names: none for id 0, and none with a report for an unknown id.</summary>
    public Product? FindSavedProduct(int id)
    {
        var product = GetProductById(id);
        if (product is null && id != 0) ReportDropped($"unknown product id {id}");
        return product;
    }

    protected override void OnStart()
    {
        Game.SentToBackground += HandleBackground;
        Game.QuitRequested += GuardQuit;
        Game.Quitting += HandleQuit;
        StartRoutine(AllowSavingOnceStarted());
    }

    protected override void OnDestroy()
    {
        Game.SentToBackground -= HandleBackground;
        Game.QuitRequested -= GuardQuit;
        Game.Quitting -= HandleQuit;
        Log.ExceptionLogged -= NoteFailure;
    }

    private Routine AllowSavingOnceStarted()
    {
        yield return Wait.Until(() => IsLoaded);

        // The services finish starting at the end of this frame and the next; a failure there is the load's too.
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (loadFailure is not null)
        {
            yield return FailLoad();
            yield break;
        }

        Log.ExceptionLogged -= NoteFailure;
        IsStarted = true;
        if (!owesBackup) yield break;

        // Once, however much was left out. Should the backup fail here, the next save writes it before it writes over the file.
        TryWrite(WriteBackup);
        UIEvents.RaiseMessage(partlyRestoredMessage.Text, Color.Red, PartlyRestoredSeconds);
    }

    private void WriteBackup()
    {
        SaveSlot.Backup(SaveSlot.Chosen);
        owesBackup = false;
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception)
        {
            // Whatever the cause, the player must hear of it. A bug is logged with its stack trace.
            Log.Error($"The game could not be saved: {(DataFolder.IsFileFailure(exception) ? exception.Message : exception)}");
            return false;
        }
    }

    private void HandleBackground() => SaveGameData();
}
