/*
 * Checks the layout of the screens that a tour through the game opens, in each of five window
 * sizes. At each stop InFront gathers the widgets to look at, front to back, and FaultsOf measures
 * them one by one and pair by pair. RoomOf gives the bounds a widget must stay in, and Collide
 * decides which overlaps count. Faults are collected over the whole tour and asserted at the end,
 * so one run reports them all.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Tests;

public sealed class LayoutTests
{
    private const float LeastShrink = 0.95f, LeastTouchSize = 48;

    private static readonly Vector2[] Windows = [new(800, 600), new(1280, 720), new(1920, 1080), new(2560, 1080), new(2340, 1080)];

    /// <summary>Each case plays in one window, and looks at every screen in all of them.</summary>
    [Theory]
    [InlineData(0, ControlMode.PC, 1)]
    [InlineData(1, ControlMode.PC, 0)]
    [InlineData(2, ControlMode.PC, 3)]
    [InlineData(0, ControlMode.Mobile, 0)]
    [InlineData(1, ControlMode.Mobile, 4)]
    [InlineData(2, ControlMode.Mobile, 2)]
    public void Every_screen_is_reached_and_nothing_on_it_is_squeezed_cut_off_or_overlapped(int language, ControlMode mode, int playedIn)
    {
        using var game = new TestGame(mode: mode);
        List<string> faults = [];

        new ScreenTour(game, language, stop =>
        {
            // The window played in comes once more at the end, so that the tour goes on in that
            // size.
            foreach (var window in Windows.Append(Windows[playedIn]))
            {
                View.Size = window;
                game.Step(2);
                faults.AddRange(FaultsOf(InFront(game.Screen)).Select(fault => $"{stop} at {window}: {fault}"));
            }
        }).Run();
        // The window played in is looked at twice per stop, and Distinct drops the faults that
        // this repeats.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The texts and cards over the last backdrop, without a device that waits below the window.</summary>
    private static List<Widget> InFront(ScreenUser screen) =>
    [
        .. screen.Visible.Reverse()
            .TakeWhile(widget => !(widget.Rect == Screen.Root!.Rect && (widget.Background.A > 0 || widget.Name == "Options")))
            .Where(widget => widget is Label { Text: not "" } or Button or Slider || widget.Background.A > 0)
            .Where(widget => widget.GetInParents<CheckoutDevice>() is not { } device || device.Widget.Rect.Top < Screen.Size.Y),
    ];

    /// <summary>
    /// Expects the widgets front to back, as InFront returns them. Each is compared only with those
    /// after it, so a pair is reported once, with the front one named first.
    /// </summary>
    private static IEnumerable<string> FaultsOf(List<Widget> widgets)
    {
        foreach (var (index, widget) in widgets.Index())
        {
            if (widget is Label { FitScale: < LeastShrink } squeezed) yield return $"{Describe(widget)} is squeezed to {squeezed.FitScale}";
            if (widget is Label label && label.PlainText.IndexOfAny(['{', '<']) >= 0) yield return $"{Describe(widget)} shows its markup";
            // The 0.01 leaves room for rounding: 47.995 passes, 47.9 doesn't.
            if (widget is Button or Slider && Math.Min(widget.Rect.Width, widget.Rect.Height) < LeastTouchSize - 0.01f)
                yield return $"{Describe(widget)} is too small to touch";
            if (!SKRect.Inflate(RoomOf(widget), 0.1f, 0.1f).Contains(widget.Rect)) yield return $"{Describe(widget)} sticks out";
            foreach (var other in widgets.Skip(index + 1).Where(other => Collide(widget, other))) yield return $"{Describe(widget)} overlaps {Describe(other)}";
        }
    }

    /// <summary>The card or the window that a widget lies on. A list is as long as it needs to be.</summary>
    private static SKRect RoomOf(Widget widget) => widget.Parent switch
    {
        ScrollList list => list.Rect with { Top = -1e6f, Bottom = 1e6f },
        Widget { Background.A: > 0 } card => card.Rect,
        Widget parent => RoomOf(parent),
        _ => widget.Rect,
    };

    // A loan's locker is meant to cover its button.
    private static bool Collide(Widget front, Widget back) =>
        SKRect.Intersect(Shown(front), Shown(back)) is { Width: > 1, Height: > 1 }
        && !Lineage(front).Any(node => node == back || node.Name == "Locker");

    /// <summary>
    /// Starts with the node itself and ends at the root. Collide uses it to let a widget lie on the
    /// card that contains it.
    /// </summary>
    private static IEnumerable<Node> Lineage(Node? node) => node is null ? [] : Lineage(node.Parent).Prepend(node);

    /// <summary>
    /// What is scrolled out of a list is cut away, so a row 60 high with 20 of it inside the list
    /// counts as 20. A widget outside a list is cut by its own bounds and stays whole.
    /// </summary>
    private static SKRect Shown(Widget widget) => SKRect.Intersect(widget.Rect, (widget.GetAncestor<ScrollList>() ?? widget).Rect);

    private static string Describe(Widget widget) => $"{widget.GetType().Name} '{ScreenUser.TextOf(widget).Split('\n')[0]}'";
}
