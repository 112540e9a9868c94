/*
 * Holds one furniture entry and turns it into a template whose nodes come from Build. Build picks
 * the maker for the model. The plant and the bench go straight to Piece; a maker such as FruitRack
 * calls Piece with its mesh, its size and a function that makes the behaviour, then adds its
 * shelves to the node that it gets back.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>
/// The JSON has to spell these names, since RecordReader refuses numbers for enums, so renaming one
/// breaks entries that use it. A new one also needs an arm in Build, which otherwise throws.
/// </summary>
public enum FurnitureModel { SteelShelves, OakShelves, LowShelves, Fridge, Freezer, FruitRack, StorageRack, TrashCan, Plant, Bench }

/// <summary>A piece of furniture, as it is described in Furnitures.json.</summary>
public sealed class FurnitureRecord
{
    public int furnitureId { get; init; }
    public string name { get; init; } = "";
    public int priceInCents { get; init; }
    public int orderTime { get; init; } = 5;
    public DisplaySection section { get; init; }
    /// <summary>
    /// An entry that leaves this out gets the first model, SteelShelves, without an error.
    /// </summary>
    public FurnitureModel model { get; init; }

    /// <summary>
    /// Piece reads this while Build is running, and the field is filled only when Thumbnail.Of
    /// returns. Thumbnail.Of must therefore not call Build before it returns, or the two would
    /// recurse without end.
    /// </summary>
    private Texture Icon => field ??= Thumbnail.Of(Build, size: 160);

    public Template<Furniture> ToTemplate() => new(name, Build);

    /// <summary>The root of a piece with its body and footprint, and the behaviour that is made from its design.</summary>
    internal Node Piece(Mesh body, Vector3 size, Func<FurnitureDesign, Furniture> behaviour)
    {
        // The root comes first because the design needs a renderer that is already on it. Each
        // piece has its own movingMaterial, while the icon is shared by the pieces of one record.
        var root = new Node { BoxCollider.Standing(size), new ContactShadow(new Vector2(size.X, size.Z)) };
        return root.With(behaviour(new FurnitureDesign
        {
            furnitureId = furnitureId,
            name = name,
            icon = Icon,
            priceInCents = priceInCents,
            orderTime = orderTime,
            section = section,
            mainRenderer = root.Add(new MeshRenderer(body)),
            movingMaterial = new Material { Blend = Blend.Transparent },
            interactionHint = Strings.World("Hint_Furniture"),
            invalidPlacementMessage = Strings.World("Notice_NoRoomToPlace"),
        }));
    }

    private Node Build() => model switch
    {
        FurnitureModel.SteelShelves => ShelfUnits.Steel.Build(this),
        FurnitureModel.OakShelves => ShelfUnits.Oak.Build(this),
        FurnitureModel.LowShelves => ShelfUnits.Low.Build(this),
        FurnitureModel.Fridge => Coolers.Fridge(this),
        FurnitureModel.Freezer => Coolers.Freezer(this),
        FurnitureModel.FruitRack => FruitRack.Build(this),
        FurnitureModel.StorageRack => StorageRackModel.Build(this),
        FurnitureModel.TrashCan => TrashCan.Build(this),
        FurnitureModel.Plant => Piece(Decorations.Plant, new Vector3(0.6f, 1.6f, 0.6f), design => new Furniture(design)),
        FurnitureModel.Bench => Piece(Decorations.Bench, new Vector3(1.4f, 0.9f, 0.6f), design => new Furniture(design)),
        _ => throw new NotSupportedException($"{model} has no builder."),
    };
}
