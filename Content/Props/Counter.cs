/*
 * Assembles the checkout counter as a node: the mesh, the monitor's text, the cashier's standing
 * point and camera, a collider and the CheckoutCounter component. The children are made first,
 * because the component is given references to them. Build places the whole by x, z and yaw, and
 * the constants here also shape the mesh in the other half of the class.
 */
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The checkout counter. Customers stand on its +Z side and queue along +X, where the belt is.</summary>
internal static partial class Counter
{
    /// <summary>
    /// The height of the worktop. The model's parts and the points for goods, money and packing are
    /// measured from it.
    /// </summary>
    private const float Top = 0.9f;
    /// <summary>
    /// Becomes the length of liningDirection.
    /// </summary>
    private const float QueueSpread = 1.5f;

    private static readonly Vector3 Size = new(2.6f, Top, 0.8f);
    private static readonly Vector3 ScreenAt = new(-0.7f, 1.27f, 0.02f);
    private static readonly Quaternion ScreenTurn = Rotations.Euler(10, -24, 0);
    private static readonly Vector2 ScreenSize = new(0.5f, 0.32f);

    public static Node Build(float x, float z, float yaw)
    {
        var display = new Node("Display") { LocalPosition = ScreenAt, LocalRotation = ScreenTurn };
        // The screen faces -Z, so the text lies 0.003 in front of it.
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
        // Starts hidden. It stands behind the cashier point and above the counter.
        var camera = new Node("Cashier's view", new Vector3(0.1f, 1.66f, -1.25f)) { LocalRotation = Rotations.Euler(19, 0, 0) }.With(new Camera()).Hidden();

        // The points and bounds are in the counter's own space, but liningDirection is turned by
        // the yaw here: at yaw 0 it is (1.5, 0, 0), at 180 it is (-1.5, 0, 0). The placement
        // bounds keep a margin inside the belt, whose rubber runs from 0.145 to 1.255 along X.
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
}
