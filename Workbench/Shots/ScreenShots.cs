namespace Quorvane.Tallycart.Workbench;

/// <summary>The tour of the screens. Each picture is named after its language, its control mode and its stop.</summary>
internal static class ScreenShots
{
    private const int English = 0, German = 1, Spanish = 2;

    public static void Screens(Studio studio) => Tour(studio, English, ControlMode.PC);

    public static void Touch(Studio studio) => Tour(studio, English, ControlMode.Mobile);

    public static void Languages(Studio studio)
    {
        foreach (var mode in Enum.GetValues<ControlMode>())
        {
            Tour(studio, German, mode);
            Tour(studio, Spanish, mode);
        }
    }

    private static void Tour(Studio studio, int language, ControlMode mode)
    {
        using var game = studio.Menu(mode);
        new ScreenTour(game, language, stop => studio.Shoot($"{Localizer.Culture.TwoLetterISOLanguageName}-{mode}-{stop}".ToLowerInvariant())).Run();
    }
}
