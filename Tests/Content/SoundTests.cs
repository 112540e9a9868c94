/*
 * Renders the game's sounds to samples and measures what would otherwise need listening: peaks,
 * offset, abrupt ends, a seam in the engine loop, uneven music. Loudness is the shared measure, in
 * decibels, with 0 for a mean square of 1.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class SoundTests
{
    private const int Second = AudioMixer.SampleRate;

    [Fact]
    public void Every_audio_id_has_one_effect() =>
        Assert.Equal(Enum.GetValues<AudioID>(), Sounds.Effects.Select(effect => effect.id).Order());

    [Fact]
    public async Task Clips_are_audible_and_neither_clip_nor_click_at_their_ends()
    {
        AudioClip[] clips = [.. Sounds.Effects.Select(effect => effect.clip), .. Sounds.Footsteps, Sounds.Sweep, Sounds.Mop, .. Music.Tracks];
        Assert.All(await Render(clips), samples =>
        {
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.75f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.Equal(0, samples[0], tolerance: 0.001f);
            // Covers the last 20 milliseconds. Full silence gives log10(0), negative infinity, so
            // the range has to begin there.
            Assert.InRange(Loudness(samples[^(Second / 50)..]), float.NegativeInfinity, -50);
        });
    }

    [Fact]
    public async Task The_engine_loops_without_a_seam()
    {
        var samples = await Sounds.Engine.Render();
        float usualStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average();

        // The jump from the last sample back to the first may be up to three times the average
        // step between neighbours.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * usualStep);
        Assert.All([samples[..(Second / 20)], samples[^(Second / 20)..]], end => Assert.Equal(Loudness(samples), Loudness(end), tolerance: 3));
    }

    [Fact]
    public async Task Tracks_last_a_minute_at_an_even_loudness() =>
        Assert.All(await Render(Music.Tracks), samples =>
        {
            Assert.True(samples.Length >= 60 * Second);
            Assert.All(samples[..(60 * Second)].Chunk(5 * Second), passage => Assert.InRange(Loudness(passage), -36, -27));
        });

    private static Task<float[][]> Render(IEnumerable<AudioClip> clips) => Task.WhenAll(clips.Select(clip => clip.Render()));

    /// <summary>
    /// A mean square of 0.01, as from a steady 0.1, gives -20.
    /// </summary>
    private static float Loudness(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
