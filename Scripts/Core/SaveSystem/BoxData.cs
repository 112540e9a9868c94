namespace Quorvane.Tallycart.Core;

/// <summary>A product box that is not on a rack.</summary>
public sealed class BoxData
{
    public BoxData() { }

    public BoxData(IBox box)
    {
        Name = box.Name;
        Location = new Location(box.Transform.Position);
        Orientation = new Orientation(box.Transform.Rotation);
        ProductID = box.Product?.ProductID ?? 0;
        Quantity = box.Quantity;
        IsOpen = box.IsOpen;
    }

    /// <summary>The name of the box's template.</summary>
    public string? Name { get; set; }

    public Location Location { get; set; }
    public Orientation Orientation { get; set; }
    public int ProductID { get; set; }
    public int Quantity { get; set; }
    public bool IsOpen { get; set; }
    public bool IsEmpty => ProductID == 0 || Quantity == 0;
}
