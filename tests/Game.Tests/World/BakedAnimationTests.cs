/*
 * Plays baked clips on a figure in a running game and checks which clip's frames are shown and
 * that a hand node moves with them. The three clips cover frames 0 to 59, 60 to 119 and 120 to
 * 179, so the frame number alone tells which clip is playing. The test sets and queues clips on
 * the controller, and after each change AssertPlays steps the game and checks the figure and the
 * hand at every step.
 */
using Game.Art.Props.Subjects;
using Game.World.Baking;
using GameLogic.Utils.Enums;
using static GameLogic.Utils.Enums.AnimationClipName;

namespace Game.Tests.World;

public sealed class BakedAnimationTests
{
    [Fact]
    public void QueuedClipsWaitForAOneShotAndTheHandFollowsTheShownFrame()
    {
        using var game = TestGame.Start();
        var hand = new Node("Hand");
        var figure = new BakedFigureRenderer(new(), []);
        var baked = new BakedAnimationController(
            new([Clip(Walk, 0, loop: true), Clip(LevelUp, 60, loop: false), Clip(Idle, 120, loop: true)])
        );
        Stage.Add(new Node("Figure").With(hand).With(figure).With(baked));

        baked.SetAnimation(Walk);
        // Idle is queued behind a looping clip, which has no end to wait for, so Walk must still
        // be playing 2.5 seconds later.
        baked.AddAnimation(Idle);
        AssertPlays(0, seconds: 2.5);
        // The controller was given no clip for WalkSad, and Walk is expected to go on as if
        // nothing had been asked.
        baked.SetAnimation(WalkSad);
        AssertPlays(0, seconds: 0.2);

        baked.SetAnimation(LevelUp);
        AssertPlays(60, seconds: 2.5);
        // With nothing queued, the one-shot has stayed within its own frames for 2.5 seconds.
        // Setting it again must restart it: more than ten different frames have to show within 0.9
        // seconds, and Idle must have taken over 0.2 seconds later.
        baked.SetAnimation(LevelUp);
        baked.AddAnimation(Idle);
        AssertPlays(60, seconds: 0.9);
        game.Run(0.2);
        AssertPlays(120, seconds: 1.5);

        // The baked hand position carries its own frame number in X, so at frame 75 the hand must
        // stand at X = 75. That lets AssertPlays compare the hand with the figure directly.
        BakedClipData Clip(AnimationClipName name, int start, bool loop) =>
            new(
                name,
                start,
                start + 60,
                loop,
                [
                    new(
                        BodyPartType.RightHand,
                        [.. Enumerable.Range(start, 60).Select(frame => Vector3.UnitX * frame)],
                        [.. Enumerable.Repeat(Quaternion.Identity, 60)],
                        hand
                    ),
                ]
            );

        void AssertPlays(int start, double seconds)
        {
            HashSet<int> frames = [];
            for (var end = Time.Now + seconds; Time.Now < end; )
            {
                game.Step();
                Assert.InRange(figure.Frame, start, start + 59);
                Assert.Equal(figure.Frame, hand.LocalPosition.X);
                frames.Add(figure.Frame);
            }
            // A frozen figure would pass the range check as well, so the count of different frames
            // proves that the clip moves.
            Assert.True(frames.Count > 10);
        }
    }
}
