/*
 * Runs a fixed list of stages against one game, from starting a new store to reloading its save.
 * Play ties a real window to the game, and Run calls the stages in order, stops at the first
 * PlayException and returns whether all of them passed. Stages hand each other nothing but the
 * state of the store, so moving or dropping one changes what the later ones find.
 */
namespace Quorvane.Tallycart.Workbench;

/// <summary>Plays a new store's first day in a real window with real input, and checks each stage as a player would see it.</summary>
internal sealed class FirstDay(TestGame game, Studio studio)
{
    private const float LongestDaySeconds = 1200;
    private static readonly string[] goods = ["Oat Rings", "Berry Jam", "Red Apples"];
    private static readonly Vector3 besideTheBay = new(-2.6f, 0, -2);

    private ScriptedPlayer Player => game.Player;
    private ScreenUser Screen => game.Screen;

    /// <summary>Prints a line for each stage and leaves a picture of it in the folder. Each stage builds on the last, so a failure ends the run.</summary>
    public static bool Play(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        using var game = new TestGame();
        _ = new RealInput(window, game);
        return new FirstDay(game, new Studio(window, folder)).Run();
    }

    private static void Expect(bool condition, string complaint)
    {
        if (!condition) throw new PlayException(complaint);
    }

    private bool Run()
    {
        Action[] stages = [Start, Order, Shelve, Price, Sell, Close, Reload];
        foreach (var (index, stage) in stages.Index())
        {
            try
            {
                stage();
                // A stage that reached its end still fails if the game has reported errors.
                Expect(!game.Errors.Any(), string.Join('\n', game.Errors));
                Console.WriteLine($"pass first day: {stage.Method.Name}");
            }
            catch (PlayException failure)
            {
                Console.WriteLine($"FAIL first day: {stage.Method.Name}\n{failure}");
                return false;
            }
            finally
            {
                // Being in the finally block, this takes a picture of a failed stage too. The
                // index starts at 0, so the first one is "1-Start".
                studio.Shoot($"{index + 1}-{stage.Method.Name}");
            }
        }

        return true;
    }

    private void Start() => game.Enter("Slots_NewGame");

    private void Order()
    {
        // Worked out before ordering and compared exactly, so any charge beyond the sum of these
        // unit prices fails the stage.
        decimal left = game.Money - goods.Sum(name => game.Product(name).UnitPrice());
        Player.Order("Tab_Products", goods).WalkTo(besideTheBay);
        game.RunUntil(() => game.Boxes.Count == goods.Length);
        Player.Wait(2).LookAt(game.Boxes[0].Node.Position);
        Expect(game.Money == left, $"The order left {game.Money}, not {left}.");
    }

    private void Shelve()
    {
        int delivered = game.CountUnits();
        // Takes the highest box first, so that none is pulled from under another. MaxBy gives null
        // once no box is left, which ends the loop; it therefore relies on Bin to remove each
        // emptied box.
        while (game.Boxes.MaxBy(box => box.Node.Position.Y) is { } topmost)
        {
            Player.WalkTo(besideTheBay).PickUp(topmost);
            var box = Player.HeldBox ?? throw new PlayException("The box was not picked up.");
            while (box.Product is { } product) Player.Fill(game.Shelves.First(shelf => shelf.Product is null && shelf.DisplaySection == product.Section));
            Player.Bin();
        }

        // The units were counted while still in their boxes, so one lost or left over on the way
        // shows up here.
        Expect(game.Shelves.Sum(shelf => shelf.Quantity) == delivered, "Not all that was delivered is on the shelves.");
    }

    private void Price()
    {
        var shelf = game.Shelves.First(shelf => shelf.Product?.Name == goods[0]);
        string tag = shelf.infoText!.Text;
        Player.SetPrice(shelf, shelf.Product!.MarketPrice * 0.9m);
        Expect(shelf.infoText.Text != tag, "The tag kept its price.");
    }

    private void Sell()
    {
        HashSet<bool> paidCash = [];
        Player.TurnSign().WorkTheTill(game.Counter);
        while (true)
        {
            // Ends either with a customer to serve or with the day's summary, so the summary is
            // tested before CurrentCustomer is used.
            game.RunUntil(() => game.Counter.CurrentState != CounterState.Standby || IsSummaryShowing(), LongestDaySeconds);
            if (IsSummaryShowing()) break;

            decimal before = game.Money;
            // Read before serving, while the customer is still at the counter.
            paidCash.Add(game.Counter.CurrentCustomer!.PrefersCash);
            Player.Serve(game.Counter);
            Expect(game.Money > before, "A sale brought no money.");
        }

        // A set of bools holds two entries only when both true and false were added.
        Expect(paidCash.Count == 2, "The day did not see both cash and card.");
    }

    private void Close()
    {
        Screen.Click("Continue");
        Player.Wait(1).Press(ActionType.Return).Wait(1);
        // Matches any time from 8:00 to 8:09, since the clock may have moved during the wait.
        Expect(Screen.VisibleText.Contains("Day 2 8:0"), "The second day has not begun.");
    }

    private void Reload()
    {
        // Taken before the save and compared as one value after the restart, so a change in either
        // part fails.
        var before = (game.Money, game.CountUnits());
        Screen.Press(Key.Escape).Click("Save").Click("Quit");
        // The click leads to a request to quit, and the restart waits until that has been made.
        game.RunUntil(() => Game.IsQuitRequested);
        game.Restart().Enter();
        Expect((game.Money, game.CountUnits()) == before, "The store came back with other money or goods.");
    }

    private bool IsSummaryShowing() => Screen.IsShowing<SummaryScreen>();
}
