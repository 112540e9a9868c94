using static Quorvane.Tallycart.Content.Envelopes;

namespace Quorvane.Tallycart.Content;

/// <summary>The everyday noises that the effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Something heavy and soft lands.</summary>
    public static Tape Thud(this Tape tape, float at, float pitch, float gain = 1) => tape
        .Tone(at, 0.16f, (pitch * 1.3f, pitch * 0.6f), gain, Struck)
        .Noise(at, 0.1f, (pitch * 4, pitch * 2), gain * 0.6f, Struck);

    /// <summary>Wood, card or plastic is tapped.</summary>
    public static Tape Knock(this Tape tape, float at, float pitch, float gain = 1) => tape
        .Ring(at, 0.09f, pitch, gain)
        .Ring(at, 0.05f, pitch * 2.3f, gain * 0.5f)
        .Ring(at, 0.03f, pitch * 3.9f, gain * 0.25f)
        .Noise(at, 0.025f, (pitch * 3, pitch * 2), gain * 0.5f, Struck);

    /// <summary>Small metal, whose overtones belong to no note.</summary>
    public static Tape Clink(this Tape tape, float at, float length, float pitch, float gain = 1) => tape
        .Ring(at, length, pitch, gain)
        .Ring(at, length * 0.8f, pitch * 1.51f, gain * 0.6f)
        .Ring(at, length * 0.5f, pitch * 2.14f, gain * 0.4f)
        .Ring(at, length * 0.3f, pitch * 2.87f, gain * 0.2f);

    /// <summary>A tuned bell. Its two close fundamentals beat against each other, which makes it shimmer.</summary>
    public static Tape Chime(this Tape tape, float at, float length, string note, float gain = 1)
    {
        float pitch = Notation.Pitch(note);
        return tape
            .Ring(at, length, pitch, gain)
            .Ring(at, length, pitch * 1.003f, gain * 0.35f)
            .Ring(at, length * 0.5f, pitch * 2, gain * 0.25f)
            .Ring(at, length * 0.25f, pitch * 2.76f, gain * 0.18f)
            .Ring(at, length * 0.1f, pitch * 5.4f, gain * 0.08f);
    }

    public static Tape Latch(this Tape tape, float at) => tape
        .Clink(at, 0.04f, 1700, 0.5f)
        .Knock(at + 0.04f, 950);

    /// <summary>Many tiny contacts: bristles, crumpling card, rollers on a rail.</summary>
    public static Tape Rustle(this Tape tape, float at, float length, float pitch, float gain)
    {
        for (float time = 0; time < length; time += tape.Between(0.003f, 0.014f))
        {
            float grain = pitch * tape.Between(0.6f, 1.5f);
            tape.Noise(at + time, 0.025f, (grain, grain), gain * tape.Between(0.3f, 1) * Swelling(time / length), Struck, focus: 2);
        }

        return tape;
    }
}
