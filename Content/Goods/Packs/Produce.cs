/*
 * Describes the produce that Packs.Of passes on. Round fruit is made of printed rings like any
 * other pack, with a stem or a crown as extras. Bananas, carrots and broccoli have no rings, so
 * PackBuilder skips the skin and their extras make the whole mesh, in the product's own colours.
 * Stalk and Leaf are the shared building blocks, and PackBuilder scales the result to size.
 */
using static Quorvane.Tallycart.Content.CrossSection;
using static Quorvane.Tallycart.Content.Finish;

namespace Quorvane.Tallycart.Content;

/// <summary>Fruit and vegetables. The print is their skin, and the accent their green.</summary>
internal static class Produce
{
    private const float Waxy = 0.4f;

    /// <summary>
    /// The last ring of RoundFruit lies lower than the one before, 0.82 after 0.84, which makes the
    /// dimple for the stem. A shape that neither this nor Packs.Of lists ends in the exception.
    /// </summary>
    public static Pack Of(PackShape shape) => shape switch
    {
        PackShape.RoundFruit => new(Round, new(0, 0.4f), new(0.17f, 0.82f, Print), new(0.45f, 1, Print), new(0.7f, 0.9f, Print), new(0.84f, 0.52f, Print),
            new(0.82f, 0.06f, Bare))
        { Extras = StemAndLeaf, Gloss = Waxy },
        PackShape.Pear => new(Round, new(0, 0.5f), new(0.13f, 0.92f, Print), new(0.32f, 1, Print), new(0.56f, 0.6f, Print), new(0.76f, 0.44f, Print),
            new(0.85f, 0.16f, Print))
        { Extras = StemAndLeaf, Gloss = Waxy },
        PackShape.Melon => new(Round, new(0, 0.3f), new(0.13f, 0.72f, Print), new(0.37f, 0.98f, Print), new(0.63f, 0.98f, Print), new(0.87f, 0.72f, Print),
            new(0.98f, 0.34f, Print), new(1, 0.04f, Print))
        { Gloss = Waxy },
        PackShape.Pineapple => new(Round, new(0, 0.6f), new(0.12f, 0.98f, Print), new(0.42f, 1, Print), new(0.6f, 0.56f, Print))
        { Extras = Crown, Top = Accent },
        PackShape.Bananas => new(Round) { Extras = Bananas },
        PackShape.Carrots => new(Round) { Extras = Carrots },
        PackShape.Broccoli => new(Round) { Extras = Broccoli },
        _ => throw new NotSupportedException($"{shape} has no silhouette."),
    };

    private static void StemAndLeaf(MeshBuilder mesh, ProductLook look)
    {
        // Starts at 0.8, below the top of both fruits that use it. The lean of 0.04 is needed, as
        // Stalk can't find a sideways direction for an upright line.
        Stalk(mesh.Paint(Palette.Walnut), sides: 3, (new(0, 0.8f, 0), 0.03f), (new(0.04f, 1, 0), 0.04f));
        Leaf(mesh.Paint(look.accent), new(0, 0.86f, 0), new(-0.42f, 1, 0.1f), new(0, 0.07f, -0.09f));
    }

    private static void Crown(MeshBuilder mesh, ProductLook look)
    {
        const int leaves = 12;
        for (int i = 0; i < leaves; i++)
        {
            // Steps of 150 degrees visit all twelve multiples of 30 once, with successive leaves
            // far apart. As inner goes from 0 to 1 the leaves rise from low and spread out to
            // steep and close to the middle.
            var (turn, inner) = (Rotations.Yaw(i * 150), i / (leaves - 1f));
            var tip = new Vector3(0, float.Lerp(0.74f, 1, inner), float.Lerp(0.5f, 0.1f, inner));
            Leaf(mesh.Paint(look.accent.Lighter(i % 3 * 0.1f)), new(0, 0.54f, 0), turn.Rotate(tip), turn.Rotate(new(0.12f, 0, 0)));
        }
    }

    private static void Bananas(MeshBuilder mesh, ProductLook look)
    {
        var crown = new Vector3(0.46f, 0.6f, 0);
        for (int i = -1; i <= 1; i++)
        {
            // The three share the crown and fan out towards their tips, where the radius of 0
            // closes the tube.
            float z = i * 0.17f;
            Stalk(mesh.Paint(look.color.Darker(Math.Abs(i) * 0.05f)), sides: 5, (crown, 0.03f), (new(0.36f, 0.3f, z * 0.6f), 0.09f),
                (new(0.06f, 0.1f, z), 0.105f), (new(-0.3f, 0.16f, z * 1.15f), 0.095f), (new(-0.5f, 0.38f, z * 1.2f), 0));
        }

        // Covers the joint where the three stalks begin.
        mesh.Paint(look.accent).Box(crown, new Vector3(0.08f, 0.1f, 0.1f));
    }

    private static void Carrots(MeshBuilder mesh, ProductLook look)
    {
        // Two lie side by side, touching at x = 0 with a radius of 0.1, and the third rests in the
        // groove between them.
        foreach (var (x, y) in ((float, float)[])[(-0.1f, 0.1f), (0.1f, 0.1f), (0, 0.26f)])
        {
            var shoulder = new Vector3(x, y, -0.16f);
            // The radius goes from 0 to 0.1 within a short stretch, which closes the thick end
            // bluntly, while the other end tapers to a point.
            Stalk(mesh.Paint(look.color.Lighter(y / 3)), sides: 6,
                (shoulder, 0), (shoulder with { Z = -0.12f }, 0.1f), (new(x * 1.2f, y, 0.2f), 0.075f), (new(x * 1.4f, y * 0.7f, 0.5f), 0));
            for (int side = -1; side <= 1; side++)
                Leaf(mesh.Paint(look.accent.Darker(side * side * 0.15f)), shoulder, new(x + side * 0.12f, y + 0.16f, -0.5f), new(0.06f, 0, 0));
        }
    }

    private static void Broccoli(MeshBuilder mesh, ProductLook look)
    {
        mesh.Paint(look.accent).Lathe(Vector3.Zero, [new(0.15f, 0), new(0.13f, 0.25f), new(0.3f, 0.55f)], sides: 5);
        for (int i = 0; i < 4; i++)
        {
            // The first floret sits on top, and its upper end at 0.76 + 0.24 brings the height to
            // 1. The other three stand around it, 120 degrees apart.
            var center = i == 0 ? new Vector3(0, 0.76f, 0) : Rotations.Yaw(i * 120).Rotate(new(0, 0.6f, 0.24f));
            mesh.Paint(look.color.Lighter(i * 0.04f)).Lathe(center, [new(0, -0.18f), new(0.28f, -0.07f), new(0.23f, 0.14f), new(0, 0.24f)], sides: 7);
        }
    }

    /// <summary>A diamond that shows from both sides.</summary>
    private static void Leaf(MeshBuilder mesh, Vector3 root, Vector3 tip, Vector3 halfWidth)
    {
        // The width must not run along the leaf, or the cross product is zero and there is no
        // normal.
        var (middle, normal) = ((root + tip) / 2, Vector3.Cross(tip - root, halfWidth));
        Vector3[] outline = [root, middle + halfWidth, tip, middle - halfWidth];
        mesh.Polygon(normal, outline).Polygon(-normal, outline);
    }

    /// <summary>A smooth tube along a bent line.</summary>
    private static void Stalk(MeshBuilder mesh, int sides, params (Vector3 Center, float Radius)[] line)
    {
        // One sideways direction serves the whole line, so that the rings of corners start on the
        // same side and the tube doesn't twist. It comes from the line's two ends, which must not
        // lie straight above each other.
        var across = Vector3.Cross(line[^1].Center - line[0].Center, Vector3.UnitY).Normalized();
        for (int i = 1; i < line.Length; i++)
        {
            for (int side = 0; side < sides; side++) mesh.Quad(Corner(i - 1, side), Corner(i - 1, side + 1), Corner(i, side + 1), Corner(i, side));
        }

        int Corner(int i, int side)
        {
            // At a bend the ring faces along the line between both neighbours, and at an end along
            // the only stretch there is. A side equal to sides has turned by 360 degrees and meets
            // side 0, which closes the tube.
            var along = (line[Math.Min(i + 1, line.Length - 1)].Center - line[Math.Max(i - 1, 0)].Center).Normalized();
            var outward = Rotations.Around(along, 360f * side / sides).Rotate(Vector3.Cross(along, across).Normalized());
            return mesh.Corner(line[i].Center + outward * line[i].Radius, outward);
        }
    }
}
