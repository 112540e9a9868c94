namespace Quorvane.Tallycart.Content;

/// <summary>
/// A pose, described the way one would direct an actor, in degrees and metres. It starts out standing at ease.
/// Feet stay where they are put: the legs bend to suit the hips.
/// </summary>
internal sealed class Stance
{
    private readonly Pose pose = new(Skeleton.JointCount);

    /// <summary>Each foot's pitch, lift and distance ahead.</summary>
    private readonly Vector3[] feet = new Vector3[2];

    public Stance() => Hips(down: 0.003f).Arms(raise: -2, bend: 14);

    public static implicit operator Pose(Stance stance) => stance.WithLegsBent();

    public static Stance Between(Stance from, Stance to, float t)
    {
        var between = new Stance();
        between.pose.Blend(from.pose, to.pose, t);
        for (int side = 0; side < between.feet.Length; side++) between.feet[side] = Vector3.Lerp(from.feet[side], to.feet[side], t);
        return between;
    }

    public Stance Hips(float down = 0, float ahead = 0, float right = 0) => Shift(Joint.Hips, new(right, -down, ahead));

    public Stance Chest(float lean = 0, float twist = 0, float tilt = 0) => Turn(Joint.Chest, lean, twist, tilt);

    public Stance Head(float nod = 0, float turn = 0, float tilt = 0) => Turn(Joint.Head, nod, turn, tilt);

    public Stance Glance(float right) => Turn(Joint.Pupils, 0, right, 0);

    public Stance Brows(float raise) => Turn(Joint.Brows, -raise, 0, 0);

    // Far deeper than needed, so that no frame catches them half sunk.
    public Stance EyesShut(bool areShut = true) => Shift(Joint.Eyes, new(0, 0, areShut ? -0.1f : 0));

    public Stance Gasp() => Shift(Joint.Gasp, new(0, 0, 0.018f));

    /// <param name="raise">Forward from hanging, against the chest.</param>
    /// <param name="spread">Away from the flank.</param>
    /// <param name="across">Swings the whole arm towards the other side.</param>
    /// <param name="wrist">Tips the fingers back down.</param>
    public Stance Arm(Hand side, float raise, float bend, float spread = 10, float across = 0, float wrist = 0) =>
        Turn(Joint.Shoulder.On(side), -raise, -side.Sign() * across, side.Sign() * spread)
            .Turn(Joint.Elbow.On(side), -bend, 0, 0).Turn(Joint.Wrist.On(side), wrist, 0, -side.Sign() * spread * 0.6f);

    public Stance Arms(float raise, float bend, float spread = 10) =>
        Arm(Hand.Left, raise, bend, spread, wrist: 10).Arm(Hand.Right, raise, bend, spread, wrist: 10);

    /// <summary>Places the flat foot, then rolls it onto its toe, or with a negative pitch onto its heel.</summary>
    public Stance Foot(Hand side, float ahead, float lift = 0, float pitch = 0)
    {
        feet[(int)side] = new Vector3(pitch, lift, ahead);
        return this;
    }

    /// <summary>Lets what the right hand holds slip out of it, in the hand's own space.</summary>
    public Stance Release(Vector3 offset) => Shift(Joint.Palm, offset);

    /// <summary>Both hands on a tool that points away from the left one.</summary>
    /// <param name="wrists">Where around the shaft the wrists lie: 0 is on top, 90 to either side.</param>
    public Stance Wield(Vector3 leftHand, float pitch, float heading, float handsApart, float wrists)
    {
        pose.Hold = 1;
        foreach (var side in Limbs.Sides) Turn(Joint.Grip.On(side), 0, 0, -side.Sign() * wrists);
        return Shift(Joint.Tool, leftHand - Skeleton.ToolRest).Turn(Joint.Tool, pitch, heading, 0).Shift(Joint.RightGrip, new(0, 0, handsApart));
    }

    private static float Degrees(float radians) => radians * Maths.RadiansToDegrees;

    /// <summary>A triangle's angle between two of its sides.</summary>
    private static float Corner(float a, float b, float opposite) =>
        Degrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));

    private Pose WithLegsBent()
    {
        foreach (var side in Limbs.Sides)
        {
            float pitch = feet[(int)side].X;
            var pivot = new Vector3(0, -Limbs.AnkleHeight, pitch > 0 ? Limbs.Toe : -Limbs.Heel);
            var ankle = feet[(int)side] with { X = 0 } + pivot - Rotations.Euler(pitch, 0, 0).Rotate(pivot);
            var leg = ankle - pose.Shifts[(int)Joint.Hips] - Vector3.UnitY * (Limbs.Thigh + Limbs.Shin);

            float swing = Degrees(MathF.Atan2(leg.Z, -leg.Y)) + Corner(Limbs.Thigh, leg.Length(), Limbs.Shin);
            float bend = 180 - Corner(Limbs.Thigh, Limbs.Shin, leg.Length()), splay = Degrees(MathF.Asin(leg.X / leg.Length()));
            Turn(Joint.Thigh.On(side), -swing, 0, splay).Turn(Joint.Knee.On(side), bend, 0, 0)
                .Turn(Joint.Ankle.On(side), swing - bend + pitch, 0, -splay);
        }

        return pose;
    }

    private Stance Turn(Joint joint, float pitch, float yaw, float roll)
    {
        pose.Turns[(int)joint] = new Vector3(pitch, yaw, roll);
        return this;
    }

    private Stance Shift(Joint joint, Vector3 offset)
    {
        pose.Shifts[(int)joint] = offset;
        return this;
    }
}
