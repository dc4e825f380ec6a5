/*
 * A quest to have a number of slots in one canteen. The canteen's own total is the progress, so
 * slots bought before the quest count towards it, and the slot purchase event has that total read
 * again.
 */
using Game.Simulation.Catering;

namespace Game.Progression.Quests.Kinds;

public sealed class BuySlotsCanteenQuest : Quest, ILocationQuest
{
    private readonly BuySlotsCanteenQuestDef _def;
    private readonly CanteenLocationController _canteen;

    public BuySlotsCanteenQuest(BuySlotsCanteenQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _canteen = _locations.CanteenLocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    public override GameInteger GetCurrentProgress() => _canteen.BoughtSlotsAmount;

    /// <summary>
    /// A total to reach, not a number to add: with 2 slots bought and a target of 5, three more are
    /// needed.
    /// </summary>
    public override GameInteger GetTargetProgress() => _def.SlotsAmount;

    public override string GetAnalyticsName() => $"buy_{_def.SlotsAmount}_slots_canteen_{LocationId}";

    public override string GetShortDescription() =>
        Text(Defs.BuyCanteenSlotsShortDescription, Text(_canteen.Def.NameLabel));

    public override string GetDescription() =>
        Text(Defs.BuyCanteenSlotsDescription, _def.SlotsAmount, Text(_canteen.Def.NameLabel));

    protected override void Subscribe() => _canteen.BuySlotProcessor.Obtained += UpdateProgress;

    protected override void Unsubscribe() => _canteen.BuySlotProcessor.Obtained -= UpdateProgress;
}
