using Definitions.Students;
using Definitions.Students.Interactions;
using Definitions.Students.Stream;
using Game.Art.UiKit;
using GameLogic.Utils.Enums;
using static GameLogic.Utils.Enums.AnimationClipName;

namespace Authoring.Data.School;

internal static class StudentsData
{
    public static readonly string[] FieldExamStages = ["ExamWritten", "ExamObstacles", "ExamTargets"];
    public static readonly string[] FinalExamStages = ["ExamSprint", "ExamLasers", "ExamBomb"];

    private const int GradeCount = 8;
    private const int FirstRate = 8;
    private const int StreamLevels = 19;
    private const double TiersPerStreamLevel = 0.58;

    private static readonly (BodyPartType, string) Pen = (BodyPartType.RightHand, "Item_Pen");
    private static readonly (BodyPartType, string) Pistol = (BodyPartType.RightHand, "Item_Pistol");
    private static readonly (BodyPartType, string) Rifle = (BodyPartType.RightHand, "Item_Rifle");
    private static readonly (BodyPartType, string) Screwdriver = (BodyPartType.RightHand, "Item_Screwdriver");
    private static readonly (BodyPartType, string) Visor = (BodyPartType.Head, "Item_VrHeadset");
    private static readonly (BodyPartType, string) Helmet = (BodyPartType.Head, "Item_Helmet");

    public static StudentsDef Create(FloorCurves curves, Subject[] subjects)
    {
        var interactions = new Dictionary<string, StudentInteractionDef>
        {
            [RoomIds.Registry] = Doing(Idle),
            [RoomIds.Wardrobe] = Doing(LookAt),
            [RoomIds.CallCenter] = Doing(CompWorking, (BodyPartType.Head, "Item_Headset")),
            [FieldExamStages[0]] = Doing(SitsWrite, Pen),
            [FieldExamStages[1]] = Doing(ObstacleCourse),
            [FieldExamStages[2]] = Doing(ShootSingle, Pistol),
            [FinalExamStages[0]] = Doing(RunWithJump),
            [FinalExamStages[1]] = Doing(LaserMatrix),
            [FinalExamStages[2]] = Doing(CompWorking, Screwdriver),
        };
        foreach (var subject in subjects)
        {
            for (var skill = 1; skill <= 3; skill++)
                interactions[$"{subject}_{skill}"] = Lesson(subject, skill);
        }

        return new()
        {
            GradesOrder = [.. Enumerable.Range(1, GradeCount).Select(n => $"Grade_{n}")],
            Interactions = interactions,
            Stream = new() { Levels = [.. Enumerable.Range(0, StreamLevels).Select(StreamLevel)] },
        };

        StreamLevelDef StreamLevel(int index) =>
            (index == 0 ? Step.Free : curves.Stream(index * TiersPerStreamLevel)).On(
                new StreamLevelDef { StudentsPerMinute = FirstRate + index }
            );
    }

    /// <summary>The key of what students do at a room grade: it changes with every second grade.</summary>
    public static string LessonKey(Subject subject, int gradeIndex) => $"{subject}_{gradeIndex / 2 + 1}";

    public static StudentInteractionDef Doing(
        AnimationClipName clip,
        params (BodyPartType Part, string Prefab)[] items
    ) =>
        new()
        {
            Animation = clip,
            Items = items.ToDictionary(item => item.Part, item => new StudentItemDef { Prefab = item.Prefab }),
        };

    private static StudentInteractionDef Lesson(Subject subject, int skill) =>
        (subject, skill) switch
        {
            (Subject.Lecture, _) => Doing(SitsWrite, Pen),
            (Subject.Fitness, 1) => Doing(RunLight),
            (Subject.Fitness, 2) => Doing(RunSprint),
            (Subject.Fitness, _) => Doing(RunVr, Visor),
            (Subject.Shooting, 1) => Doing(ShootSingle, Pistol),
            (Subject.Shooting, 2) => Doing(ShootBurst, Rifle),
            (Subject.Shooting, _) => Doing(ShootBurstFromTheHip, Rifle),
            (Subject.Lasers, 1) => Doing(LaserJump),
            (Subject.Lasers, 2) => Doing(LaserMatrix),
            (Subject.Lasers, _) => Doing(LaserMatrix, Visor),
            (Subject.Boxing, _) => Doing(
                Boxing,
                (BodyPartType.LeftHand, "Item_Glove"),
                (BodyPartType.RightHand, "Item_Glove")
            ),
            (Subject.Driving, 1) => Doing(CarRacing),
            (Subject.Driving, 2) => Doing(CarRacing, Helmet),
            (Subject.Driving, _) => Doing(MotoRacing, Helmet),
            (Subject.WindTunnel, 3) => Doing(WingFlying, Helmet),
            (Subject.WindTunnel, _) => Doing(SkyDiving),
            (Subject.Hacking, 3) => Doing(CompWorking, Visor),
            (Subject.Hacking, _) => Doing(CompWorking),
            (Subject.Puzzle, _) => Doing(LookAt),
            (Subject.Defusing, _) => Doing(CompWorking, Screwdriver),
            _ => throw new ArgumentOutOfRangeException(nameof(subject)),
        };
}
