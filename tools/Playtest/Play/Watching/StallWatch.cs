/*
 * Throws a GameFailure when no quest has been claimed for two hours or a student has kept to one
 * place for ten minutes. Check may be called at any rate, as it looks only every 30 seconds of the
 * diary's time.
 */
using Game.World.Students;

namespace Playtest.Play.Watching;

/// <summary>Fails the run when a student or the quest chain has stopped for good.</summary>
internal sealed class StallWatch(TestGame game, Diary diary)
{
    private const double SecondsBetweenChecks = 30;
    private const double StudentStallSeconds = 10 * 60;
    private const double QuestStallSeconds = 120 * 60;

    private Dictionary<Student, (Vector3 Place, double Since)> _lastSeen = [];

    private double _checkedAt;

    public void Check()
    {
        if (diary.Seconds < _checkedAt + SecondsBetweenChecks)
            return;

        _checkedAt = diary.Seconds;

        if (diary.Seconds > diary.LastQuestAt + QuestStallSeconds)
            throw new GameFailure($"A dead end at the quest \"{game.Quests.Current?.GetDescription()}\"");

        // Sighting still reads the old map while the new one is built; students no longer alive
        // drop out.
        _lastSeen = Stage.Find<StudentsStreamView>()!.AliveStudents.ToDictionary(student => student, Sighting);
        foreach (var (student, (place, since)) in _lastSeen)
        {
            if (diary.Seconds > since + StudentStallSeconds)
                throw new GameFailure($"A student bound for {student.TargetLocationId} is stuck at {place}");
        }
    }

    /// <summary>
    /// Within one unit the old place and time are kept, so small steps add up until the student
    /// counts as moved.
    /// </summary>
    private (Vector3, double) Sighting(Student student) =>
        _lastSeen.TryGetValue(student, out var last) && Vector3.Distance(last.Place, student.Node.Position) < 1
            ? last
            : (student.Node.Position, diary.Seconds);
}
