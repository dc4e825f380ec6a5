using Engine.Animation;
using Engine.Particles;
using Game.World.Tapping;

namespace Game.World.Staff;

/// <summary>A figure that wears the look of the manager it stands for, under an icon that invites the player to assign one.</summary>
public sealed class TeacherView(Node figure) : Component
{
    public const string AssignManagerKey = "AssignManager";

    private readonly FigureRenderer _meshRenderer = figure.Require<FigureRenderer>();
    private (FigureMesh? Mesh, Material Material)? _ownLook;

    public InteractableView? Icon { get; init; }
    public ParticleSystem? VfxAddExp { get; init; }
    public ParticleSystem? VfxAssignManager { get; init; }
    public bool IconVisible => Icon is { Node.ActiveSelf: true };

    public void Init(Action onClick) => Icon?.Clicked += onClick;

    public void ApplyModel(FigureMesh? newMesh, Material newMaterial)
    {
        _ownLook ??= (_meshRenderer.Mesh, _meshRenderer.Material);
        (_meshRenderer.Mesh, _meshRenderer.Material) = (newMesh, newMaterial);
    }

    public void ResetModel()
    {
        if (_ownLook is var (mesh, material))
            ApplyModel(mesh, material);
    }

    public void PlayAssignManagerAnimation()
    {
        figure.Require<Animator>().SetTrigger(AssignManagerKey);
        VfxAssignManager?.Play();
    }

    public void PlayAddExpEffect() => VfxAddExp?.Play();

    public void SetIconVisible(bool visible) => Icon?.SetActive(visible);
}
