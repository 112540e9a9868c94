/*
 * Performs the everyday work of a store as chains of walking, looking and pressing. Most chores
 * follow one pattern: walk to a spot given in the thing's own coordinates, look at a point on it,
 * then use it or press an offered action, and wait until the game has caught up. Serving a
 * customer joins several of them: the goods are scanned, the payment taken, the amounts read off
 * the monitor, and the change or total entered before confirming. WorkTheTill has to come before
 * that, since items are tapped where the till's view shows them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Tallycart.Tests;

public sealed partial class ScriptedPlayer
{
    private const float SlideSeconds = 0.6f;
    /// <summary>
    /// Twelve places round a thing stand 30 degrees apart, as turn * 360 / 12 gives 0, 30, 60 and
    /// so on up to 330.
    /// </summary>
    private const int ViewsTried = 12;
    private const float ViewDistance = 1.65f;

    /// <summary>
    /// Looked up afresh on each read, and null when no box is at the hold point.
    /// </summary>
    public Box? HeldBox => Controller.HoldPoint.GetInChildren<Box>();

    /// <summary>Walks to within a distance of something, from where the player stands, and looks at its middle.</summary>
    public ScriptedPlayer Approach(Component thing, float distance = 1.9f) => WalkTo(thing.Node.Position, distance).LookAt(MiddleOf(thing));

    /// <summary>The places to stand from which the crosshair finds a thing on the floor, and not what is around it.</summary>
    public IEnumerable<Vector3> ViewsOf(Interactable thing) =>
        from turn in Enumerable.Range(0, ViewsTried)
        let place = thing.Node.Position.Flatten() + Rotations.Yaw(turn * 360f / ViewsTried).Rotate(Vector3.UnitZ) * ViewDistance
        let eye = place with { Y = Controller.playerCamera.Position.Y }
        where Physics.Raycast(new Ray(eye, (thing.Node.Position + Vector3.UnitY * 0.1f - eye).Normalized()), 3, GameConfig.Instance.InteractableLayer)?.Node == thing.Node
        where Navigation.NearestPoint(place, 0.1f) is not null
        select place;

    /// <summary>
    /// Picks the nearest of the places with a clear view. If there is none, the player's own
    /// position stands in and no error is raised. The player is not turned, so a LookAt has to
    /// follow.
    /// </summary>
    public ScriptedPlayer WalkUpTo(Interactable thing) => WalkTo(ViewsOf(thing).DefaultIfEmpty(Position).MinBy(place => Vector3.Distance(place, Position)));

    /// <summary>
    /// Stands 1.9 in front of the unit, level with the shelf's own column; flattening drops the
    /// shelf's height from the place to stand but not from the point looked at.
    /// </summary>
    public ScriptedPlayer FaceShelf(Shelf shelf) =>
        WalkTo(shelf.ShelvingUnit.Node.ToWorld(shelf.Node.LocalPosition.Flatten() + Vector3.UnitZ * 1.9f)).LookAt(shelf.Node.ToWorld(new Vector3(0, 0.16f, 0.19f)));

    public ScriptedPlayer FaceRack(Rack rack) => WalkTo(rack.Node.ToWorld(Vector3.UnitZ * 1.9f)).LookAt(rack.Node.ToWorld(new Vector3(0, 0.45f, 0.25f)));

    public ScriptedPlayer PickUp(Interactable box) => Approach(box).Use().Wait(0.5f);

    /// <summary>
    /// The hold of 1.2 seconds is what lifts furniture; a short use would not.
    /// </summary>
    public ScriptedPlayer Carry(Furniture piece) => WalkTo(piece.Node.ToWorld(Vector3.UnitZ * 1.8f)).LookAt(MiddleOf(piece)).Use(hold: 1.2f);

    /// <summary>Walks up to the store's name over the door and opens its keyboard.</summary>
    public ScriptedPlayer OpenNameKeyboard() => WalkTo(new Vector3(0, 0, -2.6f)).LookAt(Scene.Find<StoreTitle>()!.Node.Position).Use();

    public ScriptedPlayer TurnSign() => WalkTo(new Vector3(1, 0, 1.8f)).LookAt(Scene.Find<StoreSign>()!.Node.Position).Use().Wait(SlideSeconds);

    public ScriptedPlayer Clean(Cleanable spot)
    {
        WalkTo(spot.Node.Position, 2).LookAt(spot.Node.Position + Vector3.UnitY * 0.1f).Use();
        game.RunUntil(() => State != PlayerState.Working);
        return this;
    }

    /// <summary>
    /// Returns the screen rather than the player, so that clicks can follow. The computer stays
    /// open until the caller presses Return, as Order does.
    /// </summary>
    public ScreenUser UseComputer(string tab = "Tab_Products")
    {
        WalkTo(PC.Instance.Node.ToWorld(Vector3.UnitZ * 1.4f)).LookAt(MiddleOf(PC.Instance)).Use();
        // Return being offered shows that the computer has opened; a tab clicked earlier might not
        // be there yet.
        game.RunUntil(() => Offered.Contains(ActionType.Return));
        return Screen.Click(tab);
    }

    /// <summary>One box or piece of each.</summary>
    public ScriptedPlayer Order(string tab, params IEnumerable<string> names)
    {
        UseComputer(tab);
        foreach (string name in names) Screen.Click("Add to cart", beside: name);
        Screen.Click("Tab_Cart").Click("Cart_Checkout");
        return Press(ActionType.Return);
    }

    /// <summary>Empties the held box onto the shelf, as far as there is room.</summary>
    public ScriptedPlayer Fill(Shelf shelf)
    {
        var box = HeldBox ?? throw new PlayException("No box in hand.");
        if (!box.IsOpen) Press(ActionType.Open);
        // Place is held until the box is empty, the shelf is full or the player no longer holds
        // anything. Fullness is only asked of a shelf with something on it, so an empty one never
        // ends the hold by that test.
        return FaceShelf(shelf).Hold(ActionType.Place, until: () => box.Quantity == 0 || shelf.Quantity > 0 && shelf.IsFull || State != PlayerState.Holding);
    }

    public ScriptedPlayer SetPrice(Shelf shelf, decimal price)
    {
        FaceShelf(shelf).Press(ActionType.Price);
        // The slider counts in cents: a price of 2.50 is set as 250.
        Screen.Slide(0, (float)price * 100).Click("Price_Confirm");
        return this;
    }

    public ScriptedPlayer Bin()
    {
        var can = Scene.Find<TrashCanLid>()?.Node ?? throw new PlayException("There is no trash can.");
        WalkTo(can.ToWorld(Vector3.UnitZ * 2.2f)).LookAt(can.Position + Vector3.UnitY * 0.5f).Wait(0.4f);
        return Press(ActionType.Throw).Wait(1.2f);
    }

    public ScriptedPlayer WorkTheTill(CheckoutCounter counter)
    {
        WalkTo(counter.Node.ToWorld(new Vector3(0, 0, 1.5f))).LookAt(MiddleOf(counter)).Use();
        // Taps at the till turn positions into pixels through the view, so the camera has to come
        // to rest first.
        game.RunUntil(() => !View.IsBlending);
        return this;
    }

    /// <summary>Scans all that is on the belt and takes the customer's cash or card. Returns the total.</summary>
    public decimal ScanAndTakePayment(CheckoutCounter counter)
    {
        // Kept from the start, because the payment is taken from this customer's hand after the
        // scanning.
        var customer = counter.CurrentCustomer ?? throw new PlayException("Nobody is at the counter.");
        game.RunUntil(() => counter.CurrentState != CounterState.Placing, within: 90); // a big basket on a full belt
        game.RunUntil(() =>
        {
            if (counter.CurrentState != CounterState.Scanning) return true;
            // Only items within 2 of this counter are tapped, which leaves out those at another
            // till. The list is taken anew on each pass, until the counter leaves the scanning
            // state.
            foreach (var item in Scene.FindAll<CheckoutItem>().Where(item => Vector3.Distance(item.Node.Position, counter.Node.Position) < 2)) TapOn(item);
            return false;
        });

        game.Run(0.4f);
        TapOn((customer.PrefersCash ? customer.handAttachments.Cash : customer.handAttachments.Card).Require<BoxCollider>());
        game.Run(SlideSeconds);
        // The total is the topmost amount; a monitor without amounts gives 0.
        return ReadMonitor(counter).FirstOrDefault();
    }

    /// <summary>Serves the customer at the counter correctly, reading the change off the counter's monitor.</summary>
    public void Serve(CheckoutCounter counter)
    {
        // The payment must be taken first, as it brings the counter to the state that decides
        // between change and typing. In a state other than those two, nothing is confirmed.
        decimal total = ScanAndTakePayment(counter);
        if (counter.CurrentState == CounterState.CashPay) GiveChange(ChangeDue(counter));
        else if (counter.CurrentState == CounterState.CardPay) Type(total);
        else return;

        Screen.Click("Device_Confirm");
        game.RunUntil(() => counter.CurrentState == CounterState.Standby);
        game.Run(SlideSeconds);
    }

    /// <summary>The amounts on the counter's monitor, from the top. For cash: the total, what was handed over, the change due and the change drawn.</summary>
    public static decimal[] ReadMonitor(CheckoutCounter counter) =>
        [.. Regex.Matches(counter.monitor.monitorText.Text, @"(?<=\$)-?[\d.,]+").Select(amount => decimal.Parse(amount.Value, Localizer.Culture))];

    /// <summary>
    /// Matches exactly four amounts and takes the third: 12.50, 20.00, 7.50 and 0.00 give 7.50. A
    /// card payment, or a monitor read too early, throws.
    /// </summary>
    public static decimal ChangeDue(CheckoutCounter counter) =>
        ReadMonitor(counter) is [_, _, var due, _] ? due : throw new PlayException("The monitor shows no change.");

    public void GiveChange(decimal amount)
    {
        int cents = (int)(amount * 100);
        // Takes as many of each piece as fit, in the order listed, so the list has to run from
        // large to small. With pieces of 500, 200 and 50, a change of 7.50 is 750 cents: one 500,
        // one 200 and one 50.
        foreach (var piece in GameConfig.Instance.ActiveCurrency.denominations)
        {
            for (; cents >= piece.value; cents -= piece.value) Screen.Click($"Money {piece.value}");
        }
    }

    public void Type(decimal amount)
    {
        // The invariant culture writes a point in any language, and two decimals are always typed:
        // 7.5 becomes the buttons 7, ., 5 and 0.
        foreach (char key in amount.ToString("0.00", CultureInfo.InvariantCulture)) Screen.Click(key.ToString());
    }

    /// <summary>
    /// The collider's centre is in the node's own coordinates, so it is carried into the world. The
    /// collider must sit on the thing's own node.
    /// </summary>
    private static Vector3 MiddleOf(Component thing) => thing.Node.ToWorld(thing.Node.Require<Collider>().Center);

    private void TapOn(Component thing)
    {
        // An item may vanish while the ones before it are tapped, as time runs on after each tap;
        // it is then passed over, as is a thing with no pixel in the view.
        if (thing.Exists() && View.ToPixel(MiddleOf(thing)) is { } pixel) Screen.Tap(pixel);
        game.Run(0.3f);
    }
}
