/*
 * Photographs actors on one spot of the street, posed by their own animators. Faces lines up
 * customers and staff in groups of five and leaves the picture to ContactSheets.Sheet. Motion
 * films one clip at a time: it starts several copies of an actor at intervals, sets them side by
 * side and takes a single picture.
 */
namespace Quorvane.Tallycart.Workbench;

/// <summary>Faces from as near as they come across the counter, and every clip at a few of its moments.</summary>
internal static class MotionShots
{
    private const int Moments = 6;
    private const float Spacing = 1.5f;
    private static readonly Vector3 Stage = new(0, 0, -6);

    public static void Faces(Studio studio)
    {
        using var game = ContactSheets.Street(studio);
        // Each picture is named after the first person of its group. A last group of fewer than
        // five fills the places from the first one on.
        foreach (var group in StoreManager.Instance.customerPrefabs.Concat<Template>(EmployeeManager.Instance.employeePrefabs).Chunk(5))
        {
            // Place 2 is the middle, at yaw 180. The places run from x = -1.1 at yaw 164 to x =
            // 1.1 at yaw 196.
            ContactSheets.Sheet(studio, game, $"faces-{group[0].Name.ToLowerInvariant()}",
                group.Select((person, i) => TestGame.Extra(person, Stage + Vector3.UnitX * (i - 2) * 0.55f, yaw: 180 + (i - 2) * 8)),
                from: Stage + new Vector3(0, 1.62f, -3), at: Stage + Vector3.UnitY * 1.35f, fieldOfView: 29);
        }
    }

    public static void Motion(Studio studio)
    {
        using var game = ContactSheets.Street(studio);
        var shopper = StoreManager.Instance.customerPrefabs[4];
        Template Staff(EmployeeType type) => EmployeeManager.Instance.EmployeeLookup[type][0];

        Film("walk", shopper, 0.9f, actor => Move(actor, speed: 1.4f, isRunning: false));
        Film("run", Staff(EmployeeType.Security), 0.7f, actor => Move(actor, speed: 2.8f, isRunning: true));
        foreach (string pick in (string[])["PickLow", "PickMedium", "PickHigh"]) Film(pick, shopper, 1.48f, actor => actor.SetTrigger(pick));
        Film("suspicious", shopper, 3, actor => actor.SetTrigger("Suspicious"));
        Film("duck", shopper, 0.6f, actor => actor.SetBool("IsDucking", true));
        Film("take", Staff(EmployeeType.Cashier), 1.5f, actor => actor.SetTrigger("Take"));
        // A hit needs a target, and the shopper's prototype serves as one, so no customer has to
        // be spawned.
        Film("hit", Staff(EmployeeType.Security), 0.5f, actor => actor.Node.Require<Guard>().TryHit(shopper.Prototype));
        foreach (var dirt in Resources.LoadAll<Template<Cleanable>>("Cleanables"))
            Film(dirt.Name, Staff(EmployeeType.Janitor), 0.9f, actor => actor.Node.Require<Cleaner>().StartCleaning(dirt.Prototype, () => { }));

        // The actors start one after another, so that one picture reads from left to right like a strip of film.
        void Film(string name, Template person, float seconds, Action<Animator> act)
        {
            // The time between two starts is the clip's length over Moments. For "walk" that is
            // 0.15 s, so at the end the first actor is 0.9 s into the clip and the last 0.15 s.
            List<Node> actors = [];
            while (actors.Count < Moments)
            {
                actors.Add(TestGame.Extra(person, Stage, yaw: 105));
                act(actors[^1].Require<Animator>());
                game.Run(seconds / Moments);
            }

            // The tween from Move outlasts the clip, and would go on setting the position of an
            // actor after it got its place in the row.
            actors.ForEach(actor => actor.StopTweens());
            // The first actor, furthest into its clip, goes to x = 3.75 and the last to x = -3.75.
            for (int i = 0; i < Moments; i++) actors[i].Position = Stage + Vector3.UnitX * ((Moments - 1) / 2f - i) * Spacing;
            studio.Shoot(game, $"motion-{name.ToLowerInvariant()}", Stage + new Vector3(0.2f, 1.3f, -7), Stage + new Vector3(0.2f, 0.9f, 0), 42);
            actors.ForEach(actor => actor.Destroy());
        }
    }

    private static void Move(Animator actor, float speed, bool isRunning)
    {
        const float seconds = 2;
        actor.SetBool("IsMoving", true);
        actor.SetFloat("Speed", isRunning ? 1 : 0);
        // Two seconds is longer than the walk and the run are filmed, so no actor arrives and
        // stops before the picture. Linear easing keeps the pace even from the first moment.
        actor.Node.MoveTo(actor.Node.Position + actor.Node.Forward * speed * seconds, seconds).Eased(Ease.Linear);
    }
}
