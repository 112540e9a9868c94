/*
 * Edits a draft price that reaches DataManager only on Confirm. Open sets the slider's range and
 * value, then creates the draft from it. Dragging and the two held buttons both move the slider,
 * whose Changed handler writes the draft and refreshes the labels. Close drops the draft, so
 * leaving by the Return action keeps the stored price.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Sets a product's selling price in whole cents, from half its cost to twice its cost.</summary>
public sealed class PriceCustomizer : UIPanel
{
    /// <summary>
    /// Set by Open and cleared by Close, together with customPrice; both are null while nothing is
    /// being priced.
    /// </summary>
    private Product? product;
    private CustomPrice? customPrice;

    public required Image productIconImage { get; init; }
    public required Label productNameText { get; init; }
    public required Label customPriceText { get; init; }
    public required Slider priceSlider { get; init; }
    public required HeldButton decreaseButton { get; init; }
    public required HeldButton increaseButton { get; init; }
    public required Button confirmButton { get; init; }

    // Each takes the symbol and an amount that is formatted already.
    public required LocalizedLabel currentPriceLabel { get; init; }
    public required LocalizedLabel marketPriceLabel { get; init; }
    public required LocalizedLabel profitLabel { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        priceSlider.WholeNumbers = true;
        priceSlider.Changed += cents =>
        {
            // Before the first Open and after Close there is no draft, and a change of the slider
            // writes nothing.
            customPrice?.PriceInCents = (long)cents;
            RefreshUI();
        };
    }

    protected override void OnEnable()
    {
        StoreEvents.OnPriceCustomizerRequested += Open;
        Localizer.LanguageChanged += RefreshUI;
    }

    protected override void OnDisable()
    {
        StoreEvents.OnPriceCustomizerRequested -= Open;
        Localizer.LanguageChanged -= RefreshUI;
    }

    private void Open(Product product)
    {
        this.product = product;
        (productIconImage.Sprite, productNameText.Text) = (product.Icon, product.Name);
        // The range is in whole cents, and fractions are dropped: a cost of 3.33 gives 333, so the
        // slider runs from 166 to 666.
        long cost = (long)(product.Price * 100);
        (priceSlider.Min, priceSlider.Max) = (cost / 2, cost * 2);
        priceSlider.Value = (float)(DataManager.Instance.GetCustomProductPrice(product) * 100);
        // Read back from the slider, so that the draft starts at exactly the value the slider
        // holds.
        customPrice = new CustomPrice { ProductId = product.ProductID, PriceInCents = (long)priceSlider.Value };

        SetupButtons();
        RefreshUI();
        UIEvents.RaiseInteractionAvailable(false);
        ShowUI();
    }

    private void SetupButtons()
    {
        decreaseButton.OnPress = heldFor => Step(-1, heldFor);
        increaseButton.OnPress = heldFor => Step(1, heldFor);
        confirmButton.OnClick = Confirm;
        ContextActions.Offer(ActionType.Return, Close);
    }

    /// <summary>Held, the steps grow from a cent to a dime, so that a dollar is under two seconds away. Large steps land on round prices.</summary>
    private void Step(int direction, float heldFor)
    {
        // One cent during the first second, five until a second and a half, then ten.
        float cents = heldFor < 1 ? 1 : heldFor < 1.5f ? 5 : 10;
        // Rounds against the direction first, so that the step ends on the next multiple. With
        // five-cent steps, 123 goes up to (24 + 1) * 5 = 125 and down to (25 - 1) * 5 = 120, while
        // 125 goes up to 130.
        float rounded = direction > 0 ? MathF.Floor(priceSlider.Value / cents) : MathF.Ceiling(priceSlider.Value / cents);
        priceSlider.Value = (rounded + direction) * cents;
        Play(AudioID.Click);
    }

    private void Confirm()
    {
        DataManager.Instance.AddCustomProductPrice(customPrice!);
        Play(AudioID.Click);
        Close();
    }

    private void Close()
    {
        ContextActions.Withdraw(ActionType.Return);
        (product, customPrice) = (null, null);
        HideUI();
    }

    private void RefreshUI()
    {
        // A change of language can arrive while no product is open.
        if (product is null || customPrice is null) return;

        decimal price = customPrice.PriceInCents / 100m;
        decimal profit = price - product.Price;
        customPriceText.Text = Money(price);
        // This is the stored price, not the draft, so it stays put while the slider moves.
        currentPriceLabel.Show(currencySymbol, $"{DataManager.Instance.GetCustomProductPrice(product):N2}");
        marketPriceLabel.Show(currencySymbol, $"{product.MarketPrice:N2}");
        profitLabel.Show(currencySymbol, $"{profit:N2}");
        profitLabel.Label.Color = profit > 0 ? Color.Green : profit < 0 ? Color.Red : Color.White;
    }
}
