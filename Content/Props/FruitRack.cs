/*
 * Builds the stand as one mesh and adds a shelf for each crate. Crates is the one list of where
 * goods stand: Body draws a board, a rim and a blank tag at each entry, and Build puts a ShelfTier
 * there. Both ask TagAt for the tag's place, so the price text lands on the blank in the mesh.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>A market stand with two stepped crates under a striped valance.</summary>
internal static class FruitRack
{
    /// <summary>
    /// The front crate is the low one. The room for goods is 0.3 high, so over that crate it ends
    /// at 0.82, below the upper board at 0.92.
    /// </summary>
    private static readonly Vector3[] Crates = [new(0, 0.52f, 0.22f), new(0, 0.92f, -0.22f)];

    /// <summary>
    /// The middles of the ten stripes run from -0.63 to 0.63, and at 0.14 wide they cover -0.7 to
    /// 0.7, the full width of the footprint.
    /// </summary>
    private static Mesh Body => field ??= new MeshBuilder()
        .Paint(Palette.Walnut).BothSides(side => side
            .Span(new(0.65f, 0, -0.45f), new(0.7f, 1.66f, -0.4f), 0.008f)
            .Span(new(0.65f, 0, -0.02f), new(0.7f, 0.9f, 0.03f), 0.008f)
            .Span(new(0.65f, 0, 0.4f), new(0.7f, 0.5f, 0.45f), 0.008f)
            .Span(new(0.66f, 0.14f, -0.4f), new(0.69f, 0.2f, 0.4f)))
        .Each([0.12f, 0.25f, 0.38f], (mesh, y) => mesh.Paint(Palette.Oak.Darker(y * 0.5f)).Box(new(0, y, 0.42f), new(1.3f, 0.1f, 0.02f)))
        .Each([0.58f, 0.7f, 0.82f], (mesh, y) => mesh.Paint(Palette.Oak.Darker(y * 0.35f)).Box(new(0, y, -0.01f), new(1.3f, 0.1f, 0.02f)))
        .Each(Crates, (mesh, foot) => mesh
            .Paint(Palette.Leaf.Darker(0.3f)).Box(foot - Vector3.UnitY * 0.012f, new(1.33f, 0.024f, 0.43f))
            .Paint(Palette.Oak).At(foot, Rotations.Euler(90, 0, 0), crate => crate.Frame(Vector3.Zero, new(1.37f, 0.47f), 0.02f, 0.08f))
            .Tag(TagAt(foot)))
        .Each(Enumerable.Range(0, 10), (mesh, stripe) => mesh.Paint(stripe % 2 == 0 ? Palette.Leaf : Palette.Paper)
            .At(new(-0.63f + stripe * 0.14f, 1.62f, -0.28f), Rotations.Euler(20, 0, 0), cloth => cloth.Box(Vector3.Zero, new(0.14f, 0.012f, 0.36f)))
            .Prism(new(-0.63f + stripe * 0.14f, 1.56f, -0.11f), [new(-0.07f, 0), new(0.07f, 0), new(0.06f, -0.05f), new(0, -0.075f), new(-0.06f, -0.05f)], 0.01f))
        .Build();

    public static Node Build(FurnitureRecord record) => record
        .Piece(Body, new Vector3(1.4f, 1.66f, 0.9f), design => new ShelvingUnit(design))
        .With(Crates.Select(foot => ShelfTier.Build(foot, new Vector3(1.28f, 0.3f, 0.42f), TagAt(foot))));

    /// <summary>
    /// 0.239 is half the rim's depth of 0.47 plus half the tag's thickness of 0.008, so the tag
    /// sits on the rim's face.
    /// </summary>
    private static Vector3 TagAt(Vector3 crate) => crate + new Vector3(0, 0, 0.239f);
}
