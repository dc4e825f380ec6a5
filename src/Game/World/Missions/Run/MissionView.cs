/*
 * Dresses the scene's teachers as the managers in a room's slots and starts the endless street
 * behind them. PlayMissionAnimation and StopMissionAnimation are a pair: the second halts the
 * street, resets the models and hides the scene.
 */
using Engine.Animation;
using Game.Simulation.Staffing;
using Game.World.Staff;

namespace Game.World.Missions.Run;

/// <summary>The far-off scene in which a room's managers are seen at work. It is shown only while someone watches.</summary>
public sealed class MissionView(InfiniteRunView infiniteRunView) : Component
{
    [Inject]
    private readonly ResourceService _resource = null!;

    private readonly InfiniteRunView _infiniteRunView = infiniteRunView;

    public required Node PivotCameraPosition { get; init; }
    public required TeacherView[] Teachers { get; init; }

    public void PlayMissionAnimation(IReadOnlyList<IManagerSlotController> managerSlots)
    {
        // Teachers and slots are matched by index. A teacher with no slot at its index, or with an
        // empty slot, is hidden: with three teachers and two filled slots, the third disappears.
        foreach (var (i, teacher) in Teachers.Index())
        {
            var manager = managerSlots.ElementAtOrDefault(i)?.Manager;
            teacher.SetActive(manager is not null);
            if (manager is null)
                continue;
            var (mesh, material) = _resource.LoadModel(manager);
            teacher.ApplyModel(mesh, material);
        }
        SetActive(true);
        _infiniteRunView.Play(managerSlots.Count);
    }

    public void StopMissionAnimation()
    {
        _infiniteRunView.StopAnimation();
        foreach (var teacher in Teachers)
            teacher.ResetModel();
        SetActive(false);
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);
}
