namespace Game.Progression.Quests;

/// <summary>Where a quest stands when it is built.</summary>
public readonly record struct QuestStart(bool HasReportedStart, QuestStatus Status, GameInteger LastProgress);
