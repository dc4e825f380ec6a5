/*
 * Checks path finding on a baked mesh and the agents that walk its paths. AgentAt bakes the ground
 * with the given obstacles, puts the mesh on the stage and adds an agent, which a test sends off
 * with SetDestination and moves with Run. Other tests query the mesh directly, or compare the
 * thread's allocated bytes before and after some walks.
 */
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class NavigationTests : SteppedTest
{
    private static readonly Bounds Ground = Area(0, 0, 20, 20);
    /// <summary>
    /// Stands across the ground at x = 10 and stops at z = 15, so the way from one side to the
    /// other leads round that end.
    /// </summary>
    private static readonly Bounds Wall = Area(9.9f, 0, 10.1f, 15);

    /// <summary>
    /// At speed 2 the longer frame covers two thirds of a unit, more than the wall's thickness of
    /// 0.2, so a careless step could cut through it.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 3f)]
    public void AnAgentGoesRoundAWallAndEndsExactlyOnItsTarget(float frame)
    {
        var target = new Vector3(15.03f, 0.4f, 2.07f);
        var agent = AgentAt(new Vector3(5, 0, 2), Wall);
        agent.Speed = 2;
        agent.SetDestination(target);

        var seconds = 0f;
        // The limit of 60 seconds ends the loop for an agent that does not arrive, and the checks
        // after it then fail.
        for (; agent.HasPath && seconds < 60; seconds += frame)
        {
            Run(frame, frame);
            // The wall's bounds have no height, so a point must be at y = 0 to count as inside;
            // the target lies at 0.4.
            Assert.False(Wall.Contains(agent.Node.Position with { Y = 0 }));
        }

        Assert.Equal(target, agent.Node.Position);
        // The shortest way is about 13.9 to the wall's end, 0.2 across and 13.8 back, or 27.9 in
        // all. That leaves just under 2 units for detours.
        Assert.InRange(seconds * agent.Speed, 27.8, 29.8);
    }

    /// <summary>
    /// The first target lies inside the wall, the second is shut into a corner by the two extra
    /// walls, and the third is 20 units beyond the ground's edge.
    /// </summary>
    [Theory]
    [InlineData(10, 5, PathStatus.Complete)]
    [InlineData(19, 19, PathStatus.Partial)]
    [InlineData(40, 5, PathStatus.Partial)]
    public void TargetsInAWallShutInOrFarOffAreStillReached(float x, float z, PathStatus status)
    {
        var agent = AgentAt(new Vector3(5, 0, 2), Wall, Area(17, 17, 21, 17.2f), Area(17, 17, 17.2f, 21));
        agent.SetDestination(new Vector3(x, 0, z));
        Assert.Equal(status, agent.PathStatus);

        Run(30);

        Assert.Equal(new Vector3(x, 0, z), agent.Node.Position);
    }

    [Fact]
    public void PathsThroughClutterNeverCrossAnObstacle()
    {
        Vector3 Anywhere() => new(Rng.Range(0f, 20), 0, Rng.Range(0f, 20));
        var obstacles = Enumerable
            .Range(0, 50)
            .Select(_ => new Bounds(Anywhere(), new(Rng.Range(0.1f, 3), 1, Rng.Range(0.1f, 2))))
            .ToArray();
        var surface = NavMesh.Bake([Ground], obstacles);
        var legs = Enumerable
            .Range(0, 300)
            .Select(_ => (From: Anywhere(), To: Anywhere()))
            .Where(leg => surface.Connects(leg.From, leg.To))
            .ToList();
        // With few connected legs the loop below would pass while proving little.
        Assert.True(legs.Count > 50);

        List<Vector3> corners = [];
        foreach (var (from, to) in legs)
        {
            surface.FindPath(from, to, corners);
            // Pairs each corner with the point before it: corners a and b give the lines from-a
            // and a-b. The 100 samples stop at 0.99 of a line, and its end is covered as the start
            // of the next.
            var points = corners
                .Prepend(from)
                .Zip(corners)
                .SelectMany(
                    _ => Enumerable.Range(0, 100),
                    (line, i) => Vector3.Lerp(line.First, line.Second, i / 100f)
                );
            Assert.DoesNotContain(points, point => obstacles.Any(obstacle => obstacle.Contains(point)));
        }
    }

    [Fact]
    public void TheNearestPointIsFoundOnlyWithinTheRadius()
    {
        // Called for the mesh that it bakes; the agent is not used.
        AgentAt(Vector3.Zero);

        // This point is 4 units from the ground's edge, beyond the radius of 3. The next one is 2
        // to the side and 1 up, about 2.24 away.
        Assert.False(NavMesh.SamplePosition(new Vector3(-4, 0, 5), 3, out _));
        Assert.True(NavMesh.SamplePosition(new Vector3(-2, 1, 5), 3, out var nearest));
        Assert.InRange(Vector3.Distance(nearest, new Vector3(0, 0, 5)), 0, 0.25);
    }

    [Fact]
    public void WalkingAKnownLegAllocatesNothing()
    {
        var agent = AgentAt(Vector3.Zero, Wall);
        // The first walks may allocate while buffers grow and code runs for the first time. The
        // measured walk repeats the same leg.
        Walk();
        Walk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Walk()
        {
            agent.Warp(new Vector3(5, 0, 2));
            agent.SetDestination(new Vector3(15, 0, 2));
            Run(15);
        }
    }

    [Fact]
    public void FindingANewLegAllocatesNothingOnceTheFinderHasGrown()
    {
        var agent = AgentAt(Vector3.Zero, Wall);
        var arrived = true;
        // Longer than the legs measured below, so the finder's buffers have grown enough for them.
        // Those legs are all different, so a remembered path would not help.
        Walk(new(1, 0, 1), new(19, 0, 1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(new(5, 0, 2), new(15, 0, 2));
        Walk(new(6, 0, 3), new(14, 0, 4));
        Walk(new(16, 0, 3), new(4, 0, 1));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(arrived);

        void Walk(Vector3 from, Vector3 to)
        {
            agent.Warp(from);
            agent.SetDestination(to);
            Run(20);
            // Gathered in a flag and asserted after the measurement, so that the assertion's own
            // allocations are not counted.
            arrived &= agent.Node.Position == to;
        }
    }

    private static Bounds Area(float x, float z, float xMax, float zMax) =>
        Bounds.FromCorners(new(x, 0, z), new(xMax, 0, zMax));

    private static NavMeshAgent AgentAt(Vector3 position, params Bounds[] obstacles)
    {
        // The mesh is on the stage before the agent is added.
        Stage.Add(new Node().With(NavMesh.Bake([Ground], obstacles)));
        return Stage.Add(new Node().Placed(position)).Add<NavMeshAgent>();
    }
}
