/*
 * Closes the top of a house with a stone-capped parapet, a pitched roof whose ridge runs along the
 * front, or a gable that faces the street. UpperFloors calls Cover on a builder moved to the top
 * of the walls, so height 0 here is the wall top. A parapet returns early and so has no chimney,
 * which the other two share.
 */
namespace Quorvane.Tallycart.Content;

internal static partial class Houses
{
    private static readonly Color Tiles = Color.Hex(0x9C5442), Slates = Color.Hex(0x56657A);

    private static void Cover(MeshBuilder roof, Plot plot, HouseStyle style)
    {
        const float Rise = 2.4f, Eaves = 0.35f;
        var across = plot.X;
        if (style.Roof == Roof.Parapet)
        {
            roof.Paint(style.Wall).Block(plot.Between(0, 0.6f)).Paint(Finishes.Stone).Slab(across, new(0.6f, 0.72f), 0.1f, 0.3f);
            return;
        }

        var chimney = new Plot(across.Inset(0.9f).Last(0.9f), new(2.2f, 2.8f));
        roof.Paint(Palette.Brick).Block(chimney.Between(0, Rise + 0.6f))
            .Paint(Finishes.Stone).Block(chimney.Inset(-0.06f).Between(Rise + 0.6f, Rise + 0.72f));
        if (style.Roof == Roof.Pitched)
        {
            // Turned, so that the outline is drawn in depth and runs along the front.
            roof.Paint(style.IsBrick ? Slates : Tiles).At(new(across.Middle, 0, 0), Rotations.Yaw(270),
                ridge => ridge.Prism(Vector3.Zero, [new(-Eaves, 0), new(2.6f, Rise), new(plot.Z.To - 2.6f, Rise), new(plot.Z.To, 0)],
                    across.Length));
            return;
        }

        var (peak, attic) = (new Vector2(across.Middle, Rise), new Vector3(across.Middle, Rise * 0.42f, 0));
        // The dark disc is smaller and stands 0.01 further out than the pale one, which leaves a
        // ring as its frame. The closing Paint sets the colour of both slopes below.
        roof.Paint(style.Wall).Polygon(-Vector3.UnitZ, new(across.From, 0, 0), new(peak, 0), new(across.To, 0, 0))
            .Paint(Palette.Paper).Rod(attic, attic with { Z = -0.04f }, 0.48f, sides: 14)
            .Paint(Finishes.DarkPane).Rod(attic, attic with { Z = -0.05f }, 0.38f, sides: 14).Paint(Tiles);
        foreach (var eave in (Vector2[])[new(across.From, 0), new(across.To, 0)])
            roof.Prism(new(0, 0, plot.Z.Middle - Eaves / 2), [eave, peak, peak + Vector2.UnitY * 0.26f, eave + Vector2.UnitY * 0.26f],
                plot.Z.Length + Eaves);
    }
}
