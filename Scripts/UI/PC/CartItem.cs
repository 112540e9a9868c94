/*
 * Shows one cart line, with its total worked out once from unit price and amount. The button only
 * asks PC to remove the purchasable; the row itself goes when PCMonitor redraws the cart.
 */
namespace Quorvane.Tallycart.UI;

public sealed class CartItem : ScreenComponent
{
    public required Image iconImage { get; init; }
    public required Label nameText { get; init; }
    public required Label amountText { get; init; }
    public required Label totalText { get; init; }
    public required Button removeButton { get; init; }

    public void Initialize(IPurchasable purchasable, int amount)
    {
        (iconImage.Sprite, nameText.Text) = (purchasable.Icon, purchasable.Name);
        (amountText.Text, totalText.Text) = ($"{amount}", Money(purchasable.UnitPrice() * amount));
        removeButton.OnClick = () => PC.Instance.RemoveFromCart(purchasable);
    }
}
