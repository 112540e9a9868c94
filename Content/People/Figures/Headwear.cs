/*
 * Makes what goes on the head after the hair, as delegates that remember their colours or, for
 * earrings, as a plain method. Each piece sets its own paint, so it does not depend on the brush
 * it receives. Hats are modelled upright with their base near height 0, and Hat then lifts and
 * tilts them all alike. A new hat should therefore be shaped in that upright space.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Hats, glasses and earrings.</summary>
internal static class Headwear
{
    private const float LensRadius = 0.038f;

    public static HeadPiece Glasses(Color frame) => head =>
    {
        head.Paint(frame, gloss: 0.5f);
        // Keeps the eye's X and Y but puts Z in front of the skull, so both lenses and the bridge
        // share one plane.
        var lens = Skull.At(Face.EyesApart, Face.EyesUp).Point with { Z = Skull.Radius + 0.012f };
        // The bridge joins the inner rims, one radius in from each lens centre.
        head.Rod(lens with { X = LensRadius - lens.X }, lens with { X = lens.X - LensRadius }, 0.004f, sides: 4);
        foreach (int side in (int[])[-1, 1])
        {
            var mirror = new Vector3(side, 1, 1);
            var hinge = new Vector3(0.128f, 0.012f, 0.105f) * mirror;
            // A ring lies flat until turned, so 90 degrees stands it up, and 10 more to its own
            // side bends the frame round the face.
            head.At(lens * mirror, Rotations.Euler(90, side * 10, 0), rim => rim.Ring(Vector3.Zero, LensRadius, 0.005f));
            head.Rod((lens + new Vector3(LensRadius, 0.004f, -0.007f)) * mirror, hinge, 0.004f, sides: 4);
            // Ends at 5 degrees up, just above the ear, whose middle is at -6.
            head.Rod(hinge, Skull.At(side * 90, 5, 0.008f).Point, 0.004f, sides: 4);
        }
    };

    public static void Earrings(MeshBuilder head)
    {
        head.Paint(Palette.Sunflower, gloss: 0.8f);
        // The ears are centred at 90 and -6 degrees, so this hangs from the lobe.
        foreach (int side in (int[])[-1, 1]) head.Sphere(Skull.At(side * 86, -21, 0.012f).Point, 0.014f, sides: 6);
    }

    public static HeadPiece Cap(Color crown, Color peak) => Hat(hat => hat
        .Paint(crown).Lathe(Vector3.Zero, [new(0, 0), new(0.152f, 0), new(0.144f, 0.052f), new(0.1f, 0.102f), new(0, 0.122f)], sides: 14)
        .Paint(peak).Blob(new(0, 0.004f, 0.135f), new(0.115f, 0.011f, 0.11f), new(8, 0, 0), sides: 10)
        .Blob(new(0, 0.055f, 0.138f), new(0.026f, 0.022f, 0.008f), new(-22, 0, 0)));

    /// <summary>
    /// The wool is open below. The cuff, 0.16 wide against 0.15, goes round that edge.
    /// </summary>
    public static HeadPiece Beanie(Color wool) => Hat(hat => hat
        .Paint(wool).Lathe(Vector3.Zero, [new(0.15f, 0.03f), new(0.135f, 0.085f), new(0.085f, 0.135f), new(0, 0.152f)], sides: 14)
        .Paint(wool.Darker(0.15f)).Cylinder(new(0, -0.008f, 0), 0.16f, 0.05f, sides: 14, topRadius: 0.156f)
        .Paint(Palette.Cream).Sphere(new(0, 0.172f, 0), 0.034f, sides: 8));

    /// <summary>
    /// The brim ends at a height of 0.016 and the crown starts at 0.046; the band closes the gap
    /// between them. Brim is a radius and has to be more than 0.148, where the crown stands.
    /// </summary>
    public static HeadPiece Brimmed(Color felt, Color band, float brim) => Hat(hat => hat
        .Paint(felt).Lathe(Vector3.Zero, [new(0, 0.004f), new(brim, -0.008f), new(brim, 0), new(0.148f, 0.016f)], sides: 16)
        .Lathe(Vector3.Zero, [new(0.147f, 0.046f), new(0.13f, 0.11f), new(0.1f, 0.128f), new(0, 0.13f)], sides: 16)
        .Paint(band).Lathe(Vector3.Zero, [new(0.151f, 0.012f), new(0.147f, 0.046f)], sides: 16));

    public static HeadPiece Peaked(Color cloth) => Hat(hat => hat
        .Paint(Palette.Ink, gloss: 0.7f).Cylinder(Vector3.Zero, 0.151f, 0.04f, sides: 14)
        .Blob(new(0, 0, 0.12f), new(0.115f, 0.01f, 0.09f), new(14, 0, 0), sides: 10)
        .Paint(cloth).Lathe(Vector3.Zero, [new(0.151f, 0.04f), new(0.185f, 0.092f), new(0.17f, 0.108f), new(0, 0.126f)], sides: 14)
        .Paint(Palette.Sunflower, gloss: 0.8f).Blob(new(0, 0.06f, 0.166f), new(0.022f, 0.026f, 0.008f), new(28, 0, 0)));

    /// <summary>
    /// The flat brim is set 0.022 forward, so it reaches 0.217 ahead but 0.173 behind. The ridge
    /// rises to 0.055 + 0.1 = 0.155, above the shell's 0.138.
    /// </summary>
    public static HeadPiece HardHat(Color shell) => Hat(hat => hat
        .Paint(shell, gloss: 0.7f).Lathe(Vector3.Zero, [new(0.156f, 0), new(0.148f, 0.06f), new(0.1f, 0.118f), new(0, 0.138f)], sides: 14)
        .Blob(new(0, 0.002f, 0.022f), new(0.174f, 0.012f, 0.195f), sides: 12)
        .Paint(shell.Darker(0.1f), gloss: 0.7f).Blob(new(0, 0.055f, 0), new(0.04f, 0.1f, 0.156f), sides: 12));

    // Hats sit pushed back, clear of the brows.
    private static HeadPiece Hat(Action<MeshBuilder> shape) => head => head.At(new(0, 0.06f, -0.008f), Rotations.Euler(-12, 0, 0), shape);
}
