/*
 * Stores volumes, language and the hint switch in Preferences and passes them on to the mixer, the
 * localizer and listeners. The setters save and apply in one step, while the getters repair or
 * default what they read. OnCreate keeps a single instance across scenes, and OnStart then sends
 * each stored volume and the language back through its setter, so that they take effect at launch.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Keeps the player's settings and applies them. It outlives the menu scene that creates it.</summary>
public sealed class SettingsManager : Component
{
    /// <summary>
    /// The two volume keys also name the mixer parameters in SetVolume, so renaming one loses the
    /// stored value and misses the mixer.
    /// </summary>
    public const string BGM_KEY = "BGM Volume";
    public const string SFX_KEY = "SFX Volume";
    public const string LANG_KEY = "Language";
    public const string INTERACT_KEY = "Display Interact Message";

    private const float DefaultVolume = 0.8f;
    private const int TouchFrameRate = 40;
    private const int KeyboardFrameRate = 244;

    public static SettingsManager Instance { get; private set; } = null!;

    /// <summary>Carries whether hints are now shown.</summary>
    public event Action<bool>? OnInteractMessageChanged;

    public float GetBGM() => StoredVolume(BGM_KEY);

    public void SetBGM(float value) => SetVolume(BGM_KEY, value);

    public float GetSFX() => StoredVolume(SFX_KEY);

    public void SetSFX(float value) => SetVolume(SFX_KEY, value);

    /// <summary>A stored index that names no language counts as the first.</summary>
    public int GetLanguage() => Preferences.GetInt(LANG_KEY, 0) is >= 0 and var index && index < Localizer.Languages.Count ? index : 0;

    public void SetLanguage(int index)
    {
        Preferences.SetInt(LANG_KEY, index);
        Localizer.Select(index);
    }

    /// <summary>
    /// With nothing stored the default of 1 applies, so hints start out shown.
    /// </summary>
    public bool GetInteractMessage() => Preferences.GetInt(INTERACT_KEY, 1) == 1;

    public void SetInteractMessage(bool value)
    {
        Preferences.SetInt(INTERACT_KEY, value ? 1 : 0);
        OnInteractMessageChanged?.Invoke(value);
    }

    protected override void OnCreate()
    {
        // When another instance exists already, the newcomer removes itself and leaves Instance
        // alone.
        if (Instance.Exists())
        {
            Node.Destroy();
            Enabled = false;
            return;
        }

        Instance = this;
        Scene.KeepAcrossScenes(Node);
    }

    protected override void OnStart()
    {
        bool isTouch = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        // Touch control gets 40 frames, a mobile platform with other controls 244. Elsewhere VSync
        // and the frame rate are left untouched.
        if (isTouch || Game.IsMobilePlatform) (Game.VSync, Game.TargetFrameRate) = (false, isTouch ? TouchFrameRate : KeyboardFrameRate);
        SetBGM(GetBGM());
        SetSFX(GetSFX());
        SetLanguage(GetLanguage());
    }

    private static float StoredVolume(string key) => Maths.Clamp01(Preferences.GetFloat(key, DefaultVolume));

    private static void SetVolume(string key, float gain)
    {
        Preferences.SetFloat(key, gain);
        // Turns linear gain into decibels: 1 gives 0 dB and 0.5 about -6 dB. The logarithm of 0 is
        // negative infinity, so silence has its own value.
        AudioMixer.SetParameter(key, gain > 0 ? 20 * MathF.Log10(gain) : AudioMixer.SilentDecibels);
    }
}
