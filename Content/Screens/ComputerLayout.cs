/*
 * Lays out the computer's screen and connects it to PCMonitor. Build first makes the lists,
 * dropdowns, labels and buttons that the monitor needs, then puts them into pages, and at the end
 * passes the same objects to the monitor. The lists are empty here; each goes to the monitor
 * together with the template for its entries, which comes from ShopCards, OfficeCards or
 * BankCards. The pages array is the one source for the tabs, the page area and the monitor's own
 * pairs, so a new page is added there once.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The shop's back-office program: tabs down the side, and a page for each.</summary>
internal static class ComputerLayout
{
    /// <summary>Leaves the top for the HUD's bar and the bottom right for the Return control.</summary>
    private const float HeaderHeight = 76, FooterHeight = 80;

    /// <summary>
    /// The narrowest a grid column may get, not a fixed width for the cards.
    /// </summary>
    private const float CardWidth = 310;

    public static Widget Build()
    {
        // Each listing needs a container of its own, and the one placed on the page must be the
        // one given to PCMonitor, or entries would be added out of sight.
        var (products, furniture, cart) = (Cards(), Cards(), new Column(8));
        var (licenses, expansions, staff) = (Cards(), Cards(), Cards());
        var (bills, loanOffers, loans) = (new Column(8), Cards(), new Column(8));
        var (categories, sections) = (Choice(320), Choice(320));
        // Made here and not inside Tab or Page, because PCMonitor also needs these two labels.
        var (cartCaption, billSummary) = (Localized("Tab_Cart", Theme.Strong), Localized("Bills_Summary", Theme.Strong));
        // The caption for having no loans stands above the list of running loans in the same
        // panel, and PCMonitor gets it as noLoansOverlay.
        var (total, noLoans) = (Text(Theme.Figure, Theme.Highlight), Caption("Loans_None", Theme.Body, Theme.Muted));
        var (clear, checkout) = (TextButton("Cart_Clear", Theme.Control, Icons.Bin), TextButton("Cart_Checkout", Theme.Accent, Icons.Truck));
        var cartTotal = new Row().With(Caption("Cart_Total", Theme.Figure), total);
        var payAll = TextButton("Bills_PayAll", Theme.Accent, Icons.Check);
        var runningLoans = new Column(8) { Width = 280, Height = Fill }.AsCard(Theme.Sunken).With(Caption("Loans_Running", Theme.Strong), noLoans, loans);

        (Button Tab, Widget Page)[] pages =
        [
            (Tab(Icons.Box, "Tab_Products"), Page("Tab_Products", ListOr(products, Icons.Certificate, "Products_None"), categories)),
            (Tab(Icons.Shelves, "Tab_Furniture"), Page("Tab_Furniture", new ScrollList(furniture), sections)),
            (Tab(Icons.Cart, cartCaption), Page("Cart_Title", ListOr(cart, Icons.Cart, "Cart_Empty"), cartTotal, clear, checkout)),
            (Tab(Icons.Certificate, "Tab_Licenses"), Page("Tab_Licenses", new ScrollList(licenses))),
            (Tab(Icons.Grow, "Tab_Expansions"), Page("Tab_Expansions", new ScrollList(expansions))),
            (Tab(Icons.Person, "Tab_Staff"), Page("Tab_Staff", new ScrollList(staff))),
            (Tab(Icons.Receipt, "Tab_Bills"), Page("Tab_Bills", ListOr(bills, Icons.Receipt, "Bills_None"), billSummary.Label, payAll)),
            (Tab(Icons.Bank, "Tab_Loans"), Page("Tab_Loans", new Row().Sized(Fill, Fill).With(new ScrollList(loanOffers), runningLoans))),
        ];

        // The title row is 64 high and the padding above it 12, together 76, so it ends level with
        // the empty strip at the top of the desk.
        var sidebar = new Column(Theme.TightGap) { Width = 220, Height = Fill, Background = Theme.Sunken, Padding = new Vector2(12) }
            .With(new Row(10) { Height = HeaderHeight - 12 }
                .With(new Image(GameContent.Icon) { Width = 40, Height = 40 }, Text(Theme.Figure, text: "Tallycart")))
            .With(pages.Select(page => page.Tab));
        // From top to bottom: an empty strip of 76 under the HUD's bar, the pages, and a footer of
        // 80. The pages lie on top of one another in a single widget, so only one of them should
        // be active at a time. The empty widget that ends the footer is as wide as a prompt and
        // keeps the caption from running under the Return control.
        var desk = new Column { Width = Fill, Height = Fill, Padding = new Vector2(Theme.Margin, 0) }.With(
            new Widget { Height = HeaderHeight },
            new Widget { Height = Fill }.With(pages.Select(page => page.Page)),
            new Row(10) { Height = FooterHeight }.With(
                Glyph(Icons.Truck, Theme.Muted), Caption("Computer_Footer", Theme.Small, Theme.Muted).Sized(Fill),
                new Widget { Width = ControlLayouts.PromptWidth }));

        // The screen catches the pointer, so a click between its controls does not reach what lies
        // behind it.
        return new Row { Name = "Computer", Width = Fill, Height = Fill, Background = Theme.Window, CatchesPointer = true }.With(sidebar, desk).With(new PCMonitor
        {
            pages = pages,
            chosenTabColor = Theme.Accent,
            productListingParent = products,
            productListingPrefab = new("Product card", ShopCards.Product),
            categoryDropdown = categories,
            furnitureListingParent = furniture,
            furnitureListingPrefab = new("Furniture card", ShopCards.Furniture),
            sectionDropdown = sections,
            cartLabelString = cartCaption,
            cartItemsParent = cart,
            cartItemPrefab = new("Cart line", ShopCards.CartLine),
            totalPriceText = total,
            clearCartButton = clear,
            checkoutButton = checkout,
            licenseListingParent = licenses,
            licenseListingPrefab = new("License card", OfficeCards.License),
            expansionListingParent = expansions,
            expansionListingPrefab = new("Expansion card", OfficeCards.Expansion),
            employeeListingParent = staff,
            employeeListingPrefab = new("Staff card", OfficeCards.Employee),
            billUIParent = bills,
            billUIPrefab = new("Bill", BankCards.Bill),
            billSummaryFormat = billSummary,
            payAllBillsButton = payAll,
            loanListingParent = loanOffers,
            loanListingPrefab = new("Loan offer", BankCards.LoanOffer),
            activeLoansParent = loans,
            activeLoanPrefab = new("Running loan", BankCards.RunningLoan),
            noLoansOverlay = noLoans,
        });
    }

    private static Grid Cards() => new(CardWidth, Theme.Gap);

    private static Button Tab(string icon, string key) => Tab(icon, Localized(key, Theme.Strong));

    /// <summary>
    /// The button is named after the caption's string entry, not after the translated text, and the
    /// caption must therefore have a String. Its clear background lets the sidebar show through;
    /// the colour of the chosen tab is given to PCMonitor.
    /// </summary>
    private static Button Tab(string icon, LocalizedLabel caption) => Pressable(caption.String!.Entry, Color.Clear, Glyph(icon), caption.Label.Sized(Fill));

    /// <summary>
    /// The title fills the row and so pushes the tools to the right, in the order given: the cart
    /// page ends its row with the total, clear and checkout. The row has the height of a control
    /// even without tools, so the body starts at the same height on every page.
    /// </summary>
    private static Column Page(string title, Widget body, params Widget[] tools) => new Column(Theme.Gap) { Width = Fill, Height = Fill }.With(
        new Row(Theme.Margin) { Height = Theme.ControlHeight }.With(Caption(title, Theme.Title).Sized(Fill)).With(tools), body);
}
