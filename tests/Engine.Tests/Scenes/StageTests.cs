/*
 * Checks the order in which nodes and their components come to life, update, move between parents
 * and are destroyed. Probed builds a node with a Probe, which writes each lifecycle call and its
 * node's name into _calls, and the tests compare that list after stepping the host. What the host
 * logs goes to _log, where a test can find an exception that an update threw.
 */
namespace Engine.Tests.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly List<LogEntry> _log = [];
    private readonly Host _host;

    public StageTests() => _host = new Host(new HostOptions { OnLog = _log.Add });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AWiredTreeIsCreatedWholeBeforeAnyOfItIsEnabled()
    {
        var root = Probed("root").With(Probed("shown"), Probed("hidden").Hidden());
        Assert.Empty(_calls);

        Stage.Add(root);
        _host.Step();

        // Creation goes from the children up, while enabling, starting and updating go from the
        // parent down. The hidden node is created but gets no further call.
        Assert.Equal(
            "create shown, create hidden, create root, enable root, enable shown, start root, start shown, update root, update shown",
            string.Join(", ", _calls)
        );
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var child = Probed("child");
        var root = Stage.Add(new Node().With(child));
        root.Destroy();
        Assert.False(child.IsDestroyed);

        _host.Step();

        Assert.True(child.IsDestroyed);
        // Destroying the parent reaches the child, which is disabled before it is destroyed.
        Assert.Equal(["disable child", "destroy child"], _calls[^2..]);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void LoadingASceneSparesOnlySurvivors()
    {
        Stage.Add(new Node("kept") { SurvivesSceneLoad = true });
        Stage.Add(Probed("old"));

        Stage.Load("Next", () => [new Node("new")]);

        // No step is run in between: the load has replaced the roots by the time it returns,
        // whereas Destroy waits for the end of the frame.
        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));
        Assert.Contains("destroy old", _calls);
    }

    [Fact]
    public void AnUpdateThatThrowsOrSwitchesOthersOffDoesNotDisturbTheRest()
    {
        var victim = Probed("victim");
        Stage.Add(
            new Node().With(
                Probed("thrower", () => throw new InvalidOperationException()),
                Probed("switcher", () => victim.SetActive(false)),
                victim,
                Probed("last")
            )
        );

        _host.Step();

        Assert.IsType<InvalidOperationException>(Assert.Single(_log).Exception);
        // The switcher comes before the victim among the children, so the victim is switched off
        // in the same frame before its turn comes.
        Assert.DoesNotContain("update victim", _calls);
        Assert.Contains("update last", _calls);
    }

    [Fact]
    public void AnIdleComponentIsPassedOverAndKeepsItsPlace()
    {
        Node sleeper = Probed("sleeper"),
            leaver = Probed("leaver");
        Stage.Add(new Node().With(leaver, Probed("first"), sleeper, Probed("last")));
        _host.Step();

        sleeper.Require<Probe>().Idle(true);
        leaver.Destroy();
        // The leaver goes only at the end of this frame, so the calls are cleared after it and the
        // next frame is the one compared.
        _host.Step();
        _calls.Clear();
        _host.Step();
        Assert.Equal("update first, update last", string.Join(", ", _calls));

        sleeper.Require<Probe>().Idle(false);
        _calls.Clear();
        _host.Step();
        // The sleeper is back between first and last, not at the end, so waking must not add it
        // anew.
        Assert.Equal("update first, update sleeper, update last", string.Join(", ", _calls));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var parent = new Node().Placed(5, 0, 0, yaw: 90).Scaled(2);
        var node = new Node().Placed(1, 2, 3, yaw: 30);

        node.SetParent(parent, keepWorldPose: true);

        // Position, rotation and scale are read in world space. The parent's yaw of 90 and scale
        // of 2 must be undone in the node's local values, and rounding in that sum is why the
        // first two are compared with a tolerance.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), node.Position) < 1e-4f);
        Assert.Equal(30, node.Rotation.ToEuler().Y, 0.01f);
        Assert.Equal(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void WhatLiesInAPoolContainerOrFarOverheadIsParked()
    {
        var leaf = new Node();
        var item = new Node().With(leaf);
        item.SetParent(new Node { IsParking = true });
        // The leaf has no mark of its own: it is parked through the container two levels up, and
        // no longer once the item leaves it.
        Assert.True(leaf.IsParked);

        item.SetParent(null);
        Assert.False(leaf.IsParked);

        item.Position = new Vector3(0, 100_000, 0);
        Assert.True(leaf.IsParked);
    }

    private Node Probed(string name, Action? update = null) => new Node(name).With(new Probe(_calls, update));

    private sealed class Probe(List<string> calls, Action? update) : Component
    {
        public void Idle(bool idle) => SetIdle(idle);

        protected override void OnCreate() => calls.Add($"create {Node.Name}");

        protected override void OnEnable() => calls.Add($"enable {Node.Name}");

        protected override void OnStart() => calls.Add($"start {Node.Name}");

        protected override void OnUpdate()
        {
            // The call is written down before the action runs, so an update that throws is listed
            // too.
            calls.Add($"update {Node.Name}");
            update?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"disable {Node.Name}");

        protected override void OnDestroy() => calls.Add($"destroy {Node.Name}");
    }
}
