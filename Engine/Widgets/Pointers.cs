/*
 * Turns pointer events into Press, Drag and Release calls on widgets. A press adds a Grab, which
 * ties the pointer's id to a widget, and later moves of that id go to the grabbed widget and not
 * to whatever lies under the pointer. Dispatch first lets go of widgets that are no longer usable,
 * then handles the events in order, then updates the hover and the wheel from the last mouse
 * position. Events come in pixels; widgets get them divided by Screen.Scale, while Screen.WidgetAt
 * takes pixels and divides them itself.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Hands the mouse and each finger to the widget that it went down on.</summary>
internal static class Pointers
{
    private const float DragThreshold = 10;
    private const float ScrollPerNotch = 90;

    private static readonly List<Grab> grabs = [];
    private static Vector2? mouse;
    private static Widget? hovered;

    public static void Reset()
    {
        while (grabs.Count > 0) LetGo(grabs[0], isClick: false);
        hovered = null;
    }

    public static void Dispatch()
    {
        // Runs backwards, since LetGo removes the entry at the current index.
        for (int i = grabs.Count - 1; i >= 0; i--)
        {
            if (!grabs[i].Widget.IsUsable) LetGo(grabs[i], isClick: false);
        }

        for (int i = 0; i < Input.PointerEvents.Count; i++)
        {
            // Two fingers can act in one frame: what the first one opened must already cover the second.
            if (i > 0) Screen.Layout();
            Log.Guard(Input.PointerEvents[i], Handle);
        }

        var underMouse = mouse is { } pixel && !Input.IsCursorLocked ? Screen.WidgetAt(pixel) : null;
        if (underMouse != hovered) hovered?.IsHovered = false;
        hovered = underMouse;
        hovered?.IsHovered = true;
        if (Input.Wheel != 0) hovered?.GetAncestor<ScrollList>()?.ScrollBy(-Input.Wheel * ScrollPerNotch);
    }

    private static void Handle(PointerEvent pointer)
    {
        bool isMouse = pointer.Id == PointerEvent.MouseId;
        // A cancel leaves the last position in place, and hovering goes on from there.
        if (isMouse && pointer.Phase != PointerPhase.Cancel) mouse = pointer.Position;

        var grab = FindGrab(pointer.Id);
        if (pointer.Phase == PointerPhase.Down && !(isMouse && Input.IsCursorLocked)) Press(pointer);
        else if (grab is null) return;
        else if (pointer.Phase == PointerPhase.Move) Move(grab, pointer.Position / Screen.Scale);
        else LetGo(grab, isClick: pointer.Phase == PointerPhase.Up && grab.Widget.IsUsable && Screen.WidgetAt(pointer.Position) == grab.Widget);
    }

    private static Grab? FindGrab(int id)
    {
        foreach (var grab in grabs)
        {
            if (grab.Id == id) return grab;
        }

        return null;
    }

    private static void Press(PointerEvent pointer)
    {
        if (Screen.WidgetAt(pointer.Position) is not { } hit) return;
        // Comes before the check for usability, so a hit on a disabled widget makes this call too.
        Input.KeepPressFromWorld();

        // A disabled button in a list can still be dragged to scroll.
        if ((hit.IsUsable ? hit : hit.GetAncestor<ScrollList>()) is not { } widget) return;
        var point = pointer.Position / Screen.Scale;
        grabs.Add(new Grab(pointer.Id, point) { Widget = widget, Last = point });
        widget.Press(point);
    }

    private static void Move(Grab grab, Vector2 point)
    {
        // Only the vertical distance from the press counts: at 10 units the widget stays pressed,
        // at 11 the list takes over. The list gets no Press, and its first Drag covers just the
        // latest step.
        if (!grab.Widget.FollowsDrag && MathF.Abs(point.Y - grab.Start.Y) > DragThreshold && grab.Widget.GetAncestor<ScrollList>() is { } list)
        {
            grab.Widget.Release(isClick: false);
            grab.Widget = list;
        }

        if (grab.Widget.FollowsDrag) grab.Widget.Drag(point, point - grab.Last);
        else if (!grab.Widget.Rect.Contains(point.X, point.Y)) LetGo(grab, isClick: false);
        grab.Last = point;
    }

    private static void LetGo(Grab grab, bool isClick)
    {
        // Removed first, because Release runs listeners, and one that leads to Reset would
        // otherwise find this grab still listed and release it twice.
        grabs.Remove(grab);
        grab.Widget.Release(isClick);
    }

    private sealed record Grab(int Id, Vector2 Start)
    {
        public required Widget Widget { get; set; }
        public Vector2 Last { get; set; }
    }
}
