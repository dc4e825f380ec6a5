/*
 * Shows the countdown to the next mission once the current mission's reward has been received, and
 * offers to shorten it by watching an ad or by paying hard currency. BuildView stores the
 * controller, wires the child widgets, then listens for mission status changes and starts a
 * per-frame update. Status changes, countdown ticks and watched ads all lead back to UpdateView,
 * which re-reads the controller. Both skip handlers pass a new target time to the controller's
 * SkipNextMissionTime.
 */
using Game.Simulation.Missions;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Locations.Missions;

/// <summary>The wait for the next mission, and the two ways to shorten it.</summary>
public sealed class WidgetNextMissionBlock : Widget
{
    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    private WidgetAdsButtonsView _widgetSkipNextMissionTimeAdsView = null!;
    private WidgetConcretePriceBuyButton _widgetSkipNextMissionTimeButton = null!;
    private Label _labelNextMissionTimer = null!;
    private WidgetAdWaitingButton _widgetAdWaitingButton = null!;
    private MissionLocationController _controller = null!;

    public void BuildView(MissionLocationController controller)
    {
        // Stored first, because UpdateView and TryStartTutorial below read it.
        _controller = controller;
        _viewBuilder.AddInnerView(
            this,
            _widgetSkipNextMissionTimeAdsView,
            PlacementConstants.PlacementAdsBetweenMissions,
            controller.AdSkipText(),
            HandleAdWatched
        );
        _viewBuilder.AddInnerView(this, _widgetSkipNextMissionTimeButton, CurrencyIds.Hard, HandleSkipPaid, "Skip");
        _viewBuilder.AddInnerView(this, _widgetAdWaitingButton, controller.GetNextAdTime);
        UpdateView();
        _subscribeAggregator.ListenMission(controller, HandleMissionStatusChanged);
        // Made anew for each build and held by the closure alone, so no countdown state carries
        // over from an earlier build.
        var countdown = new Countdown(_localization);
        EveryFrame(() => CustomUpdate(countdown));
        AddTutorialTarget(_widgetSkipNextMissionTimeAdsView.RectNode, TutorialElements.SkipNextMissionTimeAdButton);
        TryStartTutorial();
    }

    /// <summary>
    /// Before the reward is received the two buttons are hidden and the method returns early,
    /// leaving price and ad text as they were.
    /// </summary>
    public void UpdateView()
    {
        _widgetAdWaitingButton.SetActive(_controller.IsMissionRewardReceived);
        _widgetSkipNextMissionTimeButton.SetActive(_controller.IsMissionRewardReceived);
        if (!_controller.IsMissionRewardReceived)
            return;
        _widgetSkipNextMissionTimeButton.SetCurrencyVolume(_controller.GetNextMissionTimeSkipPrice());
        _widgetSkipNextMissionTimeAdsView.SetButtonText(_controller.AdSkipText());
    }

    [Asset]
    internal static RectNode Layout(out WidgetNextMissionBlock view) =>
        Wire(
            out view,
            v =>
                MissionKit.Block(
                    [
                        Kit.Icon("Loopa", 170).Throbbing(),
                        Kit.Caption("Mission_NextIn", 50),
                        Kit.Heading(out v._labelNextMissionTimer, 84),
                    ],
                    MissionKit.Skips(
                        out v._widgetAdWaitingButton,
                        out v._widgetSkipNextMissionTimeAdsView,
                        out v._widgetSkipNextMissionTimeButton
                    )
                )
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _controller = null!;
    }

    private void HandleMissionStatusChanged()
    {
        UpdateView();
        TryStartTutorial();
    }

    /// <summary>
    /// Tried on build and again on each status change, since the reward may already be received
    /// when the block opens or may be received while it is shown.
    /// </summary>
    private void TryStartTutorial()
    {
        if (!_controller.IsMissionRewardReceived)
            return;
        _hardTutorial.TryStartTutorial(TutorialLines.MissionReward);
        if (_hardTutorial.InProgress)
            _widgetSkipNextMissionTimeAdsView.SetSkipCurrentAds();
    }

    /// <summary>
    /// Writes nothing unless Update returns true. UpdateView then runs as well, because the skip
    /// price and ad text are read again as the remaining time falls.
    /// </summary>
    private void CustomUpdate(Countdown countdown)
    {
        if (!_controller.IsMissionRewardReceived || !countdown.Update(_controller.NextMissionTime - WallClock.Now))
            return;
        _labelNextMissionTimer.Text = countdown.Text;
        UpdateView();
    }

    /// <summary>
    /// The new target is worked out from the current NextMissionTime, so each further ad starts
    /// from the time the previous one left.
    /// </summary>
    private void HandleAdWatched()
    {
        _controller.SkipNextMissionTime(_controller.AdSkipTo(_controller.NextMissionTime), perAd: true);
        UpdateView();
    }

    private void HandleSkipPaid() =>
        _controller.SkipNextMissionTime(MissionKit.FullSkipTo(_controller.NextMissionTime), perAd: false);
}
