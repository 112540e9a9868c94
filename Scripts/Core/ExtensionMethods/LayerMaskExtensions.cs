namespace Quorvane.Tallycart.Core;

public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool Contains(this LayerMask mask, Node node) => mask.Has(node.Layer);

    public static bool Contains(this LayerMask mask, Component collider) => mask.Contains(collider.Node);

    /// <summary>The lowest layer above the default one; 0 for an empty mask, and -1 for one with only the default layer.</summary>
    public static int ToSingleLayer(this LayerMask mask) => mask.Value switch
    {
        0 => 0,
        1 => -1,
        var bits => BitOperations.TrailingZeroCount(bits & ~1),
    };
}
