/*
 * Builds the floors and ceilings of the two kinds of room, along with loose pillars and rugs.
 * SalesRoom and StockRoom both start from Lit, which supplies the ground, the obstacle above the
 * ceiling and the lights, and then they add their own surfaces to the Piece it returns and build
 * it. The visible lamps and the point lights divide the plot by the same LampSpacing, which is
 * what keeps each fitting over its light. Surfaces that would share a plane are set apart by small
 * offsets such as Masonry.Coat.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>Floors, ceilings and light.</summary>
internal static class Rooms
{
    private const float TileSize = 0.5f;
    /// <summary>
    /// Used by Lit for the lights and by both rooms for the fittings. A separate value in one place
    /// would part the lamps from their pools of light.
    /// </summary>
    private const float LampSpacing = 3;

    private static readonly Color CeilingLight = new(0.79f, 0.75f, 0.69f);
    private static readonly Color PoolOfLight = new(0.15f, 0.16f, 0.17f);

    public static Node SalesRoom(Plot plot)
    {
        var room = Lit(plot, CeilingLight);
        var (pale, tinted, panels) = (Color.Hex(0xE6DCC8), Color.Hex(0xB9C9B8), Color.Hex(0xFBF2E0));
        // Adds the tile's corner coordinates in units of tiles and takes the parity, so neighbours
        // differ: a corner at (1, 0.5) gives 3, which is tinted, and (1, 1) gives 4, which is
        // pale. Rounding comes before the cast because a float just under 4 would otherwise be cut
        // to 3. Negative odd sums leave -1, which is also not 0, so the pattern holds across the
        // origin.
        Color Chequer(Plot tile) => (int)MathF.Round((tile.X.From + tile.Z.From) / TileSize) % 2 == 0 ? pale : tinted;
        room.Mesh.Tiles(plot, TileSize, tile => Chequer(tile).Weathered(tile, 0.025f), tinted.Darker(0.1f), 0.01f);

        foreach (var lamp in plot.Every(LampSpacing, LampSpacing).Select(bay => bay.Middle))
        {
            var panel = new Plot(Stretch.Around(lamp.X, 1.2f), Stretch.Around(lamp.Z, 0.6f));
            // The glowing face hangs 0.005 below the steel block and is 0.04 smaller on each side,
            // which leaves the steel as a rim.
            room.Mesh.Paint(Color.Hex(0xFFFDF4), glow: 1).Soffit(panel.Inset(0.04f), CeilingHeight - 0.045f)
                .Paint(Palette.Steel, glow: 0.3f).Block(panel.Between(CeilingHeight - 0.04f, CeilingHeight));
        }

        room.Mesh.Paint(panels.Darker(0.12f), glow: 0.5f);
        // Seams are 0.025 strips at the start of each division, one coat below the ceiling so that
        // they do not flicker against it. The second loop crosses them the other way.
        foreach (var column in plot.X.Every(1)) room.Mesh.Soffit(plot with { X = column.First(0.025f) }, CeilingHeight - Masonry.Coat);
        foreach (var row in plot.Z.Every(1)) room.Mesh.Soffit(plot with { Z = row.First(0.025f) }, CeilingHeight - Masonry.Coat);
        room.Mesh.Paint(panels, glow: 0.5f).Soffit(plot, CeilingHeight);
        return room.Build();
    }

    public static Node StockRoom(Plot plot)
    {
        const float Line = 0.08f;
        var room = Lit(plot, new Color(0.79f, 0.78f, 0.75f));
        var aisle = new Plot(Stretch.Around(plot.X.Middle, 2.6f), plot.Z.Inset(1.5f));
        // The two lines lie inside the edges of the aisle, one coat above the floor so that the
        // slabs do not hide them.
        room.Mesh.Paint(Palette.Sunflower)
            .Flat(aisle with { X = aisle.X.First(Line) }, Masonry.Coat).Flat(aisle with { X = aisle.X.Last(Line) }, Masonry.Coat)
            .Tiles(plot, 1.5f, slab => Finishes.Concrete.Weathered(slab, 0.07f), Finishes.Concrete.Darker(0.2f), 0.015f);

        foreach (var bay in plot.Every(LampSpacing, LampSpacing))
        {
            var tube = new Plot(Stretch.Around(bay.X.Middle, 1.3f), Stretch.Around(bay.Z.Middle, 0.16f));
            room.Mesh.Paint(Palette.Slate).Block((bay with { Z = bay.Z.First(0.14f) }).Between(CeilingHeight - 0.2f, CeilingHeight))
                .Paint(Palette.Steel).Block(tube.Between(CeilingHeight - 0.06f, CeilingHeight))
                .Paint(Color.White, glow: 1).Block(tube.Inset(0.04f).Between(CeilingHeight - 0.11f, CeilingHeight - 0.06f));
        }

        // The centre line is 0.4 below the ceiling and the radius 0.16, which leaves 0.24 clear
        // above the duct.
        var duct = new Vector3(plot.X.To - 0.5f, CeilingHeight - 0.4f, plot.Z.From);
        room.Mesh.Paint(Palette.Steel, gloss: 0.5f).Rod(duct, duct with { Z = plot.Z.To }, 0.16f, sides: 10)
            .Paint(Finishes.Concrete.Lighter(0.4f), glow: 0.4f).Soffit(plot, CeilingHeight);
        return room.Build();
    }

    /// <summary>What is left standing where four rooms meet.</summary>
    public static Node Pillar(float x, float z)
    {
        var pillar = new Piece("Pillar");
        var shaft = new Plot(Stretch.Around(x, 0.4f), Stretch.Around(z, 0.4f));
        // A negative inset widens the plot, so the base, rail and top stand out from the shaft.
        // The heights meet end to end, from 0 up to the ceiling.
        pillar.Mesh.Paint(Palette.DeepTeal).Block(shaft.Inset(-0.02f).Between(0, 0.12f))
            .Paint(Finishes.Wainscot).Block(shaft.Between(0.12f, 1))
            .Paint(Palette.Oak).Block(shaft.Inset(-0.025f).Between(1, 1.06f))
            .Paint(Finishes.Plaster).Block(shaft.Between(1.06f, CeilingHeight - 0.1f))
            .Paint(Palette.Paper).Block(shaft.Inset(-0.05f).Between(CeilingHeight - 0.1f, CeilingHeight));
        pillar.Wall(shaft.Between(0, CeilingHeight));
        return pillar.Build();
    }

    /// <summary>A mat with a border.</summary>
    public static Node Rug(Plot plot, Color color, Color border)
    {
        var rug = new Piece("Rug") { CastsShadow = false };
        // Three nested sheets, the smallest on top. The insets of 0.14 and 0.08 leave a border
        // 0.06 wide with a 0.08 edge of the main colour outside it, and the differing heights keep
        // the overlapping sheets from fighting.
        rug.Mesh.Paint(color).Flat(plot.Inset(0.14f), 1.75f * Masonry.Coat)
            .Paint(border).Flat(plot.Inset(0.08f), 1.35f * Masonry.Coat)
            .Paint(color).Flat(plot, Masonry.Coat);
        return rug.Build();
    }

    /// <summary>
    /// Returns the Piece unbuilt, so the caller can still add to its mesh and must call Build
    /// itself. The point lights stand 1 above the middle of each bay, and their range of 3.6 is
    /// more than the lamp spacing, so neighbouring pools overlap.
    /// </summary>
    private static Piece Lit(Plot plot, Color light)
    {
        var room = new Piece("Room") { CastsShadow = false };
        room.Ground(plot);
        room.Obstacle(plot.Between(CeilingHeight, CeilingHeight + 0.5f));
        room.Add(new Node("Ceiling light") { new IndoorLight { Bounds = plot.Between(0, CeilingHeight + HalfWall), Color = light } });
        foreach (var bay in plot.Every(LampSpacing, LampSpacing))
            room.Add(new Node("Lamp", bay.Middle + Vector3.UnitY) { new PointLight { Range = 3.6f, Color = PoolOfLight } });
        return room;
    }
}
