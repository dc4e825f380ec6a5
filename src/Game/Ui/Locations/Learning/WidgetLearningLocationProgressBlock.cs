/*
 * Shows a room's level, fee and success rate, how far it is to the next grade, and sells the next
 * level. UpdateLevelView redraws everything after a build or an upgrade, while manager and bonus
 * events refresh just the success rate and income. The bar either jumps to its place through
 * RestAt or is moved there by FillGradeSlider, which ends in RestAt as well. The block follows the
 * room's manager through _manager, which SubscribeToManager and UnsubscribeFromManager keep in
 * step with the event handlers.
 */
using Engine.Particles;
using Game.Progression.Managers;
using Game.Simulation.Learning;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Learning;

/// <summary>A room's level, fee and success rate, the way to its next grade, and the upgrade button.</summary>
public sealed partial class WidgetLearningLocationProgressBlock : Widget
{
    /// <summary>
    /// Shared by the bar and its marker so that both arrive together.
    /// </summary>
    private const float MoveSeconds = 0.2f;

    [Inject]
    private readonly ManagersController _managersController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    private Label _labelFee = null!;
    private Label _labelSuccessRate = null!;
    private RectNode _goSuccessRate = null!;
    private Label _labelCurrentIncomePerStudentValue = null!;
    private Label _labelNextLevelGain = null!;
    private Label _labelNextGradeBonusValue = null!;
    private Label _labelNextGradeLevel = null!;
    private RectNode _goNextGrade = null!;
    private Image _imageGradeSlider = null!;
    private ParticleSystem _upgradeMoveEffects = null!;
    private RectNode _containerFill = null!;
    private RectNode _containerUpgradeMove = null!;
    private RectNode _goUpgradeStop = null!;
    private Label _labelCurrentLevelValue = null!;
    private WidgetConcretePriceBuyButton _widgetUpgradeButton = null!;
    private RectNode _goMaxLevel = null!;
    private RectNode _goGainPrestigeIcon = null!;
    private WidgetButton _widgetInformationButton = null!;
    private ILearningLocation _controller = null!;
    /// <summary>
    /// The manager whose events are currently handled, or null. It is kept so that the handlers are
    /// removed from the same object they were added to.
    /// </summary>
    private Manager? _manager;
    private bool _canGivePrestige;

    public WidgetConcretePriceBuyButton WidgetUpgradeButton => _widgetUpgradeButton;

    private LearningLocationDef Def => _controller.LearningDef;
    /// <summary>
    /// Null at the last level, which the rest of the class uses as the sign that the room is fully
    /// upgraded.
    /// </summary>
    private LevelDef? NextLevel => Def.Levels.ElementAtOrDefault(_controller.SpecificState.LevelIndex + 1);

    public void BuildView(ILearningLocation controller)
    {
        _controller = controller;
        _canGivePrestige = Def.Levels.Exists(level => level.GivesPrestige);
        _labelFee.Text = _localization.GetLabel("LearnIncome") + ":";
        // Starts hidden; only a learning room connects the button to the info dialog.
        _widgetInformationButton.SetActive(false);
        if (controller is LearningLocationController room)
        {
            SubscribeToManager(room.ManagerSlot.Manager);
            AddButton(_widgetInformationButton, () => _viewBuilder.ShowLearningLocationInfo(room));
            _subscribeAggregator.ListenGameEvent(room.Registry.OnLocationBonusPurchased, HandleBonusPurchased);
        }

        _viewBuilder.AddInnerView(
            this,
            _widgetUpgradeButton,
            CurrencyIds.Soft,
            HandlePurchaseLevelUp,
            "Common_Upgrade"
        );
        // Needs the upgrade button to be added already, since it offers the next level on it. The
        // false flag places the bar at once instead of animating it.
        UpdateLevelView(upgrade: false);
        AddTutorialTarget(_widgetUpgradeButton.ButtonRect, TutorialElements.LearningLocationUpgradeButton);

        _unlockFeatureService.ShowOnceUnlocked(
            _goSuccessRate,
            LockedFeatureTags.LocationSuccessRate,
            _subscribeAggregator
        );
        _subscribeAggregator.ListenGameEvent(_managersController.OnAddManagerToLocation, HandleAddManagerToLocation);
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnRemoveManagerFromLocation,
            HandleRemoveManagerFromLocation
        );
    }

    /// <summary>
    /// The manager handlers are added directly to the manager's events, so they have to be removed
    /// here or the manager would go on calling this widget. The tweens are stopped by the id that
    /// FillGradeSlider gives them.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        UnsubscribeFromManager();
        Tween.KillAll(this);
    }

    private void HandlePurchaseLevelUp()
    {
        _controller.PurchaseUpgrade();
        UpdateLevelView(upgrade: true);
    }

    /// <summary>
    /// Reads the level, grade and next level from the controller, so a purchase must be made before
    /// the call. The upgrade flag only decides whether the bar moves or jumps.
    /// </summary>
    private void UpdateLevelView(bool upgrade)
    {
        UpdateManagerDependentStats();
        var level = _controller.SpecificState.LevelNumber;
        var gradeStart = Def.Grades[_controller.GradeIndex].MinLevel;
        // Zero when there is no further grade and GetNextGradeIndex returns the current one; the
        // next-grade texts are then hidden.
        var gradeLength = Def.Grades[_controller.GetNextGradeIndex()].MinLevel - gradeStart;
        var isMaxLevel = NextLevel is null;

        _labelCurrentLevelValue.Text = _localization.LevelText(level);
        _labelNextGradeLevel.Text = _localization.GetLabelFormat("Location_AtLevel", gradeStart + gradeLength);
        _goNextGrade.SetActive(_controller.GetNextGradeIndex() != _controller.GradeIndex);
        _labelNextGradeBonusValue.Text =
            "<sprite name=Icon_SoftCurrency>+" + ScientificNotation.ShowPrice(_controller.GetNextGradeReward());

        // The share of the current grade that is done: with grades at levels 10 and 25, level 16
        // gives 6 / 15 = 0.4. The check for zero length avoids a division by zero and shows a full
        // bar. When an upgrade enters a new grade, the fill starts from 0 again, so the bar can
        // move backwards.
        var targetFill = isMaxLevel || gradeLength == 0 ? 1 : (float)(level - gradeStart) / gradeLength;
        // Ends a movement still running from an earlier upgrade, so that two do not pull at the
        // same bar and marker.
        Tween.CompleteAll(this);
        if (upgrade)
            _processAggregator.RegisterCoroutine(FillGradeSlider(targetFill));
        else
            RestAt(targetFill);

        _widgetUpgradeButton.Offer(NextLevel);
        _goMaxLevel.SetActive(isMaxLevel);
        _goGainPrestigeIcon.SetActive(!isMaxLevel && _canGivePrestige);
    }

    private void UpdateManagerDependentStats()
    {
        UpdateSuccessRate();
        UpdateIncome();
    }

    /// <summary>
    /// The difficulty ratio is the chance to fail, so 0.25 is shown as 75%.
    /// </summary>
    private void UpdateSuccessRate() => _labelSuccessRate.Text = $"{(1 - _controller.GetDifficultyRatio()) * 100:0}%";

    /// <summary>
    /// The gain is the difference between the next level's reward and the current one: 150 against
    /// 120 shows (+30). It is hidden at the last level.
    /// </summary>
    private void UpdateIncome()
    {
        var fee = _controller.GetSuccessfulProcessReward();
        _labelCurrentIncomePerStudentValue.Text = RoomKit.Money(fee);
        _labelNextLevelGain.SetActive(NextLevel is not null);
        _labelNextLevelGain.Text = $"(+{ScientificNotation.ShowPrice(_controller.GetNextLevelReward() - fee)})";
    }

    /// <summary>
    /// Moves the fill and the marker side by side, with sparks on and the knob hidden. RestAt runs
    /// on completion to set the exact end values and swap sparks for the knob.
    /// </summary>
    private IEnumerator FillGradeSlider(float targetFill)
    {
        _imageGradeSlider.TweenFill(targetFill, MoveSeconds).SetId(this);
        _upgradeMoveEffects.EmissionEnabled = true;
        _goUpgradeStop.SetActive(false);
        yield return _containerUpgradeMove
            .TweenAnchoredPosition(MarkerAt(targetFill), MoveSeconds)
            .SetId(this)
            .OnComplete(() => RestAt(targetFill))
            .WaitForCompletion();
    }

    /// <summary>
    /// Turns a fill from 0 to 1 into an offset from the left edge: in an area 700 wide, 0.4 gives
    /// 280.
    /// </summary>
    private Vector2 MarkerAt(float fill) => new(_containerFill.Rect.Width * fill, 0);

    private void RestAt(float fill)
    {
        _imageGradeSlider.FillAmount = fill;
        _containerUpgradeMove.AnchoredPosition = MarkerAt(fill);
        _goUpgradeStop.SetActive(true);
        _upgradeMoveEffects.EmissionEnabled = false;
    }

    /// <summary>
    /// Drops the previous manager first, so a replaced manager no longer triggers updates and the
    /// same one is never handled twice. A null manager just leaves the block without a
    /// subscription.
    /// </summary>
    private void SubscribeToManager(Manager? manager)
    {
        UnsubscribeFromManager();
        _manager = manager;
        _manager?.LevelChanged += HandleManagerStatsChanged;
        _manager?.GradeChanged += HandleManagerStatsChanged;
    }

    private void UnsubscribeFromManager()
    {
        _manager?.LevelChanged -= HandleManagerStatsChanged;
        _manager?.GradeChanged -= HandleManagerStatsChanged;
        _manager = null;
    }

    // Room ids repeat from floor to floor.
    private bool IsThisRoom(string floorId, string locationId) =>
        locationId == _controller.Id && floorId == _floorService.Id;

    /// <summary>
    /// The event also arrives for other rooms, so these are filtered out before the subscription
    /// changes. The stats are redrawn at once because the new manager may affect them.
    /// </summary>
    private void HandleAddManagerToLocation(Manager manager, string locationId, int slotIndex)
    {
        if (!IsThisRoom(manager.FloorId, locationId))
            return;
        SubscribeToManager(manager);
        UpdateManagerDependentStats();
    }

    private void HandleRemoveManagerFromLocation(Manager manager, string floorId, string locationId, int slotIndex)
    {
        if (!IsThisRoom(floorId, locationId))
            return;
        UnsubscribeFromManager();
        UpdateManagerDependentStats();
    }

    private void HandleManagerStatsChanged(int index) => UpdateManagerDependentStats();

    /// <summary>
    /// The id is not compared, because the refresh reads only this block's own controller; an event
    /// for another room would just redraw the same values.
    /// </summary>
    private void HandleBonusPurchased(string locationId, int bonusIndex) => UpdateManagerDependentStats();
}
