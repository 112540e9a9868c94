/*
 * Opens on a request for a shelf, lists the products that WarehouseManager returns for the shelf's
 * section, and writes the choice straight to the shelf. Choosing or removing a label leaves the
 * panel open; the Return action closes it.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Labels a shelf with one of the products that the warehouse has for its section.</summary>
public sealed class LabelCustomizer : UIPanel
{
    /// <summary>
    /// The rows now on display. It is cleared together with the widgets, or EnableAllBut would
    /// reach destroyed rows.
    /// </summary>
    private readonly List<StorageProductUI> productUIs = [];

    public required Button removeButton { get; init; }
    public required Widget contentRect { get; init; }
    public required Widget emptyNotif { get; init; }
    public required Template<StorageProductUI> productUIPrefab { get; init; }

    protected override void OnEnable() => StoreEvents.OnLabelCustomizerRequested += HandleLabelCustomizerRequested;

    protected override void OnDisable() => StoreEvents.OnLabelCustomizerRequested -= HandleLabelCustomizerRequested;

    private void HandleLabelCustomizerRequested(ILabelable shelf)
    {
        ShowUI();
        ContextActions.Offer(ActionType.Return, Close);
        UIEvents.RaiseInteractionAvailable(false);
        contentRect.DestroyChildren();
        productUIs.Clear();
        // Assigned anew at each request, so that the button acts on the shelf now open and not on
        // an earlier one.
        removeButton.OnClick = () =>
        {
            shelf.SetLabel(null);
            EnableAllBut(null);
        };

        var products = WarehouseManager.Instance.GetProducts(shelf.DisplaySection);
        emptyNotif.Active = products.Count == 0;
        foreach (var (product, count) in products)
        {
            var row = productUIPrefab.Spawn(parent: contentRect);
            row.Initialize(shelf, product, count, EnableAllBut);
            // The product already on the label starts out marked and cannot be clicked.
            row.SetInteractable(product != shelf.AssignedProduct);
            productUIs.Add(row);
        }
    }

    /// <summary>
    /// Null matches no row, so after a removal every product can be chosen.
    /// </summary>
    private void EnableAllBut(StorageProductUI? chosen)
    {
        foreach (var row in productUIs) row.SetInteractable(row != chosen);
    }

    private void Close()
    {
        ContextActions.Withdraw(ActionType.Return);
        HideUI();
    }
}
