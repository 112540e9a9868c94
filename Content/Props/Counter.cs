using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The checkout counter. Customers stand on its +Z side and queue along +X, where the belt is.</summary>
internal static class Counter
{
    private const float Top = 0.9f;
    private const float QueueSpread = 1.5f;

    private static readonly Vector3 Size = new(2.6f, Top, 0.8f);
    private static readonly Vector3 ScreenAt = new(-0.7f, 1.27f, 0.02f);
    private static readonly Quaternion ScreenTurn = Rotations.Euler(10, -24, 0);
    private static readonly Vector2 ScreenSize = new(0.5f, 0.32f);

    private static Mesh Body => field ??= new MeshBuilder()
        .Paint(Palette.Ink.Lighter(0.08f)).Span(new(-1.26f, 0, -0.34f), new(1.26f, 0.1f, 0.34f))
        .Paint(Palette.Teal, 0.2f).Span(new(-1.28f, 0.1f, -0.38f), new(1.28f, Top - 0.05f, 0.38f), 0.02f)
        .Paint(Palette.Oak).Each(Enumerable.Range(0, 16), (mesh, slat) => mesh.Panel(new(-1.2f + slat * 0.16f, 0.45f, 0.385f), Vector3.UnitZ, new(0.11f, 0.62f)))
        .Each([-0.85f, 0, 0.85f], Cupboard)
        .Paint(Palette.Oak.Lighter(0.3f), 0.4f).Span(new(-1.3f, Top - 0.05f, -0.4f), new(1.3f, Top, 0.4f), 0.015f)
        .Paint(Palette.Steel, 0.8f).At(new(0.7f, Top + 0.012f, 0), Rotations.Euler(90, 0, 0), rail => rail.Frame(Vector3.Zero, new(1.16f, 0.62f), 0.025f, 0.04f))
        .Paint(Color.Hex(0x2C3238)).Box(new(0.7f, Top + 0.005f, 0), new(1.11f, 0.02f, 0.57f))
        .Paint(Color.Hex(0x3A424A)).Each(Enumerable.Range(0, 7), (mesh, seam) => mesh.Panel(new(0.22f + seam * 0.16f, Top + 0.016f, 0), Vector3.UnitY, new(0.012f, 0.57f)))
        .Paint(Palette.Steel, 0.8f).Box(new(-0.03f, Top + 0.003f, 0.08f), new(0.24f, 0.012f, 0.34f), 0.004f)
        .Paint(Palette.Ink, 1).Panel(new(-0.03f, Top + 0.0105f, 0.08f), Vector3.UnitY, new(0.16f, 0.24f))
        .Paint(Color.Hex(0xFF4433), glow: 1).Panel(new(-0.03f, Top + 0.012f, 0.08f), Vector3.UnitY, new(0.008f, 0.22f))
        .Paint(Palette.Slate, 0.5f).Cylinder(new(ScreenAt.X, Top, 0.1f), 0.08f, 0.015f).Rod(new(ScreenAt.X, Top, 0.1f), ScreenAt + Vector3.UnitZ * 0.04f, 0.018f)
        .At(ScreenAt, ScreenTurn, screen => screen
            .Paint(Palette.Slate, 0.5f).Box(Vector3.UnitZ * 0.018f, new Vector3(ScreenSize + new Vector2(0.04f), 0.03f), 0.01f)
            .Paint(Palette.Ink.Darker(0.3f), glow: 1).Panel(Vector3.Zero, -Vector3.UnitZ, ScreenSize))
        .At(new(-0.42f, Top, -0.26f), Rotations.Yaw(-10), ReceiptPrinter)
        .At(new(-1.1f, Top, 0.12f), Rotations.Yaw(12), bag => bag
            .Paint(Palette.Cardboard.Darker(0.12f)).At(Vector3.UnitY * 0.13f, Rotations.Euler(90, 0, 0), walls => walls.Frame(Vector3.Zero, new(0.2f, 0.3f), 0.006f, 0.26f))
            .Paint(Palette.Walnut).Box(Vector3.UnitY * 0.1f, new(0.188f, 0.01f, 0.288f))
            .Each([-0.149f, 0.149f], (side, z) => side
                .Paint(Palette.Walnut).Frame(new(0, 0.29f, z), new(0.1f, 0.1f), 0.008f, 0.005f)
                .Paint(Palette.Teal).Rod(new(0, 0.13f, z), new(0, 0.13f, z * 1.02f), 0.055f, sides: 12)))
        .Build();

    public static Node Build(float x, float z, float yaw)
    {
        var display = new Node("Display") { LocalPosition = ScreenAt, LocalRotation = ScreenTurn };
        var text = display.Add(new Node("Text", Vector3.UnitZ * -0.003f))
            .Add(new WorldLabel(new TextStyle(0.052f, Align: TextAlign.Center) { IsRich = true }, ScreenSize - new Vector2(0.03f)) { Glow = 1 });
        var monitor = display.Add(new CounterMonitor
        {
            monitorText = text,
            standbyString = Strings.World("Till_Standby"),
            placingString = Strings.World("Till_Placing"),
            scanningString = Strings.World("Till_Scanning"),
            cashPayString = Strings.World("Till_Cash"),
            cardPayString = Strings.World("Till_Card"),
        });
        var cashierPoint = new Node("Cashier point", new Vector3(0, 0, -0.68f));
        var camera = new Node("Cashier's view") { LocalPosition = new Vector3(0.1f, 1.66f, -1.25f), LocalRotation = Rotations.Euler(19, 0, 0) }.With(new Camera()).Hidden();

        return Model("Counter", Body).Placed(x, z, yaw).With(display, cashierPoint, camera)
            .With(BoxCollider.Standing(Size with { Y = Top + 0.2f })).With(new ContactShadow(new Vector2(Size.X, Size.Z)))
            .With(new CheckoutCounter
            {
                interactionHint = Strings.World("Hint_Counter"),
                hasCashierMessage = Strings.World("Notice_HasCashier"),
                insufficientChangeMessage = Strings.World("Notice_ShortChange"),
                invalidAmountMessage = Strings.World("Notice_InvalidAmount"),
                autoScanTime = 0.5f,
                maxPlacementAttempts = 25, // each takes a frame, and a big basket on a full belt would hold up the queue
                checkoutPoint = new Vector3(0, 0, 0.78f),
                liningDirection = Rotations.Yaw(yaw).Rotate(Vector3.UnitX) * QueueSpread,
                packingPoint = new Vector3(-1.1f, Top + 0.1f, 0.12f),
                moneyPoint = new Vector3(-0.3f, Top + 0.016f, 0.12f),
                placementBounds = Bounds.FromCorners(new(0.24f, Top + 0.017f, -0.19f), new(1.14f, Top + 0.3f, 0.19f)),
                monitor = monitor,
                cashierPoint = cashierPoint,
                cashierCamera = camera,
            });
    }

    /// <summary>A drawer over a door, on the cashier's side.</summary>
    private static void Cupboard(MeshBuilder mesh, float x) => mesh.At(new(x, 0, -0.38f), front => front
        .Paint(Palette.DeepTeal).Face(Stretch.Around(0, 0.78f), new(0.16f, 0.64f), 0.003f).Face(Stretch.Around(0, 0.78f), new(0.67f, 0.82f), 0.003f)
        .Paint(Palette.Steel.Lighter(0.3f), 0.8f).Slab(Stretch.Around(0, 0.2f), new(0.74f, 0.76f), 0.03f));

    private static void ReceiptPrinter(MeshBuilder mesh) => mesh
        .Paint(Palette.Slate, 0.5f).Box(new(0, 0.035f, 0), new(0.15f, 0.07f, 0.17f), 0.015f)
        .Paint(Palette.Ink).Panel(new(0, 0.071f, -0.01f), Vector3.UnitY, new(0.11f, 0.016f))
        .Paint(Palette.Mint, glow: 1).Panel(new(0.045f, 0.071f, -0.05f), Vector3.UnitY, new(0.012f))
        .At(new(0, 0.07f, -0.01f), Rotations.Euler(28, 0, 0), slip => slip
            .Paint(Palette.Paper, glow: 0.4f).Box(Vector3.UnitY * 0.045f, new(0.085f, 0.09f, 0.001f))
            .Paint(Palette.Steel).Each([0.025f, 0.045f, 0.065f], (print, y) => print.Face(Stretch.Around(0, 0.06f), Stretch.Around(y, 0.006f), 0.002f)));
}
