/*
 * Sells a reset of the season's daily quests for currency. The buy button is given the reset
 * processor and does the purchase itself, with no callback to this dialog. The dialog learns of
 * the outcome through the QuestsReset event, which closes it.
 */
using Game.Progression.Wallet;
using Game.Ui.Foundation.BuyButtons;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

public sealed class DialogSeasonDailyQuestsReset : DialogSeasonBase
{
    private WidgetProcessorBuyButton _widgetBuyButton = null!;
    private WidgetButton _closeButton = null!;

    public void BuildView()
    {
        AddCloseButton(_closeButton);
        // Names the dialog and the item bought, so that the spending is recorded against this
        // placement.
        var spending = new CurrencySpendEventData(
            PlacementConstants.PlacementSeasonPassDailyQuestsResetDialog,
            PlacementConstants.ItemSkipSeasonDailyQuests
        );
        // The button must be bound to this processor, since its reset is what leads to the event
        // listened for below.
        _viewBuilder.AddInnerView(
            this,
            _widgetBuyButton,
            _seasonPass.ResetRewardReceivedQuestsProcessor,
            spending,
            null
        );
        // Bought here, or brought by a new day or season: either way nothing is left to sell.
        Listen(_seasonPass.Quests.QuestsReset, HandleCloseClicked);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonDailyQuestsReset>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_SeasonDailyQuestsReset_Header", out v._closeButton),
                    Kit.Showpiece("Checklist").With(Kit.Icon("Icon_Refresh", 150).Pin(Anchor.BottomRight, 30)),
                    Kit.Body("Dialog_SeasonDailyQuestsReset_Body"),
                    WidgetProcessorBuyButton.Layout(out v._widgetBuyButton, Kit.ButtonWidth)
                ),
            ]
        );
}
