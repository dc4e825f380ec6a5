namespace Game.Simulation.Locations;

/// <summary>How a level number maps to a grade, and a grade to a look, for rooms and independent places alike.</summary>
internal static class GradeLadder
{
    public static int IndexAt<T>(List<T> grades, int levelNumber, Func<T, int> minLevel)
    {
        var reached = 0;
        while (reached < grades.Count && minLevel(grades[reached]) <= levelNumber)
            reached++;
        return Math.Max(reached - 1, 0);
    }

    public static int LookAt<T>(List<T> grades, int gradeIndex, Func<T, bool> changesLook) =>
        grades.Take(gradeIndex + 1).Count(changesLook) - 1;
}
