/*
 * Builds the warehouse's street side and the marked, railed bay before it. Front adds the looks
 * and the solid blocks separately, so a hole in the bricks can be walked through only where the
 * blocks leave one too. Bay paints the ground in two coats and sets a rail along the road. Shutter
 * and RollerShutter also serve the indoor wall in Premises, so the shutter shows at the same place
 * from both sides.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The warehouse from outside, and the delivery bay in front of it.</summary>
internal static class Depot
{
    private const float Height = 5;
    private const float RailHeight = 0.8f;
    private const float RailWidth = 0.2f;

    /// <summary>
    /// Inset first keeps 0.35 free at the end, then Last takes 2.3 back from there: a wall from -12
    /// to -5 would give -7.65 to -5.35.
    /// </summary>
    public static readonly Opening Shutter = new(Warehouse.X.Inset(0.35f).Last(2.3f), new(0, 2.6f));

    public static Piece RollerShutter(this Piece wall, Opening opening, float proud)
    {
        wall.Mesh.Paint(Finishes.Iron).Casing(opening, 0.14f, 0.06f, 0.04f);
        // Every rounds to whole slats, so they fill the opening exactly: a height of 2.6 gives 13.
        // Only the mesh changes; what blocks the way is up to the caller.
        foreach (var slat in opening.Up.Every(0.2f)) wall.Mesh.Fade(opening.Across, slat, Palette.Teal.Darker(0.25f), Palette.Teal.Lighter(0.1f), proud);
        return wall;
    }

    public static Node Front()
    {
        // The origin lies on the wall's outer face, so Z 0 is the surface, negative Z is towards
        // the street, and a Z from the floor plan needs HalfWall added.
        var front = Piece.Outdoors("Depot", new(0, 0, -HalfWall));
        // Stretched by half a wall so that the front also covers the end of the side wall at the
        // corner.
        var across = Warehouse.X with { From = Warehouse.X.From - HalfWall };
        front.Mesh.Paint(Finishes.Iron).Casing(YardDoorway, Doors.FrameWidth, 0.04f, 2 * HalfWall + 0.02f)
            .Paint(Finishes.Stone).Slab(across with { From = across.From - 0.05f }, new(Height - 0.25f, Height + 0.1f), 0.12f, 0.3f)
            .Moulding(across, new(0, 0.4f), 0.025f, [YardDoorway, Shutter]);
        front.RollerShutter(Shutter, proud: -0.02f);
        // The five parts touch, and 0.2 off each end leaves 0.4 between neighbouring windows.
        foreach (var light in across.Inset(0.5f).Divide(5)) front.Window(new Opening(light.Inset(0.2f), new(3.85f, 4.45f)), isLit: false);
        front.Mesh.Brickwork(across, new(2.8f, 3.7f), Palette.Brick)
            .Paint(Palette.Brick).Pierced(across, new(0, Height), [YardDoorway, Shutter]);
        front.Sign(Strings.World("Sign_Deliveries"), Shutter.Across, new(2.8f, 3.3f), Palette.Sunflower, proud: 0.06f);
        front.WallLamp(new(YardDoorway.Across.Middle, 2.65f, 0));
        front.NightLamp(new(Shutter.Across.Middle, 2, -1.4f), 3.5f, Finishes.Spill);
        // Only the doorway is left out, so the shutter is solid. Without yields no empty run if
        // the doorway reaches an end of the wall.
        foreach (var run in across.Without(YardDoorway.Across)) front.Wall(new Plot(run, new(0, HalfWall)).Between(0, Height));

        front.Mesh.Paint(Palette.Brick.Darker(0.06f))
            .Panel(new(across.From, Height / 2, Warehouse.Z.Middle + HalfWall), -Vector3.UnitX, new(Warehouse.Z.Length + 2 * HalfWall, Height))
            .Paint(Palette.Slate).Flat(new Plot(across, Warehouse.Z), Height)
            .At(new(across.From, 0, Alleys[0].Z.To), Rotations.Yaw(90), flank => flank
                .Brickwork(Alleys[0].Z, new(0.4f, 3), Palette.Brick.Darker(0.06f)).Paint(Finishes.Stone).Slab(Alleys[0].Z, new(0, 0.4f), 0.025f));
        front.Wall(new Plot(across.First(HalfWall), Warehouse.Z).Between(0, Height));
        return front.Build();
    }

    /// <summary>Railed off from the road, and open towards the doors at both ends.</summary>
    public static Node Bay()
    {
        const float Line = 0.08f, Hatch = 0.3f;
        const int Spans = 3;
        var bay = Piece.Outdoors("Delivery bay");
        Plot plot = DeliveryBay;
        bay.Add(new Node("Keep off") { new NavArea { Bounds = DeliveryBay, Area = CostlyArea } });
        bay.Mesh.Paint(Palette.Sunflower);
        foreach (var (left, stripe) in from x in (float[])[plot.X.From, plot.X.To - Hatch] from z in plot.Z.Every(0.36f) select (x, z))
        {
            Vector3 At(float x, float z) => new(left + x, 2 * Masonry.Coat, z);
            // A slanted bar: for a stripe from 0 to 0.36 it goes from 0–0.18 on the left to
            // 0.18–0.36 on the right. Half of each stripe stays bare, which makes the gap to the
            // next.
            bay.Mesh.Polygon(Vector3.UnitY, At(0, stripe.From), At(0, stripe.Middle), At(Hatch, stripe.To), At(Hatch, stripe.Middle));
        }

        foreach (var edge in new Plot(plot.X.Inset(Hatch + 0.15f), plot.Z.Inset(0.15f)).Edges(Line)) bay.Mesh.Flat(edge, 2 * Masonry.Coat);
        // One coat high, under the lines at two, so that the surfaces don't flicker.
        bay.Mesh.Paint(Palette.Slate.Lighter(0.2f)).Flat(plot, Masonry.Coat);

        var foot = new Plot(plot.X.Inset(Hatch), new(plot.Z.From - RailWidth, plot.Z.From));
        // Share 0 and 1 fall half a RailWidth inside the ends of the foot, so the end posts stand
        // on it.
        Vector3 Along(float share, float height) =>
            new(foot.X.From + RailWidth / 2 + share * (foot.X.Length - RailWidth), height, foot.Z.Middle);
        bay.Obstacle(foot.Between(0, RailHeight));
        bay.Mesh.Paint(Finishes.Concrete).Block(foot.Between(0, 0.16f), bevel: 0.03f).Paint(Palette.Sunflower, gloss: 0.4f);
        foreach (float height in (float[])[0.45f, RailHeight - 0.06f]) bay.Mesh.Rod(Along(0, height), Along(1, height), 0.028f);
        bay.Mesh.Paint(Finishes.Iron);
        // Three spans need four posts, hence <=. The cast keeps the shares at 0, 1/3, 2/3 and 1;
        // whole-number division would put three posts at 0.
        for (int post = 0; post <= Spans; post++) bay.Mesh.Cylinder(Along(post / (float)Spans, 0), 0.045f, RailHeight, sides: 8);
        return bay.Build();
    }
}
