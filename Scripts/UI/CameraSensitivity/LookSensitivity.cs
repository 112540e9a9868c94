/*
 * Loads the saved sensitivity into the slider at start, then passes later slider changes to the
 * player, the preferences and the text.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Keeps the look sensitivity. It sits outside the settings window, so that it applies before that is ever opened.</summary>
public sealed class LookSensitivity : Component
{
    public const string LookSensitivityKey = "LookSensitivity";

    public required Slider slider { get; init; }
    public Label? valueText { get; init; }
    public float defaultSensitivity { get; init; } = 50;

    /// <summary>
    /// The range is set before OnStart loads the value, so that the slider already has its limits
    /// by then.
    /// </summary>
    protected override void OnCreate() => (slider.Min, slider.Max, slider.WholeNumbers) = (1, 100, true);

    protected override void OnStart()
    {
        slider.Value = Preferences.GetFloat(LookSensitivityKey, defaultSensitivity);
        UpdateValueText(slider.Value);
        ApplySensitivity(slider.Value);
        // Subscribing last keeps the loading above from writing the preference back.
        slider.Changed += OnSliderValueChanged;
    }

    /// <summary>
    /// In a scene without a player this does nothing.
    /// </summary>
    private static void ApplySensitivity(float value) => Scene.Find<PlayerController>()?.SetLookSensitivity(value);

    private void OnSliderValueChanged(float value)
    {
        ApplySensitivity(value);
        Preferences.SetFloat(LookSensitivityKey, value);
        Preferences.Save();
        UpdateValueText(value);
    }

    private void UpdateValueText(float value) => valueText?.Text = $"{value:F0}";
}
