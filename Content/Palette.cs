/*
 * Holds fixed colours that other code refers to by name, so changing one recolours every user at
 * once. Crew imports them unqualified beside Dyes, Garments and Headwear, so a name that two of
 * these share would be ambiguous where Crew uses it.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The colours that the world and the screens share.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x1F9E8F);
    public static readonly Color DeepTeal = Color.Hex(0x14615F);
    public static readonly Color Mint = Color.Hex(0xBFE6D8);
    public static readonly Color Coral = Color.Hex(0xEE6B52);
    public static readonly Color Sunflower = Color.Hex(0xF7C04A);
    public static readonly Color Leaf = Color.Hex(0x69B055);
    public static readonly Color Sky = Color.Hex(0x5AA9DE);
    public static readonly Color Plum = Color.Hex(0x80588F);
    /// <summary>
    /// Motif.Draw outlines its illustrations in this, so it must stay dark enough to set them off
    /// from a label.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B2733);
    public static readonly Color Slate = Color.Hex(0x445566);
    public static readonly Color Steel = Color.Hex(0xAEB8C2);
    public static readonly Color Cream = Color.Hex(0xF7F0E1);
    public static readonly Color Paper = Color.Hex(0xFCFBF7);
    public static readonly Color Oak = Color.Hex(0xCB9B62);
    public static readonly Color Walnut = Color.Hex(0x7A5236);
    public static readonly Color Cardboard = Color.Hex(0xC99E6A);
    public static readonly Color Brick = Color.Hex(0xB5634A);
}
