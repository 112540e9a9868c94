using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The menus that both scenes share, and the pause menu.</summary>
internal static class MenuLayouts
{
    public static ScreenFader Fader() => Cover("Fader").Add(new ScreenFader());

    /// <param name="root">Carries the look sensitivity, which must start although the window is hidden.</param>
    public static SettingsWindow Settings(Widget root)
    {
        var (music, effects, look) = (Track(Theme.Accent), Track(Theme.Accent), Track(Theme.Accent));
        var (hints, language) = (Switch(), Choice(300));
        var lookValue = Text(Theme.Strong.RightAligned()).Sized(36);
        var close = IconButton("Close", Icons.Cross, Theme.Control);
        var panel = Dialog(620).With(
            Heading("Menu_Settings", close),
            Line("Settings_Music", music),
            Line("Settings_Effects", effects),
            Line("Settings_Look", look, lookValue),
            Line("Settings_Hints", Spacer(), hints),
            Line("Settings_Language", Spacer(), language));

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

        static Row Line(string key, params Widget[] controls) => new Row(Theme.Gap).With(Caption(key, Theme.Strong).Sized(228)).With(controls);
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

        var saved = Caption("Pause_Saved", Theme.Figure).At(Anchors.Center, y: -210);
        var failed = Caption("Pause_SaveFailed", Theme.Figure, Color.Red).At(Anchors.Center, y: -210);
        var log = Text(Theme.Small, Theme.Muted.WithAlpha(0.55f)).Sized(420).At(Anchors.BottomLeft, Theme.Margin, -Theme.Margin);
        root.Add(new DebugConsole { logText = log });

        return Cover("Pause").With(log, panel, saved, failed).Add(new PauseMenu
        {
            mainPanel = panel,
            saveMessage = saved,
            saveFailedMessage = failed,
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
