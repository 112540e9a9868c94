/*
 * Builds the cards from which products and furniture are ordered, and the lines of the cart.
 * Product and Furniture share the private OrderCard, which creates and arranges the common parts,
 * and then attach their own listing component to its Root. The listings take those parts one by
 * one from the card's properties. CartLine is simpler and builds its row directly.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

internal static class ShopCards
{
    public static Widget Product()
    {
        // Only products have these two. They are created first because the card places them in its
        // constructor, between the name and the section.
        var (category, quantity) = (Text(Theme.Small, Theme.Muted), Localized("Order_PerBox", Theme.Small, Theme.Muted));
        var card = new OrderCard(category, quantity.Label);
        return card.Root.With(new ProductListing
        {
            categoryText = category,
            quantityLabel = quantity,
            iconImage = card.Icon,
            nameText = card.Name,
            sectionLabel = card.Section,
            priceLabel = card.Price,
            amountLabel = card.Amount,
            totalLabel = card.Total,
            decreaseButton = card.Less,
            increaseButton = card.More,
            addToCartButton = card.Add,
        });
    }

    public static Widget Furniture()
    {
        var card = new OrderCard();
        return card.Root.With(new FurnitureListing
        {
            iconImage = card.Icon,
            nameText = card.Name,
            sectionLabel = card.Section,
            priceLabel = card.Price,
            amountLabel = card.Amount,
            totalLabel = card.Total,
            decreaseButton = card.Less,
            increaseButton = card.More,
            addToCartButton = card.Add,
        });
    }

    public static Widget CartLine()
    {
        var (icon, name, remove) = (Picture(48), Text(Theme.Strong).Sized(Fill), IconButton("Remove", Icons.Cross, Theme.Control));
        // Fixed widths, so that amounts and totals line up from one cart line to the next while
        // the name takes the remaining space.
        var (amount, total) = (Text(Theme.Strong).Sized(40), Text(Theme.Strong.RightAligned(), Theme.Highlight).Sized(140));
        return new Row(Theme.Gap).AsCard().With(icon, name, Glyph(Icons.Box, Theme.Muted), amount, total, remove)
            .With(new CartItem { iconImage = icon, nameText = name, amountText = amount, totalText = total, removeButton = remove });
    }

    private sealed class OrderCard
    {
        /// <summary>
        /// The property initialisers have run by now, so the parts can be used here. Add and Root
        /// are set in the body because they are made from other parts, which an initialiser may not
        /// refer to.
        /// </summary>
        public OrderCard(params Label[] details)
        {
            // The total is shown inside the button itself, next to the cart icon, and so has no
            // other place on the card.
            Add = Pressable("Add to cart", Theme.Accent, Glyph(Icons.Cart, size: 20), Total.Label).Sized(Fill);
            Root = new Column(10).AsCard().With(
                new Row(Theme.Gap).With(Icon, new Column(1) { Width = Fill }.With(Name).With(details).With(Section.Node, Price.Node)),
                new Row(Theme.TightGap).With(Less, Amount.Label.Sized(26), More, Add));
        }

        public Widget Root { get; }
        public Image Icon { get; } = Picture(96);
        public Label Name { get; } = Text(Theme.Strong with { Wraps = true });
        public LocalizedLabel Section { get; } = Localized("Order_Section", Theme.Small, Theme.Muted);
        public LocalizedLabel Price { get; } = Localized("Order_Price", Theme.Strong, Theme.Highlight);
        public LocalizedLabel Amount { get; } = Localized("Order_Amount", Theme.Strong.Centered());
        /// <summary>
        /// Uses the same string as Price but is a label of its own, so the two can show different
        /// sums.
        /// </summary>
        public LocalizedLabel Total { get; } = Localized("Order_Price", Theme.Strong);
        public Button Less { get; } = IconButton("Less", Icons.Minus, Theme.Control);
        public Button More { get; } = IconButton("More", Icons.Plus, Theme.Control);
        public Button Add { get; }
    }
}
