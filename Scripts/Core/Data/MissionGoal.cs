/*
 * Names what a mission counts, which decides how its target id and goal amount are read.
 */
namespace Quorvane.Tallycart.Core;

public enum MissionGoal { Checkout, Revenue, Sell, Restock, Furnish, License, Expansion }
