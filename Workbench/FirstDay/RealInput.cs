using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Workbench;

/// <summary>
/// Gives a script's keys and mouse to the X server, so that they reach the game as a person's do: through the window and its event pump.
/// The game waits for each event, which keeps a run the same on any machine.
/// </summary>
internal sealed class RealInput
{
    private const int FramesPerPicture = 20;

    private readonly GameWindow window;
    private readonly EventPump events;
    private readonly string windowId = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Tallycart$").Trim();
    private bool wasCursorLocked;
    private int frames;

    public RealInput(GameWindow window, TestGame game)
    {
        this.window = window;
        events = new EventPump(window, onMinimized: () => { });
        Xdotool("windowfocus", "--sync", windowId);
        Receive();
        (game.Send, game.Watch) = (Send, Show);
    }

    private static string Xdotool(params IEnumerable<object> arguments)
    {
        var words = arguments.Select(argument => FormattableString.Invariant($"{argument}"));
        using var process = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlayException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    private static string NameOf(Key key) => key switch
    {
        <= Key.Z => key.ToString().ToLowerInvariant(),
        Key.LeftAlt => "Alt_L",
        Key.Escape => "Escape",
        _ => throw new PlayException($"{key} has no name in X yet."),
    };

    private static object[] Whole(Vector2 pixels) => [(int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)];

    private void Send(InputEvent input)
    {
        object[] command = input switch
        {
            KeyEvent key => [key.IsDown ? "keydown" : "keyup", "--delay", 0, NameOf(key.Key)],
            MouseMotionEvent motion => motion.Delta.Length() < 1 ? [] : ["mousemove_relative", "--", .. Whole(motion.Delta)],
            PointerEvent { Phase: PointerPhase.Down } pointer => [.. MoveTo(pointer.Position), "mousedown", 1],
            PointerEvent { Phase: PointerPhase.Up } => ["mouseup", 1],
            PointerEvent pointer => MoveTo(pointer.Position),
            WheelEvent wheel => ["click", "--delay", 0, wheel.Notches > 0 ? 4 : 5],
            _ => throw new PlayException($"X has nothing like {input}."),
        };

        if (command.Length == 0) return;
        Xdotool(command);
        Receive();
    }

    private object[] MoveTo(Vector2 pixel) => Input.IsCursorLocked ? [] : ["mousemove", "--window", windowId, .. Whole(pixel)];

    private unsafe void Receive()
    {
        using var windows = SDL_GetWindows()!;
        SDL_SyncWindow(windows[0]);
        events.Pump();
    }

    /// <summary>Drawing every frame of a day in software would take a quarter of an hour. The window takes or frees the cursor when it is shown.</summary>
    private void Show()
    {
        if (++frames % FramesPerPicture != 0 && Input.IsCursorLocked == wasCursorLocked) return;
        wasCursorLocked = Input.IsCursorLocked;
        window.Show();
        Receive();
    }
}
