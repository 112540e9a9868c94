/*
 * Fills a product's entry with its category and box quantity, then passes the product to the
 * inherited Offer.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A product, ordered by the box.</summary>
public sealed class ProductListing : OrderListing
{
    public required Label categoryText { get; init; }
    public required LocalizedLabel quantityLabel { get; init; }

    public ProductCategory Category { get; private set; }

    public void Initialize(Product product)
    {
        Category = product.Category;
        // A title-cased "Fruit And Nuts" reads "Fruit & Nuts"; the spaces in the pattern leave
        // words that merely contain "And" alone.
        categoryText.Text = Category.ToString().ToTitleCase().Replace(" And ", " & ");
        quantityLabel.Show(product.GetBoxQuantity());
        Offer(product);
    }
}
