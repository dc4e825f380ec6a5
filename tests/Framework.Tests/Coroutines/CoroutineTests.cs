/*
 * Pins down the scheduling rules of the coroutine manager: order within a frame, length of waits,
 * pausing, failure and early ending. Tests start small iterators made by Yield and Forever, move
 * the frames by Step, and read what the routines left in Trace. Frames last 0.125 seconds, which
 * is where the frame counts come from.
 */
using Engine.Routines;
using Framework.Aggregators;

namespace Framework.Tests.Coroutines;

public sealed class CoroutineTests : FrameworkTest
{
    [Fact]
    public void RoutinesStepOnceAFrameByOrderAndThenByStart()
    {
        Manager.StartCoroutine(this, Forever("camera"), 500);
        // The callback runs before "pointer" is traced, yet "late" comes after it, so starting a
        // routine does not run its body at once. In its first frame "late" runs last; from the
        // second it takes its place by order, behind "second".
        Manager.StartCoroutine(this, Forever("pointer", () => Manager.StartCoroutine(this, Forever("late"))), 1000);
        Manager.StartCoroutine(this, Forever("first"));
        Manager.StartCoroutine(this, Forever("second"));
        Assert.Empty(Trace);

        Step(2);
        Assert.Equal("first second camera pointer late first second late camera pointer", string.Join(' ', Trace));
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("no time", 1)]
    [InlineData("a second", 7)]
    [InlineData("a second, or frame 4", 3)]
    [InlineData("frame 4", 3)]
    [InlineData("an empty routine", 1)]
    [InlineData("a routine of two frames", 2)]
    public void AWaitResumesAfterItsFrames(string wait, int frames)
    {
        var routine = Manager.StartCoroutine(
            this,
            Yield(
                wait switch
                {
                    "no time" => new CoroutineSystemWaitForSeconds(0),
                    "a second" => new CoroutineSystemWaitForSeconds(1),
                    "a second, or frame 4" => new CoroutineSystemWaitForSecondsOrUntil(1, () => Time.Frame == 4),
                    "frame 4" => new WaitUntil(() => Time.Frame == 4),
                    "an empty routine" => Array.Empty<object>().GetEnumerator(),
                    "a routine of two frames" => new object?[2].GetEnumerator(),
                    _ => null,
                }
            )
        );
        // A second is eight frames of 0.125, counting the frame that yields the wait: still
        // pending after seven, complete on the eighth. The array of two nulls takes two frames and
        // completes on the third.
        Step(frames);
        Assert.False(routine.IsCompleted);
        Step();
        Assert.True(routine.IsCompleted);
    }

    [Fact]
    public void APausedRoutineKeepsItsTimeAndACompletedOneCannotBeResumed()
    {
        // Half a second is four frames. Two pass before the pause and the ten paused ones do not
        // count, so the second step after Resume completes it.
        var routine = Manager.StartCoroutine(this, Yield(new CoroutineSystemWaitForSeconds(0.5)));
        Step(2);
        routine.Pause();
        Step(10);
        routine.Resume();
        Step();
        Assert.False(routine.IsCompleted);
        Step();
        Assert.Throws<CoroutineWrongStateException>(routine.Resume);
    }

    [Fact]
    public void AnExtractorKeepsTheLastValueOfItsType()
    {
        var extractor = new ResultExtractor<int>(new object?[] { "text", 5, null, 7, "more" }.GetEnumerator());
        Manager.StartCoroutine(this, Yield(extractor));
        // Five values take five frames, and the sixth lets the extractor finish; 7 replaces 5,
        // while null and the strings are passed over.
        Step(6);
        Assert.Equal(7, extractor.Result);
    }

    [Fact]
    public void AFailingRoutineGoesToItsHandlerAndTheRestStillRun()
    {
        Manager.StartCoroutine(this, Yield(new WaitForSeconds(1)), 0, (_, error) => Trace.Add(error.GetType().Name));
        var other = Forever("other");
        // The inner call starts "other" at once, as an argument is evaluated before the iterator
        // exists. Yielding the returned routine is an error, and with no handler given it reaches
        // Errors through the manager's OnError.
        Manager.StartCoroutine(this, Yield(Manager.StartCoroutine(this, other, 1)));
        Step();

        Assert.Equal([nameof(YieldInstructionNotSupportedException), "other"], Trace);
        Assert.IsType<UsingCoroutineProcessorInYieldingException>(TakeError());
        Assert.Throws<DuplicateEnumeratorException>(() => Manager.StartCoroutine(this, other));
    }

    [Fact]
    public void ARoutineEndsWithItsTarget()
    {
        var node = Stage.Add(new Node());
        Manager.StartCoroutine(node, Forever("step")).OnComplete += _ => Trace.Add("end");
        // Destroyed before the first frame, the node still lets its routine take one step before
        // it completes.
        node.Destroy();
        Step(3);
        Assert.Equal(["step", "end"], Trace);
    }

    [Fact]
    public void AnAggregatorStopsEverythingEvenFromInsideOneOfItsRoutines()
    {
        var processes = new ProcessAggregator(Manager);
        processes.FireOnNextFrame(() => Trace.Add($"frame {Time.Frame}"));
        processes.FireAfterDelay(() => Trace.Add("too late"), 1);
        processes.RegisterCoroutine(StopAndGoOn());
        // Twelve frames outlast the one-second delay, so "too late" would show if Uninit had not
        // cancelled it in frame 2.
        Step(12);

        Assert.Equal(["frame 2"], Trace);
        Assert.Empty(processes.GetDebugInfo());

        IEnumerator StopAndGoOn()
        {
            yield return null;
            processes.Uninit();
            yield return Forever("after the stop");
        }
    }

    /// <summary>
    /// Ends right after its one value, so the routine completes as soon as the wait is over.
    /// </summary>
    private static IEnumerator Yield(object? value)
    {
        yield return value;
    }

    private IEnumerator Forever(string name, Action? first = null)
    {
        for (first?.Invoke(); ; )
        {
            Trace.Add(name);
            yield return null;
        }
    }
}
