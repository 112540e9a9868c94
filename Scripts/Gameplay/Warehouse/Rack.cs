namespace Quorvane.Tallycart.Gameplay;

/// <summary>One cell of a storage rack: a stack of boxes of one product.</summary>
public sealed class Rack : Component, IEmployeeTarget
{
    private readonly Stack<Box> boxes = [];
    private BoxCollider boxCollider = null!;
    private float stackHeight;
    private int boxCapacity;

    public float stackOffset { get; init; } = 0.01f;

    /// <summary>Shown while the rack holds a product.</summary>
    public required Node label { get; init; }

    public required SpriteRenderer iconRenderer { get; init; }
    public required WorldLabel amountText { get; init; }

    public Product? Product { get; private set; }
    public StorageRack StorageRack => field ??= Node.GetInParents<StorageRack>()!;
    public bool IsTargeted { get; set; }
    public int BoxQuantity => boxes.Count;
    public bool IsFull => BoxQuantity >= boxCapacity;
    public int ProductQuantity => boxes.Sum(box => box.Quantity);

    /// <summary>The units in each box, from the bottom one up.</summary>
    public List<int> GetProductQuantities() => [.. boxes.Reverse().Select(box => box.Quantity)];

    public bool HasRoomFor(Product product) => Product is null || Product == product && !IsFull;

    public void ToggleInteraction(bool enabled) => boxCollider.Enabled = enabled;

    /// <summary>Sizes the stack of an empty rack for a product's boxes.</summary>
    public void Initialize(Product product)
    {
        Product = product;
        stackHeight = product.BoxSize.Y;
        boxCapacity = stackHeight > 0 ? (int)(boxCollider.Size.Y / stackHeight) : 0;
    }

    /// <summary>Stacks the box if there is room. Moving it to the local position is the caller's task.</summary>
    public bool CanStoreBox(Box box, out Vector3 boxPosition)
    {
        boxPosition = Vector3.Zero;
        if (IsFull) return false;

        boxPosition.Y = stackOffset + BoxQuantity * stackHeight;
        boxes.Push(box);
        UpdateLabel();
        return true;
    }

    public Box? RetrieveBox()
    {
        if (!boxes.TryPop(out var box)) return null;
        box.IsStored = false;
        if (boxes.Count == 0) Product = null;
        UpdateLabel();
        return box;
    }

    public void RetrieveBox(PlayerController player)
    {
        if (RetrieveBox() is { } box) player.SetInteractable(box);
    }

    /// <summary>Boxes that no longer fit are left lying in front of the storage rack.</summary>
    public void RestoreBoxes(Product product, List<int> quantities)
    {
        Initialize(product);
        if (quantities.Count > boxCapacity) DataManager.Instance.ReportDropped($"{quantities.Count} boxes where a rack holds {boxCapacity}");
        foreach (int quantity in quantities)
        {
            var box = Box.SpawnWith(product, quantity, StorageRack.Front);
            if (!CanStoreBox(box, out var position)) continue;
            box.IsStored = true;
            box.Node.SetParent(Node, keepWorldPose: false);
            box.Node.LocalPosition = position;
        }
    }

    public void UpdateLabel()
    {
        label.Active = Product is not null;
        iconRenderer.Sprite = Product?.Icon;
        amountText.Text = ProductQuantity.ToString();
    }

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.RackLayer.ToSingleLayer();
        boxCollider = Node.Require<BoxCollider>();
        UpdateLabel();
    }
}
