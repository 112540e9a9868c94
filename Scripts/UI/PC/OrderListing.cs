/*
 * A subclass such as FurnitureListing hands its purchasable to Offer, which fills the card and
 * wires the buttons. The plus and minus buttons change the amount through UpdateAmount, and
 * RefreshLocalization then rewrites the texts. The cart is reached only through PC.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A card that chooses an amount of something and puts it in the cart.</summary>
public abstract class OrderListing : ScreenComponent
{
    private const int LargestAmount = 10;

    /// <summary>
    /// Null until Offer, so Section must not be read before it.
    /// </summary>
    private IPurchasable purchasable = null!;
    private decimal singlePrice;
    private int amount = 1;

    public required Image iconImage { get; init; }
    public required Label nameText { get; init; }
    public required LocalizedLabel sectionLabel { get; init; }
    public required LocalizedLabel priceLabel { get; init; }
    public required LocalizedLabel amountLabel { get; init; }
    public required LocalizedLabel totalLabel { get; init; }
    public required Button decreaseButton { get; init; }
    public required Button increaseButton { get; init; }
    public required Button addToCartButton { get; init; }

    public DisplaySection Section => purchasable.Section;

    protected void Offer(IPurchasable purchasable)
    {
        (this.purchasable, singlePrice) = (purchasable, purchasable.UnitPrice());
        (iconImage.Sprite, nameText.Text) = (purchasable.Icon, purchasable.Name);
        decreaseButton.OnClick = () => UpdateAmount(-1);
        increaseButton.OnClick = () => UpdateAmount(1);
        // The amount is read at the click, not when the button is wired, so the cart gets the
        // number then shown. The card keeps that amount afterwards.
        addToCartButton.OnClick = () => PC.Instance.AddToCart(purchasable, amount);
        RefreshLocalization();
    }

    private void UpdateAmount(int change)
    {
        // Keeps the amount from 1 to 10: minus at 1 leaves 1, and plus at 10 leaves 10.
        amount = Math.Clamp(amount + change, 1, LargestAmount);
        RefreshLocalization();
        Play(AudioID.Click);
    }

    private void RefreshLocalization()
    {
        sectionLabel.Show(Section);
        priceLabel.Show(currencySymbol, singlePrice);
        amountLabel.Show(amount);
        totalLabel.Show(currencySymbol, singlePrice * amount);
    }
}
