using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static class TrashCan
{
    private const float Height = 0.8f;
    private static readonly Color Green = Color.Hex(0x3F8A5F);

    private static Mesh Body => field ??= new MeshBuilder()
        .Paint(Green, 0.4f).Lathe(Vector3.Zero,
            [new(0.24f, 0), new(0.28f, Height - 0.04f), new(0.295f, Height - 0.04f), new(0.295f, Height), new(0.27f, Height)], sides: 16)
        .Paint(Palette.Ink).Cylinder(new(0, Height - 0.02f, 0), 0.275f, 0.01f, sides: 16)
        .Paint(Green.Darker(0.2f)).Each(Enumerable.Range(0, 12), (mesh, rib) =>
            mesh.At(Vector3.Zero, Rotations.Yaw(rib * 30), side => side.Rod(new(0, 0.1f, 0.243f), new(0, 0.66f, 0.272f), 0.012f, sides: 4)))
        .Build();

    private static Mesh Cover => field ??= new MeshBuilder()
        .Paint(Green.Lighter(0.14f), 0.5f).Lathe(Vector3.Zero, [new(0, 0), new(0.3f, 0), new(0.3f, 0.035f), new(0.16f, 0.09f), new(0, 0.1f)], sides: 16)
        .Paint(Palette.Steel, 0.8f).Frame(new(0, 0.11f, 0), new(0.16f, 0.07f), 0.018f, 0.025f)
        .Build();

    public static Node Build(FurnitureRecord record) => record
        .Piece(Body, new Vector3(0.6f, Height, 0.6f), design => new Furniture(design))
        .With(Lid());

    // The mouth reaches a little beyond the rim and above it, so that a box which comes down on the rim or the lid goes in.
    private const float MouthRadius = 0.45f;
    private const float MouthHeight = Height + 0.05f;

    // Its pivot is on the floor, because boxes vanish at a height that is measured from there.
    private static Node Lid() => new Node("Lid") { new SphereCollider(MouthRadius) { Center = Vector3.UnitY * MouthHeight }, new TrashCanLid() }
        .With(Model("Cover", Cover).Placed(0, 0, y: Height));
}
