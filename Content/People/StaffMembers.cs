using static Quorvane.Tallycart.Content.Extras;
using static Quorvane.Tallycart.Content.Hairstyle;

namespace Quorvane.Tallycart.Content;

/// <summary>One template for each spot, in the uniform of their kind.</summary>
internal static class StaffMembers
{
    private const float BatReach = 1.7f;
    private static readonly Bounds Portrait = new(new Vector3(0, 1.48f, 0), new Vector3(0.66f));

    private static readonly Job Cashier = new("Staff_Cashier", 250, 55, 0xFCFBF7, 0x2E3440, Apron | Badge, 0x1F9E8F, (_, terms) => new Cashier(terms));
    private static readonly Job Janitor = new("Staff_Janitor", 150, 35, 0x4F86B8, 0x4F86B8, Cap | Badge, 0x2F5578, EquipJanitor);
    private static readonly Job Sorter = new("Staff_Sorter", 200, 35, 0x55616E, 0x35404D, Vest | Cap, 0xF58A2B, (_, terms) => new Sorter(terms));
    private static readonly Job Stocker = new("Staff_Stocker", 250, 45, 0xEE6B52, 0x3A4F6B, Apron | ShortSleeves, 0x7A5236, (_, terms) => new Stocker(terms));
    private static readonly Job Security = new("Staff_Security", 300, 40, 0x27354D, 0x1B2230, Cap | Tie | Badge, 0x11161F, EquipGuard);

    public static IReadOnlyList<Template<Employee>> All { get; } =
    [
        Cashier.Hire("Nora", 1, Ponytail, 0x5A3421), Cashier.Hire("Sam", 4, Curls, 0x15100D), Cashier.Hire("Ines", 2, Bob, 0x20160F, Glasses),
        Janitor.Hire("Otto", 0, Short, 0xBFBFBF, Beard), Janitor.Hire("Rosa", 3, Ponytail, 0x17120F),
        Sorter.Hire("Dev", 3, Short, 0x17120F), Sorter.Hire("Greta", 0, Ponytail, 0xD9A640),
        Stocker.Hire("Milo", 1, Quiff, 0x8A4A22), Stocker.Hire("Aiko", 0, Bun, 0x131316),
        Security.Hire("Hank", 2, Short, 0x2B1B14, Beard), Security.Hire("Imani", 4, Ponytail, 0x15100D),
    ];

    private static Janitor EquipJanitor(Rig rig, EmployeeDesign terms)
    {
        Gear.AddCleaningTools(rig, withGloves: false);
        return new Janitor(terms);
    }

    private static Security EquipGuard(Rig rig, EmployeeDesign terms)
    {
        var bat = rig[Joint.RightWrist].Add(Modelling.Model("Bat", Gear.Bat).Hidden());
        (bat.LocalPosition, bat.LocalRotation) = (Vector3.UnitY * -0.06f, Rotations.Euler(105, 0, 0));
        rig.Root.Add(new Guard { batObject = bat, hitDistance = BatReach });
        return new Security(terms);
    }

    private sealed record Job(string Description, int Cost, float Salary, uint Top, uint Bottom, Extras Uniform, uint Accent, Func<Rig, EmployeeDesign, Employee> Equip)
    {
        public Template<Employee> Hire(string name, int skin, Hairstyle hairstyle, uint hair, Extras extras = None)
        {
            var look = new Look(skin, hairstyle, hair, Top, Bottom, Uniform | extras, Accent);
            var avatar = Thumbnail.Of(() => new Rig(Clips.Person).Wearing(look.Body).Root, frame: Portrait, pitch: 4);
            return new Template<Employee>(name, () =>
            {
                var rig = new Rig(Clips.Person).Wearing(look.Body);
                return rig.Root.With(new NavAgent()).With(Equip(rig, new EmployeeDesign
                {
                    avatar = avatar,
                    description = Strings.UI(Description),
                    cost = Cost,
                    salaryBill = new BillTemplate { type = BillType.Salary, amount = Salary, dueOffset = 2 },
                    hipsBone = rig[Joint.Hips],
                    leftHandTarget = rig.Root.Add(HandOnBox(-1)),
                    rightHandTarget = rig.Root.Add(HandOnBox(1)),
                }));
            });
        }

        private static Node HandOnBox(int side) =>
            new("Hand on box", new Vector3(side * 0.27f, Rig.HipHeight + 0.17f, 0.3f)) { LocalRotation = Rotations.Euler(-70, 0, 0) };
    }
}
