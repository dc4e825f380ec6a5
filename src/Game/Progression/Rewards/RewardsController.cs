/*
 * Applies a reward by matching its type and passing it on to the controller that owns the effect:
 * wallet, loot boxes, managers, benefits, offline income or season pass. ApplyReward does not save
 * by itself, so a caller that must store the reward together with its own mark wraps both in one
 * save. Manager experience takes a separate path, ApplyManagerExperience, because it needs the
 * slots to pay into. The remaining methods only read definitions, to give a tile its label, icon,
 * colour or analytics id.
 */
using AppSystems.Localization;
using Game.Progression.Benefits;
using Game.Progression.LootBoxes;
using Game.Progression.Managers;
using Game.Progression.Offline;
using Game.Progression.SeasonPass;
using Game.Progression.Wallet;
using Game.Simulation.Core;
using Game.Simulation.Staffing;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.Resources;
using GameLogic.Utils;

namespace Game.Progression.Rewards;

/// <summary>Turns reward definitions into their effects, and tells reward tiles what to show.</summary>
public sealed class RewardsController : GameDomainController
{
    private const string ShopPlacement = PlacementConstants.PlacementShopDialog;

    [Inject]
    private readonly LootBoxesController _lootBoxes = null!;

    [Inject]
    private readonly OfflineIncomeController _offlineIncome = null!;

    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    /// <param name="placement">Reported with a currency gain; without one the gain goes unreported.</param>
    public void ApplyReward(RewardDef reward, string? placement)
    {
        switch (reward)
        {
            case CurrencyRewardDef currency:
                var report = string.IsNullOrEmpty(placement) ? default : new CurrencyGetEventData(placement);
                _inventoryController.Receive(currency.CurrencyId, currency.Amount, report);
                break;
            case TimeSkipRewardDef skip:
                // A time skip is paid as soft currency, worked out at the moment of granting by
                // the same calculation that GetRewardAmountLabel shows. It is reported under the
                // shop placement whatever placement was passed.
                _inventoryController.Receive(CurrencyIds.Soft, IncomeOf(skip), new CurrencyGetEventData(ShopPlacement));
                break;
            case LootBoxRewardDef box:
                _lootBoxes.OpenLootBox(box.LootBoxId);
                break;
            case LootBoxPackRewardDef boxes:
                _lootBoxes.OpenLootBoxes(boxes.LootBoxesIds);
                break;
            case RewardsPackDef pack:
                // Packs may nest. Inner rewards are applied in order and reported under the shop
                // placement, not the caller's. If one has an unsupported type, those before it
                // have already been applied when the exception is thrown.
                foreach (var inner in pack.Rewards)
                    ApplyReward(inner, ShopPlacement);
                break;
            case ExtendOfflineIncomeRewardDef extension:
                // The cast drops a part of a minute: 90 seconds add 1 minute.
                UserState.Offline.AdditionalMinutesInOffline += (int)extension.ExtendedTime.TotalMinutes;
                break;
            case ManagerCardRewardDef card:
                _managers.AddManagerCards(card.ManagerId, 1, ShopPlacement);
                break;
            case BenefitRewardDef benefit:
                _benefits.AddBenefit(benefit.BenefitId);
                break;
            case SeasonPassPointsRewardDef points:
                // This calls back into SeasonLevels, so the points can raise the level and fire
                // its events while the reward is still being applied.
                _seasonPass.Levels.AddPoints(points.PointsAmount);
                break;
            case SeasonPassPremiumRewardDef:
                _seasonPass.Levels.ObtainPremium();
                break;
            case SeasonPassLastChanceRewardDef:
                // The premium goes to the season before, not the current one, and makes its
                // premium rewards collectable. When no previous season is kept, the assignment is
                // skipped and nothing happens.
                UserState.SeasonPass.PreviousLevels?.HasPremium = true;
                break;
            default:
                throw Unsupported(reward);
        }
    }

    public void ApplyManagerExperience(ManagerExperienceRewardDef reward, IEnumerable<IManagerSlotController> slots)
    {
        // Each manager gets the full amount; it is not shared out. A reward of 50 over four slots,
        // one of them empty, gives 50 to each of three managers.
        foreach (var slot in slots)
            slot.Manager?.AddExperience(reward.Amount);
    }

    /// <summary>
    /// Null and types without an amount give an empty label. A loot box shows its name in place of
    /// a number.
    /// </summary>
    public string GetRewardAmountLabel(RewardDef? reward) =>
        reward switch
        {
            TimeSkipRewardDef skip => ScientificNotation.ShowPrice(IncomeOf(skip)),
            CurrencyRewardDef currency => ScientificNotation.ShowPrice(currency.Amount),
            ManagerExperienceRewardDef experience => ScientificNotation.ShowPrice(experience.Amount),
            LootBoxRewardDef box => _localization.GetLabel(Defs.LootBoxes.Map[box.LootBoxId].NameLabel),
            _ => "",
        };

    public string GetRewardAmountIcon(RewardDef? reward) =>
        reward switch
        {
            TimeSkipRewardDef => ResourceMap.Icon_SoftCurrency,
            CurrencyRewardDef currency => Defs.Currencies.Currencies[currency.CurrencyId].Icon,
            LootBoxRewardDef box => Defs.LootBoxes.Map[box.LootBoxId].Icon,
            _ => "",
        };

    /// <summary>
    /// Stricter than the label and the icon: a type other than a currency or a loot box throws, a
    /// time skip included, so check the type before asking for a colour.
    /// </summary>
    public Color GetRewardBackgroundColor(RewardDef reward) =>
        reward switch
        {
            CurrencyRewardDef currency => Defs.Currencies.Currencies[currency.CurrencyId].BackgroundColor,
            LootBoxRewardDef box => Defs.LootBoxes.Map[box.LootBoxId].BackgroundColor,
            _ => throw Unsupported(reward),
        };

    /// <summary>
    /// Loot box packs and the season pass rewards have no id here and throw, although ApplyReward
    /// accepts them.
    /// </summary>
    public string GetRewardAnalyticsId(RewardDef reward) =>
        reward switch
        {
            TimeSkipRewardDef => AnalyticsConstants.TimeSkipReward,
            CurrencyRewardDef => AnalyticsConstants.CurrencyReward,
            ManagerExperienceRewardDef => AnalyticsConstants.ManagerExperience,
            LootBoxRewardDef => AnalyticsConstants.LootBoxReward,
            BenefitRewardDef => AnalyticsConstants.BenefitReward,
            ExtendOfflineIncomeRewardDef => AnalyticsConstants.ExtendOfflineIncomeReward,
            ManagerCardRewardDef => AnalyticsConstants.ManagerCardReward,
            RewardsPackDef => AnalyticsConstants.RewardsPack,
            _ => throw Unsupported(reward),
        };

    private static NotSupportedException Unsupported(RewardDef reward) =>
        new($"Reward type {reward.GetTypeName()} is not supported!");

    private GameInteger IncomeOf(TimeSkipRewardDef skip) =>
        _offlineIncome.CalculateOfflineIncome((float)skip.Period.TotalMinutes);
}
