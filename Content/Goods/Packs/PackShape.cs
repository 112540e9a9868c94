/*
 * Names the silhouettes that Packs.Of builds; those in the last row it passes on to Produce.Of.
 */
namespace Quorvane.Tallycart.Content;

public enum PackShape
{
    Carton, FlatCarton, GableCarton, Blister, Wedge, Case,
    Bag, Sack, Roll, RollPack,
    Can, DrinkCan, Jar, Tub, Canister, Tube,
    Bottle, LongNeck, Flask, SqueezeBottle, PumpBottle, Jug, Aerosol, TriggerSpray,
    RoundFruit, Pear, Melon, Pineapple, Bananas, Carrots, Broccoli,
}
