/*
 * Initialize builds the product lines and pictures once, then subscribes to level-ups and licence
 * purchases. Both events lead to RefreshLocalization, which works out the level, prerequisite and
 * ownership from the saved data and redraws every requirement. Ownership is applied last, since it
 * hides what the earlier steps have shown.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A licence with its products. It is this card that enforces the level and the prerequisite.</summary>
public sealed class LicenseListing : ScreenComponent
{
    /// <summary>
    /// Set by Initialize before it subscribes or refreshes; RefreshLocalization relies on it being
    /// there.
    /// </summary>
    private License license = null!;

    public required Label nameText { get; init; }
    public required Widget productsContent { get; init; }
    public required Func<string, Label> createProductLine { get; init; }
    public required Widget picturesContent { get; init; }
    public required Func<Texture?, Image> createProductPicture { get; init; }
    public required Button purchaseButton { get; init; }
    public required Widget ownedText { get; init; }
    public required LocalizedLabel priceLabel { get; init; }
    public required LocalizedLabel availabilityLabel { get; init; }
    public required LocalizedLabel levelReqLabel { get; init; }
    public required LocalizedLabel licenseReqLabel { get; init; }

    private Label availabilityText => availabilityLabel.Label;
    private Label levelReqText => levelReqLabel.Label;
    private Label licenseReqText => licenseReqLabel.Label;

    public void Initialize(License license)
    {
        (this.license, nameText.Text) = (license, license.Name);
        // Adds to the two containers without clearing them, so Initialize is meant to run once for
        // a card.
        foreach (var product in license.Products)
        {
            productsContent.Add(createProductLine($"• {product.Name} ({product.Section})")).Name = product.Name;
            picturesContent.Add(createProductPicture(product.Icon));
        }

        purchaseButton.OnClick = () => HandlePurchase(license);
        DataManager.Instance.OnLevelUp += UpdatePurchaseAvailability;
        StoreManager.Instance.OnLicensePurchased += HandleLicensePurchased;
        RefreshLocalization();
    }

    /// <summary>
    /// No licence is recorded as such: it counts as bought when all its products are licensed. All
    /// is true of an empty list, so a licence without products counts as bought.
    /// </summary>
    private static bool IsLicensePurchased(License license) => license.Products.All(product => Data.LicensedProducts.Contains(product.ProductID));

    /// <summary>
    /// Used for this licence and for its prerequisite alike, so a prerequisite owned by default is
    /// met without any purchase.
    /// </summary>
    private static bool IsOwned(License license) => license.IsOwnedByDefault || IsLicensePurchased(license);

    /// <summary>
    /// The argument fills the text while isMet picks the colour, so a line can name the level
    /// needed and show whether it is reached.
    /// </summary>
    private static void ShowRequirement(LocalizedLabel line, bool isMet, object argument)
    {
        line.Show(argument);
        line.Label.Color = isMet ? Color.Green : Color.Red;
    }

    private static void HandlePurchase(License license) => StoreManager.Instance.PurchaseLicense(license);

    /// <summary>
    /// The new level is not used, as the refresh reads the current level from the data.
    /// </summary>
    private void UpdatePurchaseAvailability(int level) => RefreshLocalization();

    // What was bought may be this licence, or its prerequisite.
    private void HandleLicensePurchased(License purchased) => RefreshLocalization();

    private void RefreshLocalization()
    {
        bool hasLevel = Data.CurrentLevel >= license.Level;
        // Only the direct prerequisite is looked at, not the prerequisite's own.
        bool hasPrerequisite = license.RequiredLicense is null || IsOwned(license.RequiredLicense);
        bool isAvailable = hasLevel && hasPrerequisite;

        priceLabel.Show(currencySymbol, license.Price);
        // Passed twice on purpose: once for the colour, and once as the argument of the text.
        ShowRequirement(availabilityLabel, isAvailable, isAvailable);
        ShowRequirement(levelReqLabel, hasLevel, license.Level);
        // Without a prerequisite the name is blank, and the line is hidden just below.
        ShowRequirement(licenseReqLabel, hasPrerequisite, license.RequiredLicense?.Name ?? "");
        licenseReqText.Active = license.RequiredLicense is not null;
        purchaseButton.Interactable = isAvailable;
        ownedText.Active = IsOwned(license);
        // Must come after the prerequisite line is switched on or off, or that line would reappear
        // on an owned card.
        if (ownedText.Active) DisablePurchasing();
    }

    private void DisablePurchasing() =>
        purchaseButton.Active = availabilityText.Active = levelReqText.Active = licenseReqText.Active = false;
}
