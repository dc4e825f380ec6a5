/*
 * Runs the delivery show on a stage that Create has already built. StartLootBoxOpeningProcess
 * shows the stage, moves the camera to it, paints the car and plays the entrance; LootBoxShowEnded
 * gives the camera back and hides the stage for the next box.
 */
using Engine.Animation;
using Game.World.Cameras;

namespace Game.Progression.LootBoxes;

/// <summary>The stage behind a box's cards: a garage far from the city, where a car in the box's colour delivers it.</summary>
public sealed partial class LootBoxOpeningViewController : Component
{
    private const string CarEnteringState = "Car_Black_01_enter";
    private const float SkipSpeed = 4;

    [Inject]
    private readonly CameraController _cameraController = null!;

    [Inject]
    private readonly ResourceService _resources = null!;

    private readonly List<MeshRenderer> _painted = [];
    private Node _cameraPivot = null!;
    private Animator _carAnimator = null!;

    public void StartLootBoxOpeningProcess(LootBoxDef def)
    {
        SetActive(true);
        _cameraController.CameraTeleportTo3D(_cameraPivot.Position, _cameraPivot.Forward);

        var paint = _resources.LoadResourcePreloaded<Material>(def.CarMaterial);
        foreach (var part in _painted)
            part.Material = paint;
        // The same animator serves each show, so a speed raised by skipping the last one has to be
        // reset.
        _carAnimator.Speed = 1;
        _carAnimator.Play(CarEnteringState);
    }

    /// <summary>
    /// Hurries the entrance instead of cutting it: at speed 4 the full 2.95 seconds take about
    /// 0.74.
    /// </summary>
    public void SpeedUpAnimationAndSkipCallback() => _carAnimator.Speed = SkipSpeed;

    public void LootBoxShowEnded()
    {
        _cameraController.CameraReturnFrom3D();

        SetActive(false);
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);
}
