/*
 * Lists the shoppers as plain data, one row for each person, with a name, a trait and a Look.
 * Nothing here runs beyond building that table once, when it is first needed; the same Look
 * objects then serve every reader. The static imports let a row name its skin tones, clothes,
 * headgear and colours without a prefix, so a new colour or garment must not share a name with one
 * from another of these classes. A row sets only what differs from the defaults of Look: the
 * Painter gives no shirt colour, the Student no leg colour and the Grandfather no shoe colour.
 */
using static Quorvane.Tallycart.Content.Dyes;
using static Quorvane.Tallycart.Content.Garments;
using static Quorvane.Tallycart.Content.Headwear;
using static Quorvane.Tallycart.Content.Palette;

namespace Quorvane.Tallycart.Content;

/// <summary>The neighbourhood: who comes in, how they look, and which of CustomerTraits.json they behave by.</summary>
internal static class Shoppers
{
    /// <summary>
    /// The trait is a bare string, so the compiler won't notice a misspelt one; it has to match a
    /// name in CustomerTraits.json. Several people may share a trait: four of the fourteen are
    /// Regular, and each of the other five traits has two. Trims that shade the shirt repeat its
    /// colour by name, as in the Carpenter's Wine shirt with Wine.Darker(0.25f) for the open front.
    /// Whoever recolours such a shirt must change both places, or the front keeps the old colour.
    /// Since readonly guards only the reference, readers must leave the array's elements alone.
    /// </summary>
    public static readonly (string Name, string Trait, Look Look)[] All =
    [
        ("Grandmother", "Thrifty", new(Torso.Plump, Fair, Silver, Hair.Bun)
        {
            Shirt = Plum, HasLongSleeves = true, Legwear = Legwear.Skirt, Legs = Slate, Shoes = Wine, Basket = Oak, HasLashes = true,
            Garments = [Collar(Cream), Buttons(Cream)], HeadPieces = [Glasses(Wine), Earrings],
        }),
        ("Grandfather", "Thrifty", new(Torso.Average, Rosy, Silver, Hair.Balding)
        {
            Shirt = Cream, HasLongSleeves = true, Legs = Walnut, Basket = Oak,
            Garments = [Vest(Olive), Collar(Paper)], HeadPieces = [Hair.Moustache, Glasses(Charcoal)],
        }),
        ("Banker", "Hurried", new(Torso.Lanky, Umber, Raven, Hair.Cropped)
        {
            Shirt = Slate, HasLongSleeves = true, Legs = Slate, Shoes = Walnut, Basket = Teal,
            Garments = [OpenOver(Paper, Slate.Darker(0.25f), from: 0.4f), Tie(Coral), Collar(Paper)],
        }),
        ("Jogger", "Hurried", new(Torso.Slim, Rosy, Blond, Hair.Ponytail)
        {
            Shirt = Coral, Legwear = Legwear.Shorts, Legs = Navy, Shoes = Mint, Basket = Teal, HasLashes = true, IsGrinning = true,
            Garments = [Band(Paper, 0.56f, 0.66f), Neckband(Paper)],
        }),
        ("Student", "Regular", new(Torso.Average, Golden, Raven, Hair.Tousled)
        {
            Shirt = Sunflower, HasLongSleeves = true, Shoes = Coral, Basket = Teal, IsGrinning = true, Garments = [Hood(Sunflower.Darker(0.12f))],
        }),
        ("Painter", "Easygoing", new(Torso.Petite, Fair, Ginger, Hair.Bob)
        {
            HasLongSleeves = true, Legs = Olive, Shoes = Walnut, Basket = Coral, HasLashes = true, Garments = [Stripes(Navy), Scarf(Coral)],
        }),
        ("Carpenter", "Regular", new(Torso.Burly, Rosy, Ginger, Hair.Cropped)
        {
            Shirt = Wine, HasLongSleeves = true, Shoes = Walnut, Basket = Oak,
            Garments = [OpenOver(Cream, Wine.Darker(0.25f)), Neckband(Cream)], HeadPieces = [Hair.Beard, Beanie(Olive)],
        }),
        ("Singer", "Spender", new(Torso.Slim, Umber, Raven, Hair.Curls)
        {
            Shirt = Sunflower, Legwear = Legwear.Skirt, Legs = Sunflower, Shoes = Teal, Basket = Coral, HasLashes = true, IsGrinning = true,
            Garments = [Band(Teal, 0.08f, 0.2f), Neckband(Teal)], HeadPieces = [Earrings],
        }),
        ("Tourist", "Spender", new(Torso.Plump, Tan, Chestnut, Hair.Cropped)
        {
            Shirt = Sky, Legwear = Legwear.Shorts, Legs = Khaki, Shoes = Walnut, Basket = Coral, IsGrinning = true,
            Garments = [Collar(Paper), Buttons(Paper)], HeadPieces = [Brimmed(Cream, Coral, brim: 0.22f)],
        }),
        ("Teacher", "Regular", new(Torso.Slim, Bronze, Raven, Hair.Long)
        {
            Shirt = Leaf, HasLongSleeves = true, Legs = Charcoal, Shoes = Oak, Basket = Oak, HasLashes = true,
            Garments = [OpenOver(Cream, Leaf.Darker(0.2f))], HeadPieces = [Glasses(Sunflower)],
        }),
        ("Skater", "Shifty", new(Torso.Lanky, Tan, Chestnut, Hair.Cropped)
        {
            Shirt = Charcoal, Legwear = Legwear.Shorts, Legs = Olive, Shoes = Coral, Basket = Teal,
            Garments = [Emblem(Sunflower, Coral), Neckband(Slate)], HeadPieces = [Cap(Coral, Paper)],
        }),
        ("Drummer", "Shifty", new(Torso.Petite, Golden, Candy, Hair.Bunches)
        {
            Shirt = Navy, HasLongSleeves = true, Legwear = Legwear.Skirt, Legs = Wine, Basket = Sunflower, HasLashes = true, IsGrinning = true,
            Garments = [OpenOver(Mint, Navy.Lighter(0.15f))], HeadPieces = [Earrings],
        }),
        ("Gardener", "Easygoing", new(Torso.Plump, Bronze, Chestnut, Hair.Ponytail)
        {
            Shirt = Coral, Shoes = Leaf, Basket = Oak, HasLashes = true, Garments = [Bib(Denim)], HeadPieces = [Brimmed(Blond, Leaf, brim: 0.26f)],
        }),
        ("Architect", "Regular", new(Torso.Average, Fair, Chestnut, Hair.Quiff)
        {
            Shirt = Brick, HasLongSleeves = true, Legs = Khaki, Shoes = Walnut, Basket = Teal,
            Garments = [Band(Cream, 0.5f, 0.68f), Neckband(Brick.Darker(0.15f), thickness: 0.024f)], HeadPieces = [Hair.Beard, Glasses(Ink)],
        }),
    ];
}
