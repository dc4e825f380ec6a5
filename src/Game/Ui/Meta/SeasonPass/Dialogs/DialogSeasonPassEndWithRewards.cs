/*
 * Shows the rewards still owed from the previous season and pays them on one click. BuildView
 * fills the list that the base class's CollectRewards later pays out. CollectRewards also closes
 * the dialog, after the reward effect if no loot box was won.
 */
using Game.Ui.Meta.SeasonPass.Rewards;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

public sealed class DialogSeasonPassEndWithRewards : DialogSeasonSettlement
{
    private WidgetButton _widgetClaimButton = null!;

    public void BuildView()
    {
        AddButton(_widgetClaimButton, HandleClaimClicked, ButtonStyle.Green);
        // Requires a previous season's state. Its premium flag tells the list whether the player
        // held premium then.
        _viewBuilder.AddInnerView(this, _widgetPossibleRewards, Levels.PreviousState!.HasPremium);
        CloseWithSeason();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonPassEndWithRewards>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title("Dialog_SeasonPassEnd_Header")),
                    Kit.Showpiece(SeasonKit.Medal),
                    Kit.Body("Dialog_SeasonPassEndWithRewards_Body"),
                    Kit.Well(WidgetSeasonPassPossibleRewards.Layout(out v._widgetPossibleRewards)),
                    Kit.TextButton(out v._widgetClaimButton, ButtonStyle.Green, "Quest_Claim").Named("ClaimButton")
                ),
            ]
        );

    private void HandleClaimClicked()
    {
        // The dialog can stay open for 0.75 seconds while the rewards fly, so the button is
        // disabled first to stop a second claim.
        _widgetClaimButton.Interactable = false;
        // Paying and marking go into one save, so neither is stored without the other.
        _stateHolder.SaveAsOne(() =>
        {
            CollectRewards(PlacementConstants.PlacementSeasonPassEndWithRewardsDialog);
            Levels.SetPreviousCommonRewardsCollected();
        });
    }
}
