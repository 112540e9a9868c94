/*
 * Saves, reloads and damages the file of a store, then checks what the menu, the running store and
 * the next file make of it. BusyStore fills a store with stock, staff, a loan, dirt and boxes;
 * BusySave quits such a store once and keeps the text that was written, for the tests to share.
 * Changed edits that text by JSON path, and Holding puts it in slot 1 and opens the main menu,
 * from which Enter loads it. Errors that a test provokes are claimed with ExpectError or Forgive,
 * so that what remains in Errors is unexpected.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Quorvane.Tallycart.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Built on first use and then shared, as playing a busy store for each row would be slow. Quit
    /// writes the file, so the text is read after it.
    /// </summary>
    private static readonly Lazy<string> BusySave = new(() =>
    {
        using var game = BusyStore();
        game.Game.Quit();
        return File.ReadAllText(game.SavePath);
    });

    [Theory]
    [InlineData("holding")]
    [InlineData("carrying")]
    [InlineData("unloading")]
    [InlineData("paying")]
    [InlineData("delivering")]
    [InlineData("summary")]
    [InlineData("night")]
    public void A_store_saved_at_any_moment_comes_back_whole_with_its_refunds_paid_once(string moment)
    {
        using var game = BusyStore();
        var (player, fridge) = (game.Player, Scene.Find<Fridge>()!);
        // Both values are taken before the moment is played, as the refund is worked out from the
        // difference.
        var (money, shelved) = (game.Money, ShelvedValue());
        if (moment == "holding") player.PickUp(game.Deliver("Berry Jam")).Press(ActionType.Open);
        if (moment == "carrying") player.Carry(fridge);
        if (moment == "delivering") player.Order("Tab_Products", "Oat Rings", "Whole Milk");
        if (moment is "unloading" or "paying")
        {
            player.TurnSign();
            // Waits for a customer at the till, then half a second more, so that the save falls
            // while goods are off the shelves and not yet paid for.
            game.RunUntil(() => StoreManager.Instance.GetActiveCheckoutCustomer() is not null, within: 120);
            game.Run(0.5f);
        }

        if (moment == "paying") player.WorkTheTill(game.Counter).ScanAndTakePayment(game.Counter);
        // Ten in the evening ends the day and brings up the summary. The night case also flips the
        // toggle and continues, so it saves after the summary has been left.
        if (moment is "summary" or "night") TimeManager.Instance.SetTime(22, 0);
        game.Step(2);
        if (moment == "night") game.Screen.Click(game.Screen.Visible.OfType<Toggle>().Single()).Click("Continue");

        // Orders on their way and all that customers have taken come back as money.
        int units = Stock() - (moment == "carrying" ? fridge.Shelves.Sum(shelf => shelf.Quantity) : 0);
        // Goods missing from the shelves count at their price: with 100 in money and shelves that
        // fell from 50 to 30, a load must give 120. A carried fridge comes back as a second
        // furniture box beside the one BusyStore spawned, without its units. The last 2 are the
        // cashier and the guard.
        var expected = (money + shelved - ShelvedValue(), units, game.Boxes.Count, moment == "carrying" ? 2 : 1, 2);

        // The second load would show a refund that was paid again, or goods that were lost on the
        // way through the file.
        for (int load = 0; load < 2; load++)
        {
            game.SaveAndReload();
            Assert.Equal(expected, (game.Money, Stock(), game.Boxes.Count, Scene.FindAll<FurnitureBox>().Count, Scene.FindAll<Employee>().Count));
        }

        Assert.True(StoreManager.Instance.GetCounterAtIndex(1) is { HasCashier: true, Node.Position.X: > 5 });
        Assert.Equal(moment is "summary" or "night", game.Screen.IsShowing<SummaryScreen>());

        static int Stock() => Scene.FindAll<ProductContainer>().Sum(container => container.Quantity);

        // Uses the player's own prices, so the sum matches what customers would pay. A shelf
        // without a product counts as 0.
        decimal ShelvedValue() => game.Shelves.Sum(shelf => shelf.Product is null ? 0 : shelf.Quantity * DataManager.Instance.GetCustomProductPrice(shelf.Product));
    }

    [Fact]
    public void Everything_comes_back_where_it_stood_and_as_it_was()
    {
        using var game = BusyStore();
        var before = World();

        game.SaveAndReload();

        Assert.Equal(before, World());

        // Describe gives null for what is not compared, and OfType drops those. Sorting makes the
        // result independent of the order in which the scene lists its things.
        static string[] World() => [.. Scene.FindAll<Interactable>().Select(Describe).OfType<string>().Order()];

        // The arms are tried from the top, so an entity's ID is used only for things that are no
        // shelf, box or furniture.
        static string? Describe(Interactable thing) => thing switch
        {
            Shelf shelf => $"{shelf.infoText!.Text} {shelf.Product?.Name} labelled {shelf.AssignedProduct?.Name} {Pose(thing)}",
            Box box => $"{box.Name} of {box.Quantity} {box.Product?.Name}, open {box.IsOpen}, stored {box.IsStored} {Pose(thing)}",
            Furniture piece => $"{piece.Name} {Pose(thing)}",
            IPersistentEntity entity => $"{thing.GetType().Name} {entity.EntityID} {Pose(thing)}",
            _ => null,
        };

        static string Pose(Component thing) => $"at {Rounded(thing.Node.Position)} facing {Rounded(thing.Node.Forward)}";

        // Keeps tenths, so 1.23 becomes 12. Adding zero turns -0 into 0; the two are equal as
        // numbers but differ as text, and text is what is compared.
        static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 10) + Vector3.Zero;
    }

    [Fact]
    public void Saving_what_was_just_loaded_gives_the_same_file()
    {
        string first = BusySave.Value;
        using var game = Holding(first).Enter();
        game.Game.Quit();
        Assert.Equal(Comparable(first), Comparable(File.ReadAllText(game.SavePath)));

        static string Comparable(string text)
        {
            var save = JObject.Parse(text);
            // These three follow the clock and so differ between two saves of the same store.
            foreach (string time in (string[])["TotalMinutes", "LastSaved", "TotalPlaytime"]) save.Remove(time);

            // Only poses may stir, as boxes settle. Money must agree to the cent.
            var poses = save.SelectTokens("..Location.*").Concat(save.SelectTokens("..Orientation.*")).OfType<JValue>().ToList();
            // Tenths absorb the settling of boxes, and adding 0.0 keeps a rounded -0 from being
            // written differently from 0.
            poses.ForEach(number => number.Value = Math.Round((double)number, 1) + 0.0);
            return save.ToString();
        }
    }

    /// <summary>
    /// The first four rows replace the whole file. The others either write a value of the wrong
    /// type or out of range, such as minute 1440 when a day ends at 1439, or remove a key, which is
    /// what a null value means here.
    /// </summary>
    [Theory]
    [InlineData("", "cut short")]
    [InlineData("", "\0\0\0\0")]
    [InlineData("", "null")]
    [InlineData("", "[1, 2]")]
    [InlineData("PlayerMoney", "\"plenty\"")]
    [InlineData("CurrentLevel", "0")]
    [InlineData("TotalDays", "99999999999")]
    [InlineData("TotalMinutes", "1440")]
    [InlineData("Bills", "null")]
    [InlineData("SavedCleanables", null)]
    [InlineData("CurrentMission", null)]
    [InlineData("Loans[0].TotalPayments", "0")]
    [InlineData("SavedFurnitures[0].Location.X", "NaN")]
    [InlineData("SavedBoxes[0]", "null")]
    [InlineData("TotalPlaytime", "\"-99.00:00:00\"")]
    [InlineData("PlayerMoney", null)]
    [InlineData("ExpansionLevel", null)]
    [InlineData("TotalMinutes", null)]
    [InlineData("TotalPlaytime", null)]
    [InlineData("Bills[0].Amount", null)]
    [InlineData("Loans[0].PaymentsMade", null)]
    [InlineData("CustomPrices[0].PriceInCents", null)]
    [InlineData("HiredEmployees[0].PointIndex", null)]
    [InlineData("CurrentSummary.TotalRevenues", null)]
    [InlineData("CurrentMission.Progress", null)]
    [InlineData("SavedFurnitures[5].SavedRacks[0].Quantities", null)]
    [InlineData("SavedBoxes[0].Orientation.W", null)]
    public void A_damaged_slot_offers_only_Delete_and_its_file_is_left_alone(string path, string? value)
    {
        // With no path the value is the file itself, except "cut short", which takes the first 900
        // characters of the busy save and so ends in the middle of the JSON.
        string text = path != "" ? Changed(path, value) : value == "cut short" ? BusySave.Value[..900] : value!;
        using var game = Holding(text);
        game.Screen.Click("Play");

        // A missing key is named, with where it is missing from.
        game.ExpectError(value is null ? $"GameData1.json is damaged: Required property '{path.Split('.')[^1]}' not found" : "GameData1.json is damaged");
        Assert.Equal(["Slot 1", "This save is damaged and can't be loaded.", "Delete"], ScreenUser.TextOf(Scene.Find<SavedGameUI>()!.Node).Split('\n'));
        // The new store has to go to another slot. If it took slot 1, the save on quitting would
        // replace the damaged file and the last check would fail.
        game.Screen.Click("New Game");
        game.RunUntil(() => game.IsInStore);
        game.Game.Quit();
        Assert.Equal(text, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_the_disk_refuses_to_read_offers_Load_again_and_loads_once_it_can(bool isStillRefusedOnLoad)
    {
        string save = BusySave.Value;
        using var game = new TestGame();
        DataFolder.WriteText("GameData1.json", save);
        // FileShare.None makes other attempts to open the file fail until the handle is closed. It
        // is taken after the file is written and before Restart, so the menu's first reading is
        // already refused.
        using var hold = File.Open(game.SavePath, FileMode.Open, FileAccess.Read, FileShare.None);
        game.Restart().Screen.Click("Play");

        game.ExpectError("GameData1.json could not be read: The process cannot access the file");
        Assert.Equal(["Slot 1", "This save could not be read. Try loading it again.", "Load", "Delete"], Row());
        // One case lets the file go before Load is clicked and must reach the store; the other
        // keeps it locked through the load and must end up in the menu.
        if (!isStillRefusedOnLoad) hold.Dispose();
        game.Screen.Click("Load");
        if (!isStillRefusedOnLoad)
        {
            game.RunUntil(() => game.IsInStore && DataManager.Instance.IsLoaded, within: 10);
            Assert.True(game.CountUnits() > 300);
            return;
        }

        // Back to the menu told, and no new store is ever saved over the file.
        game.Watch = game.Game.SendToBackground;
        game.RunUntil(() => game.Screen.VisibleText.Contains("The store in slot 1 could not be loaded."), within: 10);
        game.Run(1.2f);
        // The first refusal was claimed above; this one comes from the load itself.
        game.ExpectError("GameData1.json could not be read");
        Assert.False(game.IsInStore);
        // The test's own reading below would be refused too while the handle is open.
        hold.Dispose();
        Assert.Equal(save, File.ReadAllText(game.SavePath));
        game.Screen.Click("Play");
        // The file can be read by now, yet the row still shows the refusal: the list keeps the
        // result of the last reading until Load tries again.
        Assert.Equal(["Slot 1", "This save could not be read. Try loading it again.", "Load", "Delete"], Row());

        static string[] Row() => ScreenUser.TextOf(Scene.Find<SavedGameUI>()!.Node).Split('\n');
    }

    [Fact]
    public void Without_any_one_of_its_keys_but_a_computed_one_a_save_is_damaged()
    {
        string[] computed = ["IsPaid", "IsCompleted", "PaymentAmount", "NextPaymentDay", "IsEmpty"];
        // Descendants walks the whole tree, so keys inside lists and nested objects are tried as
        // well as the outermost ones.
        string[] keys = [.. JObject.Parse(BusySave.Value).Descendants().OfType<JProperty>().Select(key => key.Path)];
        // The slot is read directly, without a menu or store, which keeps a loop over so many keys
        // quick.
        using var engine = new TestEngine();
        foreach (string key in keys)
        {
            DataFolder.WriteText("GameData1.json", Changed(key, null));
            // Exactly one of the two may hold. Without Bills[0].Amount the save must be damaged;
            // without Bills[0].IsPaid, whose last part is in the computed list, it must not be.
            Assert.True(SaveSlot.Read(1).IsDamaged != computed.Contains(key.Split('.')[^1]), key);
            engine.Forgive("is damaged");
        }
    }

    [Theory]
    [InlineData("Bills[0].IsPaid", null)]
    [InlineData("Loans[0].PaymentAmount", null)]
    [InlineData("SavedFurnitures[0].SavedShelves[0].IsEmpty", null)]
    [InlineData("SavedFurnitures[5].SavedRacks[0].IsEmpty", null)]
    [InlineData("SavedFurnitures[5].SavedRacks[1].Quantities", "null")]
    [InlineData("CurrentMission", "null")]
    public void A_save_may_lack_what_is_computed_hold_no_list_for_an_empty_rack_and_have_done_every_mission(string path, string? value)
    {
        using var game = Holding(Changed(path, value)).Enter();

        Assert.True(game.CountUnits() > 300);
        // A null mission has to stay null, so loading may not start another one in its place.
        Assert.Equal(path != "CurrentMission", game.Data.CurrentMission is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_breaks_after_the_menu_read_it_sends_the_player_back_told_and_without_saving(bool isBrokenWhileFading)
    {
        // The menu reads a sound file here, so the row offers Load. The file then breaks either
        // before the click or half a second into the fade, and only the second reading can notice
        // it.
        using var game = Holding(BusySave.Value);
        game.Screen.Click("Play");
        if (!isBrokenWhileFading) File.WriteAllText(game.SavePath, "{");
        game.Screen.Click("Load");
        // Going to the background is a chance to save, and taking it on each frame would overwrite
        // the broken file if saving were possible at any point on the way back.
        game.Watch = game.Game.SendToBackground;
        if (isBrokenWhileFading)
        {
            game.Run(0.5f);
            Assert.False(game.IsInStore);
            File.WriteAllText(game.SavePath, "{");
        }

        game.RunUntil(() => game.Screen.VisibleText.Contains("The store in slot 1 could not be loaded."), within: 10);
        game.Run(1.2f);
        game.ExpectError("GameData1.json is damaged");
        // A time scale of 1 shows that the failed load has not left the menu frozen.
        Assert.Equal((false, 1f), (game.IsInStore, Time.Scale));

        // The file broke for good, so the slot offers only Delete.
        game.Screen.Click("Play");
        Assert.DoesNotContain("Load", game.Screen.VisibleText);
        game.Game.Quit();
        Assert.Equal("{", File.ReadAllText(game.SavePath));

        // Told once: the menu that the next store goes back to says nothing of it.
        game.Screen.Click("Delete").Click("Delete").Click("New Game");
        game.RunUntil(() => game.IsInStore && DataManager.Instance.IsLoaded, within: 10);
        game.Run(2);
        game.Screen.Press(Key.Escape).Click("Main Menu");
        game.RunUntil(() => !game.IsInStore, within: 10);
        game.Run(1.2f);
        // Shows that the menu is really up, since on an empty screen the next check would pass for
        // no reason.
        Assert.Contains("Play", game.Screen.VisibleText);
        Assert.DoesNotContain("could not be loaded", game.Screen.VisibleText);
    }

    /// <summary>
    /// These values can be read and are no reason to call the slot damaged, but they name or count
    /// things that the content does not have. The store opens without them.
    /// </summary>
    [Theory]
    [InlineData("SavedFurnitures[0].FurnitureID", "99", "furniture id 99")]
    [InlineData("SavedFurnitures[0].SavedShelves[0].ProductID", "999", "product id 999")]
    [InlineData("SavedFurnitures[0].SavedShelves[0].Quantity", "500", "500 of")]
    [InlineData("SavedFurnitures[0].SavedShelves[1].Quantity", "2147483647", "2147483647 of")]
    [InlineData("SavedFurnitures[5].SavedRacks[0].Quantities", "[1, 1, 1, 1, 1, 1]", "6 boxes")]
    [InlineData("SavedBoxes[0].Name", "\"Crate\"", "Crate")]
    [InlineData("SavedCleanables[0].ID", "9", "dirt id 9")]
    [InlineData("ExpansionLevel", "8", "8 expansions")]
    public void What_does_not_fit_the_content_is_dropped_after_a_backup(string path, string value, string error)
    {
        string text = Changed(path, value);
        using var game = Holding(text).Enter();

        game.ExpectError(error);
        // The backup must equal the text before the repair, character for character, since the
        // next save writes the store without the dropped part.
        Assert.Equal(text, File.ReadAllText(game.SavePath + ".bak"));
        Assert.True(game.CountUnits() > 300);
    }

    /// <summary>However much was left out, the player hears of it once, in their language, as the store opens.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_had_to_be_repaired_tells_the_player_once(bool isRepaired)
    {
        // The repaired case breaks two unrelated places, so a notice for each of them would be
        // counted as 2.
        var save = JObject.Parse(BusySave.Value);
        if (isRepaired)
        {
            save.SelectToken("SavedBoxes[0].ProductID")!.Replace(999);
            save.SelectToken("SavedFurnitures[0].SavedShelves[0].Quantity")!.Replace(500);
        }

        using var game = Holding(save.ToString());
        // The language is changed in the menu because the notice comes as the store opens.
        game.Screen.Click("Menu_Settings").Click(Localizer.Languages[0].NativeName).Click("Deutsch").Click("Close");
        game.Enter();
        const string Told = "Ein Teil dieses Ladens ließ sich nicht wiederherstellen.";
        Assert.Equal(isRepaired, game.Screen.VisibleText.Contains(Told));
        // Long enough for the notice to go, so that saving and resuming afterwards would show it
        // if it came a second time.
        game.Run(8);
        game.Screen.Press(Key.Escape).Click("Speichern").Click("Fortsetzen");
        game.Run(2);

        Assert.Equal(isRepaired ? 1 : 0, game.Notices.Count(notice => notice.StartsWith(Told, StringComparison.Ordinal)));
        Assert.DoesNotContain(Told, game.Screen.VisibleText);
        if (!isRepaired) return;
        game.ExpectError("unknown product id 999");
        game.ExpectError("500 of");
    }

    [Fact]
    public void Staff_saved_twice_on_one_spot_come_back_once_and_are_saved_so_after_a_backup()
    {
        var save = JObject.Parse(BusySave.Value);
        var hired = (JArray)save["HiredEmployees"]!;
        // ToList takes a copy first, as a list can't grow while it is being walked. The 2 entries
        // become 4.
        foreach (var each in hired.ToList()) hired.Add(each.DeepClone());
        string text = save.ToString();

        using var game = Holding(text).Enter();
        game.Run(2);
        // Counted before ExpectError claims it: the two surplus entries make one error between
        // them.
        Assert.Single(game.Errors);
        game.ExpectError("2 of the staff on a spot");
        Assert.Equal(2, Scene.FindAll<Employee>().Count);

        game.SaveAndReload().Run(2);
        Assert.Equal(2, game.Data.HiredEmployees.Count);
        Assert.Equal(2, SaveSlot.Read(1).Data!.HiredEmployees.Count);
        // The backup still holds the four entries, so the later save and load of the repaired
        // store has not replaced it.
        Assert.Equal(text, File.ReadAllText(game.SavePath + ".bak"));
    }

    [Theory]
    [InlineData("SavedBoxes[0].Name", "unknown box template 'xxxxx")]
    [InlineData("PlayerMoney", "is damaged: Could not convert string to decimal: xxxxx")]
    public void A_huge_value_in_a_save_is_quoted_cut_short(string path, string error)
    {
        // Twenty million characters, so an error that quoted the value in full would be just as
        // long.
        using var game = Holding(Changed(path, $"\"{new string('x', 20_000_000)}\""));
        // Text in place of money makes the slot damaged, which the menu reports. A box name is any
        // text to the reader and fails only when the store looks for the template.
        if (path == "PlayerMoney") game.Screen.Click("Play");
        else game.Enter();

        Assert.Single(game.Errors, line => line.Length <= 1000 && line.Contains(error));
        game.ExpectError(error);
    }

    [Fact]
    public void A_mutated_save_ends_in_a_playable_store_or_a_damaged_row()
    {
        string[] values = ["null", "-1", "0", "7", "2147483647", "1e30", "0.5", "\"x\"", "[]", "{}", "true"];
        // Properties are left out because they share a path with their value. What remains are
        // objects, lists and plain values alike.
        string[] paths = [.. JObject.Parse(BusySave.Value).Descendants().Where(token => token is not JProperty).Select(token => token.Path)];
        // The fixed seed gives the same 120 edits on each run, so a failure can be repeated from
        // the path and value in its message.
        var random = new Random(7);
        for (int i = 0; i < 120; i++)
        {
            // Even rounds draw from the whole file. Odd rounds count from the end, ^1 to ^119, so
            // the last 119 paths are tried more often than their share.
            var (path, value) = (paths[i % 2 == 0 ? random.Next(paths.Length) : ^random.Next(1, 120)], values[random.Next(values.Length)]);
            string text = Changed(path, value);
            using var game = Holding(text);
            // Forgive tells whether there was such an error to drop, which sorts the damaged saves
            // from those that must be playable.
            if (!game.Forgive("is damaged"))
            {
                game.Enter().Player.Wait(1);
                // Running into the next day puts the odd value through the daily accounts before
                // the store is saved and read again.
                StoreManager.Instance.SkipToNextDay();
                Assert.True(DataManager.Instance.SaveGameData() && !SaveSlot.Read(1).IsDamaged, $"{path} = {value}");
                game.Forgive("GameData1.json: ");
            }
            else Assert.Equal(text, File.ReadAllText(game.SavePath));

            // What was expected has been forgiven by now, so an error left over comes from a
            // mutation that was not handled.
            Assert.True(!game.Errors.Any(), $"{path} = {value}: {game.Errors.FirstOrDefault()}");
        }
    }

    // Each row: the edits of a sound save, the play that pushes past what a save may hold, and what the next file holds then.
    [Theory]
    [InlineData("PlayerMoney=999999999999990; PendingOrdersValue=100; CurrentMission.Progress=1; CurrentMission.IsComplete=true", "reward",
        "PlayerMoney=1e15; CurrentSummary.TotalRevenues=10")]
    [InlineData("PlayerMoney=-999999999999990; Bills[0].DueDay=0", "skip", "PlayerMoney=-1e15; CurrentSummary.PreviousBalance=-999999999999990")]
    [InlineData("TotalDays=100000000", "skip", "TotalDays=100000000; Bills[-1:].DueDay=100000000")]
    [InlineData("TotalDays=100000000", "wait", "TotalDays=100000000; Bills[-1:].DueDay=100000000")]
    [InlineData("TotalDays=99999999; Loans[0].Principal=1000000000000000; Loans[0].InterestRate=0; Loans[0].TotalPayments=1; Loans[0].PaymentsMade=0; Loans[0].StartDay=100000000",
        "skip", "TotalDays=100000000; Bills[?(@.Type == 3 && @.IssueDay == 100000000)].Amount=1e15; Bills[-1:].DueDay=100000000")]
    [InlineData("CurrentLevel=100000000; CurrentSummary.TotalCustomers=100000000; CurrentSummary.TotalRevenues=1000000000000000", "serve",
        "CurrentLevel=100000000; CurrentExperience=2147483647; CurrentSummary.TotalCustomers=100000000; CurrentSummary.TotalRevenues=1e15")]
    [InlineData("CurrentSummary.TotalSpending=999999999999999", "pay", "CurrentSummary.TotalSpending=1e15")]
    [InlineData("TotalPlaytime=\"999999.23:59:59.9999000\"", "save", "TotalPlaytime=999999.23:59:59.9999999")]
    public void A_store_played_past_the_edge_of_what_a_save_holds_saves_there_and_loads_again(string edits, string play, string saved)
    {
        using var game = Holding(Changed([.. edits.Split("; ").Select(Edit)])).Enter();
        var player = game.Player;
        if (play is "skip" or "wait")
        {
            // The day has to end before the next one can begin. Flipping the toggle makes the game
            // live through the night instead of skipping it, which is why the wait for opening
            // time allows 700 seconds.
            TimeManager.Instance.SetTime(22, 0);
            game.RunUntil(() => game.Screen.IsShowing<SummaryScreen>(), within: 10);
            if (play == "wait") game.Screen.Click(game.Screen.Visible.OfType<Toggle>().Single());
            game.Screen.Click("Continue");
            game.RunUntil(() => StoreManager.Instance.IsOpenTime() && !game.Screen.IsShowing<SkipDialog>(), within: 700);
        }

        if (play == "reward") player.CollectReward();
        if (play == "pay") player.PayBills();
        if (play == "serve")
        {
            player.TurnSign().WorkTheTill(game.Counter);
            game.RunUntil(() => game.Counter.CurrentCustomer is not null, within: 300);
            player.Serve(game.Counter);
        }

        game.Screen.Press(Key.Escape).Click("Save");
        Assert.Contains("Game saved", game.Screen.VisibleText);
        // Read before leaving for the main menu, which saves as well and could write other values.
        var file = JObject.Parse(File.ReadAllText(game.SavePath));
        game.Screen.Click("Main Menu");
        game.RunUntil(() => !game.IsInStore, within: 10);
        game.Run(1.2f);

        game.Screen.Click("Menu_Play");
        Assert.DoesNotContain("damaged", game.Screen.VisibleText);
        game.Screen.Click("Slots_Load");
        game.RunUntil(() => game.IsInStore && DataManager.Instance.IsLoaded, within: 10);
        // In the first row money starts at 999999999999990 and stops at 1e15, a gain of 10, and
        // the day's revenue must show that same 10 and not the full reward.
        foreach (var (path, value) in saved.Split("; ").Select(Edit))
        {
            var token = file.SelectToken(path)!;
            // Numbers are compared as decimals, so 1e15 matches 1000000000000000 however the file
            // writes it. The play time has colons, does not parse as a number and is compared as
            // text.
            Assert.True(decimal.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number) ? number == (decimal)token : value == (string?)token, $"{path}: {token}");
        }

        // Splits at the last equals sign because a path may hold some itself: in "Bills[?(@.Type
        // == 3 && @.IssueDay == 100000000)].Amount=1e15" only the final one separates path and
        // value.
        static (string, string?) Edit(string edit) => (edit[..edit.LastIndexOf('=')], edit[(edit.LastIndexOf('=') + 1)..]);
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("object")]
    public void A_failed_save_is_shown_as_failed_and_the_old_file_stays(string culprit)
    {
        using var game = Holding(BusySave.Value).Enter();
        // A directory under the temporary file's name makes the write fail. The other case throws
        // from a handler that runs while the save is gathered.
        if (culprit == "disk") Directory.CreateDirectory(game.SavePath + ".tmp");
        else DataManager.Instance.OnSave += () => throw new InvalidOperationException("broken");
        // The three buttons all save first, and after a failure the last two must also stay in the
        // store. The run of 3 seconds gives a wrongly started exit time to show.
        foreach (string button in (string[])["Save", "Main Menu", "Quit"])
        {
            game.Screen.Press(Key.Escape).Click(button);
            game.Run(3);
            Assert.Contains("Saving failed", game.Screen.VisibleText);
            Assert.DoesNotContain("Game saved", game.Screen.VisibleText);
            Assert.False(Game.IsQuitRequested);
            game.Screen.Click("Resume");
        }

        // As a signal quits: nobody is left to tell but the exit code.
        game.Game.Quit();
        game.ExpectError("could not be saved");
        // Exit code 1 is the only sign of the failure, and the file still holds the text from
        // before.
        Assert.Equal((1, BusySave.Value), (Game.ExitCode, File.ReadAllText(game.SavePath)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_quit_in_the_same_pause_after_a_failed_save_goes_and_saves_if_room_was_made(bool isRoomMade)
    {
        using var game = Holding(BusySave.Value).Enter();
        string blocker = game.SavePath + ".tmp";
        // Stands in the way of the temporary file, so saves fail until it is deleted.
        Directory.CreateDirectory(blocker);

        // The window is closed while the settings are open: the failure and the way out must not stay covered.
        game.Screen.Press(Key.Escape).Click("Settings");
        Game.RequestQuit();
        game.Run(3);
        Assert.Contains("Quitting again leaves without saving", game.Screen.VisibleText);
        Assert.Equal((false, PlayerState.Paused), (Game.IsQuitRequested, game.Player.State));

        // Play goes on, so the refusal is over: the next failed quit, by button or window, is refused again.
        game.Screen.Click("Resume");
        game.Run(5);
        game.Money += 5;
        game.Screen.Press(Key.Escape).Click("Quit");
        game.Run(3);
        Assert.Contains("Quitting again leaves without saving", game.Screen.VisibleText);
        Assert.False(Game.IsQuitRequested);
        // Escape also resumes play, so the refusal must be forgotten on this way out of the pause
        // as well as by the button.
        game.Screen.Press(Key.Escape);
        Assert.Equal(PlayerState.Free, game.Player.State);
        Game.RequestQuit();
        game.Run(3);
        Assert.Equal((false, PlayerState.Paused), (Game.IsQuitRequested, game.Player.State));

        // Room was made and a save worked, so the next failed quit is refused again.
        Directory.Delete(blocker);
        game.Screen.Click("Save");
        string saved = File.ReadAllText(game.SavePath);
        Directory.CreateDirectory(blocker);
        game.Screen.Click("Quit");
        Assert.False(Game.IsQuitRequested);

        // The money now differs from the last good save, so the file shows whether the final quit
        // wrote it.
        game.Money += 5;
        if (isRoomMade) Directory.Delete(blocker);
        game.Screen.Click("Quit");
        Assert.True(Game.IsQuitRequested);
        game.Game.Quit();
        int failures = game.Errors.Count(error => error.Contains("could not be saved"));
        game.Forgive("could not be saved");
        // Four quits are refused: by window, button, window, and by button after the good save.
        // Without room the final one fails too, which makes 5. The direct Quit before the count
        // must add no further failure.
        Assert.Equal(isRoomMade ? 4 : 5, failures);
        // The player chose to leave without saving, so this is no failure, unlike a quit by
        // signal.
        Assert.Equal(0, Game.ExitCode);
        if (isRoomMade) Assert.Equal(game.Money, SaveSlot.Read(1).Data!.PlayerMoney);
        else Assert.Equal(saved, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_clock_set_back_during_play_adds_no_play_time_and_leaves_the_save_loadable()
    {
        var clock = new SettableClock();
        using var game = new TestGame();
        // The clock is part of the options, so the game has to restart before it uses it.
        game.Options = game.Options with { Clock = clock };
        game.Restart().Enter("Slots_NewGame");

        // Only steps forward count: 10 + 5 = 15 minutes. A plain sum would be -45, and a negative
        // play time makes a save damaged.
        foreach (int minutes in (int[])[10, -60, 5])
        {
            clock.Now += TimeSpan.FromMinutes(minutes);
            game.Screen.Press(Key.Escape).Click("Save").Click("Resume");
        }

        Assert.Equal(TimeSpan.FromMinutes(15), SaveSlot.Read(1).Data!.TotalPlaytime);
    }

    [Fact]
    public void Going_to_the_background_on_every_frame_of_loading_never_saves_an_empty_world()
    {
        using var game = Holding(BusySave.Value);
        // Runs on each frame from the menu through the load. A save taken while the store is half
        // built would hold fewer than the six pieces of furniture in the busy save.
        game.Watch = () =>
        {
            game.Game.SendToBackground();
            Assert.Equal(6, SaveSlot.Read(1).Data!.SavedFurnitures.Count);
        };
        game.Enter();
    }

    /// <summary>
    /// Tests reach into this store by index, so the order of these steps matters. The storage rack
    /// must be the sixth piece, SavedFurnitures[5], with boxes on its first level and none on its
    /// second, and there must be a box, a bill, a loan, a custom price and some dirt at index 0.
    /// </summary>
    private static TestGame BusyStore()
    {
        var game = TestGame.NewStore().StockShelves().Expand(3).Hire(EmployeeType.Cashier, 1).Hire(EmployeeType.Security);
        game.Furnish<StorageRack>("Storage Rack", -11.4f, 6.6f, 90).Racks[0].RestoreBoxes(game.Product("Oat Rings"), [6, 2]);
        game.Shelves[0].SetLabel(game.Product("Oat Rings"));
        game.Deliver("Whole Milk", 5, new Vector3(-2, 0.1f, 10)).SetLidsOpen();
        StoreManager.Instance.FurnitureBoxPrefab.Spawn(new Vector3(2, 0.1f, 10)).furnitureId = 5;
        Resources.LoadAll<Template<Cleanable>>("Cleanables")[0].Spawn(new Vector3(0, 0, 11));
        DataManager.Instance.AddCustomProductPrice(new CustomPrice { ProductId = 1, PriceInCents = 499 });
        FinanceManager.Instance.AddLoanFromTemplate(DataManager.Instance.LoanTemplateDB[0]);
        // An odd cent, so that money rounded on its way through the file would be noticed.
        game.Money += 0.01m;
        game.Data.TotalDays++;
        StoreManager.Instance.RestartDay();
        // Lets the boxes settle, so that their poses hardly change after a load.
        game.Run(2);
        return game;
    }

    /// <summary>The main menu, with this text in the first slot.</summary>
    private static TestGame Holding(string save)
    {
        // The text is written once the game exists, and Restart then makes the menu read it as it
        // would after a fresh launch.
        var game = new TestGame();
        DataFolder.WriteText("GameData1.json", save);
        return game.Restart();
    }

    private static string Changed(string path, string? value) => Changed([(path, value)]);

    /// <summary>The busy save with these values written, or with these keys removed where the value is null.</summary>
    private static string Changed(IEnumerable<(string Path, string? Value)> edits)
    {
        var save = JObject.Parse(BusySave.Value);
        foreach (var (path, value) in edits)
        {
            // The path must match something in the busy save; otherwise the next step throws and
            // the test fails at once.
            var token = save.SelectToken(path)!;
            // The parent of a value is its property, so key and value go together. For an entry of
            // a list the parent would be the whole list, so null is meant for keys only. Other
            // values are written as raw JSON, which lets a row hold NaN or a number too large for
            // its type.
            if (value is null) token.Parent!.Remove();
            else token.Replace(new JRaw(value));
        }

        return save.ToString();
    }

    /// <summary>
    /// Time stands still until a test moves Now, so play time depends on the steps of the test and
    /// not on how long it runs.
    /// </summary>
    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 11, 1, 5, 30, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
