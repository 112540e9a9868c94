namespace Quorvane.Tallycart.Workbench;

/// <summary>The full store without a window. Full and sparse shelves take turns, so that both meet the same crowd and the same machine.</summary>
internal static class SimulationBench
{
    private const int Rounds = 20, FramesPerTurn = 300, FramesToSettle = 10;
    private const int FewUnits = 500;

    public static void Run(TestGame game)
    {
        game.FrameTime = Benchmark.FrameTime;
        var (full, sparse) = (new Timings(), new Timings());
        for (int round = 0; round < Rounds; round++)
        {
            Play(game, FewUnits, sparse);
            Play(game, FullStore.Units, full);
            RushHour.Check(game);
        }

        Benchmark.Report("sim_ms", full.Median);
        Benchmark.Report("sim_p99_ms", full.Percentile(99));
        Benchmark.Report("sim_growth", full.Median / sparse.Median);
    }

    private static void Play(TestGame game, int units, Timings timings)
    {
        FullStore.Restock(game, units);
        game.Step(FramesToSettle);
        timings.Measure(() => game.Step(), FramesPerTurn);
    }
}
