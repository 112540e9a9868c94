/*
 * Builds the shop and cart pages and keeps them current. BuildShop makes a card for each licensed
 * product and each piece of furniture, fills the two filters and subscribes to licences and the
 * cart. Filters only show or hide cards that exist already. The cart is redrawn whole from
 * cartLines, the last contents announced by PC.
 */
namespace Quorvane.Tallycart.UI;

public sealed partial class PCMonitor
{
    private readonly List<ProductListing> productListings = [];
    private readonly List<FurnitureListing> furnitureListings = [];
    /// <summary>
    /// A copy of the cart as last announced, so that a change of language can redraw it without
    /// asking PC. It starts empty, so a redraw before the first announcement works too.
    /// </summary>
    private KeyValuePair<IPurchasable, int>[] cartLines = [];

    public required Widget productListingParent { get; init; }
    public required Template<ProductListing> productListingPrefab { get; init; }
    public required Dropdown categoryDropdown { get; init; }
    public required Widget furnitureListingParent { get; init; }
    public required Template<FurnitureListing> furnitureListingPrefab { get; init; }
    public required Dropdown sectionDropdown { get; init; }

    /// <summary>The cart tab's caption. Takes the number of boxes and pieces.</summary>
    public required LocalizedLabel cartLabelString { get; init; }

    public required Widget cartItemsParent { get; init; }
    public required Template<CartItem> cartItemPrefab { get; init; }
    public required Label totalPriceText { get; init; }
    public required Button clearCartButton { get; init; }
    public required Button checkoutButton { get; init; }

    private static void InitializeDropdown<T>(Dropdown dropdown, string allLabel, Action<int> onChanged) where T : struct, Enum
    {
        // Enum.GetNames goes by value, so the filters fit as long as the values run from 0 without
        // gaps: value 0 is then option 1, behind the "all" option.
        dropdown.SetOptions([allLabel, .. Enum.GetNames<T>().Select(name => name.ToTitleCase())]);
        dropdown.Changed += onChanged;
    }

    private void BuildShop()
    {
        StoreManager.Instance.OnLicensePurchased += UpdateProductListing;
        // Products without a licence get no card yet; UpdateProductListing adds theirs when the
        // licence is bought.
        foreach (var product in DataManager.Instance.ProductDB.Where(product => Data.LicensedProducts.Contains(product.ProductID)))
            CreateProductListing(product);
        InitializeDropdown<ProductCategory>(categoryDropdown, "All Categories", OnCategoryChanged);

        foreach (var furniture in DataManager.Instance.FurnitureDB)
        {
            furnitureListings.Add(furnitureListingPrefab.Spawn(parent: furnitureListingParent));
            furnitureListings[^1].Initialize(furniture.Prototype);
        }

        InitializeDropdown<DisplaySection>(sectionDropdown, "All Sections", OnSectionChanged);
        clearCartButton.OnClick = PC.Instance.ClearCart;
        checkoutButton.OnClick = PC.Instance.Checkout;
        PC.Instance.OnCartChanged += HandleCartChanged;
        // Gives the total and the tab's caption their text for an empty cart, before any change is
        // announced.
        RedrawCart();
    }

    private void CreateProductListing(Product product)
    {
        productListings.Add(productListingPrefab.Spawn(parent: productListingParent));
        productListings[^1].Initialize(product);
    }

    private void UpdateProductListing(License license)
    {
        foreach (var product in license.Products) CreateProductListing(product);
        // New cards know nothing of the chosen filter, so it is applied again; otherwise they
        // would show under any category.
        OnCategoryChanged(categoryDropdown.Value);
    }

    // In both filters the first option is "all", so an enumeration's value is one below its index.
    private void OnCategoryChanged(int index) => productListings.ForEach(card => card.Node.Active = index == 0 || index == (int)card.Category + 1);

    /// <summary>
    /// A section of value 2 is shown for index 3, and for index 0 like all the others.
    /// </summary>
    private void OnSectionChanged(int index) => furnitureListings.ForEach(card => card.Node.Active = index == 0 || index == (int)card.Section + 1);

    private void HandleCartChanged(IReadOnlyDictionary<IPurchasable, int> cart)
    {
        // Copies the pairs, so later changes to PC's dictionary do not reach the lines until they
        // are announced.
        cartLines = [.. cart];
        RedrawCart();
    }

    private void RedrawCart()
    {
        // Rows are never updated in place, so the old ones must go before the new ones are
        // spawned.
        cartItemsParent.DestroyChildren();
        foreach (var (purchasable, amount) in cartLines) cartItemPrefab.Spawn(parent: cartItemsParent).Initialize(purchasable, amount);
        // Unit prices are asked for at each redraw. An empty cart sums to zero, so the label still
        // shows an amount.
        totalPriceText.Text = ": " + Money(cartLines.Sum(line => line.Key.UnitPrice() * line.Value));
        // Counts units rather than lines: 3 of one thing and 2 of another give 5.
        cartLabelString.Show(cartLines.Sum(line => line.Value));
    }
}
