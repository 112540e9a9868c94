/*
 * Splits joined capitalised words with spaces, passing null and empty text through unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Quorvane.Tallycart.Core;

public static partial class StringExtensions
{
    /// <summary>Turns "FoodAndBeverages" into "Food And Beverages".</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToTitleCase(this string? input) =>
        string.IsNullOrEmpty(input) ? input : InnerCapital().Replace(input, " $1").Trim();

    /// <summary>
    /// The lookbehind skips a capital at the very start. The group lets the replacement put the
    /// letter back after the space, so "PC" becomes "P C".
    /// </summary>
    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
