/*
 * Fills the card of a learning location and keeps its figures current. BuildView stores the
 * controller under two interfaces, writes the texts and then subscribes to the manager's level and
 * grade. A change there rewrites success rate, income, learning rate and manager line, while
 * UpdateStats, called by the tab, rewrites just income and learning rate. CustomUninit ends the
 * subscriptions.
 */
using Game.Progression.Boosters;
using Game.Progression.Managers;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Ui.Locations.Rooms;
using GameLogic.Utils;

namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetLearningLocationStats : WidgetLocationStats
{
    [Inject]
    private readonly PromotionController _promotion = null!;

    private Label _labelSuccessRate = null!;
    private Label _labelLevelNumber = null!;
    private Label _labelMaxIncome = null!;
    private Label _labelLearningRate = null!;
    private Label _labelManager = null!;
    private RectNode _goLabelMax = null!;
    private RectNode _goManager = null!;
    private RectNode _goManagerCheckmark = null!;
    private WidgetQueueBlock _widgetQueueBlock = null!;
    private ILearningLocation _learningController = null!;
    private ILocationController _controller = null!;
    private LearningLocationState _state = null!;
    /// <summary>
    /// The manager found at build time, or null when the slot is empty or the location has none. It
    /// is kept so that the handlers come off the same object they were put on.
    /// </summary>
    private Manager? _manager;

    /// <summary>
    /// Read afresh on each use, so a promotion that starts or ends counts at the next update.
    /// </summary>
    private float Bandwidth => _controller.GetBandwidthPerMinute(_promotion.HaveActivePromotion);

    public void BuildView(ILearningLocation controller, InterfaceColors interfaceColors)
    {
        _learningController = controller;
        // The controller must implement both interfaces; the cast throws if it doesn't.
        _controller = (ILocationController)controller;
        _interfaceColors = interfaceColors;
        _state = controller.SpecificState;
        _manager = (controller as LearningLocationController)?.ManagerSlot.Manager;
        // Other kinds of learning location have no manager slot, so their whole manager line is
        // hidden. An empty slot keeps the line but loses the check mark.
        _goManager.SetActive(controller is LearningLocationController);
        _goManagerCheckmark.SetActive(_manager is not null);

        ShowTitle(controller.LearningDef);
        _labelLevelNumber.Text = _localization.LevelText(_state.LevelNumber);
        // LevelNumber counts from one, so with 10 levels the mark appears at 10.
        _goLabelMax.SetActive(_state.LevelNumber >= controller.LearningDef.Levels.Count);
        UpdateManagerDependentStats();
        _viewBuilder.AddInnerView(this, _widgetQueueBlock, controller.Queue);
        SubscribeToManager();
    }

    public override void UpdateStats()
    {
        UpdateMaxIncome();
        UpdateLearningRate();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Must run before _manager is cleared, or the handlers would stay attached to the manager.
        UnsubscribeFromManager();
        _manager = null;
    }

    private void UpdateManagerDependentStats()
    {
        UpdateSuccessRate();
        UpdateStats();
        UpdateManager();
    }

    /// <summary>
    /// Success is what difficulty leaves over: a ratio of 0.25 shows as 75%.
    /// </summary>
    private void UpdateSuccessRate() =>
        _labelSuccessRate.Text = $"{(1 - _learningController.GetDifficultyRatio()) * 100:0}%";

    /// <summary>
    /// Income per user times users per minute gives income per minute, so this moves with both the
    /// manager and promotions.
    /// </summary>
    private void UpdateMaxIncome() =>
        _labelMaxIncome.Text =
            Caption("MaxIncome")
            + StatisticsTexts.IncomePerMinute(
                _localization,
                _controller.GetAverageIncomePerUser() * Bandwidth,
                _interfaceColors.Green
            );

    private void UpdateLearningRate() =>
        _labelLearningRate.Text = Caption("LearningRate") + StatisticsTexts.PeoplePerMinute(_localization, Bandwidth);

    /// <summary>
    /// The manager's level index starts at zero, hence the added one. Without a manager the line
    /// reads "--".
    /// </summary>
    private void UpdateManager() =>
        _labelManager.Text =
            Caption("Teacher")
            + (
                _manager is null
                    ? "--"
                    : $"{_localization.GetLabel(_manager.Def.NameLabel).ToHtml(_interfaceColors.Cyan)} {_localization.LevelText(_manager.LevelIndex + 1)}"
            );

    /// <summary>
    /// With no manager, the null-conditional assignments do nothing, so no check is needed here or
    /// when unsubscribing.
    /// </summary>
    private void SubscribeToManager()
    {
        _manager?.LevelChanged += HandleManagerStatsChanged;
        _manager?.GradeChanged += HandleManagerStatsChanged;
    }

    private void UnsubscribeFromManager()
    {
        _manager?.LevelChanged -= HandleManagerStatsChanged;
        _manager?.GradeChanged -= HandleManagerStatsChanged;
    }

    /// <summary>
    /// The index goes unused, because the figures are read again from the controllers; that lets
    /// one handler serve both events.
    /// </summary>
    private void HandleManagerStatsChanged(int index) => UpdateManagerDependentStats();
}
