namespace Quorvane.Tallycart.Core;

public sealed class FurnitureData
{
    public int FurnitureID { get; set; }
    public string? Name { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }

    /// <summary>Where the player stood while carrying the piece; zero for a piece that stands.</summary>
    public Location LastMoved { get; set; }

    public List<ShelfData> SavedShelves { get; set; } = null!;
    public List<RackData> SavedRacks { get; set; } = null!;
}
