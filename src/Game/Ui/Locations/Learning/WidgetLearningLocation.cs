/*
 * Runs the panel of one learning or exam room, from buying seats and speed to moving between
 * rooms. BuildView stores the controller, sets up the inner widgets and then calls the two update
 * methods, which read the controller's state. A purchase changes the controller first and then
 * runs the same update method, so the buttons always offer the entry after the current state.
 * Learning rooms also get bonuses and a manager card, while other rooms get an icon. Clicks on the
 * arrows and the close button go back to the callbacks given by the owner.
 */
using Game.Progression.Quests;
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.Simulation.Map;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Bonuses;
using Game.Ui.Locations.Managers;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;
using Game.World.Students;

namespace Game.Ui.Locations.Learning;

/// <summary>The panel of one learning or exam room: its level, seats, speed, bonuses and manager.</summary>
public sealed partial class WidgetLearningLocation : Widget
{
    [Inject]
    private readonly MapController _mapController = null!;

    [Inject]
    private readonly RouteController _routeController = null!;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private WidgetLocationHeader _widgetHeader = null!;
    private WidgetButton _widgetPrevRoomButton = null!;
    private WidgetButton _widgetNextRoomButton = null!;
    private Image? _imageLocationIcon;
    private WidgetLocationCardView? _widgetCard;
    private WidgetSlotsView _widgetSlots = null!;
    private WidgetConcretePriceBuyButton _widgetBuySlotButton = null!;
    private WidgetLearningLocationProgressBlock _widgetProgressBlock = null!;
    private WidgetBonusesBlock _widgetBonusesBlock = null!;
    private WidgetProcessDurationUpgrade _widgetProcessDurationUpgrade = null!;
    private WidgetConcretePriceBuyButton _widgetBuyDurationButton = null!;
    private ILearningLocation _controller = null!;
    private Action _onClickClose = null!;
    private Action _onClickPrev = null!;
    private Action _onClickNext = null!;
    private bool _newSlotsCanGivePrestige;

    /// <summary>
    /// Static, so all instances share it; Target points at a button of whichever widget last
    /// handled a quest help request.
    /// </summary>
    public static QuestSoftTutorial QuestSoftTutorial { get; } = new();

    private LearningLocationDef Def => _controller.LearningDef;

    public void BuildView(ILearningLocation controller, Action onClickPrev, Action onClickNext, Action onClickClose)
    {
        // Set before anything else, since Def and the methods called below read it.
        _controller = controller;
        (_onClickPrev, _onClickNext, _onClickClose) = (onClickPrev, onClickNext, onClickClose);
        _mapController.MoveCameraToLocationForUi(controller.Id);
        _viewBuilder.AddInnerView(this, _widgetHeader, Def.NameLabel, _onClickClose);
        BuildRouteButtons();

        _newSlotsCanGivePrestige = Def.Levels.Exists(level => level.GivesPrestige);
        _viewBuilder.AddInnerView(
            this,
            _widgetSlots,
            _newSlotsCanGivePrestige,
            controller.SlotsAmount,
            controller.SpecificState.SlotsCount,
            _viewBuilder.CreateSlotView
        );
        _viewBuilder.AddInnerView(
            this,
            _widgetBuySlotButton,
            CurrencyIds.Soft,
            HandlePurchaseNewSlot,
            "Location_AddSeat"
        );
        // Comes after the slots view and the buy button have been added, because it updates both.
        // The false flag marks a first display, not a purchase.
        UpdateSlotsView(purchase: false);

        _viewBuilder.AddInnerView(this, _widgetBuyDurationButton, CurrencyIds.Soft, HandleUpgradeDuration, "SpeedUp");
        _viewBuilder.AddInnerView(this, _widgetProgressBlock, controller);
        _viewBuilder.AddInnerView(
            this,
            _widgetProcessDurationUpgrade,
            Def.LearningDuration.Exists(level => level.GivesPrestige)
        );
        UpdateDurationView(upgrade: false);

        // The bonuses block exists only in the learning layout, so it is added inside this branch.
        // The exam layout has the icon instead.
        if (controller is LearningLocationController room)
        {
            _viewBuilder.AddInnerView(this, _widgetBonusesBlock, room);
            if (_widgetCard is not null)
            {
                _viewBuilder.AddInnerView(this, _widgetCard, room.ManagerSlot);
                AddTutorialTarget(_widgetCard.TutorialRectTransform, TutorialElements.LearningLocationManagerCard);
            }
        }
        else
            _imageLocationIcon?.Sprite = LoadSprite(Def.Icon);

        InitTutorials();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageLocationIcon?.Sprite = null;
    }

    private void BuildRouteButtons()
    {
        var previous = LearningRoom(_routeController.GetPreviousRouteLocationId(_controller.Id, true, false));
        var next = LearningRoom(_routeController.GetNextRouteLocationId(_controller.Id, true, false));
        AddButton(_widgetPrevRoomButton, _onClickPrev).SetArrowEnabled(previous is not null);
        // The arrow back only needs a previous learning room to exist, while the arrow forward
        // also needs the next one to be obtained. An id that is not in the map gives null, which
        // disables either arrow.
        AddButton(_widgetNextRoomButton, _onClickNext).SetArrowEnabled(next is { IsObtained: true });
        _widgetPrevRoomButton.SetActive(_controller is not ExamLocationController);
        _widgetNextRoomButton.SetActive(_controller is not ExamLocationController);

        LearningLocationController? LearningRoom(string id) =>
            _locationsController.LearningLocationsMap.GetValueOrDefault(id);
    }

    private void InitTutorials()
    {
        AddTutorialTarget(_widgetBuySlotButton.ButtonRect, TutorialElements.LearningLocationBuySlotButton);
        _subscribeAggregator.ListenQuestHelp(_helpController, QuestSoftTutorial, _controller.Id, SetSoftTutorialTarget);
    }

    /// <summary>
    /// Translates the quest's target into the rectangle of the button to point at. Another target
    /// throws, so a new kind of quest button needs its own case here.
    /// </summary>
    private void SetSoftTutorialTarget(QuestTargetButton target) =>
        QuestSoftTutorial.Target = target switch
        {
            QuestTargetButton.ProcessingDurationUpgrade => _widgetBuyDurationButton.ButtonRect,
            QuestTargetButton.SlotAmountUpgrade => _widgetBuySlotButton.ButtonRect,
            QuestTargetButton.LevelUpgrade => _widgetProgressBlock.WidgetUpgradeButton.ButtonRect,
            _ => throw QuestSoftTutorial.Unsupported(target),
        };

    /// <summary>
    /// The purchase has to come first, because UpdateSlotsView reads the new slot count from the
    /// controller.
    /// </summary>
    private void HandlePurchaseNewSlot()
    {
        _controller.PurchaseNewSlot();
        UpdateSlotsView(purchase: true);
    }

    private void HandleUpgradeDuration()
    {
        _controller.UpgradeRoomLearningDuration();
        UpdateDurationView(upgrade: true);
    }

    private void UpdateSlotsView(bool purchase)
    {
        var bought = _controller.SpecificState.SlotsCount;
        // SlotsCount is a count, so it is also the index of the next slot: with 3 bought, entry 3
        // is the fourth slot. Past the last entry the button is offered the default value.
        _widgetBuySlotButton.Offer(Def.Slots.ElementAtOrDefault(bought));
        _widgetSlots.SetActiveSlots(_newSlotsCanGivePrestige, bought, purchase);
    }

    private void UpdateDurationView(bool upgrade)
    {
        var current = _controller.SpecificState.LearningDurationIndex;
        // LearningDurationIndex is the index of the current entry, not a count, so the next one is
        // at current + 1. With five entries, index 2 offers entry 3, and index 4 offers the
        // default value.
        _widgetBuyDurationButton.Offer(Def.LearningDuration.ElementAtOrDefault(current + 1));
        _widgetProcessDurationUpgrade.UpdateDurationView(Def.LearningDuration, current, upgrade);
    }
}
