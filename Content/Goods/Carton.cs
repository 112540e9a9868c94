/*
 * Builds the node of a closed box: a shell of walls and floor, four flaps on hinges, a shadow, a
 * collider and a body. Build runs for each box, while the shell and the two flap meshes are made
 * on first use and then shared. The flaps are handed to a function that returns the behaviour, so
 * nothing here depends on what opens them.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>A hollow box of printed cardboard with four hinged flaps.</summary>
internal sealed class Carton
{
    private const float Board = 0.003f;
    private const float FlapGap = 0.002f;
    private const float TapeWidth = 0.03f;
    private const float ClosedAngle = -90;

    // Light enough that the same push tosses it into a trash can a few steps away.
    private const float Mass = 0.65f;
    private static readonly Color Inside = Palette.Cardboard.Darker(0.22f);
    private static readonly Color Stamp = Palette.Walnut.Darker(0.35f);

    private readonly Vector3 size;
    private readonly Color ink;
    private readonly string caption;
    private readonly PrintSheet sheet = new(sharpness: 300);

    public Carton(Vector3 size, Color ink, string caption) => (this.size, this.ink, this.caption) = (size, ink, caption);

    // The flaps lie in two layers above the rim, and the upper one ends flush with the collider.
    private float Rim => size.Y - 2 * Board;
    private Mesh Shell => field ??= BuildShell();
    /// <summary>
    /// The two outer flaps meet over the middle with FlapGap between them: in a box 0.41 deep each
    /// is 0.204 long.
    /// </summary>
    private Mesh OuterFlap => field ??= BuildFlap(size.X, size.Z / 2 - FlapGap / 2, isTaped: true);
    /// <summary>
    /// Two boards narrower than the box, so that it fits between the long walls, which rise beside
    /// it to its upper face.
    /// </summary>
    private Mesh InnerFlap => field ??= BuildFlap(size.Z - 2 * Board, size.Z * 0.42f, isTaped: false);

    /// <summary>A closed box, with the behaviour that is made from its flaps: front, back, left and right.</summary>
    public Node Build(Func<Node, Node, Node, Node, Component> behaviour)
    {
        // Shell is the first argument, so BuildShell has laid the prints on the sheet before the
        // material is read.
        var walls = new Node("Walls").With(new MeshRenderer(Shell, sheet.Material));
        var front = Flap(OuterFlap, Vector3.UnitZ, Rim + Board);
        var back = Flap(OuterFlap, -Vector3.UnitZ, Rim + Board);
        var left = Flap(InnerFlap, Vector3.UnitX, Rim);
        var right = Flap(InnerFlap, -Vector3.UnitX, Rim);
        return new Node().With(walls, front, back, left, right)
            .With(new ContactShadow(new Vector2(size.X, size.Z)) { Center = Vector3.UnitY * size.Y / 2 })
            .With(BoxCollider.Standing(size)).With(new Body { Mass = Mass }).With(behaviour(front, back, left, right));
    }

    /// <summary>
    /// The outer node is the hinge at the top of the wall, and turning it is enough to open the
    /// flap: at angle 0 the flap stands upright. The inner node turns the mesh, which is built
    /// facing +Z, towards its own wall.
    /// </summary>
    private Node Flap(Mesh mesh, Vector3 outward, float height) =>
        new Node("Flap", outward * size / 2 + Vector3.UnitY * height) { LocalRotation = Rotations.Around(Vector3.Cross(Vector3.UnitY, outward), ClosedAngle) }
            .With(new Node("Board", Vector3.Zero, Rotations.YawOf(outward)).With(new MeshRenderer(mesh)));

    /// <summary>Stands upright on its hinge, with the outside towards +Z.</summary>
    private Mesh BuildFlap(float width, float length, bool isTaped)
    {
        // The tape takes the last stretch at the free end, so closed flaps show it on both sides
        // of the seam.
        float bare = isTaped ? length - TapeWidth : length;
        var mesh = new MeshBuilder().Paint(Palette.Cardboard.Lighter(isTaped ? 0.06f : 0)).Span(new(-width / 2, 0, 0), new(width / 2, bare, Board));
        if (isTaped) mesh.Paint(ink, gloss: 0.6f).Span(new(-width / 2, bare, 0), new(width / 2, length, Board));
        return mesh.Build();
    }

    private Mesh BuildShell()
    {
        var prints = sheet.Lay(new(new Vector2(size.X, size.Y), PrintLongSide), new(new Vector2(size.Z, size.Y), PrintShortSide));
        var mesh = new MeshBuilder();
        for (int wall = 0; wall < 4; wall++)
        {
            // Even walls are the long ones. They end one board higher because the outer flaps lie
            // on top of the inner ones: in a box 0.31 high the short walls end at 0.304, the long
            // ones at 0.307 and the closed outer flaps at 0.31.
            bool isLong = wall % 2 == 0;
            var (width, reach, height) = isLong ? (size.X, size.Z / 2, Rim + Board) : (size.Z, size.X / 2, Rim);
            mesh.At(Vector3.Zero, Rotations.Yaw(wall * 90), side => side
                .Paint(Color.White).Panel(new(0, height / 2, reach), Vector3.UnitZ, new(width, height), prints[wall % 2])
                .Paint(Inside.Lighter(isLong ? 0.06f : 0)).Panel(new(0, height / 2, reach - Board), -Vector3.UnitZ, new(width, height))
                .Paint(Palette.Cardboard.Lighter(0.2f)).Panel(new(0, height, reach - Board / 2), Vector3.UnitY, new(width, Board)));
        }

        // The underside hangs a hair below the goods, which stand at height 0.
        return mesh.Paint(Inside.Darker(0.1f)).Box(Vector3.Zero, (size with { Y = Board }) * 0.998f).Build();
    }

    private SKRect PrintGround(SKCanvas canvas, SKSize pixels)
    {
        var face = SKRect.Create(pixels);
        canvas.DrawColor(Palette.Cardboard);
        for (float x = 0; x < face.Width; x += 6) canvas.Plate(SKRect.Create(x, 0, 2, face.Height), Palette.Walnut.WithAlpha(0.05f));
        // Runs past both sides of the face, so that the stripe shows no ends.
        canvas.Plate(face.Part(-1, 0.82f, 2, 0.92f), ink);
        return face;
    }

    private void PrintLongSide(SKCanvas canvas, SKSize pixels)
    {
        var face = PrintGround(canvas, pixels);
        Resources.Load<Motif>("Motifs/Cart").Draw(canvas, face.Part(0.07f, 0.16f, 0.31f, 0.7f));
        canvas.Headline("Tallycart", face.Part(0.35f, 0.2f, 0.93f, 0.5f), Stamp);
        canvas.Headline(caption, face.Part(0.35f, 0.52f, 0.93f, 0.66f), ink.Darker(0.3f));
    }

    private void PrintShortSide(SKCanvas canvas, SKSize pixels)
    {
        var face = PrintGround(canvas, pixels);
        // Carries the tape of the flaps down the side, twice TapeWidth across: on a side 0.41 wide
        // it covers the shares from 0.427 to 0.573.
        canvas.Plate(face.Part(0.5f - TapeWidth / size.Z, -1, 0.5f + TapeWidth / size.Z, 0.2f), ink);
        canvas.Headline("↑↑", face.Part(0.1f, 0.32f, 0.38f, 0.62f), Stamp);
        canvas.Plate(face.Part(0.12f, 0.64f, 0.36f, 0.67f), Stamp);

        var sticker = face.Part(0.5f, 0.3f, 0.9f, 0.72f);
        canvas.Plate(sticker, Palette.Paper, corner: 4);
        canvas.Headline(caption, sticker.Part(0.08f, 0.08f, 0.92f, 0.3f), Palette.Ink);
        for (int bar = 0; bar < 16; bar++)
        {
            // Bars start 0.05 apart and are one to three units of 0.012 wide, so even the widest
            // leaves a gap. Bar 3 gives 9 % 7 % 3 = 2, hence three units.
            float left = 0.1f + bar * 0.05f;
            canvas.Plate(sticker.Part(left, 0.4f, left + 0.012f * (1 + bar * bar % 7 % 3), 0.88f), Palette.Ink);
        }
    }
}
