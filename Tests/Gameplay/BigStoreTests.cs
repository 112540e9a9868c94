namespace Quorvane.Tallycart.Tests;

/// <summary>A store of thousands of boxes loads and plays as a small one does, only for longer.</summary>
public sealed class BigStoreTests
{
    /// <summary>Far more than these stores take, so that only a load that hangs runs into it.</summary>
    private const float LongestLoad = 120;

    /// <summary>At night the summary waits for the whole store too: its screen would set the world going while half of it stands.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_big_store_is_rebuilt_over_many_frames_behind_the_fader_and_nothing_moves_until_it_is_whole(bool atNight)
    {
        using var game = Saved(data =>
        {
            BigSaves.SpreadBoxes(data, 1500);
            if (atNight) data.TotalMinutes = TimeRange.ToMinutes(23, 0);
        });
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        int minutes = TimeManager.Instance.TotalMinutes;

        int frames = 0;
        game.RunUntil(() =>
        {
            if (DataManager.Instance.IsLoaded) return true;
            Assert.True(Screen.HidesView, "The fader lets the unfinished world show.");
            Assert.Equal(minutes, TimeManager.Instance.TotalMinutes);
            Assert.False(DataManager.Instance.SaveGameData(), "Half a world was saved.");
            Assert.Equal((0f, PlayerState.Free), (Time.Scale, game.Player.State));
            frames++;
            return false;
        }, within: LongestLoad);

        Assert.InRange(frames, 3, 1000);
        game.Run(2);
        Assert.False(Screen.HidesView);
        Assert.Equal(1500, game.Boxes.Count);
        Assert.Equal(game.Data.SavedBoxes.Sum(box => box.Quantity), game.Boxes.Sum(box => box.Quantity));
        Assert.Equal(atNight, game.Screen.VisibleText.Contains("Continue"));
    }

    [Fact]
    public void What_the_player_presses_while_the_store_is_rebuilt_neither_pauses_nor_starts_the_world()
    {
        using var game = Saved(data => BigSaves.SpreadBoxes(data, 1500));
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        var player = Scene.Find<PlayerController>()!;
        var start = player.Node.Position;
        int minutes = TimeManager.Instance.TotalMinutes;

        game.Send(new KeyEvent(Key.W, IsDown: true));
        game.RunUntil(() =>
        {
            game.Screen.Point(PointerPhase.Up, View.Size / 2);
            Assert.Equal(minutes, TimeManager.Instance.TotalMinutes);
            if (DataManager.Instance.IsLoaded) return true;
            game.Screen.Strike(Key.Escape);
            game.Screen.Point(PointerPhase.Down, View.Size / 2);
            return false;
        }, within: LongestLoad);

        game.Send(new KeyEvent(Key.W, IsDown: false));
        Assert.Equal(start, player.Node.Position);
        game.Run(2);
        Assert.Equal((PlayerState.Free, 1f), (player.StateManager.CurrentState, Time.Scale));
        Assert.Null(Scene.Find<PauseMenu>());
    }

    [Fact]
    public void Closing_the_window_while_the_store_is_rebuilt_quits_and_leaves_the_file_as_it_was()
    {
        using var game = Saved(data => BigSaves.SpreadBoxes(data, 1500));
        string saved = File.ReadAllText(game.SavePath);
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        game.Step();
        Assert.False(DataManager.Instance.IsLoaded);

        Game.RequestQuit();
        Assert.True(Game.IsQuitRequested);
        game.Game.Quit();
        Assert.Equal(saved, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void Boxes_saved_in_one_spot_come_back_side_by_side_and_at_rest_on_the_premises()
    {
        using var game = Saved(data => BigSaves.BoxesAtOneSpot(data, 600)).Enter();
        game.Run(12);

        var places = game.Boxes.Select(box => box.Node.Position).ToList();
        game.Run(1);
        Assert.Equal(places, game.Boxes.Select(box => box.Node.Position));
        Assert.All(places, place => Assert.True(FloorPlan.Walkable.Contains(place) && place.Y < FloorPlan.CeilingHeight, $"A box went to {place}."));
        for (int i = 0; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++) Assert.True(Vector3.Distance(places[i], places[j]) > 0.1f, $"Two boxes lie in each other at {places[i]}.");
        }
    }

    [Fact]
    public void A_store_whose_rebuild_fails_halfway_sends_the_player_back_told_and_the_slot_may_be_tried_again()
    {
        using var game = Saved(data =>
        {
            BigSaves.SpreadBoxes(data, 1500);
            data.SavedBoxes[1000].Name = "Crate";
        });
        string saved = File.ReadAllText(game.SavePath);

        // A step of the rebuild fails as nobody foresaw: here, as it reports the box that it leaves out.
        Action<string, string, LogLevel> fault = (message, _, _) =>
        {
            if (message.Contains("'Crate'")) throw new InvalidOperationException("The rebuild broke.");
        };
        Log.MessageLogged += fault;
        game.Watch = game.Game.SendToBackground;
        try
        {
            // Twice in a row, as a player who does not believe it would.
            for (int attempt = 0; attempt < 2; attempt++)
            {
                game.Screen.Click("Menu_Play").Click("Slots_Load");
                game.RunUntil(() => game.IsInStore);
                game.Step(2);
                Assert.Equal(0f, Time.Scale);
                game.RunUntil(() => !game.IsInStore, within: LongestLoad);
                game.Run(2);

                game.ExpectError("unknown box template 'Crate'");
                game.ExpectError("GameData1.json could not be loaded: System.InvalidOperationException: The rebuild broke.");
                Assert.Contains("The store in slot 1 could not be loaded.", game.Screen.VisibleText);
                Assert.DoesNotContain(game.Notices, notice => notice.StartsWith("Part of this store could not be restored.", StringComparison.Ordinal));
                Assert.Equal((1f, 0, false), (Time.Scale, Scene.FindAll<Box>().Count, DataManager.Instance.Exists()));
            }
        }
        finally
        {
            Log.MessageLogged -= fault;
        }

        // Nothing is wrong with the file itself, so the slot offers it again.
        game.Screen.Click("Menu_Play");
        Assert.EndsWith("Load\nDelete", ScreenUser.TextOf(Scene.Find<SavedGameUI>()!.Node));
        Game.RequestQuit();
        game.Game.Quit();
        Assert.Equal(saved, File.ReadAllText(game.SavePath));
        Assert.False(File.Exists(game.SavePath + ".bak"));

        game.Watch = null;
        game.Restart().Enter();
        game.RunUntil(() => DataManager.Instance.IsLoaded, within: LongestLoad);
        game.ExpectError("unknown box template 'Crate'");
        Assert.Equal(1499, game.Boxes.Count);
    }

    [Fact]
    public void A_store_whose_rebuilt_piece_fails_to_start_sends_the_player_back_told_and_keeps_the_file()
    {
        using var game = Saved(data =>
        {
            BigSaves.SpreadBoxes(data, 1500);
            int dirt = Resources.LoadAll<Template<Cleanable>>("Cleanables")[0].Prototype.EntityID;
            data.SavedCleanables.Add(new EntityData { ID = dirt, Location = new Location(new Vector3(0, 0, 3)), Orientation = new Orientation(Quaternion.Identity) });
        });
        string saved = File.ReadAllText(game.SavePath);

        // The engine catches a failure in a piece's start and goes on, which would leave a store with a hole to save over the file.
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        StoreManager.Instance.OnCleanablesChanged += _ => throw new InvalidOperationException("The dirt broke.");
        game.Watch = game.Game.SendToBackground;
        game.RunUntil(() => !game.IsInStore, within: LongestLoad);
        game.Watch = null;
        game.Run(2);

        game.ExpectError("GameData1.json could not be loaded: System.InvalidOperationException: The dirt broke.");
        game.ExpectError("InvalidOperationException: The dirt broke.");
        Assert.Contains("The store in slot 1 could not be loaded.", game.Screen.VisibleText);
        Assert.Equal(1f, Time.Scale);
        Game.RequestQuit();
        game.Game.Quit();
        Assert.Equal(saved, File.ReadAllText(game.SavePath));
    }

    /// <summary>
    /// A piece that fails in the store's first frames fails the load: the store never shows nor pauses, its day never ends, it is taken
    /// down a part each frame behind the black, and the menu it sends the player back to runs, as does the next store.
    /// </summary>
    [Theory]
    [InlineData("start", false)]
    [InlineData("update", false)]
    [InlineData("start", true)]
    public void A_store_that_fails_in_its_first_frames_never_shows_and_leaves_the_menu_and_the_next_store_running(string failing, bool atNight)
    {
        using var game = Saved(data =>
        {
            BigSaves.SpreadBoxes(data, 1500);
            int dirt = Resources.LoadAll<Template<Cleanable>>("Cleanables")[0].Prototype.EntityID;
            data.SavedCleanables.Add(new EntityData { ID = dirt, Location = new Location(new Vector3(0, 0, 3)), Orientation = new Orientation(Quaternion.Identity) });
            if (atNight) data.TotalMinutes = TimeRange.ToMinutes(23, 0);
        });
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        if (failing == "start") StoreManager.Instance.OnCleanablesChanged += _ => throw new InvalidOperationException("The piece broke.");
        else Scene.Add(new Node("Faulty") { new FailsOnceTheStoreIsLoaded() });

        // Escape, in the first frame that the world is whole.
        bool isEscapePressed = false;
        List<int> standing = [];
        game.RunUntil(() =>
        {
            if (!game.IsInStore) return true;
            Assert.True(Screen.HidesView, "The failing store showed.");
            Assert.Null(Scene.Find<PauseMenu>());
            Assert.False(game.Screen.IsShowing<SummaryScreen>(), "The failing store's day ended.");
            if (DataManager.Instance.IsLoaded && !isEscapePressed)
            {
                game.Screen.Strike(Key.Escape);
                isEscapePressed = true;
            }

            standing.Add(game.Boxes.Count);
            return false;
        }, within: LongestLoad);

        // Taken down with the scene, a big store would hold the window for seconds.
        var falling = standing.SkipWhile(count => count < standing.Max()).SkipWhile(count => count == standing.Max()).ToList();
        Assert.True(falling.Count >= 2 && falling[^1] == 0, $"Boxes left as the store was taken down: {string.Join(", ", falling)}.");
        Assert.True(isEscapePressed);

        game.Run(2);
        game.ExpectError("GameData1.json could not be loaded: System.InvalidOperationException: The piece broke.");
        game.ExpectError("InvalidOperationException: The piece broke.");
        Assert.Contains("The store in slot 1 could not be loaded.", game.Screen.VisibleText);
        double now = Time.Now;
        game.Run(1);
        Assert.Equal((1f, 1.0), (Time.Scale, Math.Round(Time.Now - now, 1)));

        game.Enter("Slots_NewGame").Run(2);
        Assert.InRange(TimeManager.Instance.TotalMinutes, TimeRange.ToMinutes(8, 1), TimeRange.ToMinutes(9, 0));
    }

    /// <summary>A reward's key works only where its button could be clicked: not under the black of a store loading, nor when paused.</summary>
    [Fact]
    public void A_completed_mission_pays_its_reward_by_key_only_once_the_store_has_started_and_while_it_runs()
    {
        using var game = Saved(data =>
        {
            BigSaves.SpreadBoxes(data, 1500);
            data.CurrentMission!.IsComplete = true;
        });
        game.Screen.Click("Menu_Play").Click("Slots_Load");
        game.RunUntil(() => game.IsInStore);
        decimal money = game.Money;
        decimal reward = MissionManager.Instance.GetCurrentMission()!.reward;

        int struck = 0;
        game.RunUntil(() =>
        {
            if (DataManager.Instance.IsStarted) return true;
            game.Screen.Strike(Key.M);
            struck++;
            return false;
        }, within: LongestLoad);
        game.Step();
        game.Screen.Press(Key.Escape).Press(Key.M);
        Assert.True(struck > 3, $"Only {struck} frames before the store started.");
        Assert.Equal((money, true), (game.Money, game.Data.CurrentMission!.IsComplete));

        game.Screen.Press(Key.Escape).Press(Key.M);
        Assert.Equal(money + reward, game.Money);
    }

    /// <summary>The main menu, over a save of a grown store that the change has made bigger.</summary>
    private static TestGame Saved(Action<GameData> change)
    {
        var game = TestGame.NewStore().Expand(StoreManager.Instance.Expansions.Count);
        DataManager.Instance.SaveGameData();
        change(game.Data);
        SaveSystem.SaveData(game.Data, SaveSlot.FileName(1));
        return game.Restart();
    }

    /// <summary>A piece that breaks in its first update once the store counts as loaded.</summary>
    private sealed class FailsOnceTheStoreIsLoaded : Component
    {
        private bool hasFailed;

        protected override void OnUpdate()
        {
            if (hasFailed || !DataManager.Instance.IsLoaded) return;
            hasFailed = true;
            throw new InvalidOperationException("The piece broke.");
        }
    }
}
