using Definitions;
using Definitions.Common;
using Definitions.Floors;
using Definitions.Locations;
using Game.Progression.Reviews;
using Game.Simulation.Processing;
using Game.Tests.Content;
using Game.World.Students;
using GameLogic.Utils.Constants;
using IntegerMath;
using State;

namespace Game.Tests;

/// <summary>A school where nobody fails unless asked to, and the only students are those that a test sends.</summary>
internal static class QuietSchool
{
    public const long Fortune = 1_000_000_000_000_000;

    /// <summary>Long enough for any walk across the floor and the lesson at its end.</summary>
    public const int Patience = 180;

    public static TestGame Start(
        Action<UserState, DefinitionsHolder>? built = null,
        Action<FloorDef>? change = null,
        GameInteger? soft = null
    )
    {
        var game = TestGame.Start(
            new TestGameOptions
            {
                Soft = soft,
                Hard = 1000,
                State = built,
                Definitions = defs => Prepare(defs.Floors.Map["Floor_1"]),
            }
        );
        game.FrameSeconds = 0.1f;
        return game;

        void Prepare(FloorDef floor)
        {
            floor.Students.Stream.Levels.ForEach(level => level.StudentsPerMinute = 0);
            foreach (var room in floor.Locations.LearningLocations.Map.Values)
                room.Grades.ForEach(grade => grade.LearningDifficultyPercent = 0);
            foreach (var exam in floor.Locations.ExamLocations.Map.Values)
                exam.ExamDifficultyPercent = 0;
            change?.Invoke(floor);
        }
    }

    /// <summary>Built up to a room, with nothing upgraded.</summary>
    public static TestGame UpTo(string lastRoomId, Action<LocationsDef>? edit = null, long soft = 0) =>
        Start(BuiltSchool.UpTo(lastRoomId), floor => edit?.Invoke(floor.Locations), soft);

    public static void RunUntilGone(this TestGame game, Student student) =>
        game.RunUntil(() => student.Node.IsParked, 1200, "the student to leave");

    /// <summary>Lifts the prestige requirement of every room, bedroom and mission room.</summary>
    public static void WithoutPrestigeGates(LocationsDef rooms)
    {
        foreach (var prestige in Shipped.All<PrestigeDef>(rooms))
            prestige.Required = 0;
    }

    /// <summary>The result of each student that leaves one of the places from now on.</summary>
    public static List<bool> RecordResults(this IEnumerable<Slot> slots)
    {
        List<bool> results = [];
        foreach (var slot in slots)
            slot.ProcessingEnded += (_, succeeded) => results.Add(succeeded);
        return results;
    }

    public static int CountReviews(this TestGame game, string roomId, ReviewType type) =>
        game.Get<ReviewsController>()
            .Reviews.Count(review =>
                review.LocationId == roomId && game.Room(roomId).Def.Reviews[type].Texts.Contains(review.LabelId)
            );
}
