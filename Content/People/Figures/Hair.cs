/*
 * Supplies hair and whiskers as methods that fit HeadPiece and draw about the middle of the skull.
 * Most styles lay a cover down to a hairline and add blobs or balls on top. None of them sets a
 * paint, so the caller must do so first, as Face.Add does. Loose is the bell of hair that Bob and
 * Long share.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Hair styles and whiskers, in the colour that the brush already has.</summary>
internal static class Hair
{
    /// <summary>
    /// Each point is degrees away from the front, then the height of the hair's edge in degrees.
    /// The edge climbs to 8 at 90 to clear the ear and falls to -42 at the nape.
    /// </summary>
    private static readonly Vector2[] Hairline =
        [new(0, 38), new(45, 35), new(60, 20), new(75, -4), new(90, 8), new(105, -12), new(135, -34), new(180, -42)];
    /// <summary>
    /// Starts higher than Hairline, at 48, and drops to 36 within 15 degrees, which gives a peak
    /// over the forehead.
    /// </summary>
    private static readonly Vector2[] Parted =
        [new(0, 48), new(15, 36), new(45, 22), new(60, 6), new(75, -10), new(90, 2), new(120, -30), new(180, -40)];

    public static void Cropped(MeshBuilder head) => head.Cover(Hairline, 0.011f);

    public static void Quiff(MeshBuilder head) => head.Cover(Hairline, 0.017f)
        .Blob(new(0.02f, 0.135f, 0.065f), new(0.1f, 0.048f, 0.075f), new(-5, 0, 12), sides: 10);

    public static void Tousled(MeshBuilder head)
    {
        head.Cover(Hairline, 0.018f);
        // Five tufts fan out from -48 to 48 degrees, the middle one highest at 44 and the outer
        // ones at 38.
        for (int tuft = -2; tuft <= 2; tuft++)
            head.Blob(Skull.At(tuft * 24, 44 - Math.Abs(tuft) * 3, 0.008f).Point, new(0.034f, 0.06f, 0.025f), new(-42, tuft * 24, 28), sides: 6);
        head.Blob(new(0.01f, 0.172f, -0.04f), new(0.018f, 0.045f, 0.018f), new(-35, 0, -20), sides: 6);
    }

    public static void Curls(MeshBuilder head)
    {
        head.Blob(new(0, 0.062f, -0.04f), new(0.172f, 0.155f, 0.162f), sides: 12);
        // One ball in the middle of the brow, then four mirrored pairs that go round to the sides
        // and over the top.
        foreach (var (around, up) in ((float, float)[])[(0, 52), (36, 46), (-36, 46), (66, 30), (-66, 30), (92, 22), (-92, 22), (60, 68), (-60, 68)])
            head.Sphere(Skull.At(around, up, 0.012f).Point, 0.056f, sides: 8);
    }

    public static void Bob(MeshBuilder head) => Loose(head, length: 0.125f);

    public static void Long(MeshBuilder head)
    {
        Loose(head, length: 0.15f);
        head.Blob(new(0, -0.14f, -0.11f), new(0.14f, 0.19f, 0.07f), new(8, 0, 0), sides: 10);
    }

    public static void Bun(MeshBuilder head) => head.Cover(Parted, 0.018f).Sphere(Skull.At(180, 62, 0.05f).Point, 0.064f, sides: 10);

    public static void Ponytail(MeshBuilder head) => head.Cover(Parted, 0.016f)
        .Sphere(new(0, 0.03f, -0.165f), 0.04f, sides: 6).Blob(new(0, -0.06f, -0.2f), new(0.05f, 0.125f, 0.048f), new(10, 0, 0));

    public static void Bunches(MeshBuilder head)
    {
        head.Cover(Parted, 0.016f);
        foreach (int side in (int[])[-1, 1]) head.Sphere(Skull.At(side * 100, 44, 0.045f).Point, 0.058f, sides: 9);
    }

    /// <summary>
    /// Covers 68 to 292 degrees by way of the back, so the front stays bare. The lower edge dips
    /// from 2 at the ends to 2 - 38 = -36 at the nape. Points on the border sink 0.003 into the
    /// skin, which hides the rim of the sheet.
    /// </summary>
    public static void Balding(MeshBuilder head) => head.Sheet(12, 3, (turn, rise) =>
        Skull.At(float.Lerp(68, 292, turn), float.Lerp(2 - 38 * MathF.Sin(MathF.PI * turn), 28, rise),
            lift: rise is 0 or 1 || turn is 0 or 1 ? -0.003f : 0.022f));

    public static void Moustache(MeshBuilder head)
    {
        foreach (int side in (int[])[-1, 1])
            head.Blob(Skull.At(side * 10, -19, 0.004f).Point, new(0.031f, 0.012f, 0.013f), new(0, side * 12, side * -14), sides: 6);
    }

    /// <summary>Leaves the lips bare, so that the smile still shows.</summary>
    public static void Beard(MeshBuilder head)
    {
        // The smile lies at about -24, so the edge stays at -35 under its middle and rises to -21
        // at 28 degrees, beyond its corners.
        Vector2[] edge = [new(0, -35), new(14, -33), new(28, -21), new(56, -20), new(70, -2), new(84, -2)];
        // The sheet is drawn before Moustache runs, because it is the argument. Squaring fall
        // packs the rows near the upper edge, where the beard swells out of the skin: a quarter of
        // the way down counts as 0.0625.
        Moustache(head.Sheet(12, 4, (turn, fall) =>
        {
            // Turn 0 to 1 spans -84 to 84 degrees, and the beard is thickest at the chin, at 0.012
            // + 0.018 = 0.03.
            float around = turn * 168 - 84, fullness = 0.012f + 0.018f * MathF.Sin(MathF.PI * turn);
            return Skull.At(around, float.Lerp(edge.At(MathF.Abs(around)), -80, fall * fall), fall == 0 || turn is 0 or 1 ? -0.002f : fullness);
        }));
    }

    // A bell of hair, set back so that the face looks out of it.
    private static void Loose(MeshBuilder head, float length) => head.Cover(Parted, 0.02f)
        .At(new(0, 0, -0.042f), Quaternion.Identity, new(1, 1, 0.8f), bell => bell.Lathe(Vector3.Zero,
            [new(0, -length), new(0.15f, -length), new(0.18f, 0.04f - length), new(0.176f, 0.02f), new(0.145f, 0.105f), new(0.07f, 0.16f)],
            sides: 14));
}
