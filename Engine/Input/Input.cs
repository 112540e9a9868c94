namespace Quorvane.Tallycart.Engine;

/// <summary>The state of keyboard and pointers in this frame. Every press is seen for one frame, however short it was.</summary>
public static class Input
{
    private const float AxisPerMouseCount = 0.06f;

    private static readonly Queue<InputEvent> queue = [];
    private static readonly ButtonState[] keys = new ButtonState[(int)Key.Other + 1];
    private static readonly List<KeyEvent> keyPresses = [];
    private static readonly List<PointerEvent> pointerEvents = [];
    private static readonly List<int> pointersDown = [];
    private static Vector2 mouseMotion;

    /// <summary>The left mouse button.</summary>
    public static ButtonState Mouse { get; private set; }

    /// <summary>Where the mouse button or a finger went down in this frame.</summary>
    public static Vector2? PointerPress { get; private set; }

    public static bool WasFocusLost { get; private set; }
    public static float Wheel { get; private set; }
    public static IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>The keys that went down in this frame, also while <see cref="IsTyping"/>.</summary>
    public static IReadOnlyList<KeyEvent> KeyPresses => keyPresses;

    /// <summary>While a text is being typed, the letter keys trigger nothing else.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>Asks the host to hide the cursor and hold it inside the window.</summary>
    public static bool IsCursorLocked { get; set; }

    /// <summary>What is printed on a key in the user's layout. The host replaces it.</summary>
    public static Func<Key, string> KeyName { get; set; } = key => key.ToString();

    public static void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public static ButtonState State(Key key) => IsTyping && key <= Key.Z ? default : keys[(int)key];

    public static bool WasPressed(Key key) => State(key).WasPressed;

    /// <summary>A named axis, right and up positive, with what the on-screen controls add to it.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Math.Clamp(Held(Key.D, Key.Right) - Held(Key.A, Key.Left) + VirtualInput.Axis(name), -1, 1),
        "Vertical" => Math.Clamp(Held(Key.W, Key.Up) - Held(Key.S, Key.Down) + VirtualInput.Axis(name), -1, 1),
        "Mouse X" => mouseMotion.X * AxisPerMouseCount,
        "Mouse Y" => -mouseMotion.Y * AxisPerMouseCount,
        _ => VirtualInput.Axis(name),
    };

    /// <summary>A widget took this frame's press.</summary>
    internal static void KeepPressFromWorld() => (PointerPress, Mouse) = (null, default);

    internal static void Reset()
    {
        queue.Clear();
        pointersDown.Clear();
        Array.Clear(keys);
        (Mouse, IsTyping, IsCursorLocked) = (default, false, false);
        VirtualInput.Reset();
    }

    internal static void BeginFrame()
    {
        for (int i = 0; i < keys.Length; i++) keys[i] = keys[i].NextFrame();
        (Mouse, PointerPress, Wheel, mouseMotion) = (Mouse.NextFrame(), null, 0, default);
        WasFocusLost = false;
        keyPresses.Clear();
        pointerEvents.Clear();
        VirtualInput.BeginFrame();
        while (queue.TryPeek(out var next) && !WouldHideAPress(next)) Apply(queue.Dequeue());
    }

    // A second press of the same control waits for the next frame, and so does everything behind it.
    private static bool WouldHideAPress(InputEvent next) => next switch
    {
        KeyEvent { IsDown: true } key => keys[(int)key.Key] is { WasPressed: true } or { WasReleased: true },
        PointerEvent { Phase: PointerPhase.Down } => PointerPress is not null,
        _ => false,
    };

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case KeyEvent key:
                keys[(int)key.Key] = keys[(int)key.Key].With(key.IsDown);
                if (key.IsDown) keyPresses.Add(key);
                break;
            case PointerEvent pointer:
                Apply(pointer);
                break;
            case MouseMotionEvent motion:
                mouseMotion += motion.Delta;
                break;
            case WheelEvent wheel:
                Wheel += wheel.Notches;
                break;
            case FocusLostEvent:
                WasFocusLost = true;
                for (int i = 0; i < keys.Length; i++) keys[i] = keys[i].With(isDown: false);
                foreach (int id in pointersDown.ToArray()) Apply(new PointerEvent(id, PointerPhase.Cancel, default));
                break;
        }
    }

    private static void Apply(PointerEvent pointer)
    {
        pointerEvents.Add(pointer);
        if (pointer.Phase == PointerPhase.Move) return;

        bool isDown = pointer.Phase == PointerPhase.Down;
        if (pointer.Id == PointerEvent.MouseId) Mouse = Mouse.With(isDown);
        pointersDown.Remove(pointer.Id);
        if (!isDown) return;
        pointersDown.Add(pointer.Id);
        PointerPress = pointer.Position;
    }

    private static float Held(Key key, Key alternative) => State(key).IsHeld || State(alternative).IsHeld ? 1 : 0;
}
