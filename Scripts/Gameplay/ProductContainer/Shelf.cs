namespace Quorvane.Tallycart.Gameplay;

/// <summary>One tier of a shelving unit, with its label and price tag.</summary>
public sealed class Shelf : ProductContainer, ILabelable, IEmployeeTarget
{
    public WorldLabel? infoText { get; init; }

    /// <summary>Shown while the shelf has a label.</summary>
    public required Node restockLabel { get; init; }

    public required SpriteRenderer iconRenderer { get; init; }

    public ShelvingUnit ShelvingUnit { get; internal set; } = null!;
    public Product? AssignedProduct { get; private set; }
    public DisplaySection DisplaySection => ShelvingUnit.Section;
    public bool IsTargeted { get; set; }

    public override void Interact(IInteractor interactor) { }

    public void SetLabel(Product? product)
    {
        AssignedProduct = product;
        restockLabel.Active = product is not null;
        iconRenderer.Sprite = product?.Icon;
    }

    public void ToggleInteraction(bool enabled) => m_boxCollider.Enabled = enabled;

    /// <summary>Whether a stocker may add a unit: to more of the same, or to an empty shelf that is labelled for it.</summary>
    public bool HasRoomFor(Product product) => Product is null ? AssignedProduct == product : Product == product && !IsFull;

    /// <summary>Takes a model if there is room. Moving it to the slot is the caller's task.</summary>
    public bool PlaceProductModel(Node model, out Vector3 productPosition)
    {
        productPosition = Vector3.Zero;
        if (IsFull) return false;
        productPosition = AddModel(model);
        UpdateInfoText();
        return true;
    }

    public Node? TakeProductModel()
    {
        var model = Quantity > 0 ? RemoveModel() : null;
        UpdateInfoText();
        return model;
    }

    public void UpdateInfoText() => infoText?.Text =
        Product is null ? "[-/-] $--.--" : $"[{Quantity}/{Capacity}] ${DataManager.Instance.GetCustomProductPrice(Product):F2}";

    protected override Int3? AuthoredGrid(Product product) => product.OverrideShelfQuantity ? product.ShelfQuantity : null;

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.ShelfLayer.ToSingleLayer();
        SetLabel(AssignedProduct);
    }

    protected override void OnEnable() => PriceTags.Add(this);

    protected override void OnStart() => UpdateInfoText();

    protected override void OnDisable() => PriceTags.Remove(this);

    /// <summary>
    /// Listens for all shelves at once. A handler of each shelf's own would cost a search through all the others when it goes,
    /// and a big store would take minutes to close.
    /// </summary>
    private static class PriceTags
    {
        private static readonly HashSet<Shelf> shown = [];
        private static DataManager? prices;

        public static void Add(Shelf shelf)
        {
            if (shown.Count == 0)
            {
                // The price follows the language's decimal separator.
                Localizer.LanguageChanged += UpdateAll;
                prices = DataManager.Instance;
                prices.OnPriceChanged += Update;
            }

            shown.Add(shelf);
        }

        public static void Remove(Shelf shelf)
        {
            if (!shown.Remove(shelf) || shown.Count > 0) return;
            Localizer.LanguageChanged -= UpdateAll;
            prices!.OnPriceChanged -= Update;
            prices = null;
        }

        private static void UpdateAll()
        {
            foreach (var shelf in shown) shelf.UpdateInfoText();
        }

        private static void Update(int productId)
        {
            foreach (var shelf in shown)
            {
                if (shelf.Product?.ProductID == productId) shelf.UpdateInfoText();
            }
        }
    }
}
