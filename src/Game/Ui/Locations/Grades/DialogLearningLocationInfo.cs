/*
 * Fills the learning room popup with the room's current fee, prestige, failure rate and exam
 * bonus, then adds a row for each grade above the first. CustomAwake loads the material that
 * BuildView passes on to the rows, so it has to run first. The current figures come from the
 * controller and from the room found under the same id in the locations map.
 */
using System.Globalization;
using Game.Simulation.Learning;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Locations.Grades;

/// <summary>What a learning room gives now, and what each of its grades brings.</summary>
public sealed partial class DialogLearningLocationInfo : DialogBase
{
    private WidgetButton _widgetCloseButton = null!;
    private Label _labelHeader = null!;
    private RectNode _containerGrades = null!;
    private Label _labelTuitionFee = null!;
    private Label _labelPrestige = null!;
    private Label _labelLearningFailure = null!;
    private Label _labelExamSuccess = null!;
    private Material _materialDesaturated = null!;

    /// <summary>
    /// Adds up the unpaid bonuses of this grade and all lower ones, counting only modifiers of type
    /// Sum. With deltas of 0.05 at grade 1 and 0.1 at grade 2, index 2 gives 0.15 and index 1 gives
    /// 0.05. No match gives 0.
    /// </summary>
    public static float CalculateExamSuccessRatio(ILearningLocation controller, int gradeIndex) =>
        controller
            .LeveledModifiers.Where(bonus => !bonus.Paid && bonus.GradeIndex <= gradeIndex)
            .SelectMany(bonus => bonus.Def.Modifiers, (_, stat) => stat.Modifier)
            .Where(modifier => modifier.Type == ModificationType.Sum)
            .Sum(modifier => modifier.Delta);

    public void BuildView(ILearningLocation controller)
    {
        var room = _locationsController.LocationsMap[controller.Id];
        var failure = controller.GetDifficultyRatio() * 100;
        var success = CalculateExamSuccessRatio(controller, controller.GradeIndex) * 100;

        AddCloseButton(_widgetCloseButton);
        _labelHeader.Text = $"{_locationsController.GetLocationName(controller.Id)} {_localization.GetLabel("Info")}";
        _labelTuitionFee.Text = ScientificNotation.ShowPrice(controller.GetSuccessfulProcessReward());
        _labelPrestige.Text =
            $"{ScientificNotation.ShowPossession(room.CalculatePrestigeGain())}/{ScientificNotation.ShowPossession(room.CalculateMaxPrestigeGain())}";
        // Only an exact zero becomes a dash; a failure rate of 0.4 percent rounds to "0%".
        _labelLearningFailure.Text = failure == 0 ? "-" : $"{failure:0}%";
        _labelExamSuccess.Text = success == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"+{success:0.##}%");

        var last = controller.LearningDef.Grades.Count - 1;
        // Starts at 1, so the grade at index 0 gets no row. Four grades give rows 1, 2 and 3, with
        // 3 marked as last; a single grade gives none.
        for (var grade = 1; grade <= last; grade++)
            _viewBuilder.CreateLearningLocationGradeInfo(
                this,
                _containerGrades,
                controller,
                _materialDesaturated,
                grade,
                isLastGrade: grade == last,
                isUnlockedGrade: grade <= controller.GradeIndex
            );
    }

    protected override void CustomAwake() =>
        _materialDesaturated = _resource.LoadResourcePreloaded<Material>(ResourceMap.SaturatedBlue);
}
