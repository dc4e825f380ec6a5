/*
 * Buys one box of managers per run from the shop when there are enough diamonds. TryRun chooses
 * the box and the reserve by the current quest, then waits for the balance to fall as proof of the
 * purchase.
 */
using Definitions.Currencies;
using Game.Progression.Offers;
using Game.Progression.Quests.Kinds;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Shop;
using Game.Ui.Meta.Shop.Managers;
using IntegerMath;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Turns diamonds into boxes of managers, always keeping enough for the box that a quest may ask for.</summary>
internal sealed class SpendDiamonds(TestGame game, Player player, Diary diary) : IErrand
{
    private static readonly string SmallBox = OfferIds.LootBoxes[1];
    private static readonly string BigBox = OfferIds.LootBoxes[2];

    public bool TryRun()
    {
        // The quest may spend the reserve itself. Otherwise the big box must leave the price of a
        // small one: at prices of 30 and 80, the bot would wait until it has 110.
        var (offerId, reserve) =
            game.Quests.Current is OpenLootBoxesQuest ? (SmallBox, GameInteger.Zero) : (BigBox, PriceOf(SmallBox));
        var before = game.Hard;
        if (before < PriceOf(offerId) + reserve)
            return false;

        player.Tap(game.Get<ScreenGame>().GetCurrencyCounter(CurrencyIds.Hard).RectNode);
        var shop = player.Dialog<DialogShop>();
        player.Tap(shop, "ManagersTab");
        player.Tap(shop.Showing<WidgetShopLootBox>().Single(box => box.OfferId == offerId).OfferButton.RectNode);
        player.Expect(() => game.Hard < before, "the box to be paid for");
        diary.Note($"bought {offerId}");
        return true;
    }

    private GameInteger PriceOf(string offerId) => game.Defs.Offers.Map[offerId].Price.CurrencyPrice.Amount;
}
