/*
 * Defines the shop's manager carousel as a set of named cards and three slots that weigh them.
 * Each card joins a manager tier to a price made by ForAd or ForHard. Slots refer to cards by
 * their CardsMap key, so renaming a card means changing the weights that name it too.
 */
using Definitions;
using Definitions.Shops;
using Definitions.Shops.Managers;
using GameLogic.Utils.Constants;
using static Game.App.Analytics.PlacementConstants;

namespace Authoring.Data;

internal static class ShopData
{
    public static ShopDef Create() =>
        new()
        {
            ManagersCarousel = new()
            {
                CardsRefreshInterval = Hours(2),
                HardCurrencyRefreshPrice = 10,
                CardsMap = new()
                {
                    ["RareForAd"] = Card(ManagerTier.Rare, ForAd(ShopOfferManagerCard)),
                    ["EpicForAd"] = Card(ManagerTier.Epic, ForAd(ShopOfferManagerCard)),
                    ["Rare"] = Card(ManagerTier.Rare, ForHard(6, ShopOfferManagerCard)),
                    ["Epic"] = Card(ManagerTier.Epic, ForHard(20, ShopOfferManagerCard)),
                    ["Legendary"] = Card(ManagerTier.Legendary, ForHard(80, ShopOfferManagerCard)),
                },
                Slots =
                [
                    new()
                    {
                        // The weights in each slot add up to 100, so they read as percentages.
                        // This slot has ad cards only, and the other two have cards for hard
                        // currency.
                        CardWeights = new() { ["RareForAd"] = 85, ["EpicForAd"] = 15 },
                    },
                    new()
                    {
                        CardWeights = new() { ["Rare"] = 55, ["Epic"] = 45 },
                    },
                    new()
                    {
                        CardWeights = new() { ["Epic"] = 65, ["Legendary"] = 35 },
                    },
                ],
            },
        };

    private static ManagersCarouselSlotContentDef Card(ManagerTier tier, GenericPriceDef price) =>
        new() { ManagersTier = tier, Price = price };
}
