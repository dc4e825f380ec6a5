using Definitions;
using Definitions.Managers;
using GameLogic.Managers;
using GameLogic.Utils.Constants;
using static GameLogic.Managers.SpecializationType;

namespace Authoring.Data;

internal static class ManagersData
{
    private const int LevelsPerGrade = 5;
    private const double ExperienceGrowth = 1.17;

    private static readonly float[] GradeRewardSteps = [1, 1.8f, 2.8f, 4, 5.5f, 7.5f];
    private static readonly int[] GradePriceSteps = [0, 1, 3, 8, 20, 45];

    /// <summary>In portrait order, from Manager_01.</summary>
    private static readonly (ManagerTier Tier, SpecializationType[] Staff)[] Roster =
    [
        (
            ManagerTier.Rare,
            [
                Intelligence,
                Strength,
                Dexterity,
                Intelligence,
                Strength,
                Dexterity,
                Intelligence,
                Strength,
                Dexterity,
                Intelligence,
            ]
        ),
        (ManagerTier.Epic, [Dexterity, Strength, Intelligence, Dexterity, Strength, Intelligence, Dexterity, Strength]),
        (ManagerTier.Legendary, [Intelligence, Strength, Dexterity, Intelligence, All, All]),
    ];

    public static ManagersDef Create() =>
        new()
        {
            Map = Roster
                .SelectMany(group => group.Staff, (group, skill) => (group.Tier, Skill: skill))
                .Select((manager, index) => Manager(index + 1, manager.Tier, manager.Skill))
                .ToDictionary(manager => manager.NameLabel),
            Tiers = new()
            {
                [ManagerTier.Rare] = Tier(
                    ManagerTier.Rare,
                    power: 1,
                    cards: [0, 2, 5, 10, 20, 40],
                    (0x58B7F0, 0x2F7FC4, 0xB5E4FF)
                ),
                [ManagerTier.Epic] = Tier(
                    ManagerTier.Epic,
                    power: 2,
                    cards: [0, 2, 4, 8, 14, 24],
                    (0x9A5BE0, 0x6B38AD, 0xDCC0FF)
                ),
                [ManagerTier.Legendary] = Tier(
                    ManagerTier.Legendary,
                    power: 4,
                    cards: [0, 2, 3, 5, 8, 12],
                    (0xFFC632, 0xFF8A2B, 0xFFF0B0)
                ),
            },
            SpecializationIcons = new[] { Intelligence, Strength, Dexterity, All }.ToDictionary(
                skill => skill,
                skill => new SpecializationIconDef { Icon = $"Specialization_{skill}" }
            ),
        };

    private static ManagerDef Manager(int number, ManagerTier tier, SpecializationType skill) =>
        new()
        {
            NameLabel = $"Manager_{number:00}",
            Icon = $"Manager_{number:00}",
            MeshName = $"ManagerFigure_{number:00}",
            MaterialName = CharactersData.Material,
            Tier = tier,
            Specialization = skill,
        };

    /// <param name="power">Scales the tier's income bonus and its prices.</param>
    private static ManagerTierDef Tier(
        ManagerTier tier,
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
            BackgroundIcon = $"ManagerBackground_{tier}",
            PinIcon = $"ManagerPin_{tier}",
            CardsIcon = $"ManagerCards_{tier}",
            MainColor = ColorDef.FromRgb(colors.Main),
            AdditionalColor = ColorDef.FromRgb(colors.Shade),
            UnderlightColor = ColorDef.FromRgb(colors.Glow),
        };

    private static ManagerLevelDef Level(int index, int rank) =>
        new()
        {
            RequiredExperience = 5 * (long)Math.Round(6 * Math.Pow(ExperienceGrowth, index)),
            LearningRewardRatio = 0.02f * index,
            ProcessSpeedRatio = 0.05f * rank + 0.01f * index,
            SuccessRateRatio = 0.02f * rank + 0.01f * (index / LevelsPerGrade),
        };
}
