namespace Quorvane.Tallycart.Core;

public static class PurchasableExtensions
{
    /// <summary>What one ordered unit costs: a whole box of a product, or one piece of anything else.</summary>
    public static decimal UnitPrice(this IPurchasable purchasable) =>
        purchasable is Product product ? product.Price * product.GetBoxQuantity() : purchasable.Price;
}
