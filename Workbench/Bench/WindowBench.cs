namespace Quorvane.Tallycart.Workbench;

/// <summary>The game in a real window, through the player's eyes and with the HUD.</summary>
internal sealed class WindowBench
{
    private const int FramesToWarmUp = 30, NewStoreFrames = 600, FullStoreFrames = 1500;
    private const int SecondsOfTrade = 60;
    private const int Rounds = 10, PairsPerRound = 10;

    private readonly GameWindow window;
    private readonly EventPump events;

    private WindowBench(GameWindow window) => (this.window, events) = (window, new EventPump(window, () => { }));

    public static void Run(string fullStoreSave)
    {
        using var window = new GameWindow();
        using var speaker = new Speaker();
        var bench = new WindowBench(window);
        using (var game = RushHour.Menu())
        {
            bench.Load(game, fullStoreSave);
            RushHour.AwaitCrowd(game);
            game.Player.WalkTo(FullStore.Viewpoint.Flatten()).LookAt(FullStore.Subject);
            bench.Trade(game);
            bench.PlayFullStore(game);
            bench.CompareWithFloor(game);
            RushHour.Check(game);
        }

        using var newStore = TestGame.NewStore();
        bench.WarmUp(newStore);
        Benchmark.Report("fps_new_store", 1000 / new Timings().Measure(() => bench.Frame(newStore), NewStoreFrames).Mean);
    }

    /// <summary>All the work from the click to the store's first frame. The fade between them is only waiting, and is not played out.</summary>
    private void Load(TestGame game, string save)
    {
        Directory.CreateDirectory(game.Options.DataFolder);
        File.Copy(save, game.SavePath);
        game.Restart().Screen.Click("Menu_Play");
        WarmUp(game);
        Benchmark.Report("load_ms", new Timings().Measure(() =>
        {
            game.Screen.Click("Slots_Load");
            game.RunUntil(() => game.IsInStore);
            Frame(game);
        }).Median);
    }

    /// <summary>A model is built once, when it is first seen, which is no part of a frame's usual cost.</summary>
    private void Trade(TestGame game)
    {
        foreach (var customer in StoreManager.Instance.customerPrefabs)
        {
            var extra = TestGame.Extra(customer, (View.Position + 3 * View.Forward).Flatten(), yaw: 0);
            Frame(game);
            extra.Destroy();
        }

        for (int second = 0; second < SecondsOfTrade; second++)
        {
            game.Run(1);
            Frame(game);
        }

        FullStore.Restock(game, FullStore.Units);
    }

    private void PlayFullStore(TestGame game)
    {
        WarmUp(game);
        var (frames, mostCalls, allocated) = (new Timings(), 0, GC.GetTotalAllocatedBytes(precise: true));
        frames.Measure(() =>
        {
            Frame(game);
            mostCalls = Math.Max(mostCalls, window.Renderer.DrawCalls);
        }, FullStoreFrames);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Benchmark.Report("fps_full_store", 1000 / frames.Mean);
        Benchmark.Report("draw_calls", mostCalls);
        Benchmark.Report("alloc_bytes_per_frame", allocated / FullStoreFrames);
        Benchmark.Report("memory_mb", Environment.WorkingSet / (1024.0 * 1024));
    }

    // The two sides alternate, so that whatever else the machine does slows both alike. People move, so the floor is frozen anew each round.
    private void CompareWithFloor(TestGame game)
    {
        var (frames, floors) = (new Timings(), new Timings());
        for (int round = 0; round < Rounds; round++)
        {
            using var floor = window.Renderer.FreezeView();
            floor.Draw();
            for (int pair = 0; pair < PairsPerRound; pair++)
            {
                floors.Measure(floor.Draw);
                frames.Measure(() => Frame(game));
            }
        }

        Benchmark.Report("frame_over_floor", frames.Median / floors.Median);
    }

    private void WarmUp(TestGame game)
    {
        (Game.VSync, game.FrameTime) = (false, Benchmark.FrameTime);
        for (int i = 0; i < FramesToWarmUp; i++) Frame(game);
    }

    private void Frame(TestGame game)
    {
        events.Pump();
        game.Step();
        window.Show();
        window.Renderer.Finish();
    }
}
