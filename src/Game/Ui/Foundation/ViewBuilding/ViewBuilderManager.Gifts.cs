/*
 * Opens the event, financial aid and gift dialogs, and builds the carousel gift and lottery
 * currency widgets. The dialogs rely on the default presentation of Show, except the lottery
 * opening, which asks for a fullscreen 3D one. Callbacks and reward data are only forwarded to
 * BuildView; nothing is invoked or stored at this level.
 */
using Game.Ui.Meta.CarouselGifts;
using Game.Ui.Meta.Lottery;
using Game.Ui.Meta.Sponsor;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// The caller decides what happens when the timer runs out: the callback is forwarded to the
    /// dialog, and this method does not open the completed dialog itself.
    /// </summary>
    public DialogAlienInvasion ShowAlienInvasion(Action onActiveTimerExpired) =>
        Show<DialogAlienInvasion>(v => v.BuildView(onActiveTimerExpired));

    public DialogAlienInvasionCompleted ShowAlienInvasionCompleted() =>
        Show<DialogAlienInvasionCompleted>(v => v.BuildView());

    public DialogSpyHunterGames ShowSpyHunterGames(Action onActiveTimerExpired) =>
        Show<DialogSpyHunterGames>(v => v.BuildView(onActiveTimerExpired));

    public DialogSpyHunterGamesCompleted ShowSpyHunterGamesCompleted() =>
        Show<DialogSpyHunterGamesCompleted>(v => v.BuildView());

    public DialogFinancialAid ShowFinancialAid() => Show<DialogFinancialAid>(v => v.BuildView());

    public DialogGiftOffer ShowGiftOffer() => Show<DialogGiftOffer>(v => v.BuildView());

    /// <summary>
    /// onClaim and onClose have the same type, Action&lt;bool&gt;, so swapping them compiles
    /// without a warning. Both lists are passed by reference, which means the dialog is given the
    /// caller's own list objects and not snapshots.
    /// </summary>
    public DialogGiftsLotteryOpening ShowGiftsLotteryOpening(
        Vector3 bubblePos,
        List<RewardDef> rewardsDefs,
        List<Node> openedSuitcases,
        Action<bool> onClaim,
        Action<bool> onClose
    ) =>
        Show<DialogGiftsLotteryOpening>(
            v => v.BuildView(bubblePos, rewardsDefs, openedSuitcases, onClaim, onClose),
            Presentation.Fullscreen3D
        );

    public WidgetCarouselGift CreateCarouselGift(Widget parent, Node pivot) =>
        Create<WidgetCarouselGift>(parent, pivot, v => v.BuildView());

    public WidgetCarouselGift AddInnerView(Widget parent, WidgetCarouselGift widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// Takes the icon as a string and the amount as a GameInteger, both already worked out by the
    /// caller; no reward lookup is done here.
    /// </summary>
    public WidgetGiftsLotteryCurrency CreateGiftsLotteryCurrency(
        Widget parent,
        Node pivot,
        string currencyIcon,
        GameInteger rewardAmount
    ) => Create<WidgetGiftsLotteryCurrency>(parent, pivot, v => v.BuildView(currencyIcon, rewardAmount));

    public WidgetGiftsLotteryCurrency AddInnerView(
        Widget parent,
        WidgetGiftsLotteryCurrency widget,
        string currencyIcon,
        GameInteger rewardAmount
    ) => Bind(parent, widget, v => v.BuildView(currencyIcon, rewardAmount));
}
