namespace Game.Progression.Quests.Kinds;

public sealed class CollectBrainSlugsQuest(CollectBrainSlugsQuestDef def, QuestStart start)
    : CountingQuest<CollectBrainSlugsQuestDef>(def, start)
{
    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"collect_brain_slugs_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.CollectBrainSlugsShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.CollectBrainSlugsDescription, SpecificDef.Amount);

    protected override void Subscribe()
    {
        // TODO: PedestriansStreamController: DependencyScope.Game.Resolve<PedestriansStreamController>().Infected.InfectionCured += IncrementProgress;
    }

    protected override void Unsubscribe()
    {
        // TODO: PedestriansStreamController: DependencyScope.Game.Resolve<PedestriansStreamController>().Infected.InfectionCured -= IncrementProgress;
    }
}
