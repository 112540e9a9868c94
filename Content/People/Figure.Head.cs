/*
 * Models the head: skull and features, then hair, then hat, all about a point just above the head
 * joint. The methods draw through the shared mesh field, whose paint lasts until the next Paint
 * call, so their order matters. Dome is a cap of unit size that hair and hats stretch to fit.
 */
namespace Quorvane.Tallycart.Content;

internal sealed partial class Figure
{
    /// <summary>
    /// Radii of the skull. The features are placed by hand against them, such as the nose at z =
    /// 0.138 on a front of 0.14, and do not move when these change.
    /// </summary>
    private static readonly Vector3 Skull = new(0.135f, 0.152f, 0.14f);

    private Color HairColor => Color.Hex(look.Hair);

    /// <summary>
    /// Face has to come first, because its skull is drawn in the skin paint that On sets here.
    /// </summary>
    private void Head() => On(Joint.Head, look.SkinColor).At(new(0, 0.17f, 0.01f), _ =>
    {
        Face();
        Hair();
        Headwear();
    });

    private void Face()
    {
        var skin = look.SkinColor;
        mesh.Ellipsoid(Vector3.Zero, Skull, sides: 14)
            .Paint(skin.Darker(0.08f)).Ellipsoid(new(0, -0.022f, 0.138f), new(0.02f, 0.022f, 0.022f), sides: 6)
            .BothSides(side => side
                .Paint(skin.Darker(0.05f)).Ellipsoid(new(0.134f, -0.01f, 0), new(0.018f, 0.032f, 0.022f), sides: 6)
                .Paint(Color.White).Ellipsoid(new(0.05f, 0.014f, 0.121f), new(0.026f, 0.028f, 0.014f), sides: 8)
                .Paint(Palette.Ink, gloss: 0.6f).Ellipsoid(new(0.048f, 0.013f, 0.131f), new(0.015f, 0.018f, 0.008f), sides: 8)
                .Paint(HairColor.Darker(0.2f)).Rod(new(0.026f, 0.058f, 0.128f), new(0.078f, 0.054f, 0.107f), 0.007f, sides: 4));

        // A beard reaches z = 0.04 + 0.1 = 0.14 in front, which would bury a smile at 0.122, so
        // the smile moves out to 0.138.
        float lips = look.Has(Extras.Beard) ? 0.016f : 0;
        if (look.Has(Extras.Beard)) mesh.Paint(HairColor).Ellipsoid(new(0, -0.088f, 0.04f), new(0.108f, 0.08f, 0.1f), sides: 10);
        mesh.Paint(Color.Hex(0x9C4038)).BothSides(smile => smile
            .Rod(new(0, -0.074f, 0.122f + lips), new(0.02f, -0.071f, 0.121f + lips), 0.006f, sides: 4)
            .Rod(new(0.02f, -0.071f, 0.121f + lips), new(0.038f, -0.06f, 0.12f + lips), 0.005f, sides: 4));

        if (!look.Has(Extras.Glasses)) return;
        mesh.Paint(Palette.Ink, 0.6f).Box(new(0, 0.02f, 0.146f), new(0.026f, 0.007f, 0.007f)).BothSides(side => side
            .Frame(new(0.052f, 0.014f, 0.146f), new(0.08f, 0.066f), 0.007f, 0.007f).Rod(new(0.09f, 0.025f, 0.146f), new(0.138f, 0.02f, 0.01f), 0.004f, sides: 4));
    }

    private void Hair()
    {
        mesh.Paint(HairColor, 0.2f);
        if (look.Hairstyle == Hairstyle.Bald)
        {
            // Wider and further back than the skull but just 0.06 high, so it shows as a fringe
            // round the sides and back below a bare crown.
            mesh.Ellipsoid(new(0, 0, -0.04f), new(0.138f, 0.06f, 0.112f), sides: 10);
            return;
        }

        mesh.At(new(0, 0.004f, -0.004f), Rotations.Euler(-32, 0, 0), Skull * 1.08f, Dome);
        // Adds to the cap above; a style without an arm keeps the cap alone. The curls spiral down
        // from the crown: their pitch goes from -84 degrees at i = 0 to -9.6 at i = 12, and
        // turning 137.5 degrees each time keeps neighbours from lining up.
        _ = look.Hairstyle switch
        {
            Hairstyle.Bob => mesh.Ellipsoid(new(0, -0.02f, -0.035f), new(0.162f, 0.14f, 0.135f), sides: 10),
            Hairstyle.Long => mesh.Ellipsoid(new(0, -0.08f, -0.06f), new(0.155f, 0.22f, 0.11f), sides: 10),
            Hairstyle.Bun => mesh.Sphere(new(0, 0.15f, -0.09f), 0.065f, sides: 8),
            Hairstyle.Ponytail => mesh.Sphere(new(0, 0.06f, -0.155f), 0.04f, sides: 6).Ellipsoid(new(0, -0.06f, -0.18f), new(0.045f, 0.12f, 0.04f), sides: 7),
            Hairstyle.Quiff => mesh.Ellipsoid(new(0.015f, 0.135f, 0.07f), new(0.095f, 0.05f, 0.08f), sides: 8),
            Hairstyle.Curls => mesh.Each(Enumerable.Range(0, 13), (curls, i) =>
                curls.Sphere(Rotations.Euler(-32, 0, 0).Rotate(Rotations.Euler(-84 + i * 6.2f, i * 137.5f, 0).Rotate(Vector3.UnitZ * 0.135f)), 0.062f, sides: 6)),
            _ => mesh,
        };
    }

    private void Headwear()
    {
        mesh.Paint(accent);
        // The cap goes before the beanie, whose bobble leaves the brush on a lighter accent.
        if (look.Has(Extras.Cap))
            mesh.At(new(0, 0.066f, 0), Rotations.Euler(-8, 0, 0), new Vector3(0.146f, 0.118f, 0.152f), Dome).Ellipsoid(new(0, 0.088f, 0.15f), new(0.1f, 0.012f, 0.09f), sides: 8);
        if (look.Has(Extras.Beanie))
            mesh.At(new(0, 0.05f, -0.01f), Rotations.Euler(-16, 0, 0), new Vector3(0.154f, 0.16f, 0.158f), Dome).Paint(accent.Lighter(0.4f)).Sphere(new(0, 0.215f, -0.055f), 0.035f, sides: 6);
    }

    /// <summary>
    /// Points are radius and height. The rim is widest at 1 and the crown closes at height 1, so
    /// the scale passed to At gives the real radii.
    /// </summary>
    private static void Dome(MeshBuilder dome) =>
        dome.Lathe(Vector3.Zero, [new(0.85f, -0.04f), new(1, -0.03f), new(0.97f, 0.28f), new(0.8f, 0.62f), new(0.46f, 0.9f), new(0, 1)], sides: 14);
}
