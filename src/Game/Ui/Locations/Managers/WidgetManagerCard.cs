/*
 * Fills a manager's card and keeps it current. BuildView fixes the display options and ends in
 * SetManager, which loads what belongs to the manager, such as sprites and name, and then calls
 * UpdateDynamicView and UpdateGradeView. After that the owner calls UpdateDynamicView for
 * experience, while the grade follows the manager's GradeChanged event. That subscription moves
 * with the manager and ends in CustomUninit.
 */
using Game.Progression.Managers;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Managers;

/// <summary>A manager's portrait card, the core of every view that shows a manager.</summary>
public sealed partial class WidgetManagerCard : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private readonly Color _experienceColor = Palette.Green;
    private readonly Color _fullExperienceColor = Palette.Orange;

    private RectNode _goDescription = null!;
    private RectNode _goLabelMax = null!;
    private RectNode _goUpgrade = null!;
    private RectNode _goBadgeNew = null!;
    private Image _imagePin = null!;
    private Image _imageBackground = null!;
    private Image _imageCharacter = null!;
    private Image _imageExperienceFill = null!;
    private Image _imageSpecialization = null!;
    private Label _labelName = null!;
    private Label _labelGrade = null!;
    private Label _labelLevel = null!;
    private Label _labelExperience = null!;
    private WidgetManagerLocation _widgetManagerLocation = null!;
    private Button _button = null!;

    private Manager? _manager;
    private Action<Manager>? _onSelect;
    private bool _displayLocation;
    private bool _displayExpNumbers;
    private bool _displaySpecialization;
    /// <summary>
    /// The level and experience now on screen, or null to force a redraw. It spares
    /// UpdateDynamicView from rebuilding texts when nothing has moved.
    /// </summary>
    private (int Level, GameInteger Experience)? _shown;

    public void BuildView(
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization,
        Action<Manager>? onSelect
    )
    {
        // The options must be set before SetManager below, which reads them. Unlocking
        // specialisations later changes nothing here until the view is built again.
        var hasSpecializations = _managersController.SpecializationUnlocked;
        _onSelect = onSelect;
        _displayLocation = displayLocation;
        _displayExpNumbers = displayExpNumbers;
        _displaySpecialization = displaySpecialization && hasSpecializations;
        // The pin gives way once specialisations are unlocked, because their badge takes the same
        // corner.
        _imagePin.SetActive(displayPin && !hasSpecializations);
        _imageSpecialization.Node.Parent!.SetActive(_displaySpecialization);
        _goBadgeNew.SetActive(displayBadgeNew);
        _subscribeAggregator.ListenClick(_button, HandleClick);
        // The location line is built before SetManager, which passes the manager on to it.
        _viewBuilder.AddInnerView(this, _widgetManagerLocation, manager, displayLocation);
        SetManager(manager);
    }

    public void SetManager(Manager manager)
    {
        // Leaving the old manager first keeps a single subscription, even when the same manager is
        // set twice.
        _manager?.GradeChanged -= HandleGradeChanged;
        _manager = manager;
        _manager.GradeChanged += HandleGradeChanged;
        // A new manager may have the same level and experience as the last one, so the remembered
        // values must go or the bar would not be redrawn.
        _shown = null;

        _imageCharacter.Sprite = LoadSprite(manager.Def.Icon);
        _imagePin.Sprite = LoadSprite(manager.TierDef.PinIcon);
        _imageBackground.Sprite = LoadSprite(manager.TierDef.BackgroundIcon);
        if (_displaySpecialization)
            _imageSpecialization.Sprite = LoadSprite(Defs.Managers.SpecializationIcons[manager.Specialization].Icon);
        _labelName.Text = _localization.GetLabel(manager.Def.NameLabel);
        _goDescription.SetActive(manager.Unlocked);
        // UpdateDynamicView returns early for a locked manager, so an arrow left by the previous
        // one has to be cleared here.
        _goUpgrade.SetActive(false);
        _widgetManagerLocation.SetManager(manager);
        _widgetManagerLocation.UpdateView(_displayLocation);
        UpdateDynamicView();
        UpdateGradeView();
    }

    /// <summary>
    /// Cheap enough to call every frame: the upgrade arrow is checked each time, the rest only when
    /// level or experience differs from _shown. A locked manager is skipped.
    /// </summary>
    public void UpdateDynamicView()
    {
        if (_manager is not { Unlocked: true })
            return;
        _goUpgrade.SetActive(_manager.CanBeUpgraded());

        var (experience, max) = (_manager.Experience, _manager.CurrentLevelMaxExperience);
        if (_shown == (_manager.LevelIndex, experience))
            return;
        _shown = (_manager.LevelIndex, experience);

        // For example, level index 4 with 30 of 120 experience shows level 5, "30/120" and a green
        // bar a quarter full. At 120 the bar turns orange and the maximum label replaces the
        // numbers.
        var isFull = experience >= max;
        _labelLevel.Text = _localization.LevelText(_manager.LevelIndex + 1);
        _labelExperience.Text = $"{experience}/{max}";
        _labelExperience.SetActive(_displayExpNumbers && !isFull);
        _imageExperienceFill.FillAmount = (float)(experience.ToDouble() / max.ToDouble());
        _imageExperienceFill.Color = isFull ? _fullExperienceColor : _experienceColor;
        _goLabelMax.SetActive(isFull);
    }

    /// <summary>
    /// Grades count from zero, so index 0 shows as 1. Without a manager the sum is null and the
    /// text is empty.
    /// </summary>
    public void UpdateGradeView() => _labelGrade.Text = $"{_manager?.GradeIndex + 1}";

    public void SetDisplayLocation(bool displayLocation)
    {
        _displayLocation = displayLocation;
        _widgetManagerLocation.UpdateView(displayLocation);
    }

    protected override void CustomUninit()
    {
        // The manager outlives the card, so its event must not keep calling a view that has been
        // taken down.
        _manager?.GradeChanged -= HandleGradeChanged;
        _manager = null;
        _onSelect = null;
        _imageCharacter.Sprite = _imagePin.Sprite = _imageBackground.Sprite = _imageSpecialization.Sprite = null;
        base.CustomUninit();
    }

    /// <summary>
    /// Clicks on a locked manager are ignored, and a null callback makes the card purely for show.
    /// </summary>
    private void HandleClick()
    {
        if (_manager is { Unlocked: true })
            _onSelect?.Invoke(_manager);
    }

    private void HandleGradeChanged(int gradeIndex) => UpdateGradeView();
}
