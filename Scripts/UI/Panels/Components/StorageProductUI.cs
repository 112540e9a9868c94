/*
 * Shows a stored product and its quantity; a click puts the product on the shelf's label. The row
 * then marks itself as chosen and calls its owner, which can free the other rows.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>One stored product in the label picker.</summary>
public sealed class StorageProductUI : ScreenComponent
{
    public required Image iconImage { get; init; }
    public required Label nameText { get; init; }
    public required Label quantityText { get; init; }
    public required Widget chosenMark { get; init; }

    public void Initialize(ILabelable shelf, Product product, int quantity, Action<StorageProductUI>? onClick)
    {
        (iconImage.Sprite, nameText.Text, quantityText.Text) = (product.Icon, product.Name, $"x{quantity}");
        Widget.OnClick = () =>
        {
            shelf.SetLabel(product);
            SetInteractable(false);
            onClick?.Invoke(this);
        };
    }

    /// <summary>
    /// The mark is the inverse of being clickable: false means this product is the chosen one.
    /// </summary>
    public void SetInteractable(bool value) => (Widget.Interactable, chosenMark.Active) = (value, !value);
}
