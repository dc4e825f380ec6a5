using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Meta.Shop;

/// <summary>A page, a block or an offer of the shop: a view that needs no arguments to build itself.</summary>
public abstract class ShopSection : Widget
{
    public abstract void BuildView();

    protected void AddSections(params IEnumerable<ShopSection> sections)
    {
        foreach (var section in sections)
            _viewBuilder.AddInnerView(this, section);
    }

    /// <summary>Puts the quest help's pointer on an offer, if it is meant for this block, until the shop closes.</summary>
    protected void TryShowQuestHint(
        QuestSoftTutorial hint,
        WidgetShopOffer offer,
        string locationId,
        bool canResetShouldShow
    )
    {
        hint.Target = offer.OfferButton.RectNode;
        hint.TryInjectSelf();
        hint.TryShowSoftTutorial(locationId, canResetShouldShow);
        _subscribeAggregator.AddSubscription(hint, hint.CloseIfPointing);
    }
}
