/*
 * Starts the real game on a temporary data folder and gives tests shortcuts for setting up a
 * store. Construction and Restart end at the main menu, and Enter goes on into a slot, which the
 * helpers that work on the store need. Changes to resources go to a private copy that is read at
 * the next Restart, so they have to come before it. Frames pass only through the engine's
 * stepping, and many helpers step or run briefly so that their changes take hold.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Tallycart.Tests;

/// <summary>The shipped game, played through input. Its own members only set a scene up; <see cref="Player"/> and <see cref="Screen"/> play it.</summary>
public sealed class TestGame : TestEngine
{
    private const float FadeSeconds = 1.2f;

    /// <summary>
    /// The shipped folder until the first edit, then the copy.
    /// </summary>
    private string resources = GameContent.ShippedResources;

    /// <summary>
    /// Screen and Player have to exist before Restart, which runs frames that each call on Player.
    /// The control mode is edited before it too, so that the restarted game reads it.
    /// </summary>
    public TestGame(int seed = 1, ControlMode mode = ControlMode.PC) : base(seed)
    {
        (Screen, Player) = (new ScreenUser(this), new ScriptedPlayer(this));
        if (mode != ControlMode.PC) EditResource("GameConfig.json", config => config["controlMode"] = mode.ToString());
        UIEvents.OnMessageLogged += NoteNotice;
        Restart();
    }

    public ScreenUser Screen { get; }
    public ScriptedPlayer Player { get; }

    /// <summary>Every notice raised so far.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>
    /// These look up the running game at each call, so they hold after a Restart, while objects
    /// kept from before it belong to the old game.
    /// </summary>
    public GameData Data => DataManager.Instance.Data;
    public decimal Money { get => DataManager.Instance.PlayerMoney; set => DataManager.Instance.PlayerMoney = value; }
    public string SavePath => Path.Combine(Options.DataFolder, "GameData1.json");
    public bool IsInStore => SceneLoader.CurrentIndex == 1;
    public List<Box> Boxes => Scene.FindAll<Box>();
    public List<Customer> Customers => Scene.FindAll<Customer>();
    public List<Shelf> Shelves => Scene.FindAll<Shelf>();
    public CheckoutCounter Counter => StoreManager.Instance.GetCounterAtIndex(0)!;

    public static TestGame NewStore(int seed = 1, ControlMode mode = ControlMode.PC) => new TestGame(seed, mode).Enter("Slots_NewGame");

    /// <summary>A new store whose customers all share these fields of their traits.</summary>
    public static TestGame NewStoreFor(object trait)
    {
        var game = new TestGame();
        // Merge replaces the fields that the trait names and keeps the others; by Json.NET's
        // default, arrays are appended to.
        game.EditResource("CustomerTraits.json", traits => traits.Children<JObject>().ToList().ForEach(each => each.Merge(JObject.FromObject(trait))));
        return game.Restart().Enter("Slots_NewGame");
    }

    /// <summary>Someone who stands where they are put, with no mind of their own.</summary>
    public static Node Extra(Template person, Vector3 position, float yaw)
    {
        var node = person.Build();
        // Switched off and placed before joining the scene, so it doesn't wander off in between.
        node.Require<Walker>().Enabled = false;
        (node.LocalPosition, node.LocalRotation) = (position, Rotations.Yaw(yaw));
        return Scene.Add(node);
    }

    /// <summary>From the main menu into the first slot.</summary>
    public TestGame Enter(string button = "Slots_Load")
    {
        Screen.Click("Menu_Play").Click(button);
        RunUntil(() => IsInStore);
        // Waits for the fade, so that the caller's first input doesn't fall into it.
        Run(FadeSeconds);
        return this;
    }

    /// <summary>Starts the program anew on the same data folder, without saving.</summary>
    public TestGame Restart()
    {
        // Carried over by hand, so that a test's window size outlasts the restart.
        var size = View.Size;
        Game.Dispose();
        Game = new Game(Options);
        View.Size = size;
        GameContent.Install(resources);
        Run(FadeSeconds);
        return this;
    }

    public TestGame SaveAndReload()
    {
        // Restart doesn't save, so Quit has to come first.
        Game.Quit();
        return Restart().Enter();
    }

    /// <summary>Changes a private copy of the resources, for the next <see cref="Restart"/>.</summary>
    public void EditResource(string file, Action<JToken> edit) => RewriteResource(file, text =>
    {
        var json = JToken.Parse(text);
        edit(json);
        return json.ToString();
    });

    public void RewriteResource(string file, Func<string, string> rewrite)
    {
        // Copies once; later edits work on the same copy and add up.
        if (resources == GameContent.ShippedResources) resources = CopyResources();
        File.WriteAllText(Path.Combine(resources, file), rewrite(File.ReadAllText(Path.Combine(resources, file))));
    }

    public Product Product(string name) => DataManager.Instance.ProductDB.First(product => product.Name == name);

    /// <summary>Drops a box on the shop floor, and lets it settle.</summary>
    public Box Deliver(string product, int? quantity = null, Vector3? position = null)
    {
        // Without a quantity the box comes full.
        var box = Box.SpawnWith(Product(product), quantity ?? Product(product).GetBoxQuantity(), position ?? new Vector3(0.5f, 0.1f, 4.4f));
        Run(0.5f);
        return box;
    }

    public T Furnish<T>(string name, float x, float z, float yaw = 0) where T : Furniture
    {
        var piece = DataManager.Instance.FurnitureDB.First(template => template.Name == name).Spawn(new Vector3(x, 0, z), Rotations.Yaw(yaw));
        Step();
        // Rebuilt once the piece stands, so that paths lead round it. The cast then throws if the
        // named piece is not a T.
        StoreManager.Instance.UpdateNavMeshSurface();
        return (T)piece;
    }

    /// <summary>Fills every empty shelf with licensed products of its section, in turn.</summary>
    public TestGame StockShelves(float share = 1)
    {
        foreach (var shelves in Shelves.Where(shelf => shelf.Product is null).GroupBy(shelf => shelf.DisplaySection))
        {
            var products = DataManager.Instance.ProductDB.Where(p => p.Section == shelves.Key && Data.LicensedProducts.Contains(p.ProductID)).ToList();
            foreach (var (index, shelf) in shelves.Index())
            {
                // Two products on five shelves go A, B, A, B, A. The remainder needs at least one
                // licensed product in each section that has an empty shelf.
                var product = products[index % products.Count];
                // Rounds down but leaves at least one unit: room for 12 at a share of 0.3 gives 3.
                shelf.RestoreProducts(product, Math.Max(1, (int)(product.ShelfQuantity.Volume * share)));
                shelf.UpdateInfoText();
            }
        }

        return this;
    }

    /// <summary>Grants expansions without touching the money.</summary>
    public TestGame Expand(int level)
    {
        while (Data.ExpansionLevel < level)
        {
            // The current level is the index of the next expansion, so going from 0 to 2 buys
            // entries 0 and 1. Its price is put in beforehand and spent by the purchase. A refusal
            // throws, or the loop would never end.
            Money += StoreManager.Instance.Expansions[Data.ExpansionLevel].UnlockPrice;
            if (!StoreManager.Instance.PurchaseExpansion()) throw new PlayException($"Expansion {Data.ExpansionLevel + 1} of {level} could not be bought.");
        }

        Step();
        return this;
    }

    /// <summary>Starts the next day at once, whatever the time.</summary>
    public void NextDay()
    {
        // The day is counted before the restart, so whatever the restart sets up sees the new
        // number.
        Data.TotalDays++;
        StoreManager.Instance.RestartDay();
        Step();
    }

    public TestGame Hire(EmployeeType type, int point = 0)
    {
        var data = new EmployeeData { Type = type, PointIndex = point };
        // Put in beforehand, so that a test can hire whatever money it has.
        Money += EmployeeManager.Instance.GetEmployeePrefab(data)!.Prototype.Cost;
        EmployeeManager.Instance.HireEmployee(data);
        return this;
    }

    /// <summary>The units on shelves, in boxes and in customers' hands.</summary>
    public int CountUnits() =>
        Scene.FindAll<ProductContainer>().Sum(container => container.Quantity) + Customers.Sum(customer => customer.Inventory.Count);

    public override void Dispose()
    {
        // Comes before the base call, which throws if errors were logged and would leave this
        // handler on the static event.
        UIEvents.OnMessageLogged -= NoteNotice;
        base.Dispose();
    }

    /// <summary>
    /// Step calls this after each tick and before Watch, so a watcher finds the player's notes up
    /// to date.
    /// </summary>
    protected override void AfterFrame() => Player.NoteFrame();

    private void NoteNotice(string text, Color? color, float seconds) => Notices.Add(text);

    /// <summary>
    /// The copy lies in the temporary folder, so disposing deletes it too. File.Copy doesn't
    /// overwrite, which suits a copy made once per game.
    /// </summary>
    private string CopyResources()
    {
        string copy = Path.Combine(Folder, "Resources");
        foreach (string file in Directory.GetFiles(resources, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(resources, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
