namespace Quorvane.Tallycart.Gameplay;

public sealed partial class DataManager
{
    /// <summary>How much of a saved world is rebuilt in one frame: a few milliseconds' worth, so that the window goes on drawing.</summary>
    private const int RebuildWorkPerFrame = 2000;

    /// <summary>How many objects of a store that failed to load are taken down in one frame: a few tens of milliseconds' worth.</summary>
    private const int TakenDownPerFrame = 20_000;

    private static (int Slot, Task<SaveSlot> Reading)? readAhead;
    private static int? failedSlot;
    private Exception? loadFailure;

    /// <summary>Starts reading the chosen slot off the frame, for the store to take when it opens. A big save takes a while to read.</summary>
    public static void ReadChosenSlot()
    {
        int slot = SaveSlot.Chosen;
        readAhead = (slot, Background.Run(() => SaveSlot.Read(slot)));
    }

    /// <summary>The slot whose store could not be loaded since the menu last asked, for the menu to tell the player.</summary>
    public static int? TakeFailedLoad()
    {
        var slot = failedSlot;
        failedSlot = null;
        return slot;
    }

    private static SaveSlot TakeChosenSlot()
    {
        var taken = readAhead;
        readAhead = null;
        return taken is { } ahead && ahead.Slot == SaveSlot.Chosen ? ahead.Reading.GetAwaiter().GetResult() : SaveSlot.Read(SaveSlot.Chosen);
    }

    // Whoever starts meanwhile needs a record to read, even when the file can't give one.
    private void LoadGameData()
    {
        Data = NewGame();
        Log.ExceptionLogged += NoteFailure;
        StartRoutine(Trapped(Load()));
    }

    // A piece of the store that fails as it is made or started is caught by the engine, and would leave a store with holes in it
    // to be saved over the file; so it fails the load too, until the whole store has started.
    private void NoteFailure(Exception exception) => loadFailure ??= exception;

    // The world stands still, as if paused, until it is whole, and nobody sees it before: the store's fader waits for it.
    private Routine Load()
    {
        var slot = TakeChosenSlot();

        // A file that could not be read now is no empty slot: a new store would be saved over it.
        if (slot.Fault != SlotFault.None)
        {
            StartRoutine(ReturnToMenu());
            yield break;
        }

        Data = slot.Data ?? Data;
        if (slot.Data is not null)
        {
            Time.Scale = 0;
            int work = 0;
            foreach (int step in new WorldRebuild(this).Run())
            {
                work += step;
                if (work < RebuildWorkPerFrame) continue;
                work = 0;
                yield return Wait.Frame;
            }

            Time.Scale = 1;
        }

        IsLoaded = true;
        sessionStartTime = Time.WallInstant;
    }

    /// <summary>
    /// Where a load that fails ends, in whatever step, whether the step threw or a piece that it made failed as it was created:
    /// the player goes back to the menu, and as the store never counts as loaded, nothing is saved over the file. The steps must
    /// yield only waits: a routine that they yielded would fail outside this catch.
    /// </summary>
    private Routine Trapped(Routine steps)
    {
        while (loadFailure is null)
        {
            try
            {
                if (!steps.MoveNext()) yield break;
            }
            catch (Exception exception)
            {
                loadFailure ??= exception;
                break;
            }

            if (loadFailure is null) yield return steps.Current;
        }

        yield return FailLoad();
    }

    private Routine FailLoad()
    {
        Log.ExceptionLogged -= NoteFailure;
        Log.Error($"{DataFolder.PathOf(SaveSlot.FileName(SaveSlot.Chosen))}.json could not be loaded: {loadFailure}");
        yield return TakeDownRebuilt();
        yield return ReturnToMenu();
    }

    // A part each frame, behind the black: a big store taken down with the scene would hold the window for seconds.
    private static Routine TakeDownRebuilt()
    {
        int nodes = 0;
        foreach (var thing in Scene.FindAll<Interactable>().Where(thing => thing.Node.Parent is null))
        {
            nodes += thing.Node.SelfAndDescendants().Count();
            thing.Node.Destroy();
            if (nodes < TakenDownPerFrame) continue;
            nodes = 0;
            yield return Wait.Frame;
        }
    }

    // The scene is still black, and stays so until the menu replaces it.
    private Routine ReturnToMenu()
    {
        Log.ExceptionLogged -= NoteFailure;
        failedSlot = SaveSlot.Chosen;
        return MainMenuReturn.LoadMainMenuAsync();
    }

    private GameData NewGame()
    {
        var data = new GameData();
        data.Initialize();
        data.LicensedProducts.UnionWith(
            LicenseDB.Where(license => license.IsOwnedByDefault).SelectMany(license => license.Products).Select(product => product.ProductID));
        return data;
    }
}
