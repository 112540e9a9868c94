/*
 * Builds the animation clips from poses and sorts them into two controllers, one for visible
 * people and one for the player's view. Loops pair a condition on the animator's parameters with a
 * clip, while triggered clips are found by name and raise events at set times. Small helpers turn
 * a few poses into a timed clip, and Gait computes its keys from a formula. Static initialisers
 * run from top to bottom, so the clips and event lists have to stay above the controllers that
 * take them, or these would receive null.
 */
using static Quorvane.Tallycart.Content.Poses;

namespace Quorvane.Tallycart.Content;

/// <summary>Everything that people do.</summary>
internal static class Clips
{
    /// <summary>
    /// Animator flags, read by the cleaning loops of both controllers.
    /// </summary>
    public const string Sweeping = "IsSweeping", Mopping = "IsMopping";

    private const int GaitKeys = 16;

    /// <summary>
    /// Shared by both Hit clips. Each lasts 0.66 seconds, so a change to either clip's timing has
    /// to keep these moments inside it and OnHit close to the blow at 0.26.
    /// </summary>
    private static readonly (float, string)[] BatEvents = [(0.1f, "OnSwing"), (0.24f, "OnHit"), (0.62f, "OnHitEnd")];

    private static readonly AnimationClip Idle = Sway("Idle", 3.6f, Standing(), Standing().Turn(Joint.Chest, 1.5f, 2).Turn(Joint.Head, -1, -5).Crouch(0.004f));
    /// <summary>
    /// A stance above 0.5 means that both feet are briefly down together. Run's 0.34 leaves neither
    /// down for 1 - 2 * 0.34 = 0.32 of its cycle.
    /// </summary>
    private static readonly AnimationClip Walk = Gait("Walk", step: 0.31f, stance: 0.52f, lift: 0.1f, drop: 0.02f, armSwing: 24, elbow: -18, lean: 3);
    private static readonly AnimationClip Run = Gait("Run", step: 0.34f, stance: 0.34f, lift: 0.26f, drop: 0.06f, armSwing: 44, elbow: -80, lean: 13);
    private static readonly AnimationClip Pay = Sway("Pay", 2.4f, Offering(-66), Offering(-69));
    private static readonly AnimationClip Duck = Sway("Duck", 0.5f, Cowering(3), Cowering(-3));
    private static readonly AnimationClip Sweep = Stroke("Sweep", 0.7f, Cleaning(0.24f, 0.78f), Cleaning(-0.2f, 0.8f));
    private static readonly AnimationClip Mop = Stroke("Mop", 0.8f, Cleaning(0.08f, 0.62f), Cleaning(-0.08f, 0.95f));

    private static readonly (Func<Animator, bool>, AnimationClip)[] CleaningLoops = [(a => a.GetBool(Sweeping), Sweep), (a => a.GetBool(Mopping), Mop)];

    /// <summary>
    /// Someone moving with a Speed above 0.5 meets the conditions of both Run and Walk, so the
    /// stricter one is listed first.
    /// </summary>
    public static AnimationController Person { get; } = new()
    {
        Idle = Idle,
        Loops =
        [
            (a => a.GetBool("IsDucking"), Duck),
            (a => a.GetBool("IsMoving") && a.GetFloat("Speed") > 0.5f, Run),
            (a => a.GetBool("IsMoving"), Walk),
            (a => a.GetBool("IsPaying"), Pay),
            .. CleaningLoops,
        ],
        Triggered =
        [
            Pick("PickLow", Standing().Crouch(0.4f, -0.02f).Turn(Joint.Chest, 48, -14).Turn(Joint.Head, -22).RightArm(-92, -8, 8).LeftArm(-30, -50)),
            Pick("PickMedium", Standing().Crouch(0.06f, 0.07f).Turn(Joint.Chest, 22, -16).Turn(Joint.Head, -6, 10).RightArm(-88, -8, 10).LeftArm(-8, -20)),
            Pick("PickHigh", Standing().Crouch(0.01f, 0.09f).Turn(Joint.Chest, 12, -16).Turn(Joint.Head, -20, 10).RightArm(-126, -8, 10)),
            new("Suspicious", (0, Standing()), (0.6f, Glancing(1)), (1.3f, Glancing(1)), (2, Glancing(-1)), (2.8f, Glancing(-1)), (3.4f, Standing())),
            new("Take", (0, Standing()), (0.4f, Offering(-78).Turn(Joint.Chest, 18, -10)), (0.65f, Offering(-78).Turn(Joint.Chest, 18, -10)), (1.1f, Standing())),
            new("Hit", (0, Standing()), (0.14f, Standing().Turn(Joint.Chest, -6, 24).RightArm(-150, -60)), (0.26f, Striking()), (0.42f, Striking()), (0.66f, Standing()))
            {
                Events = BatEvents,
                AlwaysFinishes = true,
            },
        ],
    };

    /// <summary>The player has no body in view, so the bat swings on the tool's joint, in front of the eye.</summary>
    public static AnimationController FirstPerson { get; } = new()
    {
        Idle = Idle,
        Loops = CleaningLoops,
        Triggered =
        [
            new("Hit", (0, Bat(0.45f, 0.9f, -10, -20)), (0.12f, Bat(0.42f, 1.3f, -15, -25)), (0.26f, Bat(0.02f, 1.28f, 68, 30)), (0.4f, Bat(-0.12f, 1.15f, 85, 50)), (0.66f, Bat(0.1f, 0.7f, 80, 30)))
            {
                Events = BatEvents,
                AlwaysFinishes = true,
            },
        ],
    };

    /// <summary>
    /// Starts and ends on the same pose, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip Sway(string name, float seconds, Pose one, Pose other) => new(name, (0, one), (seconds / 2, other), (seconds, one));

    /// <summary>
    /// OnClean comes shortly before the far end of the stroke: for Sweep at 0.28 seconds, with the
    /// through pose at 0.35.
    /// </summary>
    private static AnimationClip Stroke(string name, float seconds, Pose back, Pose through) =>
        new(name, (0, back), (seconds / 2, through), (seconds, back)) { Events = [(seconds * 0.4f, "OnClean")] };

    /// <summary>
    /// OnPick fires as the hand arrives, and the reach is then held until 0.75. The clip ends with
    /// the right arm still bent instead of back in Standing.
    /// </summary>
    private static AnimationClip Pick(string name, Pose reaching) =>
        new(name, (0, Standing()), (0.5f, reaching), (0.75f, reaching), (1.3f, Standing().RightArm(-20, -75)), (1.5f, Standing().RightArm(-15, -70))) { Events = [(0.5f, "OnPick")] };

    private static Pose Offering(float shoulder) => Standing().Turn(Joint.Chest, 5, -8).Turn(Joint.Head, -3, 8).RightArm(shoulder, -20, 4);

    /// <summary>
    /// The sign of side mirrors the look, and the head turns about twice as far as the chest.
    /// </summary>
    private static Pose Glancing(int side) => Standing().Crouch(0.04f).Turn(Joint.Chest, 8, side * 24).Turn(Joint.Head, -4, side * 50).RightArm(-15, -70).LeftArm(-15, -70);

    private static Pose Cowering(float shiver) =>
        Standing().Crouch(0.4f, -0.12f).Turn(Joint.Chest, 34, shiver).Turn(Joint.Head, 14).RightArm(-128, -112, 14).LeftArm(-128, -112, -14);

    private static Pose Striking() => Standing().Crouch(0.08f, 0.08f).Turn(Joint.Chest, 20, -22).RightArm(-78, -8, 14).Turn(Joint.RightWrist, 50);

    /// <summary>
    /// The chest follows the tool: across from 0.24 to -0.2 twists it from 2.8 to -17 degrees, and
    /// a longer reach ahead leans it further.
    /// </summary>
    private static Pose Cleaning(float across, float ahead) =>
        Standing().Crouch(0.05f, -0.03f).Turn(Joint.Chest, ahead * 24, across * 45 - 8).Turn(Joint.Head, 14).Wielding(across, ahead);

    private static Pose Bat(float x, float y, float pitch, float roll) => Standing().Shift(Joint.Tool, x, y, 0.55f).Turn(Joint.Tool, pitch, -roll);

    /// <summary>A planted foot moves back exactly as fast as the ground, so it does not slide.</summary>
    /// <param name="step">How far ahead of the hips a foot lands.</param>
    /// <param name="stance">The share of the cycle that a foot is on the ground.</param>
    private static AnimationClip Gait(string name, float step, float stance, float lift, float drop, float armSwing, float elbow, float lean)
    {
        // Seventeen keys for sixteen intervals, as phase 1 repeats phase 0 to close the loop.
        return new AnimationClip(name, [.. Enumerable.Range(0, GaitKeys + 1).Select(key => (key / (float)GaitKeys, At(key / (float)GaitKeys)))])
        {
            // A foot on the ground covers 2 * step in the stance share of a cycle, so a whole
            // cycle covers that divided by stance: 0.62 / 0.52, or about 1.19, for Walk. Linear
            // easing keeps that speed even between keys.
            Stride = 2 * step / stance,
            Easing = Ease.Linear,
        };

        Pose At(float phase)
        {
            // This is 1 when the left foot lands and -1 when the right one does. Squared, it
            // lowers the hips at both landings; negated for the right arm, it sets each arm
            // against the leg on its side.
            float swing = MathF.Cos(phase * MathF.Tau);
            var pose = Standing().Shift(Joint.Hips, 0, -drop - 0.045f * swing * swing, 0).Turn(Joint.Chest, lean, swing * -5).Turn(Joint.Head, -lean / 2, swing * 4)
                .RightArm(-swing * armSwing, elbow).LeftArm(swing * armSwing, elbow);
            return Step(Step(pose, Joint.LeftHip, phase % 1), Joint.RightHip, (phase + 0.5f) % 1);
        }

        Pose Step(Pose pose, Joint hip, float phase)
        {
            // Zero or less on the ground, then up to 1 through the air. The foot goes from step to
            // -step and back, and both branches meet at -step with no height, so nothing jumps.
            // Halfway through Walk's flight, at phase 0.76, it is under the hip and 0.1 high.
            // Stance must lie strictly between 0 and 1.
            float flight = (phase - stance) / (1 - stance);
            return flight <= 0
                ? pose.Foot(hip, step * (1 - 2 * phase / stance), 0)
                : pose.Foot(hip, step * -MathF.Cos(flight * MathF.PI), lift * MathF.Sin(flight * MathF.PI));
        }
    }
}
