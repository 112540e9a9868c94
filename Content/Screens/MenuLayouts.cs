/*
 * Builds the settings window, the pause menu and the fader, and connects their buttons and inputs
 * to the components that run them. Each method returns the component instead of the widget, so
 * that a caller can pass it on or call its Toggle, and places its Node in the screen itself.
 * Settings and Pause also add a component to the root they are given, which keeps it apart from
 * the window's own visibility. Pause takes the settings window and the fader, so those have to be
 * made first.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The menus that both scenes share, and the pause menu.</summary>
internal static class MenuLayouts
{
    /// <summary>
    /// Sliders and the language box share this width, so that their left edges line up; the
    /// captions fill the rest of each line.
    /// </summary>
    private const float SettingWidth = 280;

    public static ScreenFader Fader() => Cover("Fader").Add(new ScreenFader());

    /// <param name="root">Carries the look sensitivity, which must start although the window is hidden.</param>
    public static SettingsWindow Settings(Widget root)
    {
        var (music, effects, look) = (Level(), Level(), Level());
        var (hints, language) = (Switch(), Choice(SettingWidth));
        // Stands before the slider in its line and starts out empty; LookSensitivity is given it
        // as its value text.
        var lookValue = Text(Theme.Strong, Theme.Muted);
        var close = IconButton("Close", Icons.Cross, Theme.Control);
        var panel = Dialog(620).With(
            Heading("Menu_Settings", close),
            Line(Icons.Note, "Settings_Music", music),
            Line(Icons.Speaker, "Settings_Effects", effects),
            Line(Icons.Eye, "Settings_Look", lookValue, look),
            Line(Icons.Hand, "Settings_Hints", hints),
            Line(Icons.Globe, "Settings_Language", language));

        // The look slider belongs to this component alone and is not among the inputs passed to
        // SettingsWindow below.
        root.Add(new LookSensitivity { slider = look, valueText = lookValue });
        var window = Cover("Settings").With(panel).Add(new SettingsWindow
        {
            mainPanel = panel,
            bgmSlider = music,
            sfxSlider = effects,
            interactMessageToggle = hints,
            languageDropdown = language,
        });
        close.OnClick = window.Toggle;
        return window;

        // Makes a new slider at each call, since a widget can have only one place and one value.
        static Slider Level() => Track(Theme.Accent).Sized(SettingWidth);

        static Row Line(string icon, string key, params Widget[] controls) =>
            new Row(Theme.Gap).With(Glyph(icon, Theme.Muted), Caption(key, Theme.Strong).Sized(Fill)).With(controls);
    }

    /// <param name="root">Carries the log console, whose lines show only behind this menu.</param>
    public static PauseMenu Pause(Widget root, SettingsWindow settings, ScreenFader fader)
    {
        var resume = TextButton("Pause_Resume", Theme.Accent, Icons.Play);
        var save = TextButton("Pause_Save", Theme.Control, Icons.Disk);
        var openSettings = TextButton("Menu_Settings", Theme.Control, Icons.Sliders);
        var mainMenu = TextButton("Pause_MainMenu", Theme.Control, Icons.Shop);
        var quit = TextButton("Menu_Quit", Theme.Danger, Icons.Power);
        var panel = Dialog(360).With(Caption("Pause_Title", Theme.Title.Centered()), resume, save, openSettings, mainMenu, quit);

        // Between the notice line and the menu, so that a notice that was showing when the game paused stays clear of it.
        var saved = NoticeCard("Saved", Caption("Pause_Saved", Theme.Figure)).At(Anchors.Center, y: -197);
        // The three notices share one place, so showing two together would put the later one over
        // the other. To move one, move all three by the same amount.
        var failed = NoticeCard("Save failed", Caption("Pause_SaveFailed", Theme.Figure, Color.Red)).At(Anchors.Center, y: -197);
        var refused = NoticeCard("Quit refused", Caption("Pause_QuitRefused", Theme.Figure, Color.Red)).At(Anchors.Center, y: -197);
        // The negative y lifts the log off the bottom edge by the same margin that x keeps from
        // the left.
        var log = Text(Theme.Small, Theme.Muted.WithAlpha(0.55f)).Sized(420).At(Anchors.BottomLeft, Theme.Margin, -Theme.Margin);
        root.Add(new DebugConsole { logText = log });

        // The log comes first and so lies behind the panel and the notices.
        return Cover("Pause").With(log, panel, saved, failed, refused).Add(new PauseMenu
        {
            mainPanel = panel,
            saveMessage = saved,
            saveFailedMessage = failed,
            quitRefusedMessage = refused,
            settingsWindow = settings,
            screenFader = fader,
            resumeButton = resume,
            saveButton = save,
            settingsButton = openSettings,
            menuButton = mainMenu,
            quitButton = quit,
        });
    }
}
