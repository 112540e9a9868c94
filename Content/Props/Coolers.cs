using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The fridge and the chest freezer.</summary>
internal static class Coolers
{
    private const float DoorWidth = 0.68f, DoorBottom = 0.2f, DoorHeight = 1.62f, DoorPlane = 0.32f;
    private const float BinFloor = 0.56f, Rim = 0.88f, BinMiddle = 0.38f;

    private static readonly float[] Boards = [0.27f, 0.66f, 1.05f, 1.44f];
    private static readonly Color Enamel = Color.Hex(0xF1F4F6), Chill = Color.Hex(0xDDF1FB), Chrome = Palette.Steel.Lighter(0.25f);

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

    private static Mesh FreezerBody => field ??= new MeshBuilder()
        .Paint(Palette.Slate).Span(new(-0.76f, 0, -0.31f), new(0.76f, 0.08f, 0.31f))
        .Paint(Enamel, 0.5f).Span(new(-0.8f, 0.08f, -0.35f), new(0.8f, BinFloor - 0.002f, 0.35f))
        .BothSides(side => side.Span(new(0.76f, BinFloor - 0.002f, -0.35f), new(0.8f, Rim, 0.35f)))
        .Span(new(-0.76f, BinFloor - 0.002f, -0.35f), new(0.76f, Rim, -0.31f)).Span(new(-0.76f, Rim - 0.025f, 0.31f), new(0.76f, Rim, 0.35f))
        .Paint(Chill, glow: 0.7f).Panel(new(0, BinFloor, 0), Vector3.UnitY, new(1.52f, 0.62f)).Span(new(-0.008f, BinFloor, -0.31f), new(0.008f, Rim - 0.06f, 0.31f))
        .Paint(Palette.Sky, 0.5f).Span(new(-0.806f, 0.36f, -0.356f), new(0.806f, 0.54f, 0.356f), 0.005f)
        .Paint(Color.White, glow: 0.5f).Snowflake(new(0, 0.45f, 0.358f))
        .Tag(FreezerTag(1)).Tag(FreezerTag(-1))
        .Build();

    // Or flat packs would lie out of sight at the bottom.
    private static Mesh FreezerWindow => field ??= new MeshBuilder().Pane(new(0, (BinFloor + Rim) / 2, 0.33f), new(1.52f, Rim - BinFloor)).Build();

    private static Mesh DoorFrame => field ??= new MeshBuilder()
        .Paint(Chrome, 0.8f).Frame(new(0, DoorHeight / 2, 0), new(DoorWidth, DoorHeight), 0.028f, 0.03f)
        .Paint(Palette.Slate, 0.8f).Box(new(-DoorWidth / 2 + 0.014f, DoorHeight / 2, 0.03f), new(0.02f, 0.42f, 0.035f), 0.008f)
        .Build();

    private static Mesh DoorGlass => field ??= new MeshBuilder().Pane(new(0, DoorHeight / 2, 0), new(DoorWidth - 0.04f, DoorHeight - 0.04f)).Build();

    private static Mesh LidFrame => field ??= new MeshBuilder().Paint(Chrome, 0.8f).Frame(Vector3.Zero, new(0.79f, 0.66f), 0.03f, 0.014f).Build();
    private static Mesh LidGlass => field ??= new MeshBuilder().Pane(Vector3.Zero, new(0.75f, 0.62f)).Build();

    public static Node Fridge(FurnitureRecord record)
    {
        var (left, right) = (Door(1), Door(-1));
        return record.Piece(FridgeBody, new Vector3(1.4f, 2.04f, 0.7f), design => new Fridge(design) { doorLeft = left, doorRight = right })
            .With(Boards.Select(y => ShelfTier.Build(new Vector3(0, y, -0.01f), new Vector3(1.26f, 0.33f, 0.42f), FridgeTag(y))))
            .With(left, right);
    }

    public static Node Freezer(FurnitureRecord record)
    {
        var (left, right) = (Lid(1, Rim + 0.009f), Lid(-1, Rim + 0.025f));
        return record.Piece(FreezerBody, new Vector3(1.6f, Rim + 0.04f, 0.7f), design => new Freezer(design) { doorLeft = left, doorRight = right, openOffset = 0.72f })
            .With(((int[])[1, -1]).Select(side => ShelfTier.Build(new Vector3(side * BinMiddle, BinFloor, 0), new Vector3(0.73f, 0.3f, 0.56f), FreezerTag(side))))
            .With(left, right, Model("Window", FreezerWindow, Material.Glass, castsShadow: false));
    }

    private static MeshBuilder Snowflake(this MeshBuilder mesh, Vector3 center) => mesh.Each([0, 60, 120], (flake, roll) =>
        flake.At(center, Rotations.Euler(0, 0, roll), arm => arm.Panel(Vector3.Zero, Vector3.UnitZ, new(0.016f, 0.14f))));

    // Off to one side, where the doors' frames don't meet in front of it.
    private static Vector3 FridgeTag(float board) => new(0.25f, board - 0.025f, 0.239f);

    private static Vector3 FreezerTag(int side) => new(side * BinMiddle, 0.45f, 0.36f);

    private static Node Door(int side)
    {
        var leaf = Model("Leaf", DoorFrame, castsShadow: false).With(new MeshRenderer(DoorGlass, Material.Glass));
        (leaf.LocalPosition, leaf.LocalRotation) = side > 0
            ? (new Vector3(-DoorWidth / 2, 0, 0), Quaternion.Identity)
            : (new Vector3(DoorWidth / 2, DoorHeight, 0), Rotations.Euler(0, 0, 180));
        return new Node("Door", new Vector3(side * (DoorWidth + 0.002f), DoorBottom, DoorPlane)).With(leaf);
    }

    private static Node Lid(int side, float height)
    {
        var panel = Model("Panel", LidFrame).With(new MeshRenderer(LidGlass, Material.Glass));
        (panel.LocalPosition, panel.LocalRotation) = (new Vector3(side * 0.39f, height, 0), Rotations.Euler(90, 0, 0));
        return new Node("Lid").With(panel);
    }
}
