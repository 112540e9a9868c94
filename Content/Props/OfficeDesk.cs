/*
 * Builds the desk as a node with one mesh, three box colliders, the screen's text, a camera in
 * front of the screen, and the PC component, which is handed the text and the camera. Desk,
 * Computer and Clutter all draw into the same builder. The screen's casing, text, camera and
 * collider are worked out from ScreenAt and ScreenSize and follow a change there; the monitor's
 * stand and the binders' collider have numbers of their own.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The desk with the store's computer, facing +Z.</summary>
internal static class OfficeDesk
{
    /// <summary>
    /// The height of the desk's upper face. Things that lie on it add half their own thickness, as
    /// the keyboard does with Top + 0.008 for a thickness of 0.016.
    /// </summary>
    private const float Top = 0.8f;

    /// <summary>The monitor's text is measured in decimetres.</summary>
    private const float TextUnit = 0.1f;

    /// <summary>
    /// The middle of the lit screen. The casing's front lies 0.003 behind it and the text 0.003
    /// before it, since faces in one plane would flicker.
    /// </summary>
    private static readonly Vector3 ScreenAt = new(0, 1.2f, -0.12f);
    private static readonly Vector2 ScreenSize = new(0.68f, 0.39f);
    /// <summary>
    /// BindersCollider does not read this list. The binders are 0.07 wide and reach from 0.465 to
    /// 0.695; its box covers 0.46 to 0.7 and has to change with them.
    /// </summary>
    private static readonly (float X, Color Color)[] Binders = [(0.5f, Palette.Sunflower), (0.58f, Palette.Sky), (0.66f, Palette.Plum)];

    private static Mesh Body => field ??= new MeshBuilder().Parts(Desk, Computer, Clutter).Build();

    public static Node Build()
    {
        // Dividing by TextUnit turns metres into the label's units, and the node's scale turns
        // them back. The width is 0.68 / 0.1 * 0.9 = 6.12 units, or 0.612 m, nine tenths of the
        // screen.
        var text = new Node("Text", ScreenAt + Vector3.UnitZ * 0.003f, yaw: 180) { LocalScale = new Vector3(TextUnit) }
            .Add(new WorldLabel(new TextStyle(0.32f, Align: TextAlign.Center) { IsRich = true }, ScreenSize / TextUnit * 0.9f) { Glow = 1 });
        // The camera stands 0.42 out from the screen, and the half turn makes it look back at it.
        var camera = new Node("Monitor view", ScreenAt + Vector3.UnitZ * 0.42f, yaw: 180).With(new Camera()).Hidden();
        return Model("Desk", Body).With(text.Node, camera)
            .With(BoxCollider.Standing(new Vector3(1.6f, Top, 0.7f))).With(MonitorCollider()).With(BindersCollider())
            .With(new ContactShadow(new Vector2(1.5f, 0.6f)))
            .With(new PC
            {
                interactionHint = Strings.World("Hint_Computer"),
                standbyLabel = Strings.World("Computer_Standby"),
                bootingLabel = Strings.World("Computer_Booting"),
                emptyCartCheckoutMessage = Strings.World("Notice_EmptyCart"),
                checkoutCompletedMessage = Strings.World("Notice_Ordered"),
                insufficientFundsMessage = Strings.World("Notice_NoMoney"),
                monitorCamera = camera,
                monitorText = text,
            });
    }

    // The desk, the monitor and the binders each have a collider, so that the air above the desk takes nothing aimed past it.
    private static BoxCollider MonitorCollider()
    {
        // The casing is 0.04 larger than the screen, so 0.02 of that is above it: 1.2 + 0.195 +
        // 0.02 = 1.415. From there the box reaches down to the desk and takes in the stand, which
        // makes it 0.615 high with its middle at 1.1075.
        float top = ScreenAt.Y + ScreenSize.Y / 2 + 0.02f;
        return new BoxCollider(new Vector3(ScreenSize.X + 0.04f, top - Top, 0.1f), new Vector3(0, (top + Top) / 2, -0.15f));
    }

    private static BoxCollider BindersCollider() => new(new Vector3(0.24f, 0.3f, 0.24f), new Vector3(0.58f, Top + 0.15f, -0.18f));

    /// <summary>
    /// The drawers' x of 0.555 is the middle of the cabinet, which spans 0.34 to 0.77. They are
    /// 0.24 apart and 0.21 high, which leaves gaps of 0.03.
    /// </summary>
    private static void Desk(MeshBuilder mesh) => mesh
        .Paint(Palette.Oak, 0.3f).Span(new(-0.8f, Top - 0.04f, -0.35f), new(0.8f, Top, 0.35f), 0.012f)
        .Paint(Palette.Paper.Darker(0.06f)).Span(new(0.34f, 0, -0.32f), new(0.77f, Top - 0.04f, 0.3f), 0.01f)
        .Span(new(-0.77f, 0, -0.32f), new(-0.73f, Top - 0.04f, 0.3f), 0.01f)
        .Each([0.15f, 0.39f, 0.63f], (drawer, y) => drawer
            .Paint(Palette.Mint).Box(new(0.555f, y, 0.305f), new(0.39f, 0.21f, 0.016f), 0.005f)
            .Paint(Palette.Slate, 0.8f).Box(new(0.555f, y + 0.04f, 0.32f), new(0.12f, 0.016f, 0.02f)));

    /// <summary>
    /// The 48 keys form four rows of twelve: key 13 has column 13 % 12 = 1 and row 13 / 12 = 1, so
    /// it lies at x -0.142 and z 0.133. The keys and the glowing panel on the case are set 0.002
    /// off the solid behind them, or they would be lost in its surface.
    /// </summary>
    private static void Computer(MeshBuilder mesh) => mesh
        .Paint(Palette.Ink.Lighter(0.1f), 0.5f).Span(new(-0.68f, 0, -0.28f), new(-0.46f, 0.46f, 0.2f), 0.015f)
        .Box(new(0, Top + 0.008f, -0.16f), new(0.26f, 0.016f, 0.17f), 0.006f).Box(new(0, Top + 0.13f, -0.17f), new(0.06f, 0.26f, 0.025f))
        .Box(ScreenAt - Vector3.UnitZ * 0.018f, new Vector3(ScreenSize + new Vector2(0.04f), 0.03f), 0.01f)
        .Box(new(0.02f, Top + 0.008f, 0.15f), new(0.46f, 0.016f, 0.15f), 0.005f)
        .Ellipsoid(new(-0.34f, Top + 0.008f, 0.16f), new(0.032f, 0.022f, 0.05f), sides: 8)
        .Paint(Palette.Leaf, glow: 1).Panel(new(-0.57f, 0.4f, 0.202f), Vector3.UnitZ, new(0.02f, 0.02f))
        .Paint(Palette.Steel).Each(Enumerable.Range(0, 48), (keyboard, key) =>
            keyboard.Panel(new(-0.178f + key % 12 * 0.036f, Top + 0.018f, 0.1f + key / 12 * 0.033f), Vector3.UnitY, new(0.028f, 0.025f)))
        .Shaded(-ScreenSize.X / 2, ScreenSize.X / 2, ScreenAt.Y - ScreenSize.Y / 2, ScreenAt.Y + ScreenSize.Y / 2, ScreenAt.Z,
            Palette.DeepTeal.Darker(0.3f), Palette.Teal, glow: 1);

    /// <summary>A mug, binders and loose papers.</summary>
    private static void Clutter(MeshBuilder mesh) => mesh
        .Paint(Palette.Coral, 0.6f).Cylinder(new(-0.58f, Top, 0.1f), 0.042f, 0.1f)
        .Frame(new(-0.635f, Top + 0.05f, 0.1f), new(0.05f, 0.06f), 0.01f, 0.012f)
        .Each(Binders, (row, binder) => row
            .Paint(binder.Color).Box(new(binder.X, Top + 0.15f, -0.18f), new(0.07f, 0.3f, 0.24f), 0.006f)
            .Paint(Palette.Paper).Panel(new(binder.X, Top + 0.19f, -0.058f), Vector3.UnitZ, new(0.04f, 0.12f)))
        .At(new(0.52f, Top + 0.004f, 0.16f), Rotations.Yaw(14), papers => papers.Box(Vector3.Zero, new(0.2f, 0.008f, 0.27f)));
}
