/*
 * Compares the parts of a running game with each other and fails the test with a sentence that
 * names the contradiction. Inspect first rejects logged errors, then, inside a store, checks the
 * player, the boxes and reservations, and the time things take. The store's resting state is
 * checked only while no customer is present. The time limits rely on what earlier frames recorded,
 * so Inspect has to run after every frame.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>What must hold after every frame, whatever the player does.</summary>
public sealed class Inspector(TestGame game)
{
    // In seconds of play. Each is several times what the slowest honest case takes.
    private const float LongestVisit = 600, LongestErrand = 240, LongestClosing = 400;

    /// <summary>
    /// When each subject was first reported to Limit, in game time. An entry lasts only while its
    /// subject is reported in every inspection; after one gap its clock starts again from zero.
    /// </summary>
    private readonly Dictionary<object, double> firstSeen = [];
    private readonly HashSet<object> seenNow = [];

    /// <summary>
    /// Looked up at each use, so that it follows the store that is loaded now.
    /// </summary>
    private static StoreManager Store => StoreManager.Instance;

    public void Inspect()
    {
        Assert.Empty(game.Errors);
        if (!game.IsInStore) return;

        CheckPlayer();
        CheckReservations();
        // Customers rightfully claim shelves, counters and goods, so these must be free only once
        // nobody is left.
        if (Scene.Find<Customer>() is null) CheckCustomersLeftNothingBehind();
        CheckNothingIsStuck();
    }

    private static void Demand(bool condition, string fault)
    {
        if (!condition) Assert.Fail(fault);
    }

    private void CheckPlayer()
    {
        var (player, state) = (game.Player, game.Player.State);
        // A piece of furniture being moved is counted through IsMoving, the rest through the hold
        // point. A box in hand during a move makes two and fails.
        int carried = player.Controller.HoldPoint.Children.Count + Scene.FindAll<Furniture>().Count(piece => piece.IsMoving);
        bool isScreenOpen = Scene.Find<UIPanel>(panel => panel is { pausesPlayer: true, IsVisible: true }) is not null;

        Demand(carried <= 1, "The player carries two things.");
        // These comparisons depend on the order in which PlayerState declares its values. Up to
        // Working, the hands must match the state exactly: one thing in Holding or Moving, none
        // otherwise. Beyond Working only the limit of one applies.
        Demand(state > PlayerState.Working || carried == (state is PlayerState.Holding or PlayerState.Moving ? 1 : 0),
            $"The player is {state} with {carried} things in hand.");
        Demand(state >= PlayerState.Busy || !isScreenOpen, $"The player is {state} under an open screen.");
        // This reads as (state == Paused) == (a menu exists), so a menu without a pause fails just
        // like a pause without a menu. The box checks below use the same form.
        Demand(state == PlayerState.Paused == Scene.Find<PauseMenu>() is not null, $"The pause menu does not match {state}.");
        Demand(state < PlayerState.Working || !Input.IsCursorLocked, $"The cursor is locked while the player is {state}.");
        Demand(FloorPlan.Walkable.Contains(player.Position), $"The player left the world at {player.Position}.");
    }

    private static void CheckReservations()
    {
        var boxes = Scene.FindAll<Box>();
        var racks = Scene.FindAll<Rack>();
        // Only the totals are compared: two reserved shelves with one stocker fail, whichever
        // stocker made the claim.
        Demand(Scene.FindAll<Shelf>().Count(shelf => shelf.IsTargeted) <= Scene.FindAll<Stocker>().Count, "A shelf is reserved for nobody.");
        Demand(racks.Count(rack => rack.IsTargeted) <= Scene.FindAll<Sorter>().Count, "A rack is reserved for nobody.");
        Demand(boxes.Count(box => box.IsStored) == racks.Sum(rack => rack.BoxQuantity), "The racks do not hold the stored boxes.");
        foreach (var box in boxes)
        {
            Demand(box.IsCarriedByEmployee == box.Node.GetInParents<Employee>() is not null, "A box is wrong about being carried.");
            Demand(box.IsStored == box.Node.GetInParents<Rack>() is not null, "A box is wrong about being stored.");
            // The height is dropped because a box may lie on a pile or be falling. The message is
            // built only on failure, not for each box in each frame.
            if (box.IsLoose && !FloorPlan.Walkable.Contains(box.Node.Position.Flatten())) Assert.Fail($"A box left the world at {box.Node.Position}.");
        }
    }

    private static void CheckCustomersLeftNothingBehind()
    {
        Demand(Store.GetNearestThief(Vector3.Zero) is null, "A thief who is gone is still wanted.");
        Demand(Scene.Find<CheckoutItem>() is null, "Goods are left on a belt.");
        Demand(Scene.FindAll<CheckoutCounter>().All(counter => counter is { CurrentState: CounterState.Standby, LiningCustomers: [] }), "A counter waits for nobody.");

        // With nobody to claim them, the pool is every unit that stands in the store; one that is carried is not on sale.
        int onSale = Scene.FindAll<ShelvingUnit>()
            .Where(unit => !unit.IsMoving && Store.IsWithinStore(unit.Node.Position)).Sum(unit => unit.Shelves.Count);
        Demand(Store.TotalShelves == onSale, $"Customers can choose from {Store.TotalShelves} shelves of {onSale}.");
    }

    private void CheckNothingIsStuck()
    {
        seenNow.Clear();
        foreach (var customer in game.Customers) Limit(customer, LongestVisit, "A customer never leaves.");
        foreach (var box in game.Boxes.Where(box => box.IsCarriedByEmployee)) Limit(box, LongestErrand, "An employee never puts a box down.");
        foreach (var spot in Scene.FindAll<Cleanable>().Where(spot => spot.HasCleaner)) Limit(spot, LongestErrand, "A spot never gets clean.");
        // The manager stands in as the subject for the whole mismatch, which may last up to a
        // second while staff come or go.
        if (Scene.FindAll<Employee>().Count != game.Data.HiredEmployees.Count) Limit(EmployeeManager.Instance, 1, "The staff at work are not those on the payroll.");
        if (!TimeManager.Instance.AllowTimeUpdate) Limit(TimeManager.Instance, LongestClosing, "The day does not end.");
        // Removing entries while enumerating the keys is allowed for Dictionary in current .NET,
        // so no copy is needed.
        foreach (var gone in firstSeen.Keys.Where(subject => !seenNow.Contains(subject))) firstSeen.Remove(gone);
    }

    private void Limit(object subject, float seconds, string fault)
    {
        seenNow.Add(subject);
        // TryAdd keeps the earliest time, so the difference is how long the condition has lasted,
        // and zero on the first frame.
        firstSeen.TryAdd(subject, Time.Now);
        Demand(Time.Now - firstSeen[subject] < seconds, fault);
    }
}
