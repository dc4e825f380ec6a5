using Game.Scenes;
using Game.Tutorials.Hard;
using Game.World.Cameras;
using Game.World.Tapping;

namespace Game.Tutorials.Steps;

/// <summary>Asks for a tap on one object of the world: the hand on it, and the camera and the fade if the step wants them.</summary>
internal sealed class WorldTapPrompt(
    HardTutorialDialogController dialogController,
    bool cameraFollow,
    FadeSettingsDef? fade
)
{
    /// <summary>As a share of the screen.</summary>
    private const float FurthestFromMiddle = 0.45f;
    private const float ScrollSeconds = 0.4f;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly CameraController _cameraController = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _camera = null!;

    public bool Clicked { get; private set; }

    /// <summary>Ends with the tap, or without it once the target is gone.</summary>
    public IEnumerator Ask(IWorldSpaceInteractive target, Node? holeTarget, Func<bool> isGone)
    {
        DependencyScope.Game.Inject(this);
        if (cameraFollow)
            _cameraController.StartFollow(target.GetTransform(), _camera.OrthographicSize, 0, float.MaxValue);
        using var following = cameraFollow ? dialogController.Finally(_cameraController.StopFollow) : null;
        using var overlay = dialogController.KeepOpen(
            _viewBuilder.ShowHardTutorialClickWorldSpaceInteractive(target, HandlePress)
        );
        if (fade is not null)
            dialogController.ShowFade(fade, holeTarget, immediate: false);
        while (!Clicked && !isGone())
        {
            // One that the player asked for just before the line began. No room opens under it.
            if (_viewBuilder.GetTopDialog() is { } stray)
                _viewBuilder.CloseDialog(stray);
            KeepInSight(target.GetTransform().Position);
            yield return null;
        }
        if (fade is not null)
            dialogController.HideFade(immediate: false);
    }

    // The player cannot drag the town meanwhile, and a narrow window shows less of it than the lesson counts on.
    private void KeepInSight(Vector3 position)
    {
        var fromMiddle = Vector2.Abs(_camera.WorldToScreenPoint(position).Xy() / Screen.Size - new Vector2(0.5f));
        if (MathF.Max(fromMiddle.X, fromMiddle.Y) > FurthestFromMiddle && !_cameraController.IsInScrollToTransition)
            _cameraController.ScrollTo(position, _camera.OrthographicSize, ScrollSeconds);
    }

    private void HandlePress() => Clicked = true;
}
