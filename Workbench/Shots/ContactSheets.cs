/*
 * Spawns rows of models on the street before the store, photographs them and destroys them again.
 * Street opens a store at a fixed hour, and Sheet does the rest for each picture. The line-ups
 * arrive as lazy sequences, so nothing is spawned until Sheet walks through them. MotionShots uses
 * Street and Sheet too.
 */
namespace Quorvane.Tallycart.Workbench;

/// <summary>Everything of a kind, lined up on the street.</summary>
internal static class ContactSheets
{
    public static void Things(Studio studio)
    {
        using var game = Street(studio);
        // Thirteen to a row: product 14 is in column 1 of row 1, at x = -1.3 and y = 1.57. The
        // backdrop joins the sequence so that it is destroyed with the products.
        Sheet(studio, game, "sheet-products", DataManager.Instance.ProductDB.Select((product, i) =>
            product.Model!.SpawnNode(new Vector3((i % 13 - 6) * 0.26f, 1.9f - i / 13 * 0.33f, -8), Rotations.Yaw(195))).Append(Backdrop()),
            new(0, 1.4f, -12.2f), new(0, 1.36f, -8), 27);
        // Each row of five stands 2.6 nearer the camera and 1 further along x, so that it does not
        // stand squarely before the row behind.
        Sheet(studio, game, "sheet-furniture", DataManager.Instance.FurnitureDB.Select((piece, i) =>
            piece.SpawnNode(new Vector3((i % 5 - 2) * 2.3f + i / 5, 0, -5.5f - i / 5 * 2.6f), Rotations.Yaw(190))),
            new(0.4f, 3.4f, -13.6f), new(0.4f, 0.6f, -7), 58);
        Sheet(studio, game, "sheet-cars", Scene.Find<CarSpawner>()!.carPrefabs.Select((car, i) =>
            car.SpawnNode(new Vector3((i - 1.5f) * 3.4f, 0, -6.5f), Rotations.Yaw(140))), new(0, 2.6f, -13.6f), new(0, 0.6f, -7), 68);
    }

    public static void People(Studio studio)
    {
        using var game = Street(studio);
        // Centred on x = 0 for any number of people: seven stand from -1.8 to 1.8.
        IEnumerable<Node> LineUp(IReadOnlyList<Template> people) =>
            people.Select((person, i) => TestGame.Extra(person, new Vector3((i - (people.Count - 1) / 2f) * 0.6f, 0, -6), yaw: 180));

        var customers = StoreManager.Instance.customerPrefabs;
        Sheet(studio, game, "sheet-customers", LineUp([.. customers.Take(7)]), new(0, 1.3f, -11), new(0, 1, -6), 28);
        Sheet(studio, game, "sheet-more-customers", LineUp([.. customers.Skip(7)]), new(0, 1.3f, -11), new(0, 1, -6), 28);
        Sheet(studio, game, "sheet-staff", LineUp(EmployeeManager.Instance.employeePrefabs), new(0, 1.3f, -12), new(0, 1, -6), 36);
    }

    private static Node Backdrop() => Scene.Add(new Node("Backdrop", new(0, 1.4f, -7.6f))
        .With(new MeshRenderer(new MeshBuilder().Paint(Color.Hex(0xC9D3D6), glow: 1).Panel(Vector3.Zero, -Vector3.UnitZ, new(5, 2.8f)).Build())));

    public static TestGame Street(Studio studio)
    {
        var game = studio.Store();
        TimeManager.Instance.SetTime(10, 30);
        Scene.FindAll<CarSpawner>().ForEach(lane => lane.StopAllRoutines());
        return game;
    }

    public static void Sheet(Studio studio, TestGame game, string name, IEnumerable<Node> things, Vector3 from, Vector3 at, float fieldOfView)
    {
        // This is where the things are spawned. Walking the sequence a second time would spawn
        // another set, so the list is kept for destroying the same nodes.
        var shown = things.ToList();
        game.Run(0.3f);
        studio.Shoot(game, name, from, at, fieldOfView);
        shown.ForEach(thing => thing.Destroy());
    }
}
