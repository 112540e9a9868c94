using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Tallycart.Workbench;

/// <summary>
/// Writes saves of every size that a store may grow to, and loads each in a real window through the menus, as a player does,
/// in a process of its own. Prints a table of how long loading and quitting took and how long the window went without a frame.
/// </summary>
internal static class LoadTimes
{
    public const string OneCommand = "loadtimes-one";
    public const string QuitWhileLoading = "quit-while-loading";

    private static readonly (string Name, Action<GameData, IReadOnlyList<FurnitureData>> Fill)[] cases =
    [
        ("100 boxes, spread", (data, _) => BigSaves.SpreadBoxes(data, 100)),
        ("1,000 boxes, spread", (data, _) => BigSaves.SpreadBoxes(data, 1000)),
        ("10,000 boxes, spread", (data, _) => BigSaves.SpreadBoxes(data, 10_000)),
        ("100 boxes, one spot", (data, _) => BigSaves.BoxesAtOneSpot(data, 100)),
        ("1,000 boxes, one spot", (data, _) => BigSaves.BoxesAtOneSpot(data, 1000)),
        ("10,000 boxes, one spot", (data, _) => BigSaves.BoxesAtOneSpot(data, 10_000)),
        ("100 pieces of furniture", (data, kinds) => BigSaves.Furniture(data, kinds, 100)),
        ("1,000 pieces of furniture", (data, kinds) => BigSaves.Furniture(data, kinds, 1000)),
        ("1,000 full shelving units", (data, kinds) => BigSaves.Furniture(data, BigSaves.ShelvingKinds(kinds), 1000)),
        ("10,000 full shelving units", (data, kinds) => BigSaves.Furniture(data, BigSaves.ShelvingKinds(kinds), 10_000)),
    ];

    public static int Run(string folder, string? only)
    {
        Directory.CreateDirectory(folder);
        var saves = WriteSaves(folder, only);
        Console.WriteLine("| save | load s | longest frame while loading ms | longest frame in the 20 s after ms | quit s | quit 3 s into loading s | file kept then |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var (name, path) in saves)
        {
            var (loaded, quitWhileLoading) = (Measure(path), Measure(path, QuitWhileLoading));
            string Figure(string key) => loaded.GetValueOrDefault(key) ?? quitWhileLoading.GetValueOrDefault(key, "failed");

            // A store that was whole by then is saved on the way out, as it should be.
            string kept = Figure("still_loading") == "0" ? "loaded, saved" : Figure("file_kept") == "1" ? "yes" : "no";
            Console.WriteLine($"| {name} | {Figure("load_s")} | {Figure("loading_frame_ms")} | {Figure("settling_frame_ms")} | {Figure("quit_s")} | " +
                              $"{Figure("quit_loading_s")} | {kept} |");
        }

        return 0;
    }

    // In a process of its own each, so that loading is as cold and memory as clean as a player finds them.
    private static Dictionary<string, string> Measure(string save, params string[] options)
    {
        using var measure = Process.Start(new ProcessStartInfo(Benchmark.ProgramOf(typeof(LoadTimes)), [OneCommand, save, .. options])
        { RedirectStandardOutput = true })!;
        var figures = measure.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')).Where(words => words.Length == 2).ToDictionary(words => words[0], words => words[1]);
        measure.WaitForExit();
        return figures;
    }

    private static List<(string Name, string Path)> WriteSaves(string folder, string? only)
    {
        using var game = TestGame.NewStore().Expand(StoreManager.Instance.Expansions.Count);
        game.Money += 1_000_000;
        foreach (var license in DataManager.Instance.LicenseDB) StoreManager.Instance.PurchaseLicense(license);
        var kinds = BigSaves.FurnishedKinds(game);
        var (furniture, boxes) = (game.Data.SavedFurnitures, game.Data.SavedBoxes);

        List<(string, string)> saves = [];
        foreach (var (index, (name, fill)) in cases.Index().Where(each => only is null || each.Item.Name == only))
        {
            (game.Data.SavedFurnitures, game.Data.SavedBoxes) = ([.. furniture], [.. boxes]);
            fill(game.Data, kinds);
            SaveSystem.SaveData(game.Data, SaveSlot.FileName(1));
            string path = Path.Combine(folder, $"{index + 1}.json");
            File.Copy(game.SavePath, path, overwrite: true);
            saves.Add((name, path));
        }

        return saves;
    }

    public static void Report(string name, double value) => Benchmark.Report(name, value);

    public static string Seconds(double milliseconds) => (milliseconds / 1000).ToString("0.0", CultureInfo.InvariantCulture);
}
