/*
 * Makes the inner faces of walls in two finishes. Back, Front, Left and Right return an empty
 * Piece set half a wall in from the given line and turned so that its Z 0 is the visible face and
 * negative Z is the room. Panelled or Rough then covers it, and both finish through Plastered,
 * which adds the plaster, the solid wall and the shade on the floor. The stretch and openings must
 * be in the Piece's own X, so mirrored for Front and Right. The caller may add decorations before
 * it calls Build.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The inside faces of walls. Each is named for where it lies as one comes in from the street, and measured in world X or Z.</summary>
internal static class Walls
{
    public static readonly Stretch SignHeight = new(2.42f, 2.82f);

    private const float ShadeWidth = 0.45f;

    /// <summary>
    /// The bands meet without gaps: skirting to 0.12, panelling to 1, rail to 1.06, where the
    /// plaster starts. Move one edge and its neighbour must follow.
    /// </summary>
    private static readonly Stretch Skirting = new(0, 0.12f), Panelling = new(0.12f, 1), Rail = new(1, 1.06f);
    private static readonly Stretch Cornice = new(CeilingHeight - 0.1f, CeilingHeight);

    /// <summary>Its own X is the world's X.</summary>
    public static Piece Back(float z) => new("Back wall", new(0, 0, z - HalfWall));

    /// <summary>Its own X is the world's X, mirrored.</summary>
    public static Piece Front(float z) => new("Front wall", new(0, 0, z + HalfWall), yaw: 180);

    /// <summary>Its own X is the world's Z.</summary>
    public static Piece Left(float x) => new("Left wall", new(x + HalfWall, 0, 0), yaw: 270);

    /// <summary>Its own X is the world's Z, mirrored.</summary>
    public static Piece Right(float x) => new("Right wall", new(x - HalfWall, 0, 0), yaw: 90);

    /// <summary>Painted panelling under warm plaster, as on the sales floor.</summary>
    public static Piece Panelled(this Piece wall, Stretch across, params Opening[] openings)
    {
        wall.Mesh.Paint(Palette.DeepTeal).Moulding(across, Skirting, 0.02f, openings)
            .Paint(Palette.Oak).Moulding(across, Rail, 0.025f, openings)
            .Paint(Palette.Paper).Slab(across, Cornice, 0.05f)
            .Paint(Finishes.Wainscot.Darker(0.13f));
        foreach (var groove in across.Every(0.25f).Select(board => board.First(0.012f)))
        {
            // A groove stops at the lowest sill it meets, or at the top of the panelling. Over a
            // window that starts at 0.6 it runs from 0.12 to 0.6; where a hole starts at 0, the
            // check below drops it.
            float top = openings.Where(hole => hole.Across.Overlaps(groove)).Select(hole => hole.Up.From).Append(Panelling.To).Min();
            if (top > Panelling.From) wall.Mesh.Face(groove, Panelling with { To = top }, Masonry.Coat);
        }

        wall.Mesh.Paint(Finishes.Wainscot).Pierced(across, Panelling, openings);
        return wall.Plastered(across, Rail.To, Finishes.Plaster, openings);
    }

    /// <summary>Bare blockwork with a safety stripe.</summary>
    public static Piece Rough(this Piece wall, Stretch across, params Opening[] openings)
    {
        var (dado, stripe, blocks) = (new Stretch(0, 1), new Stretch(1, 1.12f), Color.Hex(0xDAD8D0));
        wall.Mesh.Paint(blocks.Darker(0.1f));
        // Divides the wall above the stripe into six courses. Holes are picked for each course, so
        // an opening interrupts only the courses it overlaps.
        foreach (var (row, course) in new Stretch(stripe.To, CeilingHeight).Divide(6).Index())
        {
            var holes = openings.Where(hole => hole.Up.Overlaps(course)).Select(hole => hole.Across).ToList();
            foreach (var run in across.Without(holes)) wall.Mesh.Face(run, course.Last(0.015f), Masonry.Coat);
            // Upright joints sit at the block's start on even rows and at its middle on odd rows,
            // so they are staggered as in real blockwork.
            foreach (var joint in across.Every(0.7f).Select(block => Stretch.Around(row % 2 == 0 ? block.From : block.Middle, 0.015f)))
            {
                // A joint that touches a hole is left out whole, not cut short.
                if (!holes.Exists(joint.Overlaps)) wall.Mesh.Face(joint, course, Masonry.Coat);
            }
        }

        wall.Mesh.Paint(Palette.Slate.Lighter(0.25f)).Pierced(across, dado, openings)
            .Paint(Palette.Sunflower).Pierced(across, stripe, openings);
        return wall.Plastered(across, stripe.To, blocks, openings);
    }

    private static Piece Plastered(this Piece wall, Stretch across, float from, Color color, Opening[] openings)
    {
        var (underCeiling, shade) = (new Stretch(CeilingHeight - ShadeWidth, CeilingHeight), Color.Black.WithAlpha(0.2f));
        // Holes are cut only below the band under the ceiling. The darkening band takes no
        // openings, so they must end at least ShadeWidth below the ceiling or be partly covered.
        wall.Mesh.Paint(color).Pierced(across, new(from, underCeiling.From), openings).Fade(across, underCeiling, color, color.Darker(0.13f));
        // Doorways alone split the solid wall, so windows still block the way.
        foreach (var run in across.Without(openings.Where(hole => hole.IsDoorway).Select(hole => hole.Across)))
        {
            wall.Wall(new Plot(run, new(0, HalfWall)).Between(0, CeilingHeight));
            // A shadow on the floor, darkest at the wall and clear at ShadeWidth into the room. It
            // lies two coats up, above markings painted at one coat, and goes into the glass mesh
            // because it is see-through.
            wall.Glass.Wash(Vector3.UnitY, run, new(0, 2 * Masonry.Coat, 0), shade, new(0, 2 * Masonry.Coat, -ShadeWidth), Color.Clear);
        }

        return wall;
    }
}
