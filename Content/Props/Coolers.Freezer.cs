/*
 * Models the chest freezer and assembles it from a furniture record. The body, the front window
 * and the lids are separate meshes, because the glass needs its own material and the lids must
 * move. Freezer makes the lids first, as the component it passes to Piece holds them, then adds
 * two shelf tiers, one for each half of the bin.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

internal static partial class Coolers
{
    /// <summary>
    /// The glowing floor lies at BinFloor and the casing stops 0.002 below it, so the two don't
    /// flicker.
    /// </summary>
    private const float BinFloor = 0.56f, Rim = 0.88f, BinMiddle = 0.38f;

    private static Mesh FreezerBody => field ??= new MeshBuilder()
        .Paint(Palette.Slate).Span(new(-0.76f, 0, -0.31f), new(0.76f, 0.08f, 0.31f))
        .Paint(Enamel, 0.5f).Span(new(-0.8f, 0.08f, -0.35f), new(0.8f, BinFloor - 0.002f, 0.35f))
        .BothSides(side => side.Span(new(0.76f, BinFloor - 0.002f, -0.35f), new(0.8f, Rim, 0.35f)))
        .Span(new(-0.76f, BinFloor - 0.002f, -0.35f), new(0.76f, Rim, -0.31f)).Span(new(-0.76f, Rim - 0.025f, 0.31f), new(0.76f, Rim, 0.35f))
        .Paint(Chill, glow: 0.7f).Panel(new(0, BinFloor, 0), Vector3.UnitY, new(1.52f, 0.62f))
        .Span(new(-0.008f, BinFloor, -0.31f), new(0.008f, Rim - 0.06f, 0.31f))
        .Paint(Palette.Sky, 0.5f).Span(new(-0.806f, 0.36f, -0.356f), new(0.806f, 0.54f, 0.356f), 0.005f)
        .Paint(Color.White, glow: 0.5f).Snowflake(new(0, 0.45f, 0.358f))
        .Tag(FreezerTag(1)).Tag(FreezerTag(-1))
        .Build();

    // Or flat packs would lie out of sight at the bottom.
    private static Mesh FreezerWindow => field ??= new MeshBuilder().Pane(new(0, (BinFloor + Rim) / 2, 0.33f), new(1.52f, Rim - BinFloor)).Build();

    /// <summary>
    /// The glass is 0.04 smaller than the frame, and its edges end inside the 0.03 bars.
    /// </summary>
    private static Mesh LidFrame => field ??= new MeshBuilder().Paint(Chrome, 0.8f).Frame(Vector3.Zero, new(0.79f, 0.66f), 0.03f, 0.014f).Build();
    private static Mesh LidGlass => field ??= new MeshBuilder().Pane(Vector3.Zero, new(0.75f, 0.62f)).Build();

    public static Node Freezer(FurnitureRecord record)
    {
        // The lids lie 0.016 apart in height and their frames are 0.014 thick, so one can slide
        // over the other.
        var (left, right) = (Lid(1, Rim + 0.009f), Lid(-1, Rim + 0.025f));
        return record
            .Piece(FreezerBody, new Vector3(1.6f, Rim + 0.04f, 0.7f), design => new Freezer(design) { doorLeft = left, doorRight = right, openOffset = 0.72f })
            .With(((int[])[1, -1]).Select(side => ShelfTier.Build(new Vector3(side * BinMiddle, BinFloor, 0), new Vector3(0.73f, 0.3f, 0.56f), FreezerTag(side))))
            .With(left, right, Model("Window", FreezerWindow, Material.Glass, castsShadow: false));
    }

    /// <summary>
    /// Shared by the drawn tag and the shelf tier, which keeps them in one place.
    /// </summary>
    private static Vector3 FreezerTag(int side) => new(side * BinMiddle, 0.45f, 0.36f);

    private static Node Lid(int side, float height)
    {
        var panel = Model("Panel", LidFrame).With(new MeshRenderer(LidGlass, Material.Glass));
        (panel.LocalPosition, panel.LocalRotation) = (new Vector3(side * 0.39f, height, 0), Rotations.Euler(90, 0, 0));
        // The outer node stays at the origin, so it can be moved without losing the panel's offset
        // and tilt.
        return new Node("Lid").With(panel);
    }
}
