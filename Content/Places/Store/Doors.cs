/*
 * Builds the swinging doors of the shop entrance and the warehouse. A leaf is modelled from its
 * hinge edge at X 0, so turning its node swings it, while a parent hinge node sets place and
 * heading. Entrance and Warehouse size their leaves with Clear, then GlazedLeaf or SteelLeaf
 * models them, and Hung gives the usable ones a collider. A locked leaf gets neither Door nor
 * collider: the block that Premises.Expansion puts in an unbought room stops people there.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Door leaves hang on their node's origin and reach along its X.</summary>
internal static class Doors
{
    /// <summary>
    /// Public because Depot draws the yard door's frame with it; Clear must take off the same
    /// width, or leaf and frame won't meet.
    /// </summary>
    public const float FrameWidth = 0.1f;

    private const float Thickness = 0.05f;
    /// <summary>
    /// Added around an open leaf on both sides and beyond its tip, to give the area that Berth
    /// makes costly.
    /// </summary>
    private const float Elbowroom = 0.35f;

    /// <summary>The leaves open outwards against the planters, so that nobody's way leads through an open one.</summary>
    public static Node Entrance()
    {
        var (across, up) = Clear(FloorPlan.Entrance);
        EntranceDoor Leaf(float width, float swing) =>
            GlazedLeaf(width, up).Add(new EntranceDoor { openAngle = new(0, swing, 0), interactionHint = Hint });

        // Each leaf needs the other as its pair, so both must exist before they can be linked.
        var (left, right) = (Leaf(across.Length / 2, 92), Leaf(across.Length / 2, -92));
        (left.pairDoor, right.pairDoor) = (right, left);
        // The right hinge is turned by 180 so that its leaf reaches back to the middle. Opening
        // takes the headings from 0 to 92 and from 180 to 88, so both leaves end up on the same
        // side of the wall, 2 degrees past square and away from the doorway.
        return new Node("Entrance")
        {
            new Node("Left hinge", new(across.From, 0, -HalfWall)) { left.Node },
            new Node("Right hinge", new(across.To, 0, -HalfWall), yaw: 180) { right.Node },
            Berth(across.From),
            Berth(across.To),
        };

        // Customers keep their baskets clear of where an open leaf stands.
        Node Berth(float hinge) => new("Keep clear")
        {
            new NavArea { Bounds = Area(hinge - Elbowroom, -across.Length / 2 - HalfWall - Elbowroom, hinge + Elbowroom, 0), Area = CostlyArea },
        };
    }

    /// <summary>Both of the warehouse's doors open into it and come to rest along a wall.</summary>
    public static Node Warehouse(bool isUnlocked)
    {
        Node Leaf(Opening doorway)
        {
            var leaf = SteelLeaf(Clear(doorway).Across.Length, Clear(doorway).Up, isUnlocked);
            // At -172 the leaf lies folded back almost flat along the wall. Without the Door
            // component a locked leaf has nothing to open it.
            return isUnlocked ? leaf.With(new Door { openAngle = new(0, -172, 0), interactionHint = Hint }) : leaf;
        }

        // Both hinges sit a leaf's thickness off the wall's surface on the warehouse side, which
        // gives the leaf room to turn that far without cutting into the wall.
        return new Node("Warehouse doors")
        {
            new Node("Yard hinge", new(Clear(YardDoorway).Across.From, 0, HalfWall + Thickness)) { Leaf(YardDoorway) },
            new Node("Shop hinge", new(Shop.X.From - HalfWall - Thickness, 0, Clear(StaffDoorway).Across.From), 270) { Leaf(StaffDoorway) },
        };
    }

    private static LocalizedString Hint => Strings.World("Hint_Door");

    /// <summary>
    /// Takes half the frame's width off both sides and the top, and lifts the leaf 0.01 off the
    /// floor. A doorway from 0 to 1 and 2.1 high leaves 0.05 to 0.95 and 0.01 to 2.05.
    /// </summary>
    private static Opening Clear(Opening doorway) => new(doorway.Across.Inset(FrameWidth / 2), new(0.01f, doorway.Up.To - FrameWidth / 2));

    private static Node GlazedLeaf(float width, Stretch up)
    {
        const float Stile = 0.09f;
        var leaf = new Piece("Door") { CastsShadow = false };
        // The 0.004 taken off here leaves a gap of 0.008 where two closed leaves meet.
        var (across, kickPlate) = (new Stretch(0, width - 0.004f), up.First(0.34f));
        var pane = new Opening(across.Inset(Stile / 2), new Stretch(kickPlate.To, up.To).Inset(Stile / 2));
        // The yellow plate is 0.6 of the thickness to each side against 0.5 for the leaf, so it
        // stands out by 0.005 on both faces.
        leaf.Mesh.Paint(Palette.Coral, gloss: 0.4f).Casing(pane, Stile, Thickness / 2, Thickness / 2)
            .Slab(across, kickPlate, Thickness / 2, Thickness / 2)
            .Paint(Palette.Sunflower.Lighter(0.2f), gloss: 0.9f)
            .Slab(across.Inset(Stile), kickPlate.Inset(0.07f), Thickness * 0.6f, Thickness * 0.6f);

        var grip = new Vector3(width - Stile / 2, 1.1f, 0.075f);
        foreach (float side in (float[])[grip.Z, -grip.Z])
            leaf.Mesh.Rod(grip with { Y = 0.88f, Z = side }, grip with { Y = 1.32f, Z = side }, 0.014f);
        // These rods run right through the leaf and join the grips on its two faces.
        foreach (float height in (float[])[0.95f, 1.25f])
            leaf.Mesh.Rod(grip with { Y = height }, grip with { Y = height, Z = -grip.Z }, 0.01f, sides: 6);
        leaf.Glass.Glaze(pane, depth: 0);
        return Hung(leaf, width, up);
    }

    private static Node SteelLeaf(float width, Stretch up, bool isUnlocked)
    {
        const float Half = Thickness / 2;
        var leaf = new Piece("Door") { CastsShadow = false };
        var (across, porthole) = (new Stretch(0, width), new Vector3(width / 2, 1.55f, 0));
        // Each layer reaches a little further out than the one below, so it shows on both faces.
        // The porthole's pane is 0.004 prouder than its steel disc and narrower, which leaves a
        // rim of 0.035.
        leaf.Mesh.Paint(Palette.Slate.Lighter(0.15f), gloss: 0.3f).Slab(across, up, Half, Half)
            .Paint(Palette.Steel, gloss: 0.8f).Slab(across.Inset(0.05f), new(0.06f, 0.36f), Half + 0.004f, Half + 0.004f)
            .Slab(across.Inset(0.08f).Last(0.18f), new(1.02f, 1.05f), Half + 0.04f, Half + 0.04f)
            .Rod(porthole with { Z = -0.032f }, porthole with { Z = 0.032f }, 0.2f, sides: 16)
            .Paint(Finishes.SkyInPane, gloss: 1).Rod(porthole with { Z = -0.036f }, porthole with { Z = 0.036f }, 0.165f, sides: 16);
        // Everything below is for a locked door only: a sill over the missing floor and two planks
        // nailed across.
        if (isUnlocked) return Hung(leaf, width, up);

        // The room behind has no floor yet.
        leaf.Mesh.Paint(Finishes.Iron).Slab(across, new(0, 0.02f), 2 * HalfWall + Thickness, Half);
        foreach (var (height, tilt) in ((float, float)[])[(0.7f, 12), (1.2f, -9)])
        {
            leaf.Mesh.Paint(Palette.Oak).At(new(width / 2, height, -0.1f), Rotations.Euler(0, 0, tilt),
                plank => plank.Box(Vector3.Zero, new(width + 0.06f, 0.16f, 0.15f), bevel: 0.01f));
        }

        return leaf.Build();
    }

    /// <summary>
    /// The collider's middle is half a width from the hinge, so it covers the leaf and swings with
    /// it.
    /// </summary>
    private static Node Hung(Piece leaf, float width, Stretch up) =>
        leaf.Build().With(new BoxCollider(new(width, up.Length, Thickness), new(width / 2, up.Middle, 0)));
}
