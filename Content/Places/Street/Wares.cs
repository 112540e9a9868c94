/*
 * Draws flat shop-window goods into the caller's MeshBuilder. Each public method cuts the sill
 * into places with Every, numbers them and adds one item per place, though Books leaves some
 * places empty. The private helpers at the end set a glowing colour or add one polygon that faces
 * -Z. A paint stays in force until the next one, so the order within a chain decides the colours.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>What the neighbours show in their windows. Each is a flat picture that stands on Y = 0, along the given length of sill.</summary>
internal static class Wares
{
    private const float Glow = 0.5f;
    private const float Overlay = 0.004f;

    private static readonly Color[] Colors = [Palette.Coral, Palette.Cream, Palette.Sunflower, Palette.Mint, Color.Hex(0xE98BB0)];

    public static void Books(MeshBuilder mesh, Stretch sill)
    {
        // Books are numbered before the filter, so places 5 and 6 of each seven stay empty but
        // still count: the second group starts at index 7, which is colour 2.
        foreach (var (i, place) in sill.Every(0.2f).Index().Where(book => book.Index % 7 < 5))
            mesh.Tinted(i).Face(place.Inset(0.015f), new(0, 0.36f + 0.2f * Masonry.Luck(place.From, 0)));
    }

    public static void Cakes(MeshBuilder mesh, Stretch sill)
    {
        foreach (var (i, at) in sill.Every(0.75f).Select(place => place.Middle).Index())
        {
            // The bands meet edge to edge and don't cover one another: foot to 0.16, plate to
            // 0.19, cake to 0.34, icing to 0.4, upper cake to 0.52. Doubling the index takes the
            // colours in the order 0, 2, 4, 1, 3.
            mesh.Paint(Palette.Paper, glow: Glow).Face(Stretch.Around(at, 0.06f), new(0, 0.16f)).Face(Stretch.Around(at, 0.56f), new(0.16f, 0.19f))
                .Face(Stretch.Around(at, 0.44f), new(0.34f, 0.4f))
                .Tinted(2 * i).Face(Stretch.Around(at, 0.44f), new(0.19f, 0.34f)).Face(Stretch.Around(at, 0.26f), new(0.4f, 0.52f))
                .Paint(Palette.Coral, glow: Glow).Spot(new(at, 0.56f, 0), 0.045f);
        }
    }

    public static void Flowers(MeshBuilder mesh, Stretch sill)
    {
        foreach (var (i, at) in sill.Every(0.55f).Select(place => place.Middle).Index())
        {
            float top = 0.62f + i % 2 * 0.2f;
            mesh.Paint(Palette.Brick.Lighter(0.2f), glow: Glow).Flared(at, new(0, 0.24f), 0.16f, 0.24f)
                .Paint(Palette.Leaf, glow: Glow).Flared(at, new(0.24f, top), 0.1f, 0.34f).Tinted(i);
            // The blooms take the colour that Tinted set last above. Overlay brings them forward
            // to -Z, or they would share a plane with the leaves and flicker.
            foreach (int side in (int[])[-1, 0, 1]) mesh.Spot(new(at + side * 0.15f, top + (side == 0 ? 0.08f : 0), -Overlay), 0.085f);
        }
    }

    public static void Bicycles(MeshBuilder mesh, Stretch sill)
    {
        // Also the height of both hubs, so that the wheels stand on the sill. A bicycle reaches
        // 0.76 to each side of its middle, which fits a place of 1.9.
        const float Wheel = 0.3f;
        const int Spokes = 10;
        Vector2 rear = new(-0.46f, Wheel), front = new(0.46f, Wheel), crank = new(-0.06f, Wheel), saddle = new(-0.22f, 0.76f), stem = new(0.33f, 0.8f);
        (Vector2 From, Vector2 To)[] tubes = [(rear, crank), (rear, saddle), (crank, saddle), (crank, stem), (saddle, stem), (front, stem)];
        // Spoke 10 is a full turn and lands on spoke 0, which closes the rim.
        Vector2 OnRim(int spoke) => Wheel * new Vector2(MathF.Cos(MathF.Tau * spoke / Spokes), MathF.Sin(MathF.Tau * spoke / Spokes));

        foreach (var (i, place) in sill.Every(1.9f).Index())
        {
            mesh.At(Vector3.UnitX * place.Middle, bicycle => bicycle.Paint(Palette.Cream, glow: Glow)
                .Each([rear, front], (_, hub) => bicycle.Each(Enumerable.Range(0, Spokes), (tyre, spoke) =>
                    tyre.Line(hub + OnRim(spoke), hub + OnRim(spoke + 1))))
                .Face(Stretch.Around(saddle.X, 0.22f), new(saddle.Y, saddle.Y + 0.07f)).Line(stem, stem + new Vector2(-0.12f, 0.14f))
                .Tinted(2 * i).At(Vector3.UnitZ * -Overlay, frame => frame.Each(tubes, (_, tube) => frame.Line(tube.From, tube.To))));
        }
    }

    extension(MeshBuilder mesh)
    {
        // The index may run past the last colour, but must not be negative.
        private MeshBuilder Tinted(int index) => mesh.Paint(Colors[index % Colors.Length], glow: Glow);

        private MeshBuilder Spot(Vector3 center, float radius) => mesh.Polygon(-Vector3.UnitZ,
            [.. Enumerable.Range(0, 6).Select(corner => center + Rotations.Euler(0, 0, 60 * corner).Rotate(Vector3.UnitY) * radius)]);

        private MeshBuilder Flared(float at, Stretch up, float foot, float head) => mesh.Polygon(-Vector3.UnitZ,
            new(at - foot / 2, up.From, 0), new(at + foot / 2, up.From, 0), new(at + head / 2, up.To, 0), new(at - head / 2, up.To, 0));

        private MeshBuilder Line(Vector2 from, Vector2 to)
        {
            // The line's direction turned by a quarter, so the line is 0.044 wide. Its two ends
            // must differ, as a zero vector normalizes to NaN.
            var aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * 0.022f;
            return mesh.Polygon(-Vector3.UnitZ, new(from - aside, 0), new(from + aside, 0), new(to + aside, 0), new(to - aside, 0));
        }
    }
}
