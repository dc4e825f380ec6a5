/*
 * Switches a figure between its own look and a manager's, and passes taps on its icon to a
 * callback. The mesh and material found at construction are kept, so that ResetModel can undo
 * ApplyModel. The icon and both effects are optional, and whichever is absent is skipped. Taps do
 * nothing until Init has supplied the callback, and OnDestroy drops both the handler and the
 * callback.
 */
using Engine.Animation;
using Engine.Particles;
using Game.World.Tapping;

namespace Game.World.Staff;

/// <summary>A figure that wears the look of the manager it stands for, under an icon that invites the player to assign one.</summary>
public sealed class TeacherView(
    Node figure,
    InteractableView? icon = null,
    ParticleSystem? vfxAddExp = null,
    ParticleSystem? vfxAssignManager = null
) : Component
{
    public const string AssignManagerKey = "AssignManager";

    private readonly Animator _animator = figure.Require<Animator>();
    private readonly FigureRenderer _meshRenderer = figure.Require<FigureRenderer>();
    /// <summary>
    /// Read at construction, so the figure must still wear its own look at that moment.
    /// </summary>
    private readonly FigureMesh? _defaultMesh = figure.Require<FigureRenderer>().Mesh;
    private readonly Material _defaultMaterial = figure.Require<FigureRenderer>().Material;
    private readonly InteractableView? _interactableView = icon;
    private readonly ParticleSystem? _vfxAddExp = vfxAddExp;
    private readonly ParticleSystem? _vfxAssignManager = vfxAssignManager;

    public bool IconVisible => _interactableView is { Node.ActiveSelf: true };

    private Action? _onClick;

    public void Init(Action onClick)
    {
        if (_interactableView is null)
            return;
        // Removing the handler before adding it lets Init run again without one tap firing twice;
        // the latest callback wins.
        _interactableView.Clicked -= HandleClicked;
        _interactableView.Clicked += HandleClicked;
        _onClick = onClick;
    }

    public void ApplyModel(FigureMesh? newMesh, Material newMaterial) =>
        (_meshRenderer.Mesh, _meshRenderer.Material) = (newMesh, newMaterial);

    public void ResetModel() => ApplyModel(_defaultMesh, _defaultMaterial);

    /// <summary>
    /// The trigger is set even when there is no particle effect to go with it.
    /// </summary>
    public void PlayAssignManagerAnimation()
    {
        _animator.SetTrigger(AssignManagerKey);
        _vfxAssignManager?.Play();
    }

    public void PlayAddExpEffect() => _vfxAddExp?.Play();

    public void SetIconVisible(bool visible) => _interactableView?.SetActive(visible);

    /// <summary>Turns the icon's node, and so its tap box. Its sprites face the camera whichever way it points.</summary>
    public void UpdateDirection(Vector3 direction)
    {
        var rotation = Maths.LookRotation(direction);
        if (_interactableView is { } icon && icon.Node.Rotation != rotation)
            icon.Node.Rotation = rotation;
    }

    protected override void OnDestroy()
    {
        _interactableView?.Clicked -= HandleClicked;
        _onClick = null;
    }

    private void HandleClicked() => _onClick?.Invoke();
}
