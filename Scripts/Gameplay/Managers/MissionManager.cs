namespace Quorvane.Tallycart.Gameplay;

/// <summary>The chain of missions, in the order of their ids. One is current at a time.</summary>
public sealed class MissionManager : Component
{
    private Dictionary<int, Mission> missionDict = [];

    public static MissionManager Instance { get; private set; } = null!;

    /// <summary>Both are null once the chain has ended.</summary>
    public event Action<Mission?, MissionData?>? OnMissionUpdated;

    public required LocalizedString rewardCollectedMessage { get; init; }

    private static GameData Data => DataManager.Instance.Data;

    public Mission? GetCurrentMission()
    {
        if (Data.CurrentMission is not { } current) return null;
        if (!missionDict.TryGetValue(current.MissionID, out var mission)) Log.Warning($"Mission with ID {current.MissionID} not found.");
        return mission;
    }

    public void UpdateMission(MissionGoal goalType, int progressAmount, int itemId)
    {
        var mission = GetCurrentMission();
        if (mission?.goalType != goalType || Data.CurrentMission is not { IsComplete: false } data) return;

        bool counts = goalType switch
        {
            MissionGoal.Checkout or MissionGoal.Revenue => true,
            MissionGoal.License => Data.OwnedLicenses.Contains(mission.targetId),
            _ => mission.targetId == itemId,
        };
        data.Progress = (int)Math.Min((long)data.Progress + (counts ? progressAmount : 0), mission.goalAmount);
        data.IsComplete = data.Progress == mission.goalAmount;
        OnMissionUpdated?.Invoke(mission, data);
    }

    /// <summary>Pays the reward and moves on. The tracker offers this only for a complete mission.</summary>
    public void AdvanceMission()
    {
        if (GetCurrentMission() is not { } mission) return;

        DataManager.Instance.PlayerMoney += mission.reward;
        UIEvents.RaiseMessage(rewardCollectedMessage.Text);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);

        var next = missionDict.Values.Where(other => other.missionId > mission.missionId).MinBy(other => other.missionId);
        Data.CurrentMission = next is null ? null : new MissionData(next.missionId);
        OnMissionUpdated?.Invoke(next, Data.CurrentMission);

        // A licence or an expansion can't be bought twice, so one that is owned already counts.
        if (next?.goalType == MissionGoal.License || next?.goalType == MissionGoal.Expansion && Data.ExpansionLevel > next.targetId)
            UpdateMission(next.goalType, 1, next.targetId);
    }

    protected override void OnCreate()
    {
        Instance = this;
        missionDict = Resources.LoadAll<Mission>("Missions").ToDictionary(mission => mission.missionId);
    }
}
