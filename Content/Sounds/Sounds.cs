/*
 * Builds the game's sound effects from code instead of loading recordings. Each recipe chains
 * layers from Foley and Tape, with a start time for each, and OneShot or Loop turns the result
 * into a clip. Mastering levels the whole clip afterwards, so the gains in a recipe only balance
 * its layers against each other. The length given to a clip has to cover its last layer, because
 * the tape wraps what runs over back to the start.
 */
using static Quorvane.Tallycart.Content.Envelopes;
using static Quorvane.Tallycart.Content.Mastering;

namespace Quorvane.Tallycart.Content;

/// <summary>Every sound effect. The more often one is heard, the quieter it is.</summary>
public static class Sounds
{
    /// <summary>
    /// Decibels for the loudest tenth of a second, so -20 asks for an average strength of 0.1 of
    /// full scale. A clip with sharp peaks can end up quieter, since Mastering also limits the
    /// peak.
    /// </summary>
    private const float Faint = -29, Soft = -24, Clear = -20, Loud = -16;

    /// <summary>
    /// Each length leaves some room after the last layer, for the closing fade and the reverb. In
    /// Bell the second chime ends at 0.3 + 1.5 = 1.8 seconds of 1.9. Reverb that outlasts the clip
    /// is cut off, not wrapped.
    /// </summary>
    public static IReadOnlyList<AudioData> Effects { get; } =
    [
        new(AudioID.Pick, OneShot(0.3f, Clear, tape => tape
            .Knock(0, 240, 0.8f).Noise(0.01f, 0.16f, (600, 1500), 0.25f, Swelling).Rustle(0.02f, 0.14f, 2000, 0.3f))),
        new(AudioID.Throw, OneShot(0.4f, Soft, tape => tape
            .Rustle(0, 0.06f, 1500, 0.6f).Noise(0, 0.3f, (1300, 350), 1, Swelling, focus: 2))),
        new(AudioID.Impact, OneShot(0.4f, Loud, tape => tape
            .Thud(0, 115).Knock(0, 205, 0.8f).Knock(0.085f, 260, 0.25f).Rustle(0.01f, 0.14f, 1300, 0.4f))),
        new(AudioID.Draw, OneShot(0.22f, Soft, tape => tape
            .Noise(0, 0.07f, (1500, 2800), 0.2f, Swelling).Knock(0.045f, 430))),
        new(AudioID.Flip, OneShot(0.3f, Soft, tape => tape
            .Rustle(0, 0.12f, 1400, 0.6f).Noise(0, 0.13f, (500, 1100), 0.3f, Swelling).Knock(0.11f, 310))),
        new(AudioID.Scanner, OneShot(0.25f, Soft, tape => tape
            .Tone(0, 0.12f, (1976, 1976), 1, Held).Tone(0, 0.12f, (3952, 3952), 0.1f, Held))),
        new(AudioID.Beep, OneShot(0.16f, Soft, tape => tape
            .Knock(0, 700, 0.4f).Tone(0, 0.07f, (1175, 1175), 1, Held).Tone(0, 0.07f, (3525, 3525), 0.08f, Held))),
        new(AudioID.Coin, OneShot(0.5f, Soft, tape => tape
            .Clink(0, 0.2f, 3150).Clink(0.07f, 0.35f, 3620, 0.7f).Clink(0.115f, 0.25f, 3620, 0.3f))),
        new(AudioID.Kaching, OneShot(1.4f, Clear, tape => tape
            .Latch(0).Thud(0.04f, 170, 0.5f).Chime(0.11f, 1.2f, "C7", 0.7f).Chime(0.12f, 1.1f, "E7", 0.45f)
            .Rustle(0.1f, 0.25f, 5500, 0.2f).Clink(0.22f, 0.15f, 3900, 0.2f).Clink(0.29f, 0.2f, 3400, 0.15f))),
        new(AudioID.DoorOpen, OneShot(0.55f, Clear, tape => tape
            .Tone(0, 0.08f, (130, 330), 1, Struck).Noise(0.01f, 0.4f, (2400, 900), 0.45f, Struck).Clink(0.1f, 0.18f, 2250, 0.06f))),
        new(AudioID.DoorClose, OneShot(0.5f, Clear, tape => tape
            .Noise(0, 0.12f, (500, 900), 0.1f, Swelling).Thud(0.09f, 130).Clink(0.12f, 0.2f, 2100, 0.2f).Clink(0.17f, 0.2f, 2500, 0.14f))),
        new(AudioID.SlidingDoor, OneShot(0.7f, Clear, tape => tape
            .Noise(0, 0.48f, (260, 420), 0.5f, Held, focus: 3).Rustle(0, 0.46f, 1100, 0.4f).Knock(0.44f, 280))),
        new(AudioID.EntranceOpen, OneShot(0.7f, Soft, tape => tape
            .Latch(0).Noise(0.08f, 0.5f, (280, 650), 0.16f, Swelling).Noise(0.14f, 0.3f, (820, 1150), 0.1f, Swelling, focus: 40))),
        new(AudioID.EntranceClose, OneShot(0.65f, Clear, tape => tape
            .Noise(0, 0.3f, (650, 280), 0.12f, Swelling).Thud(0.26f, 100).Knock(0.26f, 180, 0.6f).Latch(0.28f))),
        new(AudioID.Click, OneShot(0.12f, Soft, tape => tape
            .Tone(0, 0.045f, (980, 640), 1, Struck).Ring(0, 0.015f, 2600, 0.3f))),
        new(AudioID.TrashCan, OneShot(0.7f, Clear, tape => tape
            .Knock(0, 190, 0.7f).Noise(0.02f, 0.16f, (500, 1200), 0.12f, Swelling)
            .Clink(0.14f, 0.45f, 370, 0.6f).Clink(0.14f, 0.3f, 905, 0.3f).Clink(0.23f, 0.3f, 385, 0.2f))),
        new(AudioID.LevelUp, OneShot(2.2f, Loud, Fanfare, reverb: 0.45f)),
        new(AudioID.Construction, OneShot(2.1f, Loud, SawAndHammer, reverb: 0.3f)),

        // Above the highest note of any tune, or it would pass for part of the music.
        new(AudioID.Bell, OneShot(1.9f, Soft, tape => tape.Chime(0, 1.3f, "G6").Chime(0.3f, 1.5f, "E6", 0.9f), reverb: 0.3f)),
        new(AudioID.Swing, OneShot(0.35f, Clear, tape => tape
            .Noise(0, 0.17f, (300, 1700), 1, Swelling, focus: 4).Noise(0.08f, 0.18f, (1700, 450), 0.8f, Swelling, focus: 4))),
        new(AudioID.Hit, OneShot(0.4f, Loud, tape => tape
            .Thud(0, 150).Knock(0, 560).Tone(0, 0.22f, (480, 210), 0.6f, Struck))),
    ];

    /// <summary>
    /// Tapes of equal length draw the same random numbers, so it is the pitch that tells the steps
    /// apart. It also sets when the sole lands: after 0.045 seconds at 135, and after 0.058 at 174.
    /// </summary>
    public static IReadOnlyList<AudioClip> Footsteps { get; } = [Footstep(135), Footstep(148), Footstep(160), Footstep(174)];

    /// <summary>
    /// Made with Loop because the fade of a one-shot would leave a gap at the seam. Rings that run
    /// past the end carry on at the start.
    /// </summary>
    public static AudioClip Engine { get; } = Loop(2, Clear, tape =>
    {
        // Eight firings make a turn, each a little different, and the loop holds a whole number of turns.
        float[] firings = [1, 0.75f, 0.9f, 0.7f, 0.95f, 0.8f, 0.85f, 0.7f];
        // Two seconds hold 96 firings, which is 12 turns of eight. Another rate has to keep twice
        // its value a multiple of eight, or the pattern would jump at the seam.
        const int FiringsPerSecond = 48;
        // The 2 is the clip's length in seconds and has to change together with the one given to
        // Loop.
        for (int i = 0; i < 2 * FiringsPerSecond; i++)
        {
            // Without the cast the division would be between whole numbers, and the first 48
            // firings would all fall at 0.
            float at = (float)i / FiringsPerSecond, strength = firings[i % firings.Length];
            tape.Ring(at, 0.08f, 92, strength, attack: 0.004f).Ring(at, 0.04f, 215, strength * 0.6f, attack: 0.002f);
            tape.Ring(at, 0.03f, 470, strength * 0.4f, attack: 0.002f);
            // A new swell starts every 0.021 seconds and lasts 0.2, so nine or ten overlap and
            // blend into a steady noise. Its gain leaves out the firing's strength, which keeps it
            // even.
            tape.Noise(at, 0.2f, (800, 800), 0.09f, Swelling); // the tyres, which are all that small speakers can play of a car
        }
    });

    /// <summary>One stroke of the broom.</summary>
    public static AudioClip Sweep { get; } = OneShot(0.55f, Soft, tape => tape
        .Noise(0, 0.42f, (1700, 3000), 0.5f, Swelling, focus: 1.5f).Rustle(0, 0.42f, 3800, 0.6f));

    /// <summary>One stroke of the mop.</summary>
    public static AudioClip Mop { get; } = OneShot(0.7f, Soft, WetStroke);

    /// <summary>The heel, then the sole.</summary>
    private static AudioClip Footstep(float pitch) => OneShot(0.28f, Faint, tape => tape
        .Thud(0, pitch, 0.5f).Knock(0, pitch * 2.6f, 0.45f)
        .Noise(pitch / 3000, 0.09f, (pitch * 10, pitch * 6), 0.5f, Struck));

    /// <summary>
    /// Four rising notes, then a chord. The notes start at 0, 0.09, 0.18 and 0.27 seconds and ring
    /// on into each other.
    /// </summary>
    private static void Fanfare(Tape tape)
    {
        const float Step = 0.09f;
        string[] run = ["G4", "C5", "E5", "G5"], chord = ["C5", "G5", "C6", "E6"];
        foreach (var (i, note) in run.Index()) tape.Chime(i * Step, 0.6f, note);
        // The chord waits half a step longer than a fifth note would, until 4.5 * 0.09 = 0.405
        // seconds. It rings until 2.105, just inside the clip's 2.2. Its notes are softer because
        // four of them start together.
        foreach (string note in chord) tape.Chime((run.Length + 0.5f) * Step, 1.7f, note, 0.6f);
    }

    private static void SawAndHammer(Tape tape)
    {
        // Two strokes of the saw, each 0.4 seconds there and back, so the sawing ends at 0.8,
        // before the first blow.
        foreach (float at in (float[])[0, 0.4f])
        {
            tape.Noise(at, 0.22f, (1300, 2200), 0.25f, Swelling, focus: 5).Rustle(at, 0.22f, 2400, 0.35f);
            // The way back slides down in pitch where the way out slid up, and is softer.
            tape.Noise(at + 0.2f, 0.2f, (1700, 1000), 0.18f, Swelling, focus: 5).Rustle(at + 0.2f, 0.2f, 1600, 0.25f);
        }

        // The nail rings higher the deeper it goes.
        for (int blow = 0; blow < 4; blow++)
        {
            // The blows fall at 0.92, 1.15, 1.38 and 1.61 seconds, while the clink climbs from
            // 1900 to 2410 hertz.
            float at = 0.92f + blow * 0.23f;
            tape.Thud(at, 150, 0.6f).Knock(at, 380).Clink(at, 0.12f, 1900 + blow * 170, 0.3f);
        }
    }

    /// <summary>
    /// A band of noise with bubbles scattered over it. The tape's random numbers are seeded by its
    /// length, so the clip comes out the same on each run. Adding, removing or reordering a layer
    /// that draws from them changes what the later layers get.
    /// </summary>
    private static void WetStroke(Tape tape)
    {
        tape.Noise(0, 0.55f, (450, 1200), 0.5f, Swelling, focus: 2).Rustle(0.1f, 0.4f, 2600, 0.2f);
        for (int i = 0; i < 9; i++)
        {
            float bubble = tape.Between(500, 1400);
            // A bubble starts by 0.5 seconds and lasts 0.05, so the last can end no later than the
            // noise, at 0.55. Its pitch rises by almost an octave, for example from 500 to 950
            // hertz.
            tape.Tone(tape.Between(0.1f, 0.5f), 0.05f, (bubble, bubble * 1.9f), tape.Between(0.15f, 0.4f), Struck);
        }
    }
}
