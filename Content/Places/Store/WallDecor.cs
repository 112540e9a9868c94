/*
 * Adds decorations to a wall Piece through extension methods that draw into it and return the same
 * Piece, so calls can be chained until the caller builds it. Positions along the wall are in the
 * Piece's own X, and the room lies towards negative Z. Most shapes go straight into the shared
 * mesh; posters and clock hands get nodes of their own, because a poster needs its own material
 * and the hands must turn. PaintPoster draws the poster pictures, whose materials are kept in a
 * static cache.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>What hangs on the store's walls. Posters have no words, so that they suit every language.</summary>
internal static class WallDecor
{
    private const int Rays = 10;

    /// <summary>
    /// Keyed by motif and ground colour, so posters that match in both share one material. Changing
    /// that material would change them all, and entries are not removed.
    /// </summary>
    private static readonly Dictionary<(string, Color), Material> prints = [];
    private static readonly Stretch PosterHeight = new(1.3f, 2.25f);

    extension(Piece wall)
    {
        public Piece Poster(float at, string motif, Color ground)
        {
            var across = Stretch.Around(at, 0.7f);
            // A canvas of 210 by 285 on a sheet 0.7 by 0.95 gives 300 pixels per unit both ways,
            // so the motif is not stretched. Change size and canvas together.
            if (!prints.TryGetValue((motif, ground), out var print))
                print = prints[(motif, ground)] =
                    new Material { Texture = new Texture(210, 285, canvas => PaintPoster(canvas, motif, ground)) };

            wall.Mesh.Paint(Palette.Walnut).Casing(new Opening(across, PosterHeight), 0.04f, 0.025f);
            wall.Add(new Node("Poster") { new MeshRenderer(new MeshBuilder().Face(across, PosterHeight, 0.012f, UvRect.Whole).Build(), print) });
            return wall;
        }

        public Piece Department(float at, LocalizedString name, Color board)
        {
            wall.Sign(name, Stretch.Around(at, 2.3f), Walls.SignHeight, board);
            return wall;
        }

        /// <summary>A string of little flags, sagging between its hooks.</summary>
        public Piece Bunting(Stretch across)
        {
            const float Hook = 3.02f, Sag = 0.16f, Proud = 0.02f;
            Color[] colors = [Palette.Coral, Palette.Sunflower, Palette.Teal, Palette.Paper, Palette.Sky];
            foreach (var swag in across.Every(2.4f))
            {
                // The sine is 0 at both hooks and 1 halfway, so the string hangs from 3.02 at the
                // ends to 2.86 in the middle.
                Vector3 OnString(float x) => new(x, Hook - Sag * MathF.Sin(MathF.PI * (x - swag.From) / swag.Length), -Proud);
                // Ten flags to a swag run through the five colours twice. The upper corners of a
                // flag lie on the curve, and its tip is 0.22 below the curve at its middle.
                foreach (var (i, flag) in swag.Divide(2 * colors.Length).Index())
                {
                    wall.Mesh.Paint(colors[i % colors.Length])
                        .Polygon(-Vector3.UnitZ, OnString(flag.From), OnString(flag.To), OnString(flag.Middle) - Vector3.UnitY * 0.22f);
                }
            }

            return wall;
        }

        public Piece Clock(float at, float height)
        {
            const float Radius = 0.24f;
            var center = new Vector3(at, height, 0);
            // The paler disc is 0.03 smaller and stands 0.005 further out, which leaves a coral
            // rim. The ink set at the end of this chain colours the hour marks below.
            wall.Mesh.Paint(Palette.Coral).Rod(center, center with { Z = -0.04f }, Radius, sides: 24)
                .Paint(Palette.Paper).Rod(center, center with { Z = -0.045f }, Radius - 0.03f, sides: 24).Paint(Palette.Ink);
            // Twelve steps of 30 degrees about the centre. The marks end at 0.195, inside the pale
            // disc's radius of 0.21, and lie at 0.048, between the disc and the hands.
            for (int hour = 0; hour < 12; hour++)
                wall.Mesh.At(center, Rotations.Euler(0, 0, 30 * hour), dial =>
                    dial.Face(Stretch.Around(0, 0.012f), new(0.165f, 0.195f), 0.048f));

            // A hand's node sits at the clock's centre and its mesh is drawn from there, so
            // turning the node swings it about the right point. It starts upright, with a tail of
            // 0.03 behind the pivot.
            Node Hand(float length, float width) => wall.Add(new Node("Hand", center)
            {
                new MeshRenderer(new MeshBuilder().Paint(Palette.Ink).Face(Stretch.Around(0, width), new(-0.03f, length), 0.052f).Build()),
            });
            wall.Add(new Node("Clockwork") { new WallClock { hourHand = Hand(0.11f, 0.024f), minuteHand = Hand(0.17f, 0.014f) } });
            return wall;
        }

        public Piece Extinguisher(float at)
        {
            var (foot, red) = (new Vector3(at, 1.2f, -0.08f), Color.Hex(0xD8352B));
            // The profile is pairs of radius and height above the foot, starting and ending at
            // radius 0 so that the body is closed. With the foot 0.08 from the wall and a radius
            // of 0.075, it just clears the wall. The paper band is 0.002 wider than the body, or
            // it would be hidden.
            wall.Mesh.Paint(red, gloss: 0.7f).Lathe(foot, [new(0, 0), new(0.075f, 0), new(0.075f, 0.36f), new(0.05f, 0.42f), new(0, 0.44f)], sides: 10)
                .Paint(Palette.Paper).Cylinder(foot + Vector3.UnitY * 0.14f, 0.077f, 0.12f, sides: 10)
                .Paint(Palette.Ink).Box(foot + new Vector3(0.02f, 0.46f, 0), new(0.12f, 0.05f, 0.03f))
                .Rod(foot + new Vector3(-0.04f, 0.46f, 0), foot + new Vector3(-0.11f, 0.16f, 0), 0.012f, sides: 5);
            return wall;
        }

        /// <summary>A cork board with notes, under a shelf of files.</summary>
        public Piece OfficeWall(Stretch across)
        {
            const float Shelf = 2.12f;
            var board = new Opening(across, new(1.38f, 1.98f));
            Color[] colors = [Palette.Paper, Palette.Sunflower, Palette.Mint, Palette.Coral, Palette.Sky];
            wall.Mesh.Paint(Palette.Cardboard).Face(board.Across, board.Up, 0.01f).Paint(Palette.Walnut).Casing(board, 0.04f, 0.025f)
                .Paint(Palette.Oak).Slab(across, new(Shelf - 0.035f, Shelf), 0.2f, bevel: 0.008f);
            foreach (var (i, place) in across.Inset(0.08f).Divide(colors.Length).Index())
            {
                // The tilt is this number times 20 degrees, so a luck of 0.7 gives 4. Even notes
                // hang 0.09 below the board's middle and odd ones 0.09 above, which keeps them
                // within its height.
                float luck = Masonry.Luck(i, 1) - 0.5f;
                wall.Mesh.At(new(place.Middle, board.Up.Middle + (i % 2 - 0.5f) * 0.18f, 0), Rotations.Euler(0, 0, luck * 20), note => note
                    .Paint(colors[i].Lighter(0.3f)).Face(Stretch.Around(0, 0.17f), Stretch.Around(0, 0.21f), 0.014f)
                    .Paint(Palette.Brick).Sphere(new(0, 0.08f, -0.018f), 0.012f, sides: 5));
            }

            // Seven files share 0.56, so each gets 0.08, less a small gap. They fill a fixed
            // length from the near end while the pot is placed from the far end, so a much shorter
            // board would bring them together.
            foreach (var (i, file) in across.Inset(0.1f).First(0.56f).Divide(7).Index())
            {
                wall.Mesh.Paint(i < 4 ? Palette.Teal : Palette.Coral).Slab(file.Inset(0.004f), new(Shelf, Shelf + 0.28f), 0.18f)
                    .Paint(Palette.Paper).Face(file.Inset(0.02f), new(Shelf + 0.12f, Shelf + 0.23f), 0.183f);
            }

            var pot = new Vector3(across.To - 0.25f, Shelf, -0.11f);
            wall.Mesh.Paint(Palette.Brick).Cylinder(pot, 0.055f, 0.12f, sides: 8, topRadius: 0.08f)
                .Bush(pot + Vector3.UnitY * 0.21f, 0.12f, Palette.Leaf);
            return wall;
        }
    }

    private static void PaintPoster(SKCanvas canvas, string motif, Color ground)
    {
        var sheet = canvas.LocalClipBounds;
        var picture = sheet.Part(0.16f, 0.2f, 0.84f, 0.72f);
        canvas.Clear(ground);
        using var ray = Press.Ink(ground.Lighter(0.2f));
        // Ten wedges start 36 degrees apart and sweep 18, leaving equal gaps of plain ground. The
        // oval is enlarged by the sheet's height so that the rays run off the edges. What follows
        // is painted over them, so the order matters.
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(SKRect.Inflate(picture, sheet.Height, sheet.Height), 360f * i / Rays, 180f / Rays, true, ray);
        canvas.Disc(picture.MidX, picture.MidY, sheet.Width * 0.41f, Palette.Paper);
        Resources.Load<Motif>($"Motifs/{motif}").Draw(canvas, picture.Part(0.06f, 0.06f, 0.94f, 0.94f));
        canvas.Plate(sheet.Part(0, 0.84f, 1, 1), ground.Darker(0.35f));
        // Starting at 1 and dividing by 6 keeps the five dots off the edges: on a sheet 210 wide
        // they fall at 35, 70 and so on up to 175.
        for (int i = 1; i <= 5; i++) canvas.Disc(sheet.Left + sheet.Width * i / 6, sheet.Height * 0.9f, 6, Palette.Paper);
    }
}
