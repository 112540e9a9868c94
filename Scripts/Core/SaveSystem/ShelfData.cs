/*
 * Records a shelf's product, assigned product and quantity, and counts as empty when the product
 * id or the quantity is 0.
 */
namespace Quorvane.Tallycart.Core;

/// <summary>One shelf. A product id of 0 means none.</summary>
public sealed class ShelfData(int productId, int assignedProductId, int quantity)
{
    public ShelfData() : this(0, 0, 0) { }

    public int ProductID { get; set; } = productId;
    public int AssignedProductID { get; set; } = assignedProductId;
    public int Quantity { get; set; } = quantity;
    public bool IsEmpty => ProductID == 0 || Quantity == 0;
}
