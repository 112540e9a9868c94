/*
 * Redraws the day and time when a minute passes, a day starts or the language changes.
 */
namespace Quorvane.Tallycart.UI;

public sealed class DayTimeDisplay : ScreenComponent
{
    /// <summary>Takes the day and the clock's text.</summary>
    public required LocalizedString dayTimeFormat { get; init; }

    /// <summary>
    /// This component must sit on a Label node, or the cast throws.
    /// </summary>
    private Label displayText => (Label)Node;

    protected override void OnStart()
    {
        TimeEvents.OnMinutePassed += UpdateDisplay;
        Localizer.LanguageChanged += UpdateDisplay;
        StoreManager.Instance.OnDayStarted += _ => UpdateDisplay(); // skipping from 22:00 to 8:00 passes no minute
        UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        TimeEvents.OnMinutePassed -= UpdateDisplay;
        Localizer.LanguageChanged -= UpdateDisplay;
    }

    /// <summary>
    /// The mspace tag gives the characters equal width, so the text doesn't shift as digits change.
    /// </summary>
    private void UpdateDisplay() => displayText.Text = "<mspace=0.7em>" + dayTimeFormat.Format(Data.TotalDays, TimeManager.Instance.GetFormattedTime());
}
