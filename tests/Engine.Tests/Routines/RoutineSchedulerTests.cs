/*
 * Runs routines through a stepped host to check when each kind of wait resumes, that a routine
 * lives on through a scene load, and that a failed operation ends the routine waiting on it.
 */
using Engine.Assets;
using Engine.Routines;

namespace Engine.Tests.Routines;

public sealed class RoutineSchedulerTests
{
    [Fact]
    public void ARoutineWaitsAsToldAndOutlivesTheSceneItLoads()
    {
        using var host = new Host();
        SceneCatalog.Add("Next", () => new Node("Newcomer"));
        List<long> frames = [];
        RoutineScheduler.Start(Run());
        for (var i = 0; i < 10; i++)
            host.Step(0.25f);

        // Start runs the routine up to its first wait, in frame 0. Null resumes in frame 1, the
        // end-of-frame wait still in frame 1, half a second at 0.25 a step in frame 3, and the
        // scene load in frame 5.
        Assert.Equal([0, 1, 1, 3, 5], frames);
        Assert.NotNull(Stage.Find("Newcomer"));

        IEnumerator Run()
        {
            foreach (
                var wait in (Func<object?>[])
                    [
                        () => null,
                        () => new WaitForEndOfFrame(),
                        () => new WaitForSeconds(0.5f),
                        () => SceneCatalog.LoadAsync("Next"),
                    ]
            )
            {
                frames.Add(Time.Frame);
                yield return wait();
            }
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void AFailedOperationFailsTheRoutineThatWaitsOnIt()
    {
        List<LogEntry> log = [];
        using var host = new Host(new HostOptions { OnLog = log.Add });
        var routine = RoutineScheduler.Start(
            new object?[] { SceneCatalog.LoadAsync("Nowhere"), null, null }.GetEnumerator()
        );
        host.Step();

        Assert.False(routine.IsRunning);
        Assert.IsType<KeyNotFoundException>(Assert.Single(log).Exception);
    }
}
