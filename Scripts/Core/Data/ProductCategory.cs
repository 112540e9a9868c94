/*
 * Groups products for pricing; each value needs a margin in Product's table.
 */
namespace Quorvane.Tallycart.Core;

public enum ProductCategory
{
    FoodAndBeverages, PersonalCareAndHygiene, HouseholdItems, HealthAndWellness, ElectronicsAndAccessories, Miscellaneous,
}
