/*
 * Draws one small floor plan for each step of the expansions when the class is first used. The
 * fields depend on each other in the order written: All reads Added and Whole, so it must stay
 * below them.
 */
using SkiaSharp;
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Small floor plans that show where each expansion lies, with the street at the bottom.</summary>
internal static class ExpansionPlans
{
    private const int PixelsPerMetre = 10;
    /// <summary>
    /// In metres. Each room shrinks by Wall on every side, which leaves a gap of 0.6 between
    /// neighbours.
    /// </summary>
    private const float Wall = 0.3f, Corner = 0.8f;

    /// <summary>In purchase order.</summary>
    private static readonly Bounds[] Added = [BackRoom, Warehouse, NextDoor, GardenRoom, GrandHall];

    private static readonly SKRect Whole = FromAbove(SalesFloor.Including(Warehouse));

    public static IReadOnlyList<Texture> All { get; } = [.. Enumerable.Range(0, Added.Length).Select(Plan)];

    private static Texture Plan(int step) => new((int)Whole.Width * PixelsPerMetre, (int)Whole.Height * PixelsPerMetre, canvas =>
    {
        // Scaling comes first, so the shift and the rooms below are given in metres.
        canvas.Scale(PixelsPerMetre);
        canvas.Translate(-Whole.Left, -Whole.Top);
        Room(Shop, Theme.Accent);
        // For step 1 the back room counts as owned, the warehouse is highlighted, and the later
        // rooms stay plain.
        foreach (var (index, room) in Added.Index()) Room(room, index < step ? Theme.Accent : index == step ? Theme.Highlight : Theme.Card);

        void Room(Bounds room, Color color) => canvas.Plate(SKRect.Inflate(FromAbove(room), -Wall, -Wall), color, Corner);
    });

    /// <summary>
    /// Z grows away from the street but a canvas grows downwards, so Z is negated: a room from 0 to
    /// 8 gets its top at -8 and its bottom at 0.
    /// </summary>
    private static SKRect FromAbove(Bounds room) => new(room.Min.X, -room.Max.Z, room.Max.X, -room.Min.Z);
}
