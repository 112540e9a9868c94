using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Town houses. Each is drawn like a wall, with its front at Z = 0 and its body behind it.</summary>
internal static class Houses
{
    private const float GroundFloor = 3.8f;
    private const float Storey = 2.8f;
    private const float Depth = 13;
    private const float BayWidth = 2.4f;
    private const float ShareLitAtNight = 0.55f;

    private static readonly Color Tiles = Color.Hex(0x9C5442), Slates = Color.Hex(0x56657A);

    /// <summary>Takes the pose of the row that the house stands in, and its place along that row.</summary>
    public static Node Whole(Vector3 row, float yaw, Stretch across, HouseStyle style)
    {
        var house = Piece.Outdoors("House", row, yaw);
        if (style.Shop is var (name, paint, wares)) ShopFloor(house, across, name, paint, wares);
        else HomeFloor(house, across, style);
        house.Mesh.Paint(style.Wall.Darker(0.08f)).Face(across, new(0, GroundFloor));
        UpperFloors(house, across, style, Depth, flankFrom: 0);
        house.Wall(new Plot(across, new(0, Depth)).Between(0, 2 * GroundFloor));
        return house.Build();
    }

    /// <summary>The flats over a part of the store.</summary>
    public static Node Above(Stretch across, HouseStyle style)
    {
        var house = Piece.Outdoors("Flats", new(0, 0, -HalfWall));
        UpperFloors(house, across, style, SalesFloor.Z.Length + 2 * HalfWall, flankFrom: CeilingHeight + Masonry.Coat);
        house.Mesh.Paint(style.Wall).Face(across, new(CeilingHeight, GroundFloor));
        if (style.OpenFlank == Flank.Right)
        {
            house.Mesh.Paint(style.Wall.Darker(0.08f))
                .Panel(new(across.To + Masonry.Coat, CeilingHeight / 2, SalesFloor.Z.Middle), Vector3.UnitX, new(SalesFloor.Z.Length, CeilingHeight));
        }

        return house.Build();
    }

    /// <summary>A house that closes the street, with the road running through under it.</summary>
    public static Node Gatehouse(Vector3 row, float yaw, HouseStyle style)
    {
        const int Veils = 8;
        var house = Piece.Outdoors("Gatehouse", row, yaw);
        var (across, gate) = (Stretch.Around(0, 22), new Opening(Stretch.Around(0, Road.Z.Length), new(0, 3.2f)));
        var tunnel = new Plot(gate.Across, new(0, Traffic.TunnelLength));
        var gloom = Color.Hex(0x161C30);
        house.Mesh.Paint(Finishes.Stone).Casing(gate, 0.5f, 0.15f, 0.3f).Slab(Stretch.Around(0, 0.5f), new(2.9f, 3.62f), 0.22f)
            .Paint(style.Wall.Darker(0.08f)).Pierced(across, new(0, GroundFloor), [gate])
            .Paint(Finishes.Concrete.Darker(0.2f)).Soffit(tunnel, gate.Up.To)
            .Panel(new(gate.Across.From, gate.Up.Middle, tunnel.Z.Middle), Vector3.UnitX, new(tunnel.Z.Length, gate.Up.Length))
            .Panel(new(gate.Across.To, gate.Up.Middle, tunnel.Z.Middle), -Vector3.UnitX, new(tunnel.Z.Length, gate.Up.Length))
            .Paint(Roads.Asphalt).Flat(tunnel)
            .Paint(gloom).Face(gate.Across, gate.Up, -tunnel.Z.To);
        foreach (var bay in tunnel.Z.Every(2))
        {
            house.Mesh.Paint(Palette.Cream).Flat(new(Stretch.Around(0, 0.14f), bay.Inset(0.45f)), Masonry.Coat).Paint(Finishes.Lamplight, glow: 1);
            foreach (float side in (float[])[-1, 1])
                house.Mesh.Face(Stretch.Around(side * (gate.Across.To - 0.9f), 0.9f), gate.Up.Last(0.22f), -bay.Middle);
        }

        // Cars come out of the dark by degrees, and go back into it.
        foreach (var step in tunnel.Z.Divide(Veils).Reverse())
            house.Glass.Paint(gloom.WithAlpha(0.1f + 0.3f * step.Middle / tunnel.Z.To)).Face(gate.Across, gate.Up, -step.Middle);
        foreach (float side in (float[])[-1, 1])
        {
            var disc = new Vector3(side * (gate.Across.To + 0.9f), 1.9f, 0);
            house.Mesh.Paint(Palette.Coral.Darker(0.1f)).Rod(disc, disc with { Z = -0.04f }, 0.32f, sides: 16)
                .Paint(Palette.Paper).Rod(disc, disc with { Z = -0.05f }, 0.25f, sides: 16).At(disc with { Z = -0.05f }, Pedestrian);
            house.WallLamp(disc with { Y = 2.8f });
        }

        UpperFloors(house, across, style, Depth, flankFrom: 0);
        house.Wall(new Plot(across, new(0, Depth)).Between(0, 2 * GroundFloor));
        return house.Build();
    }

    /// <summary>The figure on the signs that keep walkers out of a tunnel.</summary>
    private static void Pedestrian(MeshBuilder sign)
    {
        Vector3 neck = new(0.01f, 0.09f, 0), hip = new(0, -0.04f, 0);
        (Vector3 Joint, Vector3 End)[] limbs =
            [(neck, hip), (neck, new(0.1f, 0, 0)), (neck, new(-0.08f, 0, 0)), (hip, new(0.08f, -0.19f, 0)), (hip, new(-0.08f, -0.19f, 0))];
        sign.Paint(Palette.Ink).Sphere(new(0.015f, 0.15f, 0), 0.04f, sides: 6)
            .Each(limbs, (figure, limb) => figure.Rod(limb.Joint, limb.End, 0.02f, sides: 4));
    }

    private static void ShopFloor(Piece house, Stretch across, string name, Color paint, Action<MeshBuilder, Stretch> wares)
    {
        var (front, fascia) = (across.Inset(0.3f), new Stretch(2.85f, 3.55f));
        var display = new Stretch(front.From + 0.4f, front.To - 2);
        house.Mesh.At(new(0, 0, -0.06f), joinery =>
            joinery.FrontDoor(front.To - 1, paint.Darker(0.3f)).Awning(display.Inset(-0.15f), fascia.From, paint.Lighter(0.3f)));
        house.Mesh.Paint(paint.Darker(0.3f), glow: 0.5f).Slab(front, fascia, 0.14f).Paint(paint).Slab(front, new(0, fascia.From), 0.02f);
        house.Window(new Opening(display, new(0.8f, 2.4f)), isLit: true);
        house.Mesh.At(new(0, 0.83f, -0.055f), sill => wares(sill, display.Inset(0.1f)));
        house.Lettering(name, front.Inset(0.5f), fascia.Inset(0.08f), 0.15f, Palette.Cream, glow: 1);
        house.NightLamp(new(display.Middle, 2, -0.6f), 4, new Color(0.45f, 0.35f, 0.2f));
    }

    private static void HomeFloor(Piece house, Stretch across, HouseStyle style)
    {
        var bays = across.Inset(0.3f).Every(BayWidth);
        var doorBay = bays[bays.Length / 2];
        house.Mesh.FrontDoor(doorBay.Middle, style.Shutters ?? Palette.DeepTeal).Paint(Finishes.Stone.Darker(0.15f));
        foreach (var plinth in across.Without(Stretch.Around(doorBay.Middle, 1.2f))) house.Mesh.Slab(plinth, new(0, 0.5f), 0.04f);
        house.WallLamp(new(doorBay.Middle, 2.75f, 0));
        foreach (var bay in bays.Where(bay => bay != doorBay)) Casement(house, bay.Middle, 1.15f, style);
    }

    private static MeshBuilder FrontDoor(this MeshBuilder mesh, float at, Color paint)
    {
        var door = new Opening(Stretch.Around(at, 1.1f), new(0, 2.3f));
        mesh.Paint(Palette.Sunflower, gloss: 1).Box(new(at + 0.4f, 1.05f, -0.05f), new(0.06f));
        foreach (var half in door.Across.Inset(0.14f).Divide(2))
            mesh.Paint(paint.Darker(0.15f)).Face(half.Inset(0.04f), new(0.2f, 0.9f), 0.03f)
                .Fade(half.Inset(0.04f), new(1.25f, 2.05f), Finishes.DarkPane, Finishes.SkyInPane, 0.03f);
        return mesh.Paint(paint).Slab(door.Across, door.Up, 0.02f, 0.06f).Paint(Palette.Paper).Casing(door, 0.12f, 0.07f, 0.06f);
    }

    private static void Casement(Piece house, float at, float sill, HouseStyle style)
    {
        var window = new Opening(Stretch.Around(at, 1.05f), new(sill, sill + 1.45f));
        house.Window(window, isLit: Masonry.Luck(at + style.Wall.R, sill) < ShareLitAtNight);
        var outer = window.Across.Inset(-0.46f);
        if (style.Shutters is { } paint)
            house.Mesh.Paint(paint).Face(outer.First(0.38f), window.Up, 0.03f).Face(outer.Last(0.38f), window.Up, 0.03f);
        else house.Mesh.Paint(Finishes.Stone).Slab(window.Across.Inset(-0.14f), new(window.Up.To + 0.06f, window.Up.To + 0.24f), 0.06f);
        if (style.HasFlowers) house.Mesh.WindowBox(window);
    }

    private static void UpperFloors(Piece house, Stretch across, HouseStyle style, float depth, float flankFrom)
    {
        var up = new Stretch(GroundFloor, GroundFloor + style.Storeys * Storey + 0.3f);
        Casements(house, across.Inset(0.3f).Every(BayWidth), style);
        if (style.IsBrick) house.Mesh.Brickwork(across, up, style.Wall);
        var flank = up with { From = flankFrom };
        house.Mesh.Paint(Finishes.Stone.Lighter(0.4f)).Slab(across, up.First(0.14f), 0.07f).Slab(across, up.Last(0.2f), 0.18f)
            .Paint(style.Wall).Face(across, up)
            .Paint(style.Wall.Darker(0.08f))
            .Panel(new(across.From, flank.Middle, depth / 2), -Vector3.UnitX, new(depth, flank.Length))
            .Panel(new(across.To, flank.Middle, depth / 2), Vector3.UnitX, new(depth, flank.Length))
            .Panel(new(across.Middle, up.To / 2, depth), Vector3.UnitZ, new(across.Length, up.To))
            .At(new(0, up.To, 0), roof => Cover(roof, new Plot(across, new(0, depth)), style));
        if (style.OpenFlank is not { } side) return;

        var wall = side == Flank.Left
            ? Piece.Outdoors("Flank", new(across.From, 0, depth), 90)
            : Piece.Outdoors("Flank", new(across.To, 0, 0), 270);
        Casements(wall, new Stretch(0, depth).Inset(0.6f).Divide(3), style with { HasFlowers = false });
        wall.Mesh.Paint(Finishes.Stone.Lighter(0.4f)).Slab(new(0, depth), up.First(0.14f), 0.07f).Slab(new(0, depth), up.Last(0.2f), 0.12f)
            .Paint(Finishes.Stone.Darker(0.15f)).Slab(new(0, depth), new(0, 0.5f), 0.04f)
            .Brickwork(new(0, depth), new(0.5f, 2.1f), style.Wall.Darker(0.08f));
        house.Add(wall.Build());
    }

    private static void Casements(Piece wall, Stretch[] bays, HouseStyle style)
    {
        for (int storey = 0; storey < style.Storeys; storey++)
        {
            foreach (var bay in bays) Casement(wall, bay.Middle, GroundFloor + storey * Storey + 0.8f, style);
        }
    }

    private static void Cover(MeshBuilder roof, Plot plot, HouseStyle style)
    {
        const float Rise = 2.4f, Eaves = 0.35f;
        var across = plot.X;
        if (style.Roof == Roof.Parapet)
        {
            roof.Paint(style.Wall).Block(plot.Between(0, 0.6f)).Paint(Finishes.Stone).Slab(across, new(0.6f, 0.72f), 0.1f, 0.3f);
            return;
        }

        var chimney = new Plot(across.Inset(0.9f).Last(0.9f), new(2.2f, 2.8f));
        roof.Paint(Palette.Brick).Block(chimney.Between(0, Rise + 0.6f))
            .Paint(Finishes.Stone).Block(chimney.Inset(-0.06f).Between(Rise + 0.6f, Rise + 0.72f));
        if (style.Roof == Roof.Pitched)
        {
            // Turned, so that the outline is drawn in depth and runs along the front.
            roof.Paint(style.IsBrick ? Slates : Tiles).At(new(across.Middle, 0, 0), Rotations.Yaw(270),
                ridge => ridge.Prism(Vector3.Zero, [new(-Eaves, 0), new(2.6f, Rise), new(plot.Z.To - 2.6f, Rise), new(plot.Z.To, 0)],
                    across.Length));
            return;
        }

        var (peak, attic) = (new Vector2(across.Middle, Rise), new Vector3(across.Middle, Rise * 0.42f, 0));
        roof.Paint(style.Wall).Polygon(-Vector3.UnitZ, new(across.From, 0, 0), new(peak, 0), new(across.To, 0, 0))
            .Paint(Palette.Paper).Rod(attic, attic with { Z = -0.04f }, 0.48f, sides: 14)
            .Paint(Finishes.DarkPane).Rod(attic, attic with { Z = -0.05f }, 0.38f, sides: 14).Paint(Tiles);
        foreach (var eave in (Vector2[])[new(across.From, 0), new(across.To, 0)])
            roof.Prism(new(0, 0, plot.Z.Middle - Eaves / 2), [eave, peak, peak + Vector2.UnitY * 0.26f, eave + Vector2.UnitY * 0.26f],
                plot.Z.Length + Eaves);
    }
}
