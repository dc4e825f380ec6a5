/*
 * Shows progress towards the repeating reward that follows the last level, and lets the player
 * collect it. BuildView draws the bar and binds the reward item, and both level and point changes
 * then run UpdateProgress. A click on the item comes back to HandleRewardClicked, which collects,
 * plays the effect and redraws. The count of uncollected rewards is read from the season levels
 * each time and is not kept here.
 */
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>The reward after the last level, which pays again for every further level's worth of points.</summary>
public sealed class WidgetSeasonPassCycleReward : Widget
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private Label _labelLevelPoints = null!;
    private Image _imageLevelProgressSlider = null!;
    private Label _labelDescription = null!;
    private WidgetSeasonPassCycleRewardItem _widgetReward = null!;

    private SeasonLevels Levels => _seasonPass.Levels;

    public void BuildView()
    {
        _labelDescription.Text = _localization.GetLabelFormat(
            "Widget_SeasonPassCycleReward_Desc",
            Levels.MaxLevelNumber,
            Levels.Def.PointsPerLevel
        );
        // Both events matter: reaching the last level switches the bar on, and later points move
        // it.
        _subscribeAggregator.ListenGameEvent(Levels.LevelChanged, UpdateProgress);
        _subscribeAggregator.ListenGameEvent(Levels.PointsChanged, UpdateProgress);
        UpdateView();
        CreateReward();
    }

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassCycleReward view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        40,
                        WidgetSeasonPassCycleRewardItem.Layout(out v._widgetReward),
                        Kit.Column(
                                20,
                                Kit.Heading("Widget_SeasonPassCycleReward_Header"),
                                Kit.Body(out v._labelDescription, 46),
                                Kit.Bar(out v._imageLevelProgressSlider, out v._labelLevelPoints, Palette.Gold, 80)
                            )
                            .Wide()
                    )
                    .Pad(60)
                    .On("Panel_Card")
                    .Wide()
        );

    private void UpdateView()
    {
        // Before the last level the points belong to ordinary levels, so the bar stays at zero.
        var points = Levels.IsMaxLevel ? Levels.Points : 0;
        // The cast keeps the fraction, so 30 of 100 fills 0.3. Points can exceed one round: 250 of
        // 100 fills the bar only to 1, while the label still reads 250/100.
        _imageLevelProgressSlider.FillAmount = MathF.Min((float)points / Levels.Def.PointsPerLevel, 1);
        _labelLevelPoints.Text = $"{points}/{Levels.Def.PointsPerLevel}";
    }

    /// <summary>
    /// Needs the item to be bound already, so BuildView calls UpdateView alone and lets
    /// CreateReward pass the first values.
    /// </summary>
    private void UpdateProgress()
    {
        UpdateView();
        _widgetReward.UpdateRewardValue(Levels.Def.CycleReward, Levels.NotCollectedCycleRewardsAmount);
    }

    private void CreateReward() =>
        _viewBuilder.AddInnerView(
            this,
            _widgetReward,
            Levels.Def.CycleReward,
            HandleRewardClicked,
            Levels.NotCollectedCycleRewardsAmount
        );

    private void HandleRewardClicked()
    {
        // The item stays clickable with nothing to collect, so the click is ignored here.
        if (Levels.NotCollectedCycleRewardsAmount <= 0)
            return;
        Levels.CollectCycleReward(PlacementConstants.PlacementSeasonPassDialog);
        _screenGame.PlayRewardEffect(Levels.Def.CycleReward, _widgetReward.PivotCurrencyParticles);
        // Reads the count again after collecting, so that the badge and glow match what is left.
        UpdateProgress();
    }
}
