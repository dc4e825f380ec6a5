/*
 * Checks tweens and sequences on a clock that moves only when a test calls Run with a number of
 * seconds. Nearly all tweens act on the shared _node and run at an even pace, so the value
 * expected at a given time can be worked out by hand. Callbacks write to _calls, which shows
 * whether they ran, how often and in what order.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTests : SteppedTest
{
    private readonly List<string> _calls = [];
    private readonly Node _node = new();

    [Fact]
    public void SequenceMembersStartFromWhereTheLastLeftOff()
    {
        // The move takes the first second and the joined scale the first two. The callback
        // therefore comes at 2, the interval lasts until 3 and the move back until 4. At 1 the
        // scale is halfway from 1 to 3; at 3.25 the move back has gone a quarter of the way, from
        // 4 to 3.
        new Sequence()
            .Append(MoveTo(4, 1))
            .Join(_node.TweenScale(3, 2).SetEase(Ease.Linear))
            .AppendCallback(() => _calls.Add($"between at {_node.Position.X}"))
            .AppendInterval(1)
            .Append(MoveTo(0, 1))
            .InsertCallback(0.5f, () => _calls.Add("inserted"))
            .OnComplete(() => _calls.Add("done"));

        Run(1);
        Assert.Equal((4, 2), (_node.Position.X, _node.LocalScale.X));
        Run(2.25f);
        Assert.Equal(3, _node.Position.X);
        Run(1);
        Assert.Equal(["inserted", "between at 4", "done"], _calls);
    }

    [Fact]
    public void LoopsReplayCallbacksAndYoyoComesBack()
    {
        MoveTo(4, 1).SetDelay(0.5f).SetLoops(2, yoyo: true);
        new Sequence().AppendInterval(1).AppendCallback(() => _calls.Add("tick")).SetLoops(Tween.Forever);

        // Half a second of delay, one second out and a quarter of the way back give 3. The delay
        // is not repeated for the second loop. At 3.25 the node is home, and the other sequence
        // has ticked at 1, 2 and 3.
        Run(1.75f);
        Assert.Equal(3, _node.Position.X);
        Run(1.5f);
        Assert.Equal((0, 3), (_node.Position.X, _calls.Count));
    }

    [Theory]
    [InlineData(true, 4, 1)]
    [InlineData(false, 2, 0)]
    public void CompletingRunsCallbacksAndKillingDoesNot(bool complete, float x, int callbacks)
    {
        var tween = MoveTo(4, 1).SetId("move").OnComplete(() => _calls.Add("done"));
        var wait = tween.WaitForCompletion();
        Run(0.5f);
        Assert.True(wait.MoveNext());

        // Completing finds the tween by its id and jumps to the end value; killing finds it by its
        // node and leaves it at the halfway 2. Either way the wait must end.
        if (complete)
            Tween.CompleteAll("move");
        else
            Tween.KillAll(_node);
        Run(1);

        Assert.Equal((x, callbacks), (_node.Position.X, _calls.Count));
        Assert.False(wait.MoveNext());
    }

    [Fact]
    public void ACallbackMayEndEverythingAndStartAnew()
    {
        new Sequence()
            .AppendCallback(() =>
            {
                // This also kills the sequence that is running the callback, so its next callback
                // must not follow, while the move started afterwards must live.
                Tween.KillAll();
                MoveTo(1, 1);
            })
            .AppendCallback(() => _calls.Add("rest of the sequence"));
        _node.TweenScale(5, 1);

        Run(2);

        Assert.Empty(_calls);
        Assert.Equal((1, 1), (_node.Position.X, _node.LocalScale.X));
    }

    [Fact]
    public void AFailingOrOrphanedTweenEndsAlone()
    {
        var doomed = Stage.Add(new Node());
        doomed.TweenScale(2, 1).OnComplete(() => _calls.Add("orphan"));
        doomed.Destroy();
        Tween.Progress(null, 1, _ => throw new InvalidOperationException());
        MoveTo(4, 1);

        Run(2);

        Assert.Equal(4, _node.Position.X);
        Assert.Empty(_calls);
        // The throwing tween is logged once, not at each further step.
        Assert.Single(Logged);
        Logged.Clear();
    }

    [Fact]
    public void UnscaledRotationTakesTheShortWayWhileTimeStands()
    {
        Time.Scale = 0;
        _node.LocalEuler = new Vector3(0, 340, 0);
        _node.TweenRotation(new Vector3(0, 40, 0), 1).SetEase(Ease.Linear).SetUnscaled();
        MoveTo(4, 1);

        Run(0.5f);

        // From 340 to 40 the short way is 60 degrees up through 360, so halfway is 370, which is
        // 10. The long way would give 190.
        Assert.Equal(10, _node.LocalEuler.Y, 0.01);
        Assert.Equal(0, _node.Position.X);
    }

    private Tween MoveTo(float x, float seconds) =>
        _node.TweenPosition(new Vector3(x, 0, 0), seconds).SetEase(Ease.Linear);
}
