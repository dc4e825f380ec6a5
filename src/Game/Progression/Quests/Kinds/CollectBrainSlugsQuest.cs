/*
 * A quest to cure a number of infected pedestrians. Each cure raises InfectionCured, and
 * CountingQuest adds one to the count it resumed from the quest's start data.
 */
using Game.World.Pedestrians;

namespace Game.Progression.Quests.Kinds;

public sealed class CollectBrainSlugsQuest(CollectBrainSlugsQuestDef def, QuestStart start)
    : CountingQuest<CollectBrainSlugsQuestDef>(def, start)
{
    [Inject]
    private readonly PedestriansStreamController _pedestrians = null!;

    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"collect_brain_slugs_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.CollectBrainSlugsShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.CollectBrainSlugsDescription, SpecificDef.Amount);

    /// <summary>
    /// Nothing else supplies this count, so cures made while unsubscribed are not included.
    /// </summary>
    protected override void Subscribe() => _pedestrians.Infected.InfectionCured += IncrementProgress;

    protected override void Unsubscribe() => _pedestrians.Infected.InfectionCured -= IncrementProgress;
}
