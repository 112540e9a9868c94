/*
 * Describes each pack as a section, a list of rings from the bottom up, and extras that the rings
 * can't express. PackBuilder turns the rings into a skin, calls the extras on the same mesh, and
 * scales the whole to the product's size. Rings and extras thus share one space: x and z from -0.5
 * to 0.5, and height from 0 to 1. Packs with something on top end their rings lower and leave the
 * rest of the height to the extras.
 */
using static Quorvane.Tallycart.Content.CrossSection;
using static Quorvane.Tallycart.Content.Finish;

namespace Quorvane.Tallycart.Content;

/// <summary>The silhouettes. Thousands stand on the shelves at once, so each stays within 140 triangles.</summary>
internal static class Packs
{
    /// <summary>
    /// Gloss is passed on to the paint of the skin. Packs that set none, such as Carton and Sack,
    /// have 0.
    /// </summary>
    private const float Plastic = 0.5f;
    private const float Glass = 0.9f;

    /// <summary>
    /// A ring reads as height, width, an optional depth, and the finish of the stretch that leads
    /// up to it, so the first ring's finish paints nothing. Two rings at one height make a step: in
    /// a Jar 0.76 to 0.86 at height 0.85 is the underside of the lid. A falling height sinks the
    /// top, as in a Can. Each stretch of a Round or Soft section costs 20 triangles and each end 8,
    /// so LongNeck, with six stretches, comes to 136 and has no room for a seventh.
    /// </summary>
    public static Pack Of(PackShape shape) => shape switch
    {
        PackShape.Carton => new(Square, new(0, 1), new(1, 1, Print)) { Top = Print },
        PackShape.FlatCarton => new(Square, new(0, 0.97f), new(0.12f, 0.97f, Accent), new(0.12f, 1, Accent), new(1, 1, Print)) { Top = Print },
        PackShape.GableCarton => new(Square, new(0, 1), new(0.78f, 1, Print), new(0.93f, 1, 0.05f, Bare), new(1, 1, 0.05f, Accent)) { Extras = Spout },
        PackShape.Blister => new(Square, new(0, 1), new(0.06f, 1, Accent), new(0.06f, 1, 0.4f, Accent), new(0.88f, 1, 0.4f, Print))
        { Extras = HangTab, Top = Accent, Gloss = Plastic },
        PackShape.Wedge => new(Square, new(0, 1), new(0.8f, 1, Print), new(1, 0.94f, 0.1f, Bare)) { Gloss = Plastic },
        PackShape.Case => new(Soft, new(0, 0.94f), new(0.06f, 1, Bare), new(0.76f, 1, Print), new(0.82f, 0.92f, Bare)) { Extras = CarryHandle },

        PackShape.Bag => new(Soft, new(0, 1, 0.3f, Bare), new(0.06f, 0.94f, 0.4f, Accent), new(0.28f, 0.98f, 1, Print), new(0.66f, 0.96f, 0.92f, Print),
            new(0.94f, 0.94f, 0.06f, Print), new(1, 1, 0.04f, Accent))
        { Gloss = Plastic },
        PackShape.Sack => new(Soft, new(0, 0.94f), new(0.08f, 1, Print), new(0.76f, 1, 0.9f, Print), new(0.9f, 0.96f, 0.14f, Bare), new(1, 1, 0.14f, Accent)),
        PackShape.Roll => new(Round, new(0, 1), new(0.14f, 1, White), new(0.8f, 1, Print), new(1, 1, White), new(1, 0.34f, White)) { Top = Bare },
        PackShape.RollPack => new(Soft, new(0, 1), new(0.72f, 1, Print)) { Extras = TwoRolls },

        PackShape.Can => new(Round, new(0, 1), new(0.06f, 1, Metal), new(0.94f, 1, Print), new(1, 1, Metal), new(1, 0.88f, Metal), new(0.96f, 0.86f, Metal))
        { Gloss = Plastic },
        PackShape.DrinkCan => new(Round, new(0, 0.8f), new(0.05f, 1, Metal), new(0.87f, 1, Print), new(0.96f, 0.8f, Bare), new(1, 0.84f, Metal))
        { Gloss = Glass },
        PackShape.Jar => new(Round, new(0, 0.9f), new(0.1f, 1, Bare), new(0.7f, 1, Print), new(0.85f, 0.76f, Bare), new(0.85f, 0.86f, Accent),
            new(1, 0.86f, Accent))
        { Gloss = Glass },
        PackShape.Tub => new(Round, new(0, 0.8f), new(0.84f, 0.95f, Print), new(0.84f, 1, Accent), new(1, 1, Accent), new(1, 0.88f, Accent))
        { Top = Print, Gloss = Plastic },
        PackShape.Canister => new(Round, new(0, 0.94f), new(0.06f, 1, Bare), new(0.72f, 1, Print), new(0.82f, 0.7f, Bare), new(0.82f, 0.8f, Accent),
            new(1, 0.8f, Accent))
        { Gloss = Plastic },
        PackShape.Tube => new(Round, new(0, 0.66f, 0.9f, Accent), new(0.15f, 0.66f, 0.9f, Accent), new(0.18f, 0.74f, 1, Bare), new(0.94f, 1, 0.1f, Print),
            new(1, 1, 0.06f, Accent))
        { Gloss = Plastic },

        PackShape.Bottle => new(Round, new(0, 0.86f), new(0.14f, 1, Bare), new(0.6f, 1, Print), new(0.76f, 0.88f, Bare), new(0.92f, 0.36f, Bare),
            new(1, 0.38f, Accent))
        { Gloss = Glass },
        PackShape.LongNeck => new(Round, new(0, 1), new(0.08f, 1, Bare), new(0.54f, 1, Print), new(0.63f, 0.86f, Bare), new(0.73f, 0.36f, Bare),
            new(0.88f, 0.32f, Bare), new(1, 0.36f, Accent))
        { Gloss = Glass },
        PackShape.Flask => new(Soft, new(0, 0.84f), new(0.06f, 0.92f, Bare), new(0.74f, 1, Print), new(0.86f, 0.7f, 0.9f, Bare), new(1, 0.6f, 0.8f, Accent))
        { Gloss = Plastic },
        PackShape.SqueezeBottle => new(Round, new(0, 0.9f), new(0.08f, 1, Bare), new(0.58f, 1, Print), new(0.82f, 0.42f, 0.56f, Bare),
            new(0.91f, 0.42f, 0.56f, Accent), new(1, 0.1f, 0.14f, Accent))
        { Gloss = Plastic },
        PackShape.PumpBottle => new(Round, new(0, 0.94f), new(0.6f, 1, Print), new(0.72f, 0.36f, Bare), new(0.8f, 0.36f, Accent))
        { Extras = Pump, Gloss = Plastic },
        PackShape.Jug => new(Soft, new(0, 1), new(0.6f, 1, Print), new(0.68f, 0.9f, 0.8f, Bare)) { Extras = NeckAndHandle, Gloss = Plastic },
        PackShape.Aerosol => new(Round, new(0, 1), new(0.04f, 1, Metal), new(0.7f, 1, Print), new(0.76f, 0.86f, Metal), new(0.95f, 0.82f, Accent),
            new(1, 0.54f, Accent))
        { Gloss = Glass },
        PackShape.TriggerSpray => new(Soft, new(0, 1), new(0.52f, 1, Print), new(0.76f, 0.3f, 0.46f, Bare), new(0.86f, 0.3f, 0.46f, White))
        { Extras = Trigger, Gloss = Plastic },

        _ => Produce.Of(shape),
    };

    /// <summary>
    /// Starts inside the carton, or a gap would show: at height 0.84 the sloping roof lies at about
    /// z = 0.31, and the rod begins at 0.24.
    /// </summary>
    private static void Spout(MeshBuilder mesh, ProductLook look) =>
        mesh.Paint(look.accent).Rod(new(0, 0.84f, 0.24f), new(0, 0.9f, 0.33f), 0.15f, sides: 6);

    /// <summary>
    /// Stands on the top of the Blister, whose last ring is at 0.88.
    /// </summary>
    private static void HangTab(MeshBuilder mesh, ProductLook look) => Arch(mesh.Paint(look.accent), bottom: 0.88f, halfWidth: 0.2f, depth: 0.1f);

    /// <summary>
    /// Starts at 0.8, a little below the last ring of the Case at 0.82, so that the legs are rooted
    /// in the top.
    /// </summary>
    private static void CarryHandle(MeshBuilder mesh, ProductLook look) => Arch(mesh.Paint(look.accent), bottom: 0.8f, halfWidth: 0.22f, depth: 0.26f);

    /// <summary>
    /// Two legs and a crossbar that ends at height 1, which brings the pack to its full height.
    /// With a halfWidth of 0.2 the opening between the legs is 0.28 wide.
    /// </summary>
    private static void Arch(MeshBuilder mesh, float bottom, float halfWidth, float depth)
    {
        const float bar = 0.06f;
        mesh.Span(new(-halfWidth, 1 - bar, -depth / 2), new(halfWidth, 1, depth / 2));
        // For side 1 the first corner has the greater x, so this relies on Span taking its corners
        // in either order.
        foreach (int side in (int[])[-1, 1]) mesh.Span(new(side * halfWidth, bottom, -depth / 2), new(side * (halfWidth - bar), 1 - bar, depth / 2));
    }

    /// <summary>
    /// Shows the upper ends of two rolls above the wrapper, which stops at 0.72.
    /// </summary>
    private static void TwoRolls(MeshBuilder mesh, ProductLook look)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Each roll is turned in a unit space and then squeezed into place. At 0.47 wide and
            // 0.235 off the middle, the two touch at x = 0 and stay within the wrapper's half
            // width of 0.5. The second profile starts at the edge where the first ends and dips to
            // the axis, which makes the hollow core.
            mesh.At(new Vector3(side * 0.235f, 0.72f, 0), Quaternion.Identity, new Vector3(0.47f, 0.28f, 0.94f), roll => roll
                .Paint(Palette.Paper).Lathe(Vector3.Zero, [new(0.5f, 0), new(0.5f, 0.94f), new(0.16f, 1)], sides: 10)
                .Paint(Palette.Walnut).Lathe(Vector3.Zero, [new(0.16f, 1), new(0, 0.9f)], sides: 10));
        }
    }

    /// <summary>
    /// The stem stands on the collar at 0.8 and reaches 0.01 into the head. The nozzle ends at
    /// -0.48, inside the bottle's half width of 0.5; beyond that it would widen the bounds and
    /// PackBuilder would make the bottle slimmer.
    /// </summary>
    private static void Pump(MeshBuilder mesh, ProductLook look) => mesh
        .Paint(Palette.Paper).Span(new(-0.06f, 0.8f, -0.06f), new(0.06f, 0.94f, 0.06f))
        .Paint(look.accent).Prism(Vector3.Zero, [new(0.18f, 0.93f), new(0.18f, 1), new(-0.2f, 1), new(-0.48f, 0.96f), new(-0.48f, 0.93f)], 0.26f);

    /// <summary>
    /// The first prism carries on from the last ring at 0.68, with the body colour and gloss of the
    /// skin, so that it passes for the same piece. The next two form the handle: one leaves the
    /// neck at the top, the other leads down to the shoulder, and an opening remains between them
    /// and the neck. The cap is centred at 0.18, the middle of the neck's upper edge, which runs
    /// from 0 to 0.36.
    /// </summary>
    private static void NeckAndHandle(MeshBuilder mesh, ProductLook look) => mesh
        .Paint(look.body, Plastic).Prism(Vector3.Zero, [new(0.44f, 0.68f), new(0.36f, 0.88f), new(0, 0.88f), new(-0.08f, 0.68f)], 0.6f)
        .Prism(Vector3.Zero, [new(0.02f, 0.88f), new(-0.34f, 0.86f), new(-0.3f, 0.8f), new(0.02f, 0.81f)], 0.3f)
        .Prism(Vector3.Zero, [new(-0.34f, 0.86f), new(-0.44f, 0.68f), new(-0.32f, 0.68f), new(-0.27f, 0.8f)], 0.28f)
        .Paint(look.accent).At(new Vector3(0.18f, 0.88f, 0), Quaternion.Identity, new Vector3(0.34f, 0.12f, 0.54f),
            cap => cap.Lathe(Vector3.Zero, [new(0.5f, 0), new(0.5f, 1), new(0, 1)], sides: 8));

    /// <summary>
    /// The head sits on the neck's last ring at 0.86. The nozzle reaches x = -0.5, just the half
    /// width of the bottle, so it doesn't change the scale. The lever's two upper corners lie
    /// slightly above the head's lower edge, which keeps it attached, and it is thinner than the
    /// head.
    /// </summary>
    private static void Trigger(MeshBuilder mesh, ProductLook look) => mesh
        .Paint(look.accent).Prism(Vector3.Zero, [new(0.32f, 0.86f), new(0.24f, 0.98f), new(-0.1f, 1), new(-0.42f, 0.98f), new(-0.42f, 0.92f)], 0.48f)
        .Paint(Palette.Paper).Span(new(-0.42f, 0.925f, -0.16f), new(-0.5f, 0.975f, 0.16f))
        .Prism(Vector3.Zero, [new(-0.2f, 0.91f), new(-0.32f, 0.92f), new(-0.42f, 0.78f)], 0.2f);
}
