/*
 * Plays constant-valued clips through a source and checks the mixed samples, then how long
 * playback lasts when frames are long.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class MixerTests
{
    [Theory]
    [InlineData(0, 0, 0, 0.5f, 0.5f)]
    [InlineData(-6.0206f, 0, 0, 0.25f, 0.25f)]
    [InlineData(-80, 0, 0, 0, 0)]
    [InlineData(0, 1, 5, 0.05f, 0.25f)]
    [InlineData(0, 1, 11, 0, 0)]
    public async Task A_sound_follows_its_groups_volume_and_its_place_and_does_not_stack(float decibels, float blend, float metresRight, float left, float right)
    {
        using var engine = new TestEngine();
        // Every sample is 0.5, so the output shows the gain directly: -6.0206 dB halves it to
        // 0.25, and two overlapping shots still give 0.5, not 1. At 5 of 10 metres the right side
        // halves too.
        var clip = new AudioClip(1, samples => Array.Fill(samples, 0.5f));
        await clip.Render();
        AudioMixer.SetParameter("SFX Volume", decibels);
        var source = Scene.Add(new Node("Source", Vector3.UnitX * metresRight)).Add(new AudioSource { SpatialBlend = blend, MaxDistance = 10 });
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);

        var stereo = new float[64];
        // Left and right samples alternate, so the last two floats are one stereo pair.
        AudioMixer.Mix(stereo);
        Assert.Equal(left, stereo[^2], 0.001f);
        Assert.Equal(right, stereo[^1], 0.001f);
    }

    [Fact]
    public void A_clip_ends_on_time_however_slow_the_frames()
    {
        using var engine = new TestEngine { FrameTime = 1 };
        var source = Scene.Add(new Node("Source")).Add(new AudioSource { Clip = new AudioClip(2.5f, _ => { }) });
        source.Play();

        // Two one-second frames leave half a second of the clip; the third passes its end.
        engine.Step(2);
        Assert.True(source.IsPlaying);
        engine.Step();
        Assert.False(source.IsPlaying);
    }
}
