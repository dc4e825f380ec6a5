/*
 * Shows what was left uncollected in the previous season state, one tile per aggregated reward.
 * BuildView must run first: it asks the season levels for the rewards, keeps the list and creates
 * a tile for each entry. PlayCurrencyRewardEffect then walks those same tiles, so it does nothing
 * while none have been built.
 */
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>A summary of what the season that ended still owes.</summary>
public sealed class WidgetSeasonPassPossibleRewards : Widget
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly List<WidgetSeasonPassRewardItem> _rewardViews = [];
    private List<AggregatedReward> _possibleRewards = [];
    private bool _hasPremium;

    public IReadOnlyList<AggregatedReward> PossibleRewards => _possibleRewards;

    public void BuildView(bool hasPremium)
    {
        _hasPremium = hasPremium;
        CreateRewards();
    }

    public void PlayCurrencyRewardEffect()
    {
        foreach (var item in _rewardViews)
        {
            _screenGame.PlayRewardEffect(item.RewardDef!, item.PivotCurrencyParticles);
            item.Celebrate();
        }
    }

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassPossibleRewards view) =>
        Wire(out view, _ => Kit.Grid(3, WidgetSeasonPassRewardItem.SummarySize, 30));

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _rewardViews.Clear();
        // A fresh list replaces the old one instead of clearing it, so a caller that still holds
        // PossibleRewards keeps its entries.
        _possibleRewards = [];
    }

    private void CreateRewards()
    {
        var levels = _seasonPass.Levels;
        // PreviousState has to exist by now; the premium flag decides which track's leftovers
        // count.
        _possibleRewards = levels.Aggregate(levels.GetNotCollectedRewards(levels.PreviousState!, _hasPremium));
        CreateRewardsViews(Node);
    }

    /// <summary>
    /// The level index 0 is only a filler, since a summary tile shows neither lock nor checkmark.
    /// </summary>
    private void CreateRewardsViews(Node container) =>
        _rewardViews.AddRange(
            _possibleRewards.Select(reward =>
                _viewBuilder.CreateSeasonPassCommonRewardItem(this, container, reward.Def, 0, reward.Volume)
            )
        );
}
