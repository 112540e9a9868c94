/*
 * Makes the mesh and the label material of one product. Build lays a skin over the pack's rings,
 * lets the pack add its extras, and only then measures the result and stretches it to the
 * product's size. AddSkin lays out the labels first, because the walls and the top need their
 * places on the sheet.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Stretches a skin over the rings of a product's pack, and puts its label on.</summary>
internal sealed class PackBuilder(ProductLook look)
{
    private const float SharpestSmoothBend = 0.7f;

    private readonly Pack pack = Packs.Of(look.shape);
    private readonly MeshBuilder mesh = new();
    private readonly PrintSheet sheet = new();

    private Ring[] Rings => pack.Rings;

    public (Mesh, Material) Build()
    {
        // Some produce has no rings and consists of its extras alone.
        if (Rings.Length > 0) AddSkin();
        pack.Extras?.Invoke(mesh, look);

        var unit = mesh.Build();
        // The bounds include the extras, so a handle that sticks out makes the body smaller. The
        // middle of the underside ends up at the origin. The unit mesh needs some extent along
        // each axis, as its size is divided by.
        var scale = look.size / unit.Bounds.Size;
        var foot = unit.Bounds.Center with { Y = unit.Bounds.Min.Y };
        return (new MeshBuilder().At(-foot * scale, Quaternion.Identity, scale, sized => sized.Add(unit)).Build(), sheet.Material);
    }

    private void AddSkin()
    {
        // A finish covers the stretch below its ring, so the label begins at the ring before the
        // first printed one: a Can is printed from 0.06 to 0.94. A pack with rings therefore needs
        // a printed one, and never as its first.
        var printed = (Bottom: Rings[Array.FindIndex(Rings, IsPrinted) - 1].Height, Top: Array.FindLast(Rings, IsPrinted).Height);
        float height = (printed.Top - printed.Bottom) * look.size.Y;
        var section = pack.Section;
        var top = Rings[^1];

        var labels = sheet.Lay(
            Label(look.size.X * section.Unrolled, height, section.Readable),
            Label(section.Side.Length > 0 ? look.size.Z : 0, height, section.Readable),
            Label(pack.Top == Finish.Print ? look.size.X * top.Width : 0, look.size.Z * top.Depth, section.Readable));

        // The section describes one half, and the second pass turns it about, so the back carries
        // the same labels as the front.
        foreach (float yaw in (float[])[0, 180])
        {
            mesh.At(Vector3.Zero, Rotations.Yaw(yaw), _ =>
            {
                AddWall(section.Front, labels[0], printed);
                AddWall(section.Side, labels[1], printed);
            });
        }

        AddEnd(Rings[0], -Vector3.UnitY, Rings[1].Finish, null);
        AddEnd(top, Vector3.UnitY, pack.Top ?? top.Finish, pack.Top == Finish.Print ? labels[2] : null);

        static bool IsPrinted(Ring ring) => ring.Finish == Finish.Print;
    }

    private PrintSheet.Panel Label(float width, float height, float readable) =>
        new(new Vector2(width, height), (canvas, size) => new PackLabel(look, canvas).Draw(size, readable));

    private void AddWall(CrossSection.Point[] wall, UvRect label, (float Bottom, float Top) printed)
    {
        for (int ring = 1; ring < Rings.Length; ring++)
        {
            var finish = Rings[ring].Finish;
            mesh.Paint(finish == Finish.Print ? Color.White : ColorOf(finish), pack.Gloss);
            for (int i = 1; i < wall.Length; i++)
                mesh.Quad(Corner(ring - 1, wall[i - 1]), Corner(ring - 1, wall[i]), Corner(ring, wall[i]), Corner(ring, wall[i - 1]));

            int Corner(int level, CrossSection.Point point)
            {
                var rise = Rise(ring, point);
                // At the outermost rings the clamp makes a stretch its own neighbour. On curved
                // walls, stretches that bend by less than about 45 degrees share a normal and look
                // smooth; a sharper bend, such as the edge of a Can's lid, stays crisp.
                var neighbour = Rise(Math.Clamp(level == ring ? ring + 1 : ring - 1, 1, Rings.Length - 1), point);
                if (wall.Length > 2 && Vector3.Dot(rise, neighbour) > SharpestSmoothBend) rise += neighbour;

                // The direction along the outline. Width and Depth scale it so that the normals of
                // a flattened ring turn towards its broad side.
                var around = new Vector3(point.Outward.Z * Rings[level].Width, 0, -point.Outward.X * Rings[level].Depth);
                float down = (printed.Top - Rings[level].Height) / (printed.Top - printed.Bottom);
                return mesh.Corner(Rings[level].At(point), Vector3.Cross(around, rise), finish == Finish.Print ? label.At(point.Across, down) : null);
            }
        }
    }

    private Vector3 Rise(int ring, CrossSection.Point point) => (Rings[ring].At(point) - Rings[ring - 1].At(point)).Normalized();

    private void AddEnd(Ring ring, Vector3 normal, Finish finish, UvRect? label)
    {
        mesh.Paint(label is null ? ColorOf(finish) : Color.White, pack.Gloss);
        // The half outline and its mirror image through the centre make the full one, which is
        // filled as a fan from its first corner. A Square gives 4 corners and 2 triangles, a Round
        // 10 and 8.
        var half = pack.Section.HalfOutline;
        int[] corners =
        [
            .. half.Concat(half.Select(point => point with { X = -point.X, Z = -point.Z }))
                .Select(point => mesh.Corner(ring.At(point), normal, label?.At((1 - point.X) / 2, (1 + point.Z) / 2))),
        ];
        for (int i = 2; i < corners.Length; i++) mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>
    /// Print lands here too, when an end without a label adjoins a printed stretch, and takes the
    /// body colour like Bare.
    /// </summary>
    private Color ColorOf(Finish finish) => finish switch
    {
        Finish.Accent => look.accent,
        Finish.Metal => Palette.Steel.Lighter(0.3f),
        Finish.White => Palette.Paper,
        _ => look.body,
    };
}
