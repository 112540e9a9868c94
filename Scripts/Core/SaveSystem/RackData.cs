namespace Quorvane.Tallycart.Core;

public sealed class RackData(int productId, List<int> quantities)
{
    public RackData() : this(0, null!) { }

    public int ProductID { get; set; } = productId;

    /// <summary>The units in each stored box, from the bottom one up.</summary>
    public List<int> Quantities { get; set; } = quantities;

    public bool IsEmpty => ProductID == 0 || Quantities.Count == 0;
}
