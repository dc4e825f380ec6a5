/*
 * Gives the player a last offer to buy the premium rewards of the season that ended. The list is
 * built as if premium were owned, and a purchase pays out that same list through the base class.
 * Leaving the dialog, with or without buying, records that the offer was shown.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass.Rewards;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>Offers the premium rewards of the season that ended, once.</summary>
public sealed class DialogSeasonPassLastChance : DialogSeasonSettlement
{
    private WidgetButton _widgetCloseButton = null!;
    private WidgetOfferButton _widgetOfferButton = null!;

    public void BuildView()
    {
        AddCloseButton(_widgetCloseButton);
        // Premium is passed as true although the player may not own it, so the list shows what the
        // purchase would bring.
        _viewBuilder.AddInnerView(this, _widgetPossibleRewards, hasPremium: true);
        Sell(OfferIds.SeasonPassLastChanceId, _widgetOfferButton, HandlePremiumObtained);
        CloseWithSeason();
    }

    /// <summary>
    /// Done on teardown and not in a click handler, so that every way of closing uses up the offer.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Not if another season has ended meanwhile: that one has yet to be settled.
        if (_seasonPass.ShouldShowLastChanceDialog)
            Levels.SetLastChanceShowed();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonPassLastChance>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_SeasonPassLastChance_Header", out v._widgetCloseButton),
                    Kit.Showpiece(SeasonKit.Crown),
                    Kit.Body("Dialog_SeasonPassLastChance_Body"),
                    Kit.Well(WidgetSeasonPassPossibleRewards.Layout(out v._widgetPossibleRewards)),
                    WidgetOfferButton.Layout(out v._widgetOfferButton, Kit.ButtonWidth)
                ),
            ]
        );

    private void HandlePremiumObtained()
    {
        // Pays exactly the list that was on display, with the rewards stored in a single save.
        _stateHolder.SaveAsOne(() => CollectRewards(PlacementConstants.PlacementSeasonPassLastChanceDialog));
        HandleCloseClicked();
    }
}
