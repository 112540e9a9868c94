/*
 * Describes a licence: its price, its level and the products it covers. A required licence is
 * itself a License, so licences can form a chain that ends where the reference is null. Without an
 * explicit list, Products is empty, not null.
 */
namespace Quorvane.Tallycart.Core;

public sealed class License
{
    public int licenseId { private get; init; }
    public string name { private get; init; } = "";
    public int price { private get; init; }
    public int level { private get; init; }
    public bool isOwnedByDefault { private get; init; }
    public License? requiredLicense { private get; init; }
    public IReadOnlyList<Product> products { private get; init; } = [];

    public int LicenseID => licenseId;
    public string Name => name;
    public int Price => price;
    public int Level => level;
    public bool IsOwnedByDefault => isOwnedByDefault;
    public License? RequiredLicense => requiredLicense;
    public IReadOnlyList<Product> Products => products;
}
