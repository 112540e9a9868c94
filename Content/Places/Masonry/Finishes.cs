namespace Quorvane.Tallycart.Content;

/// <summary>The materials and colours of the buildings and the street.</summary>
internal static class Finishes
{
    public static readonly Color Plaster = Color.Hex(0xFBF0DC);
    public static readonly Color Wainscot = Color.Hex(0x7CC4B2);
    public static readonly Color Stone = Color.Hex(0xDDD5C6);
    public static readonly Color Concrete = Color.Hex(0xB9B6AE);
    public static readonly Color Iron = Color.Hex(0x2C3A42);
    public static readonly Color DarkPane = Color.Hex(0x39566E);
    public static readonly Color SkyInPane = Color.Hex(0x7FA8C4);
    public static readonly Color Lamplight = Color.Hex(0xFFC873);
    public static readonly Color Foliage = Color.Hex(0x4F9A4C);

    /// <summary>The light that a front throws on the pavement at night.</summary>
    public static readonly Color Spill = new(0.5f, 0.42f, 0.28f);

    public static Material Shine { get; } = new() { Blend = Blend.Additive, IsUnlit = true };
}
