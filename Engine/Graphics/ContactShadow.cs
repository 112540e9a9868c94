/*
 * Lays a flat, fading mesh on a child node and keeps it under its owner. The mesh is built once
 * for each footprint and shared through a static dictionary. Moves only set a flag; the late
 * update then places the patch once, after the frame's updates and tweens.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A soft patch on the floor under its node. It grounds what the sun's shadows don't reach: everything indoors, and all that moves.</summary>
public sealed class ContactShadow(Vector2 footprint) : Component
{
    /// <summary>
    /// Holds the patch just off the floor's plane, where the two would flicker over the same depth.
    /// </summary>
    private const float Lift = 0.006f;
    private const float HighestSeen = 0.25f;
    private const float Softness = 0.22f;
    private const float Darkness = 0.42f;
    private const int CornerSteps = 3;

    private static readonly Material Shade = new() { Blend = Blend.Transparent, IsUnlit = true };
    private static readonly Dictionary<Vector2, Mesh> meshes = [];

    private Node patch = null!;
    /// <summary>
    /// Starts true so that the first late update places the patch even if the node never moves.
    /// </summary>
    private bool hasMoved = true;

    /// <summary>The middle of the thing, where that is not above its origin once it has tipped over.</summary>
    public Vector3 Center { get; init; }

    protected override void OnCreate()
    {
        if (!meshes.TryGetValue(footprint, out var mesh)) mesh = meshes[footprint] = BuildPatch();
        patch = Node.Add(new Node("Shadow") { new MeshRenderer(mesh, Shade) { CastsShadow = false, SortingOrder = -1 } });
    }

    protected override void OnLateUpdate()
    {
        if (!hasMoved) return;
        hasMoved = false;
        var middle = Node.ToWorld(Center);
        // Center.Y is the middle's height when standing on the floor, so the patch goes once the
        // middle rises 0.25 above that.
        patch.Active = middle.Y < HighestSeen + Center.Y;
        // The height is fixed and only yaw is copied, so the patch lies level near height zero
        // however the node tilts.
        patch.Position = middle with { Y = Lift };
        patch.Rotation = Rotations.Yaw(Rotations.YawOf(Node.Forward));
    }

    internal override void OnMoved() => hasMoved = true;

    private Mesh BuildPatch()
    {
        var builder = new MeshBuilder();
        // The fade straddles the footprint's edge: for a width of 1, full darkness ends 0.43 from
        // the middle, a quarter remains at 0.56 and nothing at 0.71. Tiny footprints shrink the
        // core to a point, not below.
        var core = Vector2.Max(footprint / 2 - new Vector2(Softness / 3), Vector2.Zero);
        int middle = builder.Paint(Color.Black.WithAlpha(Darkness)).Corner(Vector3.Zero, Vector3.UnitY);
        // Four corners of four directions each make 16 steps; the 17th repeats the first to close
        // the outline.
        for (int i = 0, last = -1; i <= 4 * (CornerSteps + 1); i++)
        {
            int corner = i / (CornerSteps + 1) % 4;
            // Step 5 is corner 1 at 90 + 30 = 120 degrees. Steps 3 and 4 share a direction but not
            // a corner, which makes a straight side.
            var outward = Rotations.Yaw(90 * corner + 90f * (i % (CornerSteps + 1)) / CornerSteps).Rotate(Vector3.UnitZ);
            var inner = new Vector3(corner < 2 ? core.X : -core.X, 0, corner is 0 or 3 ? core.Y : -core.Y);
            int dark = builder.Paint(Color.Black.WithAlpha(Darkness)).Corner(inner, Vector3.UnitY);
            builder.Paint(Color.Black.WithAlpha(Darkness / 4)).Corner(inner + outward * Softness * 0.6f, Vector3.UnitY);
            builder.Paint(Color.Clear).Corner(inner + outward * Softness * 1.3f, Vector3.UnitY);
            if (last >= 0)
            {
                // Within one corner, last and dark lie on the same spot, and Triangle drops the
                // empty result. The quads rely on each step adding its three vertices in the order
                // dark, faint, clear.
                builder.Triangle(middle, last, dark);
                builder.Quad(last, last + 1, dark + 1, dark);
                builder.Quad(last + 1, last + 2, dark + 2, dark + 1);
            }

            last = dark;
        }

        return builder.Build();
    }
}
