/*
 * A quest to own a number of items in one vending machine. It follows the same pattern as the
 * canteen item quest, but takes its count and its event from the machine's RevenueItems.
 */
using Game.Simulation.Catering;

namespace Game.Progression.Quests.Kinds;

public sealed class BuyItemsVendingMachineQuest : Quest, ILocationQuest
{
    private readonly BuyItemsVendingMachineQuestDef _def;
    private readonly VendingMachineLocationController _machine;

    public BuyItemsVendingMachineQuest(BuyItemsVendingMachineQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        // The general map yields a base type, so the definition must name a vending machine; the
        // id of any other kind of location makes this cast throw.
        _machine = (VendingMachineLocationController)_locations.LocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    public override GameInteger GetCurrentProgress() => _machine.RevenueItems.CalculateObtainedItems();

    public override GameInteger GetTargetProgress() => _def.ItemsAmount;

    public override string GetAnalyticsName() => $"buy_{_def.ItemsAmount}_items_vending_machine_{LocationId}";

    public override string GetShortDescription() =>
        Text(Defs.BuyVendingMachineItemsShortDescription, Text(_machine.Def.NameLabel));

    public override string GetDescription() =>
        Text(Defs.BuyVendingMachineItemsDescription, _def.ItemsAmount, Text(_machine.Def.NameLabel));

    /// <summary>
    /// Level changes prompt a recount, so it does not matter whether a change brought a new item.
    /// </summary>
    protected override void Subscribe() => _machine.RevenueItems.ItemLevelChanged += UpdateProgress;

    protected override void Unsubscribe() => _machine.RevenueItems.ItemLevelChanged -= UpdateProgress;
}
