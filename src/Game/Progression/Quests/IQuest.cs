namespace Game.Progression.Quests;

/// <summary>What the quest panel, the season's list and the quest help see of a task.</summary>
public interface IQuest
{
    event Action? StatusChanged;
    event Action? ProgressChanged;

    bool HasHelpOption { get; }
    bool IsFullFilled { get; }
    QuestStatus Status { get; }
    GameInteger LastProgress { get; }
    RewardDef Reward { get; }

    void ReceiveReward();
    GameInteger GetCurrentProgress();
    GameInteger GetTargetProgress();
    float GetProgressRatio();
    string GetAnalyticsName();
    string GetDescription();
}
