/*
 * Adds up soft currency received until the total reaches the definition's income, listening to
 * wallet changes while tracked.
 */
using Game.Progression.Wallet;
using Game.Ui.Foundation.Formatting;

namespace Game.Progression.Quests.Kinds;

public sealed class ReceiveTotalSoftQuest(ReceiveTotalSoftQuestDef def, QuestStart start)
    : CountingQuest<ReceiveTotalSoftQuestDef>(def, start)
{
    [Inject]
    private readonly InventoryController _inventory = null!;

    private string Goal => ScientificNotation.ShowPrice(SpecificDef.AccumulatedIncome);

    public override GameInteger GetTargetProgress() => SpecificDef.AccumulatedIncome;

    /// <summary>
    /// Goal is the formatted text that players also see, so a change to ShowPrice changes this
    /// analytics name too.
    /// </summary>
    public override string GetAnalyticsName() => $"accumulate_income_{Goal}";

    public override string GetShortDescription() => Text(Defs.ReceiveTotalSoftCurrencyShortDescription);

    public override string GetDescription() => Text(Defs.ReceiveTotalSoftCurrencyDescription, Goal);

    protected override void Subscribe() => _inventory.ValueChanged += HandleValueChanged;

    protected override void Unsubscribe() => _inventory.ValueChanged -= HandleValueChanged;

    /// <summary>
    /// Spending never lowers the total: changes of +100, -40 and +10 leave it 110 higher. Other
    /// currencies are ignored.
    /// </summary>
    private void HandleValueChanged(string currencyId, GameInteger change)
    {
        if (currencyId == CurrencyIds.Soft && change > 0)
            AddProgress(change);
    }
}
