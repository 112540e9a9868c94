/*
 * Hangs a speech bubble and a thief icon over a person's head. Add builds both under one node and
 * hands their label and icon to an OverheadUI. From then on the label's Redrawn event drives the
 * layout: each new text size picks a bubble mesh and moves words and icon. The meshes sit in a
 * cache that all people share, so a mesh must not be altered once built.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The speech bubble, which grows upward to fit its words, and the thief icon.</summary>
internal static class Overhead
{
    private const float Tail = 0.06f, Padding = 0.04f, Corner = 0.05f, Outline = 0.006f;
    private const float IconSize = 0.36f;

    /// <summary>Bubbles come in steps of size, so that a few meshes serve for all that is ever said.</summary>
    private const float SizeStep = 0.02f;

    private static readonly TextStyle Speech = new(0.075f, FontWeight.Bold, TextAlign.Center) { Wraps = true, LineSpacing = 1.15f };
    private static readonly Vector2 LargestText = new(0.85f, 0.3f);
    private static readonly Material Unlit = new() { IsUnlit = true };
    private static readonly Texture ThiefIcon = new(128, 128, PaintBandit);
    private static readonly Dictionary<Vector2, Mesh> bubbles = [];

    public static OverheadUI Add(Node person, float height)
    {
        var label = new WorldLabel(Speech, LargestText) { Color = Palette.Ink, Glow = 1 };
        var bubble = new MeshRenderer(new Mesh([], []), Unlit) { CastsShadow = false, Enabled = false };
        var words = new Node("Words").With(label).With(bubble);
        // After the words of every bubble, which write no depth: a nearer icon then covers a farther bubble's words.
        var icon = new Node("Thief icon").With(new SpriteRenderer(ThiefIcon, new Vector2(IconSize)) { SortingOrder = 2 });
        // Heights are measured from the tip of the tail, at the node's origin. With text 0.1 high,
        // the words centre on 0.06 + 0.04 + 0.05 = 0.15 and the icon's lower edge rests on the
        // bubble's top at 0.24. Without words the icon drops to the origin.
        label.Redrawn += size =>
        {
            bubble.Enabled = label.Text != "";
            if (bubble.Enabled) bubble.Mesh = Bubble(size + new Vector2(3, 2) * Padding);
            words.LocalPosition = Vector3.UnitY * (Tail + Padding + size.Y / 2);
            icon.LocalPosition = Vector3.UnitY * (IconSize / 2 + (bubble.Enabled ? Tail + 2 * Padding + size.Y : 0));
        };

        var overhead = new Node("Overhead", Vector3.UnitY * height).With(words, icon);
        return person.Add(overhead).Add(new OverheadUI { dialogText = label, thiefIcon = icon });
    }

    private static Mesh Bubble(Vector2 fits)
    {
        // Text of 0.505 by 0.086 asks for 0.625 by 0.166 with its padding and gets 0.62 by 0.16.
        // Rounding takes at most 0.005 from a side, which the padding absorbs. Whole steps also
        // give the same floats each time, so the size works as a dictionary key.
        var size = Vector2.Round(fits / SizeStep) * SizeStep;
        return bubbles.TryGetValue(size, out var mesh) ? mesh : bubbles[size] = BuildBubble(size);
    }

    /// <summary>
    /// The faces look towards -Z, so the paper must lie nearer to that side than its border, and
    /// the words at zero nearer still.
    /// </summary>
    private static Mesh BuildBubble(Vector2 size) => new MeshBuilder()
        .Paint(Palette.Slate).At(Vector3.UnitZ * 0.012f, border => AddBalloon(border, size, grownBy: Outline))
        .Paint(Palette.Paper).At(Vector3.UnitZ * 0.006f, paper => AddBalloon(paper, size, grownBy: 0)).Build();

    private static void AddBalloon(MeshBuilder mesh, Vector2 size, float grownBy)
    {
        // The tail is twice as deep as its half width, so the paper's tip ends exactly Tail below
        // the balloon. The factor 1.2 makes up for the slanted edges, along which the border would
        // otherwise look thinner.
        float root = Tail / 2 + grownBy * 1.2f, bottom = -size.Y / 2;
        var outline = Modelling.RoundedOutline(size + new Vector2(2 * grownBy), Corner + grownBy);
        mesh.Polygon(-Vector3.UnitZ, [.. outline.Select(point => new Vector3(point, 0))])
            .Polygon(-Vector3.UnitZ, new(-root, bottom, 0), new(root, bottom, 0), new(0, bottom - 2 * root, 0));
    }

    private static void PaintBandit(SKCanvas canvas)
    {
        canvas.Disc(64, 64, 62, Color.White);
        canvas.Disc(64, 64, 56, Color.Hex(0xE0382E));
        canvas.Disc(64, 67, 38, Dyes.Fair);
        using var cloth = Press.Ink(Palette.Ink);
        using var hatAndMask = SKPath.ParseSvgPathData("M27 50a37 32 0 0 1 74 0zM22 56h84l-4 18q-22 12-38 0q-16 12-38 0z");
        canvas.DrawPath(hatAndMask, cloth);
        foreach (float x in (float[])[47, 81])
        {
            // Both pupils sit 4 pixels right of their eye's centre, which gives the sidelong look.
            canvas.Plate(SKRect.Create(x - 10, 61, 20, 11), Color.White, corner: 6);
            canvas.Disc(x + 4, 66.5f, 4, Palette.Ink);
        }

        canvas.Trace([new(54, 91), new(66, 92), new(76, 87)], Palette.Ink, 3.5f);
    }
}
