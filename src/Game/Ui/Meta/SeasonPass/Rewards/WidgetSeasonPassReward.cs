/*
 * Shows one level as a row, with the common tile on the left, the premium tile on the right and
 * the numbered line between them. BuildView binds the three child widgets and subscribes to the
 * premium and level events, which both rerun UpdateView. Progress is read afresh from
 * SeasonPassController each time, so the row itself remembers only its level index and its glow
 * tweens. A tap on either tile returns through HandleRewardItemClicked, which offers premium,
 * explains or collects.
 */
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>One level of the season: its number between its common and its premium reward.</summary>
public sealed class WidgetSeasonPassReward : Widget
{
    internal const float Height = 400;
    internal const float TrackWidth = 738;

    /// <summary>From the middle of the row to the middle of each reward.</summary>
    internal const float ItemOffset = 400;

    private const float GlowSize = 570;
    private static readonly Vector2 ItemSize = new(400, 300);

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    /// <summary>
    /// The left and right halves of the row, switched together to shade it.
    /// </summary>
    private readonly RectNode[] _goFade = new RectNode[2];
    private WidgetSeasonPassRewardItem _widgetPremiumRewardItem = null!;
    private RectNode _pivotPremiumRewardGlow = null!;
    private WidgetSeasonPassRewardItem _widgetCommonRewardItem = null!;
    private RectNode _pivotCommonRewardGlow = null!;
    private WidgetSeasonPassRewardLine _widgetLine = null!;
    private RectNode _goNextLevelFade = null!;
    private int _levelIndex;
    /// <summary>
    /// Null while the glow is off; SeasonKit.SetGlow creates and kills the tween through the
    /// reference.
    /// </summary>
    private Tween? _commonGlowSequence;
    private Tween? _premiumGlowSequence;

    public WidgetSeasonPassRewardItem WidgetCommonRewardItem => _widgetCommonRewardItem;
    public WidgetSeasonPassRewardItem WidgetPremiumRewardItem => _widgetPremiumRewardItem;
    /// <summary>
    /// Both indexes count from zero: with LevelIndex 3, rows 0 to 3 are unlocked and row 4 is not.
    /// </summary>
    public bool IsLevelUnlocked => _seasonPass.LevelIndex >= _levelIndex;
    /// <summary>
    /// False only from the last index on: with a MaxLevelNumber of 30, row 28 has a next level and
    /// row 29 has none.
    /// </summary>
    public bool HasNextLevel => _levelIndex < _seasonPass.Levels.MaxLevelNumber - 1;

    public void BuildView(LevelDef levelDef, int levelIndex, bool displayFade)
    {
        // Set before anything else, because IsLevelUnlocked and HasNextLevel, passed to the line
        // below, are computed from it.
        _levelIndex = levelIndex;
        BindItem(_widgetPremiumRewardItem, levelDef.PremiumReward, isPremium: true);
        BindItem(_widgetCommonRewardItem, levelDef.CommonReward, isPremium: false);
        _viewBuilder.AddInnerView(this, _widgetLine, levelIndex, IsLevelUnlocked, HasNextLevel);
        _subscribeAggregator.ListenGameEvent(_seasonPass.Levels.PremiumObtained, HandlePremiumObtained);
        _subscribeAggregator.ListenGameEvent(_seasonPass.Levels.LevelChanged, HandleLevelChanged);
        foreach (var fade in _goFade)
            fade.SetActive(displayFade);
        // Sets the glows and the shade of a locked row, which nothing above has touched.
        UpdateView();

        void BindItem(WidgetSeasonPassRewardItem item, RewardDef reward, bool isPremium) =>
            _viewBuilder.AddInnerView(
                this,
                item,
                reward,
                levelIndex,
                displayLock: true,
                displayCheckmark: true,
                isPremium,
                HandleRewardItemClicked
            );
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Switching both glows off also kills their endless tweens, so none outlives the row.
        SetGlows(common: false, premium: false);
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetSeasonPassReward>(
            out _,
            v =>
                Kit.Box(
                    2 * TrackWidth,
                    Height,
                    Shade(Color.White, 0.25f).Dock(Anchor.Left, TrackWidth).As(out v._goFade[0]),
                    Shade(Color.White, 0.25f).Dock(Anchor.Right, TrackWidth).As(out v._goFade[1]),
                    Shade(Palette.Ink, 0.22f).Fill().As(out v._goNextLevelFade),
                    SeasonKit.Glow(out v._pivotCommonRewardGlow, GlowSize).At(-ItemOffset, 0),
                    SeasonKit.Glow(out v._pivotPremiumRewardGlow, GlowSize).At(ItemOffset, 0),
                    WidgetSeasonPassRewardLine.Layout(out v._widgetLine),
                    WidgetSeasonPassRewardItem
                        .Tile(out v._widgetCommonRewardItem, ItemSize, isPremium: false)
                        .At(-ItemOffset, 0),
                    WidgetSeasonPassRewardItem
                        .Tile(out v._widgetPremiumRewardItem, ItemSize, isPremium: true)
                        .At(ItemOffset, 0)
                )
        );

    private static RectNode Shade(Color color, float alpha) => Kit.Picture(null).Tint(color.WithAlpha(alpha)).Passive();

    private void UpdateView()
    {
        _widgetPremiumRewardItem.UpdateView();
        _widgetCommonRewardItem.UpdateView();
        _widgetLine.UpdateView(_levelIndex, IsLevelUnlocked, HasNextLevel);
        // Shades this row itself while its level has not been reached.
        _goNextLevelFade.SetActive(!IsLevelUnlocked);
        UpdateGlowAnimations();
    }

    /// <summary>
    /// A glow marks a reward that can be collected now. At a reached level with neither reward
    /// taken and no premium, only the common side glows; once premium is obtained, both do.
    /// </summary>
    private void UpdateGlowAnimations() =>
        SetGlows(
            IsLevelUnlocked && !_seasonPass.IsRewardCollected(_levelIndex, false),
            IsLevelUnlocked && !_seasonPass.IsRewardCollected(_levelIndex, true) && _seasonPass.Levels.HasPremium
        );

    private void SetGlows(bool common, bool premium)
    {
        SeasonKit.SetGlow(_pivotCommonRewardGlow, common, ref _commonGlowSequence);
        SeasonKit.SetGlow(_pivotPremiumRewardGlow, premium, ref _premiumGlowSequence);
    }

    private void HandlePremiumObtained() => UpdateView();

    private void HandleLevelChanged() => UpdateView();

    /// <summary>
    /// The order of the checks matters. Without premium, a tap on the premium tile leads to the
    /// offer whatever the level, so the later branches can take premium access for granted. A
    /// collected reward is ruled out before the level is checked, which leaves Collect with a
    /// reached and uncollected reward.
    /// </summary>
    private void HandleRewardItemClicked(int levelIndex, bool isPremium)
    {
        if (isPremium && !_seasonPass.Levels.HasPremium)
            _viewBuilder.ShowPremiumPass();
        else if (_seasonPass.IsRewardCollected(_levelIndex, isPremium))
            Explain("Dialog_Confirmation_ClickCollectedReward_Header", "Dialog_Confirmation_ClickCollectedReward_Body");
        else if (IsLevelUnlocked)
            Collect(isPremium);
        else
            Explain(
                "Dialog_Confirmation_ClickNotReachedReward_Header",
                "Dialog_Confirmation_ClickNotReachedReward_Body"
            );
    }

    /// <summary>
    /// Collects first and plays the effects afterwards. Only the glows are refreshed here, because
    /// the tile calls its own UpdateView as soon as this click callback returns, and that is what
    /// turns on its checkmark.
    /// </summary>
    private void Collect(bool isPremium)
    {
        var item = isPremium ? _widgetPremiumRewardItem : _widgetCommonRewardItem;
        _seasonPass.CollectRewardForLevel(_levelIndex, isPremium, PlacementConstants.PlacementSeasonPassDialog);
        _screenGame.PlayRewardEffect(
            _seasonPass.Levels.GetRewardForLevel(_levelIndex, isPremium),
            item.PivotCurrencyParticles
        );
        item.Celebrate();
        UpdateGlowAnimations();
    }

    /// <summary>
    /// Both arguments are localization keys, not display text.
    /// </summary>
    private void Explain(string headerKey, string bodyKey) =>
        _viewBuilder.ShowConfirmation(_localization.GetLabel(headerKey), _localization.GetLabel(bodyKey));
}
