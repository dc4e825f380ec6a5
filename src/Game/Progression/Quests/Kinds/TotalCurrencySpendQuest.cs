/*
 * Adds up how much of one currency has been spent, taking wallet decreases as spending, until the
 * definition's amount is reached.
 */
using Game.Progression.Wallet;
using Game.Ui.Foundation.Formatting;

namespace Game.Progression.Quests.Kinds;

public sealed class TotalCurrencySpendQuest(TotalCurrencySpendQuestDef def, QuestStart start)
    : CountingQuest<TotalCurrencySpendQuestDef>(def, start)
{
    [Inject]
    private readonly InventoryController _inventory = null!;

    /// <summary>
    /// QuestsHelpController matches on this value to choose which help to show.
    /// </summary>
    public string CurrencyId => SpecificDef.CurrencyId;

    private string Goal => ScientificNotation.ShowPrice(SpecificDef.Amount);

    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"spend_{CurrencyId}_{Goal}";

    public override string GetShortDescription() => Text(Defs.TotalCurrencySpendShortDescription);

    public override string GetDescription() => Text(Defs.TotalCurrencySpendDescription, Goal, Text(CurrencyId));

    protected override void Subscribe() => _inventory.ValueChanged += HandleValueChanged;

    protected override void Unsubscribe() => _inventory.ValueChanged -= HandleValueChanged;

    /// <summary>
    /// Decreases arrive as negative numbers and are negated before they are added: a change of -30
    /// adds 30. Income is ignored and does not undo earlier spending.
    /// </summary>
    private void HandleValueChanged(string currencyId, GameInteger change)
    {
        if (currencyId == CurrencyId && change < 0)
            AddProgress(-change);
    }
}
