/*
 * Builds the learning rooms and exams of one floor. LearningRoom and Exam both start with Fill,
 * which sets the levels, seats, speeds, grades and grade bonuses from the room's tier, and then
 * add what sets their kind apart: subject art, a paid bonus and a manager slot, or exam stages and
 * a flat difficulty. The order matters, because both write into the grades that Fill creates.
 * Prices come from the shared FloorCurves, which add up the prestige of each step they issue, so a
 * room should be built once per set of curves.
 */
using Definitions.Currencies;
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Types.Exam;
using Definitions.Locations.Types.Learning;
using Definitions.Locations.Types.Learning.Properties;
using Definitions.Stats;
using Game.Art.UiKit;
using GameLogic.Managers;
using GameLogic.Stats;

namespace Authoring.Data.School;

/// <summary>The learning rooms and the exams.</summary>
internal sealed class ClassroomsData(FloorCurves curves, int floorNumber)
{
    public const int InitialSeats = 2;
    private const int RoomSeats = 4;
    private const int ExamLanes = 4;
    private const int SpeedLevels = 8;
    private const int ExamDifficultyPercent = 20;
    /// <summary>
    /// Multiplied by number + floorNumber - 1: the first room of the first floor asks 20, the third
    /// room of the second floor 80.
    /// </summary>
    private const int PaidBonusCost = 20;

    private static readonly (double First, double Last) LessonSeconds = (8, 4.5);
    private static readonly (double First, double Last) ExamSeconds = (11, 6.5);
    /// <summary>
    /// Paired by position with FloorCurves.GradeLevels. Zip stops at the shorter of the two, so a
    /// missing entry would silently drop the last grade.
    /// </summary>
    private static readonly int[] DifficultyPercentByGrade = [8, 12, 16, 20, 24];

    /// <summary>
    /// The subject decides text keys, icons, interactions and specialization; the number decides
    /// the planned room, and with it the tier that sets the prices.
    /// </summary>
    public LearningLocationDef LearningRoom(int number, Discipline subject)
    {
        var room = SchoolPlan.Room(RoomIds.Learning(number));
        var art = IconsOf(subject);
        var def = Fill(new LearningLocationDef(), room, $"{subject}", RoomSeats, LessonSeconds, art.Bonuses);
        def.Icon = $"Room_Icon_{art.Room}";
        foreach (var (index, grade) in def.Grades.Index())
            grade.StudentInteraction = StudentsData.LessonKey(subject, index);

        // Belongs to grade 1, unlike the bonuses from Fill, which begin at grade 2, and is the
        // only one given a price in hard currency.
        var prop = Bonus(
            room,
            $"{subject}",
            $"{art.Bonuses}_Premium",
            gradeNumber: 1,
            LocationStatIdParameter.IncomeIncrease,
            ModificationType.Multiply,
            1f
        );
        prop.Price = new() { CurrencyId = CurrencyIds.Hard, Amount = PaidBonusCost * (number + floorNumber - 1) };
        def.Bonuses.Add(prop);
        def.ManagerSuccessExperience = floorNumber;
        // The first manager a player gets, whoever it is, has a room to go to.
        def.ManagerSlot.RequiredSpecialization = number == 1 ? SpecializationType.All : SpecializationOf(subject);
        return def;
    }

    /// <summary>
    /// The call center is built as an exam but has a single stage, and takes the seats and
    /// durations of a learning room.
    /// </summary>
    public Dictionary<string, ExamLocationDef> Exams() =>
        new()
        {
            [RoomIds.FieldExam] = Exam(
                RoomIds.FieldExam,
                "FieldExam",
                "Icon_Exam_01",
                StudentsData.FieldExamStages,
                ExamLanes,
                ExamSeconds
            ),
            [RoomIds.CallCenter] = Exam(
                RoomIds.CallCenter,
                "CallCenter",
                "Icon_Call_Center",
                [RoomIds.CallCenter],
                RoomSeats,
                LessonSeconds
            ),
            [RoomIds.FinalExam] = Exam(
                RoomIds.FinalExam,
                "FinalExam",
                "Icon_Exam_02",
                StudentsData.FinalExamStages,
                ExamLanes,
                ExamSeconds
            ),
        };

    /// <summary>
    /// Shooting, lasers and driving reach the default. A new discipline also becomes Dexterity
    /// unless it is listed here.
    /// </summary>
    private static SpecializationType SpecializationOf(Discipline subject) =>
        subject switch
        {
            Discipline.Lecture or Discipline.Hacking or Discipline.Defusing or Discipline.Puzzle =>
                SpecializationType.Intelligence,
            Discipline.Fitness or Discipline.Boxing or Discipline.WindTunnel => SpecializationType.Strength,
            _ => SpecializationType.Dexterity,
        };

    /// <summary>
    /// The default uses the enum name as the icon name, so renaming a discipline, or adding one,
    /// needs icons to match or a line of its own here.
    /// </summary>
    private static (string Room, string Bonuses) IconsOf(Discipline subject) =>
        subject switch
        {
            Discipline.Lecture => ("Lection", "Projection"),
            Discipline.Fitness => ("Running", "Sport"),
            Discipline.Lasers => ("Laser", "Laser"),
            Discipline.Boxing => ("Fighting", "Fighting"),
            Discipline.WindTunnel => ("Skydiving", "Skydiving"),
            _ => ($"{subject}", $"{subject}"),
        };

    /// <summary>
    /// The name forms the text keys and the icon is passed apart from it, so bonuses can share
    /// their texts between rooms and still show each subject's art.
    /// </summary>
    private static BonusDef Bonus(
        PlannedRoom room,
        string name,
        string icon,
        int gradeNumber,
        LocationStatIdParameter stat,
        ModificationType type,
        float delta
    ) =>
        new()
        {
            GradeNumber = gradeNumber,
            Icon = $"Bonus_icon_{icon}",
            NameLabel = $"Bonus_{name}",
            DescriptionLabel = $"Bonus_{name}_Description",
            Modifiers =
            [
                new()
                {
                    // Ties the modifier to the room that owns the bonus.
                    Id = new() { LocationId = room.Id, Parameter = stat },
                    Modifier = new() { Type = type, Delta = delta },
                },
            ],
        };

    /// <summary>
    /// Needs at least one stage, since the first one also serves as the interaction of each grade.
    /// </summary>
    private ExamLocationDef Exam(
        string id,
        string name,
        string icon,
        string[] stages,
        int seats,
        (double, double) seconds
    )
    {
        var def = Fill(
            new ExamLocationDef(),
            SchoolPlan.Room(id),
            name,
            seats,
            seconds,
            IconsOf(Discipline.Lecture).Bonuses
        );
        def.Icon = icon;
        def.GroupsAmount = stages.Length;
        def.ExamDifficultyPercent = ExamDifficultyPercent;
        // Replaces the rising difficulty from Fill with the flat exam value, and adds one slot
        // group per grade in grade order, each listing all the stages.
        foreach (var grade in def.Grades)
        {
            grade.StudentInteraction = stages[0];
            grade.LearningDifficultyPercent = ExamDifficultyPercent;
            def.SlotGroupsByGrades.Add(
                new() { SlotsGroup = [.. stages.Select(stage => new ExamGroupDef { StudentInteraction = stage })] }
            );
        }

        return def;
    }

    /// <summary>
    /// Generic so that the caller gets its own definition type back and can go on setting the
    /// members only that type has.
    /// </summary>
    private T Fill<T>(
        T def,
        PlannedRoom room,
        string name,
        int seats,
        (double First, double Last) seconds,
        string bonusIcons
    )
        where T : LearningLocationDef
    {
        def.InitialNumbersOfSlots = InitialSeats;
        // Level 1 is free but still has a reward. Level 10 pays (1 + 0.15 * 9) * 1.3, about 3.06
        // units of the room's tier, as it opens the second grade. The 99 paid levels issue 4 * 5 +
        // 95 * 1 = 115 prestige before the floor's scale.
        def.Levels =
        [
            .. Enumerable
                .Range(1, FloorCurves.LevelCount)
                .Select(level =>
                    curves
                        .Level(room.Tier, level)
                        .On(new LevelDef { RewardAmount = curves.LevelReward(room.Tier, level) })
                ),
        ];
        def.Slots = curves.Seats(room.Tier, InitialSeats, seats);
        def.LearningDuration = curves.SpeedLevels(room.Tier, seconds.First, seconds.Last, SpeedLevels);
        def.Grades =
        [
            .. FloorCurves.GradeLevels.Zip(
                DifficultyPercentByGrade,
                (level, difficulty) =>
                    new GradeDef
                    {
                        MinLevel = level,
                        LearningDifficultyPercent = difficulty,
                        LocationGradeUp = true,
                        SlotGradeUp = true,
                    }
            ),
        ];
        // Grades 2 to 5 start at levels 10, 25, 50 and 100, so each bonus belongs to one grade-up.
        // The success rate is raised by a sum, the others by a multiplier. This assignment
        // replaces the list, so LearningRoom adds its paid bonus only afterwards.
        def.Bonuses =
        [
            Bonus(
                room,
                "Income",
                $"{bonusIcons}_1",
                2,
                LocationStatIdParameter.IncomeIncrease,
                ModificationType.Multiply,
                0.5f
            ),
            Bonus(
                room,
                "Speed",
                $"{bonusIcons}_2",
                3,
                LocationStatIdParameter.ProcessSpeedIncrease,
                ModificationType.Multiply,
                0.2f
            ),
            Bonus(
                room,
                "Success",
                $"{bonusIcons}_3",
                4,
                LocationStatIdParameter.SuccessRateIncrease,
                ModificationType.Sum,
                0.15f
            ),
            Bonus(
                room,
                "Mastery",
                $"{bonusIcons}_4",
                5,
                LocationStatIdParameter.IncomeIncrease,
                ModificationType.Multiply,
                1f
            ),
        ];
        return room.Describe(def, name, curves);
    }
}
