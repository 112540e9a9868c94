namespace Quorvane.Tallycart.Content;

/// <summary>A pack seen from above, from -1 to 1 each way. Only half is given: the other half is the same, turned about.</summary>
/// <param name="Unrolled">How much wider than the pack its front is when laid flat.</param>
/// <param name="Readable">The share of the front that faces the customer well enough to carry text.</param>
internal sealed record CrossSection(CrossSection.Point[] Front, CrossSection.Point[] Side, float Unrolled, float Readable)
{
    public static readonly CrossSection Square = new(
        [new(1, 1, Vector3.UnitZ, 0), new(-1, 1, Vector3.UnitZ, 1)], [new(-1, 1, -Vector3.UnitX, 0), new(-1, -1, -Vector3.UnitX, 1)], 1, 0.9f);

    public static readonly CrossSection Round = Curved([(1, 0, 0), (0.81f, 0.6f, 0.15f), (0.31f, 0.97f, 0.37f)], 1.28f, 0.68f);
    public static readonly CrossSection Soft = Curved([(1, 0, 0), (0.92f, 0.7f, 0.08f), (0.55f, 1, 0.25f)], 1.1f, 0.78f);

    public IEnumerable<Point> HalfOutline => Front.SkipLast(1).Concat(Side.SkipLast(1));

    private static CrossSection Curved((float X, float Z, float Across)[] quarter, float unrolled, float readable)
    {
        var front = quarter.Concat(quarter.Reverse().Select(point => (X: -point.X, point.Z, Across: 1 - point.Across)));
        return new([.. front.Select(point => new Point(point.X, point.Z, new Vector3(point.X, 0, point.Z), point.Across))], [], unrolled, readable);
    }

    /// <param name="Across">Where on the label the point lies, from 0 at its left to 1 at its right.</param>
    public readonly record struct Point(float X, float Z, Vector3 Outward, float Across);
}
