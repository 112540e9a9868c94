namespace Quorvane.Tallycart.Engine;

/// <summary>Plays clips at its node. Whether it is playing follows frame time, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.8f;

    private readonly List<Voice> voices = [];
    private Voice? main;
    private (AudioClip? Clip, long Frame) lastOneShot;

    public AudioClip? Clip { get; set; }
    public MixerGroup Group { get; init; } = AudioMixer.Effects;
    public float Volume { get; set; } = 1;

    /// <summary>A loop is the noise of something running, so it falls silent while the game is paused.</summary>
    public bool Loop { get; init; }

    /// <summary>From 0, heard the same everywhere, to 1, placed in space.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A placed sound falls off in a straight line to silence here.</summary>
    public float MaxDistance { get; init; } = 30;

    public bool IsPlaying => main?.EndsAt > Time.RealNow;

    public void Play()
    {
        Stop();
        if (Clip is not null) main = Start(Clip, Loop);
    }

    public void Stop()
    {
        main?.StoppedAt = Time.RealNow;
        main = null;
    }

    /// <summary>Plays over whatever is sounding already. Copies that start in one frame would only add up to one blaring sound, so one plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (lastOneShot != (clip, Time.Frame)) Start(clip, loops: false);
        lastOneShot = (clip, Time.Frame);
    }

    protected override void OnLateUpdate()
    {
        voices.RemoveAll(static voice => Math.Min(voice.EndsAt, voice.StoppedAt) < Time.RealNow);
        foreach (var voice in voices) voice.Target = Gains();
    }

    protected override void OnDisable() => Stop();

    private Voice Start(AudioClip clip, bool loops)
    {
        var voice = new Voice(clip, Group, loops) { Target = Gains() };
        voices.Add(voice);
        AudioMixer.Start(voice);
        return voice;
    }

    private Vector2 Gains()
    {
        if (Loop && Time.Scale == 0) return Vector2.Zero;
        var offset = Quaternion.Conjugate(View.Rotation).Rotate(Node.Position - View.Position);
        float pan = offset.X / Math.Max(1, offset.Length()) * WidestPan;
        var placed = new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * Maths.Clamp01(1 - offset.Length() / MaxDistance);
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
    }
}
