/*
 * Turns the crews into employee templates, each with a price, a salary and a portrait. Hire makes
 * one template for each person, and its factory builds a new figure on every call, so employees
 * share no nodes. The equip function adds any tools and returns the component that does the job.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>One template for each spot, with the terms and the gear of their kind.</summary>
internal static class StaffMembers
{
    private const float BatReach = 1.7f;
    private const int AvatarPixels = 160;

    /// <summary>
    /// Spreading the lazy queries into a list runs them at once, so all portraits are rendered when
    /// this class is first used, not when someone is hired.
    /// </summary>
    public static IReadOnlyList<Template<Employee>> All { get; } =
    [
        .. Hire(Crew.Cashiers, Strings.UI("Staff_Cashier"), cost: 250, salary: 40, (_, terms) => new Cashier(terms)),
        .. Hire(Crew.Janitors, Strings.UI("Staff_Janitor"), cost: 150, salary: 25, EquipJanitor),
        .. Hire(Crew.Sorters, Strings.UI("Staff_Sorter"), cost: 150, salary: 20, (_, terms) => new Sorter(terms)),
        .. Hire(Crew.Stockers, Strings.UI("Staff_Stocker"), cost: 200, salary: 30, (_, terms) => new Stocker(terms)),
        .. Hire(Crew.Guards, Strings.UI("Staff_Security"), cost: 200, salary: 25, EquipGuard),
    ];

    private static IEnumerable<Template<Employee>> Hire(
        (string Name, Look Look)[] crew, LocalizedString description, int cost, float salary, Func<Skeleton, EmployeeDesign, Employee> equip) =>
        from person in crew
        let avatar = Portrait(person.Look)
        select new Template<Employee>(person.Name, () =>
        {
            var skeleton = Figure.Build(person.Look);
            // The arguments run first: the hand targets join the skeleton, then equip adds its
            // tools, and only then does the root receive the job's component.
            return skeleton.Root.With(equip(skeleton, new EmployeeDesign
            {
                avatar = avatar,
                description = description,
                cost = cost,
                salaryBill = new BillTemplate { type = BillType.Salary, amount = salary, dueOffset = 2 },
                hipsBone = skeleton[Joint.Hips],
                leftHandTarget = UnderTheBox(skeleton, Hand.Left),
                rightHandTarget = UnderTheBox(skeleton, Hand.Right),
            }));
        });

    private static Janitor EquipJanitor(Skeleton skeleton, EmployeeDesign terms)
    {
        Tools.EquipCleaner(skeleton);
        return new Janitor(terms);
    }

    private static Security EquipGuard(Skeleton skeleton, EmployeeDesign terms)
    {
        Tools.EquipGuard(skeleton, BatReach);
        return new Security(terms);
    }

    // Boxes differ in width, but all are carried with their bottom in the same place.
    private static Node UnderTheBox(Skeleton skeleton, Hand side) => skeleton[Joint.Hips].Add(
        new Node("Hand target", new Vector3(side.Sign() * 0.19f, 0.025f, 0.235f))
        {
            LocalRotation = Rotations.Euler(-75, 0, 0) * Rotations.Yaw(side.Sign() * 70),
        });

    private static Texture Portrait(Look look)
    {
        // A spare skeleton is built only to read how high this body's head sits, so tall and short
        // people are framed alike.
        var bust = new Bounds(Vector3.UnitY * (new Skeleton(look.Build)[Joint.Head].Position.Y + 0.07f), new Vector3(0.6f));
        return Thumbnail.Of(() => Figure.Build(look).Root, AvatarPixels, bust, pitch: 2);
    }
}
