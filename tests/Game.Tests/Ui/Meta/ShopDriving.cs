/*
 * Gives the tests of the shop, the rewards and the boost their common steps on a TestGame. An
 * advertisement is begun with StartAd, which waits for one to be ready, and ended by CancelAd or
 * by watching it.
 */
using Engine.Input;
using Engine.Ui;
using Game.App.Ads;
using Game.App.Profiles;
using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Ui.Meta.Shop;
using State;

namespace Game.Tests.Ui.Meta;

internal static class ShopDriving
{
    extension(TestGame game)
    {
        /// <summary>What the next start would find if the process were killed now.</summary>
        public UserState Saved => game.Get<ILocalProfileService>().Load();

        public int ManagerCards => game.Get<ManagersController>().Map.Values.Sum(manager => manager.CardsCount);

        public OfferProcessor Offer(string id) => game.Get<OffersController>().ProcessorsMap[id];

        public WidgetShopOffer OnSale(string id) => game.Views<WidgetShopOffer>().Single(offer => offer.OfferId == id);

        public void DoubleClick(RectNode target)
        {
            game.Tap(target);
            // The second tap repeats the point and not the target, so it hits whatever lies there
            // by then, as a hurried finger would.
            var point = InputQueue.PointerPosition;
            game.Run(0.1);
            game.Hand.Tap(point);
        }

        public void StartAd(Component button)
        {
            game.RunUntil(() => game.Get<AdServices>().CanShowRewardedAd);
            // Pressing twice also checks that one press too many does no harm.
            game.DoubleClick((RectNode)button.Node);
        }

        public void CancelAd()
        {
            game.Tap("CloseAd");
            game.Run(0.5);
        }

        public void SitThroughLootBox()
        {
            game.Tap("SkipButton");
            game.Tap("ContinueButton");
            game.Run(0.5);
        }

        // Takes the first match in the tree, hidden nodes included, so callers can assert that a
        // button is not active.
        public RectNode Named<TView>(string name)
            where TView : Component => (RectNode)game.View<TView>().Node.Subtree().First(node => node.Name == name);
    }
}
