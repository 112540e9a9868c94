/*
 * Builds a rack with six cells for boxes. Body draws the posts, braces and decks, and Build puts a
 * Cell at each pairing of Decks and Bays. A cell is a trigger box with a Rack component, which is
 * handed a hidden label and the icon and amount text on it.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static class StorageRackModel
{
    private const float HalfWidth = 1.1f, Height = 2.1f;

    /// <summary>The upper one fills first: a box that is tossed onto it clears the shelving.</summary>
    private static readonly float[] Decks = [1.1f, 0.14f];

    /// <summary>
    /// The bays are 0.7 apart, so cells 0.69 wide do not touch.
    /// </summary>
    private static readonly float[] Bays = [0.7f, 0, -0.7f];

    /// <summary>
    /// The deck at Height - 0.04 is only drawn. It is not in Decks, so it gets neither braces nor
    /// cells.
    /// </summary>
    private static Mesh Body => field ??= new MeshBuilder()
        .Paint(Color.Hex(0x2F67A8), 0.4f).BothSides(side => side
            .Each([-0.27f, 0.27f], (post, z) => post.Box(new(HalfWidth - 0.03f, Height / 2, z), new(0.06f, Height, 0.06f), 0.008f))
            .Each(Decks, (brace, y) => brace.Rod(new(HalfWidth - 0.03f, y, -0.26f), new(HalfWidth - 0.03f, y + 0.9f, 0.26f), 0.012f, sides: 5)))
        .Each([.. Decks, Height - 0.04f], (mesh, y) => mesh
            .Paint(Palette.Oak.Lighter(0.2f)).Box(new(0, y - 0.012f, 0), new(2 * HalfWidth - 0.1f, 0.024f, 0.5f))
            .Paint(Color.Hex(0xF08A2B), 0.4f).Each([-0.27f, 0.27f], (beam, z) => beam.Box(new(0, y - 0.04f, z), new(2 * HalfWidth - 0.12f, 0.09f, 0.04f), 0.006f)))
        .Build();

    private static Mesh Card => field ??= new MeshBuilder().Paint(Palette.Paper, glow: 0.5f).Box(Vector3.Zero, new Vector3(0.28f, 0.13f, 0.008f), 0.003f).Build();

    /// <summary>
    /// The decks are the outer loop, so the three cells at 1.1 come before the three at 0.14. This
    /// order is what puts the upper deck first.
    /// </summary>
    public static Node Build(FurnitureRecord record) => record
        .Piece(Body, new Vector3(2 * HalfWidth, Height, 0.6f), design => new StorageRack(design))
        .With(from y in Decks from x in Bays select Cell(new Vector3(x, y, 0)));

    private static Node Cell(Vector3 foot)
    {
        var amount = Writing(new Vector3(-0.06f, 0, 0.006f), 0, 0.08f, new Vector2(0.14f, 0.12f), Palette.Ink, glow: 1);
        var icon = new Node("Icon", new Vector3(0.07f, 0, 0.006f), yaw: 180).Add(new SpriteRenderer(null, new Vector2(0.115f)));
        // The beam's face is at z 0.29. The card is 0.008 thick and centred at 0.296, so it hangs
        // 0.002 in front.
        var label = Model("Label", Card).Placed(0, 0.296f, y: -0.045f).With(amount.Node, icon.Node).Hidden();
        // From the lower deck at 0.14 this reaches up to 1.06, just below the underside of the
        // upper board at 1.076.
        var space = BoxCollider.Standing(new Vector3(0.69f, 0.92f, 0.54f));
        space.IsTrigger = true;
        return new Node("Rack", foot) { space, new Rack { label = label, iconRenderer = icon, amountText = amount } }.With(label);
    }
}
