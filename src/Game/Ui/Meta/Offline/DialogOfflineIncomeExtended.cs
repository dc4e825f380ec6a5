/*
 * Adds to the offline income dialog a banner that sells a longer maximum time away.
 * UpdateOfflineInfo also works out what the extension would have earned for this absence. When the
 * offer's reward arrives, the dialog closes without the usual claim and the offer's introduction
 * is shown. The callback of that introduction applies the offline income and tries to show an
 * offline dialog again.
 */
using Game.Art.Props;
using Game.Progression.Offers;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Offline;

/// <summary>The offline income, with the offer of a longer maximum and what that would have added.</summary>
public sealed class DialogOfflineIncomeExtended : DialogOfflineIncome
{
    [Inject]
    private readonly OffersController _offers = null!;

    private WidgetOfferButton _widgetOfferButton = null!;
    private Label _labelExtendedTime = null!;
    private RectNode _goExtendedRewardContainer = null!;
    private Label _labelExtendedRewardAmount = null!;
    private OfferProcessor _processor = null!;
    private ExtendOfflineIncomeRewardDef _extendOfflineIncomeRewardDef = null!;

    public override void BuildView()
    {
        _processor = _offers.ProcessorsMap[OfferIds.OfflineTimeExtendOfferId];
        _processor.RewardReceived += HandleOfferRewardReceived;
        _extendOfflineIncomeRewardDef = _processor.GetRewardDef<ExtendOfflineIncomeRewardDef>()!;
        // Comes after the reward definition is fetched, because the base build calls the
        // UpdateOfflineInfo below, which reads it.
        base.BuildView();
        _viewBuilder.AddInnerView(this, _widgetOfferButton, _processor);
    }

    public override void UpdateOfflineInfo()
    {
        base.UpdateOfflineInfo();
        var extension = _extendOfflineIncomeRewardDef.ExtendedTime;
        // The cast drops part minutes, so 59.9 counts as 59.
        var away = (int)_offlineIncomeController.GetOfflineDuration(_floorService.Id).TotalMinutes;
        // The minutes beyond the standard maximum, capped at what the extension covers. With a
        // maximum of 120 and an extension of 240, 300 minutes away give 180, and 500 give 240. An
        // absence of 90 gives -30, which hides the amount and picks the text without it.
        var missed = Math.Min(away - Defs.CommonSettings.OfflineIncomeMaxTimeInMinutes, (int)extension.TotalMinutes);

        _goExtendedRewardContainer.SetActive(missed > 0);
        if (missed > 0)
            _labelExtendedRewardAmount.Text =
                "+" + ScientificNotation.ShowPrice(_offlineIncomeController.CalculateOfflineIncome(missed));
        _labelExtendedTime.Text = _localization.GetLabelFormat(
            missed > 0 ? "OfflineIncomeExtended_Text2" : "OfflineIncomeExtended_Text1",
            (int)extension.TotalHours
        );
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The processor comes from the controller's map and is not owned by the dialog; a handler
        // left on it would run for a closed dialog, and twice after a rebuild.
        _processor.RewardReceived -= HandleOfferRewardReceived;
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfflineIncomeExtended>(v =>
            [
                v.Popup(
                    OfferKit.Banner(
                        "Btn_Navy",
                        "Offer_NightShift",
                        OfferKit.Blurb(out v._labelExtendedTime),
                        v._goExtendedRewardContainer = Kit.Amount(
                            ResourceMap.Icon_SoftCurrency,
                            out v._labelExtendedRewardAmount,
                            70
                        ),
                        WidgetOfferButton.Layout(out v._widgetOfferButton, 460)
                    )
                ),
            ]
        );

    private void HandleOfferRewardReceived()
    {
        // Has to be set before the close, which would otherwise claim the income before the
        // callback below can apply it.
        _skipIncomeClaimOnClose = true;
        HandleCloseClicked();
        // The processor's id can still be read after the close, since CustomUninit unsubscribes
        // but leaves the field set.
        _viewBuilder.ShowIntroduceOffer(
            _processor.Id,
            () =>
            {
                _offlineIncomeController.ApplyOfflineIncome();
                _offlineIncomeController.TryShowDialog();
            }
        );
    }
}
