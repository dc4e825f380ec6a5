/*
 * Completes when the prestige read live from the prestige controller reaches the definition's
 * value. PrestigeChanged only prompts the comparison, so no saved progress is needed.
 */
using Game.Simulation.Economy;
using Game.Ui.Foundation.Formatting;

namespace Game.Progression.Quests.Kinds;

public sealed class ReachPrestigeQuest(ReachPrestigeQuestDef def, QuestStart start) : Quest(def, start)
{
    [Inject]
    private readonly PrestigeController _prestige = null!;

    public ReachPrestigeQuestDef SpecificDef { get; } = def;

    public override GameInteger GetCurrentProgress() => _prestige.FloorPrestige;

    public override GameInteger GetTargetProgress() => SpecificDef.Prestige;

    /// <summary>
    /// Uses the raw value, unlike the description, so a change in number formatting leaves the
    /// analytics name as it was.
    /// </summary>
    public override string GetAnalyticsName() => $"reach_prestige_{SpecificDef.Prestige.Value}";

    public override string GetShortDescription() => Text(Defs.ReachPrestigeShortDescription);

    public override string GetDescription() =>
        Text(Defs.ReachPrestigeDescription, ScientificNotation.ShowPrice(SpecificDef.Prestige));

    protected override void Subscribe() => _prestige.PrestigeChanged += UpdateProgress;

    protected override void Unsubscribe() => _prestige.PrestigeChanged -= UpdateProgress;
}
