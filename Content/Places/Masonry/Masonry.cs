namespace Quorvane.Tallycart.Content;

/// <summary>
/// The shapes of buildings. A wall is drawn as its viewer sees it: X runs to the right, the face lies at Z = 0 and looks along -Z,
/// and what stands proud of it comes towards the viewer.
/// </summary>
internal static class Masonry
{
    /// <summary>How far paint lies above its ground: enough not to flicker, and under the contact shadows.</summary>
    public const float Coat = 0.002f;

    extension(Bounds area)
    {
        public Stretch X => new(area.Min.X, area.Max.X);
        public Stretch Z => new(area.Min.Z, area.Max.Z);
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Face(Stretch across, Stretch up, float proud = 0, UvRect? uv = null) =>
            mesh.Panel(new(across.Middle, up.Middle, -proud), -Vector3.UnitZ, new(across.Length, up.Length), uv);

        /// <summary>A face with holes in it.</summary>
        public MeshBuilder Pierced(Stretch across, Stretch up, IEnumerable<Opening> openings)
        {
            var holes = openings.Where(opening => opening.Up.Overlaps(up)).ToList();
            foreach (var pier in across.Without(holes.Select(hole => hole.Across))) mesh.Face(pier, up);
            foreach (var hole in holes)
            {
                if (hole.Up.From > up.From) mesh.Face(hole.Across, up with { To = hole.Up.From });
                if (hole.Up.To < up.To) mesh.Face(hole.Across, up with { From = hole.Up.To });
            }

            return mesh;
        }

        /// <summary>A face that blends from one colour at its foot to another at its head.</summary>
        public MeshBuilder Fade(Stretch across, Stretch up, Color foot, Color head, float proud = 0) =>
            mesh.Wash(-Vector3.UnitZ, across, new(0, up.From, -proud), foot, new(0, up.To, -proud), head);

        /// <summary>A strip along X that blends between the colours of its two edges.</summary>
        public MeshBuilder Wash(Vector3 normal, Stretch across, Vector3 edge, Color color, Vector3 otherEdge, Color otherColor)
        {
            int Corner(Vector3 on, float x, Color paint) => mesh.Paint(paint).Corner(on with { X = x }, normal);
            mesh.Quad(Corner(edge, across.From, color), Corner(edge, across.To, color),
                Corner(otherEdge, across.To, otherColor), Corner(otherEdge, across.From, otherColor));
            return mesh;
        }

        public MeshBuilder Slab(Stretch across, Stretch up, float proud, float sunk = 0, float bevel = 0) =>
            mesh.Span(new(across.From, up.From, -proud), new(across.To, up.To, sunk), bevel);

        /// <summary>A moulding along a wall, broken by the openings that it meets.</summary>
        public MeshBuilder Moulding(Stretch across, Stretch up, float proud, IEnumerable<Opening> openings)
        {
            foreach (var run in across.Without(openings.Where(hole => hole.Up.Overlaps(up)).Select(hole => hole.Across)))
                mesh.Slab(run, up, proud);
            return mesh;
        }

        /// <summary>Jambs, head and sill, half in the opening and half on the wall around it.</summary>
        public MeshBuilder Casing(Opening opening, float width, float proud, float sunk = 0)
        {
            var (across, up) = opening;
            var jambs = new Stretch(opening.IsDoorway ? 0 : up.From - width / 2, up.To + width / 2);
            mesh.Slab(Stretch.Around(across.From, width), jambs, proud, sunk).Slab(Stretch.Around(across.To, width), jambs, proud, sunk);
            mesh.Slab(across.Inset(width / 2), jambs.Last(width), proud, sunk);
            return opening.IsDoorway ? mesh : mesh.Slab(across.Inset(width / 2), jambs.First(width), proud, sunk);
        }

        public MeshBuilder Flat(Plot plot, float height = 0) => mesh.Panel(plot.Middle with { Y = height }, Vector3.UnitY, plot.Size);

        public MeshBuilder Soffit(Plot plot, float height) => mesh.Panel(plot.Middle with { Y = height }, -Vector3.UnitY, plot.Size);

        public MeshBuilder Block(Bounds bounds, float bevel = 0) => mesh.Box(bounds.Center, bounds.Size, bevel);

        /// <summary>Tiles or slabs, each in its own colour, with the joints between them.</summary>
        public MeshBuilder Tiles(Plot plot, float size, Func<Plot, Color> colorOf, Color joint, float jointWidth)
        {
            mesh.Paint(joint);
            foreach (var column in plot.X.Every(size)) mesh.Flat(plot with { X = column.First(jointWidth) }, Coat / 2);
            foreach (var row in plot.Z.Every(size)) mesh.Flat(plot with { Z = row.First(jointWidth) }, Coat / 2);
            foreach (var tile in plot.Every(size, size)) mesh.Paint(colorOf(tile)).Flat(tile);
            return mesh;
        }

        /// <summary>A round glow that fades to nothing at its rim.</summary>
        public MeshBuilder Halo(Vector3 center, Vector3 normal, float radius, Color color)
        {
            const int Spokes = 12;
            var facing = Rotations.Look(normal);
            int middle = mesh.Paint(color).Corner(center, normal);
            for (int i = 0; i <= Spokes; i++)
            {
                var spoke = (facing * Rotations.Euler(0, 0, 360f * i / Spokes)).Rotate(Vector3.UnitX) * radius;
                int inner = mesh.Paint(color.WithAlpha(color.A / 4)).Corner(center + spoke * 0.45f, normal);
                mesh.Paint(color.WithAlpha(0)).Corner(center + spoke, normal);
                if (i == 0) continue;
                mesh.Triangle(middle, inner - 2, inner);
                mesh.Quad(inner - 2, inner - 1, inner + 1, inner);
            }

            return mesh;
        }
    }

    /// <summary>From 0 to 1, and always the same for a place. Scenery must not use up the game's random numbers.</summary>
    public static float Luck(float x, float y)
    {
        double wave = Math.Sin(x * 12.9898 + y * 78.233) * 43758.5453;
        return (float)(wave - Math.Floor(wave));
    }

    public static Color Weathered(this Color color, Plot tile, float most) => color.Darker(Luck(tile.X.Middle, tile.Z.Middle) * most);
}
