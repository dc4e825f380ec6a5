/*
 * Drives the city camera by finger, by wheel and by calls to its controller, then checks where
 * points of the world land on the screen. xUnit makes a new instance for each test, so the
 * constructor starts a fresh game looking at School with size 10, and Dispose ends it. The tests
 * act through the game's hand or the controller, let game time run and then compare pixels, the
 * overshoot or the controller's lock.
 */
using Game.World.Cameras;

namespace Game.Tests.World;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector3 School = new(28, 0, 20);

    private readonly TestGame _game = TestGame.Start();
    private readonly Camera _camera = Camera.Main!;
    private readonly CameraController _controller;

    public CameraTests()
    {
        _controller = _game.Get<CameraController>();
        _game.LookAt(School, 10);
    }

    /// <summary>
    /// How far the camera stands beyond its limits, taken from the out value of ApplyLimits; the
    /// result of that call is dropped, and the camera isn't moved here.
    /// </summary>
    private float Overshoot
    {
        get
        {
            _controller.Settings.ApplyLimits(_camera.Node.Position, out var overshoot);
            return overshoot;
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGroundSticksToTheFingerAndFliesOnUntilATap()
    {
        var hand = _game.Hand;
        hand.Press(Middle);
        hand.MoveTo(Middle + new Vector2(100, 60));
        _game.Run(1);
        AssertOnScreenAt(School, Middle + new Vector2(100, 60));

        // Letting go straight after a move leaves the camera its speed. The finger went 100 pixels
        // to the left, so School must fly on past the middle, to below X = 250.
        hand.MoveTo(Middle);
        hand.Release();
        _game.Run(0.2);
        Assert.True(_camera.WorldToScreenPoint(School).X < Middle.X - 20);

        hand.Tap(Middle);
        // The camera gets a quarter of a second to settle after the tap before its resting place
        // is noted; from then on it may drift by 0.02 at most.
        _game.Run(0.25);
        var rest = _camera.Node.Position;
        _game.Run(1);
        Assert.InRange(Vector3.Distance(rest, _camera.Node.Position), 0, 0.02);
    }

    [Fact]
    public void TheEdgeGivesALittleAndSpringsBack()
    {
        // X = -1000 lies far to one side, which brings the view to its edge. Dragging 270 pixels
        // to the right then pulls it further out, and the held overshoot must stay between 1 and
        // 4.
        _game.LookAt(new Vector3(-1000, 0, 20));
        _game.Hand.Press(new Vector2(150, 480));
        _game.Hand.MoveTo(new Vector2(420, 480), frames: 40);
        _game.Run(1);
        Assert.InRange(Overshoot, 1, 4);

        _game.Hand.Release();
        _game.Run(1);
        Assert.InRange(Overshoot, 0, 0.01);
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsAndDoesNotPan()
    {
        foreach (
            var (notches, size) in new[]
            {
                (15, _controller.Settings.MinOrthographicSize),
                (-25, _controller.Settings.MaxOrthographicSize),
            }
        )
        {
            // The pointer is 60 pixels off the middle on both axes, so a zoom that moved towards
            // the pointer would carry School away from Middle and fail the check below.
            _game.Hand.Wheel(Middle + new Vector2(60, 60), notches);
            _game.Run(1);
            Assert.Equal(size, _camera.OrthographicSize);
            AssertOnScreenAt(School, Middle);
        }
    }

    [Fact]
    public void AScrollIgnoresFingersAndEndsOnItsTarget()
    {
        var (target, arrivals) = (School + new Vector3(8, 0, 3), 0);
        _controller.ScrollTo(target, 8, 1, () => arrivals++);
        // This drag falls within the scroll and must change nothing: the scroll still ends on its
        // target at size 8, reports its arrival once and gives up the lock.
        _game.Hand.Drag(Middle, Middle + new Vector2(100, 0));
        _game.Run(2);

        AssertOnScreenAt(target, Middle);
        Assert.Equal((1, 8, false), (arrivals, _camera.OrthographicSize, _controller.IsLocked));
    }

    [Fact]
    public void AFollowKeepsItsTargetInTheMiddleForItsTime()
    {
        var target = new Node().Placed(School);
        _controller.StartFollow(target, 8, 0.5f, 2);
        _game.Run(0.5);
        // The target jumps during the follow, so a camera that had only moved to the first
        // position would miss it. The lock must hold 1.5 seconds after the start and be gone at
        // 2.5.
        target.Position += Vector3.UnitX * 5;
        _game.Run(1);
        AssertOnScreenAt(target.Position, Middle);
        Assert.True(_controller.IsLocked);

        _game.Run(1);
        Assert.False(_controller.IsLocked);
    }

    [Fact]
    public void NestedTeleportsReturnToTheCity()
    {
        _controller.CameraTeleportTo3D(new Vector3(500, 2, 0), Vector3.UnitX);
        _controller.CameraTeleportTo3D(new Vector3(900, 2, 0), Vector3.UnitZ);

        // Returns unwind like a stack: the first goes back to the teleport at X = 500, still in
        // perspective and locked, and only the second restores the orthographic city view.
        _controller.CameraReturnFrom3D();
        Assert.Equal((500, false, true), (_camera.Node.Position.X, _camera.Orthographic, _controller.IsLocked));
        _controller.CameraReturnFrom3D();
        _game.Run(0.5);

        Assert.Equal((true, false), (_camera.Orthographic, _controller.IsLocked));
        AssertOnScreenAt(School, Middle);
    }

    /// <summary>
    /// Compares in screen pixels and allows a distance of two, which leaves room for rounding and
    /// for the last bit of easing.
    /// </summary>
    private void AssertOnScreenAt(Vector3 point, Vector2 pixel) =>
        Assert.InRange(Vector2.Distance(_camera.WorldToScreenPoint(point).Xy(), pixel), 0, 2);
}
