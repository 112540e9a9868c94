/*
 * Builds the meshes of a potted plant and a bench, each on first use and then kept in its
 * property, so that later reads get the same mesh.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Furniture that is only there to be looked at.</summary>
internal static class Decorations
{
    /// <summary>
    /// Leaf n sits at 0.66 + 0.04n, so the twentieth is at 1.42, just over the stem's tip. Each is
    /// turned 137.5 degrees past the last, so no two of them point the same way.
    /// </summary>
    public static Mesh Plant => field ??= new MeshBuilder()
        .Paint(Palette.Brick.Lighter(0.12f))
        .Lathe(Vector3.Zero, [new(0.16f, 0), new(0.23f, 0.36f), new(0.25f, 0.36f), new(0.25f, 0.42f), new(0.21f, 0.42f), new(0.21f, 0.38f)])
        .Paint(Palette.Walnut.Darker(0.4f)).Cylinder(new(0, 0.37f, 0), 0.21f, 0.01f)
        .Paint(Palette.Walnut).Rod(new(0, 0.38f, 0), new(0.02f, 1.4f, 0), 0.022f, sides: 6, endRadius: 0.012f)
        .Each(Enumerable.Range(0, 20), (mesh, leaf) => mesh.Paint(Palette.Leaf.Darker(0.32f - leaf % 4 * 0.08f), 0.4f)
            .At(new(0.01f, 0.66f + leaf * 0.04f, 0), Rotations.Euler(-20 - leaf * 2, leaf * 137.5f, 0), blade =>
                blade.Ellipsoid(new(0, 0, 0.16f), new(0.085f, 0.012f, 0.16f), sides: 6)))
        .Build();

    /// <summary>
    /// The back slats follow the lean of the rear legs, 0.11 back over a height of 0.88, which is
    /// the 0.125 in their z. At 0.62 the slat is at -0.1975, 0.04 in front of the leg.
    /// </summary>
    public static Mesh Bench => field ??= new MeshBuilder()
        .Paint(Palette.Ink.Lighter(0.1f), 0.4f).BothSides(side => side
            .Box(new(0.62f, 0.31f, 0.22f), new(0.05f, 0.62f, 0.05f), 0.01f)
            .Rod(new(0.62f, 0, -0.16f), new(0.62f, 0.88f, -0.27f), 0.026f, sides: 6)
            .Box(new(0.62f, 0.4f, 0.01f), new(0.045f, 0.04f, 0.44f)).Box(new(0.62f, 0.63f, 0.01f), new(0.06f, 0.03f, 0.52f), 0.01f))
        .Paint(Palette.Oak).Each([-0.12f, 0.02f, 0.16f], (mesh, z) => mesh.Box(new(0, 0.435f, z), new(1.38f, 0.03f, 0.12f), 0.008f))
        .Each([0.62f, 0.79f], (mesh, y) => mesh.Box(new(0, y, -0.12f - y * 0.125f), new(1.38f, 0.13f, 0.03f), 0.008f))
        .Build();
}
