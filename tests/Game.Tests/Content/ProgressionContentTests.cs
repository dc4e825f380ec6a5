/*
 * Checks the rules that the shipped progression data has to keep: managers, loot boxes, offers,
 * the shop, bonuses and timings. The tests start no game; they read one definitions holder through
 * Defs, gather values from it with LINQ or Shipped.All, and assert over the result. Where ids or
 * names have to exist somewhere, AssertAllIn compares two sets, with the known names first. The
 * tests do not depend on each other's order, and the only order inside one that matters is filling
 * AssetCatalog before its names are read.
 */
using Definitions;
using Definitions.LootBoxes;
using Definitions.Rewards.Specific;
using Definitions.WeeklyRewards;
using Engine.Assets;
using Game.Progression.Managers;
using Game.Progression.Offers;
using GameLogic.Managers;
using GameLogic.Offers;
using GameLogic.Utils.Constants;

namespace Game.Tests.Content;

public sealed class ProgressionContentTests
{
    /// <summary>
    /// The skills that each manager tier must offer. SpecializationType.None is left out on
    /// purpose, since a tier without such a manager is no failure.
    /// </summary>
    private static readonly SpecializationType[] Skills =
    [
        SpecializationType.Intelligence,
        SpecializationType.Strength,
        SpecializationType.Dexterity,
    ];

    private static DefinitionsHolder Defs => Shipped.Defs;

    [Fact]
    public void Every_name_resolves()
    {
        // Fills the catalog from the definitions' assembly first, because the mesh, material and
        // car material checks below compare against AssetCatalog.Names.
        AssetCatalog.AddAll(typeof(DefinitionsHolder).Assembly);
        var managers = Defs.Managers.Map.Values;
        var boxes = Defs.LootBoxes.Map.Values;
        var promotions = Defs.Floors.Map.Values.Select(floor => floor.Promotion);

        Shipped.AssertTextsExist([
            .. managers.SelectMany(manager =>
                new[] { manager.NameLabel, ManagersUtility.GetTierLocalizationLabel(manager) }
            ),
            .. boxes.Select(box => box.NameLabel),
            .. promotions.Select(promotion => promotion.Description),
        ]);
        Shipped.AssertSpritesExist([
            .. managers.Select(manager => manager.Icon),
            .. Defs.Managers.Tiers.Values.SelectMany(tier =>
                new[] { tier.BackgroundIcon, tier.PinIcon, tier.CardsIcon }
            ),
            .. Defs.Managers.SpecializationIcons.Values.Select(skill => skill.Icon),
            .. Defs.Currencies.Currencies.Values.Select(currency => currency.Icon),
            .. Defs.Offers.Map.Values.Select(offer => offer.Icon),
            .. boxes.Select(box => box.Icon),
            .. promotions.Select(promotion => promotion.Icon),
        ]);
        AssertAllIn(
            AssetCatalog.Names,
            managers.SelectMany(manager => new[] { manager.MeshName, manager.MaterialName })
        );
        AssertAllIn(AssetCatalog.Names, boxes.Select(box => box.CarMaterial));
        // The ads multiplier holds its loot box as a bare id rather than as a LootBoxRewardDef, so
        // the search by reward type would miss it and it is appended by hand.
        AssertAllIn(
            Defs.LootBoxes.Map.Keys,
            Shipped
                .All<LootBoxRewardDef>(Defs)
                .Select(reward => reward.LootBoxId)
                .Append(Defs.AdsIncomeMultiplier.LootBoxId)
        );
        AssertAllIn(
            Defs.Currencies.Currencies.Keys,
            Shipped.All<CurrencyRewardDef>(Defs).Select(reward => reward.CurrencyId)
        );
        // Assert.All passes on an empty sequence, so without this line a lost interval list would
        // go unnoticed.
        Assert.NotEmpty(Defs.InterstitialAds.Intervals);
        // The location is looked up among the rooms of the entry's own floor, so a room id that
        // exists only on another floor fails.
        Assert.All(
            Defs.InterstitialAds.Intervals,
            entry => Assert.Contains(entry.LocationId, Shipped.Floor(entry.FloorId).Rooms().Keys)
        );
    }

    [Fact]
    public void Each_tier_has_every_skill_and_its_grades_stay_within_its_levels() =>
        Assert.All(
            Enum.GetValues<ManagerTier>(),
            tier =>
            {
                // The arguments look swapped but are not: the managers' specializations are the
                // known set, and Skills are what must be found in it. A tier with no Dexterity
                // manager leaves Dexterity over and fails.
                AssertAllIn(
                    Defs.Managers.Map.Values.Where(manager => manager.Tier == tier)
                        .Select(manager => manager.Specialization),
                    Skills
                );
                var def = Defs.Managers.Tiers[tier];
                var caps = def.Grades.ConvertAll(grade => grade.MaxLevelIndex);
                // Equal only if the caps strictly ascend: 4, 9, 9 becomes 4, 9 on the left and
                // fails, and so does 9, 4.
                Assert.Equal(caps.Distinct().Order(), caps);
                // The caps ascend, so the last one is the highest and bounds the rest from above.
                // They are indexes: with 10 levels the last cap may be 9 at most.
                Assert.InRange(caps[^1], 0, def.Levels.Count - 1);
            }
        );

    /// <summary>
    /// A single InRange call checks two rules, that Min is at least 1 and that Min does not exceed
    /// Max. A range of 0 to 2 fails the first, and 3 to 2 the second.
    /// </summary>
    [Fact]
    public void Loot_box_ranges_start_from_one() =>
        Assert.All(
            Shipped
                .All<LootBoxCardTierDef>(Defs.LootBoxes)
                .SelectMany(tier => new[] { tier.CardsAmount, tier.DifferentManagersAmount }),
            range => Assert.InRange(range.Min, 1, range.Max)
        );

    [Theory]
    [InlineData(OfferIds.NoAdsOfferId, false)]
    [InlineData(OfferIds.PermanentDoubleIncomeOfferId, false)]
    [InlineData(OfferIds.StarterPackOfferId, false)]
    [InlineData(OfferIds.OfflineTimeExtendOfferId, false)]
    [InlineData(OfferIds.DailyBonusWeek2, false)]
    [InlineData(OfferIds.SeasonPassPremiumOfferId, true)]
    [InlineData(OfferIds.SeasonPassLastChanceId, true)]
    public void The_named_offers_are_in_app_products(string id, bool consumable)
    {
        var price = Defs.Offers.Map[id].Price;
        // Price type and consumable flag are compared as one pair, so a failure shows both. The
        // product is looked up by the price's id, which ties the offer to an entry of the product
        // table.
        Assert.Equal(
            (OfferPriceType.InAppPurchase, consumable),
            (price.PriceType, Defs.Offers.Products[price.ProductId!].IsConsumable)
        );
    }

    [Fact]
    public void The_shop_sells_what_its_rows_show_and_nothing_free_without_a_cooldown()
    {
        AssertRow<CurrencyRewardDef>([.. OfferIds.HardCurrencyPacks, .. OfferIds.ManagerCurrencyPacks]);
        AssertRow<TimeSkipRewardDef>(OfferIds.TimeSkips);
        AssertRow<LootBoxRewardDef>(OfferIds.LootBoxes);
        // The starter pack's reward has to be a pack, or the cast throws, and the pack may hold
        // currencies only.
        Assert.All(
            ((RewardsPackDef)Defs.Offers.Map[OfferIds.StarterPackOfferId].Reward).Rewards,
            reward => Assert.IsType<CurrencyRewardDef>(reward)
        );
        Assert.Equal(TimeSpan.Zero, Defs.Offers.Map[OfferIds.DailyBonusWeek2].TimeLimit);
        Assert.All(Shipped.All<GenericPriceDef>(Defs), price => Assert.False(string.IsNullOrEmpty(price.PlacementId)));

        var carousel = Defs.Shop.ManagersCarousel;
        Assert.Equal(3, carousel.Slots.Count);
        // A slot picks cards by the keys of its weights, so a weighted card without an entry in
        // CardsMap fails. A card in the map that no slot weighs is accepted.
        AssertAllIn(carousel.CardsMap.Keys, carousel.Slots.SelectMany(slot => slot.CardWeights.Keys));

        // Looks each id up in the offers, so an id without an offer fails as well. IsType wants
        // the exact reward class; a class derived from TReward does not pass.
        static void AssertRow<TReward>(IEnumerable<string> ids) =>
            Assert.All(
                ids.Select(id => Defs.Offers.Map[id]),
                offer =>
                {
                    Assert.IsType<TReward>(offer.Reward);
                    Assert.True(
                        offer.Price.PriceType != OfferPriceType.InAppPurchase
                            || offer.TimeBetweenConsumes > TimeSpan.Zero
                    );
                }
            );
    }

    [Fact]
    public void Bonus_days_the_admission_table_and_held_buttons_are_usable()
    {
        Assert.Equal(2, Defs.DailyBonuses.Weeks.Count);
        Assert.All(
            Shipped.All<DailyRewardDef>(Defs.DailyBonuses),
            day => Assert.True(day.Reward is CurrencyRewardDef or LootBoxRewardDef)
        );
        // The table must have an entry for key 0, and the next line keeps its percentages below
        // 100, so 99 passes and 100 fails.
        Assert.Contains(0, Defs.Reviews.AdmissionEfficiencyPercent.Keys);
        Assert.All(Defs.Reviews.AdmissionEfficiencyPercent.Values, percent => Assert.True(percent < 100));

        var common = Defs.CommonSettings;
        // The comparison is strict: a timing or ratio of zero fails like a negative one.
        Assert.All(
            [
                common.DelayBeforeLongTapDetection,
                common.InitialClickDelay,
                common.DelayReductionRatio,
                common.MinClickDelay,
                common.LootBoxResultsHoldSeconds,
            ],
            timing => Assert.True(timing > 0)
        );
    }

    /// <summary>
    /// The search goes by type alone, so a float that is no factor, such as a duration, is held to
    /// the same bounds: 30,000 would fail wherever it stands.
    /// </summary>
    [Fact]
    public void Every_float_factor_of_the_data_keeps_an_amount_from_saturating() =>
        // An amount times a factor saturates at 21,474 times its scale.
        Assert.All(Shipped.All<float>(Defs), factor => Assert.InRange(factor, -21_474f, 21_474f));

    /// <summary>
    /// Except is a set difference: known a, c and used a, b leave b, which the failure then shows.
    /// Repeated values and known names that nothing uses do no harm, and an empty used sequence
    /// passes.
    /// </summary>
    private static void AssertAllIn<T>(IEnumerable<T> known, IEnumerable<T> used) => Assert.Empty(used.Except(known));
}
