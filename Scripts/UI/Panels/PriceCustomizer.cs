namespace Quorvane.Tallycart.UI;

/// <summary>Sets a product's selling price in whole cents, from half its cost to twice its cost.</summary>
public sealed class PriceCustomizer : UIPanel
{
    private Product? product;
    private CustomPrice? customPrice;

    public required Image productIconImage { get; init; }
    public required Label productNameText { get; init; }
    public required Label customPriceText { get; init; }
    public required Slider priceSlider { get; init; }
    public required Button decreaseButton { get; init; }
    public required Button increaseButton { get; init; }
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
        long cost = (long)(product.Price * 100);
        (priceSlider.Min, priceSlider.Max) = (cost / 2, cost * 2);
        priceSlider.Value = (float)(DataManager.Instance.GetCustomProductPrice(product) * 100);
        customPrice = new CustomPrice { ProductId = product.ProductID, PriceInCents = (long)priceSlider.Value };

        SetupButtons();
        RefreshUI();
        UIEvents.RaiseInteractionAvailable(false);
        ShowUI();
    }

    private void SetupButtons()
    {
        decreaseButton.OnClick = () => Step(-1);
        increaseButton.OnClick = () => Step(1);
        confirmButton.OnClick = Confirm;
        ContextActions.Offer(ActionType.Return, Close);
    }

    private void Step(int cents)
    {
        priceSlider.Value += cents;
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
        if (product is null || customPrice is null) return;

        decimal price = customPrice.PriceInCents / 100m;
        decimal profit = price - product.Price;
        customPriceText.Text = Money(price);
        currentPriceLabel.Show(currencySymbol, $"{DataManager.Instance.GetCustomProductPrice(product):N2}");
        marketPriceLabel.Show(currencySymbol, $"{product.MarketPrice:N2}");
        profitLabel.Show(currencySymbol, $"{profit:N2}");
        profitLabel.Label.Color = profit > 0 ? Color.Green : profit < 0 ? Color.Red : Color.White;
    }
}
