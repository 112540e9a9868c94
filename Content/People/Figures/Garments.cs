/*
 * Makes garments as delegates that lay patches of cloth over a torso. A patch is given by its
 * direction and half its width in degrees, and by its bottom and top as shares of the torso's
 * height; a different half width at the top makes it taper. Higher layers lie further out.
 * Garments joined with + run in order on the same brush, so the second part often uses the paint
 * left by the first.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>What is worn over a shirt.</summary>
internal static class Garments
{
    /// <summary>
    /// Back is a direction, while AllRound is a half width: 180 degrees to either side closes the
    /// circle.
    /// </summary>
    private const float Front = 0, Back = 180, AllRound = 180;

    public static Garment Stripes(Color color) => (mesh, torso) =>
    {
        // Gives four stripes, starting at 0.14, 0.33, 0.52 and 0.71. The last ends at 0.79, below
        // the collar.
        for (float up = 0.14f; up < 0.8f; up += 0.19f) torso.Cloth(mesh.Paint(color), Front, AllRound, up, up + 0.08f);
    };

    public static Garment Band(Color color, float bottom, float top, int layer = 1) =>
        (mesh, torso) => torso.Cloth(mesh.Paint(color), Front, AllRound, bottom, top, layer);

    /// <summary>
    /// A thicker band also gets a wider ring, 0.0598 by default and 0.0752 for a scarf, so that it
    /// grows outward from the neck's 0.05.
    /// </summary>
    public static Garment Neckband(Color color, float thickness = 0.014f) =>
        (mesh, torso) => mesh.Paint(color).Ring(torso.Neck - Vector3.UnitY * 0.004f, 0.05f + thickness * 0.7f, thickness, sides: 10);

    public static Garment Collar(Color color) => Neckband(color) + ((mesh, torso) =>
    {
        // Each flap widens from 1 degree at the bottom to 28 at the top, which makes a point that
        // hangs down.
        foreach (int side in (int[])[-1, 1]) torso.Cloth(mesh, side * 26, 1, 0.85f, 1, layer: 4, topHalfAngle: 28);
    });

    public static Garment Buttons(Color color) => (mesh, torso) =>
    {
        for (float up = 0.2f; up < 0.8f; up += 0.18f) Stud(mesh.Paint(color), torso, Front, up, 0.011f, layer: 1);
    };

    /// <summary>Makes the shirt a jacket, which opens on something else.</summary>
    public static Garment OpenOver(Color under, Color lapels, float from = 0) => (mesh, torso) =>
    {
        // An opening from the hem needs width all the way down. One that starts higher begins at 0
        // and so forms a V. The lapels add 6 degrees to either side, which show as a border
        // because the cloth between them lies a layer above.
        float gap = from == 0 ? 17 : 0;
        torso.Cloth(mesh.Paint(lapels), Front, gap + 6, from, 1, layer: 1, topHalfAngle: 52);
        torso.Cloth(mesh.Paint(under), Front, gap, from, 1, layer: 2, topHalfAngle: 30);
    };

    public static Garment Tie(Color color) => (mesh, torso) =>
    {
        torso.Cloth(mesh.Paint(color), Front, 8, 0.52f, 0.96f, layer: 3, topHalfAngle: 5);
        // The tip widens from 0 to 8 degrees, exactly where the blade above it starts.
        torso.Cloth(mesh, Front, 0, 0.46f, 0.52f, layer: 3, topHalfAngle: 8);
    };

    public static Garment Scarf(Color color) =>
        Neckband(color, thickness: 0.036f) + ((mesh, torso) => torso.Cloth(mesh, -22, 13, 0.45f, 0.98f, layer: 4));

    public static Garment Hood(Color color) => Neckband(color, thickness: 0.026f) + ((mesh, torso) =>
    {
        mesh.Blob(torso.At(Back, 0.9f, 0.01f).Point, new(0.115f, 0.075f, 0.055f));
        torso.Cloth(mesh, Front, 42, 0.1f, 0.36f, topHalfAngle: 28);
        // The cords come last because their paint replaces the hood's colour.
        foreach (int side in (int[])[-1, 1]) torso.Cloth(mesh.Paint(Palette.Paper), side * 13, 1.6f, 0.62f, 0.95f, layer: 2);
    });

    public static Garment Emblem(Color ring, Color middle) => (mesh, torso) =>
    {
        Stud(mesh.Paint(ring), torso, Front, 0.6f, 0.062f, layer: 1);
        Stud(mesh.Paint(middle), torso, Front, 0.6f, 0.036f, layer: 2);
    };

    /// <summary>The top of an apron or of dungarees, with straps and a pocket.</summary>
    public static Garment Bib(Color color) => Band(color, 0, 0.27f) + ((mesh, torso) =>
    {
        torso.Cloth(mesh, Front, 58, 0.27f, 0.74f, topHalfAngle: 36);
        foreach (int side in (int[])[-1, 1])
        {
            // The paint is set again because the stud below leaves the brush yellow for the second
            // side.
            torso.Cloth(mesh.Paint(color), side * 30, 6, 0.74f, 1, topHalfAngle: 16);
            torso.Cloth(mesh, Back + side * 26, 6, 0.27f, 1, topHalfAngle: 9);
            Stud(mesh.Paint(Palette.Sunflower, gloss: 0.7f), torso, side * 29, 0.7f, 0.011f, layer: 2);
        }

        torso.Cloth(mesh.Paint(color.Darker(0.2f)), Front, 24, 0.2f, 0.42f, layer: 2);
    });

    public static Garment Vest(Color color) => (mesh, torso) =>
    {
        // Reaching 177 degrees each way from the back leaves a 6 degree slit in front.
        torso.Cloth(mesh.Paint(color), Back, 177, 0, 0.62f);
        torso.Cloth(mesh, Back, 55, 0.62f, 0.98f);
        // These panels continue the slit, covering 36 - 33 = 3 to 69 degrees at their base. The
        // back panel stops at 125, and the space between is the armhole.
        foreach (int side in (int[])[-1, 1]) torso.Cloth(mesh, side * 36, 33, 0.62f, 0.98f, topHalfAngle: 16);
    };

    /// <summary>
    /// Has the shape of a Garment itself, so it goes into a look without being called first.
    /// </summary>
    public static void NameTag(MeshBuilder mesh, Torso torso)
    {
        torso.Cloth(mesh.Paint(Palette.Paper), -14, 13, 0.56f, 0.64f, layer: 3);
        torso.Cloth(mesh.Paint(Palette.Coral), -14, 13, 0.64f, 0.665f, layer: 3);
    }

    public static void Shield(MeshBuilder mesh, Torso torso)
    {
        torso.Cloth(mesh.Paint(Palette.Sunflower, gloss: 0.8f), -32, 9, 0.65f, 0.73f, layer: 2);
        torso.Cloth(mesh, -32, 0, 0.59f, 0.65f, layer: 2, topHalfAngle: 9);
    }

    public static Garment Belt(Color leather) =>
        Band(leather, 0, 0.09f) + ((mesh, torso) => torso.Cloth(mesh.Paint(Palette.Sunflower, gloss: 0.8f), Front, 9, 0.005f, 0.085f, layer: 2));

    /// <summary>
    /// Draws a disc by turning a distance on the cloth into torso coordinates. Sideways, radius
    /// over HalfWidth is an angle in radians: 0.011 on a half width of 0.15 is 0.073, or 4.2
    /// degrees. Upward, it is divided by Height to give a share.
    /// </summary>
    private static void Stud(MeshBuilder mesh, Torso torso, float around, float up, float radius, int layer) => mesh.Sheet(10, 1, (turn, reach) =>
        torso.At(around + MathF.Cos(MathF.Tau * turn) * reach * radius / torso.HalfWidth * Maths.RadiansToDegrees,
            up + MathF.Sin(MathF.Tau * turn) * reach * radius / torso.Height, layer * 0.005f));
}
