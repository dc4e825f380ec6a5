/*
 * Keeps a preview of the next featured level on screen while the player scrolls the reward list.
 * Init must supply the viewport and row heights before CustomUpdate turns a scroll offset into the
 * lowest visible row. When that row changes, UpdateView looks up the next featured level below it
 * and fades the panel in with its rewards, or out if there is none. The panel starts hidden and
 * bound to placeholder rewards.
 */
using Game.Progression.SeasonPass;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>Keeps the next featured level below the visible rows in view.</summary>
public sealed class WidgetSeasonPassFeaturedRewards : Widget
{
    private const float FadeSeconds = 0.15f;
    private const int PlaceholderLevelIndex = 10;
    /// <summary>
    /// Stands both for no featured level found and for no row handled yet. Zero would not do, as it
    /// is a valid level index.
    /// </summary>
    private const int None = -1;
    private static readonly Vector2 ItemSize = new(400, 230);

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    private WidgetSeasonPassRewardLine _widgetLine = null!;
    private CanvasGroup _canvasGroup = null!;
    private WidgetSeasonPassRewardItem _widgetPremiumRewardItem = null!;
    private WidgetSeasonPassRewardItem _widgetCommonRewardItem = null!;
    private float _viewportHeight;
    private float _rewardRowHeight;
    private float _countOfRewardRowsInViewport;
    private int _currentViewLevelIndex;
    private List<int>? _featuredLevelIndexes;

    private List<LevelDef> Levels => _seasonPass.Def.Levels.Levels;

    public void BuildView()
    {
        // Only gives the tiles something to bind to while the panel is transparent. The index is
        // held within the list: with 8 levels it becomes 7.
        var placeholder = Levels[Math.Min(PlaceholderLevelIndex, Levels.Count - 1)];
        _viewBuilder.AddInnerView(this, _widgetLine, 0, false, false);
        BindItem(_widgetPremiumRewardItem, placeholder.PremiumReward, isPremium: true);
        BindItem(_widgetCommonRewardItem, placeholder.CommonReward, isPremium: false);
        (_canvasGroup.Alpha, _canvasGroup.BlocksRaycasts) = (0, false);
        _currentViewLevelIndex = None;
        // Ascending order matters, because GetNextFeaturedLevelIndex takes the first match as the
        // nearest.
        _featuredLevelIndexes ??= [.. Enumerable.Range(0, Levels.Count).Where(i => Levels[i].Featured)];

        void BindItem(WidgetSeasonPassRewardItem item, RewardDef reward, bool isPremium) =>
            _viewBuilder.AddInnerView(
                this,
                item,
                reward,
                levelIndex: 0,
                displayLock: false,
                displayCheckmark: false,
                isPremium,
                onClick: null
            );
    }

    /// <summary>
    /// The row height must not be zero, as it is the divisor here and in CustomUpdate.
    /// </summary>
    public void Init(float viewportHeight, float rewardRowHeight)
    {
        (_viewportHeight, _rewardRowHeight) = (viewportHeight, rewardRowHeight);
        _countOfRewardRowsInViewport = _viewportHeight / _rewardRowHeight;
    }

    public void CustomUpdate(float contentOffset)
    {
        // With rows of 200, a viewport of 1000 and an offset of 450, this is 2.25 + 5 = 7.25, so
        // row 7 is the lowest one at least partly in view.
        var lowestRow = (int)(contentOffset / _rewardRowHeight + _countOfRewardRowsInViewport);
        // Skips the search and the fade while scrolling stays within the same row.
        if (lowestRow == _currentViewLevelIndex)
            return;
        _currentViewLevelIndex = lowestRow;
        UpdateView();
    }

    /// <summary>
    /// The result also depends on the season level, which CustomUpdate does not watch, so a caller
    /// can use this to refresh after a level change without scrolling.
    /// </summary>
    public void UpdateView()
    {
        var featured = GetNextFeaturedLevelIndex(_currentViewLevelIndex);
        // Ends any fade still running, so that two tweens do not pull the alpha in different
        // directions. The id set on the next line is what this call finds.
        Tween.KillAll(_canvasGroup);
        _canvasGroup.TweenFade(featured == None ? 0 : 1, FadeSeconds).SetId(_canvasGroup);
        _canvasGroup.BlocksRaycasts = featured != None;
        // The old rewards stay in place so that the panel does not change while it fades out.
        if (featured == None)
            return;
        // The last argument is false only for the final level, which has no level after it.
        _widgetLine.UpdateView(featured, false, featured < Levels.Count - 1);
        _widgetPremiumRewardItem.ResetReward(Levels[featured].PremiumReward, featured);
        _widgetCommonRewardItem.ResetReward(Levels[featured].CommonReward, featured);
    }

    /// <summary>
    /// The level must lie below the given row and beyond the player's own level. With featured
    /// indexes 4, 9 and 14, row 7 and player index 9, the answer is 14; from row 14 on it is None.
    /// </summary>
    public int GetNextFeaturedLevelIndex(int levelIndex) =>
        _featuredLevelIndexes!.FirstOrDefault(
            featured => featured > levelIndex && featured > _seasonPass.LevelIndex,
            None
        );

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassFeaturedRewards view) =>
        Wire(
            out view,
            v =>
                Kit.Picture(
                        "Btn_Navy",
                        WidgetSeasonPassRewardLine.Layout(out v._widgetLine).Fill(0, 8, 0, 24),
                        WidgetSeasonPassRewardItem
                            .Tile(out v._widgetCommonRewardItem, ItemSize, isPremium: false)
                            .At(-WidgetSeasonPassReward.ItemOffset, 10),
                        WidgetSeasonPassRewardItem
                            .Tile(out v._widgetPremiumRewardItem, ItemSize, isPremium: true)
                            .At(WidgetSeasonPassReward.ItemOffset, 10)
                    )
                    .Sized(2 * WidgetSeasonPassReward.TrackWidth, 320)
                    .With(out v._canvasGroup, new CanvasGroup())
        );

    /// <summary>
    /// A fade can still be running at teardown and would go on changing the canvas group.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        Tween.KillAll(_canvasGroup);
    }
}
