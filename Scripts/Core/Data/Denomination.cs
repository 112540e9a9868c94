namespace Quorvane.Tallycart.Core;

/// <summary>A bill or coin.</summary>
public sealed class Denomination
{
    /// <summary>In cents.</summary>
    public int value;

    public Texture? sprite;
}
