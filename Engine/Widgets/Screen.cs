using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>The widgets over the 3D view. They are laid out and painted only where something changed.</summary>
public static class Screen
{
    private const int MostDamagedRects = 8;
    private static readonly Vector2 Reference = new(1280, 720);

    private static readonly List<SKRect> damaged = [];
    private static Vector2 laidOutFor;

    public static Widget? Root { get; private set; }

    /// <summary>Pixels for each unit. The whole reference size always fits the window.</summary>
    public static float Scale => Math.Min(View.Size.X / Reference.X, View.Size.Y / Reference.Y);

    public static Vector2 Size => View.Size / Scale;

    private static SKRect Whole => SKRect.Create(Size.X, Size.Y);

    /// <summary>Whether a widget hides the whole view behind solid colour, as a fader does between scenes, so that the world need not be drawn.</summary>
    public static bool HidesView => Root is { Alpha: >= 1 } root && root.IsVisible && root.Children.Any(IsSolidCover);

    /// <summary>The widget that a pointer at this pixel would land on.</summary>
    public static Widget? WidgetAt(Vector2 pixel) => Root?.HitTest(pixel / Scale);

    /// <summary>Repaints what changed onto a canvas of the window's size that keeps its pixels, and reports each such part.</summary>
    public static void Paint(SKCanvas canvas, Action<SKRectI> painted)
    {
        foreach (var rect in damaged)
        {
            var pixels = SKRectI.Intersect(
                SKRectI.Ceiling(SKMatrix.CreateScale(Scale, Scale).MapRect(rect), outwards: true), SKRectI.Create((int)View.Size.X, (int)View.Size.Y));
            if (pixels.IsEmpty) continue;
            canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear();
            canvas.Scale(Scale);
            Root?.Paint(canvas);
            canvas.Restore();
            painted(pixels);
        }

        damaged.Clear();
    }

    private static bool IsSolidCover(Node node) =>
        node is Widget { IsActiveInScene: true, Alpha: >= 1, Radius: <= 0, Background.A: >= 1 } cover && cover.Rect.Contains(Whole);

    internal static Widget RootOf(Widget widget) => widget.Parent is Widget parent ? RootOf(parent) : widget;

    internal static void Show(Widget? root)
    {
        Root = root;
        Pointers.Reset();
        Damage(Whole);
    }

    internal static void Layout()
    {
        if (laidOutFor != View.Size) Damage(Whole);
        laidOutFor = View.Size;
        Root?.PlaceIn(Whole, stretchWidth: true, stretchHeight: true);
    }

    internal static void Damage(SKRect rect)
    {
        for (int i = damaged.Count - 1; i >= 0; i--)
        {
            if (!damaged[i].IntersectsWith(rect) && damaged.Count < MostDamagedRects) continue;
            rect = SKRect.Union(rect, damaged[i]);
            damaged.RemoveAt(i);
        }

        damaged.Add(rect);
    }
}
