using Engine.Animation;
using Engine.Navigation;
using Game.Art.Figures;
using Game.Progression.Reviews;
using Game.Simulation.Map;
using Game.World.Characters;
using Game.World.Classes;
using Game.World.Overheads;
using Game.World.Students;
using GameLogic.Utils.Constants;
using GameLogic.Utils.Enums;

namespace Game.Tests.World;

public sealed class StudentTests
{
    [Fact]
    public void AGraduatePaysInEveryRoomFreesItsBedAndLeavesByTheHatch()
    {
        using var game = QuietSchool.Start(
            BuiltSchool.Whole,
            floor => floor.Locations.Route.LocationsOrder.ForEach(stop => stop.VisitRatio = 1)
        );
        var student = game.SendStudents("Registry")[0];
        var (paidIn, soft, room) = (new List<string>(), game.Soft, "");

        game.RunUntil(
            () =>
            {
                if (game.Soft > soft)
                    paidIn.Add(room);
                (soft, room) = (game.Soft, student.TargetLocationId);
                return student.Node.Position.Y < -1;
            },
            1200
        );

        Assert.Equal(game.Floor.Def.Locations.Route.LocationsOrder.Select(stop => stop.LocationId), paidIn.Distinct());
        Assert.Equal(("Grade_8", 0), (student.Grade, game.Dormitory.GetUsedSlotsAmount()));
        game.RunUntilGone(student);

        var reused = game.SendStudents("Registry")[0];
        Assert.Same(student, reused);
        Assert.Equal((false, false, "Grade_1"), (reused.IsReturning, reused.HasEndedForwardRoute, reused.Grade));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1_000_000, 0)]
    public void AnUnbuiltRoomTurnsAStudentBackAndIsResentedOnlyInAPrestigiousSchool(int expectedFrom, int complaints)
    {
        using var game = QuietSchool.Start(change: floor =>
            floor.Locations.LearningLocations.Map["Location_02"].PrestigeAmountForNegativeReview = expectedFrom
        );
        var reviews = NegativeReviews(game);
        var student = game.SendStudents("Location_01")[0];

        game.RunUntilGone(student);

        Assert.Equal(Enumerable.Repeat("Location_02", complaints), reviews);
        Assert.False(student.HasEndedForwardRoute);
        Assert.Empty(game.Get<DynamicSpritesView>().DynamicSprites);
    }

    [Fact]
    public void AStudentRefusedWhileHoldingABedStillFreesIt()
    {
        using var game = QuietSchool.Start(BuiltSchool.UpTo("Location_05"));
        var reviews = NegativeReviews(game);
        game.SendStudents(
            "Location_05",
            game.Room("Location_05").GetCapacity() + game.Floor.Def.Locations.CommonQueueMaxLength
        );
        var last = game.SendStudents("Location_05")[0];
        game.Dormitory.MarkRandomSlotAsOccupiedByStudent(last);
        var bed = last.UsedDormitorySlot!;

        game.RunUntil(() => last.Mood == Mood.Sad, 300);
        Assert.Contains("Location_05", reviews);
        game.RunUntil(() => bed.IsFree, 300);

        Assert.False(last.Node.IsParked);
        game.RunUntilGone(last);
    }

    [Fact]
    public void ANewWalkInterruptsTheOldOneAndNeverArrivesInsideTheCall()
    {
        using var game = QuietSchool.Start();
        var student = game.Stream.SpawnStudent("Grade_1");
        List<string> calls = [];

        student.MoveToPosition(
            student.Node.Position + Vector3.UnitZ,
            () => calls.Add("reached first"),
            () => calls.Add("interrupted")
        );
        student.MoveToPosition(student.Node.Position, () => calls.Add("reached second"));
        Assert.Equal(["interrupted"], calls);
        game.Run(2);

        Assert.Equal(["interrupted", "reached second"], calls);
        Assert.Equal((int)AnimationClipName.Idle, student.AnimationStateValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedStudentTurnsBackSadAndLeavesByTheDoor(bool hasBed)
    {
        using var game = QuietSchool.UpTo(
            "Location_05",
            edit: rooms => rooms.LearningLocations.Map["Location_05"].Grades[0].LearningDifficultyPercent = 100
        );
        var student = game.SendStudents("Location_05")[0];
        if (hasBed)
            game.Dormitory.MarkRandomSlotAsOccupiedByStudent(student);
        var bed = student.UsedDormitorySlot;
        var (lowest, moodOnLeavingBed) = (float.MaxValue, (Mood?)null);

        game.RunUntil(
            () =>
            {
                if (student.Node.IsParked)
                    return true;
                lowest = Math.Min(lowest, student.Node.Position.Y);
                if (bed is { IsFree: true })
                    moodOnLeavingBed ??= student.Mood;
                return false;
            },
            1200
        );

        Assert.Equal(1, game.CountReviews("Location_05", ReviewType.UnsuccessfulProcess));
        Assert.False(student.HasEndedForwardRoute);
        Assert.True(lowest > -1, "A student that failed dropped into the hatch");
        Assert.Equal(hasBed ? Mood.Neutral : null, moodOnLeavingBed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGradeUpHoldsTheStudentOnlyWhereTheRoomShowsIt(bool shown)
    {
        using var game = QuietSchool.UpTo(
            "Location_01",
            edit: rooms => rooms.LearningLocations.Map["Location_01"].ShouldAnimateStudentGradeUp = shown
        );
        var slot = game.Room("Location_01").Slots[0];
        double? ended = null;
        slot.ProcessingEnded += (_, _) => ended ??= Time.Now;
        var student = game.SendStudents("Location_01")[0];
        var leaptUp = false;

        game.RunUntil(
            () =>
            {
                leaptUp |= student.AnimationStateValue == (int)AnimationClipName.LevelUp;
                return student.Grade != "Grade_1";
            },
            QuietSchool.Patience
        );

        Assert.Equal("Grade_2", student.Grade);
        Assert.Equal(shown, leaptUp);
        var (delay, frame) = (shown ? game.Floor.Def.Students.VisualGradeUpDelayInSec : 0, game.FrameSeconds + 0.01);
        Assert.InRange(Time.Now - ended!.Value, Math.Max(0, delay - frame), delay + frame);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(0, 0)]
    public void TheReviewChanceDecidesBetweenPraiseAndASmile(int chance, int praises)
    {
        using var game = QuietSchool.UpTo(
            "Location_01",
            edit: rooms =>
                rooms.Route.LocationsOrder.Find(stop => stop.LocationId == "Location_01")!.SuccessReviewChance = chance
        );
        List<Reaction> reactions = [];
        game.Get<StudentsController>().OnStudentReaction.Subscribe((_, reaction) => reactions.Add(reaction));
        var student = game.SendStudents("Location_01")[0];

        game.RunUntilGone(student);

        Assert.Equal(praises, game.CountReviews("Location_01", ReviewType.SuccessfulProcess));
        Assert.DoesNotContain(Reaction.Happy, reactions);
    }

    [Fact]
    public void TheCrowdAtLoadFillsTheSeatsAndThenTheLine()
    {
        using var game = QuietSchool.UpTo("Location_01");
        var room = game.Room("Location_01");
        var queue = ((LearningLocationView)game.Get<MapController>().ViewsMap["Location_01"]).Queue;
        Assert.Equal(2, room.Slots.Count(slot => slot.IsObtained));
        var crowd = Enumerable.Range(0, 4).Select(_ => game.Stream.SpawnStudent("Grade_1")).ToList();

        for (var index = 0; index < crowd.Count; index++)
            crowd[index].InstantInsertInToLearningLocation("Location_01", index);

        Assert.Equal(crowd[..2], room.Slots.Take(2).Select(slot => slot.Student));
        for (var place = 0; place < 2; place++)
            Assert.InRange(
                Vector3.Distance(queue.GetPositionForQueuePositionIndex(place), crowd[2 + place].Node.Position),
                0,
                0.01f
            );
        Assert.Equal((int)AnimationClipName.Idle, crowd[3].AnimationStateValue);

        // Each is already where its walk ends: the seated sit down at once, the queued stay put.
        var places = crowd[2..].Select(student => student.Node.Position).ToList();
        game.Step();
        Assert.All(crowd, student => Assert.False(student.IsMoving));
        Assert.All(room.Slots.Take(2), slot => Assert.True(slot.IsProcessing));
        Assert.Equal(places, crowd[2..].Select(student => student.Node.Position));
    }

    [Fact]
    public void TheHatchStaysOpenUntilTheLastJumperHasDropped()
    {
        using var game = QuietSchool.Start();
        game.FrameSeconds = 1 / 60f;
        var stream = Stage.Find<StudentsStreamView>()!;
        var hatch = stream.AnimatedStudentDisposer;
        var lid = hatch.Node.Require<Animator>();
        var (first, second) = (game.Stream.SpawnStudent("Grade_1"), game.Stream.SpawnStudent("Grade_1"));
        first.Warp(hatch.PivotStart.Position);
        List<Student> dropped = [];

        hatch.DisposeStudent(first, () => dropped.Add(first));
        List<float> strides = [];
        for (var (frame, last) = (0, first.Node.Position); frame < 12; frame++, last = first.Node.Position)
        {
            game.Step();
            strides.Add(Vector3.Distance(last, first.Node.Position));
        }
        hatch.DisposeStudent(second, () => dropped.Add(second));
        Assert.True(lid.GetBool(AnimatedStudentDisposer.ActiveVariableName));
        // The leap slows as it nears the hatch.
        Assert.True(strides[1] > strides[^1], string.Join(", ", strides));

        game.RunUntil(() => dropped.Count == 1, 5);
        Assert.Equal([first], dropped);
        Assert.True(lid.GetBool(AnimatedStudentDisposer.ActiveVariableName));
        game.RunUntil(() => dropped.Count == 2, 5);
        Assert.False(lid.GetBool(AnimatedStudentDisposer.ActiveVariableName));
        Assert.True(first.Node.Position.Y < hatch.Node.Position.Y - 4);
    }

    [Theory]
    [InlineData("Floor_1")]
    [InlineData("Floor_2")]
    [InlineData("Floor_3")]
    public void AFullSchoolEmptiesOnceTheStreamStops(string floor)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = floor,
                State = BuiltSchool.Whole,
                Crowd = true,
            }
        );
        var students = Stage.Find<StudentsStreamView>()!.AliveStudents;
        game.FrameSeconds = 0.25f;
        for (var second = 0; second < 300; second++)
        {
            game.Run(1);
            Assert.All(
                students,
                student => Assert.Equal(PathStatus.Complete, student.Node.Require<NavMeshAgent>().PathStatus)
            );
        }
        Assert.True(students.Count > 50, $"Only {students.Count} students");

        game.Stream.AutoSpawn = false;
        game.RunUntil(() => students.Count == 0, 1500, "everybody to leave");

        Assert.All(game.Rooms.Locations.SelectMany(room => room.Slots), slot => Assert.True(slot.IsFree));
        Assert.Empty(game.Get<DynamicSpritesView>().DynamicSprites);
    }

    [Fact]
    public void EveryLookStaysWithinTheTriangleBudget()
    {
        const int budget = 500;
        var students = Enumerable
            .Range(0, Looks.StudentGrades * Looks.Faces)
            .Select(i => Looks.Student(i / Looks.Faces + 1, 1).Person(i));

        Assert.All(students, look => Assert.InRange(FigureMeshes.Whole(look).TriangleCount, 1, budget));
    }

    private static List<string> NegativeReviews(TestGame game)
    {
        List<string> rooms = [];
        game.Get<ReviewsController>().OnNewReviewPosted += (_, review) =>
            rooms.AddRange(review.Positive ? [] : [review.LocationId]);
        return rooms;
    }
}
