/*
 * Completes when the student stream reaches the definition's level. The level is read live from
 * the stream controller, and the upgrade event only triggers a new comparison.
 */
using Game.Simulation.Enrollment;

namespace Game.Progression.Quests.Kinds;

public sealed class StudentsStreamLevelQuest(StudentsStreamLevelQuestDef def, QuestStart start) : Quest(def, start)
{
    [Inject]
    private readonly StudentsStreamController _stream = null!;

    public StudentsStreamLevelQuestDef SpecificDef { get; } = def;

    /// <summary>
    /// LevelIndex counts from zero and the definition from one: index 4 satisfies a target of 5.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _stream.LevelIndex + 1;

    public override GameInteger GetTargetProgress() => SpecificDef.Level;

    public override string GetAnalyticsName() => $"student_stream_level_{SpecificDef.Level}";

    public override string GetShortDescription() => Text(Defs.StudentStreamLevelShortDescription);

    public override string GetDescription() => Text(Defs.StudentStreamLevelDescription, SpecificDef.Level);

    protected override void Subscribe() => _stream.OnLevelUpgraded.Subscribe(HandleLevelUpgraded);

    protected override void Unsubscribe() => _stream.OnLevelUpgraded.Unsubscribe(HandleLevelUpgraded);

    /// <summary>
    /// The index passed by the event is not needed, because UpdateProgress reads the stream's own
    /// value.
    /// </summary>
    private void HandleLevelUpgraded(int levelIndex) => UpdateProgress();
}
