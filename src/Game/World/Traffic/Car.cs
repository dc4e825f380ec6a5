/*
 * Drives a pooled node along a route by chaining position tweens. StartMovement stores the route
 * and starts the first leg; each finished tween calls MoveToNextTarget, until the index reaches
 * the number of points and the callback receives the car. The static methods build the nodes for
 * the named assets, each with a Car attached.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;

namespace Game.World.Traffic;

/// <summary>A pooled car that drives through a chain of points, slowing to a halt at each. Its nose points along +x.</summary>
public sealed class Car : PoolableObject
{
    private Action<Car>? _onRouteEnd;
    /// <summary>
    /// The caller's own list, not a copy, so it must not change during the drive.
    /// </summary>
    private IReadOnlyList<Vector3> _targetPoints = [];
    private float _duration;
    private int _currentIndex;

    /// <param name="duration">Seconds for each leg, whatever its length.</param>
    public void StartMovement(Vector3 from, IReadOnlyList<Vector3> targets, float duration, Action<Car>? onRouteEnd)
    {
        (_currentIndex, _targetPoints, _duration, _onRouteEnd) = (0, targets, duration, onRouteEnd);
        // Must come before the first leg, which takes its heading from the current position.
        Node.Position = from;
        MoveToNextTarget();
    }

    protected override void PreDispose()
    {
        // A tween left running would go on moving the node and start further legs after disposal.
        Tween.KillAll(Node);
        _onRouteEnd = null;
    }

    [Asset(ResourceMap.City_Car_01)]
    private static Node Saloon() => Layout(ResourceMap.City_Car_01, m => m.Saloon(Paint.Red));

    [Asset(ResourceMap.City_Car_02)]
    private static Node Taxi() => Layout(ResourceMap.City_Car_02, Vehicles.Taxi);

    [Asset("City_Car_03")]
    private static Node Van() => Layout("City_Car_03", m => m.Van(Paint.Snow, Paint.Pink, "FLOWERS"));

    [Asset("City_Car_04")]
    private static Node Coupe() => Layout("City_Car_04", m => m.Coupe(Paint.Teal));

    private static Node Layout(string name, Func<MeshBuilder, MeshBuilder> shape) =>
        Prop.Loose(name, shape).With(new Car());

    private void MoveToNextTarget()
    {
        // An empty route ends here at once, while StartMovement is still running.
        if (_currentIndex == _targetPoints.Count)
        {
            _onRouteEnd?.Invoke(this);
            return;
        }
        var target = _targetPoints[_currentIndex++];
        var way = target - Node.Position;
        // A positive turn about y swings +x towards -z, hence the minus: a way of (0, 0, -1) gives
        // 90 degrees.
        Node.Rotation = Maths.Euler(0, float.RadiansToDegrees(MathF.Atan2(-way.Z, way.X)), 0);
        Node.TweenPosition(target, _duration).SetEase(Ease.InOutSine).OnComplete(MoveToNextTarget);
    }
}
