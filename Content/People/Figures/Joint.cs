namespace Quorvane.Tallycart.Content;

/// <summary>The joints that everybody has. A limb's right joint follows its left one.</summary>
internal enum Joint
{
    Hips, Chest, Head,

    // These four sit at the middle of the skull. Eyes shut by sinking into it, and a gasp rises out of it.
    Eyes, Pupils, Brows, Gasp,

    Shoulder, RightShoulder, Elbow, RightElbow, Wrist, RightWrist,
    Thigh, RightThigh, Knee, RightKnee, Ankle, RightAnkle,

    /// <summary>Carries a picked product.</summary>
    Palm,

    /// <summary>A broom, mop or bat runs from the left hand along this joint's +Z.</summary>
    Tool,

    Grip, RightGrip,
}
