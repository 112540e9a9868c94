/*
 * Adds the details of house fronts, and the greenery, as extension methods. Those on Piece can
 * also add glow, lights or obstacles, while those on MeshBuilder only draw and return the builder
 * for chaining. Planter and WindowBox fill their boxes through Flowers, which makes each clump
 * with Bush. Variation comes from Masonry.Luck, fed with positions. The methods leave the builder
 * with another paint than they found, so a caller has to set its own colour before it draws on.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The parts that every front is made of.</summary>
internal static class Trimmings
{
    private static readonly Color[] Blossoms = [Palette.Coral, Palette.Sunflower, Palette.Paper, Color.Hex(0xE98BB0)];

    extension(Piece front)
    {
        /// <summary>A window that can't be seen through, laid on the wall.</summary>
        public void Window(Opening window, bool isLit)
        {
            var (across, up) = window;
            front.Mesh.Paint(Palette.Paper).Slab(across.Inset(-0.14f), new(up.From - 0.14f, up.From - 0.06f), 0.1f);
            // Columns aim for a third of the width but no less than 0.55, so a wide shop window
            // gets broad panes instead of many narrow ones.
            foreach (var column in across.Every(Math.Max(0.55f, across.Length / 3)))
            {
                foreach (var row in up.Every(Math.Max(0.75f, across.Length / 2)))
                {
                    var (x, y) = (column.Inset(0.025f), row.Inset(0.025f));
                    // The height is measured over the whole window, not over the pane, so the
                    // reflection runs on from row to row. Halfway up it is an even mix.
                    Color Reflection(float height) => Color.Lerp(Finishes.DarkPane, Finishes.SkyInPane, (height - up.From) / up.Length);
                    front.Mesh.Fade(x, y, Reflection(y.From), Reflection(y.To), 0.035f);
                    if (isLit) front.Shine.Fade(x, y, Color.Hex(0xE0923A), Color.Hex(0xB87428), 0.045f);
                }
            }

            // The frame is 0.025 out, behind the panes at 0.035 and the glow at 0.045. It shows as
            // glazing bars through the gaps that the inset panes leave.
            front.Mesh.Paint(Palette.Paper).Face(across.Inset(-0.06f), up.Inset(-0.06f), 0.025f);
        }

        public void WallLamp(Vector3 at)
        {
            var bulb = at - Vector3.UnitZ * 0.16f;
            front.Mesh.Paint(Finishes.Iron).Box(at + new Vector3(0, 0.14f, -0.12f), new(0.22f, 0.05f, 0.26f))
                .Paint(Finishes.Lamplight.Lighter(0.6f), glow: 1)
                .Cylinder(bulb - Vector3.UnitY * 0.1f, 0.05f, 0.22f, sides: 6, topRadius: 0.09f);
            front.Shine.Halo(at - Vector3.UnitZ * 0.05f, -Vector3.UnitZ, 0.7f, Finishes.Lamplight.WithAlpha(0.55f));
            // The light hangs 0.7 out, well ahead of the bulb at 0.16, so that it can fall on the
            // wall around the lamp.
            front.NightLamp(at - Vector3.UnitZ * 0.7f, 2.8f, new Color(0.5f, 0.4f, 0.24f));
        }

        public void Planter(Plot plot)
        {
            const float Height = 0.42f;
            front.Mesh.Paint(Palette.Oak).Block(plot.Inset(0.02f).Between(0, Height - 0.05f))
                .Paint(Palette.Walnut).Block(plot.Between(Height - 0.05f, Height), bevel: 0.01f).Flowers(plot, Height);
            // The obstacle is 0.84 high, twice the box, which takes in the flowers as well.
            front.Obstacle(plot.Between(0, 2 * Height));
        }
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Awning(Stretch across, float top, Color color)
        {
            const float Reach = 0.95f, Drop = 0.36f, Valance = 0.13f;
            // This is at right angles to the cloth, which falls along (0, -0.36, -0.95): 0.95 *
            // -0.36 and -0.36 * -0.95 add up to 0.
            var slope = Vector3.Normalize(new(0, Reach, -Drop));
            // The count is odd, so both ends get the main colour: a length of 3.1 gives 4 * 2 + 1
            // = 9 stripes.
            var stripes = across.Divide((int)(across.Length / 0.7f) * 2 + 1);
            foreach (var (i, (left, right)) in stripes.Index())
            {
                Vector3 Hem(float x, float below = 0) => new(x, top - Drop - below, -Reach);
                Vector3[] cloth = [new(left, top, 0), new(right, top, 0), Hem(right), Hem(left)];
                Vector3[] scallop =
                    [Hem(left), Hem(right), Hem(right, Valance * 0.6f), Hem(right - 0.09f, Valance), Hem(left + 0.09f, Valance),
                        Hem(left, Valance * 0.6f)];
                // Cloth and scallop are each drawn twice with opposite normals, so that they can
                // be seen from below and behind too.
                mesh.Paint(i % 2 == 0 ? color : Palette.Paper, glow: 0.15f)
                    .Polygon(slope, cloth).Polygon(-slope, cloth).Polygon(-Vector3.UnitZ, scallop).Polygon(Vector3.UnitZ, scallop);
            }

            foreach (float end in (float[])[across.From + 0.03f, across.To - 0.03f])
                mesh.Paint(Finishes.Iron).Rod(new(end, top - Drop - 0.02f, 0), new(end, top - Drop - 0.02f, -Reach + 0.02f),
                    0.012f, sides: 4);
            return mesh;
        }

        public MeshBuilder WindowBox(Opening window)
        {
            // Window's sill has its underside 0.14 below the opening, so the box hangs directly
            // beneath it. The negative Z puts it in front of the wall.
            var (box, rim) = (new Plot(window.Across, new(-0.3f, -0.04f)), window.Up.From - 0.14f);
            return mesh.Paint(Palette.Walnut).Block(box.Between(rim - 0.2f, rim)).Flowers(box, rim);
        }

        /// <summary>A scatter of odd bricks, which is enough to read as a brick wall.</summary>
        public MeshBuilder Brickwork(Stretch across, Stretch up, Color wall)
        {
            foreach (var (row, course) in up.Every(0.16f).Index())
            {
                // Every other row starts 0.2 further in, half a brick, so that the upright joints
                // don't line up.
                foreach (var brick in across.Inset(row % 2 == 0 ? 0.05f : 0.25f).Every(0.4f))
                {
                    float luck = Masonry.Luck(brick.From, course.From);
                    // Luck under 0.09 gives a darker brick and from there to 0.16 a lighter one.
                    // The rest is left to the plain wall, which the caller has to draw.
                    if (luck < 0.16f)
                        mesh.Paint(luck < 0.09f ? wall.Darker(0.1f) : wall.Lighter(0.12f))
                            .Face(brick.Inset(0.02f), course.Inset(0.015f), 0.008f);
                }
            }

            return mesh;
        }

        /// <summary>A faceted ball of leaves.</summary>
        public MeshBuilder Bush(Vector3 center, float radius, Color color, int sides = 6, int rings = 4)
        {
            Vector3 Point(int ring, int side)
            {
                // The remainder joins the last side to the first, and half a step for each ring
                // staggers the corners.
                float around = (side % sides + ring / 2f) / sides * 360;
                // At both poles the side is left out of the luck, so that all sides meet in one
                // point. Neighbouring facets ask for the same corner again, and gaps would open if
                // Luck answered differently for equal arguments.
                float bulge = 0.9f + 0.2f * Masonry.Luck(center.X + ring, center.Z + (ring % rings == 0 ? 0 : side % sides));
                return center + Rotations.Euler(180f * ring / rings - 90, around, 0).Rotate(Vector3.UnitZ) * radius * bulge;
            }

            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                // The direction from the centre serves both as the normal and for the shade:
                // facets that look up turn paler by up to 0.3, those that look down darker by up
                // to 0.2.
                var outward = ((a + b + c) / 3 - center).Normalized();
                var shade = outward.Y > 0 ? Color.Lerp(color, Color.Hex(0xD5E37A), outward.Y * 0.3f) : color.Darker(-outward.Y * 0.2f);
                mesh.Paint(shade.Darker(Masonry.Luck(a.X + b.Y, c.Z) * 0.08f)).Polygon(outward, a, b, c);
            }

            for (int ring = 0; ring < rings; ring++)
            {
                for (int side = 0; side < sides; side++)
                {
                    // At a pole two corners of one facet fall together, so the first ring skips
                    // this one and the last ring skips the next. Six sides and four rings thus
                    // give 6 * 2 * 3 = 36 facets.
                    if (ring > 0) Facet(Point(ring, side), Point(ring, side + 1), Point(ring + 1, side));
                    if (ring < rings - 1) Facet(Point(ring, side + 1), Point(ring + 1, side + 1), Point(ring + 1, side));
                }
            }

            return mesh;
        }

        public MeshBuilder Flowers(Plot bed, float height)
        {
            // A window box 0.26 deep gives a radius of 0.135 and clumps about 0.22 apart. That is
            // less than their width of 0.27, so they grow into each other.
            float radius = Math.Min(bed.X.Length, bed.Z.Length) * 0.52f;
            foreach (var clump in bed.Every(1.6f * radius, 1.6f * radius).Select(place => place.Middle with { Y = height + radius * 0.3f }))
            {
                mesh.Bush(clump, radius, Finishes.Foliage, sides: 5, rings: 3);
                float luck = Masonry.Luck(clump.X, clump.Z);
                mesh.Paint(Blossoms[(int)(luck * 100) % Blossoms.Length]);
                for (int i = 0; i < 4; i++)
                {
                    // Each flower tilts 15 degrees more than the last and turns 137 further round,
                    // so the four don't line up. At 0.9 of the radius they sit about where the
                    // leaves end.
                    var stem = Rotations.Euler(-25 - 15 * i, luck * 360 + 137 * i, 0).Rotate(Vector3.UnitZ) * radius * 0.9f;
                    mesh.Lathe(clump + stem, [new(0, -0.03f), new(0.045f, 0.015f), new(0, 0.04f)], sides: 4);
                }
            }

            return mesh;
        }
    }
}
