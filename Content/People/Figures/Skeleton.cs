/*
 * Builds a tree of joint nodes from a torso's measurements and the fixed limb lengths. The same
 * nodes are kept in an array by joint number, which serves lookups and is handed both to the
 * renderer of a jointed mesh and to the animator, so the two work on one set of nodes. A joint is
 * added after its parent, because its position is relative to the parent's node.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>One person's joints, standing straight with hanging arms, under a root at their feet.</summary>
internal sealed class Skeleton
{
    /// <summary>
    /// Sizes an array that is indexed by joint number, so the joints must be numbered from 0
    /// without gaps.
    /// </summary>
    public static readonly int JointCount = Enum.GetValues<Joint>().Length;
    public static readonly Vector3 ToolRest = new(-0.1f, 1.05f, 0.3f);

    private const float HipsAboveThighs = 0.055f;

    private readonly Node[] joints = new Node[JointCount];

    public Skeleton(Torso torso)
    {
        // The leg is summed from the floor up, so hanging thigh, knee and ankle back down by the
        // same lengths leaves the ankle at exactly AnkleHeight.
        var hips = Add(Joint.Hips, Root, new(0, Limbs.AnkleHeight + Limbs.Shin + Limbs.Thigh + HipsAboveThighs, 0));
        var chest = Add(Joint.Chest, hips);
        var head = Add(Joint.Head, chest, torso.Neck);
        Add(Joint.Pupils, Add(Joint.Eyes, head, Skull.Center));
        Add(Joint.Brows, head, Skull.Center);
        Add(Joint.Gasp, head, Skull.Center);
        var tool = Add(Joint.Tool, Root, ToolRest);

        foreach (var side in Limbs.Sides)
        {
            var shoulder = Add(Joint.Shoulder.On(side), chest, torso.Shoulder(side));
            var elbow = Add(Joint.Elbow.On(side), shoulder, -Vector3.UnitY * Limbs.UpperArm);
            Add(Joint.Wrist.On(side), elbow, -Vector3.UnitY * Limbs.Forearm);
            var thigh = Add(Joint.Thigh.On(side), hips, new(side.Sign() * torso.HalfWidth * 0.48f, -HipsAboveThighs, 0));
            var knee = Add(Joint.Knee.On(side), thigh, -Vector3.UnitY * Limbs.Thigh);
            Add(Joint.Ankle.On(side), knee, -Vector3.UnitY * Limbs.Shin);
            // The grips hang from the tool and not from the arms, so the wrist targets under them
            // go along when the tool moves.
            Add(Joint.Grip.On(side), tool);
        }

        // Products stand upright in the hand while the arm is level.
        Add(Joint.Palm, this[Joint.RightWrist], new(-0.045f, -0.1f, -0.07f)).Add(Held);
    }

    public Node Root { get; } = new("Person");
    public Node Held { get; } = new("Held") { LocalRotation = Rotations.Euler(90, 0, 0) };

    public Node this[Joint joint] => joints[(int)joint];

    public MeshRenderer Wear(Mesh jointedMesh) => new(jointedMesh) { Joints = joints };

    public Animator Animate(AnimationController controller) => new()
    {
        Controller = controller,
        Joints = joints,
        Ankles = [this[Joint.Ankle], this[Joint.RightAnkle]],
        Arms = [ArmOn(Hand.Left), ArmOn(Hand.Right)],
    };

    /// <summary>
    /// Each call adds another target node under the grip, so call Animate once per skeleton.
    /// </summary>
    private Arm ArmOn(Hand side) => new(this[Joint.Shoulder.On(side)], this[Joint.Elbow.On(side)], this[Joint.Wrist.On(side)],
        this[Joint.Grip.On(side)].Add(new Node("Wrist target", new Vector3(side.Sign() * 0.015f, Limbs.Grasp, 0))));

    private Node Add(Joint joint, Node parent, Vector3 position = default) =>
        joints[(int)joint] = parent.Add(new Node(joint.ToString(), position));
}
