using Engine.Picking;
using Engine.Ui;
using Game.Simulation.Map;
using Game.World.Cameras;
using Game.World.Tapping;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    private const int MaxHits = 100;

    /// <summary>Places on a collider to try in turn, as fractions of its size from the middle.</summary>
    private static readonly Vector3[] Aims =
    [
        .. from x in (float[])[0, -0.3f, 0.3f] from z in (float[])[0, -0.3f, 0.3f] select new Vector3(x, 0, z),
    ];

    /// <summary>Buys the room, or opens its dialog once it is bought.</summary>
    public void TapRoom(string id) => TapInWorld(DoorOf(id));

    public InteractableView DoorOf(string id)
    {
        var map = Get<MapController>();
        Component view = map.MissionViewsMap.TryGetValue(id, out var mission) ? mission : map.ViewsMap[id];
        return view.Node.GetInChildren<InteractableView>()!;
    }

    /// <summary>Taps through the camera's ray cast, first looking at the object if no part of it is free on screen.</summary>
    public void TapInWorld(InteractableView target)
    {
        if (FindTapPoint(target) == null && AimsAt(target).Any())
            LookAt(AimsAt(target).First());

        if (!TryRunUntil(() => FindTapPoint(target) != null, PatienceSeconds))
            throw new GameFailure($"Cannot tap {target.Node}: {DescribeCover(target)}");

        Hand.Tap(FindTapPoint(target)!.Value);
    }

    /// <summary>Centres the camera on a point at once.</summary>
    public void LookAt(Vector3 point, float? orthographicSize = null)
    {
        Get<CameraController>().InstantScrollTo(point, orthographicSize ?? Camera.Main!.OrthographicSize);
        Step();
    }

    /// <summary>What a tap aimed at the middle of the object would hit instead.</summary>
    internal static string DescribeCover(InteractableView target)
    {
        if (!AimsAt(target).Any())
            return "it has no collider";

        var point = Camera.Main!.WorldToScreenPoint(AimsAt(target).First()).Xy();
        return IsOnScreen(point)
            ? $"it is covered by {EventSystem.Raycast(point) ?? ViewUnder(point)?.Node}"
            : $"it is off the screen, at {point}";
    }

    private static InteractableView? OwnerOf(BoxCollider collider) => collider.Node.GetInParents<InteractableView>();

    internal static IEnumerable<Vector3> AimsAt(InteractableView target) =>
        from collider in target.Node.GetAllInChildren<BoxCollider>(includeInactive: false)
        where
            collider.Enabled
            && OwnerOf(collider) == target
            && (collider.Node == target.Node || !target.RequiresDirectClick)
        from aim in Aims
        select collider.Bounds.Center + aim * collider.Bounds.Size;

    internal static Vector2? FindTapPoint(InteractableView target) =>
        AimsAt(target)
            .Select(aim => Camera.Main!.WorldToScreenPoint(aim).Xy())
            .Where(point => IsOnScreen(point) && !EventSystem.IsOverUi(point) && ViewUnder(point) == target)
            .Cast<Vector2?>()
            .FirstOrDefault();

    private static InteractableView? ViewUnder(Vector2 point)
    {
        var (camera, hits) = (Camera.Main!, new RaycastHit[MaxHits]);
        return hits.Take(Physics.RaycastAll(camera.ScreenPointToRay(point), hits, camera.CullingMask))
            .Select(hit => OwnerOf(hit.Collider))
            .FirstOrDefault(owner => owner is { IsActiveAndEnabled: true });
    }
}
