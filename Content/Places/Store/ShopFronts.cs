/*
 * Builds the street side of the shop and of the unit next door. Joinery makes the woodwork, fascia
 * and solid wall; Trading calls it and adds glass, awnings and night lamps; Main and Annex then
 * decorate that result, while Vacant goes straight to Joinery and fills the window with a shutter.
 * The helpers return an unbuilt Piece, so Build comes last. Within a front, Z 0 is the outer face
 * of the wall and the street lies towards negative Z.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The ground floor of the premises, as the street sees it.</summary>
internal static class ShopFronts
{
    /// <summary>
    /// How far the fascia stands out from the wall. Badges, lettering and the name sign are placed
    /// from it, so they move along when it changes.
    /// </summary>
    public const float FasciaProud = 0.16f;

    public static readonly Stretch Fascia = new(2.8f, 3.7f);

    /// <summary>Frames reach through the wall, and show inside as well.</summary>
    private const float ThroughWall = 2 * HalfWall + 0.035f;

    public static Node Main()
    {
        var front = Trading(Shop.X, [Entrance, .. ShopWindows]);
        var lamp = new Vector3(Entrance.Across.Middle, 2.56f, -0.08f);
        front.Mesh.Paint(Finishes.Lamplight.Lighter(0.6f), glow: 1).Box(lamp, new(0.5f, 0.12f, 0.14f), bevel: 0.03f);
        // The lamp box is 0.14 deep around Z -0.08, so its front is at -0.15. The halo sits 0.01
        // ahead of that, or the box would cover it.
        front.Shine.Halo(lamp with { Z = -0.16f }, -Vector3.UnitZ, 0.6f, Finishes.Lamplight.WithAlpha(0.5f));

        foreach (float x in (float[])[Shop.X.From + 0.75f, Shop.X.To - 0.75f])
        {
            // The disc starts on the fascia's face and is 0.03 thick. The picture goes 0.035 out,
            // just clear of the disc.
            var badge = new Vector3(x, Fascia.Middle, -FasciaProud);
            front.Mesh.Paint(Palette.Sunflower, glow: 1).Rod(badge, badge - Vector3.UnitZ * 0.03f, 0.3f, sides: 20);
            front.Add(new Node("Badge", badge - Vector3.UnitZ * 0.035f) { new SpriteRenderer(CartBadge, new(0.42f)) });
        }

        // A planter 0.44 wide centred 0.33 from the door opening ends 0.11 short of it, so the way
        // in stays free.
        foreach (float x in (float[])[Entrance.Across.From - 0.33f, Entrance.Across.To + 0.33f])
            front.Planter(new Plot(Stretch.Around(x, 0.44f), new(-1, -0.08f)));
        foreach (var window in ShopWindows) front.Mesh.WindowBox(window);
        return front.Build();
    }

    public static Node Annex()
    {
        var front = Trading(NextDoor.X, NextDoorWindow);
        front.Lettering(Strings.World("Sign_Fresh"), NextDoor.X.Inset(1), Fascia.Inset(0.2f), FasciaProud + 0.01f, Palette.Mint, glow: 1);
        return front.Build();
    }

    /// <summary>The shop next door before it is rented, with its shutter down.</summary>
    public static Node Vacant()
    {
        var (window, paint) = (NextDoorWindow, Color.Hex(0x9A8FA6));
        var front = Joinery(NextDoor.X, paint, paint.Darker(0.15f), [window]);
        // Shading each slat from dark to light makes the flat faces look like a ribbed shutter.
        foreach (var slat in window.Up.Every(0.14f))
            front.Mesh.Fade(window.Across, slat, Palette.Steel.Darker(0.16f), Palette.Steel.Lighter(0.25f), -0.03f);
        front.Sign(Strings.World("Sign_ToLet"), Stretch.Around(NextDoor.X.Middle, 2.4f), new(1.4f, 2), Palette.Sunflower, proud: 0.03f);
        return front.Build();
    }

    /// <summary>Clear glass with a glint across it, seen from both sides.</summary>
    public static void Glaze(this MeshBuilder glass, Opening pane, float depth)
    {
        var (across, up) = pane;
        // Turns fractions of the pane into positions, so the glint keeps its proportions at any
        // size: (0, 0) is the lower corner at From, (1, 1) the upper corner at To.
        Vector3 At(float x, float y) => new(float.Lerp(across.From, across.To, x), float.Lerp(up.From, up.To, y), depth);
        glass.Pane(At(0.5f, 0.5f), new(across.Length, up.Length)).Paint(Color.White.WithAlpha(0.08f));
        // The same band is laid once for each direction, since a polygon facing one way would not
        // serve viewers on the other side.
        foreach (var normal in (Vector3[])[-Vector3.UnitZ, Vector3.UnitZ])
            glass.Polygon(normal, At(0, 0.45f), At(0.7f, 1), At(0.45f, 1), At(0, 0.65f));
    }

    /// <summary>
    /// The initialiser runs once, so both badges share this texture. The 6 pixel margin leaves 116
    /// of the 128 pixels for the motif.
    /// </summary>
    private static Texture CartBadge { get; } = new(128, 128, canvas =>
        Resources.Load<Motif>("Motifs/Cart").Draw(canvas, new SKRect(6, 6, 122, 122)));

    private static Piece Trading(Stretch across, params Opening[] openings)
    {
        var front = Joinery(across, Palette.Teal, Palette.DeepTeal, openings);
        foreach (var window in openings.Where(opening => !opening.IsDoorway))
        {
            // Wide windows are split into panes with a bar at each seam. The first pane is skipped
            // because its start is the window's edge, which already has a casing: three panes get
            // two bars.
            var panes = window.Across.Every(2.2f);
            foreach (var pane in panes) front.Glass.Glaze(window with { Across = pane }, HalfWall);
            foreach (var pane in panes.Skip(1))
                front.Mesh.Paint(Palette.Paper).Slab(Stretch.Around(pane.From, 0.06f), window.Up, -0.05f, 0.15f);
            front.Mesh.Awning(window.Across.Inset(-0.15f), Fascia.From - 0.03f, Palette.Coral);
        }

        // Lamps follow the length of the front and not its windows, so blank stretches are lit
        // too.
        foreach (var bay in across.Every(3)) front.NightLamp(new(bay.Middle, 2, -0.6f), 4.2f, Finishes.Spill);
        return front;
    }

    private static Piece Joinery(Stretch across, Color paint, Color trim, Opening[] openings)
    {
        const float Pilaster = 0.3f;
        var front = Piece.Outdoors("Shop front", new(0, 0, -HalfWall));
        front.Mesh.Paint(Palette.Paper);
        // Casings go round doors and windows alike, but the panels in the next loop belong below
        // windows only, as they would stand across a doorway.
        foreach (var opening in openings) front.Mesh.Casing(opening, Doors.FrameWidth, 0.04f, ThroughWall);
        foreach (var panel in openings.Where(opening => !opening.IsDoorway).SelectMany(window => window.Across.Every(1.2f)))
            front.Mesh.Paint(paint.Lighter(0.14f)).Slab(panel.Inset(0.06f), new(0.22f, 0.52f), 0.015f);

        // The moulding is inset by the pilaster width so that it stops where the pilasters begin.
        // Openings are passed to the moulding and the painted face, which must leave them free,
        // but not to the fascia, which starts above at 2.8.
        front.Mesh.Paint(trim).Moulding(across.Inset(Pilaster), new(0, 0.14f), 0.03f, openings)
            .Slab(across.First(Pilaster), new(0, Fascia.From), 0.1f).Slab(across.Last(Pilaster), new(0, Fascia.From), 0.1f)
            .Paint(trim, glow: 0.5f).Slab(across, Fascia, FasciaProud)
            .Paint(Palette.Paper).Slab(across, new(Fascia.To, Fascia.To + 0.1f), FasciaProud + 0.1f)
            .Paint(paint.Lighter(0.35f), glow: 0.8f)
            .Casing(new Opening(across.Inset(0.12f), Fascia.Inset(0.08f)), 0.025f, FasciaProud + 0.008f)
            .Paint(paint).Pierced(across, new(0, Fascia.From), openings);
        // Only doorways break the solid wall. Windows are holes to the eye but still block the
        // way. The wall fills the outer half of the thickness, and the inside faces bring their
        // own half.
        foreach (var run in across.Without(openings.Where(opening => opening.IsDoorway).Select(doorway => doorway.Across)))
            front.Wall(new Plot(run, new(0, HalfWall)).Between(0, CeilingHeight));
        return front;
    }
}
