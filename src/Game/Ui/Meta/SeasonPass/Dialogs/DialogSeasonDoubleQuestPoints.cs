/*
 * Lets the player collect a completed quest's points, either plainly or doubled by watching an
 * advertisement. Both routes end in ClaimCommonReward, which receives the quest's own reward and
 * closes the dialog. The double route first applies the same reward once more.
 */
using Game.Progression.Quests;
using Game.Progression.Rewards;
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>Pays a goal's points: once, or twice for an advertisement.</summary>
public sealed class DialogSeasonDoubleQuestPoints : DialogSeasonBase
{
    private const string Placement = PlacementConstants.PlacementSeasonDoubleQuestsPointsDialog;

    [Inject]
    private readonly RewardsController _rewards = null!;

    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetClaimButton = null!;
    private WidgetAdsButtonsView _widgetDoubleClaimButton = null!;
    private Label _labelRewardVolume = null!;
    private IQuest _quest = null!;

    /// <summary>
    /// Checked at the moment of paying, not when the dialog opens, because the quest can change
    /// while an advertisement plays. IsClosing keeps a second click during closing from paying
    /// again.
    /// </summary>
    private bool CanClaim => _quest.Status == QuestStatus.Completed && !IsClosing;

    public void BuildView(IQuest quest)
    {
        _quest = quest;
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetClaimButton, ClaimCommonReward, ButtonStyle.Green);
        _viewBuilder.AddInnerView(
            this,
            _widgetDoubleClaimButton,
            Placement,
            _localization.GetLabel("Common_ClaimRewardsX2"),
            ClaimDoubleReward
        );
        // A reward of another type makes the cast null, which leaves the label empty instead of
        // throwing.
        _labelRewardVolume.Text = $"{(quest.Reward as SeasonPassPointsRewardDef)?.PointsAmount}";
        CloseWithSeason();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonDoubleQuestPoints>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_SeasonDoubleQuestPoints_Header", out v._widgetCloseButton),
                    Kit.Showpiece(SeasonKit.Medal),
                    Kit.Figure(out v._labelRewardVolume, 120).Tint(Palette.Gold),
                    Kit.Body("Dialog_SeasonDoubleQuestPoints_Body"),
                    Kit.Row(
                        40,
                        Kit.TextButton(out v._widgetClaimButton, ButtonStyle.Green, "Quest_Claim").Named("ClaimButton"),
                        WidgetAdsButtonsView.Layout(out v._widgetDoubleClaimButton, 640)
                    )
                ),
            ]
        );

    /// <summary>
    /// Closes even when nothing can be claimed, so a stale dialog does not stay open.
    /// </summary>
    private void ClaimCommonReward()
    {
        if (CanClaim)
            _quest.ReceiveReward();
        HandleCloseClicked();
    }

    private void ClaimDoubleReward()
    {
        // The extra copy has to come first, because ClaimCommonReward closes the dialog and
        // CanClaim fails from then on. For 50 points, 50 are applied here and the quest then pays
        // its own 50.
        if (CanClaim)
            _rewards.ApplyReward(_quest.Reward, Placement);
        ClaimCommonReward();
    }
}
