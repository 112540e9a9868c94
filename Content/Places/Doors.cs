/*
 * Builds the double entrance, a single steel door and the hanging open sign as node trees. A
 * leaf's mesh starts at X = 0, its hinge edge, so turning the leaf's node swings it like a door;
 * these meshes are built once, on first use, and then shared. Entrance and Steel take a flag that
 * decides whether a leaf gets a door component, while its shape and collider are there either way.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>Doors for an opening at their node, in a wall along X.</summary>
internal static class Doors
{
    public const float Height = 2.3f;
    public const float SingleWidth = 1.3f;
    public const float DoubleWidth = 2;

    private const float Swing = 95;
    /// <summary>
    /// This margin makes a leaf 0.975 wide, which leaves a gap of 0.006 between the two when their
    /// hinges stand at ±0.978.
    /// </summary>
    private const float Leaf = DoubleWidth / 2 - 0.025f;
    private const float LeafHeight = Height - 0.03f;

    private static Mesh GlazedLeaf => field ??= new MeshBuilder()
        .Paint(Palette.Coral, 0.4f).Frame(new(Leaf / 2, LeafHeight / 2, 0), new(Leaf, LeafHeight), 0.08f, 0.05f).Span(new(0.08f, 0.08f, -0.02f), new(Leaf - 0.08f, 0.42f, 0.02f))
        .Paint(Palette.Sunflower, 0.9f).Box(new(Leaf - 0.04f, 1.1f, 0), new(0.03f, 0.4f, 0.13f), 0.01f)
        .Build();

    private static Mesh LeafGlass => field ??= new MeshBuilder().Pane(new(Leaf / 2, 1.3f, 0), new(Leaf - 0.12f, 1.8f)).Build();

    private static Mesh SteelLeaf => field ??= new MeshBuilder()
        .Paint(Palette.Slate.Lighter(0.2f), 0.4f).Span(new(0.02f, 0.01f, -0.025f), new(SingleWidth - 0.02f, LeafHeight, 0.025f), 0.008f)
        .Paint(Palette.Steel, 0.8f).Box(new(SingleWidth / 2, 0.2f, 0), new(SingleWidth - 0.14f, 0.26f, 0.056f)).Box(new(SingleWidth - 0.14f, 1.08f, 0), new(0.04f, 0.26f, 0.12f), 0.01f)
        .Paint(Palette.Sky.Darker(0.45f), 1).Box(new(SingleWidth / 2, 1.66f, 0), new(0.44f, 0.5f, 0.056f))
        .Build();

    /// <summary>Both leaves open outwards, to -Z.</summary>
    public static Node Entrance(bool isUsable)
    {
        var (left, right) = (EntranceLeaf(1), EntranceLeaf(-1));
        if (isUsable)
        {
            // Both behaviours must exist before they can be linked, as each holds the other as its
            // pair.
            var (a, b) = (left.Add(Behaviour(1)), right.Add(Behaviour(-1)));
            (a.pairDoor, b.pairDoor) = (b, a);
        }

        return new Node("Entrance").With(left, right);

        static EntranceDoor Behaviour(int side) => new() { openAngle = Vector3.UnitY * Swing * side, interactionHint = Strings.World("Hint_Door") };
    }

    /// <summary>Opens towards +Z. A locked one is part of the wall.</summary>
    public static Node Steel(bool isLocked) => new Node("Doorway").With(
        Model("Door", SteelLeaf, castsShadow: false).Placed(-SingleWidth / 2, 0)
            .With(ColliderSpanning(new(0, 0, -0.04f), new(SingleWidth, Height, 0.04f)))
            .With(isLocked ? new InteractionBlocker() : new Door { openAngle = Vector3.UnitY * -Swing, interactionHint = Strings.World("Hint_Door") }));

    /// <summary>The open sign on its bracket, for a wall behind it at -Z.</summary>
    public static Node OpenSign()
    {
        var size = new Vector2(0.66f, 0.36f);
        // The two boards meet at Z = 0, one colour to each side. Their lettering floats 0.003 in
        // front of the outer faces at ±0.012, so that it does not flicker.
        var board = new MeshBuilder()
            .Paint(Palette.Coral.Darker(0.1f), glow: 0.4f).Prism(Vector3.UnitZ * 0.006f, RoundedOutline(size, 0.05f), 0.012f)
            .Paint(Palette.Leaf.Darker(0.12f), glow: 0.4f).Prism(Vector3.UnitZ * -0.006f, RoundedOutline(size, 0.05f), 0.012f)
            .Paint(Palette.Ink).BothSides(cord => cord.Rod(new(0.22f, 0.17f, 0), new(0, 0.42f, 0), 0.005f, sides: 4));
        var sign = Model("Open sign", board.Build())
            .With(Writing(Vector3.UnitZ * 0.015f, 0, 0.15f, size * 0.88f, Color.White, glow: 1).Saying("Sign_Closed"))
            .With(Writing(Vector3.UnitZ * -0.015f, 180, 0.17f, size * 0.88f, Color.White, glow: 1).Saying("Sign_Open"))
            .With(new BoxCollider(new Vector3(size, 0.1f)) { IsTrigger = true })
            .With(new StoreSign { interactionHint = Strings.World("Hint_OpenSign") });
        var bracket = new MeshBuilder().Paint(Palette.Ink, 0.5f).Rod(new(0, 0.42f, -0.36f), new(0, 0.42f, 0.03f), 0.012f).Box(new(0, 0.42f, -0.35f), new(0.07f, 0.12f, 0.02f));
        return Model("Bracket", bracket.Build()).With(sign);
    }

    /// <summary>
    /// A side of 1 gives the left leaf, which reaches from its hinge at X = -0.978 towards the
    /// middle. The right leaf is the same mesh turned by 180 degrees, which works because it is
    /// alike front and back. The colliders run 0.01 past the leaves, so they overlap in the middle
    /// and leave no gap.
    /// </summary>
    private static Node EntranceLeaf(int side) => new Node("Leaf", new Vector3(-side * (Leaf + 0.003f), 0.005f, -0.15f))
        .With(ColliderSpanning(new(0, 0, -0.04f), new(side * (Leaf + 0.01f), Height, 0.04f)))
        .With(Model("Frame", GlazedLeaf, castsShadow: false).With(new MeshRenderer(LeafGlass, Material.Glass)).Placed(0, 0, side > 0 ? 0 : 180));
}
