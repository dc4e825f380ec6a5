/*
 * Checks the animator's state machine, the one-shot clip player, the posing of a skeleton and the
 * queue of a skeleton graphic. The tests that depend on time put their object on the stage and
 * advance it with Run. Callbacks append to _calls, so the list shows what fired and in which
 * order.
 */
using Engine.Animation;
using Engine.Ui;

namespace Engine.Tests.Animation;

public sealed class AnimationTests : SteppedTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ParametersAndClipEndsMoveBetweenStates()
    {
        var controller = new AnimatorController(
            new AnimationClip("Away", 1),
            new AnimationClip("Coming", 1) { Events = [(1, () => _calls.Add("arrived"))] },
            new AnimationClip("Waiting", 1) { Loop = true, Events = [(0.5f, () => _calls.Add("honk"))] }
        )
            .When("State", 1, "Coming")
            .After("Coming", "Waiting")
            .OnTrigger("Leave", "Away", from: "Waiting");
        var animator = Stage.Add(new Node()).Add(new Animator(controller));

        animator.SetInteger("State", 1);
        // Coming takes the first second and fires its event at its very end. Waiting then has 2.25
        // seconds, so it honks 0.5 and 1.5 seconds in, and the third honk is not reached.
        Run(3.25f);
        Assert.Equal("Waiting", animator.Clip.Name);
        Assert.Equal(["arrived", "honk", "honk"], _calls);

        animator.Play("Coming");
        // The trigger applies from Waiting alone, so it stays set while Coming plays out. Once
        // Waiting is entered it leads on to Away and is used up, which is why it reads false at
        // the end.
        animator.SetTrigger("Leave");
        Run(0.5f);
        Assert.Equal("Coming", animator.Clip.Name);
        Run(1);
        Assert.Equal("Away", animator.Clip.Name);
        Assert.False(animator.GetBool("Leave"));
    }

    [Fact]
    public void AOneShotStartsOnActivationAndEndsOnItsLastPose()
    {
        var progress = -1f;
        var node = Stage.Add(new Node().Hidden());
        var player = node.Add(
            new ClipPlayer(new AnimationClip("Pop", 0.3f, t => progress = t)) { PlayOnEnable = true }
        );

        // The player was added to a hidden node, so it is activation that starts it: progress goes
        // from -1 to 0 before any time has run.
        node.SetActive(true);
        Assert.Equal(0, progress);
        Run(1);

        Assert.Equal((1, false), (progress, player.IsPlaying));
    }

    [Fact]
    public void ABoneCarriesItsChildrenRoundItsJoint()
    {
        var arm = new Skeleton((-1, new Vector3(0, 2, 0)), (0, new Vector3(0, 1, 0)));
        var matrices = new Matrix4x4[2];

        // Joints are given in model space. The first turn carries the second joint from (0, 1, 0)
        // to (0, 2, 1). The origin starts one unit below that joint, and the two turns add up to
        // 180 degrees, so it ends one unit above, at (0, 3, 1).
        arm.Solve(new Pose(2).Turn(0, x: -90).Turn(1, x: -90), Matrix4x4.Identity, matrices);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 3, 1), Vector3.Transform(Vector3.Zero, matrices[1])), 1e-5);
    }

    [Fact]
    public void ACutOutPlaysItsQueueAndLoopsTheLast()
    {
        var icon = Stage
            .Add(new RectNode())
            .Add(new SkeletonGraphic([], new AnimationClip("in", 1), new AnimationClip("idle", 1)));
        icon.Completed += _calls.Add;

        icon.SetAnimation("in", loop: false);
        icon.AddAnimation("idle", loop: true);
        // One second of "in" and two rounds of "idle" give three completions. The later "in"
        // replaces the loop, and without a loop of its own it completes once in three seconds.
        Run(3);
        icon.SetAnimation("in", loop: false);
        Run(3);

        Assert.Equal(["in", "idle", "idle", "in"], _calls);
    }
}
