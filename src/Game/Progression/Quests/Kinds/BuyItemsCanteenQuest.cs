/*
 * A quest to own a number of different items in one canteen. The canteen's items controller holds
 * the truth, and the quest keeps no tally of its own, so items obtained earlier count too.
 */
using Game.Simulation.Catering;

namespace Game.Progression.Quests.Kinds;

public sealed class BuyItemsCanteenQuest : Quest, ILocationQuest
{
    private readonly BuyItemsCanteenQuestDef _def;
    private readonly CanteenLocationController _canteen;

    public BuyItemsCanteenQuest(BuyItemsCanteenQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _canteen = _locations.CanteenLocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    /// <summary>
    /// Recounts the obtained items on each call, so a repeated event cannot inflate the progress.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _canteen.ItemsController.CalculateObtainedItems();

    public override GameInteger GetTargetProgress() => _def.ItemsAmount;

    public override string GetAnalyticsName() => $"buy_{_def.ItemsAmount}_items_canteen_{LocationId}";

    public override string GetShortDescription() =>
        Text(Defs.BuyCanteenItemsShortDescription, Text(_canteen.Def.NameLabel));

    public override string GetDescription() =>
        Text(Defs.BuyCanteenItemsDescription, _def.ItemsAmount, Text(_canteen.Def.NameLabel));

    /// <summary>
    /// The event tells of a changed level, not of a new item, which is why the handler has progress
    /// read again instead of adding one.
    /// </summary>
    protected override void Subscribe() => _canteen.ItemsController.ItemLevelChanged += UpdateProgress;

    protected override void Unsubscribe() => _canteen.ItemsController.ItemLevelChanged -= UpdateProgress;
}
