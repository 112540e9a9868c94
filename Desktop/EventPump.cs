/*
 * Drains SDL's event queue and posts what it finds to Input as the engine's own events; quitting
 * goes to Game and minimising to a callback instead. GameLoop calls Pump before each tick, so a
 * tick sees the input and the view size gathered just ahead of it. Pointer positions leave here in
 * pixels, though SDL gives the mouse in window units and fingers as fractions of the window.
 * Events that match no case in Handle are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
public sealed unsafe class EventPump
{
    private const string WindowGoneMessage = "The window was destroyed from outside, so the game saves and ends.";

    /// <summary>
    /// The letters rely on both enums running from A to Z without a gap: offset 2 pairs the
    /// scancode of C with Key.A + 2. Scancodes stand for places on the keyboard, not for what is
    /// printed there.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> keys = new(
        Enumerable.Range(0, 26).Select(letter => KeyValuePair.Create(SDL_Scancode.SDL_SCANCODE_A + letter, Key.A + letter)))
    {
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.KeypadEnter,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
    };

    private readonly GameWindow window;
    private readonly Action onMinimized;

    public EventPump(GameWindow window, Action onMinimized)
    {
        (this.window, this.onMinimized) = (window, onMinimized);
        Input.KeyName = LocalName;
        X11Events.Hook();
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Read afresh on each pump, so a resize needs no event of its own.
        View.Size = window.PixelSize;

        // Nobody is left to tell of a failed save, so the game saves as it leaves and says by its exit code if it could not.
        if (window.IsGone && !Game.IsQuitRequested)
        {
            Log.Info(WindowGoneMessage);
            Game.QuitUnasked();
        }
    }

    /// <summary>
    /// Searches the table backwards for the key's place, then asks what the current layout has
    /// there: on a French keyboard Key.Q is called "A". The key must be in the table, as First
    /// throws for one that is not, such as Key.Other.
    /// </summary>
    private static string LocalName(Key key) =>
        SDL_GetKeyName(SDL_GetKeyFromScancode(keys.First(pair => pair.Value == key).Key, SDL_Keymod.SDL_KMOD_NONE, false)) ?? key.ToString();

    private static void PostKey(SDL_KeyboardEvent key)
    {
        // The letter follows the layout while the Key follows the place, so that same French key
        // posts Key.Q with the letter 'A'. SDL's letter keycodes are lower-case ASCII, hence the
        // upper-casing; other keys carry null.
        char? letter = key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z ? char.ToUpperInvariant((char)key.key) : null;
        Input.Post(new KeyEvent(keys.GetValueOrDefault(key.scancode, Key.Other), key.down, letter));
    }

    /// <summary>
    /// Folds SDL's 64-bit finger ID into 1 to int.MaxValue: the remainder stops one short of the
    /// maximum, so adding 1 can't overflow.
    /// </summary>
    private static void PostFinger(SDL_TouchFingerEvent finger, PointerPhase phase) =>
        Input.Post(new PointerEvent((int)((ulong)finger.fingerID % int.MaxValue) + 1, phase, new Vector2(finger.x, finger.y) * View.Size));

    /// <summary>
    /// At a density of 2, a mouse at x = 100 is posted at 200.
    /// </summary>
    private void PostMouse(PointerPhase phase, float x, float y) =>
        Input.Post(new PointerEvent(PointerEvent.MouseId, phase, new Vector2(x, y) * window.PixelDensity));

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Game.RequestQuit();
                break;
            // SDL tells a window destroyed from outside as minimised, and the way out saves anyway.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !window.IsGone:
                onMinimized();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new FocusLostEvent());
                break;
            // The game repeats held keys itself, at its own pace.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat:
                PostKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A locked cursor has no position worth telling, so only its relative motion is
                // posted, without scaling by pixel density.
                if (Input.IsCursorLocked) Input.Post(new MouseMotionEvent(new Vector2(next.motion.xrel, next.motion.yrel)));
                else PostMouse(PointerPhase.Move, next.motion.x, next.motion.y);
                break;
            // The guard covers both patterns, so other buttons match no case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PostMouse(next.button.down ? PointerPhase.Down : PointerPhase.Up, next.button.x, next.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new WheelEvent(next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostFinger(next.tfinger, PointerPhase.Down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(next.tfinger, PointerPhase.Move);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                PostFinger(next.tfinger, PointerPhase.Up);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(next.tfinger, PointerPhase.Cancel);
                break;
        }
    }
}
