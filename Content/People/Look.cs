/*
 * Describes a person by plain values, from which it derives the skin colour and, on first use, a
 * body mesh that it then keeps.
 */
namespace Quorvane.Tallycart.Content;

internal enum Hairstyle { Short, Bald, Bob, Long, Bun, Ponytail, Curls, Quiff }

[Flags]
internal enum Extras { None = 0, Glasses = 1, Beard = 2, Skirt = 4, ShortSleeves = 8, Cap = 16, Beanie = 32, Apron = 64, Vest = 128, Tie = 256, Badge = 512, Scarf = 1024 }

/// <summary>One person's appearance. The accent colours hats, aprons, vests, ties and scarves.</summary>
internal sealed record Look(int Skin, Hairstyle Hairstyle, uint Hair, uint Top, uint Bottom, Extras Extras = Extras.None, uint Accent = 0xF7F0E1, float Girth = 1)
{
    /// <summary>
    /// Skin is an index into this list, so it must be 0 to 4.
    /// </summary>
    private static readonly uint[] SkinTones = [0xF6D2B8, 0xEBBB97, 0xCF9A6F, 0xA8714A, 0x7C4E33];

    public Color SkinColor => Color.Hex(SkinTones[Skin]);
    public Mesh Body => field ??= new Figure(this).Build();

    /// <summary>
    /// Given several flags at once, it is true if any of them is set.
    /// </summary>
    public bool Has(Extras extra) => (Extras & extra) != 0;
}
