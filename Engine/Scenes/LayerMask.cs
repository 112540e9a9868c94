namespace Quorvane.Tallycart.Engine;

/// <summary>A set of the 32 layers; bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>The layer that every node starts on.</summary>
    public const int DefaultLayer = 0;

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public bool Has(int layer) => (Value & 1 << layer) != 0;
}
