/*
 * Matches the argument list against the workbench's commands and turns the outcome into the exit
 * code: 0 when done, 1 for a first day that did not succeed, 2 with the usage on the error stream
 * when nothing matches.
 */
using Quorvane.Tallycart.Workbench;

switch (args)
{
    // A leading digit marks the size, so "till 1920x1080" and "1920x1080 till" ask for the same
    // pictures.
    case ["shots", var folder, .. var options]:
        Studio.ShootAll(folder, subject: options.FirstOrDefault(option => !char.IsDigit(option[0])),
            size: options.FirstOrDefault(option => char.IsDigit(option[0])));
        return 0;
    case ["first-day", var folder]:
        return FirstDay.Play(folder) ? 0 : 1;
    case ["balance", .. var options]:
        BalanceSheet.Print(options);
        return 0;
    case ["bench"]:
        return Benchmark.Run();
    case ["loadtimes", var folder, .. var only]:
        return LoadTimes.Run(folder, only.FirstOrDefault());
    case [LoadTimes.OneCommand, var save, .. var options]:
        WindowedLoad.Run(save, quitsWhileLoading: options.Contains(LoadTimes.QuitWhileLoading));
        return 0;
    case [Benchmark.WindowCommand, var save]:
        WindowBench.Run(save);
        return 0;
    default:
        Console.Error.WriteLine("usage: Workbench shots FOLDER [SUBJECT] [WIDTHxHEIGHT] | first-day FOLDER | balance [DAYS] [SEEDS] [MARKUP] | bench | loadtimes FOLDER [SAVE]");
        return 2;
}
