/*
 * Checks the shipped content for goods that don't fit, missions that can't be done, translations
 * out of step with the sources, and loading errors that don't name their place. The first two
 * tests read the databases of a new store. The third searches the repository's own files with the
 * patterns at the end of the class, and the last damages one file at a time and restarts the game
 * on it.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quorvane.Tallycart.Tests;

public sealed partial class CatalogueTests
{
    [Fact]
    public void Every_product_fits_its_box_its_shelves_and_a_rack_and_is_in_one_licence()
    {
        using var game = TestGame.NewStore();
        var data = DataManager.Instance;
        var units = data.FurnitureDB.Select(template => (template.Prototype.Section, Shelves: template.PrototypeNode.GetAllInChildren<Shelf>())).ToList();
        var rack = data.FurnitureDB.Select(template => template.PrototypeNode.GetInChildren<Rack>()).OfType<Rack>().First();

        Assert.True(data.ProductDB.Count >= 60);
        Assert.Equal(Enum.GetValues<ProductCategory>().Length, data.ProductDB.DistinctBy(product => product.Category).Count());
        Assert.All(data.ProductDB, product =>
        {
            var shelves = units.Where(unit => unit.Section == product.Section).SelectMany(unit => unit.Shelves).ToList();
            Assert.NotEmpty(shelves);
            Assert.All(shelves, shelf => AssertFits(product.OverrideShelfQuantity ? product.ShelfQuantity : null, product.FitOnContainer(shelf.Size)));
            AssertFits(product.OverrideBoxQuantity ? product.BoxQuantity : null, product.FitOnContainer(product.BoxSize));
            Assert.True(product.BoxSize.Y <= rack.Node.Require<BoxCollider>().Size.Y);
            Assert.Single(data.LicenseDB, license => license.Products.Contains(product));
        });

        static void AssertFits(Int3? authored, Int3 room)
        {
            // Without an authored grid, room is compared with itself and only the volume can fail.
            // An authored grid must fit along each axis: 3 x 1 x 2 fails in 2 x 2 x 2, though 6 is
            // less than 8.
            var grid = authored ?? room;
            Assert.True(grid.Volume > 0 && grid.X <= room.X && grid.Y <= room.Y && grid.Z <= room.Z, $"{grid} in {room}");
        }
    }

    [Fact]
    public void Every_mission_can_be_done_with_what_the_missions_before_it_bought()
    {
        using var game = TestGame.NewStore();
        var missions = Resources.LoadAll<Mission>("Missions");
        // Grows as the loop passes licence missions, so each mission is judged by what the ones
        // before it unlocked.
        var owned = DataManager.Instance.LicenseDB.Where(license => license.IsOwnedByDefault).ToList();
        int expansions = 0;

        Assert.Equal(Enum.GetValues<MissionGoal>().Length, missions.DistinctBy(mission => mission.goalType).Count());
        foreach (var mission in missions)
        {
            if (mission.goalType is MissionGoal.Sell or MissionGoal.Restock)
                Assert.Contains(mission.targetId, owned.SelectMany(l => l.Products).Select(p => p.ProductID));
            if (mission.goalType is MissionGoal.License or MissionGoal.Expansion) Assert.Equal(1, mission.goalAmount);
            // Expansions must be bought in order from 0: the first such mission targets 0, the
            // next 1.
            if (mission.goalType is MissionGoal.Expansion) Assert.Equal(expansions++, mission.targetId);
            if (mission.goalType is not MissionGoal.License) continue;

            var license = DataManager.Instance.GetLicenseById(mission.targetId)!;
            Assert.DoesNotContain(license, owned);
            Assert.Contains(license.RequiredLicense ?? owned[0], owned);
            owned.Add(license);
        }

        Assert.True(expansions <= StoreManager.Instance.Expansions.Count);
    }

    [Fact]
    public void The_languages_have_exactly_the_entries_in_use_with_the_same_arguments()
    {
        using var game = new TestGame();
        // Files under Strings are left out, or the tables' own keys would count as uses.
        string sources = string.Concat(((string[])["Content", "Scripts"])
            .SelectMany(folder => Directory.GetFiles(Path.Combine(RepositoryRoot(), folder), "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file) is ".cs" or ".json" && !file.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj", "Strings"]).Any())
            .Select(File.ReadAllText));
        string[] used = [.. Key().Matches(sources).Select(match => match.Groups[1].Value).Distinct().Order()];
        var english = Localizer.Languages[0];

        // Both sides are sorted but only the used keys made distinct, so a missing key, an unused
        // one and one present in two tables each fail.
        Assert.Equal(used, english.Tables.Values.SelectMany(table => table.Keys).Order());
        // The comparison above merges the tables; this one catches a key looked up in the wrong
        // table.
        Assert.All(KeyInTable().Matches(sources), use => Assert.Contains(use.Groups[2].Value, english.Tables[use.Groups[1].Value].Keys));
        Assert.All(Localizer.Languages, language => Assert.Equal(Signatures(english), Signatures(language)));

        static IEnumerable<string> Signatures(Language language) =>
            language.Tables.SelectMany(table => table.Value.Select(entry => $"{entry.Key} {Arguments(entry.Value)} in {table.Key}")).Order();

        // Sorting and dropping repeats lets a translation reorder its arguments: "{0} of {1}" and
        // "{1} von {0}" both give "{0{1", as the pattern takes the closing brace only along with a
        // number format.
        static string Arguments(string pattern) => string.Concat(Argument().Matches(pattern).Select(match => match.Value).Distinct().Order());
    }

    /// <summary>
    /// Each row swaps good text for bad and gives what the message must mention. In the expansion
    /// row the 9 lands before the old number, so a target of 5 would become 95 and still match "no
    /// expansion 9".
    /// </summary>
    [Theory]
    [InlineData("Products.json", "\"orderTime\"", "\"orderTme\"", "productId 1")]
    [InlineData("Products.json", "Boxes/MediumBox", "Boxes/Crate", "Crate")]
    [InlineData("Licenses.json", "[1,", "[999,", "999")]
    [InlineData("Licenses.json", "[1,", "[null,", "is null")]
    [InlineData("Missions.json", "\"missionId\": 2,", "\"missionId\": 1,", "missionId 1")]
    [InlineData("Missions.json", "\"Sell\", \"targetId\": ", "\"Expansion\", \"targetId\": 9", "no expansion 9")]
    [InlineData("GameConfig.json", "[\"Ground\"]", "[null]", "no layer")]
    [InlineData("GameConfig.json", "\"PC\"", "\"Mouse\"", "controlMode")]
    [InlineData("Strings/de-DE/UI.json", "\"Spielen\",", "\"Spielen\"", "Menu_Play")]
    [InlineData("Strings/en-US/UI.json", "Slot {0}", "Slot {0", "Slots_Slot")]
    public void A_broken_content_file_is_named_with_its_entry(string file, string good, string bad, string entry)
    {
        using var game = new TestGame();
        game.RewriteResource(file, text => text.Replace(good, bad));

        string message = Assert.Throws<ContentException>(game.Restart).Message;
        Assert.Contains(Path.GetFileName(file), message);
        Assert.Contains(entry, message);
    }

    /// <summary>
    /// The compiler fills in this file's path; three steps up lead from the file to Content, to
    /// Tests, to the root.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string file = "") => Path.GetFullPath(Path.Combine(file, "..", "..", ".."));

    /// <summary>
    /// Matches a quoted key such as "Menu_Play", but not "Menu", which has no underscore, or
    /// "UI_Play", whose second letter is a capital.
    /// </summary>
    [GeneratedRegex("\"([A-Z][a-z]+[A-Za-z]*(_[A-Za-z0-9]+)+)\"")]
    private static partial Regex Key();

    [GeneratedRegex(@"Strings\.(\w+)\(""(\w+)""\)")]
    private static partial Regex KeyInTable();

    /// <summary>An argument, with its number format if it has one.</summary>
    [GeneratedRegex(@"\{\w+(:[N0]\S*?\})?")]
    private static partial Regex Argument();
}
