namespace Quorvane.Tallycart.Core;

/// <summary>A selling price that the player set.</summary>
public sealed class CustomPrice
{
    public int ProductId;
    public long PriceInCents;
}
