namespace Quorvane.Tallycart.Gameplay;

/// <summary>Holds units of one product as models on a grid of slots. Units leave last in, first out.</summary>
public abstract class ProductContainer : Interactable
{
    private readonly List<Vector3> productPositions = [];
    private readonly List<Node> productModels = [];
    private bool areUnitsShown = true;

    public Product? Product { get; private set; }
    public virtual Vector3 Size => m_boxCollider.Size;
    public int Capacity => productPositions.Count;
    public int Quantity => productModels.Count;
    public bool IsFull => Quantity >= Capacity;

    protected BoxCollider m_boxCollider => field ??= Node.Require<BoxCollider>();

    /// <summary>How a unit stands in its slot.</summary>
    protected virtual Quaternion UnitRotation => Quaternion.Identity;

    /// <summary>Lays out the slots of an empty container for a product.</summary>
    public void Initialize(Product product)
    {
        Product = product;
        var grid = AuthoredGrid(product) ?? product.FitOnContainer(Size);
        var cell = new Vector3(Size.X / grid.X, product.Size.Y, Size.Z / grid.Z);
        var first = ((cell - Size) / 2).Flatten();

        productPositions.Clear();
        for (int x = 0; x < grid.X; x++)
        {
            for (int y = 0; y < grid.Y; y++)
            {
                for (int z = 0; z < grid.Z; z++) productPositions.Add(first + cell * new Vector3(x, y, z));
            }
        }
    }

    /// <summary>Fills an empty container at once. Only a save from other content can hold more than fits; that is cut.</summary>
    public void RestoreProducts(Product product, int quantity)
    {
        Initialize(product);
        if (quantity > Capacity) DataManager.Instance.ReportDropped($"{quantity} of {product.Name} where {Capacity} fit");
        // Units in a closed box are made switched off, so that they cost nothing until the box is opened.
        foreach (var slot in productPositions.Take(quantity))
        {
            var model = product.Model!.Build();
            (model.LocalPosition, model.LocalRotation, model.Active) = (slot, UnitRotation, areUnitsShown);
            productModels.Add(Node.Add(model));
        }

        if (Quantity == 0) Product = null;
    }

    /// <summary>Units that nobody can see need not be drawn.</summary>
    protected void ShowUnits(bool shown)
    {
        areUnitsShown = shown;
        foreach (var model in productModels) model.Active = shown;
    }

    /// <summary>The counts that the product fixes for this kind of container, if it does.</summary>
    protected abstract Int3? AuthoredGrid(Product product);

    /// <summary>Lists the model and gives the local slot that the caller must move it to.</summary>
    protected Vector3 AddModel(Node model)
    {
        productModels.Add(model);
        return productPositions[Quantity - 1];
    }

    protected Node RemoveModel()
    {
        var model = productModels[^1];
        model.Active = true;
        productModels.RemoveAt(Quantity - 1);
        if (Quantity == 0) Product = null;
        return model;
    }
}
