/*
 * Pairs each name with a finished look. An entry describes only the person, such as build,
 * colouring and hair, and passes through the method for the job, which returns a copy with the
 * uniform put on. A uniform replaces the garments outright, so clothes given in an entry would be
 * lost, whereas head pieces of the person's own are kept.
 */
using static Quorvane.Tallycart.Content.Dyes;
using static Quorvane.Tallycart.Content.Garments;
using static Quorvane.Tallycart.Content.Headwear;
using static Quorvane.Tallycart.Content.Palette;

namespace Quorvane.Tallycart.Content;

/// <summary>The people for hire, in the order of their spots, and their uniforms.</summary>
internal static class Crew
{
    public static readonly (string, Look)[] Cashiers =
    [
        ("Nora", Cashier(new(Torso.Slim, Tan, Chestnut, Hair.Bun) { HasLashes = true, IsGrinning = true, HeadPieces = [Earrings] })),
        ("Sam", Cashier(new(Torso.Lanky, Fair, Ginger, Hair.Tousled) { HeadPieces = [Glasses(Navy)] })),
        ("Ines", Cashier(new(Torso.Plump, Umber, Raven, Hair.Bob) { HasLashes = true })),
    ];

    /// <summary>
    /// Otto ends up with his moustache followed by the cap. Rosa names no head pieces, so Look's
    /// default has to be a collection that can be spread, not null.
    /// </summary>
    public static readonly (string, Look)[] Janitors =
    [
        ("Otto", Janitor(new(Torso.Plump, Golden, Silver, Hair.Cropped) { HeadPieces = [Hair.Moustache] })),
        ("Rosa", Janitor(new(Torso.Slim, Bronze, Raven, Hair.Ponytail) { HasLashes = true, IsGrinning = true })),
    ];

    public static readonly (string, Look)[] Sorters =
    [
        ("Dev", Sorter(new(Torso.Burly, Bronze, Raven, Hair.Cropped) { HeadPieces = [Hair.Beard] })),
        ("Greta", Sorter(new(Torso.Average, Rosy, Ginger, Hair.Ponytail) { HasLashes = true })),
    ];

    public static readonly (string, Look)[] Stockers =
    [
        ("Milo", Stocker(new(Torso.Average, Rosy, Blond, Hair.Quiff) { IsGrinning = true })),
        ("Aiko", Stocker(new(Torso.Petite, Golden, Raven, Hair.Bunches) { HasLashes = true })),
    ];

    public static readonly (string, Look)[] Guards =
    [
        ("Hank", Guard(new(Torso.Burly, Rosy, Chestnut, Hair.Cropped) { HeadPieces = [Hair.Moustache] })),
        ("Imani", Guard(new(Torso.Average, Umber, Raven, Hair.Ponytail) { HasLashes = true })),
    ];

    /// <summary>Only the arms are ever seen.</summary>
    public static readonly Look Owner = new(Torso.Average, Tan, Chestnut, Hair.Cropped) { Shirt = Teal, HasLongSleeves = true };

    /// <summary>
    /// Sets neither shirt nor head pieces, so Nora's earrings and Sam's glasses come through as
    /// given.
    /// </summary>
    private static Look Cashier(Look person) => person with { Legs = DeepTeal, Garments = [Bib(Teal), Collar(Sunflower), NameTag] };

    private static Look Janitor(Look person) => person with
    {
        Shirt = Steel,
        Legs = Denim,
        Shoes = Sunflower,
        Garments = [Bib(Denim), Neckband(Paper), NameTag],
        HeadPieces = [.. person.HeadPieces, Cap(Denim, Steel)],
    };

    /// <summary>
    /// Both paper bands ask for layer 2, unlike the stocker's single band, as they share the torso
    /// with a vest.
    /// </summary>
    private static Look Sorter(Look person) => person with
    {
        Shirt = Slate,
        HasLongSleeves = true,
        Legs = Charcoal,
        Shoes = Oak,
        Garments = [Vest(SafetyOrange), Band(Paper, 0.2f, 0.27f, layer: 2), Band(Paper, 0.42f, 0.49f, layer: 2), Neckband(Slate)],
        HeadPieces = [.. person.HeadPieces, HardHat(Sunflower)],
    };

    /// <summary>
    /// Wears nothing on the head for the job, so HeadPieces is left as the person has it.
    /// </summary>
    private static Look Stocker(Look person) =>
        person with { Shirt = Teal, Legs = Khaki, Garments = [Band(Sunflower, 0.42f, 0.5f), Collar(Paper), NameTag, Belt(Walnut)] };

    /// <summary>
    /// The cap is added after the person's own pieces, which keeps Hank's moustache. Assigning the
    /// cap alone would drop it.
    /// </summary>
    private static Look Guard(Look person) => person with
    {
        Shirt = Sky.Lighter(0.35f),
        Legs = Navy,
        Garments = [Tie(Navy), Collar(Navy), Shield, Belt(Ink)],
        HeadPieces = [.. person.HeadPieces, Peaked(Navy)],
    };
}
