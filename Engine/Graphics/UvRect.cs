namespace Quorvane.Tallycart.Engine;

/// <summary>A part of a texture, in fractions from its top left.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    public Vector2 At(float across, float down) => new(float.Lerp(Left, Right, across), float.Lerp(Top, Bottom, down));
}
