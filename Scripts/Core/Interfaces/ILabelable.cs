namespace Quorvane.Tallycart.Core;

/// <summary>A shelf whose label says which product belongs there.</summary>
public interface ILabelable
{
    Product? AssignedProduct { get; }
    DisplaySection DisplaySection { get; }

    void SetLabel(Product? product);
}
