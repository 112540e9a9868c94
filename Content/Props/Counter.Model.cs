/*
 * Models the checkout counter as one fixed mesh. Body builds it on first use by running the part
 * methods over one builder. Cabinet, Belt, Scanner and Monitor work in the counter's own space,
 * while the printer and the bag are drawn standing on Y = 0 and set on the counter top by Body.
 * Customers see the +Z side; drawers and screen face the cashier at -Z. Thin layers are kept a
 * millimetre or so apart in height, or they would flicker.
 */
namespace Quorvane.Tallycart.Content;

internal static partial class Counter
{
    /// <summary>
    /// The bag stands where the CheckoutCounter's packingPoint is, and the bag's floor is 0.1 up,
    /// just like that point. Move them together.
    /// </summary>
    private static Mesh Body => field ??= new MeshBuilder()
        .Parts(Cabinet, Belt, Scanner, Monitor)
        .At(new(-0.42f, Top, -0.26f), Rotations.Yaw(-10), ReceiptPrinter)
        .At(new(-1.1f, Top, 0.12f), Rotations.Yaw(12), PaperBag)
        .Build();

    /// <summary>
    /// The 16 slats run from -1.2 to 1.2, 0.005 in front of the cabinet's face.
    /// </summary>
    private static void Cabinet(MeshBuilder mesh) => mesh
        .Paint(Palette.Ink.Lighter(0.08f)).Span(new(-1.26f, 0, -0.34f), new(1.26f, 0.1f, 0.34f))
        .Paint(Palette.Teal, 0.2f).Span(new(-1.28f, 0.1f, -0.38f), new(1.28f, Top - 0.05f, 0.38f), 0.02f)
        .Paint(Palette.Oak).Each(Enumerable.Range(0, 16), (front, slat) =>
            front.Panel(new(-1.2f + slat * 0.16f, 0.45f, 0.385f), Vector3.UnitZ, new(0.11f, 0.62f)))
        .Each([-0.85f, 0, 0.85f], Cupboard)
        .Paint(Palette.Oak.Lighter(0.3f), 0.4f).Span(new(-1.3f, Top - 0.05f, -0.4f), new(1.3f, Top, 0.4f), 0.015f);

    /// <summary>A drawer over a door, on the cashier's side.</summary>
    private static void Cupboard(MeshBuilder mesh, float x) => mesh.At(new(x, 0, -0.38f), front => front
        .Paint(Palette.DeepTeal).Face(Stretch.Around(0, 0.78f), new(0.16f, 0.64f), 0.003f).Face(Stretch.Around(0, 0.78f), new(0.67f, 0.82f), 0.003f)
        .Paint(Palette.Steel.Lighter(0.3f), 0.8f).Slab(Stretch.Around(0, 0.2f), new(0.74f, 0.76f), 0.03f));

    /// <summary>
    /// The frame is drawn upright, so it is tipped by 90 degrees to lie flat. The rubber's top is
    /// at Top + 0.015 and the seams are 0.001 above it; placementBounds starts just over both.
    /// </summary>
    private static void Belt(MeshBuilder mesh) => mesh
        .Paint(Palette.Steel, 0.8f).At(new(0.7f, Top + 0.012f, 0), Rotations.Euler(90, 0, 0), rail =>
            rail.Frame(Vector3.Zero, new(1.16f, 0.62f), 0.025f, 0.04f))
        .Paint(Color.Hex(0x2C3238)).Box(new(0.7f, Top + 0.005f, 0), new(1.11f, 0.02f, 0.57f))
        .Paint(Color.Hex(0x3A424A)).Each(Enumerable.Range(0, 7), (rubber, seam) =>
            rubber.Panel(new(0.22f + seam * 0.16f, Top + 0.016f, 0), Vector3.UnitY, new(0.012f, 0.57f)));

    /// <summary>
    /// From the bottom up: the plate's top at Top + 0.009, the glass at 0.0105 and the red line at
    /// 0.012. Raising one means raising those above it.
    /// </summary>
    private static void Scanner(MeshBuilder mesh) => mesh
        .Paint(Palette.Steel, 0.8f).Box(new(-0.03f, Top + 0.003f, 0.08f), new(0.24f, 0.012f, 0.34f), 0.004f)
        .Paint(Palette.Ink, 1).Panel(new(-0.03f, Top + 0.0105f, 0.08f), Vector3.UnitY, new(0.16f, 0.24f))
        .Paint(Color.Hex(0xFF4433), glow: 1).Panel(new(-0.03f, Top + 0.012f, 0.08f), Vector3.UnitY, new(0.008f, 0.22f));

    /// <summary>
    /// Uses the same ScreenAt and ScreenTurn as the display node in Build, so the text stays on the
    /// screen. The casing begins 0.003 behind the screen's face.
    /// </summary>
    private static void Monitor(MeshBuilder mesh) => mesh
        .Paint(Palette.Slate, 0.5f).Cylinder(new(ScreenAt.X, Top, 0.1f), 0.08f, 0.015f)
        .Rod(new(ScreenAt.X, Top, 0.1f), ScreenAt + Vector3.UnitZ * 0.04f, 0.018f)
        .At(ScreenAt, ScreenTurn, screen => screen
            .Box(Vector3.UnitZ * 0.018f, new Vector3(ScreenSize + new Vector2(0.04f), 0.03f), 0.01f)
            .Paint(Palette.Ink.Darker(0.3f), glow: 1).Panel(Vector3.Zero, -Vector3.UnitZ, ScreenSize));

    /// <summary>
    /// The slip starts in the slot and leans by 28 degrees. Its printed lines are drawn inside the
    /// same turn, so they lean with it.
    /// </summary>
    private static void ReceiptPrinter(MeshBuilder mesh) => mesh
        .Paint(Palette.Slate, 0.5f).Box(new(0, 0.035f, 0), new(0.15f, 0.07f, 0.17f), 0.015f)
        .Paint(Palette.Ink).Panel(new(0, 0.071f, -0.01f), Vector3.UnitY, new(0.11f, 0.016f))
        .Paint(Palette.Mint, glow: 1).Panel(new(0.045f, 0.071f, -0.05f), Vector3.UnitY, new(0.012f))
        .At(new(0, 0.07f, -0.01f), Rotations.Euler(28, 0, 0), slip => slip
            .Paint(Palette.Paper, glow: 0.4f).Box(Vector3.UnitY * 0.045f, new(0.085f, 0.09f, 0.001f))
            .Paint(Palette.Steel).Each([0.025f, 0.045f, 0.065f], (print, y) => print.Face(Stretch.Around(0, 0.06f), Stretch.Around(y, 0.006f), 0.002f)));

    /// <summary>
    /// A frame 0.26 deep, tipped by 90 degrees, makes four walls that are open at the top. The
    /// floor measures 0.188 by 0.288, the inside of those walls. The round badge goes through the
    /// wall and ends at 0.152, 0.002 outside it; scaling z does this on both sides, whatever its
    /// sign.
    /// </summary>
    private static void PaperBag(MeshBuilder mesh) => mesh
        .Paint(Palette.Cardboard.Darker(0.12f)).At(Vector3.UnitY * 0.13f, Rotations.Euler(90, 0, 0), walls =>
            walls.Frame(Vector3.Zero, new(0.2f, 0.3f), 0.006f, 0.26f))
        .Paint(Palette.Walnut).Box(Vector3.UnitY * 0.1f, new(0.188f, 0.01f, 0.288f))
        .Each([-0.149f, 0.149f], (side, z) => side
            .Paint(Palette.Walnut).Frame(new(0, 0.29f, z), new(0.1f, 0.1f), 0.008f, 0.005f)
            .Paint(Palette.Teal).Rod(new(0, 0.13f, z), new(0, 0.13f, z * 1.02f), 0.055f, sides: 12));
}
