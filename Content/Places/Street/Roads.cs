/*
 * Builds the ground of the street as one piece: asphalt, markings, paving, kerbs and gutters,
 * along with its navigation areas. The main surfaces lie level, and thin marks are raised by
 * Masonry.Coat or a few thousandths so that they don't share a plane with what they cover. The
 * crossing is treated apart, with no kerbstones, no centre line and no costly area.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The ground outdoors. It is all level, so a kerb is only a row of stones that stands a little proud.</summary>
internal static class Roads
{
    public static readonly Color Asphalt = Color.Hex(0x636973);

    private const float KerbWidth = 0.2f;
    private const float KerbHeight = 0.05f;

    private static readonly Color Paving = Color.Hex(0xD8D0C2);

    public static Node Build()
    {
        var ground = new Piece("Ground") { Material = Modelling.NightLit, CastsShadow = false };
        Markings(ground.Mesh);
        foreach (var patch in Road.Every(3, 3.5f)) ground.Mesh.Paint(Asphalt.Weathered(patch, 0.025f)).Flat(patch);
        ground.Ground(Road);
        // Only the road on either side of the crossing is marked as costly, so that routes over
        // the road favour the crossing.
        foreach (var run in Road.X.Without(Crossing.X))
            ground.Add(new Node("Road") { new NavArea { Bounds = (Road with { X = run }).Between(-1, 1), Area = CostlyArea } });

        // Wider than planned, to reach under the walls on either side.
        var alleys = Alleys.Select(alley => new Plot(alley.X.Inset(-2 * HalfWall), alley.Z));
        foreach (var pavement in (Plot[])[NearPavement, FarPavement, .. alleys])
        {
            ground.Mesh.Tiles(pavement, 1, slab => Paving.Weathered(slab, 0.06f), Paving.Darker(0.17f), 0.02f);
            ground.Ground(pavement);
        }

        // The road lies below the near pavement in Z and above the far one, so First and Last
        // change places between these two calls.
        Kerbstones(ground.Mesh, NearPavement.Z.First(KerbWidth), gutter: Road.Z.Last(0.3f));
        Kerbstones(ground.Mesh, FarPavement.Z.Last(KerbWidth), gutter: Road.Z.First(0.3f));
        return ground.Build();
    }

    private static void Markings(MeshBuilder mesh)
    {
        var centreLine = Stretch.Around(Road.Z.Middle, 0.14f);
        mesh.Paint(Palette.Cream);
        // A dash is dropped whole if any part of it comes within 0.5 of the crossing.
        foreach (var dash in Road.X.Every(3).Where(dash => !dash.Overlaps(Crossing.X.Inset(-0.5f))))
            mesh.Flat(new(dash.Inset(0.7f), centreLine), Masonry.Coat);
        foreach (var stripe in Road.Z.Inset(0.3f).Divide(7)) mesh.Flat(new(Crossing.X, stripe.Inset(0.22f)), Masonry.Coat);
        // The upper disc is smaller and 0.004 higher, which leaves a darker ring around it.
        foreach (var cover in (Vector3[])[new(1.5f, 0, -6.2f), new(-14, 0, -8.8f)])
            mesh.Paint(Asphalt.Darker(0.3f)).Cylinder(cover, 0.42f, 0.004f, sides: 16)
                .Paint(Asphalt.Darker(0.12f)).Cylinder(cover, 0.34f, 0.008f, sides: 16);
    }

    private static void Kerbstones(MeshBuilder mesh, Stretch kerb, Stretch gutter)
    {
        foreach (var run in Road.X.Without(Crossing.X))
        {
            // Taking 0.008 off both ends of a stone leaves a joint of 0.016 to the next.
            foreach (var stone in run.Every(2).Select(length => new Plot(length.Inset(0.008f), kerb)))
                mesh.Paint(Finishes.Stone.Lighter(0.3f).Weathered(stone, 0.08f)).Block(stone.Between(0, KerbHeight));
            mesh.Paint(Asphalt.Darker(0.16f)).Flat(new(run, gutter), Masonry.Coat);
        }

        // A flat strip takes the place of the kerb at the crossing, so no stone stands up there.
        mesh.Paint(Palette.Sunflower.Darker(0.08f)).Flat(new(Crossing.X, kerb), Masonry.Coat);
    }
}
