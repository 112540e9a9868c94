namespace Quorvane.Tallycart.Core;

/// <summary>A furniture box, by the furniture inside it, or a dirt spot, by its template.</summary>
public sealed class EntityData
{
    public EntityData() { }

    public EntityData(IPersistentEntity entity)
    {
        ID = entity.EntityID;
        Location = new Location(entity.EntityTransform.Position);
        Orientation = new Orientation(entity.EntityTransform.Rotation);
    }

    public int ID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; }
}
