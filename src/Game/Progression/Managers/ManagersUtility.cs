/*
 * Turns a manager's numbers into rich text for dialogs and compares two managers row by row.
 * FillModifiersTexts fills three parallel lists in which one index means one row, and
 * CompareManagersModifiers takes the same index. The comparison of speed and success rounds
 * through TwoDecimals, which also formats the factors on display.
 */
using System.Globalization;
using AppSystems.Localization;
using GameLogic.Utils;

namespace Game.Progression.Managers;

/// <summary>How the managers' dialogs show a tier and a manager's modifiers.</summary>
public static class ManagersUtility
{
    private const string Highlight = "<color=#c5ff6a>";
    private const string UpArrow = "<sprite name=Icon_ManagerLevelUpArrow>";
    private const string MoneyIcon = "<sprite name=Icon_SoftCurrency>";
    private const string LikeIcon = "<sprite name=Icon_ManagerLike>";

    public static Color GetTierColor(ManagerDef def) =>
        def.Tier switch
        {
            ManagerTier.Epic => new(0.75f, 0.43f, 1),
            ManagerTier.Legendary => new(0.9f, 0.51f, 0.07f),
            _ => new(0.23f, 0.45f, 0.66f),
        };

    /// <summary>
    /// The key contains the enum member's name, as in ManagerCard_Epic, so renaming a tier changes
    /// the key.
    /// </summary>
    public static string GetTierLocalizationLabel(ManagerDef def) => $"ManagerCard_{def.Tier}";

    /// <summary>Fills the lists with four rows: income, speed, success and level cap. An absent row is blank.</summary>
    public static void FillModifiersTexts(
        Manager manager,
        LocalizationService localization,
        bool showNextGrade,
        bool showMaxLevel,
        Color defaultColor,
        List<string> modifiersLabels,
        List<string> modifiersValues,
        List<string> modifiersIcons
    )
    {
        modifiersLabels.Clear();
        modifiersValues.Clear();
        modifiersIcons.Clear();

        var income = manager.GetLearningRewardDelta();
        var speed = manager.LevelDef.ProcessSpeedRatio;
        // At the last grade this is the present level, so no arrow appears. Before it, Levels must
        // reach one past the current cap, even when showNextGrade is false.
        var nextSpeed = manager.TierDef.Levels[manager.GetNextGradeLevelIndex()].ProcessSpeedRatio;
        var success = manager.LevelDef.SuccessRateRatio;
        // Indexes count from 0 and displayed levels from 1, so a cap of 9 shows as 10.
        var maxLevel = Value(
            manager.CurrentMaxLevelIndex,
            manager.GetNextGradeDef().MaxLevelIndex,
            index => $"{index + 1}"
        );

        Row(
            income != 0,
            Caption("Manager_Modifier_Income"),
            Value(income, manager.GetNextGradeLearningRewardDelta(), Factor),
            MoneyIcon
        );
        Row(speed != 0, Caption("Manager_Modifier_Speed"), Value(speed, nextSpeed, Factor), MoneyIcon);
        Row(success != 0, Caption("Manager_Modifier_Success"), Percent(success).ToHtml(defaultColor), LikeIcon);
        Row(showMaxLevel, localization.GetLabel("MaxLevel"), maxLevel, "");

        string Caption(string key) => localization.GetLabel(key) + ":";

        // From .5 to .8 the text is x1.50, then x1.80 in brackets after the arrow; without a
        // difference, only the first.
        string Value(float current, float next, Func<float, string> format) =>
            format(current).ToHtml(defaultColor)
            + (showNextGrade && next != current ? $" {Highlight}({UpArrow}{format(next)})</color>" : "");

        // Hidden rows are added as blanks, though with their icon, so that the lists stay aligned
        // by index.
        void Row(bool shown, string label, string value, string icon)
        {
            modifiersLabels.Add(shown ? label : "");
            modifiersValues.Add(shown ? value : "");
            modifiersIcons.Add(icon);
        }
    }

    /// <summary>
    /// Above zero when <paramref name="manager"/> is the better in that row. Ratios compare as they are shown, to two
    /// decimals, and as numbers: compared as texts, 10.00 would rank below 9.00 and -0.10 above -0.05.
    /// </summary>
    public static int CompareManagersModifiers(Manager manager, Manager target, int modiferIndex) =>
        modiferIndex switch
        {
            0 => manager.GetLearningRewardDelta().CompareTo(target.GetLearningRewardDelta()),
            1 => CompareShown(manager.LevelDef.ProcessSpeedRatio, target.LevelDef.ProcessSpeedRatio),
            2 => CompareShown(manager.LevelDef.SuccessRateRatio, target.LevelDef.SuccessRateRatio),
            _ => 0,
        };

    /// <summary>
    /// .104 and .096 both show as 0.10, so they compare as equal.
    /// </summary>
    private static int CompareShown(float a, float b) => Shown(a).CompareTo(Shown(b));

    /// <summary>
    /// Written and parsed in the same invariant culture, since a decimal comma from the player's
    /// locale would break the round trip.
    /// </summary>
    private static decimal Shown(float value) => decimal.Parse(TwoDecimals(value), CultureInfo.InvariantCulture);

    private static string TwoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private static string Factor(float delta) => "x" + TwoDecimals(1 + delta);

    /// <summary>
    /// The sign is chosen apart from the size: .25 gives +25% and -.1 gives -10%. Zero would come
    /// out as -0%, but its row is blanked.
    /// </summary>
    private static string Percent(float ratio) => $"{(ratio > 0 ? '+' : '-')}{MathF.Abs(ratio) * 100:0}%";
}
