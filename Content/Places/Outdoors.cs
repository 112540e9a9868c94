/*
 * Assembles the street as one tree of nodes. Build hangs the houses, shop front, furniture, clouds
 * and car lanes on a root node, and Paving draws the flat ground as a single mesh. X runs along
 * the street and Z across it: the shop's front stands at 0, and the road and the far pavement lie
 * at ever lower Z. Most positions are offsets from FloorPlan's lines, so the scenery follows when
 * a kerb moves.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>Everything outdoors. It is scenery only, so the main menu shows it too.</summary>
internal static class Outdoors
{
    /// <summary>
    /// Height of the painted lines over the road. At 0 they would share a plane with the asphalt
    /// and flicker.
    /// </summary>
    private const float Paint = 0.004f;
    private const float KerbWidth = 0.25f;
    private static readonly Color Slab = Color.Hex(0xCFC9BE), Asphalt = Color.Hex(0x5C626B);

    public static readonly Color DayFog = Color.Hex(0xCFE3F2), NightFog = Color.Hex(0x1C2444);
    public static readonly Bounds LitBounds = Bounds.FromCorners(new Vector3(-30, -1, -22), new Vector3(30, 14, 21));

    public static Node Build()
    {
        // Clouds step round by 2.4 radians, near the golden angle, so that nine of them spread
        // over the sky without lining up. i % 3 * 7 puts them at heights 30, 37 and 44.
        var street = new Node("Street").With(Model("Paving", Paving(), castsShadow: false), ShopFront.Build()).With(Houses.All())
            .With(Rooms.Ground(Area(-StreetEnd, FarFronts, StreetEnd, 0))).With(Alleys.Select(Rooms.Ground))
            .With(((float[])[-30, -17, -2.6f, 4.6f, 16, 30]).Select(x => StreetFurniture.Lamp().Placed(x, Kerb + 0.5f)))
            .With(((float[])[-24, -10, 3, 14, 26]).Select(x => StreetFurniture.Lamp().Placed(x, FarKerb - 0.5f)))
            .With(((float[])[-36, -23, -11, 11.5f, 23, 36]).Select(x => StreetFurniture.Tree().Placed(x, Kerb + 0.75f, yaw: x * 40)))
            .With(((float[])[-30, -16, -4, 19, 33]).Select(x => StreetFurniture.Tree().Placed(x, FarKerb - 0.75f, yaw: x * 40)))
            .With(StreetFurniture.Bench().Placed(9.6f, Kerb + 0.7f), StreetFurniture.Bench().Placed(-1, FarFronts + 0.5f))
            .With(Enumerable.Range(0, 9).Select(i => StreetFurniture.Cloud().Placed(MathF.Sin(i * 2.4f) * 62, MathF.Cos(i * 2.4f) * 58, i * 70, y: 30 + i % 3 * 7)))
            .With(Cars.Lane().Placed(-StreetEnd - 5, Kerb - 5.2f, 90), Cars.Lane().Placed(StreetEnd + 5, Kerb - 1.8f, -90));

        // Railings end the pavements, and unseen walls carry their line across the road.
        foreach (float x in (float[])[Street.Min.X, Street.Max.X])
        {
            // With changes the node in place, so its result can be dropped here. The unseen wall
            // overshoots both building lines by 1, which leaves no gap at its ends.
            street.With(StreetFurniture.Railing().Placed(x, -1.6f), StreetFurniture.Railing().Placed(x, FarFronts + 1.5f),
                new Node("Street's end") { ColliderSpanning(new(x - 0.1f, 0, FarFronts - 1), new(x + 0.1f, 12, 1)) });
        }

        // The road is listed as two areas so that the crossing between them keeps its ordinary
        // cost and draws the walkers.
        Bounds[] costly = [Area(-StreetEnd, FarKerb, Crossing.Min.X, Kerb), Area(Crossing.Max.X, FarKerb, StreetEnd, Kerb), DeliveryBay];
        return street.With(costly.Select(area => new Node("Keep off") { new NavArea { Bounds = area, Area = CostlyArea } }));
    }

    private static Mesh Paving()
    {
        // One of five shades, by position alone: slab (2, 1) comes to 29, whose remainder 4
        // darkens it by 0.072, while (1, 2) comes to 35 and stays plain.
        static Color SlabColor(int x, int z) => Slab.Darker((x * 7 + z * 13 + x * z) % 5 * 0.018f);
        static void Line(MeshBuilder mesh, float x, float z, float width, float depth) => mesh.Panel(new(x, Paint, z), Vector3.UnitY, new(width, depth));
        const float Far = StreetEnd + 8, RoadMiddle = (Kerb + FarKerb) / 2;
        var (bay, size) = (DeliveryBay.Middle(), DeliveryBay.Size);

        // Paint holds for the shapes after it, so the order of calls matters. Slabs stop a
        // KerbWidth short of the road, and stones 2 long fill that strip. Dashes within 3 of the
        // crossing's middle are left out to make room for its stripes.
        return new MeshBuilder()
            .Tiles(Area(-StreetEnd, Kerb + KerbWidth, StreetEnd, 0), 1, SlabColor).Tiles(Area(-StreetEnd, FarFronts, StreetEnd, FarKerb - KerbWidth), 1, SlabColor)
            .Each(Alleys, (mesh, alley) => mesh.Tiles(alley, 1, SlabColor))
            .Tiles(Area(-Far, FarKerb, Far, Kerb), 7, (_, _) => Asphalt)
            .Each([Kerb + KerbWidth / 2, FarKerb - KerbWidth / 2], (mesh, z) => mesh.Each(Enumerable.Range(0, (int)StreetEnd), (kerb, stone) =>
                kerb.Paint(Palette.Steel.Lighter(0.3f - stone % 2 * 0.12f)).Box(new(stone * 2 + 1 - StreetEnd, 0, z), new(2, 0.05f, KerbWidth))))
            .Paint(Palette.Paper)
            .Each(Enumerable.Range(-15, 31).Where(dash => MathF.Abs(dash * 3 - Crossing.Center.X) > 3), (mesh, dash) => Line(mesh, dash * 3, RoadMiddle, 1.5f, 0.14f))
            .Each(Enumerable.Range(0, 7), (mesh, stripe) => Line(mesh, Crossing.Center.X, FarKerb + 0.5f + stripe, Crossing.Size.X, 0.5f))
            .Paint(Palette.Sunflower)
            .At(bay + Vector3.UnitY * Paint / 2, Rotations.Euler(90, 0, 0), outline => outline.Frame(Vector3.Zero, new(size.X, size.Z), 0.1f, Paint))
            .Each(Enumerable.Range(-2, 5), (mesh, hatch) => mesh.At(bay + Vector3.UnitX * hatch * 0.52f, Rotations.Yaw(25), stripe => Line(stripe, 0, 0, 0.09f, size.Z - 0.3f)))
            .Build();
    }
}
