/*
 * Counts opened loot boxes up to the definition's amount by passing each LootBoxOpened event to
 * the inherited counter.
 */
using Game.Progression.LootBoxes;

namespace Game.Progression.Quests.Kinds;

public sealed class OpenLootBoxesQuest(OpenLootBoxesQuestDef def, QuestStart start)
    : CountingQuest<OpenLootBoxesQuestDef>(def, start)
{
    [Inject]
    private readonly LootBoxesController _lootBoxes = null!;

    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"open_loot_boxes_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.OpenLootBoxesShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.OpenLootBoxesDescription, SpecificDef.Amount);

    /// <summary>
    /// The handler is attached only while the quest is tracked, so the count restored by
    /// QuestsFactory is the one record of boxes opened earlier.
    /// </summary>
    protected override void Subscribe() => _lootBoxes.LootBoxOpened += IncrementProgress;

    protected override void Unsubscribe() => _lootBoxes.LootBoxOpened -= IncrementProgress;
}
