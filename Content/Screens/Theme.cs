/*
 * Gathers the sizes, colours and text styles that the screens share. Colours come from Palette,
 * some of them darkened, or from fixed hex values. The methods at the end derive a variant from a
 * text style and can be chained.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Every colour and size of the screens.</summary>
internal static class Theme
{
    public const float Gap = 12;
    public const float TightGap = 6;
    public const float Margin = 16;
    public const float Radius = 14;
    public const float ControlRadius = 10;
    public const float ControlHeight = 48;

    public static readonly Vector2 CardPadding = new(16, 14);
    public static readonly Vector2 DialogPadding = new(28, 24);

    public static readonly Color Window = Palette.Ink;
    /// <summary>
    /// Has to stand above Glass: static fields are set in the order they are written, so below it
    /// Glass would take a colour that is not yet set.
    /// </summary>
    public static readonly Color Sunken = Palette.Ink.Darker(0.28f);
    public static readonly Color Card = Color.Hex(0x263545);
    public static readonly Color Control = Color.Hex(0x394C60);
    /// <summary>Chips and touch controls over the world. Solid: a speech bubble behind a see-through chip reads as if it lay on top.</summary>
    public static readonly Color Glass = Sunken;
    public static readonly Color Edge = Color.White.WithAlpha(0.1f);
    public static readonly Color Accent = Palette.Teal.Darker(0.08f);
    public static readonly Color Danger = Palette.Coral.Darker(0.14f);
    public static readonly Color Highlight = Palette.Sunflower;
    public static readonly Color Good = Color.Hex(0x4ADE80);
    public static readonly Color Muted = Color.Hex(0xA6B5C4);

    public static readonly TextStyle Small = new(14) { Wraps = true };
    public static readonly TextStyle Body = new(16) { Wraps = true };
    public static readonly TextStyle Strong = new(17, FontWeight.SemiBold);
    public static readonly TextStyle Figure = new(22, FontWeight.Bold);
    public static readonly TextStyle Title = new(28, FontWeight.Bold);
    public static readonly TextStyle Display = new(44, FontWeight.Bold);

    /// <summary>
    /// Returns a changed copy and leaves the shared style alone, so Body.Centered().Rich() still
    /// wraps. If Centered and RightAligned are both called, the last one wins, since both set
    /// Align.
    /// </summary>
    public static TextStyle Centered(this TextStyle style) => style with { Align = TextAlign.Center };

    public static TextStyle RightAligned(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Rich(this TextStyle style) => style with { IsRich = true };
}
