using Game.Simulation.Learning;

namespace Game.Ui.Locations.Grades;

/// <summary>One grade in the table of <see cref="DialogLearningLocationInfo"/>.</summary>
public sealed partial class WidgetLearningLocationGradeInfo : Widget
{
    private static readonly Color LockedColor = new(0.48f, 0.61f, 0.91f, 1);
    private static readonly Color LockedWhiteColor = Color.Hex(0xC9CFDB);
    private static readonly Color HalfWhiteColor = Color.White.WithAlpha(0.5f);

    private Label _labelLevelNumber = null!;
    private Label _labelLevel = null!;
    private Label _labelTuitionFee = null!;
    private Label _labelPrestige = null!;
    private Label _labelLearningFailure = null!;
    private RectNode _goEmptyBonus = null!;
    private RectNode _goBonus = null!;
    private Image _imageBonusIcon = null!;
    private Image _imageLevelPlate = null!;
    private RectNode _goArrowDown = null!;

    public void BuildView(
        ILearningLocation controller,
        Material materialDesaturated,
        int gradeIndex,
        bool isLastGrade,
        bool isUnlockedGrade
    )
    {
        var grade = controller.LearningDef.Grades[gradeIndex];
        var prestige =
            (controller as LearningLocationController)?.CalculateGradePrestigeGain(gradeIndex) ?? GameInteger.Zero;
        _labelLevelNumber.Text = $"{grade.MinLevel}";
        _labelTuitionFee.Text = $"+{controller.LearningDef.Levels[grade.MinLevel - 1].RewardAmount}";
        _labelPrestige.Text = prestige == GameInteger.Zero ? "-" : $"+{prestige}";
        _labelLearningFailure.Text = grade.LearningDifficultyPercent == 0 ? "-" : $"{grade.LearningDifficultyPercent}%";
        _goArrowDown.SetActive(!isLastGrade);

        var bonus = controller.LeveledModifiers.Find(bonus => !bonus.Paid && bonus.GradeIndex == gradeIndex);
        _goBonus.SetActive(bonus is not null);
        _goEmptyBonus.SetActive(bonus is null);
        _imageBonusIcon.Sprite = bonus is null ? null : LoadSprite(bonus.Def.Icon);

        _labelLevel.Color = isUnlockedGrade ? HalfWhiteColor : LockedWhiteColor;
        _labelLevelNumber.Color = isUnlockedGrade ? Color.White : LockedWhiteColor;
        _labelTuitionFee.Color = _labelPrestige.Color = isUnlockedGrade ? Palette.Leaf : LockedColor;
        _labelLearningFailure.Color = isUnlockedGrade ? Palette.Red : LockedColor;
        ApplyLockedMaterial(isUnlockedGrade ? null : materialDesaturated);
    }

    private void ApplyLockedMaterial(Material? material) =>
        _imageBonusIcon.Grey = _imageLevelPlate.Grey = material is not null;
}
