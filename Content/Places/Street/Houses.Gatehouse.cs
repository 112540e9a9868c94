/*
 * Builds the house that ends a street, with a short tunnel through its ground floor. Gatehouse
 * draws the pierced front, the lining of the tunnel and the road inside it, then lays see-through
 * veils over the depth, adds a sign and lamp on both sides, and has UpperFloors do the rest of the
 * front. Pedestrian draws the figure for both signs. The opening takes its width from the road and
 * the tunnel its length from Traffic, so the house follows changes to either.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

internal static partial class Houses
{
    /// <summary>A house that closes the street, with the road running through under it.</summary>
    public static Node Gatehouse(Vector3 row, float yaw, HouseStyle style)
    {
        // Each veil's opacity is 0.1 plus up to 0.3 by depth, so with eight the nearest has about
        // 0.12 and the deepest 0.38. They are added from the far end forwards, so that nearer ones
        // blend over those behind.
        const int Veils = 8;
        var house = Piece.Outdoors("Gatehouse", row, yaw);
        var (across, gate) = (Stretch.Around(0, 22), new Opening(Stretch.Around(0, Road.Z.Length), new(0, 3.2f)));
        var tunnel = new Plot(gate.Across, new(0, Traffic.TunnelLength));
        var gloom = Color.Hex(0x161C30);
        // The lining is a ceiling, two side panels facing inwards and a road surface. A dark face
        // closes the far end, so no one sees out through the back.
        house.Mesh.Paint(Finishes.Stone).Casing(gate, 0.5f, 0.15f, 0.3f).Slab(Stretch.Around(0, 0.5f), new(2.9f, 3.62f), 0.22f)
            .Paint(style.Wall.Darker(0.08f)).Pierced(across, new(0, GroundFloor), [gate])
            .Paint(Finishes.Concrete.Darker(0.2f)).Soffit(tunnel, gate.Up.To)
            .Panel(new(gate.Across.From, gate.Up.Middle, tunnel.Z.Middle), Vector3.UnitX, new(tunnel.Z.Length, gate.Up.Length))
            .Panel(new(gate.Across.To, gate.Up.Middle, tunnel.Z.Middle), -Vector3.UnitX, new(tunnel.Z.Length, gate.Up.Length))
            .Paint(Roads.Asphalt).Flat(tunnel)
            .Paint(gloom).Face(gate.Across, gate.Up, -tunnel.Z.To);
        foreach (var bay in tunnel.Z.Every(2))
        {
            house.Mesh.Paint(Palette.Cream).Flat(new(Stretch.Around(0, 0.14f), bay.Inset(0.45f)), Masonry.Coat).Paint(Finishes.Lamplight, glow: 1);
            foreach (float side in (float[])[-1, 1])
                house.Mesh.Face(Stretch.Around(side * (gate.Across.To - 0.9f), 0.9f), gate.Up.Last(0.22f), -bay.Middle);
        }

        // Cars come out of the dark by degrees, and go back into it.
        foreach (var step in tunnel.Z.Divide(Veils).Reverse())
            house.Glass.Paint(gloom.WithAlpha(0.1f + 0.3f * step.Middle / tunnel.Z.To)).Face(gate.Across, gate.Up, -step.Middle);
        foreach (float side in (float[])[-1, 1])
        {
            // The signs stand 0.9 outside the opening. The pale disc is smaller and 0.01 further
            // out than the red one, which leaves a ring, and the figure is drawn from the pale
            // disc's face.
            var disc = new Vector3(side * (gate.Across.To + 0.9f), 1.9f, 0);
            house.Mesh.Paint(Palette.Coral.Darker(0.1f)).Rod(disc, disc with { Z = -0.04f }, 0.32f, sides: 16)
                .Paint(Palette.Paper).Rod(disc, disc with { Z = -0.05f }, 0.25f, sides: 16).At(disc with { Z = -0.05f }, Pedestrian);
            house.WallLamp(disc with { Y = 2.8f });
        }

        UpperFloors(house, across, style, Depth, flankFrom: 0);
        // This solid block spans the full width, gate included, so the tunnel is open to the eye
        // but closed to whatever collides with walls.
        house.Wall(new Plot(across, new(0, Depth)).Between(0, 2 * GroundFloor));
        return house.Build();
    }

    /// <summary>The figure on the signs that keep walkers out of a tunnel.</summary>
    private static void Pedestrian(MeshBuilder sign)
    {
        // Trunk, arms and legs are rods from these two shared joints, so moving one keeps the
        // limbs attached. Measured from the disc's centre, the feet reach about 0.21, inside the
        // pale disc's 0.25.
        Vector3 neck = new(0.01f, 0.09f, 0), hip = new(0, -0.04f, 0);
        (Vector3 Joint, Vector3 End)[] limbs =
            [(neck, hip), (neck, new(0.1f, 0, 0)), (neck, new(-0.08f, 0, 0)), (hip, new(0.08f, -0.19f, 0)), (hip, new(-0.08f, -0.19f, 0))];
        sign.Paint(Palette.Ink).Sphere(new(0.015f, 0.15f, 0), 0.04f, sides: 6)
            .Each(limbs, (figure, limb) => figure.Rod(limb.Joint, limb.End, 0.02f, sides: 4));
    }
}
