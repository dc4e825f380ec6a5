/*
 * Holds the sizes, layout pieces and helpers that the mission blocks use in common. Block, Rewards
 * and Skips build the nodes, and ShowMissionRewards fills the labels that Rewards hands out.
 * FullSkipTo and AdSkipTo turn an end time into the span to skip, measured from the wall clock at
 * the call. ListenMission ties a pair of event handlers to a subscription, so that both are
 * removed together.
 */
using Game.Progression.Rewards;
using Game.Simulation.Missions;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Managers;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Missions;

/// <summary>What the three blocks of the mission panel share.</summary>
internal static class MissionKit
{
    /// <summary>
    /// A card, a gap of 40 and the row of buttons beneath.
    /// </summary>
    public const float BlockHeight = WidgetManagerCard.Height + 40 + Kit.ButtonHeight;
    public const float ButtonWidth = 640;

    /// <summary>
    /// What is left of the row after two manager cards, each followed by one spacing. A third card
    /// would run under the well.
    /// </summary>
    private const float WellWidth = RoomKit.InnerWidth - 2 * (WidgetManagerCard.Width + RoomKit.Spacing);
    private const float TileWidth = 350;

    /// <summary>Added to a full skip, so that the end falls in the past.</summary>
    private static readonly TimeSpan Overshoot = TimeSpan.FromSeconds(1);

    /// <summary>A well to the right of the managers' cards, and a row of buttons under both.</summary>
    public static RectNode Block(Node[] well, params IEnumerable<Node> buttons) =>
        Kit.Box(
            RoomKit.InnerWidth,
            BlockHeight,
            Kit.Column(14, well)
                .Pad(new Padding(32, 16))
                .On("Panel_Well")
                .Sized(WellWidth, WidgetManagerCard.Height)
                .Pin(Anchor.TopRight),
            Kit.Row(40, buttons).Pin(Anchor.Bottom)
        );

    /// <summary>
    /// The experience tile has a fixed picture, so only the prize's icon is handed out. Both
    /// pictures are 130 high, which keeps the two amounts level.
    /// </summary>
    public static RectNode Rewards(out Image prizeIcon, out Label prize, out Label experience) =>
        Kit.Row(
            RoomKit.Spacing,
            Tile(Kit.Icon(out prizeIcon, 130), out prize),
            Tile(
                Kit.Row(
                        6,
                        Kit.Icon("Icon_ManagerLevelUpArrow", 110),
                        Kit.Figure("Mission_Experience", 56).Tint(Palette.Sky)
                    )
                    .Height(130),
                out experience
            )
        );

    /// <summary>
    /// The advertisement button is laid out inside the waiting button, so callers show or hide the
    /// pair through the waiting button.
    /// </summary>
    public static Node[] Skips(
        out WidgetAdWaitingButton waiting,
        out WidgetAdsButtonsView ads,
        out WidgetConcretePriceBuyButton paid
    ) =>
        [
            WidgetAdWaitingButton.Layout(out waiting, ButtonWidth, WidgetAdsButtonsView.Layout(out ads, ButtonWidth)),
            WidgetConcretePriceBuyButton.Layout(out paid, ButtonWidth),
        ];

    /// <summary>
    /// With the end at 12:10:00 and the clock at 12:00:00 the span is 10:01, which puts the end one
    /// second behind the clock.
    /// </summary>
    public static TimeSpan FullSkipTo(DateTime end) => end - WallClock.Now + Overshoot;

    /// <summary>What one advertisement takes off a wait: the room's span, or all of it where the room gives none.</summary>
    public static TimeSpan AdSkipTo(this MissionLocationController controller, DateTime end) =>
        controller.GetMissionTimeSkipPerAd() is { Ticks: not 0 } span ? span : FullSkipTo(end);

    /// <summary>The text of the advertisement skip on one line: a button has no room for two.</summary>
    public static string AdSkipText(this MissionLocationController controller) =>
        controller.GetAdSkipButtonLabel().Replace('\n', ' ');

    public static void ShowMissionRewards(
        this RewardsController rewards,
        MissionLocationController controller,
        Func<string, Sprite> loadSprite,
        Image prizeIcon,
        Label prize,
        Label experience
    )
    {
        // The first reward supplies the prize's amount and icon; the second supplies only the
        // experience amount.
        var reward = controller.GetReward(getSecondReward: false);
        prize.Text = rewards.GetRewardAmountLabel(reward);
        prizeIcon.Sprite = loadSprite(rewards.GetRewardAmountIcon(reward));
        experience.Text = rewards.GetRewardAmountLabel(controller.GetReward(getSecondReward: true));
    }

    public static void ListenMission(
        this SubscribeAggregator subscriptions,
        MissionLocationController controller,
        Action onStatusChanged,
        Action? onStartAnimationEnd = null
    )
    {
        controller.MissionStatusChanged += onStatusChanged;
        controller.MissionStartAnimationEnd += onStartAnimationEnd;
        // The controller and onStatusChanged identify the subscription, so RemoveSubscription
        // needs the same two. The clean-up takes off both handlers, and a null onStartAnimationEnd
        // adds nothing to an ordinary event.
        subscriptions.AddSubscription(
            controller,
            () =>
            {
                controller.MissionStatusChanged -= onStatusChanged;
                controller.MissionStartAnimationEnd -= onStartAnimationEnd;
            },
            onStatusChanged
        );
    }

    /// <summary>
    /// The label is 30 narrower than its tile, so wrapped text keeps clear of the edges.
    /// </summary>
    private static RectNode Tile(Node picture, out Label amount) =>
        Kit.Column(0, picture, Kit.Heading(out amount, 54).Sized(TileWidth - 30, 78).Wrapped())
            .On("Panel_Card")
            .Sized(TileWidth, 236);
}
