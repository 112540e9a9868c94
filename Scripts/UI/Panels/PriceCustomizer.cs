namespace Quorvane.Tallycart.UI;

/// <summary>Sets a product's selling price in whole cents, from half its cost to twice its cost.</summary>
public sealed class PriceCustomizer : UIPanel
{
    private Product? product;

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

    private long PendingCents => (long)priceSlider.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        priceSlider.WholeNumbers = true;
        priceSlider.Changed += _ => RefreshUI();
        decreaseButton.OnClick = () => Step(-1);
        increaseButton.OnClick = () => Step(1);
        confirmButton.OnClick = Confirm;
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

        ContextActions.Offer(ActionType.Return, Close);
        RefreshUI();
        UIEvents.RaiseInteractionAvailable(false);
        ShowUI();
    }

    private void Step(int cents)
    {
        priceSlider.Value += cents;
        Play(AudioID.Click);
    }

    private void Confirm()
    {
        DataManager.Instance.AddCustomProductPrice(new CustomPrice { ProductId = product!.ProductID, PriceInCents = PendingCents });
        Play(AudioID.Click);
        Close();
    }

    private void Close()
    {
        ContextActions.Withdraw(ActionType.Return);
        product = null;
        HideUI();
    }

    private void RefreshUI()
    {
        if (product is null) return;

        decimal profit = PendingCents / 100m - product.Price;
        customPriceText.Text = Money(PendingCents / 100m);
        currentPriceLabel.Show(currencySymbol, $"{DataManager.Instance.GetCustomProductPrice(product):N2}");
        marketPriceLabel.Show(currencySymbol, $"{product.MarketPrice:N2}");
        profitLabel.Show(currencySymbol, $"{profit:N2}");
        profitLabel.Label.Color = profit > 0 ? Color.Green : profit < 0 ? Color.Red : Color.White;
    }
}
