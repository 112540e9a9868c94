/*
 * Turns requests such as "click this caption" into pointer, wheel and key events for the game, and
 * reads the visible widgets back. Click finds a button, scrolls it into view, checks that nothing
 * covers it, taps its middle and lets the game run for a moment. Events are only sent here; the
 * game sees them when it steps, so Strike and Point need a later step from the caller, while the
 * chaining methods step themselves. Widget rectangles are in unscaled units and events in pixels,
 * with Screen.Scale between them.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>Reads and works the screen as a player does: a widget that is hidden, covered or out of reach can't be clicked.</summary>
public sealed class ScreenUser(TestEngine game)
{
    public static bool IsTouch => GameConfig.Instance.ControlMode == ControlMode.Mobile;

    /// <summary>
    /// Differs from the fingers 1 to 3 that ScriptedPlayer uses for looking, walking and buttons,
    /// so a tap can't lift one of those.
    /// </summary>
    private static int TappingPointer => IsTouch ? 4 : PointerEvent.MouseId;

    public IEnumerable<Widget> Visible => Screen.Root!.SelfAndDescendants().OfType<Widget>().Where(widget => widget.IsVisible);
    public string VisibleText => TextOf(Screen.Root!);

    /// <summary>
    /// A panel of this type must exist in the scene, shown or hidden.
    /// </summary>
    public bool IsShowing<T>() where T : UIPanel => Scene.Find<T>()!.IsVisible;

    /// <summary>
    /// A widget centred on (100, 50) at a scale of 2 gives the pixel (200, 100).
    /// </summary>
    public static Vector2 PixelOf(Widget widget) => new Vector2(widget.Rect.MidX, widget.Rect.MidY) * Screen.Scale;

    public static string TextOf(Node widget) =>
        string.Join('\n', widget.SelfAndDescendants().OfType<Label>().Where(label => label.IsVisible).Select(label => label.PlainText));

    /// <summary>The button with this name or caption, on the card that shows the other text if one is given.</summary>
    public Button Find(string name, string? beside = null)
    {
        var buttons = Visible.OfType<Button>().Where(button => button.Name == name || TextOf(button) == name).ToList();
        // Several buttons may share a caption. One that can be clicked now wins, then one in a
        // list that can be scrolled to, then whichever is first, so that Click can report what
        // covers it. With a text beside it, only nearness counts.
        var found = beside is null
            ? buttons.FirstOrDefault(IsReachable) ?? buttons.FirstOrDefault(button => button.GetAncestor<ScrollList>() is not null) ?? buttons.FirstOrDefault()
            : buttons.MinBy(button => Distance(button, beside));
        return found ?? throw new PlayException($"No button '{name}' among:\n{VisibleText}");
    }

    /// <summary>
    /// Clamping leaves a pixel unchanged only if it is on the screen; the widget found there must
    /// be this one and not a child or a cover.
    /// </summary>
    public bool IsReachable(Widget widget) =>
        Vector2.Clamp(PixelOf(widget), Vector2.Zero, View.Size) == PixelOf(widget) && Screen.WidgetAt(PixelOf(widget)) == widget;

    public ScreenUser Click(string name, string? beside = null) => Click(Find(name, beside));

    public ScreenUser Click(Widget widget)
    {
        // Scrolling moves the widget, so its pixel is worked out afresh afterwards.
        ScrollTo(widget);
        if (!IsReachable(widget)) throw new PlayException($"'{widget}' is out of reach, behind '{Screen.WidgetAt(PixelOf(widget))}'.");
        Tap(PixelOf(widget));
        game.Run(game.Hesitation);
        return this;
    }

    /// <summary>Down and up within one frame.</summary>
    public ScreenUser Tap(Vector2 pixel)
    {
        Point(PointerPhase.Down, pixel, TappingPointer);
        Point(PointerPhase.Up, pixel, TappingPointer);
        game.Step();
        return this;
    }

    /// <summary>Keeps a finger or the mouse button down on a button for a while.</summary>
    public ScreenUser Hold(string name, float seconds)
    {
        var pixel = PixelOf(Find(name));
        Point(PointerPhase.Down, pixel, TappingPointer);
        game.Run(seconds);
        Point(PointerPhase.Up, pixel, TappingPointer);
        game.Step(2);
        return this;
    }

    public ScreenUser Drag(Vector2 from, Vector2 to, int pointer = PointerEvent.MouseId)
    {
        Point(PointerPhase.Down, from, pointer);
        Point(PointerPhase.Move, to, pointer);
        Point(PointerPhase.Up, to, pointer);
        game.Step();
        return this;
    }

    public ScreenUser Slide(int index, float value)
    {
        var slider = Visible.OfType<Slider>().ElementAtOrDefault(index) ?? throw new PlayException($"No slider {index} among:\n{VisibleText}");
        return Tap(slider.PointOf(value) * Screen.Scale);
    }

    public ScreenUser Press(Key key)
    {
        Strike(key);
        game.Step();
        return this;
    }

    /// <summary>Down and up, for the next frame to see.</summary>
    public void Strike(Key key)
    {
        // Keys up to Z carry the first letter of their name as the typed character, 'W' for Key.W;
        // later keys carry none.
        game.Send(new KeyEvent(key, IsDown: true, key <= Key.Z ? key.ToString()[0] : null));
        game.Send(new KeyEvent(key, IsDown: false));
    }

    public void Point(PointerPhase phase, Vector2 pixel, int pointer = PointerEvent.MouseId) => game.Send(new PointerEvent(pointer, phase, pixel));

    /// <summary>
    /// Counts the steps up from a button to the nearest ancestor that shows the text as a whole
    /// line: 2 if the card is its grandparent. Reaching the root means no match, and half of
    /// int.MaxValue leaves room to add the steps without overflow.
    /// </summary>
    private static int Distance(Node node, string text) =>
        node.Parent is null ? int.MaxValue / 2 : TextOf(node).Split('\n').Contains(text) ? 0 : 1 + Distance(node.Parent, text);

    private void ScrollTo(Widget widget)
    {
        // Gives up after 100 turns; Click's own check then throws.
        for (int turns = 0; turns < 100 && widget.GetAncestor<ScrollList>() is { } list && !list.Rect.Contains(widget.Rect); turns++)
        {
            // A widget above the list's top needs the content to move down, hence 1; otherwise -1.
            int direction = widget.Rect.Top < list.Rect.Top ? 1 : -1;
            if (IsTouch)
            {
                Drag(PixelOf(list), PixelOf(list) + Vector2.UnitY * direction * list.Rect.Height / 2 * Screen.Scale);
                continue;
            }

            // The pointer is put over the list first, so that the wheel turns there.
            Point(PointerPhase.Move, PixelOf(list));
            game.Send(new WheelEvent(direction));
            game.Step();
        }
    }
}
