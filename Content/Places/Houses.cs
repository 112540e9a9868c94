/*
 * Builds the rows of houses along both sides of the street, the gatehouses at its two ends and the
 * walls that close the alleys. All places them by FloorPlan's measurements and gives each house a
 * running number, the seed, from which House and Storeys derive colours, name, height and lit
 * windows, so the street comes out alike each time. Storeys and Awning only add shapes to a mesh
 * that their caller builds.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The neighbours, which close the view. A house is modelled with its front on Z = 0, facing +Z.</summary>
internal static class Houses
{
    private const float ShopStorey = 3.6f, Storey = 3;

    private static readonly Color[] Walls = [Color.Hex(0xD98E73), Color.Hex(0xE8CF8F), Color.Hex(0x9DB8CC), Color.Hex(0xC9A3B5), Color.Hex(0xA9C4A0), Color.Hex(0xE6E0D2)];
    private static readonly Color[] Trims = [Palette.DeepTeal, Palette.Plum, Palette.Walnut, Palette.Slate, Palette.Brick];
    private static readonly string[] Names = ["Café Luna", "Flora", "Page 42", "Bella Pizza", "Hotel Aster", "Studio Nine", "Velo", "Optik Iris", "Sushi Koi", "Salon Mimi", "Kiosk"];
    private static readonly Color DarkGlass = Color.Hex(0x4A6278), WarmGlass = Color.Hex(0xF2CE8A);

    public static IEnumerable<Node> All()
    {
        int seed = 0;
        // Numbers are taken from seed only as the sequence is read, so it must be read once, and
        // in the order of the list below. One more house in a terrace shifts the looks and names
        // of those in later terraces.
        IEnumerable<Node> Terrace(float from, float to, float z, float yaw)
        {
            // Widths stretch to fill the run exactly: 30 gives round(3.75) = 4 houses of 7.5. A
            // run of 4 gives none.
            int count = (int)MathF.Round((to - from) / 8);
            return Enumerable.Range(0, count).Select(i => House((to - from) / count, seed++).Placed(float.Lerp(from, to, (i + 0.5f) / count), z, yaw));
        }

        return
        [
            .. Terrace(-StreetEnd, Alleys[0].Min.X, 0, 180), .. Terrace(Alleys[1].Max.X, StreetEnd, 0, 180),
            .. Terrace(-StreetEnd, Alleys[2].Min.X, FarFronts, 0), .. Terrace(Alleys[2].Max.X, StreetEnd, FarFronts, 0),
            Gatehouse().Placed(-StreetEnd, (Kerb + FarKerb) / 2, 90), Gatehouse().Placed(StreetEnd, (Kerb + FarKerb) / 2, -90),
            AlleyEnd().Placed(Alleys[0].Center.X, Alleys[0].Max.Z, 180), AlleyEnd().Placed(Alleys[1].Center.X, Alleys[1].Max.Z, 180),
            AlleyEnd().Placed(Alleys[2].Center.X, Alleys[2].Min.Z),
        ];
    }

    /// <summary>The floors above a shop, from height 0 up, with a cornice and a pitched roof.</summary>
    public static void Storeys(MeshBuilder mesh, float width, float height, float depth, Color color, int seed)
    {
        mesh.Paint(color).Span(new(-width / 2, 0, -depth), new(width / 2, height, 0))
            .Paint(color.Lighter(0.5f)).Span(new(-width / 2, height, -0.2f), new(width / 2, height + 0.22f, 0.22f))
            .Paint(Color.Hex(0x8C5A4A).Darker(seed % 3 * 0.14f))
            .At(new(0, height, -depth / 2), Rotations.Yaw(90), roof => roof.Prism(Vector3.Zero, [new(-depth / 2, 0), new(depth / 2, 0), new(0, 2.6f)], width - 0.02f))
            .Paint(Palette.Brick).Box(new(width * 0.28f, height + 2, -depth * 0.3f), new(0.6f, 1.8f, 0.6f));

        // Only whole columns and floors count, so the 0.2 that callers add to the height brings no
        // extra floor: 7.5 wide and 6.2 high gives 3 columns by 2 floors.
        int columns = (int)(width / 2.3f);
        for (int i = 0; i < columns * (int)(height / Storey); i++)
        {
            var center = new Vector3((i % columns + 0.5f) * width / columns - width / 2, i / columns * Storey + 1.55f, 0);
            // Scatters the light without random numbers: of seven windows in a row exactly three
            // are lit, and for seed 0 those are 0, 3 and 6.
            Window(mesh, center, new Vector2(1.1f, 1.5f), isLit: (i * 5 + seed * 3) % 7 < 3);
            mesh.Paint(Palette.Paper).Box(center + new Vector3(0, -0.86f, 0.07f), new(1.4f, 0.08f, 0.16f));
        }
    }

    public static void Awning(MeshBuilder mesh, float width, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the awning's
        // colour: a width of 4 gives 12, and so 13 stripes.
        int stripes = (int)(width / 0.32f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            var (x, stripe) = ((i + 0.5f) * width / stripes - width / 2, width / stripes);
            mesh.Paint(i % 2 == 0 ? color : Palette.Paper)
                .At(new(x, -0.2f, 0.45f), Rotations.Euler(24, 0, 0), cloth => cloth.Box(Vector3.Zero, new(stripe, 0.02f, 1)))
                .Prism(new(x, -0.4f, 0.9f), [new(-stripe / 2, 0), new(stripe / 2, 0), new(stripe / 2, -0.1f), new(0, -0.17f), new(-stripe / 2, -0.1f)], 0.02f);
        }
    }

    // A lit window is warm by day too, as if curtained; only its glow waits for the night.
    private static void Window(MeshBuilder mesh, Vector3 center, Vector2 size, bool isLit)
    {
        var glass = isLit ? WarmGlass : DarkGlass;
        // Frame, glass and bars lie 0.02, 0.04 and 0.06 in front of the wall, since panels in one
        // plane would flicker.
        mesh.Paint(Palette.Paper).Panel(center + Vector3.UnitZ * 0.02f, Vector3.UnitZ, size + new Vector2(0.16f))
            .Panel(center + Vector3.UnitZ * 0.06f, Vector3.UnitZ, new(0.06f, size.Y)).Panel(center + new Vector3(0, size.Y * 0.2f, 0.06f), Vector3.UnitZ, new(size.X, 0.05f))
            .Shaded(center.X - size.X / 2, center.X + size.X / 2, center.Y - size.Y / 2, center.Y + size.Y / 2, 0.04f, glass.Lighter(0.2f), glass.Darker(0.2f), glow: isLit ? 1 : 0);
    }

    private static Node House(float width, int seed)
    {
        const float Depth = 7;
        var (wall, trim) = (Walls[seed % Walls.Length], Trims[seed % Trims.Length]);
        // The upper part has two floors when seed % 3 is 2 and otherwise one, as the integer
        // division yields 0, 0, 1.
        var mesh = new MeshBuilder()
            .Paint(wall.Darker(0.1f)).Span(new(-width / 2, 0, -Depth), new(width / 2, ShopStorey, 0))
            .Paint(trim).Span(new(-width / 2 + 0.3f, 2.85f, 0), new(width / 2 - 0.3f, 3.5f, 0.12f))
            .Span(new(-width / 2 + 0.8f, 0, 0), new(-width / 2 + 1.9f, 2.3f, 0.06f))
            .Paint(Palette.Sunflower, 0.8f).Box(new(-width / 2 + 1.75f, 1.1f, 0.08f), new(0.05f, 0.2f, 0.05f))
            .At(Vector3.UnitY * ShopStorey, upper => Storeys(upper, width, Storey * (1 + seed * 7 % 3 / 2) + 0.2f, Depth, wall, seed));
        // Centred on X = 1, the pane ends 0.8 short of the right corner and starts 0.9 after the
        // door, whatever the width, which must exceed 3.6.
        Window(mesh, new Vector3(1, 1.5f, 0), new Vector2(width - 3.6f, 1.6f), isLit: seed % 3 != 1);
        if (seed % 2 == 0) mesh.At(new(1, 2.85f, 0), awning => Awning(awning, width - 3.2f, trim.Lighter(0.2f)));

        return Model("House", mesh.Build(), NightLit)
            .With(Wall.Solid(new(-width / 2, 0, -Depth), new(width / 2, 8, 0)))
            .With(Writing(new(0, 3.18f, 0.14f), 0, 0.44f, new Vector2(width - 1, 0.6f), Palette.Cream, glow: 0.7f).Spelling(Names[seed % Names.Length]));
    }

    /// <summary>The street leaves through an arch, in whose dark the cars appear and vanish.</summary>
    private static Node Gatehouse() => Model("Gatehouse", new MeshBuilder()
        .Paint(Walls[0].Darker(0.12f)).BothSides(pier => pier.Span(new(3.6f, 0, -8), new(9, 4.4f, 0)))
        .Paint(Palette.Ink.Darker(0.5f), glow: 1).Panel(new(0, 2.2f, -1.5f), Vector3.UnitZ, new(7.2f, 4.4f))
        .At(Vector3.UnitY * 4.4f, upper => Storeys(upper, 18, 2 * Storey + 0.2f, 8, Walls[0], seed: 1))
        .Build(), NightLit);

    /// <summary>
    /// At 2.6 wide it overlaps the houses beside a 2.4 alley by 0.1 each. The collider rises to 8,
    /// well above the 3.4 of brick.
    /// </summary>
    private static Node AlleyEnd() => Model("Alley end", new MeshBuilder()
            .Paint(Palette.Brick.Darker(0.25f)).Span(new(-1.3f, 0, -0.3f), new(1.3f, 3.4f, 0))
            .Paint(Palette.Ink).Panel(new(0, 1.1f, 0.02f), Vector3.UnitZ, new(1.3f, 2.2f)).Build())
        .With(Wall.Solid(new(-1.3f, 0, -0.3f), new(1.3f, 8, 0)));
}
