/*
 * Starts a game on prepared definitions for Floor_1 and then stops its own stream of students, so
 * that tests control who comes. Start sets the difficulty of the learning and exam rooms to zero,
 * and RunUntilGone waits for a student to leave.
 */
using Definitions;
using Definitions.Floors;
using Game.World.Students;
using State;

namespace Game.Tests.World;

/// <summary>A school that only the test sends students to, where nobody fails unless asked to.</summary>
internal static class QuietSchool
{
    public static TestGame Start(Action<UserState, DefinitionsHolder>? built = null, Action<FloorDef>? change = null)
    {
        var game = TestGame.Start(
            new TestGameOptions { State = built, Definitions = defs => Prepare(defs.Floors.Map["Floor_1"]) }
        );
        game.Stream.AutoSpawn = false;
        // The stream view remains in use after this Dispose: tests go on spawning students and
        // find the same view on the stage to dispose of single ones.
        Stage.Find<StudentsStreamView>()!.Dispose();
        game.FrameSeconds = 0.1f;
        return game;

        void Prepare(FloorDef floor)
        {
            var rooms = floor.Locations;
            foreach (
                var grade in rooms
                    .LearningLocations.Map.Values.Concat(rooms.ExamLocations.Map.Values)
                    .SelectMany(room => room.Grades)
            )
                grade.LearningDifficultyPercent = 0;
            // Runs last, so a test can override the zero difficulty or anything else on the floor.
            change?.Invoke(floor);
        }
    }

    /// <summary>
    /// A student counts as gone once its node is parked; after 1200 seconds of game time the wait
    /// gives up.
    /// </summary>
    public static void RunUntilGone(this TestGame game, Student student) =>
        game.RunUntil(() => student.Node.IsParked, 1200, "the student to leave");
}
