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
        foreach (var (i, teacher) in Teachers.Index())
        {
            var def = managerSlots.ElementAtOrDefault(i)?.Manager?.Def;
            if (def is not null)
                teacher.ApplyModel(
                    _resource.LoadResourcePreloaded<FigureMesh>(def.MeshName),
                    _resource.LoadResourcePreloaded<Material>(def.MaterialName)
                );
            teacher.SetActive(def is not null);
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
