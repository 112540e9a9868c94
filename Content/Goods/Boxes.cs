/*
 * Registers one template for every kind of box under the path it is loaded by. Install pairs a
 * Carton, which makes the shape and its flaps, with a function that makes the behaviour and fills
 * in its hints and notices. Boxes of one name are built from the same Carton and so share its
 * meshes and its printed sheet.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The three sizes of product box, and the furniture box. Saves know a box by its name.</summary>
public static class Boxes
{
    // A centimetre over, because the room inside is rounded down to tenths.
    private static readonly Dictionary<string, Carton> ProductCartons = new()
    {
        ["SmallBox"] = new(new Vector3(0.41f, 0.21f, 0.31f), Palette.Leaf.Darker(0.15f), "WHOLESALE · S"),
        ["MediumBox"] = new(new Vector3(0.51f, 0.31f, 0.41f), Palette.Teal, "WHOLESALE · M"),
        ["LargeBox"] = new(new Vector3(0.61f, 0.41f, 0.41f), Palette.Plum, "WHOLESALE · L"),
    };

    private static readonly Carton FurnitureCarton = new(new Vector3(0.71f, 0.41f, 0.51f), Palette.Coral.Darker(0.1f), "SHOP FITTINGS");

    /// <summary>What the box card shows for a box with nothing in it.</summary>
    public static Texture EmptyIcon { get; } = Thumbnail.Of(() => ProductCartons["MediumBox"].Build(ForProducts), pitch: 28);

    private static LocalizedString ThrowBlocked => Strings.World("Notice_NoRoomToThrow");

    public static void Install()
    {
        // The key is both the end of the path, as in Boxes/MediumBox, and the template's name,
        // which saves rely on. The lambda captures the carton of its own pass through the loop.
        foreach (var (name, carton) in ProductCartons) Resources.Add($"Boxes/{name}", new Template<Box>(name, () => carton.Build(ForProducts)));
        Resources.Add(FurnitureBox.ResourcePath, new Template<FurnitureBox>("FurnitureBox", () => FurnitureCarton.Build(ForFurniture)));
    }

    /// <summary>
    /// Carton.Build calls this with the flaps it has just made, in the order front, back, left,
    /// right. All four are Nodes, so two swapped by mistake would still compile and the wrong lid
    /// would move.
    /// </summary>
    private static Box ForProducts(Node front, Node back, Node left, Node right) => new()
    {
        lidFront = front,
        lidBack = back,
        lidLeft = left,
        lidRight = right,
        interactionHint = Strings.World("Hint_Box"),
        throwBlockedMessage = ThrowBlocked,
        placeAssignedDifferentProductMessage = Strings.World("Notice_OtherLabel"),
        placeWrongSectionMessage = Strings.World("Notice_WrongSection"),
        placeDifferentProductMessage = Strings.World("Notice_OtherOnShelf"),
        placeShelfFullMessage = Strings.World("Notice_ShelfFull"),
        takeBoxFullMessage = Strings.World("Notice_BoxFull"),
        takeDifferentProductMessage = Strings.World("Notice_OtherInBox"),
        takeIncompatibleSizeMessage = Strings.World("Notice_WrongBox"),
        storeDifferentProductMessage = Strings.World("Notice_OtherOnRack"),
        storeRackFullMessage = Strings.World("Notice_RackFull"),
    };

    private static FurnitureBox ForFurniture(Node front, Node back, Node left, Node right) => new()
    {
        lidFront = front,
        lidBack = back,
        lidLeft = left,
        lidRight = right,
        interactionHint = Strings.World("Hint_Box"),
        throwBlockedMessage = ThrowBlocked,
    };
}
