/*
 * Names the kinds of display a product belongs to; General applies when a product sets none.
 */
namespace Quorvane.Tallycart.Core;

public enum DisplaySection { General, Shelf, Fridge, Freezer, FruitRack }
