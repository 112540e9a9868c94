/*
 * Shows the current mission's goal, target and progress, and lets the player collect its reward.
 * MissionManager's update event and a language change both lead to UpdateDisplay, which rebuilds
 * the text and decides whether the reward button is active. The button and the key both call
 * AdvanceMission, and the key relies on the button's state to know that a reward is ready.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The current mission, and its reward once it is complete.</summary>
public sealed class MissionTracker : ScreenComponent
{
    public required Label missionText { get; init; }
    public required Button rewardButton { get; init; }
    public required Label rewardText { get; init; }
    public Key rewardKey { get; init; } = Key.M;
    public required Widget keyIcon { get; init; }
    public required PanelToggle panelToggle { get; init; }

    /// <summary>Takes the mission's number.</summary>
    public required LocalizedString missionTitle { get; init; }

    public required LocalizedString missionUnavailable { get; init; }
    public required LocalizedString missionCollectReward { get; init; }
    public required LocalizedString goalCheckout { get; init; }
    public required LocalizedString goalRevenue { get; init; }
    public required LocalizedString goalSell { get; init; }
    public required LocalizedString goalRestock { get; init; }
    public required LocalizedString goalFurnish { get; init; }
    public required LocalizedString goalLicense { get; init; }
    public required LocalizedString goalExpansion { get; init; }

    protected override void OnStart()
    {
        (keyIcon.Active, panelToggle.Node.Active) = (!IsMobileMode, IsMobileMode);
        rewardButton.OnClick = MissionManager.Instance.AdvanceMission;
        MissionManager.Instance.OnMissionUpdated += UpdateDisplay;
        Localizer.LanguageChanged += OnLocalizationChanged;
        OnLocalizationChanged();
    }

    protected override void OnDestroy() => Localizer.LanguageChanged -= OnLocalizationChanged;

    // The key is held back where the button can't be clicked: under the black of a store still loading, and under the pause menu.
    protected override void OnUpdate()
    {
        // WasPressed comes last, after the tests that say whether a press may count.
        if (rewardButton.Active && !isGamePaused && DataManager.Instance.IsStarted && Input.WasPressed(rewardKey)) MissionManager.Instance.AdvanceMission();
    }

    /// <summary>
    /// Names what the goal is about, or returns null for goals without a target, such as checkouts
    /// and revenue, so that UpdateDisplay leaves out the line.
    /// </summary>
    private static string? TargetOf(Mission mission)
    {
        int id = mission.targetId;
        switch (mission.goalType)
        {
            case MissionGoal.Sell or MissionGoal.Restock:
                // Both goals point to a product; an unknown ID gives null and no target line.
                return DataManager.Instance.GetProductById(id)?.Name;
            case MissionGoal.Furnish:
                var furniture = DataManager.Instance.GetFurnitureById(id);
                if (furniture is null) Log.Info($"Furniture ID: {id}");
                return furniture?.Prototype.Name;
            case MissionGoal.License:
                // An ID without a license still yields a line, such as "License 7".
                return DataManager.Instance.GetLicenseById(id)?.Name ?? $"License {id}";
            case MissionGoal.Expansion:
                // Here the target is an index into the store's expansions, counted from 0, not an
                // ID to look up. One out of range falls back to its number.
                return StoreManager.Instance.Expansions.ElementAtOrDefault(id)?.Name ?? $"Expansion {id}";
            default:
                return null;
        }
    }

    /// <summary>
    /// A language change brings no mission with it, so the current one is fetched again. OnStart
    /// uses this for the first drawing too.
    /// </summary>
    private void OnLocalizationChanged() => UpdateDisplay(MissionManager.Instance.GetCurrentMission(), Data.CurrentMission);

    private void UpdateDisplay(Mission? mission, MissionData? missionData)
    {
        // Set before the early return below, so the button also disappears when no mission is
        // left.
        rewardButton.Active = mission is not null && missionData is { IsComplete: true };
        if (mission is null || missionData is null)
        {
            missionText.Text = "<align=left>" + missionUnavailable.Text;
            return;
        }

        // D3 pads the number to three digits: mission 7 is titled with 007.
        string text = $"<u>{missionTitle.Format($"{mission.missionId:D3}")}</u>\n<align=left>{GetFormattedGoalLocalized(mission.goalType)}:";
        if (TargetOf(mission) is { } target) text += "\n" + target;
        // Revenue is counted in cents, so progress of 12345 reads $123.45. Other goals are plain
        // counts.
        text += mission.goalType == MissionGoal.Revenue
            ? $"\n<align=center>${missionData.Progress / 100m:N2} / ${mission.goalAmount / 100m:N2}"
            : $"\n<align=center>{missionData.Progress} / {mission.goalAmount}";
        if (missionData.IsComplete) text += "\n<align=left>" + missionCollectReward.Text;
        (missionText.Text, rewardText.Text) = (text, $"${mission.reward:N2}");
    }

    private string GetFormattedGoalLocalized(MissionGoal goalType) => goalType switch
    {
        MissionGoal.Checkout => goalCheckout.Text,
        MissionGoal.Revenue => goalRevenue.Text,
        MissionGoal.Sell => goalSell.Text,
        MissionGoal.Restock => goalRestock.Text,
        MissionGoal.Furnish => goalFurnish.Text,
        MissionGoal.License => goalLicense.Text,
        MissionGoal.Expansion => goalExpansion.Text,
        _ => "",
    };
}
