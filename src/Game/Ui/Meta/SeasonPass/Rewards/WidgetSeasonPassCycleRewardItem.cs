/*
 * Draws the repeating reward as a button with its amount, icon, a badge for the number waiting and
 * a glow. BuildView stores the owner's callback and fills the item through UpdateRewardValue,
 * which the owner calls again whenever the count changes. The item decides nothing about
 * collecting and only forwards clicks.
 */
using Game.Progression.Rewards;

namespace Game.Ui.Meta.SeasonPass.Rewards;

public sealed class WidgetSeasonPassCycleRewardItem : Widget
{
    [Inject]
    private readonly RewardsController _rewards = null!;

    private Button _button = null!;
    private Image _imageReward = null!;
    private Label _labelRewardVolume = null!;
    private Label _labelRewardsCount = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private RectNode _goRewardsCount = null!;
    private RectNode _pivotGlow = null!;
    /// <summary>
    /// Held between calls so that the running glow can be stopped when the count falls to zero or
    /// the widget is torn down.
    /// </summary>
    private Tween? _glowSequence;
    private Action? _onClick;

    public RectNode PivotCurrencyParticles => _pivotCurrencyParticles;

    public void BuildView(RewardDef rewardDef, Action onClick, int rewardsCount)
    {
        _onClick = onClick;
        _subscribeAggregator.ListenClick(_button, HandleClicked);
        UpdateRewardValue(rewardDef, rewardsCount);
    }

    /// <summary>
    /// Can be called repeatedly, since it only overwrites what is shown. The volume is that of one
    /// reward and is not multiplied by the count.
    /// </summary>
    public void UpdateRewardValue(RewardDef rewardDef, int rewardsCount)
    {
        _labelRewardVolume.Text = _rewards.GetRewardAmountLabel(rewardDef);
        _imageReward.Sprite = LoadSprite(_rewards.GetRewardAmountIcon(rewardDef));
        _labelRewardsCount.Text = $"{rewardsCount}";
        // The badge is for more than one: a count of 0 shows neither badge nor glow, 1 shows the
        // glow alone, and 3 shows the glow with a badge reading 3.
        _goRewardsCount.SetActive(rewardsCount > 1);
        UpdateGlowAnimation(rewardsCount > 0);
    }

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassCycleRewardItem view) =>
        Wire(
            out view,
            v =>
                Kit.Pressable(
                    out v._button,
                    400,
                    340,
                    SeasonKit.Glow(out v._pivotGlow, 500),
                    Kit.Icon(out v._imageReward, 250).At(0, 30).As(out v._pivotCurrencyParticles),
                    Kit.Figure(out v._labelRewardVolume, 56).Dock(Anchor.Bottom, 76),
                    Kit.Icon("Red_Dot", 100)
                        .With(Kit.Figure(out v._labelRewardsCount, 52))
                        .Pin(Anchor.TopRight, -30)
                        .As(out v._goRewardsCount)
                )
        );

    /// <summary>
    /// Lets go of the sprite and the owner's callback, and stops the glow so that its tween does
    /// not outlive the widget.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        (_imageReward.Sprite, _onClick) = (null, null);
        StopGlowAnimation();
    }

    /// <summary>
    /// The tween is passed by reference so that the helper can replace or clear the stored one.
    /// </summary>
    private void UpdateGlowAnimation(bool visible) => SeasonKit.SetGlow(_pivotGlow, visible, ref _glowSequence);

    private void StopGlowAnimation() => UpdateGlowAnimation(false);

    private void HandleClicked() => _onClick?.Invoke();
}
