/*
 * Looks for what a scene change leaves behind: it goes from menu to store, puts the player in the
 * middle of something, leaves for the menu, and repeats this for each pastime. After every round
 * Census compares event handlers and nodes with those of the first menu. The weak references from
 * WatchScene are checked once, at the end, for destroyed nodes that something still holds.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void Going_between_menu_and_store_leaves_nothing_behind_whatever_the_player_was_doing()
    {
        using var game = new TestGame();
        var player = game.Player;
        var freshMenu = Census();
        List<WeakReference> left = [];
        Action[] pastimes =
        [
            () => player.PickUp(game.StockShelves().Expand(1).Hire(EmployeeType.Janitor).Deliver("Oat Rings")).Press(ActionType.Open),
            () => player.Carry(Scene.Find<Fridge>()!),
            () => player.Order("Tab_Products", "Whole Milk").UseComputer("Tab_Cart"),
            () => player.FaceShelf(game.Shelves[0]).Press(ActionType.Price),
            () => player.OpenNameKeyboard(),
            () =>
            {
                player.TurnSign().WorkTheTill(game.Counter);
                game.RunUntil(() => game.Counter.CurrentCustomer is not null, within: 200);
                player.ScanAndTakePayment(game.Counter);
            },
            () => TimeManager.Instance.SetTime(22, 0),
        ];

        foreach (var pastime in pastimes)
        {
            left.AddRange(WatchScene());
            // Only the first pastime gets a new store and the others load a saved one, so the
            // order of the array matters.
            game.Enter(pastime == pastimes[0] ? "New Game" : "Load");
            pastime();
            game.Step(2);
            // Guards the test itself: a pastime that left the player free would prove nothing
            // about leaving in the middle of it.
            Assert.NotEqual(PlayerState.Free, player.State);
            left.AddRange(WatchScene());

            game.Screen.Press(Key.Escape).Click("Main Menu");
            game.RunUntil(() => !game.IsInStore);
            game.Run(1.2f);
            Assert.Equal((freshMenu, 1, false, false), (Census(), Time.Scale, Input.IsTyping, Input.IsCursorLocked));
        }

        // The services of a store are remembered until the next one replaces them.
        game.Enter();
        GC.Collect();
        // Collected targets are null and dropped by OfType, and a node that lives on without being
        // destroyed is allowed.
        Assert.Empty(left.Select(watched => watched.Target).OfType<Node>().Where(node => node.IsDestroyed).Select(node => node.Name));
    }

    /// <summary>Anything that holds on to a part of a scene keeps the root above it alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScene() => [.. Scene.AllNodes().Where(node => node.Parent is null).Select(root => new WeakReference(root))];

    /// <summary>
    /// A field-like event keeps its handlers in a private static field of the same name, which is
    /// null when there are none. If two of these types share an assembly, its events count twice,
    /// but alike in each census. Nodes under a Car are left out.
    /// </summary>
    private static (int Handlers, int Nodes) Census()
    {
        var staticFields = ((Type[])[typeof(Game), typeof(UIEvents), typeof(DataManager), typeof(UIManager)])
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public)
                .Select(e => type.GetField(e.Name, BindingFlags.Static | BindingFlags.NonPublic)));
        return (staticFields.Sum(field => (field!.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0),
            Scene.AllNodes().Count(node => node.GetInParents<Car>() is null));
    }
}
