/*
 * Plays scenes through the scripted player or the staff and photographs them on the way. Stocking,
 * Binning and Till mostly show the player's own view, through the Shoot that takes only a name,
 * while Staff waits for each worker to be busy and places a camera beside them. The steps build on
 * one another, since each one starts from where the last left the player, the shelves and the
 * till.
 */
namespace Quorvane.Tallycart.Workbench;

internal static class PlayShots
{
    public static void Stocking(Studio studio)
    {
        using var game = studio.Store();
        var (player, shelf) = (game.Player, game.Shelves[2]);
        // The order has to be delivered before the next step, which looks for a box among those in
        // the game.
        player.Order("Tab_Products", "Oat Rings", "Penne Pasta", "Tomato Soup").WalkTo(new Vector3(-2.4f, 0, -2.4f)).LookAt(new Vector3(-5.5f, 0.4f, -1.4f)).Wait(6);
        // The highest box has none of the others on top of it.
        player.Approach(game.Boxes.MaxBy(box => box.Node.Position.Y)!);
        studio.Shoot("box-card");
        // Stops at five units, so that the picture shows a shelf in the middle of being filled.
        // Fill does the rest afterwards.
        player.Use().Wait(0.6f).Press(ActionType.Open).FaceShelf(shelf).Hold(ActionType.Place, until: () => shelf.Quantity == 5);
        studio.Shoot("stocking");
        player.Fill(shelf).Bin();
        game.StockShelves(0.7f);
        shelf.SetLabel(shelf.Product);
        player.FaceShelf(shelf);
        studio.Shoot("shelves");
        player.Press(ActionType.Price);
        studio.Shoot("price-editor");
        player.Press(ActionType.Return).FaceShelf(game.Shelves[9]).Press(ActionType.Open).Wait(0.5f);
        studio.Shoot("fridge");
        player.Carry(Scene.FindAll<ShelvingUnit>()[3]).LookAt(new Vector3(0, 1, 5)).Wait(0.6f);
        studio.Shoot("carrying");
        player.LookAt(new Vector3(-1.2f, 1, 9)).Wait(0.2f).Press(ActionType.Place);

        foreach (var kind in Resources.LoadAll<Template<Cleanable>>("Cleanables"))
        {
            // Back to the same place for each kind, so that every spot lies 2.2 straight ahead and
            // the pictures can be compared.
            player.WalkTo(new Vector3(0.6f, 0, 1.6f));
            var spot = kind.Spawn(new Vector3(0.6f, 0, 3.8f));
            player.LookAt(spot.Node.Position).Use().Wait(0.8f);
            studio.Shoot($"cleaning-{kind.Name.ToLowerInvariant()}");
            player.Wait(4);
        }
    }

    /// <summary>A box in the hands, and one throw of each kind of box at the trash can, frame by frame.</summary>
    public static void Binning(Studio studio)
    {
        using var game = studio.Store();
        // Positions below are given in the trash can's own space and turned into the world's by
        // ToWorld, so they hold wherever the can stands.
        var (player, can) = (game.Player, Scene.Find<TrashCanLid>()!.Furniture.Node);
        player.PickUp(game.Deliver("Oat Rings", position: can.ToWorld(new Vector3(0, 0.1f, 3)))).Press(ActionType.Open).Wait(0.8f);
        studio.Shoot("held-open-box");
        Toss("binning-box");
        player.PickUp(StoreManager.Instance.FurnitureBoxPrefab.Spawn(can.ToWorld(new Vector3(0, 0.1f, 3)))).Wait(0.5f);
        studio.Shoot("held-furniture-box");
        Toss("binning-furniture-box");

        void Toss(string name)
        {
            player.WalkTo(can.ToWorld(new Vector3(0.3f, 0, 2))).LookAt(can.ToWorld(new Vector3(0, 0.45f, 0.3f))).Wait(0.3f);
            player.Press(ActionType.Throw);
            // Shoot with only a name lets no time pass, so the pictures are 0.1 s apart, from the
            // moment of the throw to 0.7 s after it.
            for (int frame = 0; frame < 8; frame++)
            {
                studio.Shoot($"{name}-{frame}");
                game.Run(0.1f);
            }
        }
    }

    public static void Till(Studio studio)
    {
        using var game = studio.Store().StockShelves();
        game.Player.TurnSign().WorkTheTill(game.Counter);
        // Serves customers until one has paid in cash and one by card. A customer who pays in a
        // way already seen is served all the same, and the new pictures replace the old ones.
        for (HashSet<string> seen = []; seen.Count < 2;)
        {
            game.RunUntil(() => game.Counter.CurrentState == CounterState.Scanning, within: 200);
            studio.Shoot("till-belt");
            // The payment is held out only while ScanAndTakePayment is running, so the picture has
            // to be taken from inside it. Each further call overwrites the file, which leaves the
            // last view of the cash or card in the hand.
            game.Watch = () =>
            {
                if (game.Counter.CurrentCustomer is { } customer && customer.handAttachments.Cash.Active) studio.Shoot("till-paying");
                if (game.Counter.CurrentCustomer is { } payer && payer.handAttachments.Card.Active) studio.Shoot("till-paying-card");
            };
            decimal total = game.Player.ScanAndTakePayment(game.Counter);
            // Without this the watcher would stay on for the rest of the scene.
            game.Watch = null;
            bool isCash = game.Counter.CurrentState == CounterState.CashPay;
            if (isCash) game.Player.GiveChange(ScriptedPlayer.ChangeDue(game.Counter));
            else game.Player.Type(total);
            game.Run(0.4f);
            studio.Shoot(isCash ? "till-cash" : "till-card");
            // The state is noted before the confirming click, while it still tells how this
            // customer pays.
            seen.Add(game.Counter.CurrentState.ToString());
            game.Screen.Click("Device_Confirm");
        }

        game.Player.Wait(1).Press(ActionType.Return).WalkTo(new Vector3(0.6f, 0, 1.6f));
        // The player has left the till, so customers pile up in the line.
        game.RunUntil(() => game.Counter.LiningCustomers.Count >= 3, within: 200);
        game.Customers[1].overheadUI.ShowDialog("Is this line even moving?", 9);
        game.Player.Wait(5).LookAt(new Vector3(2.2f, 1.4f, 4));
        studio.Shoot("queue");
    }

    public static void Staff(Studio studio)
    {
        using var game = studio.Store();
        // Shelves at 0.3 of their capacity leave the stockers something to do.
        FullStore.Stage(game, share: 0.3f);
        // Something for the janitor to clean.
        Resources.LoadAll<Template<Cleanable>>("Cleanables")[2].Spawn(new Vector3(0, 0, 4));
        // Each condition is a visible sign of the work, such as a tool in use or a box in the
        // hands. The delay then carries the worker on to a more telling moment.
        Watch<Janitor>("janitor", janitor => janitor.Node.GetAllInChildren<CleaningTool>().Exists(tool => tool.Node.Active), 0.5f);
        Watch<Sorter>("sorter", sorter => sorter.Node.GetInChildren<Box>() is not null, 2.5f);
        Watch<Stocker>("stocker", stocker => stocker.Node.GetInChildren<Box>() is { IsOpen: true }, 0.7f);
        Watch<Cashier>("cashier", cashier => cashier.Node.Require<Animator>().CurrentState == "Take", 0.4f);
        Watch<Customer>("picking", customer => customer.Node.Require<Animator>().CurrentState.StartsWith("Pick"), 0.6f);

        void Watch<T>(string name, Func<T, bool> isAtWork, float delay) where T : Component
        {
            game.RunUntil(() => Scene.Find(isAtWork) is not null, within: 300);
            var worker = Scene.Find(isAtWork)!.Node;
            game.Run(delay);
            // Both points are worked out after the delay, in the worker's own space, so the camera
            // follows where the worker has gone and turned.
            studio.Shoot(game, $"staff-{name}", worker.ToWorld(new Vector3(2, 1.6f, 0.5f)), worker.ToWorld(new Vector3(0, 1, 0.3f)));
        }
    }
}
