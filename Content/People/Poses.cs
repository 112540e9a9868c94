namespace Quorvane.Tallycart.Content;

/// <summary>Poses read as a list of what differs from standing. A limb's negative pitch swings it forwards.</summary>
internal static class Poses
{
    public static Pose Standing() => new Pose(Rig.JointCount)
        .Turn(Joint.LeftShoulder, 2, roll: -6).Turn(Joint.RightShoulder, 2, roll: 6).Turn(Joint.LeftElbow, -10).Turn(Joint.RightElbow, -10);

    extension(Pose pose)
    {
        public Pose Turn(Joint joint, float pitch, float yaw = 0, float roll = 0)
        {
            pose.Turns[(int)joint] = new Vector3(pitch, yaw, roll);
            return pose;
        }

        public Pose Shift(Joint joint, float x, float y, float z)
        {
            pose.Shifts[(int)joint] = new Vector3(x, y, z);
            return pose;
        }

        public Pose RightArm(float shoulder, float elbow, float yaw = 0) => pose.Turn(Joint.RightShoulder, shoulder, yaw, 4).Turn(Joint.RightElbow, elbow);

        public Pose LeftArm(float shoulder, float elbow, float yaw = 0) => pose.Turn(Joint.LeftShoulder, shoulder, yaw, -4).Turn(Joint.LeftElbow, elbow);

        /// <summary>Lowers and moves the hips while both feet stay where they are.</summary>
        public Pose Crouch(float drop, float forward = 0) => pose.Shift(Joint.Hips, 0, -drop, forward).Foot(Joint.LeftHip, 0, 0).Foot(Joint.RightHip, 0, 0);

        /// <summary>Bends a leg so that its foot is this far ahead and this high, and level.</summary>
        public Pose Foot(Joint hip, float ahead, float lift)
        {
            var hips = pose.Shifts[(int)Joint.Hips];
            var reach = new Vector2(ahead - hips.Z, Rig.Thigh + Rig.Shin + hips.Y - lift);
            float bend = MathF.Acos(Math.Min(1, reach.Length() / (Rig.Thigh + Rig.Shin))) * Maths.RadiansToDegrees;
            float swing = MathF.Atan2(reach.X, reach.Y) * Maths.RadiansToDegrees;
            return pose.Turn(hip, -swing - bend).Turn(hip + 1, 2 * bend).Turn(hip + 2, swing - bend);
        }

        /// <summary>Puts the tool's head on the floor, leaning back into both hands.</summary>
        public Pose Wielding(float across, float ahead)
        {
            pose.Hold = 1;
            float Lean(float distance) => MathF.Asin(distance / Rig.HighGrip) * Maths.RadiansToDegrees;
            return pose.Shift(Joint.Tool, across, 0, ahead).Turn(Joint.Tool, -Lean(ahead - 0.3f), roll: Lean(across));
        }
    }
}
