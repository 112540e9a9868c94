using static Quorvane.Tallycart.Content.Extras;
using static Quorvane.Tallycart.Content.Hairstyle;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static class Customers
{
    private const float BubbleHeight = 1.9f;

    private static readonly (string Name, string Trait, Look Look)[] People =
    [
        ("Maya", "Regular", new(2, Long, 0x2B1B14, 0xF7C04A, 0x35507A)),
        ("Walter", "Thrifty", new(0, Bald, 0xD9D9D9, 0x8A6A4A, 0x55595E, Glasses, Girth: 1.2f)),
        ("Priya", "Hurried", new(3, Bun, 0x17120F, 0xF4F1EA, 0x2E3440, Skirt | Scarf, 0xD8452F)),
        ("Jonas", "Easygoing", new(1, Quiff, 0xD9A640, 0x5AA9DE, 0xC9B48A, ShortSleeves)),
        ("Adaeze", "Spender", new(4, Curls, 0x15100D, 0xEE6B52, 0x14615F, Skirt)),
        ("Rico", "Shifty", new(2, Short, 0x20160F, 0x4A4F57, 0x23272E, Beanie, 0x7A2E2E)),
        ("Edith", "Thrifty", new(0, Bun, 0xE4E1E8, 0xB48AC4, 0x5B4A6B, Glasses | Skirt, Girth: 1.12f)),
        ("Kenji", "Hurried", new(1, Short, 0x131316, 0xDCE6F2, 0x27354D, Tie | Glasses, 0x2F67A8)),
        ("Bruno", "Easygoing", new(1, Short, 0x8A4A22, 0xB5402F, 0x3A4F6B, Beard, Girth: 1.3f)),
        ("Zoe", "Regular", new(0, Ponytail, 0xC9582A, 0x69B055, 0x2E3440, ShortSleeves)),
        ("Malik", "Spender", new(4, Short, 0x120D0A, 0x80588F, 0xD9D2C2, Beard | Scarf, 0xF7C04A)),
        ("Lena", "Shifty", new(1, Bob, 0x4A2F6B, 0x2A2F36, 0x6B7785)),
        ("Tomás", "Regular", new(3, Short, 0x1C1410, 0xF4F1EA, 0x4A7A55, Cap | ShortSleeves, 0xEE6B52)),
        ("Hana", "Regular", new(0, Bob, 0x18141A, 0xF3A6B8, 0x4F6FA0, Glasses)),
    ];

    /// <summary>What makes a thief a target for the player's bat.</summary>
    public static Template ThiefMarker { get; } = new("Thief", () => new Node
    {
        new BoxCollider(new Vector3(0.9f, 2, 0.9f), Vector3.UnitY) { IsTrigger = true },
        new Thief { interactionHint = Strings.World("Hint_Thief") },
    });

    private static Mesh Banknote => field ??= new MeshBuilder().At(new(0, 0.1f, 0.03f), Rotations.Euler(0, 0, 8), note => note
        .Paint(Palette.Leaf, glow: 0.4f).Box(Vector3.Zero, new(0.2f, 0.095f, 0.004f)).Paint(Palette.Mint, glow: 0.4f).Frame(Vector3.Zero, new(0.18f, 0.076f), 0.005f, 0.006f)
        .Rod(new(0, 0, -0.003f), new(0, 0, 0.003f), 0.026f)).Build();

    private static Mesh BankCard => field ??= new MeshBuilder().At(new(0, 0.1f, 0.03f), card => card
        .Paint(Color.Hex(0x3F6FD6), 0.8f, glow: 0.4f).Prism(Vector3.Zero, RoundedOutline(new Vector2(0.15f, 0.095f), 0.01f), 0.004f)
        .Paint(Palette.Sunflower, glow: 0.4f).Box(new(0.04f, 0.012f, 0), new(0.028f, 0.022f, 0.006f))
        .Paint(Color.White, glow: 0.4f).Box(new(0, -0.022f, 0), new(0.11f, 0.008f, 0.006f))).Build();

    private static Mesh Alarm => field ??= new MeshBuilder()
        .Paint(Color.Hex(0xE5352B), glow: 1).Prism(Vector3.Zero, RoundedOutline(new Vector2(0.3f), 0.149f), 0.01f)
        .Paint(Color.White, glow: 1).Box(new(0, 0.035f, -0.006f), new(0.045f, 0.14f, 0.004f)).Box(new(0, -0.08f, -0.006f), new(0.045f, 0.045f, 0.004f))
        .Build();

    public static List<Template<Customer>> All() =>
    [
        .. People.Select(person => (person.Name, person.Look, Trait: Resources.Load<CustomerTrait>($"CustomerTraits/{person.Trait}")))
            .Select(person => new Template<Customer>(person.Name, () => Build(person.Look, person.Trait))),
    ];

    private static Node Build(Look look, CustomerTrait trait)
    {
        var rig = new Rig(Clips.Person).Wearing(look.Body);

        // Turned so that what it holds stands upright when the arm points forwards.
        var grip = rig[Joint.RightWrist].Add(new Node("Grip", new Vector3(0, -0.1f, -0.06f)) { LocalRotation = Rotations.Euler(90, 0, 0) });
        var hands = rig.Root.Add(new HandAttachments { grip = grip, cash = grip.Add(Payment("Cash", Banknote)), card = grip.Add(Payment("Card", BankCard)) });
        return rig.Root.With(new NavAgent()).With(new Customer { trait = trait, handAttachments = hands, overheadUI = Overhead(rig.Root) });
    }

    private static Node Payment(string name, Mesh mesh) =>
        Model(name, mesh).With(new BoxCollider(new Vector3(0.34f, 0.3f, 0.2f), Vector3.UnitY * 0.1f) { IsTrigger = true }).Hidden();

    private static OverheadUI Overhead(Node person)
    {
        var text = new Node("Text").Add(new WorldLabel(new TextStyle(0.075f, Align: TextAlign.Center) { Wraps = true }, new Vector2(0.95f, 0.4f)) { Color = Palette.Ink, Glow = 1 });
        var bubble = Model("Bubble", Alarm).Hidden();
        text.Redrawn += size =>
        {
            bubble.Active = text.Text != "";
            if (!bubble.Active) return;
            text.Node.LocalPosition = Vector3.UnitY * (size.Y / 2 + 0.06f);
            bubble.Require<MeshRenderer>().Mesh = Bubble(size + new Vector2(0.12f, 0.07f), text.Node.LocalPosition.Y);
        };

        var alarm = Model("Thief icon", Alarm).Placed(0, 0.03f, y: 0.16f).Hidden();
        return person.Add(new Node("Overhead", Vector3.UnitY * BubbleHeight).With(bubble, text.Node, alarm)).Add(new OverheadUI { dialogText = text, thiefIcon = alarm });
    }

    private static Mesh Bubble(Vector2 size, float height) => new MeshBuilder().Paint(Palette.Paper, glow: 1)
        .Prism(new(0, height, 0.012f), RoundedOutline(size, 0.05f), 0.002f)
        .Prism(new(0, 0, 0.012f), [new(-0.04f, 0.03f), new(0.04f, 0.03f), new(0, -0.04f)], 0.002f)
        .Build();
}
