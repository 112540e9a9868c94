/*
 * Holds the colours that the cooler models share and the snowflake printed on them.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The fridge and the chest freezer.</summary>
internal static partial class Coolers
{
    private static readonly Color Enamel = Color.Hex(0xF1F4F6), Chill = Color.Hex(0xDDF1FB), Chrome = Palette.Steel.Lighter(0.25f);

    /// <summary>
    /// Three bars through one centre, 60 degrees apart, show as six arms.
    /// </summary>
    private static MeshBuilder Snowflake(this MeshBuilder mesh, Vector3 center) => mesh.Each([0, 60, 120], (flake, roll) =>
        flake.At(center, Rotations.Euler(0, 0, roll), arm => arm.Panel(Vector3.Zero, Vector3.UnitZ, new(0.016f, 0.14f))));
}
