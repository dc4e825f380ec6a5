/*
 * Sells the premium pass by comparing the premium rewards of levels already reached with those of
 * levels to come. BuildView wires the sale, a sample quest and the season countdown, and leaves
 * the columns to CreateRewards, which a derived dialog can replace. Both columns go through
 * CreateRewardsViews, which caps what is drawn.
 */
using Game.Progression.Offers;
using Game.Progression.SeasonPass;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass.Tasks;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>Offers the premium pass, with what it pays at once beside what it pays later.</summary>
public partial class DialogPremiumPass : DialogSeasonBase
{
    private const int MaxRewardsPerColumn = 6;

    protected RectNode _containerRewardsLeft = null!;
    protected RectNode _containerRewardsRight = null!;
    protected RectNode _goLeftOtherLabel = null!;
    protected RectNode _goRightOtherLabel = null!;

    private Label _labelSeasonTimer = null!;
    private WidgetButton _widgetCloseButton = null!;
    private WidgetOfferButton _widgetOfferButton = null!;
    private WidgetSeasonPassQuest _widgetPremiumQuest = null!;

    /// <summary>
    /// Starts after the current level: at LevelIndex 2 the first three are skipped and index 3
    /// comes first. Empty once the last level is reached.
    /// </summary>
    protected IEnumerable<LevelDef> LevelsAhead => Levels.Def.Levels.Skip(Levels.LevelIndex + 1);

    public virtual void BuildView()
    {
        AddCloseButton(_widgetCloseButton);
        Sell(OfferIds.SeasonPassPremiumOfferId, _widgetOfferButton, HandlePremiumObtained);
        // The quest is only a sample of what premium adds, so it is drawn with a pretended success
        // and no real progress. First throws if the season has no premium quest.
        var example = _seasonPass.Quests.Quests.First(quest => quest.IsForPremium).Target;
        _viewBuilder
            .AddInnerView(this, _widgetPremiumQuest, example, isPremium: true, isGoal: false, 0, null)
            .SetFakeSuccessState();
        CreateRewards();
        CountDownSeason(time =>
            _labelSeasonTimer.Text = _localization.GetLabelFormat("Dialog_PremiumPass_TimeLeft", time)
        );
        CloseWithSeason();
    }

    protected virtual void CreateRewards()
    {
        // Premium rewards of reached levels that are not yet collected. At LevelIndex 2 these are
        // indexes 0 to 2, less those already taken.
        var waiting = Levels.Def.Levels.Where(
            (_, i) => i <= Levels.LevelIndex && !_seasonPass.IsRewardCollected(i, true)
        );
        CreateRewardsViews(
            _containerRewardsLeft,
            _goLeftOtherLabel,
            Levels.Aggregate(waiting.Select(level => level.PremiumReward))
        );
        CreateRewardsViews(
            _containerRewardsRight,
            _goRightOtherLabel,
            Levels.Aggregate(LevelsAhead.Select(level => level.PremiumReward))
        );
    }

    protected void CreateRewardsViews(Node container, Node labelOther, List<AggregatedReward> rewards)
    {
        foreach (var reward in rewards.Take(MaxRewardsPerColumn))
            _viewBuilder.CreateSeasonPassCommonRewardItem(this, container, reward.Def, 0, reward.Volume);
        // Six aggregated rewards fit exactly and leave the label hidden; with eight, six are drawn
        // and the label stands for the other two.
        labelOther.SetActive(rewards.Count > MaxRewardsPerColumn);
    }

    private void HandlePremiumObtained() => HandleCloseClicked();
}
