using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>A rectangle on the screen, measured in the units of a 1280x720 window, Y down. Its children lie on top of each other.</summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>As a width or height: take all the room there is.</summary>
    public const float Fill = float.PositiveInfinity;

    private (float Width, Vector2 Size)? measured;
    private bool needsArranging = true;

    /// <summary>Null fits the content.</summary>
    public float? Width { get; set => ChangeLayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => ChangeLayout(ref field, value); }

    public Vector2 Anchor { get; set => ChangeLayout(ref field, value); } = Anchors.Center;

    /// <summary>The offset from where the anchor puts it.</summary>
    public Vector2 AnchoredPosition { get; set => ChangeLayout(ref field, value); }

    /// <summary>At the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set => ChangeLayout(ref field, value); }

    public SKRect Rect { get; private set; }

    protected List<Widget> ActiveChildren { get; } = [];

    public Tween SlideTo(Vector2 position, float duration) =>
        Tween.Value(this, () => AnchoredPosition, duration, (from, t) => AnchoredPosition = Vector2.Lerp(from, position, t));

    internal Vector2 Measure(float availableWidth)
    {
        if (measured?.Width == availableWidth) return measured.Value.Size;
        if (measured is null) CollectChildren();

        float width = Width is { } own and not Fill ? own : availableWidth;
        var content = MeasuredContent(width - 2 * Padding.X) + 2 * Padding;
        var size = new Vector2(Width is null or Fill ? content.X : width, Height is { } height and not Fill ? height : content.Y);
        measured = (availableWidth, size);
        return size;
    }

    /// <summary>Takes its place inside a slot, by its anchor.</summary>
    internal void PlaceIn(SKRect slot, bool stretchWidth = false, bool stretchHeight = false)
    {
        var room = new Vector2(slot.Width, slot.Height);
        var size = Measure(room.X);
        size.X = Width == Fill || stretchWidth && Width is null ? room.X : Width ?? Math.Min(size.X, room.X);
        if (Height == Fill || stretchHeight && Height is null) size.Y = room.Y;

        var corner = new Vector2(slot.Left, slot.Top) + (room - size) * Anchor + AnchoredPosition;
        var rect = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        if (rect == Rect && !needsArranging) return;
        if (rect != Rect)
        {
            Repaint();
            Rect = rect;
            Repaint();
        }

        needsArranging = false;
        Log.Guard((Widget: this, Inner: SKRect.Inflate(rect, -Padding.X, -Padding.Y)), static arranged => arranged.Widget.ArrangeContent(arranged.Inner));
    }

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in ActiveChildren) size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void ArrangeContent(SKRect inner)
    {
        foreach (var child in ActiveChildren) child.PlaceIn(inner);
    }

    protected override void OnHierarchyChanged() => InvalidateLayout();

    protected void ChangeLayout<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return;
        part = value;
        Repaint();
        InvalidateLayout();
    }

    // A widget whose content fails to measure takes no room, and is measured again only after its next change.
    private Vector2 MeasuredContent(float width)
    {
        try
        {
            return MeasureContent(width);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Vector2.Zero;
        }
    }

    private void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget) (widget.measured, widget.needsArranging) = (null, true);
    }

    private void CollectChildren()
    {
        foreach (var child in ActiveChildren)
        {
            if (child.Active && child.Parent == this) continue;
            Damage(child.Rect);
            child.Rect = default;
        }

        ActiveChildren.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child) ActiveChildren.Add(child);
        }
    }
}
