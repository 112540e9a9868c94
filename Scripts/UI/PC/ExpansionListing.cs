/*
 * Initialize binds the card to an expansion and to the events that can change its state, and
 * UpdateUI redraws all that depends on them. Level-ups, purchases, language changes and enabling
 * lead to that one method, which reads the owned, next and level conditions afresh. The button is
 * live only for the next expansion at a sufficient level, and its click leaves the redraw to the
 * store's event.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>An expansion. It is this card that enforces the level and the order.</summary>
public sealed class ExpansionListing : ScreenComponent
{
    /// <summary>
    /// Null until Initialize. UpdateUI checks this, as OnEnable may call it earlier.
    /// </summary>
    private Expansion? expansion;

    public required Label nameText { get; init; }
    public required Label priceText { get; init; }
    public required Image planImage { get; init; }

    /// <summary>One for each expansion, in the order of the cards.</summary>
    public required IReadOnlyList<Texture> plans { get; init; }

    public required Label descriptionText { get; init; }
    public required Label requirementText { get; init; }
    public required Button purchaseButton { get; init; }
    public required LocalizedString priceLabel { get; init; }
    public required LocalizedString unlockWarehouseLabel { get; init; }
    public required LocalizedString addRoomLabel { get; init; }
    public required LocalizedString customerCapacityLabel { get; init; }
    public required LocalizedString availabilityLabel { get; init; }
    public required LocalizedString requiresLevelLabel { get; init; }
    public required LocalizedString previousPurchasedLabel { get; init; }
    public required LocalizedString purchasePreviousLabel { get; init; }
    public required LocalizedString alreadyOwnedLabel { get; init; }

    /// <summary>
    /// The card must already stand in its place under the parent, since its sibling index picks the
    /// plan: the third card takes plans[2]. An index past the end of the list throws.
    /// </summary>
    public void Initialize(Expansion expansion)
    {
        (this.expansion, nameText.Text, planImage.Sprite) = (expansion, expansion.Name, plans[Node.SiblingIndex]);
        purchaseButton.OnClick = HandlePurchase;
        DataManager.Instance.OnLevelUp += UpdateRequirements;
        StoreManager.Instance.OnExpansionPurchased += UpdateRequirements;
        UpdateUI();
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged += UpdateUI;
        // Language changes go unheard while the card is disabled, so it catches up here.
        UpdateUI();
    }

    protected override void OnDisable() => Localizer.LanguageChanged -= UpdateUI;

    /// <summary>
    /// Wraps the text in a rich-text colour tag, green if met and red if not, so that lines of one
    /// label can differ in colour.
    /// </summary>
    private static string GetColoredRequirement(string text, bool isMet) => $"<color={(isMet ? "#2ECC71" : "#E74C3C")}>{text}</color>";

    // Every card redraws on the store's announcement, this one too.
    private static void HandlePurchase() => StoreManager.Instance.PurchaseExpansion();

    private void UpdateRequirements(int level) => UpdateUI();

    private void UpdateUI()
    {
        if (expansion is null) return;

        priceText.Text = priceLabel.Format(currencySymbol, expansion.UnlockPrice);
        // Assigned afresh on each redraw, so the capacity line appended below does not pile up.
        descriptionText.Text = "• " + (expansion.UnlockWarehouse ? unlockWarehouseLabel : addRoomLabel).Text;
        if (expansion.AdditionalCustomers > 0) descriptionText.Text += "\n• " + customerCapacityLabel.Format(expansion.AdditionalCustomers);

        bool isPurchased = StoreManager.Instance.IsExpansionPurchased(expansion);
        // PurchaseExpansion is not told which expansion to buy, so only the card of the current
        // one may offer a live button.
        bool isNext = StoreManager.Instance.IsCurrentExpansion(expansion);
        // Reaching the level is enough: for a required level of 5, level 4 fails and level 5
        // passes.
        bool hasLevel = Data.CurrentLevel >= expansion.RequiredLevel;
        (purchaseButton.Active, purchaseButton.Interactable) = (!isPurchased, isNext && hasLevel);
        // An owned card shows a single green line. Otherwise there are three, each coloured by its
        // own test: with the level reached but the previous expansion missing, the level line is
        // green and the other two are red.
        requirementText.Text = isPurchased ? GetColoredRequirement(alreadyOwnedLabel.Text, true) : string.Join('\n',
            GetColoredRequirement(availabilityLabel.Format(isNext && hasLevel), isNext && hasLevel),
            GetColoredRequirement(requiresLevelLabel.Format(expansion.RequiredLevel), hasLevel),
            GetColoredRequirement((isNext ? previousPurchasedLabel : purchasePreviousLabel).Text, isNext));
    }
}
