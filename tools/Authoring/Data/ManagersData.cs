/*
 * Defines the 24 managers and the three tiers that set their levels, grades, prices and colours.
 * Create keys the roster by name label and builds each tier from a power and a list of card
 * counts, one count to a grade. Tier spreads five levels over every grade and gets each level's
 * figures from Level. The step arrays are read by grade number, so they must be at least as long
 * as the longest card list.
 */
using Definitions;
using Definitions.Managers;
using Game.Progression.Managers;
using GameLogic.Managers;
using GameLogic.Utils.Constants;
using static GameLogic.Managers.SpecializationType;
using static GameLogic.Utils.Constants.ManagerTier;

namespace Authoring.Data;

internal static class ManagersData
{
    /// <summary>
    /// Six grades of five levels give 30 levels, indexes 0 to 29. Level also divides by this to
    /// find the grade a level belongs to.
    /// </summary>
    private const int LevelsPerGrade = 5;
    private const double ExperienceGrowth = 1.17;

    /// <summary>
    /// Multiplied by 0.25 and the tier's power: Epic at grade index 2 gives 0.25 * 2 * 2.8 = 1.4.
    /// </summary>
    private static readonly float[] GradeRewardSteps = [1, 1.8f, 2.8f, 4, 5.5f, 7.5f];
    /// <summary>
    /// Multiplied by 30 and the tier's power: Epic at grade index 3 costs 30 * 2 * 8 = 480, and the
    /// last Legendary grade 30 * 4 * 45 = 5400. The leading 0 makes the first grade free, as the
    /// leading 0 in each card list makes it need no cards.
    /// </summary>
    private static readonly int[] GradePriceSteps = [0, 1, 3, 8, 20, 45];

    private static readonly ManagerDef[] Roster =
    [
        Manager("PaigeTurner", "Female_Manager_01", Rare, Intelligence),
        Manager("JoHaymaker", "Female_Manager_02", Rare, Strength),
        Manager("TippyToews", "Female_Manager_03", Rare, Dexterity),
        Manager("DotMatrix", "Female_Manager_04", Rare, Intelligence),
        Manager("MorrisCode", "Male_Manager_01", Rare, Intelligence),
        Manager("JustinCase", "Male_Manager_02", Rare, Dexterity),
        Manager("BrockWall", "Male_Manager_03", Rare, Strength),
        Manager("AlIbi", "Male_Manager_04", Rare, Intelligence),
        Manager("BusterLocke", "Male_Manager_05", Rare, Strength),
        Manager("MilesAway", "Male_Manager_06", Rare, Dexterity),
        Manager("BarbWire", "Female_Manager_05", Epic, Strength),
        Manager("DinahMite", "Female_Manager_06", Epic, Intelligence),
        Manager("GrannyKnot", "Female_Manager_07", Epic, Dexterity),
        Manager("SueDenim", "Female_Manager_08", Epic, Dexterity),
        Manager("ProfessorPlot", "Male_Manager_07", Epic, Intelligence),
        Manager("MaxImpact", "Male_Manager_08", Epic, Strength),
        Manager("MajorDamage", "Male_Manager_09", Epic, Strength),
        Manager("IvorHunch", "Male_Manager_10", Epic, Intelligence),
        Manager("MissDirection", "Female_Manager_09", Legendary, Dexterity),
        Manager("AdmiralHush", "Female_Manager_10", Legendary, All),
        Manager("NickOTime", "Male_Manager_11", Legendary, Dexterity),
        Manager("LordLoophole", "Male_Manager_12", Legendary, Intelligence),
        Manager("GeneralAlarm", "Male_Manager_13", Legendary, Strength),
        Manager("MrNobody", "Male_Manager_14", Legendary, All),
    ];

    /// <summary>
    /// Name labels become the keys, so two managers with one name would make ToDictionary throw.
    /// Icon names for single skills are built from the enum member's name, so renaming a member
    /// changes the asset looked for.
    /// </summary>
    public static ManagersDef Create() =>
        new()
        {
            Map = Roster.ToDictionary(manager => manager.NameLabel),
            Tiers = new()
            {
                [Rare] = Tier(Rare, "Blue", power: 1, cards: [0, 2, 5, 10, 20, 40], (0x58B7F0, 0x2F7FC4, 0xB5E4FF)),
                [Epic] = Tier(Epic, "Purple", power: 2, cards: [0, 2, 4, 8, 14, 24], (0x9A5BE0, 0x6B38AD, 0xDCC0FF)),
                [Legendary] = Tier(
                    Legendary,
                    "Orange",
                    power: 4,
                    cards: [0, 2, 3, 5, 8, 12],
                    (0xFFC632, 0xFF8A2B, 0xFFF0B0)
                ),
            },
            SpecializationIcons = new[] { Intelligence, Strength, Dexterity, All }.ToDictionary(
                skill => skill,
                skill => new SpecializationIconDef { Icon = skill == All ? "Icon_Star" : $"Specialization{skill}" }
            ),
        };

    /// <summary>
    /// The look is the shared part of the asset names: Female_Manager_01 gives the mesh
    /// Human_Female_Manager_01 and the icon Human_Female_Manager_01_Icon.
    /// </summary>
    private static ManagerDef Manager(string name, string look, ManagerTier tier, SpecializationType skill) =>
        new()
        {
            NameLabel = $"Manager_{name}",
            Icon = $"Human_{look}_Icon",
            MeshName = $"Human_{look}",
            MaterialName = CharactersData.Material,
            Tier = tier,
            Specialization = skill,
        };

    /// <param name="power">Scales the tier's income bonus and its prices.</param>
    private static ManagerTierDef Tier(
        ManagerTier tier,
        string hue,
        int power,
        int[] cards,
        (int Main, int Shade, int Glow) colors
    ) =>
        new()
        {
            Levels =
            [
                .. Enumerable.Range(0, cards.Length * LevelsPerGrade).Select(index => Level(index, (int)tier + 1)),
            ],
            Grades =
            [
                .. cards.Select(
                    (count, grade) =>
                        new ManagerGradeDef
                        {
                            RequiredCardsAmount = count,
                            Price = 30 * power * GradePriceSteps[grade],
                            MaxLevelIndex = (grade + 1) * LevelsPerGrade - 1,
                            LearningRewardRatio = 0.25f * power * GradeRewardSteps[grade],
                        }
                ),
            ],
            BackgroundIcon = $"CardBackground{hue}",
            PinIcon = $"CardPin{hue}",
            CardsIcon = $"ManagerTier_Card_{hue}",
            MainColor = ColorDef.FromRgb(colors.Main),
            AdditionalColor = ColorDef.FromRgb(colors.Shade),
            UnderlightColor = ColorDef.FromRgb(colors.Glow),
        };

    /// <summary>
    /// Experience is rounded before the factor of 5, so it stays a multiple of 5: index 0 needs 30,
    /// index 1 needs 5 * round(7.02) = 35, and index 29 needs 2850. Speed rises with every level,
    /// but the success rate only with each grade, because the division is between integers: rank 2
    /// at index 7 gives a speed ratio of 0.10 + 0.07 = 0.17 and a success ratio of 0.04 + 0.01 =
    /// 0.05.
    /// </summary>
    private static ManagerLevelDef Level(int index, int rank) =>
        new()
        {
            RequiredExperience = 5 * (long)Math.Round(6 * Math.Pow(ExperienceGrowth, index)),
            LearningRewardRatio = 0.02f * index,
            ProcessSpeedRatio = 0.05f * rank + 0.01f * index,
            SuccessRateRatio = 0.02f * rank + 0.01f * (index / LevelsPerGrade),
        };
}
