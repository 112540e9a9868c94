/*
 * Assembles the scene around the store under one node: roads, traffic, furniture, park, clouds,
 * alley ends and houses. Build calls one method for each, and they share no changing state.
 * Positions come from FloorPlan, where the store lies at positive Z and the road, the far pavement
 * and the park follow at ever lower Z. What stands across the road is therefore often built facing
 * -Z and then given a half turn to look back at the store.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Everything around the store. Houses, gates and railings close it on every side.</summary>
internal static class Outdoors
{
    /// <summary>
    /// The height to which the park and the alley ends are walled off, well above the railings
    /// (1.28) and the alley wall (2.72) that are drawn there.
    /// </summary>
    private const float Unclimbable = 8;

    private static readonly Color Rose = Color.Hex(0xE8B4A6), Sage = Color.Hex(0xB5CBA4), Butter = Color.Hex(0xF0D48C), Lilac = Color.Hex(0xC4B5D2);
    private static readonly Color Chalk = Color.Hex(0xEFE9DC), Duckegg = Color.Hex(0xA9D0D0), Russet = Color.Hex(0xB9705A);

    public static readonly Color DayFog = Color.Hex(0xCFE3F2), NightFog = Color.Hex(0x1C2444);

    /// <summary>All that the sun and the lamps light.</summary>
    public static Bounds LitBounds => new Plot(Street.X.Inset(-3), new(Park.Z.From - 2, SalesFloor.Z.To + 1)).Between(-1, 14);

    public static Node Build() => new Node("Street")
        .With(Roads.Build(), Traffic.Build(), Furnishings(), Green(), Clouds())
        .With(Alleys.Select(alley => AlleyEnd(alley)))
        .With(Neighbours());

    private static Node Clouds()
    {
        (float Along, float Radius)[] puffs = [(0, 6), (7, 4.4f), (-6.5f, 4), (12, 2.6f), (3, 5)];
        // The remainder keeps its sign and stays under 3, so it shifts the puffs a little in
        // depth: 7 gives 1 and -6.5 gives -0.5.
        var cloud = new MeshBuilder().Paint(Color.White, glow: 0.25f).Each(puffs, (mesh, puff) =>
            mesh.Ellipsoid(new(puff.Along, puff.Radius * 0.3f, puff.Along % 3), new Vector3(1, 0.55f, 0.9f) * puff.Radius, sides: 8)).Build();
        // One mesh serves all seven clouds. Steps of 2.4 radians, about 137.5 degrees, spread them
        // round a ring without lining them up, and the heights cycle through 30, 37 and 44.
        return new Node("Clouds").With(Enumerable.Range(0, 7).Select(i =>
            Modelling.Model("Cloud", cloud, castsShadow: false)
                .Placed(MathF.Sin(i * 2.4f) * 72, MathF.Cos(i * 2.4f) * 68, i * 70, y: 30 + i % 3 * 7)));
    }

    private static IEnumerable<Node> Neighbours()
    {
        static Node Beside(float from, float to, HouseStyle style) => Houses.Whole(Vector3.Zero, 0, new(from, to), style);
        // The half turn negates X, so the stretch is mirrored first: -7.5 to -2.5 becomes 2.5 to
        // 7.5 and lands where it was asked for. Left and right in the style are the house's own,
        // so a Left flank ends up at the greater X.
        static Node Facing(float z, float from, float to, HouseStyle style) =>
            Houses.Whole(new(0, 0, z), 180, new Stretch(from, to).Mirrored, style);

        float across = FarPavement.Z.From, beyond = Park.Z.From;
        // The order of Alleys matters here: 0 and 1 lie on the store's side, 2 across the road.
        // Each OpenFlank borders an alley or the park, where the side of the house can be seen.
        return
        [
            Beside(Street.X.From, Alleys[0].X.From, new(Sage, Roof.Gable) { Shutters = Palette.DeepTeal, OpenFlank = Flank.Right }),
            Beside(Alleys[1].X.To, Street.X.To,
                new(Duckegg, Roof.Parapet) { Storeys = 2, OpenFlank = Flank.Left, Shop = ("Café Marisol", Palette.Plum, Wares.Cakes) }),
            Facing(across, Street.X.From, Park.X.From,
                new(Butter, Roof.Pitched) { OpenFlank = Flank.Left, Shop = ("Velo Otto", Palette.Sky, Wares.Bicycles) }),
            Facing(across, Park.X.To, Alleys[2].X.From,
                new(Rose, Roof.Gable) { HasFlowers = true, OpenFlank = Flank.Right, Shop = ("Flora Bellwick", Palette.Leaf, Wares.Flowers) }),
            Facing(across, Alleys[2].X.To, Street.X.To,
                new(Lilac, Roof.Pitched) { Storeys = 2, OpenFlank = Flank.Right, Shop = ("Quill & Fable", Palette.DeepTeal, Wares.Books) }),
            Facing(beyond, Park.X.From, -7.5f, new(Duckegg, Roof.Gable) { Shutters = Palette.Paper }),
            Facing(beyond, -7.5f, -2.5f, new(Russet, Roof.Parapet) { Storeys = 2 }),
            Facing(beyond, -2.5f, Park.X.To, new(Chalk, Roof.Pitched) { Shutters = Palette.Teal }),
            Houses.Gatehouse(new(Street.X.From, 0, Road.Z.Middle), 270,
                new(Rose.Darker(0.06f), Roof.Pitched) { Shutters = Palette.DeepTeal }),
            Houses.Gatehouse(new(Street.X.To, 0, Road.Z.Middle), 90, new(Russet, Roof.Pitched) { IsBrick = true }),
        ];
    }

    private static Node Furnishings()
    {
        var street = Piece.Outdoors("Street furniture");
        // The road meets the near pavement at its lowest Z and the far one at its highest, so both
        // rows of lamps stand 0.55 in from the road.
        float near = NearPavement.Z.From + 0.55f, far = FarPavement.Z.To - 0.55f;
        foreach (float x in (float[])[-16, -8.6f, 4.9f, 15]) street.Lamp(x, near);
        foreach (float x in (float[])[-13, -5, 3.4f, 13]) street.Lamp(x, far);
        // The lamps draw into the shared piece and so have to come before Build. The rest are
        // nodes of their own and can be added to its result.
        return street.Build().With(
            StreetFurniture.Tree(-18.2f, near + 0.3f), StreetFurniture.Tree(-11.6f, near + 0.2f), StreetFurniture.Tree(12.4f, near + 0.2f),
            StreetFurniture.Tree(18.6f, near + 0.3f), StreetFurniture.Tree(18, far - 0.2f),
            StreetFurniture.Bench(10.2f, near + 0.2f, 0), StreetFurniture.PostBox(-14, near + 0.1f, 0),
            StreetFurniture.Bench(-7.2f, FarFronts + 0.45f, 0), StreetFurniture.Bench(-2.8f, FarFronts + 0.45f, 0));
    }

    /// <summary>The park, which is only to be looked at.</summary>
    private static Node Green()
    {
        var park = Piece.Outdoors("Park");
        // The railing takes the last 0.3 of the park, on the side of the road. The pond lies 1
        // nearer to the road than the park's middle.
        var (edge, pond) = (new Plot(Park.X.Inset(0.04f), Park.Z.Last(0.3f)), Park.Middle + Vector3.UnitZ);
        // The water has a radius of 1.8, between the rim's inner 1.75 and outer 2, so its edge is
        // hidden in the stone. At 0.36 it lies above the basin floor (0.3) and below the rim
        // (0.45).
        park.Mesh.Paint(Finishes.Stone).Block(edge.Between(0, 0.3f))
            .Lathe(pond, [new(2, 0), new(2, 0.45f), new(1.75f, 0.45f), new(1.75f, 0.3f)], sides: 14)
            .Lathe(pond, [new(0.3f, 0.3f), new(0.16f, 1.2f), new(0.8f, 1.5f), new(0.14f, 1.5f), new(0.08f, 2), new(0.35f, 2.15f),
                new(0, 2.2f)], sides: 10)
            .Paint(Palette.Sky, gloss: 1).Cylinder(pond, 1.8f, 0.36f, sides: 14)
            .Paint(Finishes.Iron).Block(edge.Inset(0.13f).Between(1.1f, 1.14f)).Block(edge.Inset(0.13f).Between(0.42f, 0.46f));
        // Bars stand on the low wall at 0.3 and pass through both rails up to 1.28.
        foreach (var bar in edge.X.Every(0.25f))
            park.Mesh.Lathe(edge.Middle with { X = bar.Middle }, [new(0.018f, 0.3f), new(0.014f, 1.28f)], sides: 3);
        foreach (var lawn in Park.Every(2, Park.Z.Length)) park.Mesh.Paint(Color.Hex(0x86BC5E).Weathered(lawn, 0.08f)).Flat(lawn);
        // Bushes within 3 of the pond along X are left out, which keeps the pond in view from the
        // road.
        foreach (var place in Park.X.Inset(0.4f).Every(1.3f).Where(place => Math.Abs(place.Middle - pond.X) > 3))
            park.Mesh.Bush(new(place.Middle, 0.4f, edge.Z.From - 1), 0.65f + 0.3f * Masonry.Luck(place.From, 0), Finishes.Foliage);
        // The whole park is walled off as one block, not only along its railings.
        park.Wall(Park.Between(0, Unclimbable));
        park.NightLamp(pond, 6, new Color(0.3f, 0.32f, 0.3f));
        return park.Build().With(
            StreetFurniture.Tree(0.8f, -17.5f, 1.25f), StreetFurniture.Tree(0.4f, -23, 1.5f), StreetFurniture.Tree(-3, -24.4f, 1.1f),
            StreetFurniture.Tree(-8, -24.5f, 1.1f), StreetFurniture.Tree(-11, -23.5f, 1.2f), StreetFurniture.Tree(-11, -17.2f));
    }

    /// <summary>Each alley ends at a garden gate.</summary>
    private static Node AlleyEnd(Plot alley)
    {
        const float Height = 2.6f, GardenDepth = 6;
        // The end is the side away from the road: the highest Z for an alley beside the store, the
        // lowest for one across the road. The half turn in the second case makes that gate face
        // the street too.
        var end = alley.Z.Middle > 0
            ? Piece.Outdoors("Alley", alley.Middle with { Z = alley.Z.To })
            : Piece.Outdoors("Alley", alley.Middle with { Z = alley.Z.From }, yaw: 180);
        // The wall reaches two half walls past the alley on either side, the same margin by which
        // Roads widens the paving.
        var (across, gate) = (Stretch.Around(0, alley.X.Length + 4 * HalfWall), new Opening(Stretch.Around(0, 1.3f), new(0, 2)));
        foreach (var plank in gate.Across.Divide(7)) end.Mesh.Paint(Palette.DeepTeal.Lighter(0.1f)).Slab(plank.Inset(0.008f), gate.Up, 0.04f);
        end.Mesh.Paint(Finishes.Stone).Casing(gate, 0.16f, 0.08f).Slab(across, new(Height, Height + 0.12f), 0.08f, 0.3f)
            .Brickwork(across, new(0, Height), Russet).Paint(Russet).Face(across, new(0, Height));
        end.WallLamp(new(0, 2.32f, 0));
        end.Wall(new Plot(across, new(0, GardenDepth)).Between(0, Unclimbable));
        // The tree stands behind the wall, in the middle of the garden's depth. At 0.75 of full
        // size its crown is centred at height 3, so the leaves show over the wall of 2.6.
        end.Add(StreetFurniture.Tree(0, 3, 0.75f));
        return end.Build();
    }
}
