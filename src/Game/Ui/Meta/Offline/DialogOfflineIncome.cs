/*
 * Shows the offline earnings and settles them when the player picks a button. The close button
 * goes straight to HandleCloseClicked, while the ad widget's two callbacks first claim through
 * HandleClaimReward and then run the same close handler. A derived dialog can override the texts,
 * or set a flag that makes closing skip the claim.
 */
using Game.Progression.Offline;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Meta.Offline;

/// <summary>What the school earned while the player was away. Every way out of it pays.</summary>
public partial class DialogOfflineIncome : DialogBase
{
    private const string Placement = PlacementConstants.PlacementAdsOfflineIncome;

    [Inject]
    protected readonly OfflineIncomeController _offlineIncomeController = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    /// <summary>
    /// Set by a derived dialog that settles the income in another way; closing then neither plays
    /// the effect nor claims.
    /// </summary>
    protected bool _skipIncomeClaimOnClose;

    private Label _labelOfflineDuration = null!;
    private Label _labelEarned = null!;
    private Label _labelOfflineWorkLimit = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private WidgetButton _widgetCloseButton = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private RectNode _containerBannerNoAds = null!;

    public virtual void BuildView()
    {
        // Cleared at each build, so that a skip from an earlier showing does not carry over.
        _skipIncomeClaimOnClose = false;
        _viewBuilder.AddInnerView(
            this,
            _widgetAdsButtonsView,
            Placement,
            _localization.GetLabel("Common_ClaimRewardsX2"),
            () => HandleClaimReward(useMultiplier: true),
            () => HandleClaimReward(useMultiplier: false)
        );
        AddButton(_widgetCloseButton, HandleCloseClicked, ButtonStyle.Gray);
        // This call is virtual, so whatever an override reads has to be ready before this
        // BuildView runs.
        UpdateOfflineInfo();
        // CustomUninit switches this off again; keep the two calls paired, or the header keeps the
        // override after the dialog is gone.
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        _analytics.TrackRewardedAdShown(Placement);
    }

    public virtual void UpdateOfflineInfo()
    {
        var offline = _offlineIncomeController;
        _labelOfflineDuration.Text = TimeFormatter.TimeFormatShort(offline.OfflineDuration, _localization);
        _labelEarned.Text = "+" + ScientificNotation.ShowPrice(offline.OfflineRewardAmount);
        // TotalHours keeps fractions, so a maximum of 90 minutes reaches the text as 1.5.
        _labelOfflineWorkLimit.Text = _localization.GetLabelFormat(
            "OfflineIncome_WorkTime",
            offline.GetOfflineIncomeMaxTime().TotalHours
        );
    }

    /// <summary>
    /// Deliberately empty: the back key does nothing here, and the player has to choose a button.
    /// </summary>
    protected override void HandleBackPressed() { }

    protected override void HandleCloseClicked()
    {
        // Tested before the claim, so a press while the exit is locked neither plays the effect
        // nor claims.
        if (_exitLocked)
            return;
        if (!_skipIncomeClaimOnClose)
        {
            // Reads the position of a node in this dialog, so it runs before the base handler
            // closes it.
            _screenGame.PlayCurrencyRewardEffect(
                _pivotCurrencyParticles.WorldCenter,
                isUiElement: true,
                CurrencyIds.Soft
            );
            _offlineIncomeController.ClaimOfflineIncome(useAdsMultiplier: false);
        }
        base.HandleCloseClicked();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
    }

    private void HandleClaimReward(bool useMultiplier)
    {
        _offlineIncomeController.ClaimOfflineIncome(useMultiplier);
        HandleCloseClicked();
    }
}
