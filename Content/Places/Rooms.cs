/*
 * Builds indoor rooms, the solid ground that the street uses too, and the posters, banners and
 * mats that dress them. SalesRoom and StockRoom differ only in tile size and colour rule; Room
 * does the rest for both. It gathers floor, ceiling and lamp fittings in one mesh while it adds
 * colliders and lights as nodes, so the mesh is built last.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>Floors, ceilings and lights, and what hangs on the walls.</summary>
internal static class Rooms
{
    /// <summary>
    /// The distance aimed at, not the one kept: Spread rounds to a whole number of lamps and shares
    /// out the length.
    /// </summary>
    private const float LampSpacing = 3.2f;
    private static readonly Color CeilingLight = new(0.72f, 0.69f, 0.63f), LampPool = new(0.2f, 0.18f, 0.14f);
    private static readonly Color LightTile = Color.Hex(0xEDE6D6), DarkTile = Color.Hex(0xD3CDBD), Concrete = Color.Hex(0xA9ACAB);

    /// <summary>
    /// A chequerboard of half-unit tiles. Testing the remainder against 0 also works for negative
    /// indices, where it can be -1.
    /// </summary>
    public static Node SalesRoom(Bounds area) => Room(area, 0.5f, (x, z) => (x + z) % 2 == 0 ? LightTile : DarkTile);

    public static Node StockRoom(Bounds area) => Room(area, 1, (x, z) => Concrete.Darker((x * 7 + z * 3) % 5 * 0.014f));

    /// <summary>
    /// The collider is 1 deep with its top at Y 0, so things stand level with the drawn floor.
    /// </summary>
    public static Node Ground(Bounds area) =>
        new Node("Ground") { Layer = Layers.Ground }.With(ColliderSpanning(area.Min with { Y = -1 }, area.Max with { Y = 0 }));

    /// <summary>A framed print of one of the packaging motifs, for a wall behind it at -Z.</summary>
    public static Node Poster(string motif, Color ground)
    {
        // The motif's square, 34 to 158 across and 50 to 174 down, is centred on (96, 112), the
        // same point as the pale disc behind it.
        var print = new Texture(192, 256, canvas =>
        {
            canvas.DrawColor(ground);
            canvas.Disc(96, 112, 78, ground.Lighter(0.45f));
            Resources.Load<Motif>($"Motifs/{motif}").Draw(canvas, SKRect.Create(34, 50, 124, 124));
            canvas.Plate(SKRect.Create(40, 208, 112, 10), Color.White, corner: 5);
            canvas.Plate(SKRect.Create(62, 226, 68, 7), Color.White.WithAlpha(0.7f), corner: 4);
        });
        // The panel of 0.66 by 0.88 keeps the 3 to 4 shape of the 192 by 256 print, so the picture
        // isn't stretched.
        var mesh = new MeshBuilder().Paint(Color.White).Panel(new(0, 0, 0.115f), Vector3.UnitZ, new(0.66f, 0.88f), UvRect.Whole)
            .Paint(Palette.Oak).Frame(new(0, 0, 0.115f), new(0.72f, 0.94f), 0.035f, 0.03f);
        return Model("Poster", mesh.Build(), new Material { Texture = print });
    }

    /// <summary>A painted board with a line of text, for a wall behind it at -Z.</summary>
    public static Node Banner(string key, float width, Color color) =>
        Model("Banner", new MeshBuilder().Paint(color).Prism(Vector3.UnitZ * 0.12f, RoundedOutline(new Vector2(width, 0.42f), 0.1f), 0.04f).Build(), castsShadow: false)
            .With(Writing(Vector3.UnitZ * 0.145f, 0, 0.24f, new Vector2(width - 0.2f, 0.38f), Color.White, glow: 0.5f).Saying(key));

    /// <summary>
    /// The inner box tops out at 0.005 and the outer at 0.003, so the lighter middle shows above
    /// the border.
    /// </summary>
    public static Node Doormat() => Model("Doormat", new MeshBuilder()
        .Paint(Palette.DeepTeal).Box(new(0, 0.001f, 0), new(1.9f, 0.004f, 1)).Paint(Palette.Teal.Darker(0.15f)).Box(new(0, 0.003f, 0), new(1.7f, 0.004f, 0.8f)).Build());

    private static Node Room(Bounds area, float tile, Func<int, int, Color> tileColor)
    {
        var mesh = new MeshBuilder().Tiles(area, tile, tileColor)
            .Paint(Palette.Paper, glow: 0.3f).Panel(area.Center with { Y = CeilingHeight }, -Vector3.UnitY, new Vector2(area.Size.X, area.Size.Z));
        var room = new Node("Room") { Ground(area), new IndoorLight { Bounds = area, Color = CeilingLight } };
        room.Add(new Node("Ceiling") { ColliderSpanning(area.Min with { Y = CeilingHeight }, area.Max with { Y = CeilingHeight + 0.5f }) });

        foreach (var lamp in from x in Spread(area.Min.X, area.Max.X) from z in Spread(area.Min.Z, area.Max.Z) select new Vector3(x, CeilingHeight - 0.03f, z))
        {
            // The casing is 0.06 high and centred 0.03 below the ceiling, so it touches it. The
            // glowing panel hangs 0.002 under the casing to stay visible.
            mesh.Paint(Palette.Steel).Box(lamp, new(1.3f, 0.06f, 0.5f), 0.015f)
                .Paint(Color.Hex(0xFFFBEA), glow: 1).Panel(lamp - Vector3.UnitY * 0.032f, -Vector3.UnitY, new(1.2f, 0.4f));
            room.Add(new Node("Lamp", lamp) { new PointLight { Color = LampPool, Range = 3.6f } });
        }

        return room.With(new MeshRenderer(mesh.Build()) { CastsShadow = false });
    }

    private static IEnumerable<float> Spread(float from, float to)
    {
        // A length of 10 gives 3.125, so 3 lamps, each in the middle of its third: from -5 to 5
        // they hang at about -3.33, 0 and 3.33. A length under 1.6 rounds to 0 and gets no lamp.
        int count = (int)MathF.Round((to - from) / LampSpacing);
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }
}
