/*
 * Stages moments in the students' lives and yields twice: once over walkers near a classroom, once
 * at the hatch where a graduate leaves. The school is first run for a while so that it has walking
 * students to choose from. Reviews, reactions and pay are then set off directly through their
 * controllers, followed by a short run so that they are caught on screen.
 */
using Definitions.Currencies;
using Game.Progression.Reviews;
using Game.Simulation.Map;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Students;
using Game.World.Tapping;
using GameLogic.Utils.Constants;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class StudentSituations
{
    /// <summary>Bubbles, reactions, dials and pay over a class; then a graduate at the hatch.</summary>
    [Situation]
    private static IEnumerable<string> StudentLife(TestGame game)
    {
        game.StartOver(options => options with { State = BuiltSchool.AsPlayed(null, 0.5), Crowd = true });
        // Longer frames make the warm-up cheaper: 200 seconds at 0.1 take 2000 frames. The default
        // is put back afterwards, since the 0.35 seconds below would otherwise be only a few
        // coarse steps.
        game.FrameSeconds = 0.1f;
        game.Run(200);
        game.FrameSeconds = TestGame.DefaultFrameSeconds;

        var stream = Stage.Find<StudentsStreamView>()!;
        var room = game.Get<MapController>().ViewsMap["Location_01"];
        // Moving students, nearest to the room first. ToList fixes the order, so the indexes keep
        // meaning the same students while they walk on; at least three are needed.
        var walkers = stream
            .AliveStudents.Where(student => student.IsMoving)
            .OrderBy(student => Vector3.Distance(student.Node.Position, room.PivotReach.Position))
            .ToList();
        var reviews = game.Get<ReviewsController>();
        reviews.PostReview(walkers[0], "Location_01", walkers[0].Grade, ReviewType.LongQueue);
        // Clicks the newest sprite straight after the first review, before the second review can
        // add another at the end of the list.
        game.Get<DynamicSpritesView>().DynamicSprites[^1].Node.Require<InteractableView>().NotifyClicked();
        reviews.PostReview(walkers[1], "Location_01", walkers[1].Grade, ReviewType.SuccessfulProcess);
        game.Get<StudentsController>().ShowStudentReaction(walkers[2], Reaction.Happy);
        foreach (var fee in (int[])[1250, 980, 1400])
            game.Get<MoneyEffectsController>().PlayEffect(CurrencyIds.Soft, fee, room.PivotVisualCenter.Position);
        game.LookAt(walkers[0].Node.Position, 10);
        game.Run(0.35);
        yield return "Overheads";

        var hatch = stream.AnimatedStudentDisposer;
        var graduate = game.Stream.SpawnStudent("Grade_8");
        // Placed at the hatch's start before being disposed of, so there is no walk across the
        // school to wait for.
        graduate.Warp(hatch.PivotStart.Position);
        hatch.DisposeStudent(graduate, null);
        game.LookAt(hatch.Node.Position, 7);
        game.Run(0.5);
        yield return "Hatch";
    }
}
