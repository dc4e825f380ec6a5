/*
 * Lists the season's levels in one scroll view, with reached rows in an upper container and the
 * rest in a lower one. BuildView creates a row for each level, and HandleLevelChanged moves rows
 * up as they unlock. Activating the tab starts a coroutine that scrolls to the relevant row once
 * and then passes the scroll position to the featured rewards on every frame; deactivating it
 * stops that coroutine.
 */
using Game.Progression.SeasonPass;
using Game.Ui.Locations.Tabs;
using GameLogic.Utils;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>Every level of the season with its two rewards, the reached ones above the others.</summary>
public sealed class WidgetSeasonPassRewardsTab : WidgetTab
{
    private const float CaptionsHeight = 100;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    /// <summary>
    /// Kept in level order, so a position in this list is also the level index that Autoscroll
    /// looks up.
    /// </summary>
    private readonly List<WidgetSeasonPassReward> _views = [];
    private ScrollView _scrollRect = null!;
    private RectNode _containerMain = null!;
    private RectNode _containerUnlockedRewards = null!;
    private RectNode _containerLockedRewards = null!;
    private RectNode _containerSeparatorLine = null!;
    private WidgetSeasonPassFeaturedRewards _widgetFeaturedRewards = null!;
    private WidgetSeasonPassCycleReward _widgetSeasonPassCycleReward = null!;
    /// <summary>
    /// The running CustomUpdate, or null while the tab is inactive.
    /// </summary>
    private ICoroutineProcessor? _processor;

    private SeasonLevels Levels => _seasonPass.Levels;

    public override void BuildView(int tabIndex, Action onCloseDialog)
    {
        _subscribeAggregator.ListenGameEvent(Levels.LevelChanged, HandleLevelChanged);
        // At the top level no locked rows follow, so there is nothing to separate.
        _containerSeparatorLine.SetActive(!Levels.IsMaxLevel);
        foreach (var (i, level) in Levels.Def.Levels.Index())
        {
            // With LevelIndex 3, levels 0 to 3 go to the upper container and the others to the
            // lower one.
            var container = i <= Levels.LevelIndex ? _containerUnlockedRewards : _containerLockedRewards;
            // Odd indexes get the shade, which stripes the list.
            _views.Add(_viewBuilder.CreateSeasonPassReward(this, container, level, i, displayFade: i % 2 == 1));
        }

        // Takes the first row, so the season must define at least one level.
        AddTutorialTarget(_views[0].WidgetCommonRewardItem.RectNode, TutorialElements.SeasonPassCommonRewardItem);
        _viewBuilder.AddInnerView(this, _widgetFeaturedRewards);
        _viewBuilder.AddInnerView(this, _widgetSeasonPassCycleReward);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        // The old coroutine goes before a new one is registered; otherwise activating twice would
        // leave two of them running.
        _processAggregator.UnregisterCoroutineProcessor(_processor);
        _processor = active ? _processAggregator.RegisterCoroutine(CustomUpdate()) : null;
    }

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassRewardsTab view) =>
        Wire(
            out view,
            v =>
                Kit.Layer(
                    Track(Anchor.Left, Palette.Sky, Kit.Figure("Dialog_SeasonPass_Free", 54)),
                    Track(
                        Anchor.Right,
                        Palette.Purple,
                        Kit.Icon(SeasonKit.Crown, 76),
                        Kit.Figure("Dialog_SeasonPass_Premium", 54)
                    ),
                    Kit.Scroll(
                            out v._scrollRect,
                            out v._containerMain,
                            0,
                            Kit.Column(0).Wide().As(out v._containerUnlockedRewards),
                            Kit.Picture(null).Tint(Palette.Orange).Height(12).Wide().As(out v._containerSeparatorLine),
                            Kit.Column(0).Wide().As(out v._containerLockedRewards),
                            WidgetSeasonPassCycleReward.Layout(out v._widgetSeasonPassCycleReward)
                        )
                        .Fill(0, CaptionsHeight, 0, 0),
                    WidgetSeasonPassFeaturedRewards.Layout(out v._widgetFeaturedRewards).Dock(Anchor.Bottom, inset: -20)
                )
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _views.Clear();
        _processor = null;
    }

    private static RectNode Track(Vector2 side, Color color, params IEnumerable<Node> caption) =>
        Kit.Picture(null, Kit.Picture(null, Kit.Row(14, caption).Fill()).Tint(color).Dock(Anchor.Top, CaptionsHeight))
            .Tint(color.Lighter(0.55f))
            .Dock(side, WidgetSeasonPassReward.TrackWidth);

    /// <summary>
    /// Starts from the top on each activation, so the list scrolls to its target again whenever the
    /// tab is shown.
    /// </summary>
    private IEnumerator CustomUpdate()
    {
        // The layout needs a frame to settle.
        yield return null;
        Autoscroll();
        _widgetFeaturedRewards.Init(_scrollRect.Viewport.Size.Y, WidgetSeasonPassReward.Height);
        // Has no exit of its own; it runs until SetActive unregisters it.
        while (true)
        {
            _widgetFeaturedRewards.CustomUpdate(_containerMain.AnchoredPosition.Y);
            yield return null;
        }
    }

    /// <summary>
    /// Aims one row above the first uncollected reward so that some context stays visible, or at
    /// the current level when nothing is left to collect. If the first uncollected index is 5, it
    /// scrolls to row 4; if it is 0, the target of -1 is clamped to row 0. The clamp needs at least
    /// one row, as it would throw on an empty range.
    /// </summary>
    private void Autoscroll()
    {
        var target = Levels.HasNotCollectedRewards()
            ? Levels.GetFirstNotCollectedRewardLevelIndex() - 1
            : Levels.LevelIndex;
        _scrollRect.ScrollToElement(_views[Math.Clamp(target, 0, _views.Count - 1)].RectNode);
    }

    private void HandleLevelChanged()
    {
        // Several levels may be gained at once, so each row that is unlocked but still in the
        // lower container is moved. Going through _views in order and appending keeps the upper
        // container sorted by level.
        foreach (var row in _views.Where(row => row.IsLevelUnlocked && row.Node.Parent == _containerLockedRewards))
            _containerUnlockedRewards.AddChild(row.Node);
        // The rows have just changed parents, so the canvas is updated before the featured rewards
        // refresh.
        Canvas.UpdateAll();
        _widgetFeaturedRewards.UpdateView();
    }
}
