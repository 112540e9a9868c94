namespace Quorvane.Tallycart.Gameplay;

public sealed partial class DataManager
{
    private const int MainMenuScene = 0;

    /// <summary>How much of a saved world is rebuilt in one frame: a few milliseconds' worth, so that the window goes on drawing.</summary>
    private const int RebuildWorkPerFrame = 2000;

    private DateTimeOffset sessionStartTime;
    private bool hasWorldStarted;
    private bool owesBackup;

    /// <summary>Raised during a save, for world objects to write their records.</summary>
    public event Action? OnSave;

    /// <summary>False when nothing was written; the slot then keeps its old file.</summary>
    public bool SaveGameData()
    {
        // Objects that have not started are not listening yet, and would be missing from the file.
        if (!hasWorldStarted) return false;

        Data.SavedFurnitures.Clear();
        Data.SavedBoxes.Clear();
        Data.SavedFurnitureBoxes.Clear();
        Data.SavedCleanables.Clear();
        Data.TotalMinutes = TimeManager.Instance.TotalMinutes;
        var now = Time.WallInstant;
        Data.LastSaved = now.LocalDateTime;

        // A clock that was set back adds nothing, where a negative stretch could make the file's play time impossible.
        if (now > sessionStartTime) Data.TotalPlaytime += now - sessionStartTime;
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
    }

    private static (int Slot, Task<SaveSlot> Reading)? readAhead;

    /// <summary>Starts reading the chosen slot off the frame, for the store to take when it opens. A big save takes a while to read.</summary>
    public static void ReadChosenSlot()
    {
        int slot = SaveSlot.Chosen;
        readAhead = (slot, Background.Run(() => SaveSlot.Read(slot)));
    }

    private static SaveSlot TakeChosenSlot()
    {
        var taken = readAhead;
        readAhead = null;
        return taken is { } ahead && ahead.Slot == SaveSlot.Chosen ? ahead.Reading.GetAwaiter().GetResult() : SaveSlot.Read(SaveSlot.Chosen);
    }

    private void LoadGameData()
    {
        var slot = TakeChosenSlot();
        Data = slot.Data ?? NewGame();
        if (slot.IsDamaged)
        {
            // The scene is still black. It never counts as loaded, so it never saves over the file.
            SceneLoader.LoadAsync(MainMenuScene);
            return;
        }

        if (slot.Data is null) FinishLoading();
        else StartRoutine(Rebuild(new WorldRebuild(this)));
    }

    // The world stands still, as if paused, until it is whole, and nobody sees it before: the store's fader waits for it.
    private Routine Rebuild(WorldRebuild rebuild)
    {
        Time.Scale = 0;
        int work = 0;
        foreach (int step in rebuild.Run())
        {
            work += step;
            if (work < RebuildWorkPerFrame) continue;
            work = 0;
            yield return Wait.Frame;
        }

        Time.Scale = 1;
        FinishLoading();
    }

    private void FinishLoading()
    {
        IsLoaded = true;
        sessionStartTime = Time.WallInstant;
    }

    private GameData NewGame()
    {
        var data = new GameData();
        data.Initialize();
        data.LicensedProducts.UnionWith(
            LicenseDB.Where(license => license.IsOwnedByDefault).SelectMany(license => license.Products).Select(product => product.ProductID));
        return data;
    }

    private Routine AllowSavingOnceStarted()
    {
        yield return Wait.Until(() => IsLoaded);
        yield return Wait.EndOfFrame;
        hasWorldStarted = true;
        if (owesBackup) TryWrite(WriteBackup);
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
