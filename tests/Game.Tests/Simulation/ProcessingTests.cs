/*
 * Exercises the places where students are served: desks, classrooms, vending machines, canteen,
 * exams and the watchman. A test sends students to a room, steps the game until a queue, review or
 * result shows the wanted state, and compares results and money. Results come from RecordResults,
 * which hears only what ends after it is called, so it is attached before the students of interest
 * finish. Difficulty is zero unless a test raises it, which keeps the outcomes predictable.
 */
using Definitions.Stats;
using Game.Progression.Boosters;
using Game.Simulation.Learning;
using Game.Simulation.Processing;
using Game.Simulation.Stats;
using GameLogic.Stats;
using GameLogic.Utils.Constants;

namespace Game.Tests.Simulation;

public sealed class ProcessingTests
{
    /// <summary>
    /// The capacity is written as places plus queue: 2 + 5 means two students served while five
    /// wait.
    /// </summary>
    [Theory]
    [InlineData("Location_01", 2 + 5)]
    [InlineData("Vending_01", 1 + 4)]
    [InlineData("CallCenter", 2 + 5)]
    [InlineData("Canteen_01", 2 + 5)]
    public void ARoomServesItsPlacesAndQueueAndTurnsTheRestAway(string roomId, int capacity)
    {
        using var game = QuietSchool.UpTo(roomId, edit: rooms => rooms.Route.ReturnLocationsOrder.Clear());
        var results = game.Room(roomId).Slots.RecordResults();

        var fee = game.Room(roomId).GetAverageIncomePerUser();

        // Two more than fit, so for a capacity of 7 nine are sent and two must leave over the
        // queue.
        game.SendStudents(roomId, capacity + 2);
        game.RunUntil(() => game.CountReviews(roomId, ReviewType.LongQueue) == 2, QuietSchool.Patience);
        // The reviews appear while the others still wait; this second run gives them time to
        // finish and pay.
        game.Run(QuietSchool.Patience);

        Assert.Equal(Enumerable.Repeat(true, capacity), results);
        Assert.True(fee > 0);
        Assert.Equal(fee * capacity, game.Soft);
    }

    [Fact]
    public void DesksShareTheStudentsAndChargeMoreForEachBuiltRoom()
    {
        using var game = QuietSchool.UpTo("Location_02", soft: QuietSchool.Fortune);
        var registry = game.DeskRoom("Registry");
        registry.SlotBuyProcessor.Buy();
        var before = game.Soft;

        game.SendStudents("Registry", 11);
        game.RunUntil(() => game.CountReviews("Registry", ReviewType.LongQueue) == 1);
        // Two desks are owned, each with one student served and four waiting, which makes 10 of
        // the 11. The last two desks are not bought and must stay empty.
        Assert.Equal([4, 4, 0, 0], registry.IndependentSlots.Select(desk => desk.Queue.CurrentLength));

        var results = registry.Slots.RecordResults();
        game.RunUntil(() => results.Count > 0);
        var fee = registry.SpecificDef.RewardAmount + registry.SpecificDef.AdditionalLocationReward!["Location_02"];
        // Both desks may finish in the same step, so the fee is multiplied by the number of
        // results rather than taken as one.
        Assert.Equal(fee * results.Count, game.Soft - before);
    }

    [Fact]
    public void AFailedTryIsRepeatedAndThenTheStudentLeavesWithoutPaying()
    {
        // At 100 percent every try fails, which makes the number of tries certain.
        using var game = QuietSchool.UpTo(
            "Location_01",
            edit: rooms => rooms.LearningLocations.Map["Location_01"].Grades[0].LearningDifficultyPercent = 100
        );
        var slot = game.Room("Location_01").Slots[0];
        var results = new[] { slot }.RecordResults();
        List<int> tries = [];
        slot.ProcessingStarted += (_, number) => tries.Add(number);

        game.SendStudents("Location_01");
        game.RunUntil(() => results.Count > 0, QuietSchool.Patience);

        Assert.Equal([1, 2], tries);
        // Two tries give a single result: the end is announced after the last try, not after the
        // first failure.
        Assert.Equal([false], results);
        Assert.Equal(0, game.Soft);
        Assert.Equal(1, game.CountReviews("Location_01", ReviewType.UnsuccessfulProcess));
    }

    [Fact]
    public void APauseHoldsTheLessonAndFinishEndsItAtOnce()
    {
        using var game = QuietSchool.UpTo("Location_01");
        var slot = game.Room("Location_01").Slots[0];
        game.SendStudents("Location_01");
        game.RunUntil(() => slot.IsProcessing);
        var left = slot.ProcessTimeLeft;

        game.Rooms.ChangeSlotProcessingState("Location_01", 0, TutorialSlotProcessingState.Pause);
        game.Run(30);
        // The tolerance allows for about one frame of 0.1 seconds around the moment of the pause,
        // not for the 30 seconds that follow.
        Assert.Equal(left, slot.ProcessTimeLeft, tolerance: 0.15f);

        game.Rooms.ChangeSlotProcessingState("Location_01", 0, TutorialSlotProcessingState.Finish);
        // The request to finish is carried out by the next step, so the slot is checked only after
        // it.
        game.Step();
        Assert.True(slot.IsFree);
    }

    [Theory]
    [InlineData("Location_01", 1)]
    [InlineData("Exam_01", 1)]
    [InlineData("Canteen_01", 2)]
    public void ANewPlaceTakesAWaitingStudentAtOnce(string roomId, int newPlaces)
    {
        using var game = QuietSchool.UpTo(roomId, soft: QuietSchool.Fortune);
        // The canteen is not a learning location, so its queue is reached through its own
        // controller.
        var queue = game.Room(roomId) is ILearningLocation room ? room.Queue : game.Canteen.Queue;
        game.SendStudents(roomId, 5);
        // Of five students two are at the places and three wait.
        game.RunUntil(() => queue.CurrentLength == 3, QuietSchool.Patience);

        game.OpenPurchases().Single(purchase => purchase.RoomId == roomId && purchase.What == "seat").Buy();

        // No frame runs after the purchase. One canteen purchase adds two places, so its queue
        // falls from 3 to 1.
        Assert.Equal(3 - newPlaces, queue.CurrentLength);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void AnExamRunsThroughItsStagesAndOnlyTheLastCanBeFailed(int difficulty)
    {
        using var game = QuietSchool.UpTo(
            "Exam_01",
            edit: rooms => rooms.ExamLocations.Map["Exam_01"].ExamDifficultyPercent = difficulty
        );
        var exam = game.ExamRoom("Exam_01");
        var results = exam.Slots.RecordResults();

        game.SendStudents("Exam_01");
        // One student yields three results, one for each stage of the exam.
        game.RunUntil(() => results.Count == 3, QuietSchool.Patience);

        var seconds = exam.LearningDef.LearningDuration[0].DurationSec;
        Assert.Equal(
            [0.4f * seconds, 0.3f * seconds, 0.3f * seconds],
            exam.Groups.Select(stage => stage.Slots[0].CurrentProcessDuration)
        );
        // At difficulty 100 the first two stages still succeed and the third fails, and with it
        // the reward is lost.
        Assert.Equal([true, true, difficulty == 0], results);
        Assert.Equal(difficulty == 0 ? exam.LearningDef.Levels[0].RewardAmount : 0, game.Soft);
    }

    [Fact]
    public void ClassRoomsAndExamsSubtractTheSuccessBonusInTheirOwnOrder()
    {
        using var game = QuietSchool.UpTo(
            "Exam_01",
            edit: rooms =>
            {
                rooms.LearningLocations.Map["Location_01"].Grades[0].LearningDifficultyPercent = 40;
                rooms.ExamLocations.Map["Exam_01"].ExamDifficultyPercent = 40;
            }
        );
        var (room, exam) = (game.LearningRoom("Location_01"), game.ExamRoom("Exam_01"));
        var stats = game.Get<StatsController>();
        foreach (var id in new[] { room.Id, exam.Id })
        {
            var stat = StatsUtility.CreateLocationStatId(id, LocationStatIdParameter.SuccessRateIncrease);
            // Added to a stat that starts at 1, this gives the 1.05 used in the sums below.
            stats.ApplyStatModifier(new StatModifier(stat, new Modifier(ModificationType.Sum, 0.05f)));
        }

        // In single precision 0.4 - (1.05 - 1) and 0.4 - 1.05 + 1 differ in their last bit.
        var bonus = exam.SuccessRateIncreaseStat.Current;
        // The expected values repeat the order of operations of each controller and are compared
        // exactly, so regrouping either formula breaks the test.
        Assert.Equal(0.4f - (bonus - 1f), room.GetDifficultyRatio());
        Assert.Equal(0.4f - bonus + 1f, exam.GetDifficultyRatio());
        Assert.NotEqual(room.GetDifficultyRatio(), exam.GetDifficultyRatio());
    }

    [Fact]
    public void NobodyIsStrandedBeforeAFullExamStage()
    {
        using var game = QuietSchool.UpTo("Exam_01");
        var exam = game.ExamRoom("Exam_01");
        var (second, finished) = (exam.Groups[1], exam.Groups[2].Slots.RecordResults());
        // With the second stage held, students who finish the first pile up in front of it.
        second.Slots.ForEach(slot => slot.ChangeProcessingState(TutorialSlotProcessingState.Pause));

        for (var wave = 0; wave < 2; wave++)
        {
            game.SendStudents("Exam_01", 5);
            game.Run(QuietSchool.Patience);
        }

        // Students already inside the exam join this queue beyond its limit instead of being
        // turned away.
        Assert.True(second.Queue.CurrentLength > second.Queue.MaxLength);
        second.Slots.ForEach(slot => slot.ChangeProcessingState(TutorialSlotProcessingState.Unpause));
        // Both waves of five have to come out of the last stage; a lost student would leave the
        // count below 10.
        game.RunUntil(() => finished.Count == 10, QuietSchool.Patience);
    }

    [Fact]
    public void APromotionShortensLessonsAndDesksUntilItEnds()
    {
        using var game = QuietSchool.UpTo("Dormitory_01");
        Slot[] slots =
        [
            game.Room("Registry").Slots[0],
            game.Room("Location_01").Slots[0],
            game.Room("Exam_01").Slots[0],
            game.Dormitory.Blocks[0].Watchman.Slot,
        ];
        // Read before the promotion starts, as the measure for both the shortened and the restored
        // durations.
        var usual = slots.Select(slot => slot.CurrentProcessDuration).ToList();
        var promotion = game.Get<PromotionController>();

        promotion.Run();
        Assert.True(promotion.StudentProcessingTimeMultiplier < 1);
        Assert.All(
            slots,
            (slot, i) =>
                Assert.Equal(
                    usual[i] * promotion.StudentProcessingTimeMultiplier,
                    slot.CurrentProcessDuration,
                    tolerance: 0.01f
                )
        );

        game.RunUntil(() => !promotion.HaveActivePromotion, promotion.PromotionDef.Duration.TotalSeconds + 1);
        game.Step();
        // Compared without tolerance: the durations must return to exactly what they were, with no
        // rounding left over from the multiplier.
        Assert.Equal(usual, slots.Select(slot => slot.CurrentProcessDuration));
    }
}
