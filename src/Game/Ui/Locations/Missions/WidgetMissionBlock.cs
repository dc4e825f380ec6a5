/*
 * Runs the offer and the countdown of a room's mission. BuildView wires the buttons, shows the
 * mission and starts CustomUpdate, which each frame either moves the timers or keeps the start
 * button in step with the controller. Starting and skipping only make requests to the controller;
 * its status event brings the change back through HandleMissionStatusChanged. The live caption
 * also depends on the dialog, which reports when it has appeared and when it closes.
 */
using Game.Progression.Rewards;
using Game.Simulation.Missions;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Locations.Missions;

/// <summary>A mission on offer or under way: its rewards, its timer, and the buttons to start it and to hurry it.</summary>
public sealed partial class WidgetMissionBlock : Widget
{
    [Inject]
    private readonly RewardsController _rewards = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    private WidgetButton _widgetStartButton = null!;
    private Label _labelMissionTimer = null!;
    private Image _imageMissionTimeSlider = null!;
    private WidgetAdsButtonsView _widgetSkipMissionAdsView = null!;
    private WidgetConcretePriceBuyButton _widgetSkipMissionButton = null!;
    private WidgetAdWaitingButton _widgetAdWaitingButton = null!;
    private RectNode _goTvText = null!;
    private Label _labelTvTimer = null!;
    private Label _labelCurrencyReward = null!;
    private Image _imageRewardCurrencyIcon = null!;
    private Label _labelExpReward = null!;
    /// <summary>
    /// The readiness last given to the start button, so that CustomUpdate touches the button only
    /// when the controller's answer differs.
    /// </summary>
    private bool _isMissionReadyToStart;
    private MissionLocationController _controller = null!;
    /// <summary>
    /// Left alone by CustomUninit, so after a change of room the caption can show without the
    /// dialog appearing again.
    /// </summary>
    private bool _dialogAppeared;
    private Countdown _timeLeft = null!;
    private Countdown _timeOnAir = null!;

    public void BuildView(MissionLocationController controller)
    {
        // The controller and the countdowns come first, because ShowNewMission below formats the
        // duration with _timeLeft.
        _controller = controller;
        (_timeLeft, _timeOnAir) = (new(_localization), new(_localization));
        AddButton(_widgetStartButton, HandleStartClicked, ButtonStyle.Green);
        _viewBuilder.AddInnerView(
            this,
            _widgetSkipMissionAdsView,
            PlacementConstants.PlacementAdsOnMission,
            controller.AdSkipText(),
            HandleAdWatched
        );
        _viewBuilder.AddInnerView(this, _widgetSkipMissionButton, CurrencyIds.Hard, HandleSkipPaid, "Skip");
        _viewBuilder.AddInnerView(this, _widgetAdWaitingButton, controller.GetNextAdTime);
        // Also run for a mission already under way: the full duration and the empty bar are then
        // replaced by the first UpdateTimers.
        ShowNewMission();
        UpdateView();
        _widgetStartButton.SetInteractable(_isMissionReadyToStart);
        EveryFrame(CustomUpdate);
        _subscribeAggregator.ListenMission(controller, HandleMissionStatusChanged, UpdateTvText);

        AddTutorialTarget(_widgetStartButton.RectNode, TutorialElements.StartMissionButton);
        AddTutorialTarget(_widgetSkipMissionAdsView.RectNode, TutorialElements.SkipMissionAdButton);
        if (_hardTutorial.InProgress)
            _widgetSkipMissionAdsView.SetSkipCurrentAds();
    }

    public void HandleDialogAppeared()
    {
        _dialogAppeared = true;
        UpdateTvText();
    }

    public void HandleDialogClose()
    {
        _dialogAppeared = false;
        UpdateTvText();
    }

    /// <summary>
    /// Needs the dialog fully in place, the mission running and its start animation over. Each of
    /// the three can come last, so each has a path that calls this.
    /// </summary>
    public void UpdateTvText() =>
        _goTvText.SetActive(
            _dialogAppeared && _controller is { IsMissionStarted: true, IsMissionStartAnimationEnd: true }
        );

    public void UpdateView()
    {
        _widgetStartButton.SetActive(_controller.IsMissionNotStarted);
        _widgetAdWaitingButton.SetActive(_controller.IsMissionStarted);
        _widgetSkipMissionButton.SetActive(_controller.IsMissionStarted);
        UpdateSkips();
        UpdateTvText();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageRewardCurrencyIcon.Sprite = null;
        _controller = null!;
    }

    private void HandleMissionStatusChanged()
    {
        UpdateView();
        // Back at NotStarted the controller offers another mission, so its rewards and full
        // duration replace the old ones. Other changes keep them.
        if (_controller.State.Status == MissionStatus.NotStarted)
            ShowNewMission();
    }

    private void ShowNewMission()
    {
        _rewards.ShowMissionRewards(
            _controller,
            LoadSprite,
            _imageRewardCurrencyIcon,
            _labelCurrencyReward,
            _labelExpReward
        );
        _labelMissionTimer.Text = _timeLeft.Format(_controller.CurrentMissionDuration);
        _imageMissionTimeSlider.FillAmount = 0;
    }

    private void UpdateSkips()
    {
        // The price and the text are only wanted while the skip buttons are shown.
        if (!_controller.IsMissionStarted)
            return;
        _widgetSkipMissionButton.SetCurrencyVolume(_controller.GetMissionTimeSkipPrice());
        _widgetSkipMissionAdsView.SetButtonText(_controller.AdSkipText());
    }

    private void CustomUpdate()
    {
        // A mission that is neither running nor waiting to start needs nothing here, so its button
        // and timers stay untouched.
        if (_controller.IsMissionStarted)
            UpdateTimers();
        else if (
            _controller.State.Status == MissionStatus.NotStarted
            && _controller.IsReadyToStart != _isMissionReadyToStart
        )
            _widgetStartButton.SetInteractable(_isMissionReadyToStart = _controller.IsReadyToStart);
    }

    private void UpdateTimers()
    {
        var left = _controller.CurrentMissionEndTime - WallClock.Now;
        // The bar shows the share of time left: 15 minutes of 60 gives 0.25. Clamping holds it at
        // 0 once the end has passed.
        _imageMissionTimeSlider.FillAmount = Maths.Clamp01((float)(left / _controller.CurrentMissionDuration));
        _labelTvTimer.Text = _timeOnAir.Format(WallClock.Now - _controller.State.MissionStartTime);
        // The bar and the time on air move every frame; the label, the skip price and the
        // advertisement text are renewed only when the countdown reports a change.
        if (!_timeLeft.Update(left))
            return;
        _labelMissionTimer.Text = _timeLeft.Text;
        UpdateSkips();
    }

    private void HandleStartClicked()
    {
        // The button follows the controller only once a frame, so the state is asked for again at
        // the click.
        if (_controller is { State.Status: MissionStatus.NotStarted, IsReadyToStart: true })
            _controller.StartMission();
    }

    private void HandleAdWatched()
    {
        // An advertisement may take off only part of the wait and leave the mission running, so
        // the view is refreshed here without waiting for a status change.
        _controller.SkipMissionTime(_controller.AdSkipTo(_controller.CurrentMissionEndTime), perAd: true);
        UpdateView();
    }

    /// <summary>
    /// Takes off all the time left plus the overshoot, whatever the room grants for an
    /// advertisement.
    /// </summary>
    private void HandleSkipPaid() =>
        _controller.SkipMissionTime(MissionKit.FullSkipTo(_controller.CurrentMissionEndTime), perAd: false);
}
