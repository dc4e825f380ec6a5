using Game.Ui.Meta.CarouselGifts;
using Game.Ui.Meta.Lottery;
using Game.Ui.Meta.Sponsor;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogAlienInvasion ShowAlienInvasion(Action onActiveTimerExpired) =>
        Show<DialogAlienInvasion>(view => view.BuildView(onActiveTimerExpired));

    public DialogAlienInvasionCompleted ShowAlienInvasionCompleted() =>
        Show<DialogAlienInvasionCompleted>(view => view.BuildView());

    public DialogSpyHunterGames ShowSpyHunterGames(Action onActiveTimerExpired) =>
        Show<DialogSpyHunterGames>(view => view.BuildView(onActiveTimerExpired));

    public DialogSpyHunterGamesCompleted ShowSpyHunterGamesCompleted() =>
        Show<DialogSpyHunterGamesCompleted>(view => view.BuildView());

    public DialogFinancialAid ShowFinancialAid() => Show<DialogFinancialAid>(view => view.BuildView());

    public DialogGiftOffer ShowGiftOffer() => Show<DialogGiftOffer>(view => view.BuildView());

    public DialogGiftsLotteryOpening ShowGiftsLotteryOpening(
        Vector3 bubblePos,
        List<RewardDef> rewardsDefs,
        List<Node> openedSuitcases,
        Action<bool> onClaim,
        Action<bool> onClose
    ) =>
        Show<DialogGiftsLotteryOpening>(
            view => view.BuildView(bubblePos, rewardsDefs, openedSuitcases, onClaim, onClose),
            Presentation.Fullscreen3D
        );

    public WidgetCarouselGift CreateCarouselGift(Widget parent, Node pivot) =>
        Create<WidgetCarouselGift>(parent, pivot, view => view.BuildView());

    public WidgetCarouselGift AddInnerView(Widget parent, WidgetCarouselGift widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetGiftsLotteryCurrency CreateGiftsLotteryCurrency(
        Widget parent,
        Node pivot,
        string currencyIcon,
        GameInteger rewardAmount
    ) => Create<WidgetGiftsLotteryCurrency>(parent, pivot, view => view.BuildView(currencyIcon, rewardAmount));

    public WidgetGiftsLotteryCurrency AddInnerView(
        Widget parent,
        WidgetGiftsLotteryCurrency widget,
        string currencyIcon,
        GameInteger rewardAmount
    ) => Bind(parent, widget, view => view.BuildView(currencyIcon, rewardAmount));
}
