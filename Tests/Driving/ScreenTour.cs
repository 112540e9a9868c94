/*
 * Drives one game through a fixed run of scenes and calls stopAt with a name at each screen, so
 * the caller decides what is done there. The order matters: the empty cart, bills and label picker
 * are shown before GrowOld fills the store, and the racks it stocks supply the label picker shown
 * later. Menu clicks go through Screen, walking and handling through Player, and both work on the
 * same game. Some steps set money, the clock or a save file directly instead of playing up to
 * them.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>Plays through every screen at its fullest, and stops at each under a name. In the touch mode it presses no key.</summary>
public sealed class ScreenTour(TestGame game, int language, Action<string> stopAt)
{
    private const decimal Fortune = 9_876_543.21m;
    private const string LongestProduct = "Studio Headphones", WidestLetter = "W";

    private ScreenUser Screen => game.Screen;
    private ScriptedPlayer Player => game.Player;

    public void Run()
    {
        MainMenu();
        NewStore();
        GrowOld();
        Computer();
        Shelves();
        Till();
        NameSign();
        Night();
        Slots();
    }

    private void MainMenu()
    {
        // Native names are matched as captions, since Find accepts a button's text as well as its
        // name.
        Screen.Click("Menu_Settings").Click(Localizer.Languages[0].NativeName).Click(Localizer.Languages[language].NativeName);
        stopAt("settings");
        OpenChoice("settings-language");
        Screen.Click("Close");
        stopAt("menu");
    }

    private void NewStore()
    {
        game.Enter("Slots_NewGame");
        stopAt("new-store");
        Player.UseComputer("Tab_Cart");
        stopAt("empty-cart");
        Screen.Click("Tab_Bills");
        stopAt("empty-bills");
        // The picker is opened while nothing has been stocked yet, which is what makes it empty;
        // after GrowOld this screen could no longer be shown so.
        Player.Press(ActionType.Return).FaceShelf(game.Shelves[2]).Press(ActionType.Label);
        stopAt("empty-label-picker");
        Player.Press(ActionType.Return);
    }

    /// <summary>A rich store in its second year, with a loan, late bills, a stocked warehouse and a reward waiting.</summary>
    private void GrowOld()
    {
        game.Expand(2).Hire(EmployeeType.Janitor).StockShelves().Money = Fortune;
        // The last license is left out, so the Licenses tab still has one that this loop did not
        // buy.
        foreach (var license in DataManager.Instance.LicenseDB.Skip(3).SkipLast(1)) StoreManager.Instance.PurchaseLicense(license);
        FinanceManager.Instance.AddLoanFromTemplate(DataManager.Instance.LoanTemplateDB[^1]);
        // The loop moves the day count itself, from 400 up by one after each restart, and ends
        // once it stands at 404.
        for (game.Data.TotalDays = 400; game.Data.TotalDays < 404; game.Data.TotalDays++) StoreManager.Instance.RestartDay();

        // Longest names come first, so the racks hold the names that strain a layout most. Zip
        // stops at the shorter list, so goods beyond the number of racks are dropped.
        var goods = DataManager.Instance.ProductDB.Where(product => product.Section == DisplaySection.Shelf).OrderByDescending(product => product.Name.Length);
        foreach (var (rack, product) in game.Furnish<StorageRack>("Storage Rack", -11.5f, 3, 90).Racks.Zip(goods))
            rack.RestoreBoxes(product, [product.GetBoxQuantity()]);

        // The mission must be current before progress is reported to it. The largest goal is
        // chosen, and int.MaxValue is then reported as revenue to reach it.
        game.Data.CurrentMission = new MissionData(Resources.LoadAll<Mission>("Missions").MaxBy(mission => mission.goalAmount)!.missionId);
        MissionManager.Instance.UpdateMission(MissionGoal.Revenue, int.MaxValue, 0);
        // Set a second time, because the licenses, the loan and the restarted days come after the
        // first and may have moved the balance.
        game.Money = Fortune;
        game.Run(20); // lets the notices pass
    }

    private void Computer()
    {
        Player.UseComputer();
        stopAt("products");
        OpenChoice("products-filter");
        // Fills the cart with eight products, so that its tab, visited last below, has lines to
        // show.
        foreach (var product in DataManager.Instance.ProductDB.Take(8)) Screen.Click("Add to cart", beside: product.Name);
        // Cart has to stay last: the checkout button clicked after the loop is on that tab. Each
        // name serves twice, as the button "Tab_Loans" and as the stop "loans".
        foreach (string tab in (string[])["Furniture", "Licenses", "Expansions", "Staff", "Bills", "Loans", "Cart"])
        {
            Screen.Click($"Tab_{tab}");
            stopAt(tab.ToLowerInvariant());
        }

        Screen.Click("Cart_Checkout");
        Player.Press(ActionType.Return);
    }

    private void Shelves()
    {
        // The third shelf of a newly placed unit, with nothing on it; it gets one product below
        // and then a price.
        var bare = game.Furnish<ShelvingUnit>("Steel Shelves", 0.6f, 7.5f, 180).Node.GetAllInChildren<Shelf>()[2];
        Player.Approach(game.Deliver(LongestProduct));
        stopAt("box-card");
        Player.Use().Wait(0.5f).Press(ActionType.Open).FaceShelf(game.Shelves[2]).Press(ActionType.Place).Wait(0.5f);
        stopAt("holding");

        // A product must lie on the shelf before its price is edited. Bin gets rid of the box but
        // walks the player to the trash can, hence the second FaceShelf.
        Player.FaceShelf(bare).Press(ActionType.Place).Bin().FaceShelf(bare).Press(ActionType.Price);
        stopAt("price-editor");
        Screen.Click("More").Click("Price_Confirm");

        // The next shelf of the same unit is still empty, which labelling needs.
        Player.FaceShelf(bare.ShelvingUnit.Node.GetAllInChildren<Shelf>()[3]).Press(ActionType.Label);
        Screen.Click("Stored product");
        stopAt("label-picker");
        Player.Press(ActionType.Return).Carry(Scene.Find<ShelvingUnit>(unit => unit.Section == DisplaySection.FruitRack)!).Wait(0.5f);
        stopAt("carrying");
        // Puts the rack down again, so that the player has free hands for the sign and the till.
        Player.Press(ActionType.Place);
    }

    private void Till()
    {
        Player.TurnSign().WorkTheTill(game.Counter);
        HashSet<CounterState> seen = [];
        // Serves customer after customer until both ways of paying have come up, as nothing here
        // decides who pays how. A second customer of the same kind is served without a stop,
        // because seen.Add then returns false.
        game.RepeatUntil(() => seen.Count == 2, () =>
        {
            game.RunUntil(() => game.Counter.CurrentState == CounterState.Scanning, within: 200);
            decimal total = Player.ScanAndTakePayment(game.Counter);
            bool isCash = game.Counter.CurrentState == CounterState.CashPay;
            if (isCash) Player.GiveChange(ScriptedPlayer.ChangeDue(game.Counter));
            else Player.Type(total);
            // The stop comes after the change is drawn or the total typed and before the
            // confirmation, so the device is shown filled in.
            if (seen.Add(game.Counter.CurrentState)) stopAt(isCash ? "drawer" : "terminal");
            Screen.Click("Device_Confirm");
        }, within: 600);

        Player.Wait(1).Press(ActionType.Return).TurnSign();
    }

    private void NameSign()
    {
        var sign = Scene.Find<StoreTitle>()!;
        Player.OpenNameKeyboard().Wait(1);
        // The text is read once, when the loop starts, so deleting letters does not cut the number
        // of strokes short.
        foreach (char _ in sign.Text) Type("Back", Key.Backspace);
        // Fills the name to its greatest length with a wide letter, the hardest case for the
        // sign's layout.
        for (int i = 0; i < GameConfig.Instance.StoreNameMaxCharacters; i++) Type(WidestLetter, Key.W);
        stopAt("name");
        Screen.Click("Enter");
        Player.LookAt(new Vector3(-6, 1.5f, 0));
    }

    private void Night()
    {
        TimeManager.Instance.SetTime(22, 0);
        game.RunUntil(Screen.IsShowing<SummaryScreen>, within: 900); // whoever still queues must lose patience first
        game.Step();
        stopAt("summary");
        // Single throws unless exactly one toggle is visible, so another toggle on the summary
        // would break this step.
        Screen.Click(Screen.Visible.OfType<Toggle>().Single()).Click("Summary_Continue");
        stopAt("night");
        Type("Skip", Key.Z);
        Type("Reward", Key.M);
    }

    private void Slots()
    {
        Type("Pause", Key.Escape);
        Screen.Click("Pause_Save");
        game.Run(0.7f);
        stopAt("pause");

        // An unfinished JSON object can't be parsed, which leads to the "damaged" error expected
        // below. It has to be written before the slots are opened.
        DataFolder.WriteText("GameData3.json", "{");
        Screen.Click("Pause_MainMenu");
        game.RunUntil(() => !game.IsInStore);
        game.Run(1.2f);
        Screen.Click("Menu_Play");
        game.ExpectError("damaged");
        stopAt("slots");
        Screen.Click("Slots_Delete");
        stopAt("slots-delete");
    }

    private void OpenChoice(string name)
    {
        Screen.Click(Screen.Visible.OfType<Dropdown>().Single());
        stopAt(name);
        // Taps a corner pixel instead of an option, so the choice stays as it was. Tap, unlike
        // Click, needs no widget there.
        Screen.Tap(Vector2.One);
    }

    private void Type(string button, Key key)
    {
        if (ScreenUser.IsTouch) Screen.Click(button);
        else Screen.Press(key);
    }
}
