namespace Quorvane.Tallycart.UI;

/// <summary>A piece of furniture, ordered by the piece.</summary>
public sealed class FurnitureListing : OrderListing
{
    public void Initialize(Furniture furniture)
    {
        sectionLabel.Node.Active = furniture.Section != DisplaySection.General;
        Offer(furniture);
    }
}
