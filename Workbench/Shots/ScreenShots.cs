namespace Quorvane.Tallycart.Workbench;

internal static class ScreenShots
{
    private static readonly string[] Tabs = ["Products", "Furniture", "Cart", "Licenses", "Expansions", "Staff", "Bills", "Loans"];

    public static void Menus(Studio studio)
    {
        using var game = studio.Menu();
        studio.Shoot("menu");
        game.Screen.Click("Menu_Settings").Click("English");
        studio.Shoot("menu-settings");
        game.Screen.Click("English").Click("Close");

        game.Enter("Slots_NewGame");
        studio.Shoot("store-start");
        game.Screen.Press(Key.Escape).Click("Pause_Save");
        game.Run(0.7f);
        studio.Shoot("pause");
        game.Screen.Press(Key.Escape);
        game.Player.WalkTo(new Vector3(0, 0, -2.6f)).LookAt(Scene.Find<StoreTitle>()!.Node.Position).Use().Wait(1);
        studio.Shoot("name");
        game.Screen.Press(Key.Enter);

        TimeManager.Instance.SetTime(22, 0);
        game.Run(4);
        studio.Shoot("summary");
        game.Screen.Click(game.Screen.Visible.OfType<Toggle>().Single()).Click("Summary_Continue");
        studio.Shoot("night-dialog");

        game.Game.Quit();
        File.WriteAllText(game.SavePath.Replace("1.json", "3.json"), "{");
        game.Restart().Screen.Click("Menu_Play");
        game.ExpectError("damaged");
        studio.Shoot("slots");
        game.Screen.Click("Slots_Delete");
        studio.Shoot("slots-delete");
    }

    public static void Computer(Studio studio) => Computer(studio, language: 0, ControlMode.PC, "computer");

    public static void Languages(Studio studio)
    {
        Computer(studio, language: 1, ControlMode.PC, "german");
        Computer(studio, language: 2, ControlMode.Mobile, "spanish-touch");
    }

    public static void Touch(Studio studio)
    {
        using var game = studio.Store(ControlMode.Mobile).StockShelves(0.3f);
        game.Player.PickUp(game.Deliver("Oat Rings")).Press(ActionType.Open).FaceShelf(game.Shelves[0]);
        studio.Shoot("touch-stocking");
        game.Player.WalkTo(new Vector3(0.8f, 0, 4)).LookAt(new Vector3(0.8f, 1.6f, 8)).Wait(0.5f).Press(ActionType.Throw);
        game.Player.WalkTo(new Vector3(0, 0, -2.6f)).LookAt(Scene.Find<StoreTitle>()!.Node.Position).Use().Wait(1);
        studio.Shoot("touch-name");
    }

    private static void Computer(Studio studio, int language, ControlMode mode, string prefix)
    {
        using var game = studio.Store(mode);
        SettingsManager.Instance.SetLanguage(language);
        FinanceManager.Instance.AddLoanFromTemplate(DataManager.Instance.LoanTemplateDB[0]);
        for (int day = 0; day < 4; day++)
        {
            game.Data.TotalDays++;
            StoreManager.Instance.RestartDay();
        }

        game.Hire(EmployeeType.Cashier).Expand(1).Money = 1_234_567.89m;
        game.Run(6);
        game.Player.UseComputer().Click("Add to cart", beside: "Oat Rings").Click("Add to cart", beside: "Whole Milk");
        foreach (string tab in Tabs)
        {
            game.Screen.Click($"Tab_{tab}");
            studio.Shoot($"{prefix}-{tab.ToLowerInvariant()}");
        }
    }
}
