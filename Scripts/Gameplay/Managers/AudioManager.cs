/*
 * Plays one-off effects and a looping playlist through two audio sources, from a single instance
 * kept across scenes. Effects are found by id in a table built in OnCreate. Starting and stopping
 * the music both go through TakeOverMusic, so one music routine runs at a time, and isPlayingQueue
 * makes a repeated start or stop do nothing.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Plays the effects by id and the music in a loop. It outlives the menu scene that creates it.</summary>
public sealed class AudioManager : Component
{
    private Dictionary<AudioID, AudioData> SFXLookup = [];
    private int currentBGMIndex;
    private bool isPlayingQueue;
    private float originalBGMVolume;

    public static AudioManager Instance { get; private set; } = null!;

    public required AudioSource BGMPlayer { get; init; }

    /// <summary>On a node of its own, which moves to where the latest effect is.</summary>
    public required AudioSource SFXPlayer { get; init; }

    public float fadeDuration { get; init; } = 0.75f;
    public required IReadOnlyList<AudioData> SFXList { get; init; }
    public required IReadOnlyList<AudioClip> BGMPlaylist { get; init; }

    public void PlaySFX(AudioID audioID, Vector3? position = null)
    {
        // An id that is missing from SFXList plays nothing and raises no error.
        if (!SFXLookup.TryGetValue(audioID, out var effect)) return;
        SFXPlayer.Node.Position = position ?? Node.Position;
        // Without a position the effect is flat, with a blend of 0; with one it is fully spatial,
        // with a blend of 1.
        SFXPlayer.SpatialBlend = position is null ? 0 : 1;
        PlaySFX(effect.clip);
    }

    public void PlaySFX(AudioClip? clip)
    {
        if (clip is not null) SFXPlayer.PlayOneShot(clip);
    }

    public void PlayBGMQueue(bool fade = true)
    {
        if (BGMPlaylist.Count == 0 || isPlayingQueue) return;
        (isPlayingQueue, currentBGMIndex) = (true, 0);
        TakeOverMusic(PlayQueue(fade));
    }

    public void StopBGMQueue(bool fade)
    {
        if (!isPlayingQueue) return;
        isPlayingQueue = false;
        TakeOverMusic(StopMusic(fade));
    }

    protected override void OnCreate()
    {
        // A later copy, as when the menu scene loads again, removes itself and leaves the first
        // instance and its music alone.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Scene.KeepAcrossScenes(Node);
        // Read before any fade changes the volume, as this is the level that PlayQueue fades back
        // up to.
        originalBGMVolume = BGMPlayer.Volume;
        // Each id may appear only once in SFXList, since ToDictionary throws on a duplicate.
        SFXLookup = SFXList.ToDictionary(effect => effect.id);
    }

    private void TakeOverMusic(Routine routine)
    {
        StopAllRoutines();
        // Tweens are stopped as well as routines, or an unfinished fade would go on setting the
        // volume against the new one.
        this.StopTweens();
        StartRoutine(routine);
    }

    private Routine PlayQueue(bool fade)
    {
        // With three clips the index runs 0, 1, 2, 0 and so on, until TakeOverMusic stops the
        // routine.
        for (; ; currentBGMIndex = (currentBGMIndex + 1) % BGMPlaylist.Count)
        {
            if (fade) yield return FadeTo(0);
            BGMPlayer.Clip = BGMPlaylist[currentBGMIndex];
            BGMPlayer.Play();
            if (fade) yield return FadeTo(originalBGMVolume);
            yield return Wait.Until(() => !BGMPlayer.IsPlaying);
        }
    }

    private Routine StopMusic(bool fade)
    {
        if (fade) yield return FadeTo(0);
        BGMPlayer.Stop();
        BGMPlayer.Clip = null;
    }

    private Routine FadeTo(float volume)
    {
        yield return Tween.Float(this, () => BGMPlayer.Volume, level => BGMPlayer.Volume = level, volume, fadeDuration);
        BGMPlayer.Volume = volume; // leaving the store stops every tween, this one included
    }
}
