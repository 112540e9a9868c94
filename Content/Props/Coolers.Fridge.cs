/*
 * Models the two-door fridge and assembles it from a furniture record. The body is one mesh; each
 * door is its own node, so that it can turn. Boards drives both the drawn shelves and the
 * ShelfTier nodes, and FridgeTag gives both the same tag position, so a change to a board's height
 * moves them together. The doors are made before the Fridge component that holds them.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static partial class Coolers
{
    /// <summary>
    /// The doors end at 0.2 + 1.62 = 1.82, just under the lit header at 1.83.
    /// </summary>
    private const float DoorWidth = 0.68f, DoorBottom = 0.2f, DoorHeight = 1.62f, DoorPlane = 0.32f;

    /// <summary>
    /// Heights of the shelves' top surfaces. The step must stay 0.39, the height of the back panel
    /// drawn behind each shelf; the last panel ends at 1.83, where the header begins. Goods get
    /// 0.33 of it, since the next shelf's front strip hangs down 0.06.
    /// </summary>
    private static readonly float[] Boards = [0.27f, 0.66f, 1.05f, 1.44f];

    private static Mesh FridgeBody => field ??= new MeshBuilder()
        .Paint(Enamel, 0.5f).BothSides(side => side.Span(new(0.65f, 0, -0.35f), new(0.7f, 2.04f, 0.3f), 0.015f))
        .Span(new(-0.65f, 0, -0.34f), new(0.65f, 2.03f, -0.26f))
        .Paint(Palette.Sky, 0.5f, glow: 0.5f).Span(new(-0.65f, 1.83f, -0.26f), new(0.65f, 2.035f, 0.34f), 0.015f)
        .Paint(Color.White, glow: 1).Snowflake(new(0, 1.93f, 0.342f))
        .BothSides(side => side
            .At(new(0.702f, 0, -0.025f), Rotations.Yaw(90), flank => flank
                .Paint(Palette.Sky, 0.5f).Panel(new(0, 1.3f, 0), Vector3.UnitZ, new(0.5f, 1.2f))
                .Paint(Color.White).At(new(0, 1.5f, 0.002f), Quaternion.Identity, new Vector3(2.2f), print => print.Snowflake(Vector3.Zero))))
        .Paint(Palette.Slate).Span(new(-0.65f, 0, -0.26f), new(0.65f, DoorBottom, 0.32f))
        .Span(new(-0.55f, 0.15f, -0.348f), new(0.55f, 1.1f, -0.34f))
        .Paint(Chrome).Each(Enumerable.Range(1, 9), (mesh, coil) => mesh.Panel(new(0, 0.15f + coil * 0.095f, -0.35f), -Vector3.UnitZ, new(1, 0.018f)))
        .Paint(Palette.Ink).Each([0.05f, 0.1f, 0.15f], (mesh, y) => mesh.Panel(new(0, y, 0.322f), Vector3.UnitZ, new(1.1f, 0.02f)))
        .Each(Boards, (mesh, y) => mesh
            .Shaded(-0.65f, 0.65f, y, y + 0.39f, -0.255f, Chill.Darker(0.14f), Chill, glow: 0.9f)
            .Paint(Enamel, glow: 0.4f).Span(new(-0.65f, y - 0.02f, -0.25f), new(0.65f, y, 0.22f))
            .Paint(Palette.Sky).Span(new(-0.65f, y - 0.06f, 0.22f), new(0.65f, y + 0.01f, 0.235f))
            .Tag(FridgeTag(y)))
        .Build();

    /// <summary>
    /// Drawn around the middle of its width, with its foot at Y = 0 and the handle near the left
    /// edge. Door relies on all three.
    /// </summary>
    private static Mesh DoorFrame => field ??= new MeshBuilder()
        .Paint(Chrome, 0.8f).Frame(new(0, DoorHeight / 2, 0), new(DoorWidth, DoorHeight), 0.028f, 0.03f)
        .Paint(Palette.Slate, 0.8f).Box(new(-DoorWidth / 2 + 0.014f, DoorHeight / 2, 0.03f), new(0.02f, 0.42f, 0.035f), 0.008f)
        .Build();

    /// <summary>
    /// Wider than the opening in the frame, 0.64 against 0.624, so the edges are hidden in the
    /// bars.
    /// </summary>
    private static Mesh DoorGlass => field ??= new MeshBuilder().Pane(new(0, DoorHeight / 2, 0), new(DoorWidth - 0.04f, DoorHeight - 0.04f)).Build();

    public static Node Fridge(FurnitureRecord record)
    {
        var (left, right) = (Door(1), Door(-1));
        return record.Piece(FridgeBody, new Vector3(1.4f, 2.04f, 0.7f), design => new Fridge(design) { doorLeft = left, doorRight = right })
            .With(Boards.Select(y => ShelfTier.Build(new Vector3(0, y, -0.01f), new Vector3(1.26f, 0.33f, 0.42f), FridgeTag(y))))
            .With(left, right);
    }

    // Off to one side, where the doors' frames don't meet in front of it.
    private static Vector3 FridgeTag(float board) => new(0.25f, board - 0.025f, 0.239f);

    /// <summary>
    /// The outer node sits on the hinge, at the fridge's outer edge, so turning it swings the door.
    /// The right leaf spans 0.002 to 0.682, which puts its handle by the middle.
    /// </summary>
    private static Node Door(int side)
    {
        // The left leaf is the same mesh turned upside down, which brings the handle to its other
        // edge and keeps it in front. That turn puts the leaf below its foot, so it is raised by
        // DoorHeight.
        var leaf = Model("Leaf", DoorFrame, castsShadow: false).With(new MeshRenderer(DoorGlass, Material.Glass));
        (leaf.LocalPosition, leaf.LocalRotation) = side > 0
            ? (new Vector3(-DoorWidth / 2, 0, 0), Quaternion.Identity)
            : (new Vector3(DoorWidth / 2, DoorHeight, 0), Rotations.Euler(0, 0, 180));
        return new Node("Door", new Vector3(side * (DoorWidth + 0.002f), DoorBottom, DoorPlane)).With(leaf);
    }
}
