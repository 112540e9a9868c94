/*
 * Draws the player's money, level and experience from DataManager. OnStart subscribes to its
 * events and then draws the current values, since the events report later changes. The language
 * subscription follows enabling and disabling instead, and redraws the money.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>Money, level and experience.</summary>
public sealed class StatsDisplay : ScreenComponent
{
    public required LocalizedLabel levelFormat { get; init; }
    public required Label moneyDisplay { get; init; }
    public required Meter levelFill { get; init; }

    private static DataManager Service => DataManager.Instance;

    protected override void OnEnable() => Localizer.LanguageChanged += RedrawMoney;

    protected override void OnDisable() => Localizer.LanguageChanged -= RedrawMoney;

    protected override void OnStart()
    {
        Service.OnMoneyChanged += UpdateMoneyDisplay;
        Service.OnLevelUp += UpdateLevelDisplay;
        Service.OnExperienceGain += UpdateLevelFill;
        RedrawMoney();
        UpdateLevelDisplay(Data.CurrentLevel);
        // The cast keeps the fraction: 50 of 200 points fills the meter to 0.25.
        UpdateLevelFill(Data.CurrentExperience / (float)Service.CalculateExperienceForNextLevel());
    }

    private void RedrawMoney() => UpdateMoneyDisplay(Service.PlayerMoney);

    /// <summary>
    /// A debt is shown in red; zero is still white.
    /// </summary>
    private void UpdateMoneyDisplay(decimal amount) =>
        (moneyDisplay.Text, moneyDisplay.Color) = ($"{currencySymbol} {amount:N2}", amount < 0 ? Color.Red : Color.White);

    private void UpdateLevelDisplay(int level) => levelFormat.Show(level);

    /// <summary>
    /// Progress is the filled share of the meter, not a number of points.
    /// </summary>
    private void UpdateLevelFill(float progress) => levelFill.FillAmount = progress;
}
