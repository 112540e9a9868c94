/*
 * Parses a fixed set of colours from hex once, so that looks can share them by name.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Skin, hair and the cloths that the palette lacks.</summary>
internal static class Dyes
{
    public static readonly Color Fair = Color.Hex(0xF8D5BC), Rosy = Color.Hex(0xF2BFA2), Golden = Color.Hex(0xEBBE8E);
    public static readonly Color Tan = Color.Hex(0xD29B6E), Bronze = Color.Hex(0xAE744C), Umber = Color.Hex(0x82533A);

    public static readonly Color Raven = Color.Hex(0x2B2529), Chestnut = Color.Hex(0x5E3B28), Ginger = Color.Hex(0xC4622D);
    public static readonly Color Blond = Color.Hex(0xE2B75F), Silver = Color.Hex(0xD3D3D8), Candy = Color.Hex(0xE884AE);

    /// <summary>
    /// Look falls back on Denim for legs and Charcoal for shoes, so changing either one also
    /// recolours the people whose look leaves that colour out.
    /// </summary>
    public static readonly Color Denim = Color.Hex(0x41638F), Navy = Color.Hex(0x2A3B5E), Charcoal = Color.Hex(0x363B44);
    public static readonly Color Khaki = Color.Hex(0xBBA67C), Olive = Color.Hex(0x6F7D48), Wine = Color.Hex(0x963B4A);
    public static readonly Color SafetyOrange = Color.Hex(0xFF8A2B);
}
