/*
 * Shows the rewards of a finished mission and lets the player claim them. BuildView fills the
 * rewards and listens to the controller, so they are filled again at each status change. A claim
 * goes to the controller first; then, if the prize maps to a currency, the main screen plays an
 * effect from the prize's icon.
 */
using Game.Progression.Rewards;
using Game.Simulation.Missions;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Locations.Missions;

public sealed class WidgetMissionCompletedBlock : Widget
{
    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    private WidgetButton _widgetClaimRewardButton = null!;
    private Label _labelCurrencyReward = null!;
    private Image _imageRewardCurrencyIcon = null!;
    private RectNode _pivotRewardCurrencyParticles = null!;
    private Label _labelExpReward = null!;
    private MissionLocationController _controller = null!;

    /// <summary>
    /// The controller is stored first because UpdateRewards reads it from the field.
    /// </summary>
    public void BuildView(MissionLocationController controller)
    {
        _controller = controller;
        UpdateRewards();
        AddButton(_widgetClaimRewardButton, HandleClaimClicked, ButtonStyle.Green);
        _subscribeAggregator.ListenMission(controller, UpdateRewards);
    }

    [Asset]
    internal static RectNode Layout(out WidgetMissionCompletedBlock view) =>
        Wire(
            out view,
            v =>
            {
                var rewards = MissionKit.Rewards(
                    out v._imageRewardCurrencyIcon,
                    out v._labelCurrencyReward,
                    out v._labelExpReward
                );
                // The effect starts where the prize is drawn, so the icon's own node serves as its
                // pivot.
                v._pivotRewardCurrencyParticles = v._imageRewardCurrencyIcon.RectNode;
                return MissionKit.Block(
                    [
                        Kit.Row(
                            14,
                            Kit.Icon("Icon_Check", 90),
                            Kit.Heading("Mission_Completed", 52).Tint(Palette.Leaf)
                        ),
                        rewards.With(Kit.StarBurst(playOnEnable: true)),
                    ],
                    Kit.TextButton(
                            out v._widgetClaimRewardButton,
                            ButtonStyle.Green,
                            "Mission_Claim",
                            MissionKit.ButtonWidth
                        )
                        .Named("ClaimMissionButton")
                        .Throbbing()
                );
            }
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Lets go of the sprite and the controller; BuildView sets both again before the block is
        // next used.
        _imageRewardCurrencyIcon.Sprite = null;
        _controller = null!;
    }

    private void UpdateRewards() =>
        _rewards.ShowMissionRewards(
            _controller,
            LoadSprite,
            _imageRewardCurrencyIcon,
            _labelCurrencyReward,
            _labelExpReward
        );

    private void HandleClaimClicked()
    {
        // A click that arrives when the mission is no longer in its completed state must not
        // claim.
        if (!_controller.IsMissionCompleted)
            return;
        // Worked out before the claim, so the effect belongs to the reward being claimed even if
        // the controller then moves on. A time skip counts as soft currency, and a reward of
        // another kind gives null: it is claimed without an effect.
        var currencyId = _controller.GetReward(getSecondReward: false) switch
        {
            TimeSkipRewardDef => CurrencyIds.Soft,
            CurrencyRewardDef currency => currency.CurrencyId,
            _ => null,
        };
        _controller.ClaimMissionReward();
        if (currencyId is not null)
            _screenGame.PlayCurrencyRewardEffect(_pivotRewardCurrencyParticles.Position, true, currencyId);
    }
}
