/*
 * Shows the stored volumes, interact message switch and language in the window's controls, and
 * passes each change straight to the shared SettingsManager. OnStart fills the controls and hooks
 * them up in one pass; there is no separate apply step.
 */
namespace Quorvane.Tallycart.UI;

public sealed class SettingsWindow : MenuWindow
{
    public required Slider bgmSlider { get; init; }
    public required Slider sfxSlider { get; init; }
    public required Toggle interactMessageToggle { get; init; }
    public required Dropdown languageDropdown { get; init; }

    private static SettingsManager Settings => SettingsManager.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        InitializeAudio();
        InitializeGameplay();
        InitializeLanguageDropdown();
    }

    private void InitializeAudio()
    {
        (bgmSlider.Value, sfxSlider.Value) = (Settings.GetBGM(), Settings.GetSFX());
        bgmSlider.Changed += Settings.SetBGM;
        sfxSlider.Changed += Settings.SetSFX;
    }

    private void InitializeGameplay()
    {
        // The stored value goes in before any handler is attached, so showing it can neither save
        // it again nor sound the click.
        interactMessageToggle.IsOn = Settings.GetInteractMessage();
        interactMessageToggle.Changed += Settings.SetInteractMessage;
        interactMessageToggle.Changed += _ => Play(AudioID.Click);
    }

    private void InitializeLanguageDropdown()
    {
        languageDropdown.SetOptions([.. Localizer.Languages.Select(language => language.NativeName)], Settings.GetLanguage());
        languageDropdown.Changed += Settings.SetLanguage;
        languageDropdown.Changed += _ => Play(AudioID.Click);
    }
}
