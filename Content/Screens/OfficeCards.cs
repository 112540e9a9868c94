/*
 * Builds the cards for a product licence, a store expansion and an employee. Each method creates
 * the labels, pictures and buttons, arranges them in a column and attaches a listing component
 * that holds references to them. The cards are built without data: texts and pictures start blank
 * or with an unfilled string, and the listing has what it needs to fill them. A part that a
 * listing must reach has to be both placed in the card and assigned to its property.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

internal static class OfficeCards
{
    /// <summary>
    /// Shared by the licence and expansion cards, so that their conditions look alike.
    /// </summary>
    private static readonly TextStyle Requirement = Theme.Body with { Weight = FontWeight.SemiBold };

    public static Widget License()
    {
        // The name is sized to Fill, which pushes the price to the right end of the row.
        var (name, price, products) = (Text(Theme.Strong).Sized(Fill), Localized("Office_Price", Theme.Figure, Theme.Highlight), new Column(1));
        var available = Localized("Office_Available", Requirement);
        // Each condition has a label of its own, so that it can be shown, hidden or coloured apart
        // from the others.
        var (level, prerequisite) = (Localized("Office_NeedsLevel", Requirement), Localized("License_Needs", Requirement));
        var buy = TextButton("Office_Buy", Theme.Accent);
        // Takes its place beside the buy button in the same column; the listing holds both and can
        // show the one that fits.
        var owned = new Row(8).With(Glyph(Icons.Check, Theme.Good), Caption("Office_Owned", Theme.Strong, Theme.Good));
        // With 6 units of padding above and below, 44 of the 56 remain for the pictures. They are
        // sized to Fill and so share the width: the more products, the narrower each one.
        var pictures = new Row(2) { Height = 56, Background = Theme.Card, Radius = Theme.ControlRadius, Padding = new Vector2(6) };
        // Stretch takes the spare height, so that conditions and button stay at the bottom of the
        // card however many product lines there are. The lines and pictures come from the two
        // functions given to the listing, which can call them once per product.
        return OfferCard()
            .With(new Row(8).With(name, price.Node), pictures, products, Stretch())
            .With(new Column().With(available.Node, level.Node, prerequisite.Node), buy, owned)
            .With(new LicenseListing
            {
                nameText = name,
                priceLabel = price,
                productsContent = products,
                createProductLine = line => Text(Theme.Small, Theme.Muted, line),
                picturesContent = pictures,
                createProductPicture = icon => new Image(icon).Sized(Fill, Fill),
                availabilityLabel = available,
                levelReqLabel = level,
                licenseReqLabel = prerequisite,
                purchaseButton = buy,
                ownedText = owned,
            });
    }

    public static Widget Expansion()
    {
        var (name, price) = (Text(Theme.Strong).Sized(Fill), Text(Theme.Figure, Theme.Highlight));
        // One rich text stands here for what the licence card splits into three labels, so a
        // single label can carry several conditions in different colours.
        var (description, requirements, buy) = (Text(Theme.Small, Theme.Muted), Text(Requirement.Rich()), TextButton("Office_Buy", Theme.Accent));
        var plan = new Image().Sized(70, 54);
        // No Stretch is needed, because the row with the plan and the description has Height Fill
        // and takes the spare height itself.
        return OfferCard()
            .With(new Row(8).With(name, price), new Row(Theme.Gap) { Height = Fill }.With(plan, description.Sized(Fill)), requirements, buy)
            .With(new ExpansionListing
            {
                nameText = name,
                priceText = price,
                planImage = plan,
                plans = ExpansionPlans.All,
                descriptionText = description,
                requirementText = requirements,
                purchaseButton = buy,
                priceLabel = Strings.UI("Office_Price"),
                unlockWarehouseLabel = Strings.UI("Expansion_Warehouse"),
                addRoomLabel = Strings.UI("Expansion_Room"),
                customerCapacityLabel = Strings.UI("Expansion_Customers"),
                availabilityLabel = Strings.UI("Office_Available"),
                requiresLevelLabel = Strings.UI("Office_NeedsLevel"),
                previousPurchasedLabel = Strings.UI("Expansion_IsNext"),
                purchasePreviousLabel = Strings.UI("Expansion_NotNext"),
                alreadyOwnedLabel = Strings.UI("Office_Owned"),
            });
    }

    public static Widget Employee()
    {
        // The description's LocalizedLabel starts with no string at all; which one it shows
        // depends on the employee.
        var (avatar, type, description) = (Picture(88), Text(Theme.Figure), Text(Theme.Small, Theme.Muted).Add(new LocalizedLabel(null)));
        var (cost, salary) = (Localized("Staff_Cost", Theme.Small, Theme.Highlight), Localized("Staff_Salary", Theme.Small));
        var status = Localized("Staff_HireOrFire", Theme.Strong);
        // One button serves for hiring and firing. Its caption is the status label, placed inside
        // the button, and the listing gets the string and both colours to switch between them.
        var hire = Pressable("Hire", Theme.Accent, status.Label);
        return new Column(8).AsCard()
            .With(new Row(Theme.Gap).With(avatar, new Column(2) { Width = Fill }.With(type, cost.Node, salary.Node)), description.Node, Stretch(), hire)
            .With(new EmployeeListing
            {
                avatar = avatar,
                typeLabel = type,
                description = description,
                localizedCost = cost,
                localizedSalary = salary,
                localizedHireStatus = status,
                hireButton = hire,
                hireColor = Theme.Accent,
                fireColor = Theme.Danger,
            });
    }

    /// <summary>Darker than other cards, so that the red and green of the requirements read well.</summary>
    private static Column OfferCard() => new Column(8).AsCard(Theme.Sunken);
}
