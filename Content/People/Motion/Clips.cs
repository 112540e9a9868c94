/*
 * Assembles the animation controllers, one for whole people and one for the player's own arms.
 * Each has an idle clip, loops paired with a condition on the animator's parameters, and clips
 * that are triggered. Clips are keyed poses made from stances: Cycle samples a repeating motion by
 * phase, Planted eases between a few stances, and simpler clips list their poses directly. The
 * controllers are built on first use and shared from then on, so a change to one reaches everyone
 * who uses it.
 */
using static Quorvane.Tallycart.Engine.Hand;

namespace Quorvane.Tallycart.Content;

/// <summary>Everything that people do, and which of the animator's parameters asks for it.</summary>
internal static partial class Clips
{
    public const string Sweeping = "IsSweeping", Mopping = "IsMopping";

    private const float IdleSeconds = 7;
    /// <summary>
    /// Ten idle keys a second. Blinks are picked by key number, at 12, 41 and 45, so another count
    /// would move them in time.
    /// </summary>
    private const int IdleKeys = 70, InBetweens = 8;

    /// <summary>
    /// A runner meets the conditions of both Run and Walk, so Run is listed ahead of Walk; keep
    /// that order.
    /// </summary>
    public static AnimationController Person => field ??= new()
    {
        Idle = Idle(),
        Loops =
        [
            While("IsDucking", Duck()),
            (animator => animator.GetBool("IsMoving") && animator.GetFloat("Speed") > 0.5f, Gait.Run.ToClip("Run")),
            While("IsMoving", Gait.Walk.ToClip("Walk")),
            While("IsPaying", Pay()),
            .. Cleaning(),
        ],
        Triggered = [PickLow(), PickMedium(), PickHigh(), Suspicious(), Take(), Scan(), Lift(), Hit()],
    };

    /// <summary>
    /// With a single key the cycle holds the same pose at 0 and at 1 second, so the idle hands
    /// don't move.
    /// </summary>
    public static AnimationController FirstPerson => field ??= new()
    {
        Idle = new("Idle", Cycle(seconds: 1, keys: 1, _ => HandsBelowView())),
        Loops = Cleaning(),
        Triggered = [FirstPersonHit()],
    };

    /// <summary>Evenly spaced keys of a motion that is described by its phase, from 0 to 1.</summary>
    public static (float, Pose)[] Cycle(float seconds, int keys, Func<float, Stance> at) =>
        [.. Enumerable.Range(0, keys + 1).Select(key => (seconds * key / keys, (Pose)at(key % keys / (float)keys)))];

    /// <summary>
    /// One full swing per phase, from 0 up to 1 at a quarter and down to -1 at three quarters.
    /// Multiply the phase only by whole numbers, as in Wave(2 * phase), or a loop would jump where
    /// it starts again.
    /// </summary>
    public static float Wave(float phase) => MathF.Sin(MathF.Tau * phase);

    /// <summary>Eases from stance to stance with the legs worked out on the way: blending their angles would push the feet into the floor.</summary>
    private static (float, Pose)[] Planted(params (float Time, Stance Stance)[] keys) =>
    [
        (0, keys[0].Stance),
        .. from span in keys.Zip(keys.Skip(1))
           from step in Enumerable.Range(1, InBetweens)
           let t = step / (float)InBetweens
           select (float.Lerp(span.First.Time, span.Second.Time, t),
               (Pose)Stance.Between(span.First.Stance, span.Second.Stance, Ease.InOutSine.Apply(t))),
    ];

    /// <summary>
    /// The parameter is read each time the condition is asked, so the loop follows its current
    /// value.
    /// </summary>
    private static (Func<Animator, bool>, AnimationClip) While(string parameter, AnimationClip clip) =>
        (animator => animator.GetBool(parameter), clip);

    /// <summary>Breathing, shifting weight and blinking.</summary>
    private static Stance Alive(float phase) => new Stance()
        .Hips(down: 0.004f, right: 0.014f * Wave(phase))
        .Chest(lean: Wave(2 * phase), tilt: 1.6f * Wave(phase))
        .Arms(raise: -2, bend: 14 + 2 * Wave(2 * phase), spread: 11)
        .EyesShut((int)MathF.Round(phase * IdleKeys) is 12 or 41 or 45);

    private static AnimationClip Idle() => new("Idle", Cycle(IdleSeconds, IdleKeys, phase =>
    {
        // The odd power keeps the sign but flattens all but the peaks: a wave of 0.5 gives 0.03,
        // half a degree of the 16. The head stays nearly still, then looks to one side and later
        // to the other.
        float wandering = MathF.Pow(Wave(phase), 5);
        return Alive(phase).Head(nod: -Wave(2 * phase), turn: 16 * wandering, tilt: -2 * Wave(phase)).Glance(2.5f * wandering);
    }))
    { Easing = Ease.Linear };

    /// <summary>
    /// Starts from Alive with the same number of keys, so a payer blinks at the same moments as
    /// someone idle.
    /// </summary>
    private static AnimationClip Pay() => new("Pay", Cycle(IdleSeconds, IdleKeys, phase => Alive(phase)
        .Chest(lean: 7, twist: -10).Head(nod: -6, turn: 10, tilt: 5 + Wave(phase)).Brows(2.5f)
        .Arm(Right, raise: 58 + Wave(2 * phase), bend: 40, spread: 4, across: -4)))
    { Easing = Ease.Linear };

    private static AnimationClip Take()
    {
        // Repeating a pose at two times makes a pause: the hand waits at full reach from 0.5 to
        // 0.7, and at the till from 1.1 to 1.4.
        Pose reaching = new Stance().Hips(down: 0.01f, ahead: 0.05f).Chest(lean: 18, twist: -14).Head(nod: -8, turn: 12).Brows(2)
            .Arm(Right, raise: 88, bend: 16, spread: 0, across: -4);
        Pose atTheTill = new Stance().Chest(lean: 6).Head(nod: 20).Arm(Right, raise: 20, bend: 70, across: 15);
        // Passed on the way out and on the way back: the upper arm is drawn behind the body and
        // the forearm folded up, so that the hand doesn't swing through the counter.
        Pose clearOfTheCounter = new Stance().Arm(Right, raise: -18, bend: 112);
        return new("Take", (0, new Stance()), (0.2f, clearOfTheCounter), (0.5f, reaching), (0.7f, reaching), (1.1f, atTheTill), (1.4f, atTheTill),
            (1.6f, clearOfTheCounter), (1.8f, new Stance()));
    }

    /// <summary>Sweeps a hand from the belt, which is on the cashier's right, over the scanner.</summary>
    private static AnimationClip Scan()
    {
        // Chest and head turn along with the arm: at -32 across they turn 19.2 and 9.6 degrees, at
        // 30 across -18 and -9.
        static Stance Passing(float across) => new Stance().Hips(down: 0.01f, ahead: 0.04f).Chest(lean: 14, twist: -across * 0.6f)
            .Head(nod: 14, turn: -across * 0.3f).Arm(Right, raise: 56, bend: 30, spread: 4, across, wrist: 10).Arm(Left, raise: 30, bend: 66, across: 10);

        // Begins and ends over the belt, so that scans in a row join without a jump. The return
        // takes 0.55 seconds against 0.35 for the pass itself.
        return new("Scan", (0, Passing(-32)), (0.35f, Passing(30)), (0.5f, Passing(30)), (1.05f, Passing(-32))) { Easing = Ease.InOutSine };
    }

    /// <summary>Stoops for a box and straightens up with it.</summary>
    private static AnimationClip Lift() => new("Lift", Planted(
        (0, new Stance()), (0.18f, new Stance().Hips(down: 0.2f, ahead: -0.06f).Chest(lean: 38).Arms(raise: 62, bend: 14)), (0.6f, new Stance())))
    { Easing = Ease.Linear };

    /// <summary>
    /// Four keys catch the wave at 0, 1, 0 and -1, so the chest trembles 1.5 degrees either way.
    /// Two keys would both fall on 0 and show no trembling.
    /// </summary>
    private static AnimationClip Duck() => new("Duck", Cycle(0.3f, 4, phase => new Stance()
        .Hips(down: 0.34f, ahead: -0.14f).Foot(Left, 0.05f).Foot(Right, -0.08f)
        .Chest(lean: 28, twist: 1.5f * Wave(phase)).Head(nod: -14).EyesShut().Gasp().Brows(4)
        .Arm(Right, raise: 140, bend: 85, spread: 18, across: 10).Arm(Left, raise: 34, bend: 30, spread: 20, wrist: 36)));

    private static AnimationClip Suspicious()
    {
        // The side, -1 or 1, mirrors the chest, head and eyes; the arms stay the same for both.
        static Stance Peering(int side) => new Stance().Hips(down: 0.05f).Chest(lean: 10, twist: side * 26).Head(nod: -6, turn: side * 58)
            .Glance(side * 3.5f).Brows(-3.5f).Arm(Left, raise: 6, bend: 20, wrist: 16).Arm(Right, raise: 22, bend: 105, across: 30, wrist: 50);

        // Looks to one side, the other, and back to the first, holding each for 0.6, 0.7 and 0.4
        // seconds before standing straight again.
        return new("Suspicious", (0, new Stance()), (0.5f, Peering(-1)), (1.1f, Peering(-1)), (1.6f, Peering(1)), (2.3f, Peering(1)),
            (2.65f, Peering(-1)), (3.05f, Peering(-1)), (3.5f, new Stance()));
    }
}
