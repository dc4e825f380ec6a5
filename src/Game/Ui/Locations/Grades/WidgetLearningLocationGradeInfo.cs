/*
 * Fills one row of the grade table with the level a grade starts at, its fee, prestige, failure
 * rate and bonus icon. BuildView first gives the row the colours of an unlocked grade and returns
 * early if the grade is unlocked; otherwise it repaints the labels and greys the images. The two
 * arrays that drive the locked look are collected in CustomAwake, so that has to run before
 * BuildView. CustomUninit clears the sprite and the grey state again.
 */
using Game.Simulation.Learning;

namespace Game.Ui.Locations.Grades;

/// <summary>One grade in the table of <see cref="DialogLearningLocationInfo"/>.</summary>
public sealed partial class WidgetLearningLocationGradeInfo : Widget
{
    private readonly Color _defaultGreenColor = Palette.Leaf;
    private readonly Color _defaultRedColor = Palette.Red;
    private readonly Color _lockedColor = new(0.48f, 0.61f, 0.91f, 1);
    private readonly Color _lockedWhiteColor = Color.Hex(0xC9CFDB);
    private readonly Color _halfWhiteColor = Color.White.WithAlpha(0.5f);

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
    /// <summary>
    /// Empty until CustomAwake fills it; until then the locked colours would reach no label.
    /// </summary>
    private Label[] _labelsWithLockedColors = [];
    private Image[] _imagesWithLockedMaterials = [];

    public void BuildView(
        ILearningLocation controller,
        Material materialDesaturated,
        int gradeIndex,
        bool isLastGrade,
        bool isUnlockedGrade
    )
    {
        var grade = controller.LearningDef.Grades[gradeIndex];
        // Only a LearningLocationController can work out prestige for a grade. Other controllers
        // fall back to zero, which is shown as a dash.
        var prestige =
            (controller as LearningLocationController)?.CalculateGradePrestigeGain(gradeIndex) ?? GameInteger.Zero;
        _labelLevelNumber.Text = $"{grade.MinLevel}";
        // Levels are numbered from 1 but stored from 0, so a grade that starts at level 10 reads
        // Levels[9]. A MinLevel of 0 would be out of range.
        _labelTuitionFee.Text = $"+{controller.LearningDef.Levels[grade.MinLevel - 1].RewardAmount}";
        _labelPrestige.Text = prestige == GameInteger.Zero ? "-" : $"+{prestige}";
        _labelLearningFailure.Text = grade.LearningDifficultyPercent == 0 ? "-" : $"{grade.LearningDifficultyPercent}%";
        _goArrowDown.SetActive(!isLastGrade);

        // Looks for an unpaid bonus of exactly this grade, unlike CalculateExamSuccessRatio, which
        // also counts lower grades. If several match, only the first one's icon is shown.
        var bonus = controller.LeveledModifiers.Find(bonus => !bonus.Paid && bonus.GradeIndex == gradeIndex);
        _goBonus.SetActive(bonus is not null);
        _goEmptyBonus.SetActive(bonus is null);
        _imageBonusIcon.Sprite = bonus is null ? null : LoadSprite(bonus.Def.Icon);

        (_labelLevel.Color, _labelLevelNumber.Color) = (_halfWhiteColor, Color.White);
        // These colours are set for locked grades too, and the code after the early return then
        // overwrites them.
        _labelTuitionFee.Color = _labelPrestige.Color = _defaultGreenColor;
        _labelLearningFailure.Color = _defaultRedColor;
        if (isUnlockedGrade)
            return;

        _labelLevel.Color = _labelLevelNumber.Color = _lockedWhiteColor;
        foreach (var label in _labelsWithLockedColors)
            label.Color = _lockedColor;
        ApplyLockedMaterial(materialDesaturated);
    }

    protected override void CustomAwake()
    {
        _labelsWithLockedColors = [_labelTuitionFee, _labelPrestige, _labelLearningFailure];
        _imagesWithLockedMaterials = [_imageBonusIcon, _imageLevelPlate];
    }

    /// <summary>
    /// BuildView does not touch the grey flag for an unlocked grade, so without this reset a row
    /// used again after a locked grade would stay grey.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageBonusIcon.Sprite = null;
        ApplyLockedMaterial(null);
    }

    /// <summary>
    /// Only whether the material is null matters: a material turns grey on for both images, and
    /// null turns it off.
    /// </summary>
    private void ApplyLockedMaterial(Material? material)
    {
        foreach (var image in _imagesWithLockedMaterials)
            image.Grey = material is not null;
    }
}
