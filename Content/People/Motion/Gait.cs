namespace Quorvane.Tallycart.Content;

/// <summary>A way of getting about. A planted foot moves back exactly as fast as the body moves on, so it never slides.</summary>
/// <param name="Stride">The ground that two steps cover.</param>
/// <param name="Planted">The share of the cycle that each foot spends on the ground.</param>
/// <param name="Bounce">How far the hips rise over a planted foot. A runner's sink instead.</param>
internal sealed record Gait(float Stride, float Planted, float FootLift, float Crouch, float Bounce, float Lean, float ArmSwing, float ElbowBend)
{
    public static readonly Gait Walk =
        new(1.26f, Planted: 0.52f, FootLift: 0.06f, Crouch: 0.022f, Bounce: 0.02f, Lean: 3, ArmSwing: 22, ElbowBend: 18);

    public static readonly Gait Run =
        new(1.9f, Planted: 0.32f, FootLift: 0.2f, Crouch: 0.045f, Bounce: -0.028f, Lean: 13, ArmSwing: 42, ElbowBend: 85);

    private const int Keys = 32;
    private const float HeelStrike = -16, ToeOff = 38;

    /// <summary>Feet land nearer to the body than they leave.</summary>
    private const float Trail = 0.04f;

    public AnimationClip ToClip(string name) => new(name, Clips.Cycle(1, Keys, At)) { Stride = Stride, Easing = Ease.Linear };

    // The cycle starts with the left foot under the body, which is nearest to standing.
    private Stance At(float phase)
    {
        float swing = Clips.Wave(phase), overLeft = Clips.Wave(phase + 0.25f);
        var stance = new Stance()
            .Hips(down: Crouch - Bounce * Clips.Wave(2 * phase + 0.25f), right: -0.012f * overLeft)
            .Chest(Lean, twist: swing * ArmSwing / 4, tilt: -1.2f * overLeft)
            .Head(nod: -Lean * 0.6f, turn: -swing * ArmSwing / 5);

        foreach (var side in Limbs.Sides)
        {
            // The left hand may carry a basket, so it swings less and stays level.
            float raise = side == Hand.Left ? swing * ArmSwing * 0.7f : -swing * ArmSwing, bend = ElbowBend + raise * 0.35f;
            stance.Arm(side, raise - 3, bend, spread: 12, wrist: side == Hand.Left ? (raise + bend) * 0.6f : 0);
            PlaceFoot(stance, side, (phase + (int)side * 0.5f + Planted / 2) % 1);
        }

        return stance;
    }

    private void PlaceFoot(Stance stance, Hand side, float sinceLanding)
    {
        float landsAt = Stride * Planted / 2 - Trail;
        if (sinceLanding < Planted)
        {
            Vector2[] roll = [new(0, HeelStrike), new(0.2f, 0), new(0.6f, 0), new(1, ToeOff)];
            stance.Foot(side, landsAt - Stride * sinceLanding, pitch: roll.At(sinceLanding / Planted));
            return;
        }

        float airborne = (sinceLanding - Planted) / (1 - Planted), eased = Ease.InOutSine.Apply(airborne);
        stance.Foot(side, landsAt - Stride * Planted * (1 - eased), FootLift * MathF.Sin(MathF.PI * airborne), float.Lerp(ToeOff, HeelStrike, eased));
    }
}
