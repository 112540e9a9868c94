/*
 * Builds a tree of joint nodes and the Animator that moves them. The constructor attaches parents
 * before children, because each joint looks its parent up in the joints array. The enum's values
 * index that array, and the limb code counts on their order.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>
/// Each limb's three joints must stay consecutive, from the body outwards: Limb and Poses.Foot
/// reach the lower two as first + 1 and first + 2.
/// </summary>
internal enum Joint
{
    Hips, Chest, Head,
    LeftShoulder, LeftElbow, LeftWrist, RightShoulder, RightElbow, RightWrist,
    LeftHip, LeftKnee, LeftAnkle, RightHip, RightKnee, RightAnkle,

    /// <summary>Carries a broom or mop, with its head at the origin. The hands follow it.</summary>
    Tool,
}

/// <summary>The skeleton that everyone shares, about 1.75 m tall and facing +Z. Limbs hang along -Y.</summary>
internal sealed class Rig
{
    public const float HipHeight = 0.88f, Thigh = 0.4f, Shin = 0.4f, UpperArm = 0.29f, Forearm = 0.26f;
    public const float LowGrip = 0.98f, HighGrip = 1.22f;

    public static readonly int JointCount = Enum.GetValues<Joint>().Length;

    private readonly Node[] joints = new Node[JointCount];

    public Rig(AnimationController controller)
    {
        Attach(Joint.Hips, Root, new(0, HipHeight, 0));
        Attach(Joint.Chest, this[Joint.Hips], new(0, 0.1f, 0));
        Attach(Joint.Head, this[Joint.Chest], new(0, 0.44f, 0));
        // Must come before the arms, whose grips are children of the tool.
        Attach(Joint.Tool, Root, Vector3.Zero);
        Limb(Joint.LeftHip, Joint.Hips, new(-0.09f, 0, 0), Thigh, Shin);
        Limb(Joint.RightHip, Joint.Hips, new(0.09f, 0, 0), Thigh, Shin);
        // The Arm calls also attach the arm joints, so the array is full only once this
        // initializer has run.
        Root.Add(new Animator { Controller = controller, Joints = joints, Arms = [Arm(Joint.LeftShoulder, -1, HighGrip), Arm(Joint.RightShoulder, 1, LowGrip)] });
    }

    public Node Root { get; } = [];

    public Node this[Joint joint] => joints[(int)joint];

    public Rig Wearing(Mesh body)
    {
        Root.With(new MeshRenderer(body) { Joints = joints }).With(new ContactShadow(new Vector2(0.36f, 0.3f)));
        return this;
    }

    private void Attach(Joint joint, Node parent, Vector3 position) => joints[(int)joint] = parent.Add(new Node(joint.ToString(), position));

    /// <summary>
    /// From LeftHip this also fills LeftKnee and LeftAnkle. The ankle ends up at 0.88 - 0.4 - 0.4 =
    /// 0.08 above the floor.
    /// </summary>
    private void Limb(Joint first, Joint parent, Vector3 position, float upper, float lower)
    {
        Attach(first, this[parent], position);
        Attach(first + 1, this[first], Vector3.UnitY * -upper);
        Attach(first + 2, this[first + 1], Vector3.UnitY * -lower);
    }

    private Arm Arm(Joint shoulder, int side, float gripHeight)
    {
        Limb(shoulder, Joint.Chest, new(side * 0.205f, 0.35f, 0), UpperArm, Forearm);
        var grip = this[Joint.Tool].Add(new Node("Grip", new Vector3(side * 0.06f, gripHeight, 0)) { LocalRotation = Rotations.Euler(0, 0, -side * 80) });
        return new Arm(this[shoulder], this[shoulder + 1], this[shoulder + 2], grip);
    }
}
