/*
 * Assembles the store as one tree of nodes: the services first, then the counter, the desk, the
 * dirt and the scenery, and last the first furniture, the player and the screens. Clock, Store,
 * Finance and Staff each return a node with its manager already set up. The Expansion components
 * link two branches, as they sit on the lots in the scenery and also go to StoreManager in a list.
 * With returns the node it is called on, for chaining, while Add returns what was added, so a
 * child can be attached and referred to in one step.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The store. The order of its children is the order in which they are created and started.</summary>
internal static class StoreScene
{
    /// <summary>The morning sun shines over the park, on to the shop front.</summary>
    public const float SunHeading = 32;

    /// <summary>Puts the sunset shortly before the lamps come on.</summary>
    private const float SunAtMidnight = -106;

    public static Node Build()
    {
        var lots = Premises.Expansions();
        // Lots and records are paired by position, so both must come in the same order. Zip stops
        // at the end of the shorter one, and a lot left without a record gets no Expansion.
        // Filling the list runs the Add calls at once, so the components are on their lots before
        // the scenery is put together.
        List<Expansion> expansions = [.. lots.Zip(Resources.LoadAll<ExpansionRecord>("Expansions"), (lot, terms) => lot.Add(terms.ToComponent()))];
        // The outdoors, the shell and the lots must be in here before NightLightsIn looks through
        // the scenery for the LightEmitter below.
        var scenery = new Node("Scenery").With(Outdoors.Build(), Premises.Shell()).With(lots);

        return new Node("Store").With(
                new Node("Data")
                {
                    new DataManager { levelUpMessage = Strings.World("Notice_LevelUp"), partlyRestoredMessage = Strings.World("Notice_PartlyRestored") },
                    new Weather(),
                },
                Clock(), Store(expansions), Finance(), Staff(),
                new Node("Missions") { new MissionManager { rewardCollectedMessage = Strings.World("Notice_Reward") } },
                new Node("Warehouse") { new WarehouseManager { warehouseBounds = Warehouse } },
                StoreSigns.Name(),
                StoreSigns.Open(),
                Counter.Build(3, 2.6f, -90),
                OfficeDesk.Build().Placed(-4.5f, 1.4f, 90),
                Premises.DirtSpawner(Shop, interval: 42, Dirt.Litter, Dirt.Spill),
                Premises.DirtSpawner(Area(-3, Kerb, 9, 0), interval: 150, Dirt.Leaves),
                scenery.With(new LightEmitter { lightObjects = Piece.NightLightsIn(scenery) }))
            .With(FirstFurniture())
            .With(Player.Build().Placed(0.4f, 1.9f, yaw: -62), StoreScreens.Build());
    }

    private static IEnumerable<Node> FirstFurniture() =>
        [Unit(1, -2.6f, 7.5f, 180), Unit(1, -1.1f, 7.5f, 180), Unit(4, -4.5f, 4.7f, 90), Unit(6, -1.2f, 4.4f, 180), Unit(8, -4.5f, 3, 90)];

    /// <summary>
    /// The id picks the template: Unit(4, -4.5f, 4.7f, 90) builds "Furnitures/4" at x -4.5 and z
    /// 4.7, turned by 90 degrees. A template can be built more than once, as id 1 is.
    /// </summary>
    private static Node Unit(int id, float x, float z, float yaw) => Resources.Load<Template<Furniture>>($"Furnitures/{id}").Build().Placed(x, z, yaw);

    private static Node Clock() => new("Clock")
    {
        new TimeManager
        {
            // From 19:30 to 6:00, so the range runs over midnight and its end is the smaller time.
            nightTime = new TimeRange(19, 30, 6, 0),
            sunMidnightOffset = SunAtMidnight,
            sunDirectionOffset = SunHeading,
            emissiveMaterials = [Modelling.NightLit],
            dayFogColor = Outdoors.DayFog,
            nightFogColor = Outdoors.NightFog,
        },
    };

    private static Node Store(List<Expansion> expansions)
    {
        // The node has to exist before the manager, because the manager's initializer below hangs
        // the delivery point and the spawn points on it.
        var store = new Node("Store service") { new NavSurface { Bounds = Walkable, GroundLayers = GameConfig.Instance.GroundLayer } };
        // Each point is added to the tree and handed to the manager in the same expression, so the
        // manager refers to the very nodes that stand in the scene.
        return store.With(new StoreManager
        {
            insufficientFundsMessage = Strings.World("Notice_NoMoney"),
            storeBounds = SalesFloor,
            deliveryPoint = store.Add(new Node("Delivery point", DeliveryBay.Center with { Y = 0.9f })),
            spawnPoints = [.. Alleys.Where(IsOnOurSide).Select(alley => store.Add(SpawnPoint(alley)))],
            customerPrefabs = Customers.All(),
            expansions = expansions,
        });

        // Cars stop for nobody, so no customer's way leads over the road.
        static bool IsOnOurSide(Bounds alley) => alley.Center.Z > Kerb;
        // Half a metre inside the alley's edge with the greatest Z, in the middle of its width.
        static Node SpawnPoint(Bounds alley) => new Node("Spawn point").Placed(alley.Center.X, alley.Max.Z - 0.5f, 180);
    }

    private static Node Finance() => new("Finance")
    {
        new FinanceManager
        {
            // StoreManager and EmployeeManager use the same entry, so a new wording shows in all
            // three places.
            insufficientFundsMessage = Strings.World("Notice_NoMoney"),
            activeLoanMessage = Strings.World("Notice_LoanRunning"),
            recurringBills = Catalogue.RecurringBills,
        },
    };

    private static Node Staff()
    {
        var staff = new Node("Staff");
        // Turns each tuple into a child of the staff node and returns the nodes in the order
        // given, so (4.2f, 6.8f, -90) becomes a spot at x 4.2 and z 6.8, turned by -90 degrees.
        // The array is filled at once, which puts the spots in the tree before EmployeeManager is
        // attached.
        Node[] Spots(params (float X, float Z, float Yaw)[] spots) => [.. spots.Select(spot => staff.Add(new Node("Spot").Placed(spot.X, spot.Z, spot.Yaw)))];

        return staff.With(new EmployeeManager
        {
            hiredMessage = Strings.World("Notice_Hired"),
            firedMessage = Strings.World("Notice_Fired"),
            warehouseLockedMessage = Strings.World("Notice_WarehouseLocked"),
            insufficientFundsMessage = Strings.World("Notice_NoMoney"),
            noCounterMessage = Strings.World("Notice_NoCounter"),
            noPointMessage = Strings.World("Notice_NoSpot"),
            janitorPoints = Spots((-3, 0.7f, 0), (4.2f, 6.8f, -90)),
            sorterPoints = Spots((-7.2f, 0.8f, 0), (-6.2f, 0.8f, 0)),
            stockerPoints = Spots((-5.8f, 4.8f, -90), (-5.8f, 3.8f, -90)),
            securityPoints = Spots((-1.5f, 0.7f, 0), (2.4f, -0.9f, -90)),
            employeePrefabs = StaffMembers.All,
        });
    }

    /// <summary>
    /// Sets the shared Atmosphere when it is created. It belongs to the first child of the store,
    /// so the light bounds, the fog and the overlay layer are set before the later children are
    /// created. The fog starts with the day colour, which the clock is given as well.
    /// </summary>
    private sealed class Weather : Component
    {
        protected override void OnCreate() =>
            (Atmosphere.LitBounds, Atmosphere.FogColor, Atmosphere.OverlayLayers) = (Outdoors.LitBounds, Outdoors.DayFog, GameConfig.Instance.HeldObjectLayer);
    }
}
