namespace Quorvane.Tallycart.Engine;

/// <summary>The named axes and buttons that on-screen controls feed.</summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, float> levels = [];
    private static readonly Dictionary<string, float> movements = [];
    private static readonly Dictionary<string, ButtonState> buttons = [];

    public static float Axis(string name) => levels.GetValueOrDefault(name) + movements.GetValueOrDefault(name);

    public static ButtonState Button(string name) => buttons.GetValueOrDefault(name);

    /// <summary>Holds an axis at a value, as a joystick does.</summary>
    public static void SetAxis(string name, float value) => levels[name] = value;

    /// <summary>Adds to an axis for this frame only, as a touchpad does.</summary>
    public static void MoveAxis(string name, float delta) => movements[name] = movements.GetValueOrDefault(name) + delta;

    public static void SetButton(string name, bool isDown) => buttons[name] = Button(name).With(isDown);

    internal static void BeginFrame()
    {
        movements.Clear();
        foreach (var (name, state) in buttons) buttons[name] = state.NextFrame();
    }

    internal static void Reset()
    {
        levels.Clear();
        buttons.Clear();
    }
}
