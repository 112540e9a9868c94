/*
 * Turns the player's state into lists of moves and carries the moves out through the scripted
 * player and the screen. TakeTurn draws from one of the lists, and Attempt runs what it drew.
 * While a move steps the game, AfterFrame can add inputs or throw a PlayException, so a move may
 * end at any frame. Pick and Any throw the same exception when nothing fits, so moves name their
 * targets without checking first. What a move leaves open or in hand falls to a later move or to
 * GetFree.
 */
namespace Quorvane.Tallycart.Tests;

public sealed partial class RandomPlayer
{
    private static readonly string[] Tabs = ["Tab_Products", "Tab_Furniture", "Tab_Cart", "Tab_Licenses", "Tab_Expansions", "Tab_Staff", "Tab_Bills", "Tab_Loans"];

    // A move that is listed twice is made twice as often.
    private Action[] FreeMoves =>
    [
        TurnSign, OrderGoods, OrderGoods, OrderFurniture, Browse, HireOrFire, FetchBox, FetchBox, FetchBox, FetchBox, TakeFromRack, EditShelf, EditShelf,
        MoveFurnitureInUse, MoveFurnitureInUse, Unpack, Unpack, Clean, Clean, UseAnything,
    ];

    /// <summary>What the moment calls for, and would pass before it came up by chance.</summary>
    private Action[] Opportunities =>
        Scene.Find<Thief>() is not null ? [ChaseThief, MoveFurnitureInUse]
        : Scene.Find<StoreSign>()!.Node.LocalRotation == Quaternion.Identity ? [TurnSign]
        : Scene.Find<CheckoutCounter>(counter => counter is { HasCashier: false, CurrentCustomer: not null }) is not null ? [Serve, Serve, FumbleAtTill, HireOrFire]
        : [];

    private Action[] BoxMoves => [Shelve, Shelve, TakeFromShelf, PutOnRack, Bin];
    private Action[] FurnitureMoves => [PutDown, PutDown, Pack];
    /// <summary>
    /// Serves the 15 percent of draws that ignore the state, and the states that have no list of
    /// their own, such as Paused.
    /// </summary>
    private Action[] AnytimeMoves => [Mash, Mash, Idle, Idle, Wander, Pause, game.Game.SendToBackground];

    private void TurnSign() => Player.TurnSign();

    private void OrderGoods()
    {
        if (game.Boxes.Count(box => box.IsLoose) > 25) return;
        var products = DataManager.Instance.ProductDB.Where(product => game.Data.LicensedProducts.Contains(product.ProductID)).ToArray();
        // GetItems draws with replacement, so one order can name the same product two or three
        // times.
        Player.Order("Tab_Products", random.GetItems(products, 3).Select(product => product.Name));
    }

    private void OrderFurniture()
    {
        if (Scene.Find<FurnitureBox>() is null) Player.Order("Tab_Furniture", Pick(DataManager.Instance.FurnitureDB).Name);
    }

    private void Browse()
    {
        Player.UseComputer(Pick(Tabs));
        ClickAround();
    }

    private void HireOrFire()
    {
        Player.UseComputer("Tab_Staff");
        for (int clicks = random.Next(1, 6); clicks > 0; clicks--)
        {
            // The card is drawn once per round, so the repeated clicks below all go to the same
            // one, about two seconds apart at most.
            var card = Any<EmployeeListing>();
            do
            {
                Screen.Click(card.hireButton);
                game.Run(random.NextSingle() * 2);
            }
            while (Chance(0.4f));
        }
    }

    private void FetchBox()
    {
        // Preferably one that an employee is after.
        Player.PickUp(Chance(0.3f) ? NearestToSomebody<Box>() : Any<Box>(box => box.IsLoose));
        if (Player.HeldBox is { Quantity: > 0 } && Chance(0.7f)) Shelve();
    }

    private void Shelve()
    {
        var product = Player.HeldBox?.Product;
        // Shelves of the right section qualify if they have no product or this one. Each other
        // shelf gets in with a chance of 2 in 100, so a box is sometimes taken to a wrong one.
        Player.Fill(Any<Shelf>(shelf => shelf.DisplaySection == product?.Section && (shelf.Product ?? product) == product || Chance(0.02f)));
        if (Player.HeldBox?.Quantity == 0) Bin();
    }

    private void TakeFromShelf()
    {
        if (Player.HeldBox is { IsOpen: false }) Player.Press(ActionType.Open);
        Player.FaceShelf(Any<Shelf>(shelf => shelf.Quantity > 0)).Hold(ActionType.Take, until: () => Chance(0.03f));
    }

    private void PutOnRack() => Player.FaceRack(Any<Rack>()).Press(ActionType.Place);

    private void TakeFromRack() => Player.FaceRack(Any<Rack>(rack => rack.BoxQuantity > 0)).Press(ActionType.Take);

    private void Bin() => Player.Bin();

    private void EditShelf()
    {
        var shelf = Any<Shelf>();
        Player.FaceShelf(shelf).Press(shelf.Product is null ? ActionType.Label : ActionType.Price);
        // Pick throws on an empty list, so the count is checked first to let the move go on
        // without labels.
        if (Scene.FindAll<StorageProductUI>() is { Count: > 0 } labels && Screen.IsShowing<LabelCustomizer>()) Screen.Click(Pick(labels).Widget);
        if (Chance(0.5f)) ClickAround();
    }

    private void MoveFurnitureInUse()
    {
        Player.Carry(NearestToSomebody<Furniture>());
        if (Chance(0.25f)) Pack();
        else Player.Press(ActionType.Place);
    }

    private void Pack() => Player.Press(ActionType.Pack);

    private void Unpack()
    {
        Player.PickUp(Any<FurnitureBox>());
        PutDown();
    }

    private void PutDown()
    {
        Player.WalkTo(Somewhere());
        if (Player.Offered.Contains(ActionType.Open)) Player.Press(ActionType.Open).Wait(0.8f);
        // Places the furniture in six tries at most. If none succeeds, it stays in hand for a
        // later turn.
        for (int tries = 0; tries < 6 && Player.State == PlayerState.Moving; tries++)
        {
            LookAround();
            if (Chance(0.5f)) Player.Press(ActionType.Rotate).Wait(random.NextSingle());
            Player.Press(ActionType.Place);
        }
    }

    private void Clean()
    {
        do Player.Clean(Any<Cleanable>());
        while (Chance(0.7f));
    }

    /// <summary>
    /// Goes on until no customer comes up within 8 seconds or the attention runs out. The 900
    /// frames of a calm move last 3.6 seconds at 0.004 a frame and 90 at 0.1.
    /// </summary>
    private void Serve()
    {
        var counter = Any<CheckoutCounter>(counter => counter is { HasCashier: false, LiningCustomers.Count: > 0 });
        Player.WorkTheTill(counter);
        while (game.TryRunUntil(() => counter.CurrentCustomer is not null, within: 8)) Player.Serve(counter);
    }

    private void FumbleAtTill()
    {
        var counter = Any<CheckoutCounter>(counter => counter.CurrentCustomer is not null);
        Player.WorkTheTill(counter).ScanAndTakePayment(counter);
        ClickAround();
        Screen.Click("Device_Confirm");
    }

    /// <summary>
    /// The thief may be gone after any attempt, so that is checked before each one. While it stays,
    /// 0.8 / 0.2 makes four attempts on average.
    /// </summary>
    private void ChaseThief()
    {
        var thief = Any<Thief>();
        while (thief.Exists() && Chance(0.8f)) Player.Approach(thief).Use();
    }

    /// <summary>Doors and the name sign among the rest.</summary>
    private void UseAnything()
    {
        var kind = Pick([typeof(HingedDoor), typeof(StoreTitle), typeof(UnitWithDoors), typeof(CheckoutCounter)]);
        Player.Approach(Any<Interactable>(kind.IsInstanceOfType)).Use();
        Mash();
    }

    private void Mash()
    {
        // Stays raised until the next Attempt sets it. The 5 to 39 frames below are 22 on average,
        // so about 11 of them get inputs.
        twitchChance = MashChance;
        game.Step(random.Next(5, 40));
    }

    private void Idle() => game.Step(random.Next(300));

    private void Wander()
    {
        Player.WalkTo(Somewhere());
        LookAround();
    }

    private void Pause()
    {
        Screen.Press(Key.Escape);
        ClickAround();
    }

    private void ClickAround()
    {
        for (int clicks = random.Next(1, 8); clicks > 0; clicks--)
        {
            // The controls are read anew for each click, since the last one may have changed the
            // screen.
            Poke(ScreenUser.PixelOf(Pick(Controls())));
            game.Step(random.Next(1, 8));
        }
    }

    private void LookAround() => Player.LookAt(View.Position + Rotations.Euler(random.Next(-30, 45), random.Next(360), 0).Rotate(Vector3.UnitZ * 3));

    private Vector3 Somewhere()
    {
        bool hasRack = Scene.Find<StorageRack>(rack => rack.IsMoving) is not null;
        var area = hasRack
            ? FloorPlan.Warehouse
            : Pick([FloorPlan.Shop, FloorPlan.Shop, FloorPlan.SalesFloor, FloorPlan.SalesFloor, FloorPlan.Warehouse, FloorPlan.Street]);
        return (area.Min + area.Size * new Vector3(random.NextSingle(), 0, random.NextSingle())).Flatten();
    }

    private T NearestToSomebody<T>() where T : Component
    {
        var somebody = Any<Walker>().Node.Position;
        // Take(1) leaves an empty list when there is no such thing, so Pick throws the
        // PlayException that Attempt catches, where First would throw one that it doesn't.
        return Pick([.. Scene.FindAll<T>().OrderBy(thing => Vector3.Distance(thing.Node.Position, somebody)).Take(1)]);
    }
}
