/*
 * Builds the clips for sweeping, mopping and swinging the bat. Sweep and mop are one cyclic
 * stance, Scrubbing, driven by two waves of different strength. Both bat swings pass through
 * Swing, which fixes the timing and the events, while the callers supply poses for a whole body or
 * for arms seen in first person.
 */
using static Quorvane.Tallycart.Engine.Hand;

namespace Quorvane.Tallycart.Content;

internal static partial class Clips
{
    private const float StrokeSeconds = 0.75f;
    private const int StrokeKeys = 16;

    /// <summary>
    /// Push runs a quarter turn behind sway, so the tool goes round an ellipse: at phase 0 it is
    /// pulled fully back, at 0.5 pushed fully out. Sweeping makes the ellipse long and narrow,
    /// mopping wide and shallow.
    /// </summary>
    private static (Func<Animator, bool>, AnimationClip)[] Cleaning() =>
    [
        While(Sweeping, Stroke("Sweep", phase => Scrubbing(push: Wave(phase - 0.25f), sway: 0.15f * Wave(phase)))),
        While(Mopping, Stroke("Mop", phase => Scrubbing(push: 0.45f * Wave(phase - 0.25f), sway: Wave(phase)))),
    ];

    /// <summary>
    /// OnClean comes 0.3 seconds into each stroke, while the tool is still on its way forward.
    /// </summary>
    private static AnimationClip Stroke(string name, Func<float, Stance> at) =>
        new(name, Cycle(StrokeSeconds, StrokeKeys, at)) { Easing = Ease.Linear, Events = [(StrokeSeconds * 0.4f, "OnClean")] };

    /// <summary>The tool keeps its slope and its height, which keeps its head flat on the floor.</summary>
    private static Stance Scrubbing(float push, float sway) => new Stance()
        .Hips(down: 0.045f, ahead: 0.02f + 0.07f * push, right: 0.03f * sway).Foot(Right, 0.2f).Foot(Left, -0.14f)
        .Chest(lean: 11 + 6 * push, twist: -22 + 9 * sway).Head(nod: 12, turn: 20)
        .Wield(new(-0.17f + 0.06f * sway, Tools.HandHeight, 0.31f + 0.12f * push),
            Tools.Slope, heading: 12 + 17 * sway, handsApart: 0.18f, wrists: 105);

    private static AnimationClip Hit()
    {
        // One lunge value moves the whole body: at 0.26 the hips sink 0.108, the left foot goes
        // 0.494 ahead and the chest leans 15.6 degrees. The head turns back by 0.8 of the twist,
        // so that the face stays nearly on the target.
        static Stance Batting(float lunge, float twist, Vector3 hands, float pitch, float heading) => new Stance()
            .Hips(down: 0.03f + 0.3f * lunge, ahead: lunge).Foot(Left, 1.9f * lunge)
            .Chest(lean: 60 * lunge, twist).Head(turn: -twist * 0.8f).Brows(-3.5f)
            .Wield(hands, pitch, heading, Tools.BatHandsApart, wrists: 40);

        return Swing(
            ready: Batting(0, 20, new(0.22f, 1.12f, 0.28f), -60, 70),
            woundUp: Batting(0.05f, 45, new(0.32f, 1.22f, 0.24f), -45, 130),
            landing: Batting(0.26f, -5, new(0.02f, 1.16f, 0.72f), -12, 0),
            through: Batting(0.26f, -50, new(-0.3f, 1.15f, 0.55f), -25, -105),
            lowered: Batting(0, -10, new(-0.04f, 1f, 0.28f), -20, -30));
    }

    // The shoulders are pushed forward, so that the hands come into a view that looks straight ahead.
    private static Stance BattingInView(Vector3 hands, float pitch, float heading) =>
        new Stance().Hips(down: 0.08f, ahead: 0.24f).Wield(hands, pitch, heading, Tools.BatHandsApart, wrists: 80);

    /// <summary>
    /// Also the idle stance in first person, where it keeps the hands out of sight until a clip
    /// raises them.
    /// </summary>
    private static Stance HandsBelowView() => BattingInView(new(0.25f, 1, 0.45f), 0, 20);

    private static AnimationClip FirstPersonHit() => Swing(
        ready: BattingInView(new(0.3f, 1.25f, 0.58f), -65, 50),
        woundUp: BattingInView(new(0.32f, 1.36f, 0.62f), -58, 80),
        landing: BattingInView(new(0.1f, 1.33f, 0.72f), -28, -8),
        through: BattingInView(new(-0.18f, 1.3f, 0.66f), -12, -62),
        lowered: BattingInView(new(-0.2f, 0.95f, 0.45f), 20, -70));

    /// <summary>
    /// OnHit shares its time with the landing pose, so move the two together. The follow-through is
    /// held from 0.33 to 0.42, and OnHitEnd comes just before the last key. Both swings carry the
    /// name Hit, so either controller answers to the same name.
    /// </summary>
    private static AnimationClip Swing(Pose ready, Pose woundUp, Pose landing, Pose through, Pose lowered) =>
        new("Hit", (0, ready), (0.14f, woundUp), (0.24f, landing), (0.33f, through), (0.42f, through), (0.66f, lowered))
        {
            Easing = Ease.Linear,
            AlwaysFinishes = true,
            Events = [(0.1f, "OnSwing"), (0.24f, "OnHit"), (0.62f, "OnHitEnd")],
        };
}
