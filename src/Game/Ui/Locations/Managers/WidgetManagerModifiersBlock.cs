/*
 * Lists a manager's modifiers, one per child line, and marks each as better or worse than a
 * comparison target. BuildView collects the lines and ends in SetManager, which forces a refill
 * through UpdateView. Later calls to UpdateView compare the levels and grades of both managers
 * with the last ones shown and stop if nothing moved. The three text lists are parallel: index i
 * in each belongs to line i.
 */
using Game.Progression.Managers;

namespace Game.Ui.Locations.Managers;

/// <summary>What a manager does for a room, with arrows when compared with another manager.</summary>
public sealed partial class WidgetManagerModifiersBlock : Widget
{
    private const int LineCount = 4;

    private readonly List<string> _modifiersLabels = new(LineCount);
    private readonly List<string> _modifiersValues = new(LineCount);
    private readonly List<string> _modifiersIcons = new(LineCount);

    private Color _defaultTextColor;
    private List<WidgetManagerModifier> _modifiers = [];
    private Manager? _manager;
    private Manager? _comparisonTarget;
    private bool _showNextGrade;
    private bool _showMaxLevel;
    /// <summary>
    /// What the texts on screen were made from; null forces the next UpdateView to make them again.
    /// </summary>
    private (int Level, int Grade, int? TargetLevel, int? TargetGrade)? _shown;

    public void BuildView(Manager manager, Manager? comparisonTarget, bool showNextGrade, bool showMaxLevel)
    {
        _showNextGrade = showNextGrade;
        _showMaxLevel = showMaxLevel;
        _modifiers = Node.GetAllInChildren<WidgetManagerModifier>();
        foreach (var modifier in _modifiers)
            _viewBuilder.AddInnerView(this, modifier, "", "", "");
        // Set before SetManager, whose refill already reads the target for the arrows and for the
        // remembered levels.
        _comparisonTarget = comparisonTarget;
        SetManager(manager);
    }

    public void SetManager(Manager manager)
    {
        _manager = manager;
        // Another manager may have the same level and grade as the last one, so the comparison
        // alone would leave the old texts standing.
        _shown = null;
        UpdateView();
    }

    public void SetComparisonTarget(Manager? comparisonTarget)
    {
        _comparisonTarget = comparisonTarget;
        // Redrawn at once, since a new target with the same level and grade as the old one would
        // not get past the check in UpdateView.
        UpdateStatsIcons();
    }

    /// <summary>Cheap enough for every frame: the texts are made again only when a level or a grade has changed.</summary>
    public void UpdateView()
    {
        if (_manager is null)
            return;
        var current = (
            _manager.LevelIndex,
            _manager.GradeIndex,
            _comparisonTarget?.LevelIndex,
            _comparisonTarget?.GradeIndex
        );
        if (_shown == current)
            return;
        _shown = current;

        ManagersUtility.FillModifiersTexts(
            _manager,
            _localization,
            _showNextGrade,
            _showMaxLevel,
            _defaultTextColor,
            _modifiersLabels,
            _modifiersValues,
            _modifiersIcons
        );
        foreach (var (i, modifier) in _modifiers.Index())
        {
            // An empty label hides its line. The lists need an entry for every line widget, or the
            // index runs past their end.
            modifier.SetActive(_modifiersLabels[i].Length > 0);
            modifier.UpdateView(_modifiersLabels[i], _modifiersValues[i], _modifiersIcons[i]);
        }
        UpdateStatsIcons();
    }

    protected override void CustomUninit()
    {
        // With no manager, UpdateView returns at once and UpdateStatsIcons clears the arrows.
        _manager = _comparisonTarget = null;
        _modifiersLabels.Clear();
        _modifiersValues.Clear();
        _modifiersIcons.Clear();
        base.CustomUninit();
    }

    private void UpdateStatsIcons()
    {
        foreach (var (i, modifier) in _modifiers.Index())
            modifier.SetStatsIconState(
                _manager is null || _comparisonTarget is null
                    ? 0
                    : ManagersUtility.CompareManagersModifiers(_manager, _comparisonTarget, i)
            );
    }
}
