/*
 * Describes a flat rectangle by its stretches along X and Z, and cuts it into edges, insets and
 * tiles without changing the plot itself.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>A rectangle of ground.</summary>
internal readonly record struct Plot(Stretch X, Stretch Z)
{
    public Vector3 Middle => new(X.Middle, 0, Z.Middle);
    public Vector2 Size => new(X.Length, Z.Length);

    public static implicit operator Plot(Bounds area) => new(area.X, area.Z);

    /// <summary>
    /// The strips lie inside the plot and overlap at its corners.
    /// </summary>
    public Plot[] Edges(float width) =>
        [this with { X = X.First(width) }, this with { X = X.Last(width) }, this with { Z = Z.First(width) },
            this with { Z = Z.Last(width) }];

    public Plot Inset(float margin) => new(X.Inset(margin), Z.Inset(margin));

    public Bounds Between(float bottom, float top) => Bounds.FromCorners(new(X.From, bottom, Z.From), new(X.To, top, Z.To));

    /// <summary>
    /// Goes column by column along X, with the rows of each along Z.
    /// </summary>
    public IEnumerable<Plot> Every(float width, float depth)
    {
        var rows = Z.Every(depth);
        return X.Every(width).SelectMany(column => rows.Select(row => new Plot(column, row)));
    }
}
