/*
 * Describes a product that can be ordered, with its price, display section, model and box. Prices
 * are stored in whole cents and derived as decimals, and the market price adds a margin that
 * depends on the category. Sizes come from the templates: the model's mesh gives the unit size and
 * the box gives the container size, and FitOnContainer divides one by the other. GetBoxQuantity
 * uses that result unless the product overrides it.
 */
namespace Quorvane.Tallycart.Core;

public sealed class Product : IPurchasable
{
    /// <summary>
    /// Margins are fractions of the price. The market price looks its category up by indexer, which
    /// throws for a missing key, so a new category needs an entry here.
    /// </summary>
    private static readonly Dictionary<ProductCategory, decimal> profitMargins = new()
    {
        [ProductCategory.FoodAndBeverages] = 0.25m,
        [ProductCategory.PersonalCareAndHygiene] = 0.30m,
        [ProductCategory.HouseholdItems] = 0.35m,
        [ProductCategory.HealthAndWellness] = 0.40m,
        [ProductCategory.ElectronicsAndAccessories] = 0.45m,
        [ProductCategory.Miscellaneous] = 0.50m,
    };

    public int productId { private get; init; }
    public ProductCategory category { private get; init; }
    public string name { private get; init; } = "";
    public Texture? icon { private get; init; }
    public long priceInCents { private get; init; }
    public int orderTime { private get; init; } = 5;
    public DisplaySection section { private get; init; }
    public Template? model { private get; init; }
    public Template? box { private get; init; }
    public bool overrideBoxQuantity { private get; init; }
    /// <summary>
    /// Read by GetBoxQuantity only when overrideBoxQuantity is set; otherwise the count is computed
    /// from the sizes.
    /// </summary>
    public Int3 boxQuantity { private get; init; }
    public bool overrideShelfQuantity { private get; init; }
    public Int3 shelfQuantity { private get; init; }

    public int ProductID => productId;
    public ProductCategory Category => category;
    public string Name => name;
    /// <summary>
    /// The decimal divisor keeps the cents, where integer division would drop them: 199 becomes
    /// 1.99.
    /// </summary>
    public decimal Price => priceInCents / 100m;
    public decimal MarketPrice => CalculateMarketPrice();
    public int OrderTime => orderTime;
    public DisplaySection Section => section;
    public Template? Model => model;
    public Template? Box => box;
    public bool OverrideBoxQuantity => overrideBoxQuantity;
    public Int3 BoxQuantity => boxQuantity;
    public bool OverrideShelfQuantity => overrideShelfQuantity;
    public Int3 ShelfQuantity => shelfQuantity;

    /// <summary>A picture of the model, unless one was authored.</summary>
    public Texture? Icon => field ??= icon ?? (model is null ? null : Thumbnail.Of(model.Build));

    /// <summary>The size of the box that the product ships in, or zero without one.</summary>
    public Vector3 BoxSize => box?.PrototypeNode.Get<IBox>()?.Size ?? Vector3.Zero;

    public Vector3 Size
    {
        get
        {
            // A missing model and a model without a renderer both fail this match, and the warning
            // below then tells them apart.
            if (model?.PrototypeNode.Get<MeshRenderer>() is { } renderer) return renderer.Mesh.Bounds.Size;
            Log.Warning((model is null ? "Model is not assigned for product " : "MeshRenderer is missing on the model for product ") + name);
            return Vector3.Zero;
        }
    }

    /// <summary>
    /// Counts whole units along each axis separately, in the product's own orientation; turning it
    /// to fit more is not tried.
    /// </summary>
    public Int3 FitOnContainer(Vector3 containerSize)
    {
        return new Int3(Fit(containerSize.X, Size.X), Fit(containerSize.Y, Size.Y), Fit(containerSize.Z, Size.Z));

        // A room of 1 and a size of 0.3 give 3. The size check covers a product without a usable
        // model, whose zero size would otherwise be a divisor; it fits 0 times.
        static int Fit(float room, float size) => size > 0 ? (int)MathF.Floor(room / size) : 0;
    }

    /// <summary>The units in a full box, or -1 for a product without a box.</summary>
    public int GetBoxQuantity() => box is null ? -1 : (overrideBoxQuantity ? boxQuantity : FitOnContainer(BoxSize)).Volume;

    public override string ToString() => name;

    /// <summary>
    /// A food product of 200 cents has a price of 2.00, and 2.00 * 0.25 + 2.00 gives 2.50.
    /// </summary>
    private decimal CalculateMarketPrice() => Price * profitMargins[category] + Price;
}
