namespace Quorvane.Tallycart.Core;

/// <summary>A product box or a furniture box.</summary>
public interface IBox
{
    string Name { get; }
    Node Transform { get; }
    Product? Product { get; }
    int Quantity { get; }
    Vector3 Size { get; }
    bool IsOpen { get; }

    Texture? GetIcon();

    IEnumerable<BoxDetail> GetDetails();
}
