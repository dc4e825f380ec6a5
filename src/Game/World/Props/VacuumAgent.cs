using Engine.Animation;
using Engine.Navigation;

namespace Game.World.Props;

/// <summary>Holds the parts of a robot vacuum cleaner for the scene.</summary>
public sealed class VacuumAgent(Animator animator, NavMeshAgent navMeshAgent, NavMesh surface) : Component
{
    public Animator Animator => animator;
    public NavMeshAgent NavMeshAgent => navMeshAgent;
    public NavMesh Surface => surface;
}
