/*
 * Builds the town houses and the flats over the store, each from a stretch of street and a style.
 * Whole draws a shop or a home at street level, while Above only closes the strip over the
 * ceiling; both then leave the storeys, sides, back and roof to UpperFloors. Parts are drawn into
 * one Piece, which has to be complete before Build turns it into a node. Fronts look towards -Z,
 * so what is laid further out hides what is nearer the wall. An open flank is drawn the same way,
 * on a turned piece of its own.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Town houses. Each is drawn like a wall, with its front at Z = 0 and its body behind it.</summary>
internal static partial class Houses
{
    private const float GroundFloor = 3.8f;
    private const float Storey = 2.8f;
    private const float Depth = 13;
    private const float BayWidth = 2.4f;
    private const float ShareLitAtNight = 0.55f;

    /// <summary>Takes the pose of the row that the house stands in, and its place along that row.</summary>
    public static Node Whole(Vector3 row, float yaw, Stretch across, HouseStyle style)
    {
        var house = Piece.Outdoors("House", row, yaw);
        // The pattern matches only when Shop isn't null, so a style without a shop goes on to
        // HomeFloor.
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
        // The sides start a coat above the ceiling instead of at the ground, because the store
        // takes up the room below.
        UpperFloors(house, across, style, SalesFloor.Z.Length + 2 * HalfWall, flankFrom: CeilingHeight + Masonry.Coat);
        house.Mesh.Paint(style.Wall).Face(across, new(CeilingHeight, GroundFloor));
        if (style.OpenFlank == Flank.Right)
        {
            house.Mesh.Paint(style.Wall.Darker(0.08f))
                .Panel(new(across.To + Masonry.Coat, CeilingHeight / 2, SalesFloor.Z.Middle), Vector3.UnitX, new(SalesFloor.Z.Length, CeilingHeight));
        }

        return house.Build();
    }

    private static void ShopFloor(Piece house, Stretch across, string name, Color paint, Action<MeshBuilder, Stretch> wares)
    {
        var (front, fascia) = (across.Inset(0.3f), new Stretch(2.85f, 3.55f));
        // The door is centred 1 from the end of the front and is 1.1 wide, so it begins 1.55 from
        // that end. Stopping the display at 2 leaves 0.45 between them. The front has to be longer
        // than 2.4 for any display to remain.
        var display = new Stretch(front.From + 0.4f, front.To - 2);
        house.Mesh.At(new(0, 0, -0.06f), joinery =>
            joinery.FrontDoor(front.To - 1, paint.Darker(0.3f)).Awning(display.Inset(-0.15f), fascia.From, paint.Lighter(0.3f)));
        house.Mesh.Paint(paint.Darker(0.3f), glow: 0.5f).Slab(front, fascia, 0.14f).Paint(paint).Slab(front, new(0, fascia.From), 0.02f);
        house.Window(new Opening(display, new(0.8f, 2.4f)), isLit: true);
        // Window lays its glow 0.045 out from the wall, so wares at 0.055 stand just in front of
        // it.
        house.Mesh.At(new(0, 0.83f, -0.055f), sill => wares(sill, display.Inset(0.1f)));
        house.Lettering(name, front.Inset(0.5f), fascia.Inset(0.08f), 0.15f, Palette.Cream, glow: 1);
        house.NightLamp(new(display.Middle, 2, -0.6f), 4, new Color(0.45f, 0.35f, 0.2f));
    }

    private static void HomeFloor(Piece house, Stretch across, HouseStyle style)
    {
        var bays = across.Inset(0.3f).Every(BayWidth);
        // With an even number of bays this is the one after the middle, such as index 2 of 4.
        // UpperFloors splits the front by the same rule, which keeps the door and windows in line
        // with those above.
        var doorBay = bays[bays.Length / 2];
        house.Mesh.FrontDoor(doorBay.Middle, style.Shutters ?? Palette.DeepTeal).Paint(Finishes.Stone.Darker(0.15f));
        // The gap of 1.2 is a little wider than the door's 1.1, so the plinth stops clear of the
        // opening.
        foreach (var plinth in across.Without(Stretch.Around(doorBay.Middle, 1.2f))) house.Mesh.Slab(plinth, new(0, 0.5f), 0.04f);
        house.WallLamp(new(doorBay.Middle, 2.75f, 0));
        foreach (var bay in bays.Where(bay => bay != doorBay)) Casement(house, bay.Middle, 1.15f, style);
    }

    private static MeshBuilder FrontDoor(this MeshBuilder mesh, float at, Color paint)
    {
        var door = new Opening(Stretch.Around(at, 1.1f), new(0, 2.3f));
        mesh.Paint(Palette.Sunflower, gloss: 1).Box(new(at + 0.4f, 1.05f, -0.05f), new(0.06f));
        // The two columns of panels lie 0.03 out, ahead of the door leaf at 0.02, or the leaf
        // would cover them.
        foreach (var half in door.Across.Inset(0.14f).Divide(2))
            mesh.Paint(paint.Darker(0.15f)).Face(half.Inset(0.04f), new(0.2f, 0.9f), 0.03f)
                .Fade(half.Inset(0.04f), new(1.25f, 2.05f), Finishes.DarkPane, Finishes.SkyInPane, 0.03f);
        return mesh.Paint(paint).Slab(door.Across, door.Up, 0.02f, 0.06f).Paint(Palette.Paper).Casing(door, 0.12f, 0.07f, 0.06f);
    }

    private static void Casement(Piece house, float at, float sill, HouseStyle style)
    {
        var window = new Opening(Stretch.Around(at, 1.05f), new(sill, sill + 1.45f));
        // Positions are local to a house, so the red of the wall is mixed in to keep houses with
        // equal bays from lighting the same windows.
        house.Window(window, isLit: Masonry.Luck(at + style.Wall.R, sill) < ShareLitAtNight);
        // Widening by 0.46 and taking 0.38 from each end leaves 0.08 between a shutter and the
        // opening.
        var outer = window.Across.Inset(-0.46f);
        if (style.Shutters is { } paint)
            house.Mesh.Paint(paint).Face(outer.First(0.38f), window.Up, 0.03f).Face(outer.Last(0.38f), window.Up, 0.03f);
        else house.Mesh.Paint(Finishes.Stone).Slab(window.Across.Inset(-0.14f), new(window.Up.To + 0.06f, window.Up.To + 0.24f), 0.06f);
        if (style.HasFlowers) house.Mesh.WindowBox(window);
    }

    private static void UpperFloors(Piece house, Stretch across, HouseStyle style, float depth, float flankFrom)
    {
        // Two storeys end at 3.8 + 5.6 + 0.3 = 9.7. The extra 0.3 makes room for the cornice,
        // which takes the last 0.2.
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

        // Either turn makes local X run along the depth from 0 and local -Z point away from the
        // house. The turns are opposite, so the left side has to start at the back and the right
        // side at the front.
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
            // Sills come at 4.6, 7.4 and so on. A window is 1.45 high, so the first one ends at
            // 6.05, below the next storey at 6.6.
            foreach (var bay in bays) Casement(wall, bay.Middle, GroundFloor + storey * Storey + 0.8f, style);
        }
    }
}
