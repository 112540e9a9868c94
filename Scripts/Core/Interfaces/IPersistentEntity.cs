namespace Quorvane.Tallycart.Core;

/// <summary>Something that an id and a pose are enough to save.</summary>
public interface IPersistentEntity
{
    int EntityID { get; }
    Node EntityTransform { get; }
}
