/*
 * Build is the way in: it finds or sculpts the mesh for a look, then hangs it on a new skeleton
 * with shadow, navigation and animation. Sculpt adds trunk, face, limbs and basket to one
 * MeshBuilder, whose joint and paint carry over from call to call. Bulk thickens limbs but does
 * not lengthen them, because the clips count on equal lengths. AddArm and AddHand can also be
 * called on their own with another builder.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>Turns a look into one jointed mesh.</summary>
internal static class Figure
{
    private static readonly Vector2 Footprint = new(0.42f, 0.34f);
    /// <summary>
    /// Look is a record, which would otherwise be compared by its values. Here the instance is the
    /// key, so two equal looks get a mesh each, and entries stay for as long as the program runs.
    /// </summary>
    private static readonly Dictionary<Look, Mesh> meshes = new(ReferenceEqualityComparer.Instance);

    /// <summary>A skeleton that is dressed, animated and able to walk.</summary>
    public static Skeleton Build(Look look)
    {
        // People with the same look share this mesh, but each gets a skeleton and so a pose of
        // their own.
        if (!meshes.TryGetValue(look, out var mesh)) mesh = meshes[look] = Sculpt(look);
        var skeleton = new Skeleton(look.Build);
        // The chain runs from left to right, so the mesh, shadow and agent are on the root before
        // Animate is called.
        skeleton.Root.With(skeleton.Wear(mesh)).With(new ContactShadow(Footprint)).With(new NavAgent()).With(skeleton.Animate(Clips.Person));
        return skeleton;
    }

    public static void AddArm(MeshBuilder mesh, Look look, Hand side)
    {
        float bulk = look.Build.Bulk;
        mesh.Paint(look.HasLongSleeves ? look.Shirt : look.Skin);
        mesh.OnJoint(Joint.Elbow.On(side));
        if (look.HasLongSleeves)
        {
            // The cuff ends 0.01 short of the wrist and, like the wrist itself, ignores bulk,
            // since hands come in one size.
            mesh.Sleeve(Limbs.Forearm - 0.01f, 0.047f * bulk, 0.04f, Sculpting.LimbSides);
            mesh.OnJoint(Joint.Shoulder.On(side)).Limb(Limbs.UpperArm, 0.058f * bulk, 0.047f * bulk);
        }
        else
        {
            mesh.Limb(Limbs.Forearm, 0.041f * bulk, 0.029f);
            mesh.OnJoint(Joint.Shoulder.On(side)).Limb(Limbs.UpperArm, 0.044f * bulk, 0.04f * bulk);
            // The short sleeve goes on last, over bare skin: 0.06 wide against 0.044, and 0.16
            // down an upper arm of 0.27.
            mesh.Paint(look.Shirt).Sleeve(0.16f, 0.06f * bulk, 0.056f * bulk);
        }

        AddHand(mesh.Paint(look.Skin), side);
    }

    /// <summary>Half closed, with the palm inward and the thumb ahead, so that it looks right both empty and around a handle.</summary>
    public static void AddHand(MeshBuilder mesh, Hand side)
    {
        // Multiplying X and the roll by this sign mirrors the hand. The thumb's -0.018 becomes
        // +0.018 on the left, which is inward on both sides.
        int outward = side.Sign();
        mesh.OnJoint(Joint.Wrist.On(side))
            .Blob(new(outward * 0.004f, -0.04f, 0), new(0.027f, 0.055f, 0.043f))
            .Blob(new(outward * -0.012f, -0.09f, 0), new(0.02f, 0.04f, 0.04f), new(0, 0, outward * -32), sides: 6)
            .Blob(new(outward * -0.018f, -0.05f, 0.04f), new(0.015f, 0.034f, 0.015f), new(-32, 0, outward * -20), sides: 6);
    }

    private static Mesh Sculpt(Look look)
    {
        var mesh = new MeshBuilder();
        AddTrunk(mesh, look);
        Face.Add(mesh, look);
        foreach (var side in Limbs.Sides)
        {
            AddArm(mesh, look, side);
            AddLeg(mesh, look, side);
        }

        // Wrist without a side is the left one. A look whose basket is null skips this.
        if (look.Basket is { } color) HandProps.AddBasket(mesh.OnJoint(Joint.Wrist), color);
        return mesh.BuildShaded();
    }

    private static void AddTrunk(MeshBuilder mesh, Look look)
    {
        var torso = look.Build;
        mesh.OnJoint(Joint.Hips).Paint(look.Legs).Blob(new(0, -0.02f, -0.008f), new(torso.HalfWidth * 0.95f, 0.135f, torso.HalfDepth * 0.76f), sides: 10);
        mesh.OnJoint(Joint.Chest).Paint(look.Skin.Darker(0.1f)).Cylinder(torso.Neck - Vector3.UnitY * 0.03f, 0.05f, 0.09f, sides: 8);
        torso.Cloth(mesh.Paint(look.Shirt), around: 0, halfAngle: 180, bottom: 0, top: 1, layer: 0);
        // Garments do not choose a joint. They rely on the chest still being selected, and on the
        // shirt lying under them.
        foreach (var garment in look.Garments) garment(mesh, torso);
    }

    private static void AddLeg(MeshBuilder mesh, Look look, Hand side)
    {
        float bulk = look.Build.Bulk;
        mesh.OnJoint(Joint.Thigh.On(side));
        if (look.Legwear == Legwear.Trousers)
        {
            mesh.Paint(look.Legs).Limb(Limbs.Thigh, 0.084f * bulk, 0.064f * bulk);
            mesh.OnJoint(Joint.Knee.On(side)).Sleeve(Limbs.Shin - 0.01f, 0.063f * bulk, 0.053f, Sculpting.LimbSides);
        }
        else
        {
            // A skirt is two wide legs that overlap, so that it swings with the stride.
            var (length, hem) = look.Legwear == Legwear.Skirt ? (0.38f, 0.145f) : (0.3f, 0.08f);
            // Cloth and skin are separate tubes, so the leg shows below the hem: shorts end at 0.3
            // on a thigh of 0.39.
            mesh.Paint(look.Legs).Sleeve(length, 0.085f * bulk, hem * bulk).Paint(look.Skin).Limb(Limbs.Thigh, 0.06f * bulk, 0.053f * bulk);
            mesh.OnJoint(Joint.Knee.On(side)).Limb(Limbs.Shin, 0.053f * bulk, 0.036f);
        }

        // The sole runs from 0.06 behind the ankle to 0.15 ahead, so its centre is (0.15 - 0.06) /
        // 2 = 0.045 ahead.
        const float middle = (Limbs.Toe - Limbs.Heel) / 2;
        // A circle of radius 1 is stretched into an oval, while Y keeps its scale of 1, so the
        // heights are real. The upper begins at the sole's last point, which leaves no gap.
        mesh.OnJoint(Joint.Ankle.On(side)).At(new(0, -Limbs.AnkleHeight, middle), Quaternion.Identity, new(0.058f, 1, 0.125f), shoe => shoe
            .Paint(Palette.Cream).Lathe(Vector3.Zero, [new(0, 0), new(1, 0), new(1, 0.02f)], sides: 10)
            .Paint(look.Shoes, gloss: 0.3f).Lathe(Vector3.Zero, [new(1, 0.02f), new(0.92f, 0.055f), new(0.6f, 0.085f), new(0, 0.095f)], sides: 10));
    }
}
