namespace Quorvane.Tallycart.Content;

/// <summary>What covers a stretch of a pack.</summary>
internal enum Finish { Print, Bare, Accent, Metal, White }

/// <summary>A level of a pack's profile, in shares of its size. The finish covers the stretch from the ring below up to this one.</summary>
internal readonly record struct Ring(float Height, float Width, float Depth, Finish Finish)
{
    public Ring(float height, float width, Finish finish = Finish.Bare) : this(height, width, width, finish) { }

    public Vector3 At(CrossSection.Point point) => new(point.X * Width / 2, Height, point.Z * Depth / 2);
}

/// <summary>A silhouette, one unit each way, that each product stretches to its own size.</summary>
internal sealed record Pack(CrossSection Section, params Ring[] Rings)
{
    /// <summary>What closes the last ring, if not more of the same.</summary>
    public Finish? Top { get; init; }

    public float Gloss { get; init; }

    /// <summary>Handles, nozzles and leaves.</summary>
    public Action<MeshBuilder, ProductLook>? Extras { get; init; }
}
