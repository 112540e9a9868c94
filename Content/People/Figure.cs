/*
 * Builds the body out of simple solids, region by region, in a single MeshBuilder. On chooses the
 * joint and paint, and both stay in force for the calls that follow, so some parts lean on the
 * call before them. Trunk turns a profile of radius and height into a flattened tube, and Front
 * tells flat pieces how far forward that tube reaches. Nothing here empties the builder, so an
 * instance serves for one Build.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Models a person as one jointed mesh. Each part is built in the space of its joint.</summary>
internal sealed partial class Figure(Look look)
{
    /// <summary>
    /// Depth of the trunk as a share of its width. At a girth of 1, a radius of 0.19 reaches 0.19 *
    /// 0.68 = 0.129 forward.
    /// </summary>
    private const float TorsoDepth = 0.68f;

    private readonly MeshBuilder mesh = new();
    private readonly Color top = Color.Hex(look.Top), bottom = Color.Hex(look.Bottom), accent = Color.Hex(look.Accent);

    public Mesh Build()
    {
        Hips();
        Chest();
        Head();
        Arm(Joint.LeftShoulder, inward: 1);
        Arm(Joint.RightShoulder, inward: -1);
        Leg(Joint.LeftHip);
        Leg(Joint.RightHip);
        return mesh.Build();
    }

    private MeshBuilder On(Joint joint, Color color) => mesh.OnJoint((int)joint).Paint(color);

    /// <summary>
    /// The scale touches Z alone, so girth deepens the trunk without widening it.
    /// </summary>
    private void Trunk(Joint joint, Color color, params Vector2[] profile) =>
        On(joint, color).At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, TorsoDepth * look.Girth), trunk => trunk.Lathe(Vector3.Zero, profile, sides: 12));

    /// <summary>How far forward the cloth is, where the trunk has this radius.</summary>
    private float Front(float radius) => radius * TorsoDepth * look.Girth;

    private void Hips()
    {
        Trunk(Joint.Hips, bottom, new(0, -0.09f), new(0.13f, -0.08f), new(0.172f, 0), new(0.162f, 0.13f));
        // Its first point has radius 0, which closes the underside, and its waist of 0.178 clears
        // the hips' 0.172.
        if (look.Has(Extras.Skirt)) Trunk(Joint.Hips, bottom, new(0, -0.26f), new(0.25f, -0.27f), new(0.178f, 0.02f), new(0.16f, 0.1f));
        if (look.Has(Extras.Apron)) On(Joint.Hips, accent).Box(new(0, -0.06f, Front(0.175f)), new(0.25f, 0.3f, 0.02f), 0.008f);
    }

    private void Chest()
    {
        Trunk(Joint.Chest, top, new(0, -0.04f), new(0.178f, -0.04f), new(0.174f, 0.12f), new(0.19f, 0.28f), new(0.17f, 0.37f), new(0.06f, 0.42f));
        On(Joint.Chest, look.SkinColor.Darker(0.08f)).Cylinder(new(0, 0.4f, 0), 0.048f, 0.08f, sides: 8);
        On(Joint.Chest, look.Has(Extras.Scarf) ? accent : top.Lighter(0.35f)).Ellipsoid(new(0, 0.41f, 0.005f), look.Has(Extras.Scarf) ? new(0.105f, 0.045f, 0.1f) : new(0.078f, 0.025f, 0.072f), sides: 8);

        // Takes its joint and accent paint from the line above, which chose them under the same
        // Scarf test.
        if (look.Has(Extras.Scarf)) mesh.Box(new(0.05f, 0.29f, Front(0.19f)), new(0.06f, 0.22f, 0.025f), 0.008f);
        if (look.Has(Extras.Tie)) On(Joint.Chest, accent).Prism(new(0, 0.22f, Front(0.19f)), [new(0, -0.12f), new(0.028f, -0.08f), new(0.012f, 0.13f), new(-0.012f, 0.13f), new(-0.028f, -0.08f)], 0.02f);
        if (look.Has(Extras.Badge)) On(Joint.Chest, Palette.Sunflower).Box(new(-0.075f, 0.27f, Front(0.185f) + 0.008f), new(0.06f, 0.04f, 0.02f), 0.005f);
        if (look.Has(Extras.Apron))
        {
            On(Joint.Chest, accent).Box(new(0, 0.15f, Front(0.18f)), new(0.21f, 0.33f, 0.025f), 0.008f)
                .BothSides(strap => strap.Rod(new(0.08f, 0.31f, Front(0.185f)), new(0.07f, 0.41f, 0.03f), 0.011f, sides: 4));
        }

        // The vest has to stay last, since this return ends the method for those without one.
        if (!look.Has(Extras.Vest)) return;
        // Each radius is slightly more than the shirt's at that height, such as 0.182 over 0.174
        // at 0.12, so the shirt does not poke through. The paper stripe is wider again, at 0.188
        // to 0.19.
        Trunk(Joint.Chest, accent, new(0.186f, 0), new(0.182f, 0.12f), new(0.198f, 0.28f), new(0.18f, 0.36f));
        Trunk(Joint.Chest, Palette.Paper, new(0.188f, 0.09f), new(0.19f, 0.14f));
    }

    /// <summary>
    /// Inward is the direction along X towards the body. It mirrors the shoulder ball and the
    /// thumb, so one method serves both arms.
    /// </summary>
    private void Arm(Joint shoulder, int inward)
    {
        var forearm = look.Has(Extras.ShortSleeves) ? look.SkinColor : top;
        On(shoulder, top).Sphere(new(inward * 0.008f, -0.005f, 0), 0.06f, sides: 8).Rod(Vector3.Zero, new(0, -Rig.UpperArm, 0), 0.054f, endRadius: 0.046f);
        // The ball at the top fills the bend between the two rods, whose ends are about as wide as
        // it is.
        On(shoulder + 1, forearm).Sphere(Vector3.Zero, 0.044f, sides: 6).Rod(Vector3.Zero, new(0, -Rig.Forearm, 0), 0.043f, endRadius: 0.035f);
        On(shoulder + 2, look.SkinColor).Ellipsoid(new(0, -0.05f, 0), new(0.03f, 0.062f, 0.045f), sides: 7).Rod(new(0, -0.02f, 0.02f), new(inward * 0.015f, -0.06f, 0.062f), 0.015f, sides: 5);
    }

    private void Leg(Joint hip)
    {
        var cloth = look.Has(Extras.Skirt) ? look.SkinColor : bottom;
        // Bare legs are thinner than trousers: the thigh starts at 0.08 * 0.8 = 0.064.
        float slimness = look.Has(Extras.Skirt) ? 0.8f : 1;
        On(hip, cloth).Rod(Vector3.Zero, new(0, -Rig.Thigh, 0), 0.08f * slimness, endRadius: 0.064f * slimness);
        On(hip + 1, cloth).Sphere(Vector3.Zero, 0.063f * slimness, sides: 6).Rod(Vector3.Zero, new(0, -Rig.Shin, 0), 0.062f * slimness, endRadius: 0.05f * slimness);
        // The paper sole is 0.106 wide against the shoe's 0.105, so its edge shows instead of
        // flickering in the same plane.
        On(hip + 2, bottom.Darker(0.55f)).Box(new(0, -0.025f, 0.04f), new(0.105f, 0.075f, 0.23f), 0.028f).Paint(Palette.Paper).Box(new(0, -0.069f, 0.04f), new(0.106f, 0.022f, 0.228f));
    }
}
