/*
 * Builds a shelving unit from its board heights, an overall height and three colours; each make is
 * one shared instance. Body is drawn once per make, and Build adds a ShelfTier over each board.
 * Both go by the same boards and the same TagAt, which keeps goods and price text in line with the
 * mesh.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Open shelving, in three makes.</summary>
internal sealed class ShelfUnits(float[] boards, float height, Color frame, Color back, Color trim)
{
    /// <summary>
    /// A make needs at least two boards in equal, rising steps, because Pitch is taken from the
    /// first two and used for them all.
    /// </summary>
    public static readonly ShelfUnits Steel = new([0.18f, 0.58f, 0.98f, 1.38f], 1.9f, Color.Hex(0xE4E8EB), Color.Hex(0xDCE6E4), Palette.Teal);
    public static readonly ShelfUnits Oak = new([0.22f, 0.66f, 1.1f, 1.54f], 2.04f, Palette.Oak, Palette.Cream.Darker(0.06f), Palette.Walnut);
    public static readonly ShelfUnits Low = new([0.16f, 0.56f, 0.96f], 1.26f, Palette.Paper.Darker(0.05f), Color.Hex(0xF3DDD0), Palette.Coral);

    private const float HalfWidth = 0.7f, Inner = 0.66f;
    private const float Back = -0.3f, BackFace = -0.19f, Front = 0.27f;
    /// <summary>
    /// With boards 0.4 apart, the trim of the next one hangs 0.06 below its top, so 0.34 is all the
    /// height there is. The depth is centred on z 0.04 and runs from -0.17 to 0.25, between
    /// BackFace and Front.
    /// </summary>
    private static readonly Vector3 Room = new(1.3f, 0.34f, 0.42f);

    private float Pitch => boards[1] - boards[0];

    /// <summary>
    /// The shading behind a board ends at the next board or 0.1 below the top, whichever is lower.
    /// Over Oak's last board, 1.54 + 0.44 = 1.98 is cut to 1.94; over Steel's, 1.38 + 0.4 = 1.78
    /// stands.
    /// </summary>
    private Mesh Body => field ??= new MeshBuilder()
        .Paint(frame, 0.3f).BothSides(side => side
            .Span(new(Inner, 0, Back), new(HalfWidth, height, 0.02f), 0.012f)
            .Span(new(Inner, 0, 0.02f), new(HalfWidth, boards[0] + 0.05f, Front + 0.02f), 0.012f))
        .Paint(frame.Darker(0.08f)).Span(new(-Inner, 0, Back + 0.02f), new(Inner, height - 0.02f, BackFace - 0.005f))
        .Paint(trim, 0.4f).Span(new(-Inner, height - 0.14f, BackFace), new(Inner, height - 0.005f, 0), 0.015f)
        .Span(new(-Inner, height - 0.14f, Back + 0.005f), new(Inner, height - 0.005f, Back + 0.02f))
        .Paint(frame.Darker(0.2f)).Each(boards, (mesh, y) => mesh.Panel(new(0, y - 0.015f, Back + 0.018f), -Vector3.UnitZ, new(2 * Inner, 0.012f)))
        .Paint(Palette.Slate).Span(new(-Inner, 0, Back + 0.01f), new(Inner, 0.1f, Back + 0.02f))
        .Span(new(-Inner, 0, BackFace), new(Inner, boards[0] - 0.03f, Front - 0.04f))
        .Each(boards, (mesh, y) => mesh
            .Shaded(-Inner, Inner, y, Math.Min(y + Pitch, height - 0.1f), BackFace, back, back.Darker(0.34f))
            .Paint(frame, 0.3f).Span(new(-Inner, y - 0.03f, BackFace), new(Inner, y, Front - 0.015f))
            .Paint(trim, 0.4f).Span(new(-Inner, y - 0.06f, Front - 0.015f), new(Inner, y + 0.012f, Front))
            .Tag(TagAt(y)))
        .Build();

    public Node Build(FurnitureRecord record) => record
        .Piece(Body, new Vector3(2 * HalfWidth, height, -2 * Back), design => new ShelvingUnit(design))
        .With(boards.Select(y => ShelfTier.Build(new Vector3(0, y, 0.04f), Room, TagAt(y))));

    /// <summary>
    /// The trim runs from 0.06 below the board's top to 0.012 above it, so its middle is 0.024
    /// below. The 0.004 is half the tag's thickness.
    /// </summary>
    private static Vector3 TagAt(float board) => new(0, board - 0.024f, Front + 0.004f);
}
