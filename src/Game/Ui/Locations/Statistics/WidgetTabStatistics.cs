/*
 * Shows the floor's income, enrollment, beds and offline limit above a list of rows for classrooms
 * or hostels. BuildView writes the figures, fills the list and then subscribes to what can change
 * them. Changes to the stream, reviews or promotions lead to a delayed UpdateEnrollment, which
 * also refreshes the rows; bed changes rewrite just the bed figure. The active highlight of the
 * switch is the record of which list is showing, and ShowList rebuilds the rows when it changes.
 */
using Game.Progression.Boosters;
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Progression.Reviews;
using Game.Simulation.Dormitory;
using Game.Simulation.Enrollment;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Ui.Locations.Rooms;
using Game.Ui.Locations.Tabs;
using Game.World.Students;
using GameLogic.Utils;

namespace Game.Ui.Locations.Statistics;

/// <summary>The floor's figures, over a list of its classrooms or its hostels.</summary>
public sealed partial class WidgetTabStatistics : WidgetTab
{
    private const float RefreshDelay = 0.1f;

    [Inject]
    private readonly OfflineIncomeController _offlineIncome = null!;

    [Inject]
    private readonly LocationsController _locations = null!;

    [Inject]
    private readonly StudentsStreamController _stream = null!;

    [Inject]
    private readonly ReviewsController _reviews = null!;

    [Inject]
    private readonly PromotionController _promotion = null!;

    [Inject]
    private readonly RouteController _routeController = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    private readonly Color _greenColor = new(0.007f, 0.67f, 0.36f);
    private readonly Color _redColor = new(0.76f, 0.2f, 0.25f);
    private readonly Color _blueColor = new(0.05f, 0.32f, 0.55f);
    private readonly Color _cyanColor = new(0, 0.6f, 1);
    /// <summary>
    /// The rows now showing, of either kind. They are held as the base type so that one UpdateStats
    /// call serves them.
    /// </summary>
    private readonly List<WidgetLocationStats> _locationsStats = [];

    private Label _labelTotalIncome = null!;
    private Label _labelValueTotalIncome = null!;
    private Label _labelIncomePerStudent = null!;
    private Label _labelValueIncomePerStudent = null!;
    private Label _labelEnrollment = null!;
    private Label _labelValueEnrollment = null!;
    private Label _labelNumberOfOccupiedBeds = null!;
    private Label _labelValueNumberOfOccupiedBeds = null!;
    private Label _labelOfflineLimit = null!;
    private WidgetButton _widgetIncreaseButton = null!;
    private Button _buttonClassrooms = null!;
    private Button _buttonHostels = null!;
    private RectNode _goClassroomsBgr = null!;
    private RectNode _goHostelsBgr = null!;
    private RectNode _pivotLocations = null!;
    private ScrollView _scrollRect = null!;
    private InterfaceColors _interfaceColors = null!;
    private OfferProcessor _offerProcessor = null!;
    /// <summary>
    /// Capacity read once in BuildView; later bed updates compare against this number.
    /// </summary>
    private int _numberOfBeds;

    /// <summary>
    /// Blocks of the dormitories that belong to this floor. The query runs anew on each use, so it
    /// is enumerated once for the subscriptions and again whenever the hostel list is filled.
    /// </summary>
    private IEnumerable<DormitoryBlockController> Blocks =>
        _floorService.Def.Locations.DormitoryLocations.Map.Keys.SelectMany(id =>
            _locations.DormitoryLocationsMap[id].Blocks
        );

    public override void BuildView(int tabIndex, Action onCloseDialog)
    {
        // Must come before UpdateNumberOfOccupiedBeds, which uses the capacity for both the text
        // and its colour.
        _numberOfBeds = _locations.GetDormitoriesSlotsCapacity();
        // Kept in a field because CustomUninit has to unsubscribe from the same processor.
        // UpdateOfflineIncomeTime needs it as well.
        _offerProcessor = _offers.ProcessorsMap[OfferIds.OfflineTimeExtendOfferId];
        _labelEnrollment.Text = Caption("MapInfo_Enrollment_Header");
        _labelTotalIncome.Text = Caption("TotalIncome");
        _labelNumberOfOccupiedBeds.Text = Caption("MapInfo_Statistics_Beds");
        _labelIncomePerStudent.Text = Caption("IncomePerStudent");
        UpdateNumberOfOccupiedBeds();
        // No rows exist yet, so this fills just the tiles; the rows write their own figures when
        // ShowList creates them.
        UpdateEnrollment();
        AddButton(_widgetIncreaseButton, HandleIncreaseClicked, ButtonStyle.Green);
        UpdateOfflineIncomeTime();

        _subscribeAggregator.ListenClick(_buttonClassrooms, HandleClassroomsClicked);
        _subscribeAggregator.ListenClick(_buttonHostels, HandleHostelsClicked);
        ShowList(classrooms: true);

        _subscribeAggregator.ListenGameEvent(_stream.OnLevelUpgraded, _ => UpdateEnrollmentAfterPause());
        // These three events are subscribed by hand, so each needs its match in CustomUninit. The
        // clicks, the game event and the blocks go through _subscribeAggregator instead.
        _reviews.OnStreamTimeModifierChanged += HandleModifierChanged;
        _promotion.OnPromotionChanged += HandlePromotionChanged;
        _offerProcessor.RewardReceived += HandleOfferActivated;
        foreach (var block in Blocks)
        {
            block.AnySlotOccupationChanged += UpdateNumberOfOccupiedBeds;
            // Registers the matching removal under the block, so that CustomUninit needn't walk
            // the blocks again.
            _subscribeAggregator.AddSubscription(
                block,
                () => block.AnySlotOccupationChanged -= UpdateNumberOfOccupiedBeds
            );
        }

        string Caption(string key) => _localization.GetLabel(key) + ":";
    }

    /// <summary>
    /// Packs the colours once, so that the rows share one record.
    /// </summary>
    protected override void CustomAwake() => _interfaceColors = new(_greenColor, _redColor, _blueColor, _cyanColor);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _locationsStats.Clear();
        _reviews.OnStreamTimeModifierChanged -= HandleModifierChanged;
        _promotion.OnPromotionChanged -= HandlePromotionChanged;
        _offerProcessor.RewardReceived -= HandleOfferActivated;
    }

    private void UpdateEnrollment()
    {
        // The result for an argument of 1 is shown as the income per minute.
        var income = _offlineIncome.CalculateOfflineIncome(1);
        // The fraction is dropped before dividing, so the tiles agree with each other: a rate of
        // 7.9 shows 7 people, and the income is divided by 7.
        var students = (int)_stream.RealStudentsAmountPerMinute;
        _labelValueTotalIncome.Text = StatisticsTexts.IncomePerMinute(_localization, income, _greenColor);
        // A rate below one person becomes 0, and the tile then shows zero instead of dividing by
        // it.
        _labelValueIncomePerStudent.Text = RoomKit.Money(students > 0 ? income / students : GameInteger.Zero);
        _labelValueEnrollment.Text = StatisticsTexts.PeoplePerMinute(_localization, students);
        UpdateLocationsStats();
    }

    // The stream and the rooms hear of the same changes, and must have their turn first.
    private void UpdateEnrollmentAfterPause() => _processAggregator.FireAfterDelay(UpdateEnrollment, RefreshDelay);

    /// <summary>
    /// Also the handler for changes in the blocks' beds, where it runs at once and without the
    /// delay.
    /// </summary>
    private void UpdateNumberOfOccupiedBeds() =>
        _labelValueNumberOfOccupiedBeds.Text = $"{GetDormitoriesUsedSlotsCountLabel()}/{_numberOfBeds}";

    /// <summary>
    /// Returns coloured markup, not a plain count. Of 10 beds, 0 used is green, 3 black and 10 red.
    /// Zero is tested first, so a floor without beds shows green and not red.
    /// </summary>
    private string GetDormitoriesUsedSlotsCountLabel()
    {
        var used = _locations.GetDormitoriesUsedSlotsAmount();
        return $"{used}".ToHtml(
            used == 0 ? _greenColor
            : used < _numberOfBeds ? Color.Black
            : _redColor
        );
    }

    private void UpdateOfflineIncomeTime()
    {
        _labelOfflineLimit.Text = _localization.GetLabelFormat(
            "MapInfo_Statistics_OfflineLimit",
            _offlineIncome.GetOfflineIncomeMaxTime().TotalHours
        );
        // The button goes away once the offer has been bought, as there is nothing more to extend
        // with it.
        _widgetIncreaseButton.SetActive(!_offerProcessor.IsBoughtOnce);
    }

    private void ShowList(bool classrooms)
    {
        // The highlights must be set before the rows are filled, because FillLocationsStats reads
        // _goClassroomsBgr to choose the list.
        _goClassroomsBgr.SetActive(classrooms);
        _goHostelsBgr.SetActive(!classrooms);
        ClearLocationsStats();
        FillLocationsStats();
        _scrollRect.ScrollToTop();
    }

    /// <summary>
    /// Classrooms follow the order of the route, and stops that aren't leveled locations are left
    /// out. Hostels come block by block. The element type decides which CreateRow is used.
    /// </summary>
    private void FillLocationsStats() =>
        _locationsStats.AddRange(
            _goClassroomsBgr.ActiveSelf
                ? _routeController
                    .GetLocationsOrder(isReturning: false, isVisitedDormitory: false)
                    .Select(stop => _locations.LocationsMap[stop.LocationId])
                    .OfType<LeveledLocationController>()
                    .Select(CreateRow)
                : Blocks.Select(CreateRow)
        );

    private WidgetLocationStats CreateRow(LeveledLocationController room) =>
        room.IsObtained
            ? _viewBuilder.CreateLearningLocationStats(this, _pivotLocations, room, _interfaceColors)
            : _viewBuilder.CreateLockedLeaningLocationStats(this, _pivotLocations, room);

    /// <summary>
    /// A block gets the full row when its dormitory is obtained and at least one of its rooms is
    /// bought; otherwise it shows as locked.
    /// </summary>
    private WidgetLocationStats CreateRow(DormitoryBlockController block) =>
        block.Parent.IsObtained && block.IsAnyRoomBought
            ? _viewBuilder.CreateDormitoryStats(this, _pivotLocations, block, _interfaceColors, block.Index)
            : _viewBuilder.CreateLockedDormitoryStats(this, _pivotLocations, block, block.Index);

    /// <summary>
    /// Each view is removed before the list forgets it, or the old rows would stay among the new
    /// ones.
    /// </summary>
    private void ClearLocationsStats()
    {
        _locationsStats.ForEach(RemoveInnerView);
        _locationsStats.Clear();
    }

    /// <summary>
    /// Locked rows take part too, but the base UpdateStats does nothing for them.
    /// </summary>
    private void UpdateLocationsStats() => _locationsStats.ForEach(row => row.UpdateStats());

    /// <summary>
    /// A click on the list already showing is ignored, which keeps its rows and the scroll
    /// position.
    /// </summary>
    private void HandleClassroomsClicked()
    {
        if (!_goClassroomsBgr.ActiveSelf)
            ShowList(classrooms: true);
    }

    private void HandleHostelsClicked()
    {
        if (!_goHostelsBgr.ActiveSelf)
            ShowList(classrooms: false);
    }

    private void HandleIncreaseClicked() => _viewBuilder.ShowOfferOfflineIncome(false);

    /// <summary>
    /// The new modifier isn't used; the figures are read from the controllers after the delay.
    /// </summary>
    private void HandleModifierChanged(float modifier) => UpdateEnrollmentAfterPause();

    private void HandlePromotionChanged(bool isActive) => UpdateEnrollmentAfterPause();

    /// <summary>
    /// Refreshes without the delay. The offer changes the offline limit and whether the button
    /// shows, so both updates are called.
    /// </summary>
    private void HandleOfferActivated()
    {
        UpdateEnrollment();
        UpdateOfflineIncomeTime();
    }
}
