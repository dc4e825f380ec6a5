/*
 * Draws a reward tile in one of two modes, chosen by the BuildView overload. The longer overload
 * makes a level's tile that can show a lock and a checkmark and reports taps; the shorter makes an
 * inert summary tile with a multiplied volume. Both set their flags first and then call
 * ResetReward, which restores the plain look, fills in the reward and ends in UpdateView, where
 * those flags are read. After a tap, the owner's callback runs before the tile refreshes itself.
 */
using Engine.Particles;
using Game.Progression.Rewards;
using Game.Progression.SeasonPass;

namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>The tile of one reward: a level's own, or a line of a summary.</summary>
public sealed class WidgetSeasonPassRewardItem : Widget
{
    private const float CollectedAlpha = 0.7f;
    private const float StampSeconds = 0.35f;

    internal static readonly Vector2 SummarySize = new(290, 250);

    [Inject]
    private readonly RewardsController _rewards = null!;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly UiMaterialService _uiMaterialService = null!;

    private RectNode _containerBackground = null!;
    private Image _imageItemBackground = null!;
    private Image _imageReward = null!;
    private Label _labelRewardVolume = null!;
    private RectNode _goLock = null!;
    private RectNode _goCheckmark = null!;
    private Button _button = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private bool _displayLock;
    private bool _displayCheckmark;
    private bool _isPremium;
    private int _levelIndex;
    private Action<int, bool>? _onClick;
    /// <summary>
    /// Tells UpdateView that greying is done, or, on a summary tile, that it must not happen.
    /// </summary>
    private bool _materialsUpdated;
    private bool _interactionEnabled;
    /// <summary>
    /// Set by UpdateRewardValue and null again after CustomUninit, so callers may rely on it only
    /// in between.
    /// </summary>
    private RewardDef? _rewardDef;

    public RectNode PivotCurrencyParticles => _pivotCurrencyParticles;
    public RewardDef? RewardDef => _rewardDef;

    public void BuildView(
        RewardDef rewardDef,
        int levelIndex,
        bool displayLock,
        bool displayCheckmark,
        bool isPremium,
        Action<int, bool>? onClick
    )
    {
        (_displayLock, _displayCheckmark, _isPremium, _onClick) = (displayLock, displayCheckmark, isPremium, onClick);
        (_materialsUpdated, _interactionEnabled) = (false, true);
        // Only this overload listens for clicks.
        _subscribeAggregator.ListenClick(_button, HandleClicked);
        ResetReward(rewardDef, levelIndex);
    }

    public void BuildView(RewardDef rewardDef, int levelIndex, GameInteger rewardVolume)
    {
        _displayLock = _displayCheckmark = _interactionEnabled = false;
        // Starting as true stops UpdateView from greying the tile, even if the level index passed
        // in belongs to a collected reward.
        _materialsUpdated = true;
        ResetReward(rewardDef, levelIndex);
        // Must follow ResetReward, which writes the reward's own amount label; a volume of 5
        // replaces it with "x5".
        _labelRewardVolume.Text = $"x{rewardVolume}";
    }

    /// <summary>
    /// Changes only the content; lock, checkmark and greying wait for UpdateView.
    /// </summary>
    public void UpdateRewardValue(RewardDef rewardDef, int levelIndex)
    {
        (_rewardDef, _levelIndex) = (rewardDef, levelIndex);
        _labelRewardVolume.Text = _rewards.GetRewardAmountLabel(rewardDef);
        _imageReward.Sprite = LoadSprite(_rewards.GetRewardAmountIcon(rewardDef));
        _imageItemBackground.Color = _rewards.GetRewardBackgroundColor(rewardDef);
    }

    public void UpdateView()
    {
        var isCollected = _seasonPass.IsRewardCollected(_levelIndex, _isPremium);
        // Greying walks the whole subtree, so the flag limits it to the first refresh that finds
        // the reward collected.
        if (isCollected && !_materialsUpdated)
        {
            _uiMaterialService.SetGrayscaleRecursively(_containerBackground);
            _materialsUpdated = true;
            SetColorAlpha(_labelRewardVolume, CollectedAlpha);
        }

        // With LevelIndex 3, a tile of level index 4 is out of reach. A premium tile of index 2 is
        // too, until premium is obtained.
        var isOutOfReach = _seasonPass.LevelIndex < _levelIndex || (_isPremium && !_seasonPass.Levels.HasPremium);
        _goLock.SetActive(_displayLock && isOutOfReach);
        _goCheckmark.SetActive(_displayCheckmark && isCollected);
    }

    /// <summary>
    /// Clears the grey material and the faded label before filling in the new reward, so the tile
    /// does not keep the look of the one before.
    /// </summary>
    public void ResetReward(RewardDef rewardDef, int levelIndex)
    {
        _uiMaterialService.UnsetMaterialRecursively(_containerBackground);
        SetColorAlpha(_labelRewardVolume, 1);
        UpdateRewardValue(rewardDef, levelIndex);
        UpdateView();
    }

    /// <summary>Stamps the tile as collected, in a burst of stars.</summary>
    public void Celebrate()
    {
        _pivotCurrencyParticles.Require<ParticleSystem>().Restart();
        // The checkmark starts at 2.5 times its size and shrinks to normal. The id lets
        // CustomUninit find this tween.
        _goCheckmark.Scaled(2.5f).TweenScale(Vector3.One, StampSeconds).SetEase(Ease.OutBack).SetId(this);
    }

    /// <summary>
    /// Background, icon and amount sit together in one layer, which becomes _containerBackground.
    /// Greying is applied to that layer alone, so the lock, the checkmark and the stars keep their
    /// colours.
    /// </summary>
    internal static RectNode Tile(out WidgetSeasonPassRewardItem view, Vector2 size, bool isPremium) =>
        Wire(
            out view,
            v =>
                Kit.Pressable(
                    out v._button,
                    size.X,
                    size.Y,
                    Kit.Layer(
                            isPremium ? Kit.Picture("Btn_Yellow").Fill(-14, -14, -14, -24) : Kit.Gap(0),
                            Kit.Picture(out v._imageItemBackground, "Panel_Outlined").Fill(),
                            Kit.Icon(out v._imageReward, size.Y * 0.62f).At(0, size.Y * 0.13f),
                            Kit.Figure(out v._labelRewardVolume, 58)
                                .Dock(Anchor.Bottom, size.Y * 0.32f, inset: 18, margin: 18)
                                .Wrapped()
                                .Align(Anchor.Bottom)
                        )
                        .As(out v._containerBackground),
                    Kit.Icon("Icon_Lock", 96).Pin(Anchor.TopRight, 22, 22).As(out v._goLock),
                    Kit.Icon("Icon_Check", 140).Pin(Anchor.TopRight, 30, 30).Turned(0).As(out v._goCheckmark),
                    Kit.StarBurst().As(out v._pivotCurrencyParticles)
                )
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Brings a stamp that is still running to its end, using the id given in Celebrate, so it
        // does not go on after teardown.
        Tween.CompleteAll(this);
        (_imageReward.Sprite, _onClick, _rewardDef) = (null, null, null);
    }

    [Asset(ResourceMap.WidgetSeasonPassCommonRewardItem)]
    private static RectNode CommonLayout() => Tile(out _, SummarySize, isPremium: false);

    [Asset(ResourceMap.WidgetSeasonPassPremiumRewardItem)]
    private static RectNode PremiumLayout() => Tile(out _, SummarySize, isPremium: true);

    private void SetColorAlpha(Graphic graphic, float alpha) =>
        graphic.Color = _labelRewardVolume.Color.WithAlpha(alpha);

    private void HandleClicked()
    {
        // Summary tiles have interaction switched off and stop here.
        if (!_interactionEnabled)
            return;
        _onClick?.Invoke(_levelIndex, _isPremium);
        // The callback may just have collected the reward, so the checkmark and the grey look are
        // brought up to date at once.
        UpdateView();
    }
}
