namespace Quorvane.Tallycart.Engine;

public partial class Widget
{
    /// <summary>A pointer went down and up on this very widget. Assigning replaces every listener.</summary>
    public Action? OnClick { get; set; }

    public event Action? PointerDown;
    public event Action? PointerUp;

    /// <summary>A pressed pointer left the widget, or was taken from it.</summary>
    public event Action? PointerExit;

    /// <summary>Whether pointers stop at this widget instead of reaching what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When false, pointers pass through the widget and all that is in it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, neither the widget nor anything in it reacts.</summary>
    public bool Interactable { get; set => ChangeLook(ref field, value); } = true;

    public bool IsUsable => IsActiveInScene && Interactable && (Parent is not Widget parent || parent.IsUsable);

    internal bool IsHovered { get; set => ChangeHighlight(ref field, value); }
    internal bool IsPressed { get; private set => ChangeHighlight(ref field, value); }

    /// <summary>It keeps a pointer that is dragged off it, and a list around it does not scroll.</summary>
    internal virtual bool FollowsDrag => false;

    private protected virtual bool Highlights => false;

    internal Widget? HitTest(Vector2 point)
    {
        bool isInside = Rect.Contains(point.X, point.Y);
        if (!BlocksPointer || ClipsChildren && !isInside) return null;
        for (int i = ActiveChildren.Count - 1; i >= 0; i--)
        {
            if (ActiveChildren[i] is { Active: true } child && child.HitTest(point) is { } hit) return hit;
        }

        return CatchesPointer && isInside ? this : null;
    }

    internal virtual void Press(Vector2 point)
    {
        IsPressed = true;
        PointerDown?.Invoke();
    }

    internal virtual void Drag(Vector2 point, Vector2 delta) { }

    internal virtual void Release(bool isClick)
    {
        IsPressed = false;
        (isClick ? PointerUp : PointerExit)?.Invoke();
        if (isClick) OnClick?.Invoke();
    }

    private void ChangeHighlight(ref bool part, bool value)
    {
        if (Highlights) ChangeLook(ref part, value);
        part = value;
    }
}
