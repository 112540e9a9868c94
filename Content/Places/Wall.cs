/*
 * Builds straight inner walls with doors and windows, and free-standing pillars. AlongX and AlongZ
 * turn world coordinates into a length and a place, and Build makes the wall around its own
 * middle, along local X. Around cuts it into solid rectangles; each gets a collider and, through
 * Decorate, paint on both faces, all gathered in one mesh. Openings must be given from left to
 * right, without overlap and within the wall, because Around walks them once in that order.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>A gap in a wall, by the distance of its middle from the wall's middle.</summary>
internal readonly record struct Opening(float Middle, float Width, float Sill, float Head)
{
    public float Left => Middle - Width / 2;
    public float Right => Middle + Width / 2;

    /// <summary>
    /// A sill of 0 marks a door: Build leaves its gap free to walk through, while a window's gap
    /// gets a collider.
    /// </summary>
    public static Opening Door(float middle, float width = Doors.SingleWidth) => new(middle, width, 0, Doors.Height);

    public static Opening Window(float middle, float width) => new(middle, width, 0.7f, 2.6f);
}

/// <summary>Inner walls: plaster over a painted wainscot. They stop walkers, boxes and the player's focus.</summary>
internal static class Wall
{
    public const float Thickness = 0.2f;

    private const float Wainscot = 1;
    private static readonly Color Plaster = Color.Hex(0xF6ECD9);

    /// <summary>
    /// Openings count from the wall's middle, not from the world's origin: from 2 to 8, an opening
    /// at 1 lies at x = 6.
    /// </summary>
    public static Node AlongX(float left, float right, float z, params Opening[] openings) => Build(right - left, openings).Placed((left + right) / 2, z);

    /// <summary>Its openings are measured towards +Z.</summary>
    public static Node AlongZ(float x, float front, float back, params Opening[] openings) => Build(back - front, openings).Placed(x, (front + back) / 2, -90);

    /// <summary>
    /// The painted sleeve stands 0.015 proud of the plaster, so their faces don't share a plane.
    /// </summary>
    public static Node Pillar(float x, float z) => Solid(new(-0.2f, 0, -0.2f), new(0.2f, CeilingHeight, 0.2f)).Placed(x, z)
        .With(new ContactShadow(new Vector2(0.4f)))
        .With(new MeshRenderer(new MeshBuilder()
            .Paint(Plaster).Span(new(-0.2f, 0, -0.2f), new(0.2f, CeilingHeight, 0.2f), 0.02f)
            .Paint(Palette.Teal).Span(new(-0.215f, 0, -0.215f), new(0.215f, Wainscot + 0.04f, 0.215f), 0.02f).Build()));

    /// <summary>
    /// Adds no mesh, so it can also close a gap that should stay see-through.
    /// </summary>
    public static Node Solid(Vector3 from, Vector3 to) => new("Wall") { ColliderSpanning(from, to), new InteractionBlocker() };

    /// <summary>The solid rectangles of a wall: between its openings, and below and above them.</summary>
    public static IEnumerable<(float Left, float Right, float Bottom, float Top)> Around(float length, float height, Opening[] openings)
    {
        // The left edge of the next full-height piece. A window of width 2 in the middle of a wall
        // of length 6 gives -3 to -1 at full height, -1 to 1 below 0.7, -1 to 1 above 2.6, then 1
        // to 3 at full height.
        float left = -length / 2;
        foreach (var opening in openings)
        {
            yield return (left, opening.Left, 0, height);
            if (opening.Sill > 0) yield return (opening.Left, opening.Right, 0, opening.Sill);
            yield return (opening.Left, opening.Right, opening.Head, height);
            left = opening.Right;
        }

        yield return (left, length / 2, 0, height);
    }

    private static Node Build(float length, Opening[] openings)
    {
        const float Half = Thickness / 2;
        var (wall, mesh) = (new Node("Wall"), new MeshBuilder());
        foreach (var (left, right, bottom, top) in Around(length, CeilingHeight, openings))
        {
            wall.Add(Solid(new(left, bottom, -Half), new(right, top, Half)));
            // Only pieces that start at the floor cast a shade on it.
            if (bottom == 0) wall.Add(new Node("Shade", new Vector3((left + right) / 2, 0, 0)) { new ContactShadow(new Vector2(right - left - 0.2f, 0.26f)) });
            // Decorate paints the +Z face only; the scale of -1 mirrors the same work onto the
            // other face.
            foreach (float side in (float[])[1, -1]) mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, side), face => Decorate(face, left, right, bottom, top));
        }

        // Closes the window gaps, which Around leaves out.
        foreach (var window in openings.Where(opening => opening.Sill > 0))
            wall.Add(Solid(new(window.Left, window.Sill, -Half), new(window.Right, window.Head, Half)));
        foreach (var (middle, width, sill, head) in openings)
        {
            // The frame reaches this far below the sill. At a door, 0.075 sinks the 0.07 bottom
            // bar just under the floor, so there is no threshold. A window's frame runs from 0.65
            // to 2.65.
            float drop = sill > 0 ? 0.05f : 0.075f;
            mesh.Paint(Palette.DeepTeal, 0.3f).Frame(new(middle, (sill - drop + head + 0.05f) / 2, 0), new(width + 0.1f, head - sill + 0.05f + drop), 0.07f, 0.44f);
        }

        return wall.With(new MeshRenderer(mesh.Build()));
    }

    private static void Decorate(MeshBuilder mesh, float left, float right, float bottom, float top)
    {
        const float Face = Thickness / 2, Cornice = CeilingHeight - 0.55f;
        void Band(float from, float to, Color below, Color above)
        {
            // Clips the band to the piece and skips it when nothing is left, so the piece above a
            // window at 2.6 gets no wainscot.
            if (Math.Min(to, top) > Math.Max(from, bottom)) mesh.Shaded(left, right, Math.Max(from, bottom), Math.Min(to, top), Face, below, above);
        }

        Band(0, Wainscot, Palette.Mint.Darker(0.22f), Palette.Mint);
        Band(Wainscot, Cornice, Plaster, Plaster);
        Band(Cornice, CeilingHeight, Plaster, Plaster.Darker(0.16f));
        if (bottom > 0) return;
        mesh.Paint(Palette.DeepTeal).Span(new(left, 0, Face), new(right, 0.11f, Face + 0.015f));
        // A piece that ends below the wainscot's top, such as the one under a window at 0.7, gets
        // no rail.
        if (top > Wainscot) mesh.Paint(Palette.Teal, 0.3f).Span(new(left, Wainscot - 0.03f, Face), new(right, Wainscot + 0.03f, Face + 0.02f));
    }
}
