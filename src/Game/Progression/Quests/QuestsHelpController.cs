/*
 * PerformQuestHelp works in two passes: the first picks a node in the world to point at, and
 * HelpInWindow then opens a window for the kinds that need one. Hints are passed to dialogs
 * through static settings that say which location, which button and whether to show at all. The
 * node found, or null, goes out through QuestHelpPerformed. Later taps and swipes first hide the
 * pointer and then disarm the hint. Initialize must run first, and Dispose clears the static
 * request.
 */
using AppSystems.Localization;
using Engine.Input;
using Game.Progression.Lottery;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using Game.Progression.Shop;
using Game.Scenes;
using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Simulation.Map;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Catering;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Dormitories;
using Game.Ui.Locations.Learning;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;
using Game.World.Amenities;
using Game.World.Cameras;
using Game.World.Dormitories;
using Game.World.Pedestrians;
using Game.World.Staff;

namespace Game.Progression.Quests;

/// <summary>Answers a quest's help button: moves the camera, arms a hint in a dialog, or explains in words.</summary>
public sealed class QuestsHelpController : IDisposable
{
    private const float CameraMoveSeconds = 1.2f;
    private const float BoosterCameraSize = 5;
    private const float LotteryCameraSize = 10;
    /// <summary>
    /// Both limits are compared with the same counter, so the pointer goes on the second input and
    /// the hint on the third.
    /// </summary>
    private const int TapsToHidePointer = 2;
    private const int TapsToDisarmHint = 3;

    [Inject]
    private readonly MapController _map = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly LocationsController _locations = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _camera = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    [Inject]
    private readonly PedestriansStreamController _pedestrians = null!;

    [Inject]
    private readonly ShopController _shop = null!;

    private CameraController _cameraController = null!;
    private BoosterManView _boosterMan = null!;
    /// <summary>
    /// Inputs since help was last given; only PerformQuestHelp sets it back to zero.
    /// </summary>
    private int _tapCount;

    /// <summary>Carries what the quest panel's hand should point at, if anything.</summary>
    public event Action<Node?>? QuestHelpPerformed;

    /// <summary>
    /// Null when no game screen can be resolved, so callers use it conditionally.
    /// </summary>
    private static WidgetCurrencyCounter? SoftCounter =>
        DependencyScope.Game.TryResolve<ScreenGame>()?.GetCurrencyCounter(CurrencyIds.Soft);

    /// <summary>
    /// Has to run before help is requested, because the camera controller and the booster view are
    /// used there without a null check.
    /// </summary>
    public void Initialize(CameraController cameraController)
    {
        _cameraController = cameraController;
        _boosterMan = Stage.Find<BoosterManView>()!;
        Touches.FingerTap += HandleFingerTap;
        // Swipes go to the same handler, so dragging the map counts towards dismissing the hint
        // just as tapping does.
        Touches.FingerSwipe += HandleFingerTap;
    }

    public void Dispose()
    {
        Touches.FingerTap -= HandleFingerTap;
        Touches.FingerSwipe -= HandleFingerTap;
        // The request is static, and would outlive the floor that it is about.
        QuestSoftTutorial.ShouldShowSoftTutorial = false;
        QuestSoftTutorial.SoftTutorialInterruptGetter = null;
    }

    public void PerformQuestHelp(IQuest quest)
    {
        if (!quest.HasHelpOption)
            return;
        _tapCount = 0;
        // Read before the target is cleared below, because HelpInWindow needs to know which hint
        // was still armed. It is null if the earlier hint had been disarmed.
        var armedBefore = QuestSoftTutorial.ShouldShowSoftTutorial
            ? QuestSoftTutorial.SoftTutorialTargetLocationId
            : null;
        // Keeps a target left by earlier help from applying to a quest that sets none of its own.
        QuestSoftTutorial.SoftTutorialTargetLocationId = null;
        // The default condition for breaking off the hint; ShowPlot replaces it with a wider one.
        QuestSoftTutorial.SoftTutorialInterruptGetter = () => _hardTutorial.InProgress;

        // The order matters: the arms for single kinds stand before ILocationQuest, which would
        // otherwise catch any of them that implement it. Kinds without a place in the world give
        // null and are left to HelpInWindow.
        var target = quest switch
        {
            CollectBrainSlugsQuest => ShowInfectedPedestrian(),
            StudentsStreamLevelQuest => ScrollTo(_boosterMan.Node, BoosterCameraSize),
            IndependentSlotLevelQuest slot => ShowSlot(slot),
            BuildLocationQuest build => ShowPlot(build.LocationId),
            ILocationQuest room => ShowRoomButton(room),
            BuyDormitorySlotsQuest beds => ShowBeds(beds),
            BuyDormitoryRoomsQuest rooms => ShowNextBedroom(rooms.DormitoryId),
            VisitGiftsLotteryQuest => ScrollTo(Stage.Find<GiftsLotteryView>()!.PivotSpyNearTable, LotteryCameraSize),
            _ => null,
        };
        HelpInWindow(quest, armedBefore);
        // For other quests null is still sent, so listeners learn that there is nothing to point
        // at. With no infected pedestrian about, no event is raised at all.
        if (target is not null || quest is not CollectBrainSlugsQuest)
            QuestHelpPerformed?.Invoke(target);
    }

    /// <summary>
    /// For hints that need both a target and the flag; ShowRoomButton sets the two separately
    /// because it arms only for the kinds of room it knows.
    /// </summary>
    private static void Arm(string locationId)
    {
        QuestSoftTutorial.SoftTutorialTargetLocationId = locationId;
        QuestSoftTutorial.ShouldShowSoftTutorial = true;
    }

    private static NotSupportedException CannotHandle(ILocationQuest quest) =>
        new($"Can not handle quest type: {quest.GetType().Name}");

    /// <summary>
    /// Kinds not listed, such as the location quests, need no window and fall through without
    /// effect. So does spending a currency other than the three named.
    /// </summary>
    private void HelpInWindow(IQuest quest, string? armedBefore)
    {
        switch (quest)
        {
            case ReachPrestigeQuest:
                _viewBuilder.ShowSchoolRating();
                break;
            case ReceiveTotalSoftQuest:
                // The pointer is left alone if this same hint was still armed from earlier help.
                // The static target cannot be asked, as PerformQuestHelp has already cleared it.
                if (armedBefore != WidgetShopTimeSkips.ShopTimeSkipLocationId)
                    SoftCounter?.ShowHelpingPointer();
                Arm(WidgetShopTimeSkips.ShopTimeSkipLocationId);
                break;
            // Spending hard currency gets the same help as opening loot boxes: the shop's loot box
            // offers.
            case OpenLootBoxesQuest or TotalCurrencySpendQuest { CurrencyId: CurrencyIds.Hard }:
                ShowShopLootBoxHelp();
                break;
            case TotalCurrencySpendQuest { CurrencyId: CurrencyIds.Manager }:
                Explain("SpendManagerCurrency");
                break;
            case TotalCurrencySpendQuest { CurrencyId: CurrencyIds.Soft }:
                Explain("SpendSoftCurrency");
                break;
            case WatchAdsQuest:
                Explain("WatchAdsLottery");
                break;
            case LaunchMissionsQuest:
                // The text depends on whether the player owns a mission room, so it replaces the
                // usual body label.
                Explain("LaunchMissionsLottery", DescribeMissionRooms());
                break;
            case DailyVisitsGoal:
                Explain("DailyVisitsGoal");
                break;
        }
    }

    private Node? ShowInfectedPedestrian()
    {
        // The camera turns to the street only if the stage has such a target; a pedestrian is
        // looked for either way.
        if (Stage.Find<CameraTargetInfo>() is { } street)
            ScrollTo(street.Target, street.OrtographicSize);
        var walkers = _pedestrians.Infected.InfectedPedestrians.Select(walker => walker.Node);
        // Picks the walker nearest the middle of the view, which is (0.5, 0.5) in viewport
        // coordinates. One at (0.6, 0.5) scores 0.01 and beats one at (0.9, 0.5) with 0.16.
        // Squared lengths give the same order as lengths. An empty list gives null.
        return walkers.MinBy(walker =>
            (_camera.WorldToViewportPoint(walker.Position).AsVector2() - new Vector2(0.5f)).LengthSquared()
        );
    }

    /// <summary>
    /// The hint is armed before the dialog check, so it also serves a dialog that is already open.
    /// In that case null is returned and the camera stays put.
    /// </summary>
    private Node? ShowSlot(IndependentSlotLevelQuest quest)
    {
        DialogIndependentSlotsLocation.SoftTutorialSlotIndex = quest.SlotIndex;
        DialogIndependentSlotsLocation.QuestSoftTutorial.SoftTutorialTarget = QuestTargetButton.LevelUpgrade;
        Arm(quest.LocationId);
        if (IsDialogOnTop(quest.LocationId))
            return null;
        ShowRoom(quest.LocationId);
        // The node returned by ShowRoom is ignored so that the hand points at the slot itself and
        // not at the middle of the room.
        return ((IndependentSlotLocationView)_map.ViewsMap[quest.LocationId]).SlotViews[quest.SlotIndex].Node;
    }

    private Node ShowPlot(string locationId)
    {
        var room = _locations.LocationsMap[locationId];
        // Also breaks off once the room has been obtained, as there is then nothing left to build.
        // The lambda reads IsObtained anew whenever the getter is called.
        QuestSoftTutorial.SoftTutorialInterruptGetter = () => room.IsObtained || _hardTutorial.InProgress;
        return ShowRoom(locationId);
    }

    /// <summary>
    /// Sets the button to highlight according to the kind of room, then shows the room unless its
    /// dialog is already on top. The static target belongs to the dialog class of that kind, so
    /// each case writes to a different one.
    /// </summary>
    private Node? ShowRoomButton(ILocationQuest quest)
    {
        QuestSoftTutorial.SoftTutorialTargetLocationId = quest.LocationId;
        // Each kind of room has its own buttons; a room of another kind is only shown.
        switch (_locations.LocationsMap[quest.LocationId])
        {
            // Each supported quest has its own button here, and any other quest throws.
            case LeveledLocationController:
                WidgetLearningLocation.QuestSoftTutorial.SoftTutorialTarget = quest switch
                {
                    LearningLocationLevelQuest => QuestTargetButton.LevelUpgrade,
                    LearningLocationProcessingLevelQuest => QuestTargetButton.ProcessingDurationUpgrade,
                    LocationSlotsAmountQuest => QuestTargetButton.SlotAmountUpgrade,
                    _ => throw CannotHandle(quest),
                };
                QuestSoftTutorial.ShouldShowSoftTutorial = true;
                break;
            case IndependentSlotsLocationController:
                if (quest is not LocationSlotsAmountQuest slots)
                    throw CannotHandle(quest);
                // Amount counts from one and the slot index from zero: a goal of 3 slots
                // highlights index 2, the same slot that the quest's description names.
                DialogIndependentSlotsLocation.SoftTutorialSlotIndex = slots.Amount - 1;
                DialogIndependentSlotsLocation.QuestSoftTutorial.SoftTutorialTarget =
                    QuestTargetButton.SlotAmountUpgrade;
                QuestSoftTutorial.ShouldShowSoftTutorial = true;
                break;
            case CanteenLocationController:
                // Any quest but the two named is sent to the processing duration button, where the
                // leveled rooms would throw.
                DialogCanteenLocation.QuestSoftTutorial.SoftTutorialTarget = quest switch
                {
                    BuyItemsCanteenQuest => QuestTargetButton.RevenueItems,
                    BuySlotsCanteenQuest => QuestTargetButton.SlotAmountUpgrade,
                    _ => QuestTargetButton.ProcessingDurationUpgrade,
                };
                QuestSoftTutorial.ShouldShowSoftTutorial = true;
                break;
            case VendingMachineLocationController:
                DialogVendingMachineLocation.QuestSoftTutorial.SoftTutorialTarget =
                    quest is BuyItemsVendingMachineQuest
                        ? QuestTargetButton.RevenueItems
                        : QuestTargetButton.ProcessingDurationUpgrade;
                QuestSoftTutorial.ShouldShowSoftTutorial = true;
                break;
        }

        return IsDialogOnTop(quest.LocationId) ? null : ShowRoom(quest.LocationId);
    }

    /// <summary>
    /// Aims at one exact bedroom through the quest's block and room indexes, which must exist in
    /// the dormitory's view. With the dormitory's dialog already on top, arming the hint is enough.
    /// </summary>
    private Node? ShowBeds(IDormitoryQuest quest)
    {
        WidgetDormitoryRoom.QuestSoftTutorial.SoftTutorialTarget = QuestTargetButton.SlotAmountUpgrade;
        Arm(quest.DormitoryId);
        if (IsDialogOnTop(quest.DormitoryId))
            return null;
        var bedroom = DormitoryView(quest.DormitoryId).BlocksViews[quest.BlockIndex].RoomViews[quest.RoomIndex];
        return ApplyDormitoryHelpTarget(quest.DormitoryId, bedroom);
    }

    private Node? ShowNextBedroom(string dormitoryId)
    {
        // Suggests the bedroom not yet obtained that asks for the least prestige, across all
        // blocks. With rooms needing 10 (obtained), 50 and 20, the one needing 20 is chosen. When
        // all are obtained the result is null.
        var bedroom = DormitoryView(dormitoryId)
            .BlocksViews.SelectMany(block => block.RoomViews)
            .Where(room => !room.Controller.IsObtained)
            .MinBy(room => room.Controller.Def.Prestige.Required);
        return bedroom is null ? null : ApplyDormitoryHelpTarget(dormitoryId, bedroom);
    }

    /// <summary>
    /// A bedroom is pointed at only when the dormitory itself has been obtained; until then the
    /// whole building is shown.
    /// </summary>
    private Node ApplyDormitoryHelpTarget(string dormitoryId, DormitoryRoomView bedroom) =>
        _locations.LocationsMap[dormitoryId].IsObtained
            ? ScrollTo(bedroom.GetQuestHelpPointer(), bedroom.CameraSize)
            : ShowRoom(dormitoryId);

    private DormitoryLocationView DormitoryView(string id) => (DormitoryLocationView)_map.ViewsMap[id];

    /// <summary>
    /// A dialog of another location does not count, nor does one of another type, so help then goes
    /// on to hide it and move the camera.
    /// </summary>
    private bool IsDialogOnTop(string locationId) =>
        _viewBuilder.GetTopDialog() is DialogBaseLocation dialog && dialog.LocationId == locationId;

    /// <summary>
    /// The camera move is handed to HideAllDialogs as a callback, while the node to point at is
    /// returned straight away.
    /// </summary>
    private Node ShowRoom(string locationId)
    {
        _viewBuilder.HideAllDialogs(() => _map.MoveCameraToLocationVisualCenter(locationId));
        return _map.ViewsMap[locationId].PivotVisualCenter;
    }

    /// <summary>
    /// Reads the target's position when the callback runs, so a node that moves in the meantime is
    /// followed to its new place.
    /// </summary>
    private Node ScrollTo(Node target, float cameraSize)
    {
        _viewBuilder.HideAllDialogs(() => _cameraController.ScrollTo(target.Position, cameraSize, CameraMoveSeconds));
        return target;
    }

    private void ShowShopLootBoxHelp()
    {
        // Armed before the shop is opened, so the request is already in place when the offers
        // appear.
        Arm(WidgetShopLootBoxes.ShopLootBoxLocationId);
        _shop.ShowManagersOffers(ManagersShopWidgetType.LootBoxes);
    }

    /// <summary>
    /// The topic is part of the label keys: WatchAds passes WatchAdsLottery, which reads
    /// QuestHelp_Header_WatchAdsLottery and QuestHelp_Body_WatchAdsLottery. Renaming a topic means
    /// renaming its labels. A given body replaces only the second.
    /// </summary>
    private void Explain(string topic, string? body = null) =>
        _viewBuilder.ShowConfirmation(
            _localization.GetLabel($"QuestHelp_Header_{topic}"),
            body ?? _localization.GetLabel($"QuestHelp_Body_{topic}")
        );

    private string DescribeMissionRooms()
    {
        // Gathers the mission rooms of all floors in the saved state, each with its floor's
        // definition, and not just those of the current floor.
        var rooms = (
            from floor in _stateHolder.State.Floors.Map
            from room in floor.Value.Locations.MissionLocations
            select (Floor: _definitionsHolder.Defs.Floors.Map[floor.Key], Id: room.Key, room.Value.IsObtained)
        ).ToList();
        // One obtained room on any floor is enough for the text that says missions are available.
        if (rooms.Exists(room => room.IsObtained))
            return _localization.GetLabel("QuestHelp_Body_LaunchMissionsLottery_Available");
        // Names the first room listed and its floor as the place to go. This relies on the saved
        // floors holding at least one mission room.
        var first = rooms[0];
        return _localization.GetLabelFormat(
            "QuestHelp_Body_LaunchMissionsLottery_Unavailable",
            _localization.GetLabel(first.Floor.Locations.MissionLocations.Map[first.Id].NameLabel),
            _localization.GetLabel(first.Floor.NameLabel)
        );
    }

    private void HandleFingerTap(Finger finger) => HandleInput();

    private void HandleInput()
    {
        // The counter rises before the test: input 1 does nothing, input 2 hides the pointer, and
        // input 3 also disarms the hint. Later inputs repeat both steps until help is asked for
        // again.
        if (++_tapCount >= TapsToDisarmHint)
            QuestSoftTutorial.ShouldShowSoftTutorial = false;
        if (_tapCount >= TapsToHidePointer)
            SoftCounter?.HideHelpingPointer();
    }
}
