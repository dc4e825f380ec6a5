/*
 * Builds the offers and the list of store products behind them. Create fills one OffersDef through
 * a private instance, special offers first and shop rows second, then returns it. Add stores an
 * offer, while InApp both registers a product and returns the price that points to it, so an
 * in-app offer cannot be added here without its product. In-app offers use one id for the offer
 * and the product.
 */
using Definitions;
using Definitions.Offers;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Game.Progression.Benefits;
using Game.Progression.Offers;
using GameLogic.Offers;
using static Game.App.Analytics.PlacementConstants;

namespace Authoring.Data;

/// <summary>Nothing costs real money, so an in-app offer is either taken once or waits out a cooldown.</summary>
internal sealed class OffersData
{
    private readonly OffersDef _offers = new() { Map = [], Products = [] };

    public static OffersDef Create()
    {
        var data = new OffersData();
        data.AddSpecialOffers();
        data.AddShopRows();
        return data._offers;
    }

    private static BenefitRewardDef Benefit(string id) => new() { BenefitId = id };

    private void AddSpecialOffers()
    {
        var starterPack = new RewardsPackDef { Rewards = [HardReward(100), ManagerReward(150), SoftReward(2000)] };
        // Add returns the stored offer itself, so the limit set on the result lands in the map.
        Add(
            OfferIds.StarterPackOfferId,
            "Offer_StarterPack",
            InApp(OfferIds.StarterPackOfferId),
            starterPack
        ).TimeLimit = Days(3);
        Add(OfferIds.NoAdsOfferId, "Offer_NoAds", InApp(OfferIds.NoAdsOfferId), Benefit(BenefitIds.NoAds));
        Add(
            OfferIds.PermanentDoubleIncomeOfferId,
            "Offer_DoubleIncome",
            InApp(OfferIds.PermanentDoubleIncomeOfferId),
            Benefit(BenefitIds.PermanentDoubleIncome)
        );
        Add(
            OfferIds.OfflineTimeExtendOfferId,
            "Offer_NightShift",
            InApp(OfferIds.OfflineTimeExtendOfferId),
            new ExtendOfflineIncomeRewardDef { ExtendedTime = Hours(10) }
        );
        Add(
            OfferIds.DailyBonusWeek2,
            "Offer_GemWeek",
            InApp(OfferIds.DailyBonusWeek2),
            Benefit(BenefitIds.DailyBonusSecondWeek)
        );
        // Consumable, unlike the perks above, which are listed as lasting products.
        Add(
            OfferIds.SeasonPassPremiumOfferId,
            "Icon_Crown",
            InApp(OfferIds.SeasonPassPremiumOfferId, consumable: true),
            new SeasonPassPremiumRewardDef()
        );
        Add(
            OfferIds.SeasonPassLastChanceId,
            "Icon_Crown",
            InApp(OfferIds.SeasonPassLastChanceId, consumable: true),
            new SeasonPassLastChanceRewardDef()
        );
        // Called only to register the product; the returned price is dropped. DailyBonusData puts
        // this id on the first week's days, and no offer is added for it.
        InApp(OfferIds.DailyBonusWeek1);
    }

    private void AddShopRows()
    {
        // Ids are matched to rewards by position, so each list must keep its order, and too short
        // a list throws here. Rows paid for by an advertisement or in-app purchase have a
        // cooldown; those priced in hard currency have none.
        var hard = OfferIds.HardCurrencyPacks;
        Add(hard[0], "Pack_Hard_1", ForAd(ShopOfferHardCurrency), HardReward(10), Minutes(20));
        Add(hard[1], "Pack_Hard_2", InApp(hard[1], consumable: true), HardReward(40), Hours(8));
        Add(hard[2], "Pack_Hard_3", InApp(hard[2], consumable: true), HardReward(150), Days(3));

        var manager = OfferIds.ManagerCurrencyPacks;
        Add(manager[0], "Pack_Manager_1", ForAd(ShopOfferManagerCurrency), ManagerReward(30), Minutes(20));
        Add(manager[1], "Pack_Manager_2", ForHard(40, ShopOfferManagerCurrency), ManagerReward(200));
        Add(manager[2], "Pack_Manager_3", ForHard(160, ShopOfferManagerCurrency), ManagerReward(1000));

        var skips = OfferIds.TimeSkips;
        // Longer skips are cheaper by the hour: 80, then 280 / 4 = 70, then 720 / 12 = 60.
        Add(skips[0], "Pack_TimeSkip_1", ForHard(80, ShopOfferTimeSkip), TimeSkip(Hours(1)));
        Add(skips[1], "Pack_TimeSkip_2", ForHard(280, ShopOfferTimeSkip), TimeSkip(Hours(4)));
        Add(skips[2], "Pack_TimeSkip_3", ForHard(720, ShopOfferTimeSkip), TimeSkip(Hours(12)));

        var boxes = OfferIds.LootBoxes;
        // The icon numbers follow LootBoxesData, where a box's icon is its priority less one.
        Add(boxes[0], "LootBoxIcon_0", ForAd(ShopOfferLootBox), BoxReward(LootBoxesData.Courier), Hours(1));
        Add(boxes[1], "LootBoxIcon_1", ForHard(60, ShopOfferLootBox), BoxReward(LootBoxesData.Agent));
        Add(boxes[2], "LootBoxIcon_2", ForHard(180, ShopOfferLootBox), BoxReward(LootBoxesData.Classified));
        Add(boxes[3], "LootBoxIcon_3", ForHard(420, ShopOfferLootBox), BoxReward(LootBoxesData.TopSecret));
    }

    /// <summary>
    /// Writing through the indexer means a repeated id replaces the earlier offer without an error.
    /// A cooldown left out is zero.
    /// </summary>
    private OfferDef Add(
        string id,
        string icon,
        GenericPriceDef price,
        RewardDef reward,
        TimeSpan cooldown = default
    ) =>
        _offers.Map[id] = new()
        {
            Icon = icon,
            Price = price,
            Reward = reward,
            TimeBetweenConsumes = cooldown,
        };

    /// <summary>Lists a product and gives its price.</summary>
    private GenericPriceDef InApp(string productId, bool consumable = false)
    {
        // The consumable flag also picks the group, so the two cannot disagree. Registering an id
        // twice keeps the later entry.
        _offers.Products[productId] = new()
        {
            IsConsumable = consumable,
            StoreId = $"tarnwick.{productId}",
            Group = consumable ? "packs" : "perks",
        };
        return new()
        {
            PriceType = OfferPriceType.InAppPurchase,
            ProductId = productId,
            PlacementId = PlacementShopDialog,
        };
    }
}
