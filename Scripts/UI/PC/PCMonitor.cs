/*
 * OnStart builds the shop, office and bank, wires the tabs and opens the first page. After that, a
 * request event brings the panel up through Display, and the Return action takes it down through
 * Close. The caller's callback is held in onClose between the two. Exactly the chosen page is
 * active, which ShowPage ensures by setting all of them at once.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The computer's screen: shop, cart, office and bank. It builds its cards once, and follows the services from then on.</summary>
public sealed partial class PCMonitor : UIPanel
{
    /// <summary>
    /// Set by Display and used up by Close; null if the caller wants no notice.
    /// </summary>
    private Action? onClose;

    /// <summary>Each tab with its page. The first is shown first.</summary>
    public required IReadOnlyList<(Button Tab, Widget Page)> pages { get; init; }

    public required Color chosenTabColor { get; init; }
    public required Widget licenseListingParent { get; init; }
    public required Template<LicenseListing> licenseListingPrefab { get; init; }
    public required Widget expansionListingParent { get; init; }
    public required Template<ExpansionListing> expansionListingPrefab { get; init; }
    public required Widget employeeListingParent { get; init; }
    public required Template<EmployeeListing> employeeListingPrefab { get; init; }

    protected override void OnEnable()
    {
        StoreEvents.OnPCMonitorRequested += Display;
        // Cart rows hold plain text written when they are made, so a new language means making
        // them again.
        Localizer.LanguageChanged += RedrawCart;
    }

    protected override void OnDisable()
    {
        StoreEvents.OnPCMonitorRequested -= Display;
        Localizer.LanguageChanged -= RedrawCart;
    }

    protected override void OnStart()
    {
        BuildShop();
        BuildOffice();
        BuildBank();
        foreach (var (tab, page) in pages)
        {
            tab.OnClick = () =>
            {
                // Must come before ShowPage, while page.Active still tells whether the page was
                // already open. Afterwards it would be true each time, and no tab would click.
                PlayClickSound(isOn: !page.Active);
                ShowPage(page);
            };
        }

        // Needs at least one page. It also gives the tabs their first colours.
        ShowPage(pages[0].Page);
    }

    private static void PlayClickSound(bool isOn)
    {
        if (isOn) Play(AudioID.Click);
    }

    private void ShowPage(Widget chosen)
    {
        foreach (var (tab, page) in pages) (page.Active, tab.Background) = (page == chosen, page == chosen ? chosenTabColor : Color.Clear);
    }

    private void BuildOffice()
    {
        foreach (var license in DataManager.Instance.LicenseDB) licenseListingPrefab.Spawn(parent: licenseListingParent).Initialize(license);
        foreach (var expansion in StoreManager.Instance.Expansions) expansionListingPrefab.Spawn(parent: expansionListingParent).Initialize(expansion);
        foreach (var (type, templates) in EmployeeManager.Instance.EmployeeLookup)
        {
            // An employee is identified by type and place in that type's list, so three templates
            // give cards with PointIndex 0, 1 and 2.
            for (int i = 0; i < templates.Count; i++)
                employeeListingPrefab.Spawn(parent: employeeListingParent).Initialize(new EmployeeData { Type = type, PointIndex = i });
        }
    }

    private void Display(Action? onClose)
    {
        this.onClose = onClose;
        ShowUI();
        // Offers the way out together with the panel; Close withdraws it, so Return does not stay
        // bound to a hidden screen.
        ContextActions.Offer(ActionType.Return, Close);
    }

    private void Close()
    {
        onClose?.Invoke();
        // Cleared once called, so another Close does not notify the same caller again.
        onClose = null;
        ContextActions.Withdraw(ActionType.Return);
        HideUI();
    }
}
