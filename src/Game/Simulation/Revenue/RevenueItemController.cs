/*
 * Tracks the level of one purchasable item and works out what that level earns. The level itself
 * lives in the shared State object, while Levels holds one definition per level in ascending
 * order. UpgradeProcessor gets two callbacks, one asking whether a next level exists and one
 * stepping up by one. SetLevel writes the state and then offers the processor the price of the
 * level after it.
 */
using Game.Simulation.Economy;
using Game.Simulation.Purchases;

namespace Game.Simulation.Revenue;

/// <summary>A dish, snack or piece of furniture that is bought and levelled for what students pay for it.</summary>
public sealed class RevenueItemController
{
    [Inject]
    private readonly IncomeController _income = null!;

    public RevenueItemController(List<RevenueItemLevelDef> levels, RevenueItemState state)
    {
        DependencyScope.Game.Inject(this);
        Levels = levels;
        State = state;
        UpgradeProcessor = new PriceDefBuyProcessor(() => HasNextLevel, () => SetLevel(Level + 1));
        UpdateUpgradePrice();
    }

    public RevenueItemState State { get; }
    public List<RevenueItemLevelDef> Levels { get; }
    public PriceDefBuyProcessor UpgradeProcessor { get; }

    /// <summary>Counts from 1; 0 means not bought.</summary>
    public int Level => State.Level;
    public bool IsObtained => Level > 0;
    public bool HasNextLevel => Level < Levels.Count;
    /// <summary>
    /// Levels count from 1 but the list from 0, so index Level is the next level: at level 2 it
    /// reads Levels[2], the third. Check HasNextLevel first, since at the top level the index is
    /// out of range.
    /// </summary>
    public RevenueItemLevelDef NextLevelDef => Levels[Level];
    public bool CanBeUpgraded => UpgradeProcessor.CanBuy();
    public bool HasEnoughPrestigeForUpgrade => UpgradeProcessor.HasEnoughPrestige;
    public bool GivesPrestigeOnUpgrade => UpgradeProcessor.WouldGivePrestigeOnObtain;

    public GameInteger GetRevenue(bool applyMultiplier) => RevenueAt(Level, applyMultiplier);

    /// <summary>
    /// At the top level this equals the current revenue, so GetRevenueChange gives zero.
    /// </summary>
    public GameInteger GetNextLevelRevenue(bool applyMultiplier) =>
        RevenueAt(HasNextLevel ? Level + 1 : Level, applyMultiplier);

    public GameInteger GetRevenueChange(bool applyMultiplier) =>
        GetNextLevelRevenue(applyMultiplier) - GetRevenue(applyMultiplier);

    public GameInteger CalculatePrestigeGain() => Levels.PrestigeOfFirst(Level);

    internal void SetLevel(int level)
    {
        State.Level = level;
        UpdateUpgradePrice();
    }

    /// <summary>
    /// Past the last level ElementAtOrDefault yields null, so the processor is offered nothing
    /// instead of an exception being thrown.
    /// </summary>
    private void UpdateUpgradePrice() => UpgradeProcessor.Offer(Levels.ElementAtOrDefault(Level));

    private GameInteger RevenueAt(int level, bool applyMultiplier)
    {
        var revenue = level > 0 ? Levels[level - 1].Revenue : GameInteger.Zero;
        return applyMultiplier ? revenue * _income.GetMultiplier() : revenue;
    }
}
