/*
 * Defines what students do in each place and how many arrive per minute. Create first fills a
 * dictionary of interactions: fixed entries for rooms and exam stages, then three skill entries
 * for each subject passed in, which Lesson chooses and Doing builds. It then adds the grade names
 * and the stream levels, with rates from Rate and prices from the curves. LessonKey serves to look
 * up the subject entries, so it must form the same keys as the loop in Create.
 */
using Definitions.Students;
using Definitions.Students.Interactions;
using Definitions.Students.Stream;
using Game.Art.Props.Subjects;
using Game.Art.UiKit;
using GameLogic.Utils.Enums;
using static GameLogic.Utils.Enums.AnimationClipName;

namespace Authoring.Data.School;

internal static class StudentsData
{
    /// <summary>
    /// Each stage name is also an interaction key, and Create fills indexes 0 to 2 one by one, so a
    /// further stage needs its own entry there. The same holds for FinalExamStages.
    /// </summary>
    public static readonly string[] FieldExamStages = ["ExamWritten", "ExamObstacles", "ExamTargets"];
    public static readonly string[] FinalExamStages = ["ExamSprint", "ExamLasers", "ExamBomb"];

    private const int GradeCount = 8;
    private const int FirstRate = 8;
    private const int LastRate = 30;
    /// <summary>
    /// An exponent below 1 puts most of the growth early: index 1 gives 14 students a minute and
    /// index 5 gives 23, where a straight line would give 10 and 19.
    /// </summary>
    private const double RateCurve = 0.6;

    /// <summary>The top level, with the best rating, brings about as many students as the dormitory has beds for.</summary>
    private const int StreamLevels = 11;
    /// <summary>
    /// Prices the last stream level, index 10, at tier 8.
    /// </summary>
    public const double TiersPerStreamLevel = 0.8;

    /// <summary>
    /// Pen, Pistol, Rifle and Screwdriver all take the right hand, so one call to Doing can hold
    /// just one of them.
    /// </summary>
    private static readonly (BodyPartType, string) Pen = (BodyPartType.RightHand, "ItemPen");
    private static readonly (BodyPartType, string) Pistol = (BodyPartType.RightHand, "ItemGun");
    private static readonly (BodyPartType, string) Rifle = (BodyPartType.RightHand, "ItemRifle");
    private static readonly (BodyPartType, string) Screwdriver = (BodyPartType.RightHand, "ItemScrewdriver");
    private static readonly (BodyPartType, string) Visor = (BodyPartType.Head, "ItemVR");
    private static readonly (BodyPartType, string) Helmet = (BodyPartType.Head, "ItemHelmet");

    public static StudentsDef Create(FloorCurves curves, Discipline[] subjects)
    {
        var interactions = new Dictionary<string, StudentInteractionDef>
        {
            [RoomIds.Registry] = Doing(Idle),
            [RoomIds.Wardrobe] = Doing(LookAt),
            [RoomIds.CallCenter] = Doing(CompWorking, (BodyPartType.Head, "ItemHeadset")),
            [FieldExamStages[0]] = Doing(SitsWrite, Pen),
            [FieldExamStages[1]] = Doing(ObstacleCourse),
            [FieldExamStages[2]] = Doing(ShootSingle, Pistol),
            [FinalExamStages[0]] = Doing(RunWithJump),
            [FinalExamStages[1]] = Doing(LaserMatrix),
            [FinalExamStages[2]] = Doing(CompWorking, Screwdriver),
        };
        // Setting by key replaces an existing entry, so a repeated subject does not throw.
        foreach (var subject in subjects)
        {
            // LessonKey gives two grade indexes to each skill, so these three cover indexes 0 to
            // 5: index 3 gives 3 / 2 + 1 = 2.
            for (var skill = 1; skill <= 3; skill++)
                interactions[$"{subject}_{skill}"] = Lesson(subject, skill);
        }

        return new()
        {
            GradesOrder = [.. Enumerable.Range(1, GradeCount).Select(n => $"Grade_{n}")],
            Interactions = interactions,
            Stream = new() { Levels = [.. Enumerable.Range(0, StreamLevels).Select(StreamLevel)] },
        };

        // Index 0 costs nothing; index 3 is priced at tier 3 * 0.8 = 2.4.
        StreamLevelDef StreamLevel(int index) =>
            (index == 0 ? Step.Free : curves.Stream(index * TiersPerStreamLevel)).On(
                new StreamLevelDef { StudentsPerMinute = Rate(index) }
            );
    }

    /// <summary>Quick at first, to keep up with the cheap desks and seats of the opening rooms.</summary>
    private static int Rate(int index) =>
        (int)Math.Round(FirstRate + (LastRate - FirstRate) * Math.Pow(index / (StreamLevels - 1.0), RateCurve));

    /// <summary>The key of what students do at a room grade: it changes with every second grade.</summary>
    public static string LessonKey(Discipline subject, int gradeIndex) => $"{subject}_{gradeIndex / 2 + 1}";

    /// <summary>
    /// Items are keyed by body part, and ToDictionary throws if two share one, which is why the
    /// boxing gloves name separate hands. With no items the dictionary is empty.
    /// </summary>
    public static StudentInteractionDef Doing(
        AnimationClipName clip,
        params (BodyPartType Part, string Prefab)[] items
    ) =>
        new()
        {
            Animation = clip,
            Items = items.ToDictionary(item => item.Part, item => new StudentItemDef { Prefab = item.Prefab }),
        };

    /// <summary>
    /// Arms are tried from the top, so a numbered skill must stand before its subject's discard,
    /// which takes whatever is left: Shooting 3 fires from the hip, and WindTunnel 1 and 2 share
    /// SkyDiving. A discipline with no arm throws, which stops Create.
    /// </summary>
    private static StudentInteractionDef Lesson(Discipline subject, int skill) =>
        (subject, skill) switch
        {
            (Discipline.Lecture, _) => Doing(SitsWrite, Pen),
            (Discipline.Fitness, 1) => Doing(RunLight),
            (Discipline.Fitness, 2) => Doing(RunSprint),
            (Discipline.Fitness, _) => Doing(RunVr, Visor),
            (Discipline.Shooting, 1) => Doing(ShootSingle, Pistol),
            (Discipline.Shooting, 2) => Doing(ShootBurst, Rifle),
            (Discipline.Shooting, _) => Doing(ShootBurstFromTheHip, Rifle),
            (Discipline.Lasers, 1) => Doing(LaserJump),
            (Discipline.Lasers, 2) => Doing(LaserMatrix),
            (Discipline.Lasers, _) => Doing(LaserMatrix, Visor),
            (Discipline.Boxing, _) => Doing(
                Boxing,
                (BodyPartType.LeftHand, "ItemGlove"),
                (BodyPartType.RightHand, "ItemGlove")
            ),
            (Discipline.Driving, 1) => Doing(CarRacing),
            (Discipline.Driving, 2) => Doing(CarRacing, Helmet),
            (Discipline.Driving, _) => Doing(MotoRacing, Helmet),
            (Discipline.WindTunnel, 3) => Doing(WingFlying, Helmet),
            (Discipline.WindTunnel, _) => Doing(SkyDiving),
            (Discipline.Hacking, 3) => Doing(CompWorking, Visor),
            (Discipline.Hacking, _) => Doing(CompWorking),
            (Discipline.Puzzle, _) => Doing(LookAt),
            (Discipline.Defusing, _) => Doing(CompWorking, Screwdriver),
            _ => throw new ArgumentOutOfRangeException(nameof(subject)),
        };
}
