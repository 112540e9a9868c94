/*
 * Holds the interface's pictures as constant SVG path strings, which Kit.Glyph turns into Icon
 * widgets of a chosen size and colour. In the data only M takes absolute points; the small letters
 * count from where the pen stands. So changing the numbers after one M moves that stroke, up to
 * the next M, and leaves the rest of the picture where it is. A z closes a shape back to its M.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Line icons as SVG path data on a 24 by 24 grid.</summary>
internal static class Icons
{
    /// <summary>
    /// Starts at the left, (3, 12), and draws two half circles of radius 9: 18 units right to (21,
    /// 12), then 18 back. That gives a circle round (12, 12) with 3 units free on each side. Data
    /// appended to it must start with its own M, or its strokes would run on from the ring.
    /// </summary>
    private const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0";

    public const string Play = "M8 5l11 7l-11 7z";
    public const string Pause = "M9 5v14M15 5v14";
    public const string Sliders = "M4 7h16M4 17h16M9 4v6M15 14v6";
    /// <summary>
    /// The arc runs from (7, 6.5) the long way round, underneath, to (17, 6.5), which leaves the
    /// gap at the top for the upright stroke.
    /// </summary>
    public const string Power = "M12 3v8M7 6.500a8 8 0 1 0 10 0";
    public const string Disk = "M5 4h11l4 4v12h-15zM9 4v5h6M9 20v-6h7v6";
    public const string Shop = "M3 10l2-6h14l2 6zM5 10v10h14v-10M10 20v-6h4v6";
    public const string Box = "M4 8l8-4l8 4v9l-8 4l-8-4zM4 8l8 4l8-4M12 12v9";
    public const string OpenBox = "M6 11h12v9h-12zM6 11l-4-4M18 11l4-4M12 3v4";
    public const string Shelves = "M5 3v18M19 3v18M5 9h14M5 15h14M5 20h14M9 9v-3M15 15v-3";
    /// <summary>
    /// The wheels are strokes only 0.1 long, so they show as dots whose size comes from the line's
    /// width and caps, not from the path.
    /// </summary>
    public const string Cart = "M2 4h3l3 11h10l3-8h-15M9 20h.1M17 20h.1";
    public const string Certificate = "M6 9a6 6 0 1 0 12 0a6 6 0 1 0 -12 0M8.500 14l-1.500 8l5-3l5 3l-1.500-8M12 9h.1";
    public const string Bookmark = "M6 3h12v18l-6-4l-6 4z";
    public const string Grow = "M4 9v-5h5M20 15v5h-5M4 4l6 6M20 20l-6-6M15 4h5v5M9 20h-5v-5";
    public const string Person = "M8 8a4 4 0 1 0 8 0a4 4 0 1 0 -8 0M4 21c1-8 15-8 16 0";
    public const string Receipt = "M6 3h12v18l-3-2l-3 2l-3-2l-3 2zM10 8h4M10 12h4";
    public const string Bank = "M3 9l9-6l9 6zM6 12v5M12 12v5M18 12v5M3 20h18";
    public const string Clock = Ring + "M12 7v5l3 2";
    public const string Smile = Ring + "M8.500 14c2 2.500 5 2.500 7 0M9 9.500h.1M15 9.500h.1";
    public const string Broom = "M20 3l-8 9M9 10l5 5l-3 6l-8-7z";
    public const string Truck = "M2 6h12v10h-12zM14 9h4l4 4v3h-8M7 19h.1M17 19h.1";
    public const string Moon = "M20 14a8.500 8.500 0 1 1 -10-10a7 7 0 0 0 10 10z";
    public const string Lock = "M5 11h14v10h-14zM8 11v-4a4 4 0 0 1 8 0v4";
    public const string Bin = "M4 7h16M9 7v-3h6v3M6 7l1 14h10l1-14";
    public const string Plus = "M12 5v14M5 12h14";
    public const string Minus = "M5 12h14";
    public const string Check = "M5 13l5 5l9-11";
    public const string Cross = "M6 6l12 12M18 6l-12 12";
    public const string Undo = "M9 5l-5 5l5 5M4 10h10a5 5 0 0 1 0 10h-3";
    public const string Erase = "M9 5h12v14h-12l-6-7zM12 9l5 6M17 9l-5 6";
    public const string Down = "M6 9l6 6l6-6";
    public const string Left = "M15 6l-6 6l6 6";
    public const string Right = "M9 6l6 6l-6 6";
    public const string PutDown = "M12 3v12M7 10l5 5l5-5M4 20h16";
    public const string Lift = "M12 16v-12M7 9l5-5l5 5M4 20h16";
    public const string Throw = "M3 20c1-9 7-13 17-13M16 3l4 4l-4 4";
    public const string Turn = "M20 12a8 8 0 1 1 -3-6.200M18 2v5h-5";
    public const string Tag = "M3 3h9l9 9l-9 9l-9-9zM8 8h.1";
    public const string Mouse = "M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1 -12 0zM12 7v3";
    public const string Stick = Ring + "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0";
    public const string Note = "M9 18v-12l11-2v12M3 18a3 3 0 1 0 6 0a3 3 0 1 0 -6 0M14 16a3 3 0 1 0 6 0a3 3 0 1 0 -6 0";
    public const string Speaker = "M3 9h4l5-4v14l-5-4h-4zM16 9q2 3 0 6M19 6q4 6 0 12";
    /// <summary>
    /// The control points, (12, -1) and (12, 25), lie off the grid, but the curves stay on it: they
    /// turn at y 5.5 and 18.5.
    /// </summary>
    public const string Eye = "M2 12q10-13 20 0q-10 13-20 0zM10 12a2 2 0 1 0 4 0a2 2 0 1 0 -4 0";
    public const string Globe = Ring + "M3 12h18M12 3q-7 9 0 18q7-9 0-18";
    public const string BankCard = "M3 5h18v14h-18zM3 10h18M7 15h3";
    public const string Gift = "M3 8h18v4h-18zM5 12v9h14v-9M12 8v13M12 8l-4-4M12 8l4-4";
    public const string Hand = "M9 14v-9a2 2 0 0 1 4 0v5l6 1.500l-1 9.500h-8l-5-6l2-2z";
}
