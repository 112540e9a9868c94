/*
 * Creates a font of every weight, checking that the loaded typeface truly has that weight and
 * holds accents, symbols and both no-break spaces.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class FontTests
{
    [Fact]
    public void Every_weight_ships_with_the_characters_that_our_texts_and_formats_use()
    {
        Assert.All(Enum.GetValues<FontWeight>(), weight =>
        {
            using var font = Fonts.Create(14, weight);
            Assert.Equal((int)weight, font.Typeface.FontWeight);
            Assert.True(font.ContainsGlyphs("Größe ¿ñ¡ • — €\u202F\u00A0"));
        });
    }
}
