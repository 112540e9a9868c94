namespace Quorvane.Tallycart.Tests;

public sealed class LayoutTests
{
    private const float LeastShrink = 0.85f;

    public static MatrixTheoryData<int, ControlMode> Setups => new([0, 1, 2], [ControlMode.PC, ControlMode.Mobile]);

    [Theory]
    [MemberData(nameof(Setups))]
    public void No_text_is_squeezed_and_nothing_leaves_the_window(int language, ControlMode mode)
    {
        using var game = new TestGame(mode: mode);
        SettingsManager.Instance.SetLanguage(language);
        Check(game);
        game.Screen.Click("Menu_Settings");
        Check(game);
        game.Screen.Click("Close").Click("Menu_Play");
        Check(game);
        game.Screen.Click("Close");

        game.Enter("Slots_NewGame").StockShelves().Money = 9_999_999;
        foreach (var license in DataManager.Instance.LicenseDB.Skip(1).SkipLast(1)) StoreManager.Instance.PurchaseLicense(license);
        FinanceManager.Instance.AddLoanFromTemplate(DataManager.Instance.LoanTemplateDB[^1]);
        for (game.Data.TotalDays = 2; game.Data.TotalDays < 6; game.Data.TotalDays++) StoreManager.Instance.RestartDay();
        game.Player.UseComputer().Click("Add to cart", beside: "Oat Rings");
        Check(game);
        foreach (string tab in (string[])["Furniture", "Cart", "Licenses", "Expansions", "Staff", "Bills", "Loans"])
        {
            game.Screen.Click($"Tab_{tab}");
            Check(game);
        }

        game.Player.Press(ActionType.Return).FaceShelf(game.Shelves[2]).Press(ActionType.Price);
        Check(game);
        game.Player.Press(ActionType.Return).WalkTo(new Vector3(0.5f, 0, 6.4f)).PickUp(game.Deliver("Oat Rings")).Press(ActionType.Open).FaceShelf(game.Shelves[2]);
        Check(game);
        game.Screen.Press(Key.Escape);
        Check(game);
        game.Screen.Press(Key.Escape);
        TimeManager.Instance.SetTime(22, 0);
        game.Step(3);
        Check(game);
    }

    private static void Check(TestGame game)
    {
        foreach (var size in (Vector2[])[new(800, 600), new(1920, 1080), new(2560, 1080), new(2340, 1080), new(1280, 720)])
        {
            View.Size = size;
            game.Step();
            foreach (var widget in game.Screen.Visible.Where(widget => widget is Label { Text: not "" } or Button && widget.GetInParents<CheckoutDevice>() is null))
            {
                string what = $"'{ScreenUser.TextOf(widget)}' at {size}";
                if (widget is Label label) Assert.True(label.FitScale >= LeastShrink, $"{what} is squeezed to {label.FitScale}");
                if (widget is Button) Assert.True(Math.Min(widget.Rect.Width, widget.Rect.Height) >= 48, $"{what} is too small to touch");
                var room = widget.GetAncestor<ScrollList>() is { } list ? list.Rect with { Top = float.MinValue, Bottom = float.MaxValue } : Screen.Root!.Rect;
                Assert.True(room.Contains(widget.Rect), $"{what} sticks out");
            }
        }
    }
}
